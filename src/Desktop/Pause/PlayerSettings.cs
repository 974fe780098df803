using PawHouse.Engine;

namespace PawHouse.Desktop.Pause;

/// <summary>
/// The player's volume and full-screen choice, kept in the settings store under the program's own keys and put back
/// at start (the microphone's choice is kept by the dog's voice, the quality by the renderer). A --mute run shows the
/// slider at nothing and leaves the stored volume as it was.
/// </summary>
public sealed class PlayerSettings
{
    public const string VolumeKey = "PawHouse.Volume";
    public const string FullscreenKey = "PawHouse.Fullscreen";

    private readonly ISettingsStore _store;
    private readonly bool _mutedForRun;

    public PlayerSettings(ISettingsStore store, bool mutedForRun)
    {
        _store = store;
        _mutedForRun = mutedForRun;
        Fullscreen = store.GetInt(FullscreenKey) == 1;
    }

    /// <summary>The stored volume (0–1); full when nothing is stored.</summary>
    public float Volume
    {
        get
        {
            if (!_store.HasKey(VolumeKey)) return 1f;
            return Math.Clamp(_store.GetFloat(VolumeKey), 0f, 1f);
        }
    }

    public bool Fullscreen { get; private set; }

    /// <summary>Sets the sound's volume and the slider from the store, and stores every move of the slider after.</summary>
    public void Attach(PauseMenu menu, IAudioBackend audio)
    {
        audio.MasterVolume = _mutedForRun ? 0f : Volume;
        menu.ShowVolume(_mutedForRun ? 0f : Volume);
        menu.VolumeChanged += v =>
        {
            audio.MasterVolume = v;
            if (!_mutedForRun) _store.SetFloat(VolumeKey, v);
        };
    }

    /// <summary>This run keeps its window whatever is stored; a toggle from here stores full screen.</summary>
    public void StartWindowed() => Fullscreen = false;

    /// <summary>The window went to full screen or back; stored for the next start.</summary>
    public void Toggled()
    {
        Fullscreen = !Fullscreen;
        _store.SetInt(FullscreenKey, Fullscreen ? 1 : 0);
    }
}
