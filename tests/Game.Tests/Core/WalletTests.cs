/*
 * Checks the wallet, Balance, through its static spending and adding methods, its stored amounts
 * and its labels. Starting values are put into a MemorySettingsStore before the host is built,
 * because the wallet reads them when the home scene loads. The last two tests cover its single
 * live instance: a second wallet in the same scene is refused, while a reload replaces the old one
 * without an error.
 */
using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Core;

public class WalletTests
{
    [Fact]
    public void A_fresh_installation_starts_with_the_start_money_and_no_crystals()
    {
        var host = new GameTestHost().LoadScene();
        host.Step();

        Assert.Equal(100, host.Store.GetInt("Money"));
        Assert.True(host.Store.HasKey("Crystals"));
        Assert.Equal(0, host.Store.GetInt("Crystals"));
        Assert.Equal("100", host.Label("MoneyText").Text);
        Assert.Equal("0", host.Label("CrystalsText").Text);
    }

    [Fact]
    public void Stored_money_of_zero_is_kept_rather_than_replaced_by_the_start_money()
    {
        var store = new MemorySettingsStore();
        // A stored zero must be told apart from a missing key, which would give the start money of
        // 100.
        store.SetInt("Money", 0);
        var host = new GameTestHost(store: store).LoadScene();

        Assert.Equal(0, Balance.Instance!.Money);
        Assert.Equal("0", host.Label("MoneyText").Text);
    }

    /// <summary>
    /// The limit is inclusive: 10 of 10 succeeds and leaves 0, while 9 of 10 fails and leaves the 9
    /// untouched. Both currencies follow the same rule.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 10, true, 0)]
    [InlineData(false, 9, 10, false, 9)]
    [InlineData(true, 10, 10, true, 0)]
    [InlineData(true, 9, 10, false, 9)]
    public void Spending_succeeds_only_when_the_balance_covers_it(bool crystals, int balance, int amount, bool spent, int left)
    {
        var store = new MemorySettingsStore();
        store.SetInt(crystals ? "Crystals" : "Money", balance);
        var host = new GameTestHost(store: store).LoadScene();

        bool result = crystals ? Balance.TrySpendCrystaks(amount) : Balance.TrySpendMoney(amount);

        Assert.Equal(spent, result);
        Assert.Equal(left, host.Store.GetInt(crystals ? "Crystals" : "Money"));
        Assert.Equal(left.ToString(), host.Label(crystals ? "CrystalsText" : "MoneyText").Text);
    }

    [Fact]
    public void Ultimate_coins_make_every_purchase_free_and_change_nothing()
    {
        var host = new GameTestHost().LoadScene();
        host.Step();
        Balance.Instance!._ultimateCoins = true;
        // Taken before the purchases, so an equal count afterwards shows that they committed
        // nothing to the store.
        int commits = host.Store.CommitCount;

        Assert.True(Balance.TrySpendMoney(1_000_000));
        Assert.True(Balance.TrySpendCrystaks(1_000_000));
        host.Step();

        Assert.Equal((100, 0), (Balance.Instance.Money, Balance.Instance.Crystals));
        Assert.Equal(("100", "0"), (host.Label("MoneyText").Text, host.Label("CrystalsText").Text));
        Assert.Equal(commits, host.Store.CommitCount);
    }

    [Fact]
    public void A_second_live_wallet_fails_with_the_singleton_error_and_the_first_stays()
    {
        var host = new GameTestHost().LoadScene();
        host.Step();
        var first = Balance.Instance!;
        var otherLabel = host.World.CreateObject("OtherLabel").AddComponent<UILabel>();

        // Both labels of the second wallet point at one otherwise unused label, so if it wrote any
        // amount the text would no longer be empty.
        var second = host.World.CreateObject("SecondWallet").AddComponent(new Balance
        {
            _moneyText = otherLabel, _ctystalsText = otherLabel, _startMoney = 5,
        });
        host.Step();
        // The static call reaches the first wallet, giving 100 + 7 = 107 there.
        Balance.AddMoney(7);

        Assert.True(host.World.Log.Contains("Balance is Singlton!"));
        Assert.Same(first, Balance.Instance);
        Assert.False(second.Enabled);
        Assert.Equal("", otherLabel.Text);
        Assert.Equal("107", host.Label("MoneyText").Text);
    }

    [Fact]
    public void Coins_paid_into_the_store_by_a_mini_game_show_up_with_the_next_home_scene()
    {
        var host = new GameTestHost().LoadScene();
        host.Step();
        // The sum below reads the store straight away, so this amount has to be stored without a
        // frame in between: 100 + 20 + 30 = 150.
        Balance.AddMoney(20);
        // A mini-game end adds its coins to the stored money directly, not through the wallet.
        host.Store.SetInt("Money", host.Store.GetInt("Money") + 30);

        host.LoadScene();
        host.Step();

        Assert.Equal("150", host.Label("MoneyText").Text);
        Assert.Equal(150, Balance.Instance!.Money);
        // The reload must retire the old wallet before the new one registers, or the new one would
        // be refused.
        Assert.False(host.World.Log.Contains("Balance is Singlton!"));
    }
}
