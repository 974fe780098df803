/*
 * Finds the built game executable and prepares its launch, leaving the caller to start the
 * process.
 */
using System.Diagnostics;

namespace PawHouse.Bench.Render;

/// <summary>The game's own program as built in this checkout (PAWHOUSE_EXE overrides where it is).</summary>
public static class RealProgram
{
    public static string Find()
    {
        // An empty variable counts as unset.
        if (Environment.GetEnvironmentVariable("PAWHOUSE_EXE") is { Length: > 0 } set) return set;
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "PawHouse.sln"))) dir = dir.Parent;
        // The climb passed the file system root without meeting the solution.
        if (dir is null) throw new FileNotFoundException("PawHouse.sln not found above the bench; set PAWHOUSE_EXE.");
        // The bench's own configuration (Release for timings) picks the program's.
        var config = new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name;
        // A bench running from bin/Release/net10.0 looks for the game's Release build.
        var exe = Path.Combine(dir.FullName, "src", "Desktop", "bin", config, "net10.0", "PawHouse");
        return File.Exists(exe) ? exe : throw new FileNotFoundException($"Build the game first: {exe}");
    }

    /// <summary>
    /// Output is redirected, so it reaches the caller and stays out of the bench's tables.
    /// ArgumentList keeps a path with spaces as one argument.
    /// </summary>
    public static ProcessStartInfo Start(string exe, string data, params string[] args)
    {
        var info = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in (string[])["--data-dir", data, "--mute", .. args]) info.ArgumentList.Add(a);
        return info;
    }
}
