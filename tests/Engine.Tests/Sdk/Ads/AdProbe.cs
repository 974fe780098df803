/*
 * Drives advert tests: it wraps a test world, acts as the advert network's presenter, and turns
 * advert callbacks into short strings a test can compare. An ad made by Rewarded or Interstitial
 * is watched from the start, and Loaded takes it past loading and empties the event log, so later
 * entries concern showing. Advert events land in Events and Arrivals, presenter calls in Screen
 * and LastSecondsLeft.
 */
using PawHouse.Engine.Tests.TestSupport;

namespace PawHouse.Engine.Tests.Sdk.Ads;

/// <summary>
/// A world with the advert network, a presenter that notes what it is told, and a log of every advert event with
/// the frame and thread it arrived on.
/// </summary>
internal sealed class AdProbe : IAdvertPresenter
{
    /// <summary>
    /// Property initialisers run before this body, so the test world already exists here.
    /// </summary>
    public AdProbe(AdFillMode mode = AdFillMode.Always)
    {
        Test.World.Services.Set(new AdFillSetting(mode));
        Network.Presenter = this;
    }

    public TestWorld Test { get; } = new TestWorld().WithEmptyScene();
    public World World => Test.World;
    public AdNetwork Network => World.Ads;
    public List<string> Events { get; } = new();
    public List<(long Frame, int Thread)> Arrivals { get; } = new();
    public List<string> Screen { get; } = new();
    /// <summary>
    /// Stays at -1 until the presenter gets its first tick.
    /// </summary>
    public float LastSecondsLeft { get; private set; } = -1;

    public T Watch<T>(T ad) where T : Advert
    {
        ad.Loaded += () => Note("loaded");
        ad.LoadFailed += e => Note("load failed: " + e.Message);
        ad.Opening += () => Note("opening");
        ad.ShowFailed += e => Note("show failed: " + e.Message);
        ad.Closed += () => Note("closed");
        if (ad is RewardedAd rewarded) rewarded.RewardEarned += r => Note($"earned {r.Amount} {r.Type}");
        return ad;
    }

    public RewardedAd Rewarded() => Watch(new RewardedAd(Network, "test/rewarded"));
    public InterstitialAd Interstitial() => Watch(new InterstitialAd(Network, "test/interstitial"));

    /// <summary>Steps until the load has answered.</summary>
    public void WaitForLoad() => Test.Stepper.RunFor(AdNetwork.LoadSeconds + TestWorld.Frame);

    /// <summary>
    /// Clears a load failure along with a success, so a test about loading calls Load and
    /// WaitForLoad itself. Screen is not cleared.
    /// </summary>
    public T Loaded<T>(T ad) where T : Advert
    {
        ad.Load(new AdRequest());
        WaitForLoad();
        Events.Clear();
        Arrivals.Clear();
        return ad;
    }

    void IAdvertPresenter.Open(AdFormat format) => Screen.Add("open " + format);
    void IAdvertPresenter.Tick(float secondsLeft) => LastSecondsLeft = secondsLeft;
    void IAdvertPresenter.Close() => Screen.Add("close");

    /// <summary>
    /// Adds to both lists together, so Events[i] and Arrivals[i] describe the same event.
    /// </summary>
    private void Note(string what)
    {
        Events.Add(what);
        Arrivals.Add((World.Time.FrameCount, Environment.CurrentManagedThreadId));
    }
}
