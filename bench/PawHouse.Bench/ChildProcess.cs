using System.Diagnostics;

namespace PawHouse.Bench;

/// <summary>Starts this bench program again in a fresh process, whether it was run through dotnet or its own launcher.</summary>
public static class ChildProcess
{
    public static ProcessStartInfo Of(params string[] args)
    {
        var host = Environment.ProcessPath!;
        var info = new ProcessStartInfo(host) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(host) == "dotnet") info.ArgumentList.Add(typeof(ChildProcess).Assembly.Location);
        foreach (var a in args) info.ArgumentList.Add(a);
        return info;
    }

    /// <summary>Starts another build of this bench (its PawHouse.Bench.dll) through dotnet.</summary>
    public static ProcessStartInfo Of(string benchDll, string mode, params string[] args)
    {
        if (benchDll == typeof(ChildProcess).Assembly.Location) return Of([mode, .. args]);
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true };
        info.ArgumentList.Add(benchDll);
        info.ArgumentList.Add(mode);
        foreach (var a in args) info.ArgumentList.Add(a);
        return info;
    }

    /// <summary>Runs it to the end and returns what it printed.</summary>
    public static string Run(params string[] args)
    {
        using var child = Process.Start(Of(args))!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return output.TrimEnd();
    }
}
