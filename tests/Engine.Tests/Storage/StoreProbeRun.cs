using System.Diagnostics;
using System.Text;

namespace PawHouse.Engine.Tests.Storage;

/// <summary>One run of the StoreProbe program, which commits a rising counter and prints each value once committed.</summary>
internal sealed class StoreProbeRun : IDisposable
{
    private readonly Process _process;
    private readonly ManualResetEventSlim _firstValue = new();
    private readonly StringBuilder _errors = new();
    private int _first = -1, _last = -1;

    private StoreProbeRun(string dbPath)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(ProbePath);
        start.ArgumentList.Add(dbPath);
        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, e) => Printed(e.Data);
        _process.ErrorDataReceived += (_, e) => { lock (_errors) _errors.AppendLine(e.Data); };
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>Built beside this test assembly's configuration: tests/StoreProbe/bin/(config)/(framework)/StoreProbe.dll.</summary>
    public static string ProbePath
    {
        get
        {
            var output = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
            var framework = output.Name;
            var configuration = output.Parent!.Name;
            var root = output;
            while (root is not null && !File.Exists(Path.Combine(root.FullName, "PawHouse.sln"))) root = root.Parent;
            if (root is null) throw new InvalidOperationException("The solution folder was not found above " + output.FullName);
            return Path.Combine(root.FullName, "tests", "StoreProbe", "bin", configuration, framework, "StoreProbe.dll");
        }
    }

    public static StoreProbeRun Start(string dbPath) => new(dbPath);

    public string Errors { get { lock (_errors) return _errors.ToString(); } }

    /// <summary>The first value printed; false when none came in time or the probe died first.</summary>
    public bool WaitForFirstValue(TimeSpan timeout, out int value)
    {
        var came = _firstValue.Wait(timeout);
        value = Volatile.Read(ref _first);
        return came && value >= 0;
    }

    /// <summary>Lets the probe run on for up to <paramref name="ms"/>; true if it was still running then.</summary>
    public bool RunsOnFor(int ms) => !_process.WaitForExit(ms);

    /// <summary>Kills with SIGKILL and returns the last value printed before the kill (every line in the pipe counts).</summary>
    public int KillAndReadLastValue()
    {
        _process.Kill();
        _process.WaitForExit(); // also waits for the output still in the pipe
        return Volatile.Read(ref _last);
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill();
        _process.Dispose();
        _firstValue.Dispose();
    }

    private void Printed(string? line)
    {
        if (line is null) { _firstValue.Set(); return; }
        // A kill during a write can cut the last line short; a cut number is smaller, so the maximum stays right.
        if (!int.TryParse(line, out var value)) return;
        if (value > _last) Volatile.Write(ref _last, value);
        if (Interlocked.CompareExchange(ref _first, value, -1) == -1) _firstValue.Set();
    }
}
