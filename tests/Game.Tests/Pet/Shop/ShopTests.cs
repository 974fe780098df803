/*
 * Checks the shop from the layout of its grid to a bought food landing in the selector. Each test
 * builds a PetRig with chosen money and advert behaviour, and disposes it at the end. A tap on a
 * cell tries coins, then crystals, then an advert offer, and falls back to a toast; the tests
 * follow each of these ways by the balances, the food count and the panels on show. The offer
 * depends on a loaded advert, so tests that expect one first let the load time pass.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Pet.Shop;
using PawHouse.Game.Services;

namespace PawHouse.Game.Tests.Pet.Shop;

/// <summary>The shop grid, paying with coins or crystals, and the advert offer when neither is enough.</summary>
public sealed class ShopTests
{
    /// <summary>
    /// Food 2 costs 30: with 10 coins and 30 crystals the crystals pay the whole price and the
    /// coins stay at 10, so the two are never mixed. With 10 and 5 neither covers it and both
    /// balances stay as they were. The mango costs 3 crystals, so 500 coins do not help.
    /// </summary>
    [Theory]
    // food, coins, crystals → coins after, crystals after, bought, offer opens, toast
    [InlineData(2, 30, 0, 0, 0, true, false, null)]       // exactly enough coins
    [InlineData(2, 10, 30, 10, 0, true, false, null)]     // coins short: the same number of crystals
    [InlineData(2, 10, 5, 10, 5, false, true, null)]      // neither: the advert offer, titled with it
    [InlineData(FoodIds.Mango, 500, 2, 500, 2, false, false, ShopCell.NotEnoughCrystals)]  // the mango: crystals only, never offered
    [InlineData(FoodIds.Mango, 0, 3, 0, 0, true, false, null)]
    [InlineData(FoodIds.Poison, 50, 0, 0, 0, true, false, null)]     // the poison is sold like any food
    public void Tapping_a_cell_pays_with_coins_then_crystals_or_offers_an_advert(int food, int coins, int crystals,
        int coinsAfter, int crystalsAfter, bool bought, bool offered, string? toast)
    {
        using var rig = new PetRig(money: coins, crystals: crystals);
        // Gives the advert time to load; without one, the row that expects an offer would end in a
        // toast.
        rig.Host.RunFor(AdNetwork.LoadSeconds + 0.05);
        rig.Host.ClickUi("ShopButton");
        var cell = rig.Host.Object("ShopCell_" + food);

        rig.Host.ClickUi(cell.Name);

        Assert.Equal(coinsAfter, rig.Money);
        Assert.Equal(crystalsAfter, Balance.Instance!.Crystals);
        Assert.Equal(bought ? 1 : 0, rig.Count(food));
        // The cell's sound and the flying picture go with a purchase only; an offer or a refusal
        // starts neither.
        Assert.Equal(bought, cell.GetComponent<AudioPlayer>()!.IsPlaying);
        Assert.Equal(offered, rig.Shows("NotEnoughMoneyPanel"));
        Assert.Equal(toast, Toast.Showing(rig.Host.World));
        Assert.Equal(bought, rig.Shows("PurchaseFlight_0"));
    }

    [Fact]
    public void A_bought_food_flies_from_its_cell_to_the_selector_which_then_shows_it_by_name()
    {
        using var rig = new PetRig(money: 100);
        rig.Host.ClickUi("ShopButton");
        // The cell's position is read before the tap, as the starting point for the flight.
        var cell = rig.Host.Object("ShopCell_3").Transform.Position;

        rig.Host.ClickUi("ShopCell_3");
        rig.Host.Step();
        var flying = rig.Host.Object("PurchaseFlight_0");
        Assert.Same(FoodAssets.Food[3].FoodIcon, flying.GetComponent<UIImage>()!.Picture);
        // One frame has already moved the picture, so the check allows a distance of up to 40
        // instead of asking for the exact spot.
        Assert.True(Vector3.Distance(flying.Transform.Position, cell) < 40, "starts at the cell");
        rig.Host.RunFor(PurchaseFlight.Seconds + 0.05);

        // After the flight the picture is hidden again, and the selector has switched to the food
        // just bought.
        Assert.False(rig.Shows("PurchaseFlight_0"));
        Assert.Equal(FoodAssets.Food[3].Name, rig.Host.Label("FoodName").Text);
    }

    [Theory]
    [InlineData(true, 1)]   // watched to the end
    [InlineData(false, 0)]  // skipped
    public void The_offered_food_arrives_only_when_the_advert_was_watched_to_the_end(bool watchToEnd, int arrived)
    {
        using var rig = new PetRig(money: 0);
        rig.Host.RunFor(AdNetwork.LoadSeconds + 0.05);
        rig.Host.ClickUi("ShopButton");
        rig.Host.ClickUi("ShopCell_3");
        Assert.Same(FoodAssets.Food[3].FoodIcon, rig.Host.Object("OfferFood").GetComponent<UIImage>()!.Picture);

        rig.Host.ClickUi("NotEnoughMoneyWatch");
        rig.Host.Step();
        Assert.False(rig.Shows("NotEnoughMoneyPanel"));
        Assert.True(rig.Shows("AdvertCard"));
        // Waiting out the countdown before closing earns the food. Closing straight away counts as
        // a skip and gives nothing.
        if (watchToEnd) rig.Host.RunFor(RewardedAd.CountdownSeconds + 0.1);
        rig.Host.ClickUi("AdvertClose");
        rig.Host.Step(2);

        Assert.False(rig.Shows("AdvertCard"));
        Assert.Equal(arrived, rig.Count(3));
        // With no money spent and no other food expected, the food button appears only if the
        // advert paid out.
        Assert.Equal(arrived == 1, rig.Shows("FoodButton"));
    }

    [Theory]
    [InlineData(AdFillMode.Never)]
    [InlineData(AdFillMode.Always)] // but asked before the first advert has loaded
    public void Without_a_loaded_advert_no_offer_opens(AdFillMode mode)
    {
        using var rig = new PetRig(money: 0, ads: mode);
        // Two ways to have no advert: with Never the load time passes and still brings none, with
        // Always the tap comes before that time is over.
        if (mode == AdFillMode.Never) rig.Host.RunFor(AdNetwork.LoadSeconds + 0.05);
        Assert.False(Advertising.Instance!.IsRewardedLoaded);
        rig.Host.ClickUi("ShopButton");

        rig.Host.ClickUi("ShopCell_2");

        Assert.False(rig.Shows("NotEnoughMoneyPanel"));
        Assert.Equal(0, rig.Count(2));
        // Without an offer the player gets the short-of-coins message, and nothing is added.
        Assert.Equal(ShopCell.NotEnoughCoins, Toast.Showing(rig.Host.World));
    }

    [Fact]
    public void The_grid_holds_every_food_in_id_order_then_the_hint_and_coin_bonus_buttons_with_prices_in_their_currency()
    {
        using var rig = new PetRig();
        rig.Host.ClickUi("ShopButton");
        var grid = rig.Host.Object("ShopGrid").Transform;

        // Inactive children are left out, so the list holds what the player sees, in grid order:
        // eight cells, 0 to 7, then the two buttons.
        var names = grid.Children.Where(c => c.Owner.ActiveSelf).Select(c => c.Owner.Name).ToList();
        Assert.Equal([.. Enumerable.Range(0, 8).Select(i => "ShopCell_" + i), "PromptButton", "ShopBonusButton"], names);
        for (int id = 0; id < 8; id++)
        {
            var cell = rig.Host.Object("ShopCell_" + id);
            // The mango is priced in crystals and the others in coins, and the sprite index after
            // the number has to agree with that.
            int sprite = id == FoodIds.Mango ? Icons.CrystalSprite : Icons.CoinSprite;
            Assert.Equal($"{FoodAssets.Food[id].Price}<sprite index={sprite}>", cell.FindDescendant("PriceText")!.GetComponent<UILabel>()!.Text);
            Assert.Equal(FoodAssets.Food[id].Name, cell.FindDescendant("Name")!.GetComponent<UILabel>()!.Text);
        }
        // Cells do not overlap: each sits in its own place of the grid.
        var rects = names.Select(n => rig.Host.World.Ui.FindVisible(n)!.GetComponent<UIRect>()!.CanvasRect.Center).ToList();
        // Ten visible entries must give ten different centres; two cells in one place would make
        // the distinct count smaller.
        Assert.Equal(rects.Count, rects.Distinct().Count());
    }

    [Fact]
    public void The_coin_bonus_takes_over_the_last_button_of_the_grid_and_its_count_label()
    {
        using var rig = new PetRig();
        var grid = rig.Host.Object("ShopGrid").Transform;

        var last = grid.GetChild(grid.ChildCount - 1).Owner;
        Assert.Equal("ShopBonusButton", last.Name);
        Assert.True(last.ActiveSelf);
        // The label is found by its child index, so reordering the button's children breaks this
        // lookup. The count must already stand at full before the shop has been opened.
        Assert.Equal("10/10", last.Transform.GetChild(ShopGenerator.MoneyBonusCountChild).Owner.GetComponent<UILabel>()!.Text);
    }
}
