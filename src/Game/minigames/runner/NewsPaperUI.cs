using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Runner;

/// <summary>
/// Shows what a blinded runner sees: a newspaper over the screen, and the edges of the view darkened, for exactly
/// as long as the runner is blind.
/// </summary>
public sealed class NewsPaperUI : Component
{
    internal UIImage _image = null!;
    internal Runner _runner = null!;
    /// <summary>Darkens the view round the paper while blind; left alone when not set.</summary>
    internal PostProcessVolume? _vignette;
    internal float _blindVignette = 0.85f;

    protected override void OnUpdate()
    {
        bool blind = _runner.IsBlind;
        _image.Enabled = blind;
        if (_vignette is not null) _vignette.VignetteIntensity = blind ? _blindVignette : 0f;
    }
}
