using PawHouse.Bench.Play;
using PawHouse.Desktop.Rendering.Quality;

namespace PawHouse.Bench;

/// <summary>The scenes a run measures: those named on the command line, or every one the game registers now.</summary>
public static class SceneArgs
{
    /// <summary>Home and the five mini games.</summary>
    public static readonly int[] Planned = [0, 1, 2, 3, 4, 5];

    /// <summary>The quality tier named among the arguments (auto, high, medium, low); high when none is.</summary>
    public static QualityTier Quality(IEnumerable<string> args)
    {
        foreach (var a in args)
            if (QualityTiers.TryParse(a, out var tier)) return tier;
        return QualityTier.High;
    }

    public static int[] Parse(IEnumerable<string> args)
    {
        var registered = ScenePlay.RegisteredScenes();
        var named = args.Where(a => int.TryParse(a, out _)).Select(int.Parse).ToArray();
        var missing = Planned.Except(registered).ToArray();
        if (missing.Length > 0) Console.WriteLine($"# not registered yet (skipped): {string.Join(", ", missing)}");
        return (named.Length > 0 ? named : Planned).Where(registered.Contains).ToArray();
    }
}
