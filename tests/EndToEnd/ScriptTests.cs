using PawHouse.EndToEnd.Harness;

namespace PawHouse.EndToEnd;

public sealed class ScriptTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("wait 0.1\n# a comment\njump 3\n", "script.txt:3: unknown command 'jump'")]
    [InlineData("click 10\n", "script.txt:1: 'click' needs X Y")]
    public void A_script_that_does_not_parse_stops_the_program_before_it_starts(string script, string message)
    {
        var run = _game.Run("--headless", "--script", _game.WriteScript(script));

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, Assert.Single(run.StderrLines));
        Assert.False(Directory.Exists(_game.DataDir));
    }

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
