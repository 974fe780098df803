using System.Diagnostics;
using System.Runtime.InteropServices;

namespace PawHouse.EndToEnd.Harness;

/// <summary>A run of the program that goes on while the test does other things: wait, signal, kill.</summary>
public sealed partial class RunningGame : IDisposable
{
    public const int SIGINT = 2, SIGTERM = 15;

    private readonly Process _process;
    private readonly Task<string> _stdout, _stderr;

    internal RunningGame(Process process)
    {
        _process = process;
        _stdout = process.StandardOutput.ReadToEndAsync();
        _stderr = process.StandardError.ReadToEndAsync();
    }

    public bool HasExited => _process.HasExited;

    /// <summary>Sends a signal the way a terminal or a session manager would.</summary>
    public void Signal(int signal)
    {
        if (kill(_process.Id, signal) != 0) throw new InvalidOperationException($"kill {signal} failed: {Marshal.GetLastPInvokeError()}");
    }

    /// <summary>Waits up to <paramref name="timeout"/>; a run still going then is killed and reported as timed out.</summary>
    public RunResult WaitForExit(TimeSpan timeout)
    {
        bool exited = _process.WaitForExit(timeout);
        if (!exited) _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        return new RunResult(exited ? _process.ExitCode : -1, _stdout.Result, _stderr.Result, !exited);
    }

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int kill(int pid, int signal);
}
