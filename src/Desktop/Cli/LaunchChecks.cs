using PawHouse.Desktop.Scripting;
using PawHouse.Engine;
using PawHouse.Game;

namespace PawHouse.Desktop.Cli;

/// <summary>
/// What can be checked before anything is opened: the scene exists, the files can be read, the script makes sense,
/// the options fit together. A failure is one line for stderr; nothing saved has been touched by then.
/// </summary>
public static class LaunchChecks
{
    /// <summary>The parsed script (when there is one), or the reason the program must stop.</summary>
    public static (InputScript? Script, string? Error) Run(LaunchOptions o)
    {
        if (!SceneExists(o.Scene)) return (null, $"--scene: scene {o.Scene} is not in this build of the game");
        if (o.Headless && o.Screenshot is not null) return (null, "--screenshot needs a window; it cannot be used with --headless");
        if (o.Screenshot is { } shot && OutputPaths.CannotWrite(shot) is { } noShot) return (null, $"--screenshot: cannot write '{Echo.Of(shot)}': {noShot}");
        if (o.Dump is { } dump && OutputPaths.CannotWrite(dump) is { } noDump) return (null, $"--dump: cannot write '{Echo.Of(dump)}': {noDump}");
        if (o.MicFile is { } mic && NotAWav(mic) is { } why) return (null, $"--mic-file: {why}");
        if (o.ScriptPath is null) return (null, null);
        try
        {
            var script = InputScript.Load(o.ScriptPath);
            return (script, ScriptOutputs(script, o.Headless));
        }
        catch (ScriptException e) { return (null, e.Message); }
    }

    /// <summary>The script's screenshots and dumps must be possible, as the options' are, before the run starts.</summary>
    private static string? ScriptOutputs(InputScript script, bool headless)
    {
        foreach (var c in script.Commands)
        {
            if (c.Op is not (ScriptOp.Screenshot or ScriptOp.Dump)) continue;
            var where = $"{Echo.Of(script.FileName)}:{c.Line}";
            if (c.Op == ScriptOp.Screenshot && headless) return $"{where}: 'screenshot' needs a window; it cannot be used with --headless";
            if (OutputPaths.CannotWrite(c.Name) is { } why) return $"{where}: cannot write '{Echo.Of(c.Name)}': {why}";
        }
        return null;
    }

    private static bool SceneExists(int buildIndex)
    {
        // The game registers its scenes into a world; a scratch one answers without opening the saved game.
        var scratch = new World(new MemorySettingsStore(), new SystemClock(), new GameRandom());
        GameSetup.Install(scratch);
        return scratch.Scenes.Contains(buildIndex);
    }

    private static string? NotAWav(string path)
    {
        try
        {
            WavFile.Load(path);
            return null;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // The WAV reader names the file in its own messages; the file system does not always.
            return e.Message.Contains(path, StringComparison.Ordinal) ? e.Message : $"cannot read '{path}': {e.Message}";
        }
    }
}
