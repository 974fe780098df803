namespace PawHouse.Engine;

/// <summary>
/// Where sound goes. Audio players hand it their voices; the world ticks it once a frame with unscaled time
/// (pausing the game does not stop a sound). One backend per world; the host picks it.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>0–1, applied on top of every voice.</summary>
    float MasterVolume { get; set; }
    bool Muted { get; set; }
    /// <summary>Starts <paramref name="voice"/> from the beginning of its clip (restarts it when already playing).</summary>
    void Play(AudioVoice voice);
    void Stop(AudioVoice voice);
    /// <summary>The voice's volume or pitch changed while it plays.</summary>
    void Refresh(AudioVoice voice);
    /// <summary>Advances every playing voice and ends those that ran out.</summary>
    void Tick(float unscaledDeltaTime);
}
