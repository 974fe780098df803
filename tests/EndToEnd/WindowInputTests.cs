using PawHouse.EndToEnd.Harness;

namespace PawHouse.EndToEnd;

/// <summary>The window's own input, sent by X as a hand would: a press and its release never fall through a frame.</summary>
public sealed class WindowInputTests : IDisposable
{
    private const string Now = "2026-03-05 10:20:00";
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [XInputFact]
    public void Clicks_and_a_key_tap_whose_press_and_release_come_together_all_count()
    {
        // Where the shop's controls are, from a headless run that opens it.
        // The day's bonus panel opens by itself at the first start of a day: it is closed first.
        var probe = _game.Run("--headless", "--now", Now, "--script", _game.WriteScript(
            "wait 0.2\ndump bonus.json\nclick-ui DailyBonusClose\nwait 0.5\ndump home.json\nclick-ui ShopButton\ndump shop.json\n"));
        Assert.True(probe.ExitCode == 0, probe.ToString());
        var (bonus, home, shop) = (_game.ReadDump("bonus.json"), _game.ReadDump("home.json"), _game.ReadDump("shop.json"));
        int startMoney = shop.StoredInt("Money");
        Directory.Delete(_game.DataDir, recursive: true);

        using var game = _game.Start(["--mute", "--now", Now, "--dump", "end.json"]);
        var window = XInput.Window("PawHouse");
        Thread.Sleep(1500); // the first frames
        XInput.QuickClick(window, Center(bonus, "DailyBonusClose").X, Center(bonus, "DailyBonusClose").Y);
        Thread.Sleep(500);
        XInput.QuickClick(window, Center(home, "ShopButton").X, Center(home, "ShopButton").Y);
        XInput.QuickClick(window, Center(shop, "ShopCell_1").X, Center(shop, "ShopCell_1").Y);
        XInput.QuickClick(window, Center(shop, "ShopClose").X, Center(shop, "ShopClose").Y);
        XInput.QuickTap("F12");
        game.Signal(RunningGame.SIGTERM);
        var run = game.WaitForExit(TimeSpan.FromSeconds(30));

        Assert.True(run.ExitCode == 0, run.ToString());
        var end = _game.ReadDump("end.json");
        // Bought, paid, the shop closed by its ×, F12's screenshot: all at once, so a lost click and a lost tap are told together.
        Assert.Equal(
            (1, true, true, 1),
            (end.StoredInt("Food_1"), end.StoredInt("Money") < startMoney, !end.Shows("ShopClose"),
             Directory.GetFiles(Path.Combine(_game.DataDir, "screenshots")).Length));
    }

    private static (float X, float Y) Center(GameDump dump, string name)
    {
        var r = dump.UiNamed(name).Rect;
        return (r[0] + r[2] / 2, r[1] + r[3] / 2);
    }
}
