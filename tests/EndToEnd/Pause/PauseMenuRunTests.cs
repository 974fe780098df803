using PawHouse.EndToEnd.Harness;

namespace PawHouse.EndToEnd.Pause;

/// <summary>The pause menu in the real program: Esc, the buttons, and time standing still while it shows.</summary>
public sealed class PauseMenuRunTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Escape_opens_and_closes_the_menu_and_time_stands_still_while_it_shows()
    {
        // A fresh game opens the day's login bonus first, which Escape would close; the player closes it.
        var script = _game.WriteScript("""
            wait 0.1
            click-ui DailyBonusClose
            key ESCAPE
            dump open.json
            wait 0.5
            dump still.json
            key ESCAPE
            wait 0.5
            dump closed.json
            """);

        var run = _game.Run("--headless", "--script", script);

        Assert.True(run.ExitCode == 0, run.ToString());
        var open = _game.ReadDump("open.json");
        Assert.Equal(0f, open.TimeScale);
        foreach (var name in (string[])["PauseMenu", "PauseResume", "PauseFullscreen", "PauseQuit", "PauseVolume"])
            Assert.True(open.Shows(name), name);
        Assert.Contains(open.Ui, u => u.Text == "暂停");
        Assert.True(open.UiNamed("PauseResume").Interactable);
        Assert.Equal(open.Time, _game.ReadDump("still.json").Time);

        var closed = _game.ReadDump("closed.json");
        Assert.False(closed.Shows("PauseMenu"));
        Assert.Equal(1f, closed.TimeScale);
        // Time comes back on the key's release frame, then the half second of waiting.
        Assert.Equal(open.Time + 31 / 60.0, closed.Time, 4);
    }

    [Fact]
    public void Resume_closes_the_menu_and_quit_ends_the_run()
    {
        var script = _game.WriteScript("""
            wait 0.1
            click-ui DailyBonusClose
            key ESCAPE
            click-ui PauseResume
            dump resumed.json
            key ESCAPE
            click-ui PauseQuit
            wait 1
            dump never.json
            """);

        var run = _game.Run("--headless", "--script", script, "--dump", "end.json");

        Assert.True(run.ExitCode == 0, run.ToString());
        var resumed = _game.ReadDump("resumed.json");
        Assert.False(resumed.Shows("PauseMenu"));
        Assert.Equal(1f, resumed.TimeScale);
        Assert.False(File.Exists(_game.PathOf("never.json")), "the script went on after 退出");
        Assert.True(_game.ReadDump("end.json").Shows("PauseMenu"));
    }
}
