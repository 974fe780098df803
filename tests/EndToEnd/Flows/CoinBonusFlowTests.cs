/*
 * Drives the shop bonus and the money bag by script in a headless run, with dumps taken before and
 * after each payment. Amounts are compared with an earlier dump of the same run, so the tests do
 * not depend on the money a new game starts with. The scripts' waits are part of the checks, since
 * adverts, rewards and the bag's arrival all follow game time.
 */
using PawHouse.EndToEnd.Harness;

namespace PawHouse.EndToEnd.Flows;

/// <summary>The advert-funded coins in the real program: the shop's coin bonus and the money bag, read from dumps and the saved game.</summary>
public sealed class CoinBonusFlowTests : IDisposable
{
    /// <summary>Where the living room's bag stands on the screen (it is the bag that --seed 1 shows first).</summary>
    private const string LivingRoomBag = "345 495";
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>Presses the shop's bonus, watches the advert to its reward and closes it.</summary>
    private static string WatchBonus(int times) => string.Concat(Enumerable.Repeat("""
        wait 0.8
        click-ui ShopBonusButton
        wait 5.2
        click-ui AdvertClose

        """, times));

    [Fact]
    public void The_shop_bonus_pays_200_an_advert_and_counts_down_to_an_empty_batch()
    {
        // Ten rounds of 0.8 + 5.2 s make a minute of scripted waiting, hence the explicit time
        // limit. The daily bonus has to be closed first, as it lies over the shop button.
        var run = _game.Run(["--headless", "--now", "2026-03-05 10:20:00", "--script", _game.WriteScript($"""
            wait 0.5
            click-ui DailyBonusClose
            click-ui ShopButton
            dump fresh.json
            {WatchBonus(1)}
            wait 0.1
            dump first.json
            {WatchBonus(9)}
            wait 0.1
            dump empty.json
            """)], TimeSpan.FromSeconds(180));

        Assert.True(run.ExitCode == 0, run.ToString());
        var fresh = _game.ReadDump("fresh.json");
        int money = fresh.StoredInt("Money");
        Assert.Equal("10/10", fresh.UiNamed("ShopBonusCount").Text);

        var first = _game.ReadDump("first.json");
        Assert.Equal(money + 200, first.StoredInt("Money"));
        Assert.Equal("9/10", first.UiNamed("ShopBonusCount").Text);
        // Stored in the one invariant form, half an hour after the first advert's reward.
        var refill = DateTime.ParseExact(first.Store.GetProperty("ShopBonusGetTime").GetString()!, "yyyy-MM-dd HH:mm:ss",
            System.Globalization.CultureInfo.InvariantCulture);
        // The advert is clicked 0.5 + 0.8 = 1.3 s into the run and closed 5.2 s later, at 6.5 s. A
        // reward between 10:20:05 and 10:20:09 plus thirty minutes gives this range, which leaves
        // room for a few frames either way.
        Assert.InRange(refill, new DateTime(2026, 3, 5, 10, 50, 5), new DateTime(2026, 3, 5, 10, 50, 9));

        var empty = _game.ReadDump("empty.json");
        // One advert and then nine more, at 200 each, make 2000.
        Assert.Equal(money + 2000, empty.StoredInt("Money"));
        Assert.Equal("0/10", empty.UiNamed("ShopBonusCount").Text);
        Assert.False(empty.UiNamed("ShopBonusButton").Interactable);
        // The dumps show the running game; this reads what was left on disk after it ended. The
        // keys must be spelled exactly as they are stored.
        var saved = _game.ReadStore();
        Assert.Equal(Engine.StoredValue.Of(0), saved["AvaliableAdsCount"]);
        Assert.Equal(Engine.StoredValue.Of(money + 2000), saved["Money"]);
    }

    [Fact]
    public void With_no_adverts_the_shop_bonus_pays_nothing()
    {
        // The wait of 6 s after the click is longer than the 5.2 s an advert needs, so a reward
        // would have arrived before the second dump.
        var run = _game.Run("--headless", "--ads", "never", "--script", _game.WriteScript("""
            wait 0.5
            click-ui DailyBonusClose
            click-ui ShopButton
            dump before.json
            wait 0.8
            click-ui ShopBonusButton
            wait 6
            dump after.json
            """));

        Assert.True(run.ExitCode == 0, run.ToString());
        var (before, after) = (_game.ReadDump("before.json"), _game.ReadDump("after.json"));
        Assert.Equal(before.StoredInt("Money"), after.StoredInt("Money"));
        Assert.Equal("10/10", after.UiNamed("ShopBonusCount").Text);
        // No refill time may be stored either, as the countdown belongs to a rewarded advert.
        Assert.False(after.Store.TryGetProperty("ShopBonusGetTime", out _));
    }

    [Theory]
    [InlineData("BagTake25", 25, false)]
    [InlineData("BagWatchAd", 250, true)]
    public void The_money_bag_is_picked_by_holding_it_and_pays_25_at_once_or_250_for_an_advert(string choice, int coins, bool advert)
    {
        // The dumps at 29.5 s and 30.5 s bracket the bag's arrival. Seed 1 and the press position
        // belong together: another seed may show a different bag first, and the press would miss.
        var run = _game.Run(["--headless", "--seed", "1", "--script", _game.WriteScript($"""
            wait 29.5
            click-ui DailyBonusClose
            dump waiting.json
            wait 1
            dump shown.json
            press {LivingRoomBag}
            wait 0.2
            release {LivingRoomBag}
            dump picked.json
            click-ui {choice}
            {(advert ? "wait 5.2\nclick-ui AdvertClose\nwait 0.3" : "wait 0.1")}
            dump paid.json
            """)], TimeSpan.FromSeconds(120));

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.False(_game.ReadDump("waiting.json").ObjectNamed("MoneyBag_0").Active);
        Assert.True(_game.ReadDump("shown.json").ObjectNamed("MoneyBag_0").Active);
        var picked = _game.ReadDump("picked.json");
        // Once picked, the bag leaves the room and its panel offers both choices; nothing has been
        // paid yet, so this dump is the baseline for the payment.
        Assert.False(picked.ObjectNamed("MoneyBag_0").Active);
        Assert.True(picked.Shows("BagPanel") && picked.Shows("BagTake25") && picked.Shows("BagWatchAd"));

        var paid = _game.ReadDump("paid.json");
        Assert.Equal(picked.StoredInt("Money") + coins, paid.StoredInt("Money"));
        // After the advert the panel stays open to show the reward, while taking 25 closes it at
        // once. The choice buttons are gone in both cases.
        Assert.Equal(advert, paid.Shows("BagRewardView"));
        Assert.Equal(advert, paid.Shows("BagPanel"));
        Assert.False(paid.Shows("BagTake25"));
    }
}
