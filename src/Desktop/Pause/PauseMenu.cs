using PawHouse.Desktop.Rendering.Quality;
using PawHouse.Engine;

namespace PawHouse.Desktop.Pause;

/// <summary>
/// The pause menu: Esc opens and closes it once no other panel (shop, offer, …) shows. While it is open it holds the
/// world's time and input, in front of everything (an advert card included); the game's own time scale is left alone,
/// so whatever sets it meanwhile (the end of a run, a reward's continue) takes effect when the menu closes.
/// </summary>
public sealed class PauseMenu : Component
{
    public const string PanelName = "PauseMenu";

    /// <summary>The dimmed panel with the menu on it; active while the menu is open.</summary>
    internal SceneObject Panel { get; set; } = null!;
    internal UISlider Volume { get; set; } = null!;
    internal UILabel QualityText { get; set; } = null!;
    /// <summary>The recording device row; the host tells it where the names come from.</summary>
    public MicrophoneChoice Microphone { get; internal set; } = null!;

    public bool IsOpen => Panel.ActiveSelf;

    /// <summary>The "全屏" button; the host switches the window.</summary>
    public event Action? FullscreenRequested;
    /// <summary>The "音量" slider moved (0–1); the host sets the sound's master volume.</summary>
    public event Action<float>? VolumeChanged;

    /// <summary>The "画质" button: the host moves the quality on to the next tier and shows it.</summary>
    public event Action? NextQualityRequested;

    /// <summary>Shows the quality tier on its button: 自动, 高, 中 or 低.</summary>
    public void ShowQuality(QualityTier tier) => QualityText.Text = tier switch
    {
        QualityTier.High => "高",
        QualityTier.Medium => "中",
        QualityTier.Low => "低",
        _ => "自动",
    };

    /// <summary>Shows <paramref name="volume"/> on the slider without telling anyone.</summary>
    public void ShowVolume(float volume)
    {
        Volume.ValueChanged -= OnVolume;
        Volume.Value = volume;
        Volume.ValueChanged += OnVolume;
    }

    public void Open()
    {
        if (IsOpen) return;
        Time.Hold(this);
        Microphone.Refresh();
        Panel.SetActive(true);
    }

    public void Close()
    {
        if (!IsOpen) return;
        Panel.SetActive(false);
        Time.Release(this);
    }

    public void Toggle()
    {
        if (IsOpen) Close(); else Open();
    }

    internal void Resume() => Close();
    internal void ToggleFullscreen() => FullscreenRequested?.Invoke();
    internal void Quit() => World.RequestQuit();
    internal void NextQuality() => NextQualityRequested?.Invoke();

    protected override void OnCreate() => Volume.ValueChanged += OnVolume;

    protected override void OnUpdate()
    {
        // Read past the hold: the menu's own key works while the game hears nothing.
        if (!World.Input.Overlay.WentDown(Key.Escape)) return;
        // An open panel closes first; the menu opens only over none.
        if (IsOpen) Close();
        else if (!EscapePanel.CloseTopmost(World)) Open();
    }

    private void OnVolume(float value) => VolumeChanged?.Invoke(value);
}
