using System.Diagnostics;

namespace PawHouse.EndToEnd.Harness;

/// <summary>Real X input to the game's window through xdotool: presses and releases as a person's hand sends them.</summary>
internal static class XInput
{
    public static string? Missing =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, "xdotool")))
            ? null : "xdotool is not installed";

    /// <summary>Runs one xdotool command line; throws with its error output when it fails.</summary>
    public static string Run(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        var output = p.StandardOutput.ReadToEnd();
        var errors = p.StandardError.ReadToEnd();
        if (!p.WaitForExit(10_000)) { p.Kill(); throw new TimeoutException("xdotool " + string.Join(' ', args)); }
        if (p.ExitCode != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {errors}");
        return output.Trim();
    }

    /// <summary>The window of the given title, waiting for it to be mapped.</summary>
    public static string Window(string title) => Run("search", "--sync", "--onlyvisible", "--name", title).Split('\n')[0];

    /// <summary>Moves there, lets the move arrive, then presses and releases at once: both in one batch of events.</summary>
    public static void QuickClick(string window, float x, float y)
    {
        Run("mousemove", "--window", window, ((int)x).ToString(), ((int)y).ToString());
        Thread.Sleep(150);
        Run("mousedown", "1", "mouseup", "1");
        Thread.Sleep(300);
    }

    public static void QuickTap(string key)
    {
        Run("keydown", key, "keyup", key);
        Thread.Sleep(300);
    }
}

/// <summary>A test that sends real X input; skipped only when xdotool is not installed.</summary>
public sealed class XInputFactAttribute : FactAttribute
{
    public XInputFactAttribute()
    {
        if (XInput.Missing is { } why) Skip = why;
    }
}
