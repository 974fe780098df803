using System.Diagnostics;
using PawHouse.Bench.Play;
using PawHouse.Desktop.Rendering.Quality;
using PawHouse.Desktop.Window;

namespace PawHouse.Bench.Render;

/// <summary>The quality tier a bench run draws at; auto is given time to find its step before anything is measured.</summary>
public static class BenchQuality
{
    private const double SteadySeconds = 2, MostSeconds = 12;

    public static RenderQuality Use(ScenePlay play, DesktopWindow window, QualityTier tier)
    {
        var quality = new RenderQuality(tier, adjusts: true);
        play.World.Services.Set(quality);
        if (tier != QualityTier.Auto) return quality;
        var watch = Stopwatch.StartNew();
        double changed = 0;
        int step = -1;
        while (watch.Elapsed.TotalSeconds < MostSeconds && watch.Elapsed.TotalSeconds - changed < SteadySeconds)
        {
            play.Step();
            window.Render(play.World);
            if (quality.AutoStep == step) continue;
            (step, changed) = (quality.AutoStep, watch.Elapsed.TotalSeconds);
        }
        return quality;
    }
}
