/*
 * Checks what a rewarded advert pays, when it pays, and what a skip or an early request does.
 * AdvertRig loads the home scene with a chosen fill mode and swaps the reward actions for
 * recorders, so a payout shows up in Paid instead of changing the game. A test waits for the
 * adverts to load, shows one, runs the clock and clicks the card's close button. The reward table
 * is static, so the rig must be disposed to give later tests the real actions.
 */
using PawHouse.Engine;
using PawHouse.Game.Pet.Shop;
using PawHouse.Game.Services;
using Targets = PawHouse.Game.Services.Advertising.RewardTargets;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Services;

/// <summary>
/// The home scene with the advert network in a chosen fill mode, and every reward row replaced by a recorder that
/// notes the type, frame and thread of each payout. The rows are put back when the test ends.
/// </summary>
internal sealed class AdvertRig : IDisposable
{
    public static readonly string[] RewardTypes =
        [Targets.Survive, Targets.DoubleCoins, Targets.Bag, Targets.ShopCoinsBonus, Targets.NotEnoughtMoney];

    /// <summary>
    /// Filled by the field initializer, before the constructor overwrites the rows. Entries follow
    /// the order of RewardTypes, and Dispose relies on that to pair them by index.
    /// </summary>
    private readonly Action?[] _savedRows = RewardTypes.Select(Targets.Find).ToArray();

    public AdvertRig(AdFillMode mode = AdFillMode.Always, int restarts = 0)
    {
        // The fill mode, the restart count and the recorders go in before LoadScene, so the scene
        // finds them in place when it starts.
        Host.World.Services.Set(new AdFillSetting(mode));
        if (restarts > 0) Host.Store.SetInt(Advertising.RestartsKey, restarts);
        foreach (var type in RewardTypes)
            Targets.Set(type, () => Paid.Add((type, Host.World.Time.FrameCount, Environment.CurrentManagedThreadId)));
        Host.LoadScene();
        Host.Step();
    }

    public GameTestHost Host { get; } = new();
    public Advertising Ads => Advertising.Instance!;
    public List<(string Type, long Frame, int Thread)> Paid { get; } = new();
    public bool CardShown => Host.World.Ui.FindVisible(AdvertCard.BackdropName) is not null;
    public bool CloseShown => Host.World.Ui.FindVisible(AdvertCard.CloseName) is not null;
    public string Text(string name) => Host.Label(name).Text;

    /// <summary>
    /// The extra 0.05 seconds allow for whole frames, so the load time has surely passed.
    /// </summary>
    public void WaitForLoads() => Host.RunFor(AdNetwork.LoadSeconds + 0.05);

    public void Dispose()
    {
        for (int i = 0; i < RewardTypes.Length; i++) Targets.Set(RewardTypes[i], _savedRows[i]);
    }
}

public sealed class AdvertRewardTests : IDisposable
{
    private readonly AdvertRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The last three rows match no reward type, since case and spaces count. Their adverts still
    /// play and keep the given text as RewardedType, but closing them pays nothing.
    /// </summary>
    [Theory]
    [InlineData("Survive", "Survive")]
    [InlineData("DoubleCoins", "DoubleCoins")]
    [InlineData("Bag", "Bag")]
    [InlineData("ShopCoinsBonus", "ShopCoinsBonus")]
    [InlineData("NotEnoughtMoney", "NotEnoughtMoney")]
    [InlineData("survive", null)]
    [InlineData("Double Coins", null)]
    [InlineData("", null)]
    public void A_rewarded_advert_watched_to_the_end_pays_its_own_row_once_as_it_closes(string type, string? paid)
    {
        _rig.WaitForLoads();
        _rig.Host.RunFor(10);
        _rig.Ads.ShowRewarded(type);
        Assert.Equal(type, _rig.Ads.RewardedType);

        // The cap of 400 frames is about 6.7 seconds at 60 frames a second, enough for the
        // five-second countdown, and keeps a missing reward text from looping forever.
        for (int i = 0; i < 400 && _rig.Text("AdvertCountdown") != AdvertCard.RewardEarned; i++) _rig.Host.Step();
        _rig.Host.RunFor(1);
        Assert.Empty(_rig.Paid); // what the reward gives starts once the card is out of the way
        _rig.Host.ClickUi(AdvertCard.CloseName);
        _rig.Host.RunFor(2);

        Assert.Equal(paid is null ? [] : [paid], _rig.Paid.Select(p => p.Type));
        Assert.All(_rig.Paid, p => Assert.Equal(Environment.CurrentManagedThreadId, p.Thread));
        // Two seconds have run since the close restarted the countdown at 60, so about 58 is
        // expected.
        Assert.InRange(_rig.Ads.TimeToInterstitial, 57f, 60f);
        Assert.False(_rig.CardShown);
        Assert.True(_rig.Ads.IsRewardedLoaded);
    }

    [Fact]
    public void The_card_counts_down_to_the_reward_and_a_skip_before_the_end_pays_nothing_but_reloads()
    {
        _rig.WaitForLoads();
        _rig.Host.RunFor(20);
        _rig.Ads.ShowRewarded(Targets.Bag);
        _rig.Host.Step();

        Assert.True(_rig.CardShown);
        Assert.Equal("5 秒后可获得奖励", _rig.Text("AdvertCountdown"));
        Assert.Equal(AdvertCard.SkipText, _rig.Text("AdvertCloseText"));
        _rig.Host.RunFor(3);
        Assert.Equal("2 秒后可获得奖励", _rig.Text("AdvertCountdown"));
        Assert.False(_rig.Ads.IsRewardedLoaded);

        // Three of the five seconds have passed, so this close is a skip with about two left. The
        // wait after it outlasts the rest of the countdown, so a late payout would be caught.
        _rig.Host.ClickUi(AdvertCard.CloseName);
        _rig.Host.RunFor(RewardedAd.CountdownSeconds);

        Assert.Empty(_rig.Paid);
        Assert.False(_rig.CardShown);
        Assert.InRange(_rig.Ads.TimeToInterstitial, 54f, 60f);
        Assert.True(_rig.Ads.IsRewardedLoaded);
    }

    [Fact]
    public void Asking_for_a_rewarded_advert_that_is_not_loaded_changes_nothing()
    {
        // The first advert is still loading, so this request is dropped and not queued:
        // RewardedType is still empty once the load is done.
        _rig.Ads.ShowRewarded(Targets.Bag);
        _rig.WaitForLoads();
        Assert.Equal("", _rig.Ads.RewardedType);

        _rig.Ads.ShowRewarded(Targets.DoubleCoins);
        _rig.Host.RunFor(RewardedAd.CountdownSeconds + 0.1);
        _rig.Host.ClickUi(AdvertCard.CloseName);
        // The replacement has had no time to load since the close, so this request is ignored too;
        // the type and the single payout remain those of DoubleCoins.
        _rig.Ads.ShowRewarded(Targets.Bag);
        _rig.Host.RunFor(RewardedAd.CountdownSeconds + 0.1);

        Assert.Equal(Targets.DoubleCoins, _rig.Ads.RewardedType);
        Assert.Equal([Targets.DoubleCoins], _rig.Paid.Select(p => p.Type));
        Assert.False(_rig.CardShown);
    }

    [Fact]
    public void A_row_that_is_not_a_reward_type_cannot_be_filled()
    {
        Assert.Throws<ArgumentException>(() => Targets.Set("survive", () => { }));
    }
}
