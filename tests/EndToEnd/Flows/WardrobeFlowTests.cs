using PawHouse.EndToEnd.Harness;
using PawHouse.Engine;

namespace PawHouse.EndToEnd.Flows;

/// <summary>The hat wardrobe in the real program: a hat too dear, one bought and worn, and still worn after a restart.</summary>
public sealed class WardrobeFlowTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    private RunResult Play(string script) =>
        _game.Run("--headless", "--now", "2026-03-05 10:20:00", "--script", _game.WriteScript(script + "\nquit\n"));

    [Fact]
    public void A_hat_too_dear_is_not_sold_one_paid_for_is_worn_and_it_is_still_on_after_a_restart()
    {
        Directory.CreateDirectory(_game.DataDir);
        using (var store = SqliteSettingsStore.Open(_game.SettingsDb, new GameLog()))
        {
            store.SetInt("Money", 120);
            // Today's login bonus was offered already: its panel would cover the wardrobe.
            store.SetText("DailyBonusShownDay", "2026-03-05");
        }

        var first = Play("""
            wait 0.2
            click-ui WardrobeButton
            click-ui HatNext
            click-ui HatNext
            click-ui HatBuy
            dump poor.json
            click-ui HatPrev
            click-ui HatBuy
            dump bought.json
            click-ui HatSelect
            wait 0.1
            dump worn.json
            click-ui WardrobeButton
            click-ui HatNext
            key ESCAPE
            wait 0.1
            dump escaped.json
            """);
        var again = Play("wait 0.2\ndump again.json");

        Assert.True(first.ExitCode == 0 && again.ExitCode == 0, $"{first}\n{again}");
        var poor = _game.ReadDump("poor.json");
        Assert.Equal(120, poor.StoredInt("Money"));
        Assert.True(poor.Shows("HatBuy"));
        Assert.Equal("150<sprite index=22>", poor.UiNamed("HatPrice").Text);
        Assert.True(poor.ObjectNamed("Hat_2").Active);
        var bought = _game.ReadDump("bought.json");
        Assert.Equal(20, bought.StoredInt("Money"));
        Assert.Equal("true", bought.Store.GetProperty("1_hat_bought").GetString());
        Assert.False(bought.Store.TryGetProperty("2_hat_bought", out _));
        Assert.True(bought.Shows("HatSelect"));
        var worn = _game.ReadDump("worn.json");
        Assert.Equal(1, worn.StoredInt("SelectedHat"));
        Assert.False(worn.Shows("WardrobePanel"));
        Assert.True(worn.Shows("SoapButton"));
        // Esc shuts the wardrobe, not the game: the browsed hat goes and the worn one is back.
        var escaped = _game.ReadDump("escaped.json");
        Assert.False(escaped.Shows("WardrobePanel"));
        Assert.False(escaped.Shows("PauseMenu"));
        Assert.True(escaped.ObjectNamed("Hat_1").Active);
        Assert.False(escaped.ObjectNamed("Hat_2").Active);
        var restarted = _game.ReadDump("again.json");
        Assert.True(restarted.ObjectNamed("Hat_1").Active);
        Assert.All(Enumerable.Range(2, 5), i => Assert.False(restarted.ObjectNamed("Hat_" + i).Active));
        // On the dog's head: above its eyes, about where the head is.
        Assert.InRange(restarted.ObjectNamed("Hat_1").Position.Y, 1.1f, 1.35f);
        Assert.Equal(StoredValue.Of(1), _game.ReadStore()["SelectedHat"]);
    }
}
