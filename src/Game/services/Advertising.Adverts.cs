using PawHouse.Engine;

namespace PawHouse.Game.Services;

public sealed partial class Advertising
{
    /// <summary>Restarts and returns to the menu counted by the mini-game controller.</summary>
    internal const string RestartsKey = "Restarts";
    public const string AdvertFailed = "广告播放失败，请稍后再试";

    /// <summary>Whether a rewarded advert is ready; offers of one are hidden while it is not.</summary>
    public bool IsRewardedLoaded => _rewardedAd?.IsLoaded == true;

    /// <summary>Shows the rewarded advert for <paramref name="type"/>; does nothing at all when none is loaded.</summary>
    public void ShowRewarded(string type)
    {
        if (_rewardedAd is not { IsLoaded: true } ad) return;
        ad.Show();
        RewardedType = type;
    }

    /// <summary>Shows the interstitial after more than five restarts, once its countdown has run out, if one is loaded.</summary>
    public void ShowInterstitial()
    {
        if (World.Store.GetInt(RestartsKey) > 5 && _timeToInterstitial <= 0 && _interstitial is { IsLoaded: true } ad) ad.Show();
    }

    private void ResetCountdown() => _timeToInterstitial = _showInterstitialInterval;

    private void RequestInterstitial()
    {
        _interstitial = new InterstitialAd(World.Ads, _interstitialID);
        _interstitial.Load(new AdRequest());
    }

    private void RequestRewarded()
    {
        _rewardedAd = new RewardedAd(World.Ads, _rewardedID);
        _rewardedAd.Load(new AdRequest());
    }

    // Opening (both), loaded and a failed load (rewarded) need nothing: a failed rewarded load waits for a close. A
    // rewarded advert the player asked for that cannot show is told, or the button would seem dead.
    private void SubscribeInterstitial()
    {
        _interstitial!.LoadFailed += OnInterstitialLoadFailed;
        _interstitial.Closed += OnInterstitialClosed;
    }

    private void SubscribeRewarded()
    {
        _rewardedAd!.RewardEarned += OnRewardEarned;
        _rewardedAd.Closed += OnRewardedClosed;
        _rewardedAd.ShowFailed += OnRewardedShowFailed;
    }

    /// <summary>Replaced once: the fresh interstitial is not subscribed, so its own failure ends the retries.</summary>
    private void OnInterstitialLoadFailed(AdError error)
    {
        ResetCountdown();
        _interstitial!.Destroy();
        RequestInterstitial();
    }

    private void OnInterstitialClosed() => ResetCountdown();

    private void OnRewardedClosed()
    {
        _rewardedAd!.Load(new AdRequest());
        ResetCountdown();
    }

    private void OnRewardedShowFailed(AdError error) => Toast.Show(World, AdvertFailed);

    private void OnRewardEarned(AdReward reward)
    {
        ResetCountdown();
        RewardTargets.Dispatch(RewardedType);
    }
}
