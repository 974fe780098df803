using System.Diagnostics;
using PawHouse.Desktop.Hosting;
using PawHouse.Desktop.Pause;
using PawHouse.TestSupport;

namespace PawHouse.Bench.Render;

/// <summary>
/// Start-up time to the first frame. A child process goes through the program's own start (command line, session with
/// its data folder and SQLite store, the game installed, the window, the pause menu, the home scene) and draws one
/// frame; it reports the time since the parent started it, on the machine-wide monotonic clock. For comparison the
/// real program is timed from start to exit with --frames 1, next to a process that does nothing. With another bench
/// build named, the two builds' children take turns instead.
/// </summary>
public static class StartupTime
{
    public const string ChildMode = "startup-child";
    public const string NoopMode = "noop";

    public static void Run(int runs, string? against)
    {
        if (against is not null) { InTurns(runs, against); return; }
        using var folder = new TempFolder("bench");
        var data = folder.Root;
        var exe = RealProgram.Find();
        Console.WriteLine($"# data folder {data} (primed by one run first); program {exe}");
        Child(Self, data);
        var first = new List<double>(); var phases = new List<string>();
        var noop = new List<double>(); var real = new List<double>();
        for (int i = 0; i < runs; i++)
        {
            var (ms, line) = Child(Self, data);
            first.Add(ms);
            phases.Add(line);
            noop.Add(Wall(ChildProcess.Of(NoopMode)));
            real.Add(Wall(RealProgram.Start(exe, data, "--frames", "1")));
        }
        Report("process start -> first frame shown", first, phases);
        Console.WriteLine($"real program --frames 1, start -> exit: median {Stats.Median(real):F0} ms ({Stats.Spread(real, "F0")})");
        Console.WriteLine($"bench process doing nothing, start -> exit: median {Stats.Median(noop):F0} ms ({Stats.Spread(noop, "F0")})");
    }

    /// <summary>
    /// This build and another bench build (its PawHouse.Bench.dll) taking turns, run for run, each on a primed data
    /// folder of its own: on a shared machine only such pairs say which start is quicker.
    /// </summary>
    private static void InTurns(int runs, string otherBench)
    {
        using var folder = new TempFolder("bench");
        string mine = Path.Combine(folder.Root, "this"), theirs = Path.Combine(folder.Root, "other");
        Child(Self, mine);
        Child(otherBench, theirs);
        var a = new List<double>(); var b = new List<double>();
        var aPhases = new List<string>(); var bPhases = new List<string>();
        for (int i = 0; i < runs; i++)
        {
            var (ms, line) = Child(Self, mine);
            a.Add(ms); aPhases.Add(line);
            (ms, line) = Child(otherBench, theirs);
            b.Add(ms); bPhases.Add(line);
        }
        Report($"this build ({typeof(StartupTime).Assembly.Location}): start -> first frame", a, aPhases);
        Report($"other build ({otherBench}): start -> first frame", b, bPhases);
        Console.WriteLine($"ratio this / other: {Stats.Median(a) / Stats.Median(b):F2}");
    }

    private static string Self => typeof(StartupTime).Assembly.Location;

    private static void Report(string what, List<double> ms, List<string> phases)
    {
        Console.WriteLine($"{what}: median {Stats.Median(ms):F0} ms ({Stats.Spread(ms, "F0")}), {ms.Count} runs");
        Console.WriteLine($"  phases of the run nearest the median: {phases[NearestTo(ms, Stats.Median(ms))]}");
    }

    private static int NearestTo(List<double> values, double target)
    {
        int best = 0;
        for (int i = 1; i < values.Count; i++)
            if (Math.Abs(values[i] - target) < Math.Abs(values[best] - target)) best = i;
        return best;
    }

    private static (double Ms, string Phases) Child(string bench, string data)
    {
        var info = ChildProcess.Of(bench, ChildMode, Stopwatch.GetTimestamp().ToString(), data);
        using var child = Process.Start(info)!;
        var output = child.StandardOutput.ReadToEnd().Trim();
        child.WaitForExit();
        var parts = output.Split(' ', 2);
        return (double.Parse(parts[0]), parts.Length > 1 ? parts[1] : "");
    }

    private static double Wall(ProcessStartInfo info)
    {
        long start = Stopwatch.GetTimestamp();
        using var p = Process.Start(info)!;
        p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        if (p.ExitCode != 0) throw new InvalidOperationException($"{info.FileName} exited with {p.ExitCode}");
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The child's side: the program's start, one frame, and the times since the parent's start.</summary>
    public static void RunChild(long parentStart, string data)
    {
        long main = Stopwatch.GetTimestamp();
        var (options, _) = Desktop.Cli.CommandLine.Parse(["--data-dir", data, "--mute"], TextWriter.Null, Console.Error);
        using var session = GameSession.Start(options!);
        session.InstallGame();
        long installed = Stopwatch.GetTimestamp();
        using var screen = Screens.Open(options!, session.Log);
        long window = Stopwatch.GetTimestamp();
        var world = session.World;
        PauseMenuBuilder.Build(world);
        world.LoadSceneNow(options!.Scene);
        long loaded = Stopwatch.GetTimestamp();
        screen.ReadInput(world.Input);
        world.Tick(Engine.FrameStepper.FrameSeconds);
        long ticked = Stopwatch.GetTimestamp();
        screen.Render(world);
        long shown = Stopwatch.GetTimestamp();
        string Ms(long a, long b) => Stopwatch.GetElapsedTime(a, b).TotalMilliseconds.ToString("F0");
        Console.WriteLine($"{Ms(parentStart, shown)} runtime+main {Ms(parentStart, main)}, session+game {Ms(main, installed)}, " +
            $"window {Ms(installed, window)}, pause menu+home scene {Ms(window, loaded)}, first tick {Ms(loaded, ticked)}, first render {Ms(ticked, shown)} ms; " +
            $"JIT {System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds:F0} ms for {System.Runtime.JitInfo.GetCompiledMethodCount()} methods (all threads)");
    }
}
