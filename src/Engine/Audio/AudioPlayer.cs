namespace PawHouse.Engine;

/// <summary>
/// Plays a clip from its scene object: play from the start, stop, loop, volume, pitch, and fire-and-forget
/// one-shots on top. Disabling or removing the player silences it.
/// </summary>
public sealed class AudioPlayer : Component
{
    private readonly AudioVoice _main = new();
    // One voice is ready from the start: the first pick-up or thud of a run makes nothing.
    private readonly List<(AudioVoice Voice, float Scale)> _oneShots = new(4) { (new AudioVoice(), 1f) };
    private float _volume = 1f, _pitch = 1f;

    /// <summary>Changing the clip stops what is playing.</summary>
    public AudioClip? Clip
    {
        get => _main.Clip;
        set
        {
            if (ReferenceEquals(_main.Clip, value)) return;
            StopMain();
            _main.Clip = value;
        }
    }

    public float Volume
    {
        get => _volume;
        set { _volume = Math.Clamp(value, 0f, 1f); ApplySettings(); }
    }

    /// <summary>Speed and pitch together, 0–3: 1.5 sounds higher and ends sooner.</summary>
    public float Pitch
    {
        get => _pitch;
        set { _pitch = Math.Clamp(value, 0f, 3f); ApplySettings(); }
    }

    public bool Loop
    {
        get => _main.Loop;
        set => _main.Loop = value;
    }

    public bool IsPlaying => _main.IsPlaying;
    /// <summary>Playback position of the clip in frames; 0 when stopped.</summary>
    public int TimeSamples => (int)_main.Position;

    private IAudioBackend Backend => World.Audio;

    /// <summary>Plays the clip from its start (again, if it is already playing).</summary>
    public void Play()
    {
        if (_main.Clip is null || Owner is null || !IsActiveAndEnabled) return;
        ApplySettings();
        Backend.Play(_main);
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        StopMain();
        if (Owner is null) return;
        foreach (var (voice, _) in _oneShots) Backend.Stop(voice);
    }

    /// <summary>Plays <paramref name="clip"/> once beside the main clip, at this player's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (Owner is null || !IsActiveAndEnabled) return;
        float scale = Math.Clamp(volumeScale, 0f, 1f);
        int i = FreeOneShot();
        var voice = _oneShots[i].Voice;
        _oneShots[i] = (voice, scale);
        voice.Clip = clip;
        voice.Volume = _volume * scale;
        voice.Pitch = _pitch;
        Backend.Play(voice);
    }

    protected internal override void OnDisabled() => Stop();
    protected internal override void OnRemoved() => Stop();

    private void StopMain()
    {
        if (Owner is not null && _main.IsPlaying) Backend.Stop(_main);
    }

    private void ApplySettings()
    {
        _main.Volume = _volume;
        _main.Pitch = _pitch;
        if (Owner is null) return;
        Backend.Refresh(_main);
        foreach (var (voice, scale) in _oneShots)
        {
            voice.Volume = _volume * scale;
            voice.Pitch = _pitch;
            Backend.Refresh(voice);
        }
    }

    private int FreeOneShot()
    {
        // Finished one-shot voices are reused: nobody outside holds them.
        for (int i = 0; i < _oneShots.Count; i++)
            if (!_oneShots[i].Voice.IsPlaying) return i;
        _oneShots.Add((new AudioVoice(), 1f));
        return _oneShots.Count - 1;
    }
}
