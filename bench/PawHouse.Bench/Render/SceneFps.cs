using System.Diagnostics;
using PawHouse.Bench.Play;

namespace PawHouse.Bench.Render;

/// <summary>
/// Frames per second of each scene through the real renderer: every frame is the scene's tick (fixed 1/60 s, played
/// by its policy) and DesktopWindow.Render into the 1280×720 window. Each run starts the scene afresh, warms it up
/// (5 s headless, then 30 drawn frames) and draws 240 frames; the figure is the median over the runs.
/// </summary>
public static class SceneFps
{
    private const int WarmFrames = 30, Frames = 240;

    public static void Run(int[] scenes, int runs)
    {
        using var window = BenchWindow.Open();
        Console.WriteLine("scene | median fps | fps spread | median frame (ms) | tick (ms) | render (ms) | render bytes/frame | state");
        foreach (int scene in scenes)
        {
            var fps = new List<double>();
            var frame = new List<double>(); var tick = new List<double>(); var render = new List<double>();
            string state = "";
            long renderBytes = 0;
            for (int r = 0; r < runs; r++)
            {
                var play = ScenePlay.Start(scene);
                play.Stepper.ScreenSize = window.Size;
                for (int i = 0; i < WarmFrames; i++) { play.Step(); window.Render(play.World); }
                long start = Stopwatch.GetTimestamp();
                for (int i = 0; i < Frames; i++)
                {
                    long t0 = Stopwatch.GetTimestamp();
                    play.Step();
                    long t1 = Stopwatch.GetTimestamp();
                    long bytes = GC.GetAllocatedBytesForCurrentThread();
                    window.Render(play.World);
                    renderBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
                    long t2 = Stopwatch.GetTimestamp();
                    tick.Add(Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds);
                    render.Add(Stopwatch.GetElapsedTime(t1, t2).TotalMilliseconds);
                    frame.Add(Stopwatch.GetElapsedTime(t0, t2).TotalMilliseconds);
                }
                fps.Add(Frames / Stopwatch.GetElapsedTime(start).TotalSeconds);
                state = play.State;
            }
            Console.WriteLine($"{scene} | {Stats.Median(fps):F1} | {Stats.Spread(fps, "F1")} | {Stats.Median(frame):F2} | " +
                $"{Stats.Median(tick):F2} | {Stats.Median(render):F2} | {renderBytes / (double)(runs * Frames):F1} | {state}");
        }
    }
}
