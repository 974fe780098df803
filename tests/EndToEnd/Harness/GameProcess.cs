using System.Diagnostics;
using PawHouse.TestSupport;

namespace PawHouse.EndToEnd.Harness;

/// <summary>What a run of the program left: its exit code and what it wrote.</summary>
public sealed record RunResult(int ExitCode, string Stdout, string Stderr, bool TimedOut)
{
    public string[] StderrLines => Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public override string ToString() => $"exit {ExitCode}{(TimedOut ? " (timed out)" : "")}\nstdout: {Stdout}\nstderr: {Stderr}";
}

/// <summary>
/// Runs the built PawHouse executable in a folder of its own: a data folder that does not exist until the program makes
/// it, and a work folder (the current directory of the run) for scripts, dumps and screenshots. Dispose removes both.
/// </summary>
public sealed class GameProcess : IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(60);

    private readonly TempFolder _root = new("e2e");

    public GameProcess()
    {
        WorkDir = Directory.CreateDirectory(_root["work"]).FullName;
        DataDir = _root["data"];
    }

    /// <summary>Passed as --data-dir; created by the program itself.</summary>
    public string DataDir { get; }
    /// <summary>The current directory of every run: relative files in scripts and options land here.</summary>
    public string WorkDir { get; }
    public string SettingsDb => Path.Combine(DataDir, "settings.db");
    /// <summary>When set, no file the program writes may grow past this many KiB: a disk that is full.</summary>
    public int? FileSizeLimitKb { get; set; }
    /// <summary>Where the program is run from; by default the one built next to the tests.</summary>
    public string? ProgramFolder { get; set; }
    /// <summary>Environment for the next runs; a null value removes the variable (for example DISPLAY).</summary>
    public Dictionary<string, string?> Environment { get; } = new();

    public string PathOf(string name) => Path.Combine(WorkDir, name);

    /// <summary>A folder of this run's own (removed with it), for homes, copies of the program and the like.</summary>
    public string Scratch(string name) => Directory.CreateDirectory(_root[name]).FullName;

    /// <summary>Writes an input script into the work folder and returns its name (relative to the work folder).</summary>
    public string WriteScript(string text, string name = "script.txt")
    {
        File.WriteAllText(PathOf(name), text);
        return name;
    }

    /// <summary>Runs the program with --data-dir and <paramref name="args"/>; stopped and reported as timed out after the timeout.</summary>
    public RunResult Run(params string[] args) => Run(args, DefaultTimeout);

    public RunResult Run(IEnumerable<string> args, TimeSpan timeout, bool withDataDir = true)
    {
        using var running = Start(args, withDataDir);
        return running.WaitForExit(timeout);
    }

    /// <summary>Starts the program with --data-dir and <paramref name="args"/> and returns at once; the caller waits, signals or kills.</summary>
    public RunningGame Start(IEnumerable<string> args, bool withDataDir = true)
    {
        var start = Executable.StartInfo(ProgramFolder);
        start.WorkingDirectory = WorkDir;
        var programArgs = new List<string>();
        if (withDataDir) { programArgs.Add("--data-dir"); programArgs.Add(DataDir); }
        programArgs.AddRange(args);
        if (FileSizeLimitKb is { } kb)
        {
            // Writes past the limit fail with EFBIG, as on a full disk (the signal that would kill the writer is
            // ignored, and that carries over exec). The runtime's double-mapped code pages would hit the limit too.
            programArgs.InsertRange(0, [start.FileName, .. start.ArgumentList]);
            start.ArgumentList.Clear();
            start.FileName = "bash";
            foreach (var a in (string[])["-c", $"trap '' XFSZ; ulimit -f {kb}; exec \"$0\" \"$@\""]) start.ArgumentList.Add(a);
            start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        }
        foreach (var a in programArgs) start.ArgumentList.Add(a);
        foreach (var (name, value) in Environment)
            if (value is null) start.Environment.Remove(name); else start.Environment[name] = value;
        return new RunningGame(Process.Start(start) ?? throw new InvalidOperationException("PawHouse did not start"));
    }

    /// <summary>Every key of the saved game, read from settings.db after the run.</summary>
    public IReadOnlyDictionary<string, Engine.StoredValue> ReadStore() => StoreFile.Read(SettingsDb);

    public GameDump ReadDump(string name) => GameDump.Load(PathOf(name));

    public void Dispose() => _root.Dispose();
}
