namespace PawHouse.Desktop.Rendering.Quality;

/// <summary>How much the renderer spends on a frame: a fixed tier, or <see cref="Auto"/>, which holds the frame budget.</summary>
public enum QualityTier { Auto, High, Medium, Low }

/// <summary>The tiers' names as the command line, the settings store and the dump write them.</summary>
public static class QualityTiers
{
    public static readonly QualityTier[] All = [QualityTier.Auto, QualityTier.High, QualityTier.Medium, QualityTier.Low];

    public static string Name(QualityTier tier) => tier switch
    {
        QualityTier.High => "high",
        QualityTier.Medium => "medium",
        QualityTier.Low => "low",
        _ => "auto",
    };

    public static bool TryParse(string? text, out QualityTier tier)
    {
        foreach (var t in All)
        {
            if (!string.Equals(Name(t), text, StringComparison.Ordinal)) continue;
            tier = t;
            return true;
        }
        tier = QualityTier.Auto;
        return false;
    }

    /// <summary>The tier after <paramref name="tier"/> in the pause menu's round: auto, high, medium, low, auto…</summary>
    public static QualityTier Next(QualityTier tier) => All[(Array.IndexOf(All, tier) + 1) % All.Length];
}
