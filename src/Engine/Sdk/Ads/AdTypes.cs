namespace PawHouse.Engine;

public enum AdFormat { Interstitial, Rewarded }

/// <summary>Where one advert object is in its life. A shown advert is used up and must be loaded again.</summary>
public enum AdState { NotLoaded, Loading, Loaded, Showing, Destroyed }

/// <summary>
/// The options of one load. Our network has no targeting, so every request is the default one; the type stays so
/// that a load reads like any advert SDK's.
/// </summary>
public sealed class AdRequest;

/// <summary>Why a load or a showing failed.</summary>
public sealed record AdError(int Code, string Message)
{
    public static readonly AdError NotReady = new(1, "the advert is not loaded");
    public static readonly AdError Busy = new(2, "another advert is on screen");
    public static readonly AdError NoFill = new(3, "no fill");
    public static readonly AdError CouldNotShow = new(4, "the advert could not be shown");
}

/// <summary>What the ad unit pays out when a rewarded advert has been watched to the end.</summary>
public readonly record struct AdReward(string Type, int Amount);

/// <summary>
/// Draws the advert on screen; the game provides it. The network opens it when an advert starts, tells it every
/// frame how many seconds are left before the advert can be closed (interstitial) or pays out (rewarded), and
/// closes it. The presenter answers the player's close by calling <see cref="AdNetwork.Dismiss"/>.
/// </summary>
public interface IAdvertPresenter
{
    void Open(AdFormat format);
    /// <summary>Unscaled seconds left of the part that must be watched; 0 once it is done.</summary>
    void Tick(float secondsLeft);
    void Close();
}
