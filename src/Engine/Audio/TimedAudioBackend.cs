namespace PawHouse.Engine;

/// <summary>
/// Keeps the position of every playing voice by the clock, at its pitch, and ends voices that run out.
/// A real output derives from it and only starts, stops and adjusts its own sounds.
/// </summary>
public abstract class TimedAudioBackend : IAudioBackend
{
    // Room for many voices at once: a list that grows when one more sound starts would allocate in play.
    private readonly List<AudioVoice> _playing = new(64);
    private float _master = 1f;
    private bool _muted;

    public float MasterVolume
    {
        get => _master;
        set { _master = Math.Clamp(value, 0f, 1f); OnMixChanged(); }
    }

    public bool Muted
    {
        get => _muted;
        set { _muted = value; OnMixChanged(); }
    }

    /// <summary>What the listener hears overall: 0 when muted.</summary>
    public float OutputGain => _muted ? 0f : _master;
    public int PlayingCount => _playing.Count;

    public void Play(AudioVoice voice)
    {
        if (voice.Clip is null) return;
        if (voice.IsPlaying) Stop(voice);
        voice.Begin();
        _playing.Add(voice);
        StartOutput(voice);
    }

    public void Stop(AudioVoice voice)
    {
        // By reference: List.Remove would make the runtime's comparer for voices, an allocation, on the first stop.
        int i = _playing.Count - 1;
        while (i >= 0 && _playing[i] != voice) i--;
        if (i < 0) return;
        _playing.RemoveAt(i);
        StopOutput(voice);
        voice.End();
    }

    public void Refresh(AudioVoice voice)
    {
        if (voice.IsPlaying) RefreshOutput(voice);
    }

    public void Tick(float unscaledDeltaTime)
    {
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            var v = _playing[i];
            switch (v.Advance(unscaledDeltaTime))
            {
                case VoiceStep.Looped: RestartOutput(v); break;
                case VoiceStep.Ended:
                    _playing.RemoveAt(i);
                    StopOutput(v);
                    break;
            }
        }
    }

    public virtual void Dispose()
    {
        for (int i = _playing.Count - 1; i >= 0; i--) Stop(_playing[i]);
        GC.SuppressFinalize(this);
    }

    protected abstract void StartOutput(AudioVoice voice);
    protected abstract void StopOutput(AudioVoice voice);
    protected abstract void RefreshOutput(AudioVoice voice);
    /// <summary>A looping voice came round to its start.</summary>
    protected abstract void RestartOutput(AudioVoice voice);
    protected abstract void OnMixChanged();
}
