namespace PawHouse.Desktop.Rendering.Quality;

/// <summary>How the sun's shadow is drawn: map size and the taps each pixel takes of it.</summary>
public enum ShadowDetail
{
    /// <summary>A 2048² map, four corner taps and nine at the shadow's edge.</summary>
    Soft,
    /// <summary>A 1024² map, four taps.</summary>
    Smooth,
    /// <summary>A 1024² map, one tap.</summary>
    Hard,
}

/// <summary>What one frame is drawn with: the 3D pass's share of the window's resolution (the UI is always full) and the shadow.</summary>
public readonly record struct RenderSettings(float Scale, ShadowDetail Shadow)
{
    public const float MinScale = 0.5f;

    public static readonly RenderSettings High = new(1f, ShadowDetail.Soft);
    public static readonly RenderSettings Medium = new(0.75f, ShadowDetail.Smooth);
    public static readonly RenderSettings Low = new(MinScale, ShadowDetail.Hard);

    public static RenderSettings For(QualityTier tier) => tier switch
    {
        QualityTier.Medium => Medium,
        QualityTier.Low => Low,
        _ => High,
    };

    public int ShadowMapSize => Shadow == ShadowDetail.Soft ? 2048 : 1024;

    /// <summary>Taps per pixel: 9 (four, then nine at edges), 4 or 1.</summary>
    public int ShadowTaps => Shadow switch { ShadowDetail.Soft => 9, ShadowDetail.Smooth => 4, _ => 1 };
}
