/*
 * Runs the real program headless on small script files and checks how it refuses bad ones. Errors
 * found while parsing must end it with code 2 and one line on stderr, before the data folder
 * exists. Errors that depend on what is on screen come up while the game runs, so there the
 * settings and the dump must still be written. GameProcess supplies the scratch paths and the
 * runs, and each case has its own, disposed after it.
 */
using PawHouse.EndToEnd.Harness;

namespace PawHouse.EndToEnd;

public sealed class ScriptTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("wait 0.1\n# a comment\njump 3\n", "script.txt:3: unknown command 'jump'")]
    [InlineData("click 10\n", "script.txt:1: 'click' needs X Y")]
    [InlineData("wait 86401\n", "script.txt:1: '86401' is not a duration")]
    [InlineData("drag 1 1 2 2 1e9\n", "script.txt:1: '1e9' is not a duration")]
    [InlineData("drag-ui A B 90000\n", "script.txt:1: '90000' is not a duration")]
    [InlineData("frames 10000001\n", "script.txt:1: '10000001' is not a frame count")]
    [InlineData("wait 0.1\nscreenshot shot.png\n", "script.txt:2: 'screenshot' needs a window")]
    [InlineData("dump blocker/end.json\n", "script.txt:1: cannot write 'blocker/end.json'")]
    [InlineData("key \u001b]0;owned\u0007\n", "script.txt:1: unknown key '\\u001B]0;owned\\u0007'")]
    [InlineData("\u001b[2Jjump\n", "script.txt:1: unknown command '\\u001B[2Jjump'")]
    public void A_script_that_does_not_parse_stops_the_program_before_it_starts(string script, string message)
    {
        // A plain file named blocker makes `blocker/end.json` impossible to create, which the dump
        // case needs; the other cases ignore it.
        File.WriteAllText(_game.PathOf("blocker"), "a file where a folder would be");
        var run = _game.Run("--headless", "--script", _game.WriteScript(script));

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, Assert.Single(run.StderrLines));
        Assert.DoesNotContain(run.Stderr, ch => char.IsControl(ch) && ch != '\n');
        Assert.False(Directory.Exists(_game.DataDir));
    }

    [Theory]
    [InlineData("/dev/zero")]
    [InlineData("fifo")]
    public void A_script_that_is_a_device_or_a_pipe_is_refused_without_waiting_on_it(string script)
    {
        // A pipe that nobody writes to would block its reader, and /dev/zero never ends, hence the
        // time limit on the run below.
        if (script == "fifo") System.Diagnostics.Process.Start("mkfifo", _game.PathOf("fifo"))!.WaitForExit();

        var run = _game.Run(["--headless", "--script", script], TimeSpan.FromSeconds(30));

        Assert.False(run.TimedOut, "the program hung on the script");
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("not a plain file", Assert.Single(run.StderrLines));
        Assert.False(Directory.Exists(_game.DataDir));
    }

    /// <summary>
    /// These scripts parse, since whether a control is showing is known only when its line runs.
    /// </summary>
    [Theory]
    [InlineData("wait 0.1\nclick-ui NoSuchButton\n", "script.txt:2:", "NoSuchButton")]
    [InlineData("frames 1\n\nclick-ui PauseResume\n", "script.txt:3:", "PauseResume")] // exists, but hidden
    [InlineData("drag-ui PauseResume Nowhere 0.5\n", "script.txt:1:", "PauseResume")]
    public void A_UI_name_that_is_not_showing_stops_the_run_naming_the_line(string script, string line, string name)
    {
        var run = _game.Run("--headless", "--script", _game.WriteScript(script), "--dump", "end.json");

        Assert.Equal(2, run.ExitCode);
        var error = Assert.Single(run.StderrLines);
        Assert.Contains(line, error);
        Assert.Contains($"'{name}'", error);
        // The run still ends the usual way: the store is committed and the dump asked for is there.
        Assert.True(File.Exists(_game.SettingsDb));
        Assert.True(File.Exists(_game.PathOf("end.json")));
    }
}
