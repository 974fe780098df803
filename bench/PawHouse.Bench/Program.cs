/*
 * Dispatches one bench run from the command line: the first argument picks the measurement and the
 * remaining ones are its scenes and options. Some modes are child modes, which take bare
 * positional values instead of options; StartupTime, for one, starts this same program again in
 * such a mode and reads what it prints. The local functions at the end each read one --name=value
 * option and fall back to a default when it is absent.
 */
using BenchmarkDotNet.Running;
using PawHouse.Bench;
using PawHouse.Bench.Headless;
using PawHouse.Bench.Play;
using PawHouse.Bench.Render;

// A mode name picks one measurement; anything else goes to BenchmarkDotNet (the headless frame benchmark).
string mode = args.Length > 0 ? args[0] : "";
var rest = args.Skip(1).ToArray();
switch (mode)
{
    case "alloc": AllocCount.Run(SceneArgs.Parse(rest), runs: 3, AllocCount.HomeFlag(rest)); break;
    case AllocCount.ChildMode: AllocCount.RunOne(int.Parse(rest[0]), AllocCount.HomeFlag(rest)); break;
    case "switch": SceneSwitch.Run(SceneArgs.Parse(rest), trips: 15); break;
    case "memory": MemoryAfterPlay.Run(SceneArgs.Parse(rest), rest.Contains("--window"), Seconds(rest, 300)); break;
    case MemoryAfterPlay.ChildMode: MemoryAfterPlay.RunOne(int.Parse(rest[0])); break;
    case MemoryAfterPlay.WindowChildMode: MemoryAfterPlay.RunWindowed(int.Parse(rest[0]), double.Parse(rest[1], System.Globalization.CultureInfo.InvariantCulture)); break;
    case "human": HumanPlay.Run(SceneArgs.Parse(rest.Where(a => !a.StartsWith("--seeds="))), Seeds(rest)); break;
    case HumanPlay.ChildMode: HumanPlay.RunOne(int.Parse(rest[0]), int.Parse(rest[1]), int.Parse(rest[2])); break;
    case "fps": SceneFps.Run(SceneArgs.Parse(rest), SceneArgs.Quality(rest), Runs(rest, 5), Shots(rest)); break;
    case "passes": PassBreakdown.Run(SceneArgs.Parse(rest), SceneArgs.Quality(rest), Runs(rest, 3)); break;
    case "overhead": EngineOverhead.Run(SceneArgs.Quality(rest), blocks: 6); break;
    case "startup": StartupTime.Run(Runs(rest, 7), Against(rest)); break;
    case "monkey": Environment.Exit(Monkey.Run(rest)); break;
    // Exits at once, so StartupTime can time what starting and ending a process costs by itself.
    case StartupTime.NoopMode: break;
    // The parent passes its own Stopwatch timestamp, then the data folder.
    case StartupTime.ChildMode: StartupTime.RunChild(long.Parse(rest[0]), rest[1]); break;
    // Passes the whole args, not rest, since the first word here is BenchmarkDotNet's own.
    default: BenchmarkSwitcher.FromAssembly(typeof(SceneFrameBench).Assembly).Run(args); break;
}

// The first match wins: --seeds=5 gives 5, no such option gives 20.
static int Seeds(string[] args) =>
    args.FirstOrDefault(a => a.StartsWith("--seeds=")) is { } given ? int.Parse(given["--seeds=".Length..]) : 20;

static double Seconds(string[] args, double usual) =>
    args.FirstOrDefault(a => a.StartsWith("--seconds=")) is { } given
        ? double.Parse(given["--seconds=".Length..], System.Globalization.CultureInfo.InvariantCulture) : usual;

static int Runs(string[] args, int usual) =>
    args.FirstOrDefault(a => a.StartsWith("--runs=")) is { } given ? int.Parse(given["--runs=".Length..]) : usual;

static string? Against(string[] args) =>
    args.FirstOrDefault(a => a.StartsWith("--against=")) is { } given ? Path.GetFullPath(given["--against=".Length..]) : null;

// Creates the folder if needed, so screenshots can be written there straight away.
static string? Shots(string[] args) =>
    args.FirstOrDefault(a => a.StartsWith("--shots=")) is { } given ? Directory.CreateDirectory(given["--shots=".Length..]).FullName : null;
