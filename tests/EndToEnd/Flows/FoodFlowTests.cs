/*
 * Drives the shop and the feeding through scripts and checks the result twice: in dumps taken
 * while the program runs, and in the saved store after it exits. Play puts the closing of the
 * login bonus before the script and passes the advert mode on. Expected prices and satiety come
 * from FoodCatalogueProbe, which reads the game's own food list in the test process.
 */
using PawHouse.EndToEnd.Harness;
using PawHouse.Engine;

namespace PawHouse.EndToEnd.Flows;

/// <summary>Buying food in the real program, feeding it to the dog, and the advert offer when the money runs out.</summary>
public sealed class FoodFlowTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>A fresh game first opens the day's login bonus over the home screen; the player closes it.</summary>
    private const string CloseBonus = "wait 0.1\nclick-ui DailyBonusClose\n";
    /// <summary>
    /// The bonus panel has to be closed first, or it would still lie over the buttons the script
    /// clicks.
    /// </summary>
    private RunResult Play(string script, string ads = "always") =>
        _game.Run("--headless", "--now", "2026-03-05 10:20:00", "--ads", ads, "--script", _game.WriteScript(CloseBonus + script));


    [Fact]
    public void Food_1_bought_in_the_shop_and_dragged_onto_the_head_is_paid_owned_then_eaten()
    {
        // Taking the food from the catalogue keeps the expected price and satiety in step with the
        // game's data.
        var food = FoodCatalogueProbe.Of(1);

        var run = Play("""
            wait 0.2
            dump start.json
            click-ui ShopButton
            click-ui ShopCell_1
            dump bought.json
            click-ui ShopClose
            drag-ui FoodButton Head 0.4
            wait 0.1
            dump fed.json
            """);

        Assert.True(run.ExitCode == 0, run.ToString());
        int start = _game.ReadDump("start.json").StoredInt("Money");
        var bought = _game.ReadDump("bought.json");
        Assert.Equal(start - food.Price, bought.StoredInt("Money"));
        Assert.Equal(1, bought.StoredInt("Food_1"));
        Assert.Equal("x1", bought.UiNamed("FoodCount").Text);

        var fed = _game.ReadDump("fed.json");
        Assert.Equal(0, fed.StoredInt("Food_1"));
        // The only portion has been eaten, so the count is 0 and the food button goes away.
        Assert.False(fed.Shows("FoodButton"));
        var saved = _game.ReadStore();
        Assert.Equal(StoredValue.Of(start - food.Price), saved["Money"]);
        Assert.Equal(StoredValue.Of(0), saved["Food_1"]);
        // The bar equals the satiety alone because a new game starts it at 0; the comparison is to
        // five decimals.
        Assert.Equal(food.Satiety, saved["FoodBar"].Float, 5);
    }

    [Theory]
    [InlineData("always", true, 1)]   // watched to the end
    [InlineData("always", false, 0)]  // skipped
    [InlineData("never", false, 0)]   // no advert to offer
    public void A_food_the_player_cannot_pay_for_is_offered_for_an_advert_only_while_one_is_ready(string ads, bool watch, int food3)
    {
        // With no advert no panel opens, so there is nothing to click and the steps are left out.
        // Otherwise the wait decides the case: 5.5 s lets the advert finish before it is closed
        // and earns the food, 0.5 s closes it early and earns nothing.
        var offerSteps = ads == "never" ? "" : $"""
            click-ui NotEnoughMoneyWatch
            wait {(watch ? "5.5" : "0.5")}
            click-ui AdvertClose
            wait 0.1
            """;
        var run = Play($"""
            wait 1
            click-ui ShopButton
            click-ui ShopCell_5
            click-ui ShopCell_2
            click-ui ShopCell_3
            dump offer.json
            {offerSteps}
            dump end.json
            """, ads);

        Assert.True(run.ExitCode == 0, run.ToString());
        var offer = _game.ReadDump("offer.json");
        // Confirms the premise of the test: neither the money nor the crystals reach the price of
        // food 3.
        Assert.True(offer.StoredInt("Money") < FoodCatalogueProbe.Of(3).Price && offer.StoredInt("Crystals") < FoodCatalogueProbe.Of(3).Price);
        Assert.Equal(ads == "always", offer.Shows("NotEnoughMoneyPanel"));
        var end = _game.ReadDump("end.json");
        Assert.False(end.Shows("NotEnoughMoneyPanel"));
        Assert.False(end.Shows("AdvertCard"));
        Assert.Equal(food3, end.StoredInt("Food_3"));
        // The store must agree with the dump, and it holds a 0 even when the food was not gained.
        Assert.Equal(StoredValue.Of(food3), _game.ReadStore()["Food_3"]);
    }
}
