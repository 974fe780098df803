using System.Diagnostics;
using PawHouse.Bench.Play;
using PawHouse.Desktop.Rendering;
using PawHouse.Desktop.Rendering.Quality;

namespace PawHouse.Bench.Render;

/// <summary>
/// Frames per second of each scene through the real renderer: every frame is the scene's tick (fixed 1/60 s, played
/// by its policy) and DesktopWindow.Render into the 1280×720 window. Each run starts the scene afresh, warms it up
/// (5 s headless, then 30 drawn frames; at auto, until the tier has held its step for 2 s) and draws 240 frames. Runs
/// go round the scenes in turn, so a change in the machine's load falls on every scene alike; the figure is the median
/// over the runs. CPU time is the whole process's (llvmpipe draws on threads of its own) per frame.
/// </summary>
public static class SceneFps
{
    private const int WarmFrames = 30, Frames = 240;

    private sealed class Result
    {
        public readonly List<double> Fps = new(), Frame = new(), Tick = new(), Render = new(), Cpu = new(), Scale = new();
        public long RenderBytes;
        public string State = "";
    }

    /// <param name="shots">A folder for a screenshot of each scene's last run as it was drawn, or null.</param>
    public static void Run(int[] scenes, QualityTier tier, int runs, string? shots = null)
    {
        using var window = BenchWindow.Open();
        var results = scenes.ToDictionary(s => s, _ => new Result());
        for (int r = 0; r < runs; r++)
            foreach (int scene in scenes)
            {
                RunOnce(window, scene, tier, results[scene]);
                if (shots is not null && r == runs - 1) window.SaveScreenshot(Path.Combine(shots, $"scene{scene}-{QualityTiers.Name(tier)}.png"));
            }

        Console.WriteLine($"quality {QualityTiers.Name(tier)}");
        Console.WriteLine($"scene | median fps ({runs} runs) | fps spread | median frame (ms) | tick (ms) | render (ms) | CPU ms/frame | 3D scale | render bytes/frame | state");
        foreach (int scene in scenes)
        {
            var x = results[scene];
            Console.WriteLine($"{scene} | {Stats.Median(x.Fps):F1} | {Stats.Spread(x.Fps, "F1")} | {Stats.Median(x.Frame):F2} | " +
                $"{Stats.Median(x.Tick):F2} | {Stats.Median(x.Render):F2} | {Stats.Median(x.Cpu):F1} | {Stats.Spread(x.Scale, "F1")} | " +
                $"{x.RenderBytes / (double)(runs * Frames):F1} | {x.State}");
        }
    }

    private static void RunOnce(Desktop.Window.DesktopWindow window, int scene, QualityTier tier, Result into)
    {
        var play = ScenePlay.Start(scene);
        play.Stepper.ScreenSize = window.Size;
        for (int i = 0; i < WarmFrames; i++) { play.Step(); window.Render(play.World); }
        var quality = BenchQuality.Use(play, window, tier);
        long start = Stopwatch.GetTimestamp();
        double cpu = FrameProfile.CpuMs();
        for (int i = 0; i < Frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            play.Step();
            long t1 = Stopwatch.GetTimestamp();
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            window.Render(play.World);
            into.RenderBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
            long t2 = Stopwatch.GetTimestamp();
            into.Tick.Add(Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds);
            into.Render.Add(Stopwatch.GetElapsedTime(t1, t2).TotalMilliseconds);
            into.Frame.Add(Stopwatch.GetElapsedTime(t0, t2).TotalMilliseconds);
        }
        into.Fps.Add(Frames / Stopwatch.GetElapsedTime(start).TotalSeconds);
        into.Cpu.Add((FrameProfile.CpuMs() - cpu) / Frames);
        into.Scale.Add(quality.Settings.Scale);
        into.State = play.State;
    }
}
