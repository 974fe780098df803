/*
 * Follows the advert service over a scene load and through a network that gives no adverts or
 * fails to show them. The rig's fill mode selects the failure, and the tests then compare the
 * countdown, the loaded state, the log and the recorded payouts. A failed load moves the
 * countdown, whereas a failed showing leaves it running.
 */
using PawHouse.Engine;
using PawHouse.Game.Services;
using Targets = PawHouse.Game.Services.Advertising.RewardTargets;

namespace PawHouse.Game.Tests.Services;

public sealed class AdvertLifetimeTests
{
    [Fact]
    public void A_later_scene_keeps_the_first_service_with_its_countdown_its_loaded_advert_and_its_one_card()
    {
        using var rig = new AdvertRig(restarts: 6);
        rig.Host.RunFor(30);
        var first = rig.Ads;
        float before = first.TimeToInterstitial;

        rig.Host.LoadScene();
        rig.Host.Step();

        Assert.Same(first, Advertising.Instance);
        // The load and one frame may cost a little game time, hence the 0.05 seconds of slack; a
        // restarted countdown would read near 60 instead of 30.
        Assert.InRange(first.TimeToInterstitial, before - 0.05f, before);
        Assert.True(first.IsRewardedLoaded);
        Assert.Single(rig.Host.World.Roots, r => r.Name == "AdvertCanvas");
        rig.Host.RunFor(31);
        first.ShowInterstitial();
        Assert.True(rig.CardShown);
    }

    [Fact]
    public void Never_filling_leaves_every_offer_hidden_and_replaces_the_failed_interstitial_only_once()
    {
        using var rig = new AdvertRig(AdFillMode.Never, restarts: 6);
        rig.Host.RunFor(65);

        rig.Ads.ShowRewarded(Targets.Bag);
        rig.Ads.ShowInterstitial();

        Assert.False(rig.Ads.IsRewardedLoaded);
        Assert.Equal("", rig.Ads.RewardedType);
        Assert.False(rig.CardShown);
        // The rewarded advert and the two interstitials each failed once; nothing asked again.
        Assert.Equal(3, rig.Host.World.Log.Recent.Count(l => l.EndsWith("failed to load: no fill", StringComparison.Ordinal)));
        // The first failure (after one load) reset the countdown; the replacement's failure did not.
        Assert.InRange(rig.Ads.TimeToInterstitial, 60f - 65f + AdNetwork.LoadSeconds - 0.1f, 60f - 65f + AdNetwork.LoadSeconds + 0.1f);
    }

    [Fact]
    public void Under_failing_adverts_the_offer_shows_as_ready_but_the_showing_fails_pays_nothing_and_is_not_retried()
    {
        using var rig = new AdvertRig(AdFillMode.Fail, restarts: 6);
        rig.Host.RunFor(61);
        Assert.True(rig.Ads.IsRewardedLoaded);

        rig.Ads.ShowRewarded(Targets.Survive);
        rig.Ads.ShowInterstitial();
        rig.Host.Step(2);
        Assert.Equal(Advertising.AdvertFailed, Toast.Showing(rig.Host.World));
        rig.Host.RunFor(10);

        Assert.False(rig.CardShown);
        Assert.Empty(rig.Paid);
        // The type stays set because the request was accepted; the empty payout list is what shows
        // that the failure earned nothing. Ten seconds on, no replacement has been loaded either.
        Assert.Equal(Targets.Survive, rig.Ads.RewardedType);
        Assert.False(rig.Ads.IsRewardedLoaded);
        Assert.True(rig.Ads.TimeToInterstitial < 0, "a failed showing resets nothing");
    }
}
