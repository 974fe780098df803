/*
 * Follows the guide over two starts of the program on the same game data. The first run dumps the
 * screen under the bonus, after it is closed, and after a press on the shop button. The second run
 * has to come after it, because it relies on the stored flag to keep the guide hidden.
 */
using PawHouse.EndToEnd.Harness;

namespace PawHouse.EndToEnd.Flows;

/// <summary>The first-start guide in the real program: after the login bonus, gone at the first press, and for good.</summary>
public sealed class GuideFlowTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    private RunResult Play(string script) =>
        _game.Run("--headless", "--now", "2026-03-05 10:20:00", "--script", _game.WriteScript(script));

    [Fact]
    public void A_fresh_game_shows_the_guide_once_the_bonus_is_closed_and_never_after_the_press_that_ends_it()
    {
        var first = Play("""
            wait 0.1
            dump bonus.json
            click-ui DailyBonusClose
            wait 0.5
            dump guide.json
            click-ui ShopButton
            dump shop.json
            """);
        // Uses the same GameProcess, so it starts from what the first run saved.
        var second = Play("wait 0.5\ndump again.json\n");

        Assert.True(first.ExitCode == 0 && second.ExitCode == 0, $"{first}\n{second}");
        Assert.False(_game.ReadDump("bonus.json").Shows("GuideHand"));
        var guide = _game.ReadDump("guide.json");
        Assert.True(guide.Shows("GuideHand") && guide.Shows("GuideSkip"));
        var shop = _game.ReadDump("shop.json");
        Assert.False(shop.Shows("GuideHand"));
        // The press that ends the guide also does its normal work and opens the shop.
        Assert.True(shop.Shows("ShopPanel"));
        Assert.Equal(1, shop.StoredInt("PawHouse.GuideSeen"));
        Assert.False(_game.ReadDump("again.json").Shows("GuideHand"));
    }
}
