using System.Diagnostics;
using PawHouse.Bench.Play;
using PawHouse.Bench.Render;
using PawHouse.Desktop.Rendering.Quality;

namespace PawHouse.Bench.Headless;

/// <summary>
/// Memory after steady play, one fresh process per scene so one scene's leftovers do not count for the next.
/// Headless: 30 s of fixed frames after the warm-up. With <c>--window</c>: the scene drawn into the game's 1280×720
/// window at auto (the game's default) for a stretch of wall-clock time (<c>--seconds=N</c>, 300 unless given), so the
/// figure includes the GL driver, the uploaded meshes and textures and the render targets. Children run one at a time.
/// </summary>
public static class MemoryAfterPlay
{
    public const double PlaySeconds = 30;
    public const string ChildMode = "memory-one";
    public const string WindowChildMode = "memory-window-one";

    public static void Run(int[] scenes, bool window, double seconds)
    {
        Console.WriteLine(window
            ? $"# windowed 1280x720 at auto, {seconds:F0} s of wall clock per scene; load {Load()}"
            : $"# headless, {PlaySeconds:F0} s of fixed frames per scene; load {Load()}");
        Console.WriteLine("scene | resident (MB) | peak resident (MB) | managed heap in use (MB) | live after a full GC (MB) | frames | state");
        foreach (int scene in scenes)
        {
            Console.WriteLine(window
                ? ChildProcess.Run(WindowChildMode, scene.ToString(), seconds.ToString(System.Globalization.CultureInfo.InvariantCulture))
                : ChildProcess.Run(ChildMode, scene.ToString()));
        }
        Console.WriteLine($"# load at the end {Load()}");
    }

    /// <summary>The child's side, headless: play one scene, then read the process's memory.</summary>
    public static void RunOne(int scene)
    {
        var play = ScenePlay.Start(scene);
        int frames = (int)Math.Round(PlaySeconds / Engine.FrameStepper.FrameSeconds);
        play.Step(frames);
        Report(play, frames);
    }

    /// <summary>The child's side, windowed: play and draw one scene for <paramref name="seconds"/> of wall clock.</summary>
    public static void RunWindowed(int scene, double seconds)
    {
        using var window = BenchWindow.Open();
        var play = ScenePlay.Start(scene);
        play.Stepper.ScreenSize = window.Size;
        play.World.Services.Set(new RenderQuality(QualityTier.Auto, adjusts: true));
        var watch = Stopwatch.StartNew();
        int frames = 0;
        while (watch.Elapsed.TotalSeconds < seconds)
        {
            play.Step();
            window.Render(play.World);
            frames++;
        }
        Report(play, frames);
    }

    private static void Report(ScenePlay play, int frames)
    {
        var (resident, peak) = Resident();
        double heap = GC.GetTotalMemory(forceFullCollection: false) / 1048576.0;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        double live = GC.GetTotalMemory(forceFullCollection: false) / 1048576.0;
        GC.KeepAlive(play);
        Console.WriteLine($"{play.Scene} | {resident:F1} | {peak:F1} | {heap:F1} | {live:F1} | {frames} | {play.State}");
    }

    /// <summary>VmRSS and VmHWM from /proc (the working set .NET reports is the same VmRSS).</summary>
    private static (double Resident, double Peak) Resident()
    {
        double rss = 0, hwm = 0;
        foreach (var line in File.ReadLines("/proc/self/status"))
        {
            if (line.StartsWith("VmRSS:")) rss = Kb(line);
            else if (line.StartsWith("VmHWM:")) hwm = Kb(line);
        }
        return (rss / 1024, hwm / 1024);

        static double Kb(string line) => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
    }

    private static string Load() => File.ReadAllText("/proc/loadavg").Split(' ')[0];
}
