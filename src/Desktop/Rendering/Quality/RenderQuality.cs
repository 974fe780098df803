using PawHouse.Engine;

namespace PawHouse.Desktop.Rendering.Quality;

/// <summary>
/// The quality tier the player chose (stored in the settings store, auto when nothing is stored) and what the renderer
/// draws with now. The window hands it every frame's time; the auto tier moves its settings from those, the fixed
/// tiers keep theirs. The host registers it in the world's services; the pause menu and the state dump find it there.
/// </summary>
public sealed class RenderQuality
{
    public const string StoredKey = "PawHouse.Quality";
    public const int MedianFrames = 120;

    private readonly ISettingsStore? _store;
    private readonly AutoQuality _auto = new();
    private readonly FrameTimes _frames = new(MedianFrames);
    private double _now;

    /// <param name="adjusts">Whether the auto tier moves; off for scripted and counted runs, whose pictures must not
    /// depend on how fast the machine is (auto then stays on its first step, which draws as high).</param>
    public RenderQuality(QualityTier tier, bool adjusts, ISettingsStore? store = null)
    {
        Tier = tier;
        Adjusts = adjusts;
        _store = store;
    }

    /// <summary>
    /// The stored tier, or <paramref name="forRun"/> (the command line's) for this run only. A stored name this
    /// build does not know is logged once and read as auto; it stays in the store until the player chooses.
    /// </summary>
    public static RenderQuality Load(ISettingsStore store, QualityTier? forRun, bool adjusts, GameLog log)
    {
        var stored = store.GetText(StoredKey);
        if (!QualityTiers.TryParse(stored, out var tier) && stored.Length > 0)
            log.Warning($"The stored quality \"{stored}\" is not one of auto, high, medium, low; drawing at auto.");
        return new RenderQuality(forRun ?? tier, adjusts, store);
    }

    public QualityTier Tier { get; private set; }
    /// <summary>Whether the auto tier moves; when it stops, it keeps the step it stands on.</summary>
    public bool Adjusts { get; set; }
    /// <summary>Where the auto tier stands on its ladder; 0 is full quality.</summary>
    public int AutoStep => _auto.Step;

    public RenderSettings Settings => Tier switch
    {
        QualityTier.Auto => _auto.Current,
        _ => RenderSettings.For(Tier),
    };

    /// <summary>The median time of the last <see cref="MedianFrames"/> frames in milliseconds; NaN before the first.</summary>
    public double MedianFrameMs => _frames.Median();
    public int FramesTimed => _frames.Count;

    public event Action<QualityTier>? Changed;

    /// <summary>The player's choice: drawn from the next frame on and stored.</summary>
    public void Choose(QualityTier tier)
    {
        Tier = tier;
        _store?.SetText(StoredKey, QualityTiers.Name(tier));
        if (tier == QualityTier.Auto) _auto.Restart(_now);
        Changed?.Invoke(tier);
    }

    /// <summary>One drawn frame took <paramref name="frameMs"/> (its work, not the wait for the next); <paramref name="now"/> in seconds.</summary>
    public void FrameDone(double frameMs, double now)
    {
        _now = now;
        _frames.Add(frameMs);
        if (Tier == QualityTier.Auto && Adjusts) _auto.Feed(frameMs, now);
    }
}
