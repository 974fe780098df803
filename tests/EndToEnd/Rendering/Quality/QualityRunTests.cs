/*
 * Checks which quality tier the program draws with, by running it and reading the render section
 * of its state dump. One test passes the tier on the command line and checks that nothing is
 * stored; the other changes it through the pause menu and starts the program again to see it kept.
 * xUnit builds a new instance for each case, so runs share a GameProcess only within one test,
 * which the restart depends on.
 */
using System.Text.Json;
using PawHouse.EndToEnd.Harness;

namespace PawHouse.EndToEnd.Rendering.Quality;

/// <summary>The quality tier in the real program: the dump's render section, --quality and the pause menu's button.</summary>
public sealed class QualityRunTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Copies the values out before the document is disposed on return. A missing property throws,
    /// so a dump without a render section fails the test.
    /// </summary>
    private (string Tier, float Scale, string Shadow, double FrameMs, int Frames) Render(string dump)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(_game.PathOf(dump)));
        var r = doc.RootElement.GetProperty("render");
        return (r.GetProperty("tier").GetString()!, r.GetProperty("scale").GetSingle(), r.GetProperty("shadow").GetString()!,
            r.GetProperty("frameMs").GetDouble(), r.GetProperty("frames").GetInt32());
    }

    [Theory]
    [InlineData(new string[0], "auto", 1f, "soft")] // a counted run draws auto at full quality, whatever the machine
    [InlineData(new[] { "--quality", "low" }, "low", 0.5f, "hard")]
    [InlineData(new[] { "--quality", "medium" }, "medium", 0.75f, "smooth")]
    public void The_dump_reports_the_tier_its_settings_and_the_frames_time(string[] quality, string tier, float scale, string shadow)
    {
        // With the empty array the spread adds nothing, so the run gets no --quality at all and
        // reports auto.
        var run = _game.Run(["--frames", "30", "--dump", "end.json", .. quality]);

        Assert.True(run.ExitCode == 0, run.ToString());
        var render = Render("end.json");
        Assert.Equal((tier, scale, shadow), (render.Tier, render.Scale, render.Shadow));
        Assert.Equal(30, render.Frames);
        Assert.InRange(render.FrameMs, 0.1, 10_000);
        Assert.False(_game.ReadStore().ContainsKey("PawHouse.Quality"), "--quality is for one run, not stored");
    }

    [Fact]
    public void The_pause_menu_moves_the_tier_on_stores_it_and_the_next_run_draws_with_it()
    {
        // A fresh game opens the day's login bonus first, which Escape would close; the player closes it.
        var script = _game.WriteScript("""
            wait 0.1
            click-ui DailyBonusClose
            key ESCAPE
            click-ui PauseQuality
            dump high.json
            click-ui PauseQuality
            dump medium.json
            quit
            """);

        var run = _game.Run("--script", script);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal("高", _game.ReadDump("high.json").UiNamed("PauseQualityLabel").Text);
        Assert.Equal(("high", 1f), (Render("high.json").Tier, Render("high.json").Scale));
        Assert.Equal("中", _game.ReadDump("medium.json").UiNamed("PauseQualityLabel").Text);
        Assert.Equal("medium", _game.ReadStore()["PawHouse.Quality"].Text);

        // No --quality and no clicks here: medium at scale 0.75 can only come from the store the
        // run above left.
        run = _game.Run("--frames", "3", "--dump", "next.json");
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal(("medium", 0.75f), (Render("next.json").Tier, Render("next.json").Scale));
    }
}
