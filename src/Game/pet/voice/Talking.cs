using PawHouse.Engine;
using PawHouse.Game.Pet.Dog;

namespace PawHouse.Game.Pet.Voice;

/// <summary>
/// Voice repeat on the dog. While allowed, a one-second looping recording is tested every frame for speech; speech
/// starts a long recording with the dog listening, and once the player has been quiet for
/// <see cref="_timeToStopAfterTalking"/> the recording is played back at the audio player's (higher) pitch while the
/// dog talks, for the listening time plus one second; then the dog waits again.
/// Turning it off stops all of it at once: recording, playback and the pending end of the talking phase.
/// </summary>
public sealed class Talking : Component
{
    /// <summary>Mean absolute level of the newest 64 samples below which the player counts as quiet.</summary>
    private const float QuietLevel = 0.1f;
    /// <summary>Length of the recording that is only tested for speech, and of the one that keeps it.</summary>
    private const int IdleRecordingSeconds = 1, ListeningRecordingSeconds = 1000;
    /// <summary>The playback runs this much longer than the listening did.</summary>
    private const float ExtraTalkSeconds = 1f;

    internal TalkingConstants _constants = null!;
    internal AnimationController? _playerAnimator;
    internal float _timeToStopAfterTalking = 0.4f;
    internal PlayerState _playerState = PlayerState.Idle;
    internal int sapleWindow = 64;

    private AudioPlayer _audioSource = null!;
    private float[] _clipSampleData = [];
    private float[] _windowData = [];
    private float _startTime, _endTime, _recordingTime;
    private bool _canTalk;

    public PlayerState State => _playerState;
    /// <summary>Voice repeat is on.</summary>
    public bool CanTalk => _canTalk;
    /// <summary>A recording is running or waiting to be played: false while on means the microphone gave nothing.</summary>
    public bool HasRecording => _audioSource.Clip is not null;
    /// <summary>Mean absolute level of the newest block the microphone wrote, this frame; 0 when nothing records.</summary>
    public float InputLevel { get; private set; }
    /// <summary>Mean absolute level of the block the dog is playing back now; 0 while it is not talking.</summary>
    public float PlaybackLevel { get; private set; }
    /// <summary>How long the current talking phase lasts, seconds.</summary>
    public float RecordingTime => _recordingTime;

    public void AllowTalk()
    {
        _canTalk = true;
        Idle();
    }

    /// <summary>Off: nothing of a running cycle goes on, and the microphone is closed.</summary>
    public void StopTalk()
    {
        _canTalk = false;
        StopRecording();
        _audioSource.Stop();
        _audioSource.Clip = null;
        InputLevel = PlaybackLevel = 0f;
    }

    /// <summary>Back to waiting with the microphone closed; a pending end of the talking phase is dropped with it.</summary>
    public void StopRecording()
    {
        World.Microphone.End(null);
        SetState(PlayerState.Idle);
        SetBools(listen: false, talk: false);
    }

    /// <summary>The end-of-speech loudness: the mean absolute value of the <see cref="sapleWindow"/> samples before <paramref name="clipPosition"/>.</summary>
    public float GetLoudness(int clipPosition, AudioClip? clip)
    {
        int start = clipPosition - sapleWindow;
        if (start < 0 || clip is null) return 0f;
        if (_windowData.Length != sapleWindow) _windowData = new float[sapleWindow];
        clip.GetData(_windowData, start);
        return MeanAbs(_windowData);
    }

    protected override void OnStart()
    {
        _audioSource = Owner.GetComponent<AudioPlayer>()!;
        _clipSampleData = new float[_constants.SampleDataLength];
        _windowData = new float[sapleWindow];
        Idle();
    }

    /// <summary>Leaving the scene closes the microphone; the next scene starts with voice repeat off.</summary>
    protected override void OnRemoved()
    {
        if (_canTalk) World.Microphone.End(null);
    }

    protected override void OnUpdate()
    {
        InputLevel = NewestBlockLevel();
        PlaybackLevel = PlayingBlockLevel();
        if (Time.IsHeld)
        {
            // The microphone keeps recording behind the pause menu while the game's clock stands still: the utterance
            // grows by what it hears, so the playback must last that much longer. Nothing else moves until the hold ends.
            if (_playerState == PlayerState.Listening) _startTime -= Time.UnscaledDeltaTime;
            return;
        }
        if (_playerState != PlayerState.Idle && _canTalk && _playerAnimator is not null) _playerAnimator.ControllerEnabled = true;

        if (_playerState == PlayerState.Idle && _canTalk && IsVolumeAboveThresold())
        {
            World.Microphone.End(null);
            SwitchState();
        }

        if (_playerState == PlayerState.Listening) WatchForQuiet();

        // The developer's shortcut to the next state; only while voice repeat is on.
        if (_canTalk && World.Input.WentDown(Key.A))
        {
            _recordingTime = Now - _startTime;
            SwitchState();
        }
    }

    private void WatchForQuiet()
    {
        var mic = World.Microphone;
        float loudness = Loudness(mic);
        if (loudness < QuietLevel)
        {
            if (_endTime == 0f) _endTime = Now + _timeToStopAfterTalking;
            if (Now >= _endTime)
            {
                _recordingTime = _endTime - _startTime;
                SwitchState();
                _endTime = 0f;
            }
        }
        else if (_playerState == PlayerState.Listening && Loudness(mic) >= QuietLevel)
        {
            _endTime = 0f;
        }
    }

    /// <summary>A microphone that stopped recording (the device went away) reads as silence.</summary>
    private float Loudness(IMicrophone mic) =>
        mic.IsRecording(null) ? GetLoudness(mic.GetPosition(null), _audioSource.Clip) : 0f;

    private void SwitchState()
    {
        switch (_playerState)
        {
            case PlayerState.Idle:
                SetState(PlayerState.Listening);
                // Taken here rather than after the test, so that the key A also starts the utterance's clock.
                _startTime = Now - 1f;
                Listen();
                break;
            case PlayerState.Listening:
                SetState(PlayerState.Talking);
                Talk();
                break;
            default:
                SetState(PlayerState.Idle);
                Idle();
                break;
        }
    }

    /// <summary>Every change of state drops a pending end of the talking phase and a pending end of listening.</summary>
    private void SetState(PlayerState state)
    {
        _playerState = state;
        _endTime = 0f;
        CancelInvoke(nameof(SwitchState));
    }

    private void Idle()
    {
        if (_playerAnimator is null || !_canTalk) return;
        Log("Listen");
        SetBools(listen: false, talk: false);
        if (_audioSource.Clip is not null)
        {
            _audioSource.Stop();
            _audioSource.Clip = null;
        }
        _audioSource.Clip = Record(IdleRecordingSeconds);
    }

    private void Listen()
    {
        if (_playerAnimator is null) return;
        var clip = Record(ListeningRecordingSeconds);
        _audioSource.Clip = clip;
        if (clip is null)
        {
            // The microphone went away between the test and the recording: there is nothing to listen to.
            SetState(PlayerState.Idle);
            Idle();
            return;
        }
        _playerAnimator.SetBool(DogParameters.Listen, true);
    }

    private void Talk()
    {
        if (_playerAnimator is null) return;
        SetBools(listen: false, talk: true);
        World.Microphone.End(null);
        if (_audioSource.Clip is not null) _audioSource.Play();
        Invoke(SwitchState, _recordingTime);
    }

    private AudioClip? Record(int seconds) =>
        World.Microphone.Start(_constants.Device(World), loop: true, seconds, _constants.RecordingFrequency);

    /// <summary>
    /// The start-of-speech test: the newest block the microphone wrote is louder on average than the threshold.
    /// No clip (no microphone) never passes.
    /// </summary>
    private bool IsVolumeAboveThresold() => _audioSource.Clip is not null && InputLevel > _constants.SoundThreshold;

    private float NewestBlockLevel()
    {
        var mic = World.Microphone;
        if (_audioSource is not { Clip: { } clip } || _playerState == PlayerState.Talking || !mic.IsRecording(null)) return 0f;
        clip.GetData(_clipSampleData, mic.GetPosition(null) - _clipSampleData.Length);
        return MeanAbs(_clipSampleData);
    }

    private float PlayingBlockLevel()
    {
        if (_playerState != PlayerState.Talking || _audioSource is not { IsPlaying: true, Clip: { } clip }) return 0f;
        clip.GetData(_clipSampleData, _audioSource.TimeSamples);
        return MeanAbs(_clipSampleData);
    }

    private void SetBools(bool listen, bool talk)
    {
        _playerAnimator?.SetBool(DogParameters.Listen, listen);
        _playerAnimator?.SetBool(DogParameters.Talk, talk);
    }

    private float Now => (float)Time.Time;

    private static float MeanAbs(ReadOnlySpan<float> samples)
    {
        float sum = 0f;
        for (int i = 0; i < samples.Length; i++) sum += MathF.Abs(samples[i]);
        return sum / samples.Length;
    }
}
