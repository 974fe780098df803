/*
 * Order statistics for benchmark samples, each worked out on a sorted copy or by a plain scan, so
 * the caller's list keeps its order.
 */
using PawHouse.Game.Core;

namespace PawHouse.Bench;

/// <summary>Medians and spreads: the machine is shared, so single timings say little.</summary>
public static class Stats
{
    public static double Median(IReadOnlyList<double> values)
    {
        if (values.Count == 0) return double.NaN;
        var sorted = values.ToArray();
        Array.Sort(sorted);
        int mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }

    /// <summary>
    /// Nearest rank without interpolation, p being a fraction: 15 values at 0.95 give 0.95 * 14 =
    /// 13.3, so index 13, the second largest.
    /// </summary>
    public static double Percentile(IReadOnlyList<double> values, double p)
    {
        var sorted = values.ToArray();
        Array.Sort(sorted);
        return sorted[(int)Math.Clamp(Math.Round(p * (sorted.Length - 1)), 0, sorted.Length - 1)];
    }

    public static string Spread(IReadOnlyList<double> values, string format) =>
        $"{values.Min().ToString(format)}–{values.Max().ToString(format)}";
}
