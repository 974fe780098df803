/*
 * Prepares a saved game with a food and a poison level, feeds that food to the dog and checks what
 * follows. Seed has to run before Play, since the program reads the store when it starts. Dumps
 * taken at set times show which buttons are there and how wide the restart button has grown, while
 * the darkened corners are measured on screenshots from separate windowed starts.
 */
using System.Numerics;
using PawHouse.EndToEnd.Harness;
using PawHouse.Engine;

namespace PawHouse.EndToEnd.Flows;

/// <summary>The poison's death, the restart and the cure in the real program, read from its dumps and screenshots.</summary>
public sealed class PoisonFlowTests : IDisposable
{
    /// <summary>
    /// Feeds whichever food the button offers, which is the one portion the test has seeded.
    /// </summary>
    private const string FeedOne = "drag-ui FoodButton Head 0.4\n";
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    private void Seed(params (string Key, int Value)[] ints)
    {
        // The program has not run yet, so its data folder may not exist.
        Directory.CreateDirectory(_game.DataDir);
        // Disposed when Seed returns, so the database is closed again before the program opens it.
        using var store = SqliteSettingsStore.Open(_game.SettingsDb, new GameLog());
        foreach (var (key, value) in ints) store.SetInt(key, value);
        // Today's login bonus was offered already: its panel would cover the dog.
        store.SetText("DailyBonusShownDay", "2026-03-05");
    }

    private RunResult Play(string script, bool window = false)
    {
        string[] args = ["--now", "2026-03-05 10:20:00", "--seed", "1", "--mute", "--script", _game.WriteScript(script)];
        // Only runs that take screenshots ask for a window; the others get the headless switch in
        // front of the same arguments.
        return _game.Run(window ? args : ["--headless", .. args]);
    }

    [Fact]
    public void The_poison_kills_the_restart_button_grows_in_after_5_s_and_brings_the_home_scene_back_with_the_level_stored()
    {
        // Food_6 is the poison in these tests, and Food_5 is the cure.
        Seed(("Food_6", 1));

        var run = Play($"""
            wait 0.3
            {FeedOne}
            wait 1
            dump dying.json
            wait 4.8
            dump dead.json
            click-ui RestartButton
            wait 1.5
            dump restarted.json
            """);

        Assert.True(run.ExitCode == 0, run.ToString());
        var dying = _game.ReadDump("dying.json");
        Assert.Equal(1, dying.StoredInt("PoisonLevel"));
        Assert.False(dying.Shows("MoneyText"));
        Assert.False(dying.Shows("SoapButton"));
        // Element 2 of Rect is the width: the button is listed from the start but has no size
        // until it grows in.
        Assert.Equal(0f, dying.UiNamed("RestartButton").Rect[2]);
        var dead = _game.ReadDump("dead.json");
        // By now 5.8 s have passed since the feeding step, so the button is wide enough to click.
        Assert.InRange(dead.UiNamed("RestartButton").Rect[2], 300f, 340f);
        Assert.False(dead.Shows("NextRoom"));
        var restarted = _game.ReadDump("restarted.json");
        Assert.Equal(0, restarted.Scene);
        // The level survives the restart, while the hidden buttons return and the restart button
        // shrinks back to 0.
        Assert.Equal(1, restarted.StoredInt("PoisonLevel"));
        Assert.True(restarted.Shows("MoneyText"));
        Assert.True(restarted.Shows("SoapButton"));
        Assert.Equal(0f, restarted.UiNamed("RestartButton").Rect[2]);
        Assert.Equal(StoredValue.Of(1), _game.ReadStore()["PoisonLevel"]);
    }

    [Fact]
    public void A_second_death_darkens_the_corners_from_then_on()
    {
        // The death and the restart run without a window (a window draws every frame in software, slowly); the
        // picture is probed at a start before and after it.
        Seed(("Food_6", 1), ("PoisonLevel", 1));
        // The placeholder is filled with the picture's name, so both probes run the same steps and
        // differ only in the saved level.
        const string Shot = "wait 0.3\nscreenshot {0}\nquit\n";

        var once = Play(string.Format(Shot, "once.png"), window: true);
        var death = Play($"""
            wait 0.3
            {FeedOne}
            wait 5.8
            click-ui RestartButton
            wait 1.5
            dump restarted.json
            """);
        var twice = Play(string.Format(Shot, "twice.png"), window: true);

        Assert.True(once.ExitCode == 0 && death.ExitCode == 0 && twice.ExitCode == 0, $"{once}\n{death}\n{twice}");
        var restarted = _game.ReadDump("restarted.json");
        // The level was seeded as 1, and this death raises it to 2.
        Assert.Equal((0, 2), (restarted.Scene, restarted.StoredInt("PoisonLevel")));
        var before = ScreenshotFile.Load(_game.PathOf("once.png"));
        var after = ScreenshotFile.Load(_game.PathOf("twice.png"));
        foreach (var corner in (Vector2[])[new(6, 714), new(1273, 714), new(6, 6)])
        {
            float light = Brightness(before.Mean(corner, 4)), dark = Brightness(after.Mean(corner, 4));
            // The corner must lose more than half its light: from 0.4 before, it has to fall below
            // 0.2.
            Assert.True(dark < light * 0.5f, $"corner {corner}: {light} before, {dark} after");
        }
        // The middle of the picture keeps its light.
        var middle = new Vector2(640, 200);
        // Guards against a picture that is simply darker all over, which would pass the corner
        // checks too.
        Assert.True(Brightness(after.Mean(middle, 4)) > Brightness(before.Mean(middle, 4)) * 0.9f);
    }

    /// <summary>
    /// Plain mean of the three channels: 0.9, 0.6 and 0.3 give 0.6.
    /// </summary>
    private static float Brightness(Vector3 rgb) => (rgb.X + rgb.Y + rgb.Z) / 3f;

    [Fact]
    public void The_cure_stores_level_0_and_the_soap_is_back_within_3_s()
    {
        Seed(("Food_5", 1), ("PoisonLevel", 2));

        var run = Play($"""
            wait 0.3
            {FeedOne}
            wait 0.1
            dump cured.json
            wait 2.8
            dump later.json
            """);

        Assert.True(run.ExitCode == 0, run.ToString());
        var cured = _game.ReadDump("cured.json");
        Assert.Equal(0, cured.StoredInt("PoisonLevel"));
        // The level drops at once, but the soap button is still missing 0.1 s after the feeding
        // and must be back by 2.9 s.
        Assert.False(cured.Shows("SoapButton"));
        Assert.True(_game.ReadDump("later.json").Shows("SoapButton"));
        Assert.Equal(StoredValue.Of(0), _game.ReadStore()["PoisonLevel"]);
    }
}
