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
        Assert.False(bought.Shows("PauseMenu"));
        var fed = _game.ReadDump("fed.json");
        Assert.Equal(bought.StoredInt("Food_0") - 1, fed.StoredInt("Food_0"));
        Assert.True(fed.StoredFloat("FoodBar") > bought.StoredFloat("FoodBar"));
        Assert.True(_game.ReadDump("paused.json").Shows("PauseMenu"));
    }
}
