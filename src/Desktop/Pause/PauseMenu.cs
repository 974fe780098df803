using PawHouse.Desktop.Rendering.Quality;
using PawHouse.Engine;

namespace PawHouse.Desktop.Pause;

/// <summary>
/// The pause menu: Esc opens and closes it. While it is open the world's time stands still; closing it brings back
/// exactly the time scale that was there before (the game stops time itself on its end panels).
/// </summary>
public sealed class PauseMenu : Component
{
    public const string PanelName = "PauseMenu";

    private float _savedTimeScale = 1f;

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
        _savedTimeScale = Time.TimeScale;
        Time.TimeScale = 0f;
        Microphone.Refresh();
        Panel.SetActive(true);
    }

    public void Close()
    {
        if (!IsOpen) return;
        Panel.SetActive(false);
        Time.TimeScale = _savedTimeScale;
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
        if (World.Input.WentDown(Key.Escape)) Toggle();
    }

    private void OnVolume(float value) => VolumeChanged?.Invoke(value);
}
