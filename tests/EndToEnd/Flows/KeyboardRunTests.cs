/*
 * Plays the home screen with key presses and checks the outcome in dumps. The first test still
 * clicks to close the bonus and open the shop, then buys, feeds and pauses by key. The second
 * moves the focus with Tab and presses the focused button with Space or Enter; it also samples a
 * screenshot, so it runs without the headless switch.
 */
using PawHouse.EndToEnd.Harness;

namespace PawHouse.EndToEnd.Flows;

/// <summary>A new player on the keyboard alone: buying with a number key, feeding with E, Esc shutting the shop first.</summary>
public sealed class KeyboardRunTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_food_bought_with_1_is_fed_with_E_and_Escape_closes_the_shop_before_pausing()
    {
        var run = _game.Run("--headless", "--script", _game.WriteScript("""
            wait 0.5
            click-ui DailyBonusClose
            click-ui ShopButton
            key DIGIT1
            wait 0.2
            key ESCAPE
            wait 0.1
            dump bought.json
            key E
            wait 0.5
            dump fed.json
            key ESCAPE
            dump paused.json
            """));

        Assert.True(run.ExitCode == 0, run.ToString());
        var bought = _game.ReadDump("bought.json");
        Assert.False(bought.Shows("ShopPanel"));
        // The first Escape was used up by closing the shop; only the second one, after feeding,
        // opens the pause menu.
        Assert.False(bought.Shows("PauseMenu"));
        var fed = _game.ReadDump("fed.json");
        // Compares with the count before feeding, so the test does not depend on how many portions
        // the purchase gave.
        Assert.Equal(bought.StoredInt("Food_0") - 1, fed.StoredInt("Food_0"));
        Assert.True(fed.StoredFloat("FoodBar") > bought.StoredFloat("FoodBar"));
        Assert.True(_game.ReadDump("paused.json").Shows("PauseMenu"));
    }

    [Fact]
    public void Tab_rings_the_bonus_panel_s_close_button_Space_presses_it_and_Enter_opens_the_panel_again_from_its_button()
    {
        var run = _game.Run("--script", _game.WriteScript("""
            wait 0.5
            key TAB
            wait 0.1
            screenshot ringed.png
            dump ringed.json
            key SPACE
            wait 0.2
            dump closed.json
            key TAB
            wait 0.1
            key ENTER
            wait 0.2
            dump again.json
            quit
            """), "--mute", "--now", "2026-03-05 10:20:00");

        Assert.True(run.ExitCode == 0, run.ToString());
        var ringed = _game.ReadDump("ringed.json");
        Assert.True(ringed.Shows("DailyBonusPanel"));
        // The ring's gold band just outside the close button's right edge, where the panel's cream would be.
        var close = ringed.UiNamed("DailyBonusClose").Rect;
        var shot = ScreenshotFile.Load(_game.PathOf("ringed.png"));
        // Rect holds left, top, width and height. The sample lies 8 pixels past the right edge at
        // half height: for a rect of 100, 50, 40, 40 that is the point 148, 70.
        var band = shot.Mean(new System.Numerics.Vector2(close[0] + close[2] + 8, close[1] + close[3] / 2), 1);
        // Gold is strong in red and green but weak in blue; the limit on blue is what rules out
        // the pale panel.
        Assert.True(band.X > 0.9f && band.Y > 0.7f && band.Z < 0.4f, $"no ring beside the close button: {band}");
        // Space closed the panel, so the Tab and Enter that follow act on the home screen and
        // bring it back.
        Assert.False(_game.ReadDump("closed.json").Shows("DailyBonusPanel"));
        Assert.True(_game.ReadDump("again.json").Shows("DailyBonusPanel"));
    }
}
