using System.Diagnostics;
using System.Text;

namespace PawHouse.TestSupport.Audio;

/// <summary>Runs helper programs with a given environment and waits for them with a deadline.</summary>
public static class ChildProcess
{
    public static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Any(dir => File.Exists(Path.Combine(dir, tool)));

    /// <summary>Starts <paramref name="file"/>; its error lines go to <paramref name="errors"/>, its output is the caller's to read.</summary>
    public static Process Start(string file, IEnumerable<string> args, IReadOnlyDictionary<string, string> env, StringBuilder errors)
    {
        var p = Process.Start(Info(file, args, env)) ?? throw new InvalidOperationException("could not start " + file);
        p.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            lock (errors) errors.AppendLine(e.Data);
        };
        p.BeginErrorReadLine();
        return p;
    }

    /// <summary>Runs to the end; returns the exit code and what it printed.</summary>
    public static (int Exit, string Output, string Errors) Run(string file, IEnumerable<string> args,
        IReadOnlyDictionary<string, string> env, TimeSpan timeout)
    {
        using var p = Process.Start(Info(file, args, env)) ?? throw new InvalidOperationException("could not start " + file);
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"{file} {string.Join(' ', args)} did not finish in {timeout.TotalSeconds} s");
        }
        return (p.ExitCode, output.Result, errors.Result);
    }

    private static ProcessStartInfo Info(string file, IEnumerable<string> args, IReadOnlyDictionary<string, string> env)
    {
        var info = new ProcessStartInfo(file)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in args) info.ArgumentList.Add(a);
        foreach (var (k, v) in env) info.Environment[k] = v;
        return info;
    }

    /// <summary>Checks <paramref name="condition"/> until it holds or the deadline passes; false on the deadline.</summary>
    public static bool PollUntil(Func<bool> condition, TimeSpan timeout, int everyMs = 5)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > timeout) return false;
            Thread.Sleep(everyMs);
        }
        return true;
    }
}
