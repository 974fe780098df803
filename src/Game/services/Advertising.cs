using PawHouse.Engine;

namespace PawHouse.Game.Services;

/// <summary>
/// The game's one advert service. It lives from the first scene to the end of the run, sets the frame rate and
/// carries the scene-load measurement; copies in scenes loaded later remove themselves. It shows interstitials
/// between runs and rewarded adverts on request, and hands an earned reward to its target by the reward type.
/// </summary>
public sealed partial class Advertising : Component
{
    public static Advertising? Instance { get; internal set; }

    private readonly float _showInterstitialInterval = 60f;
    private float _timeToInterstitial;
    // Ad unit identifiers of our own advertising account; the test units of the network.
    private readonly string _interstitialID = "pawhouse-test/interstitial/home-1";
    private readonly string _rewardedID = "pawhouse-test/rewarded/home-1";
    private InterstitialAd? _interstitial;
    private RewardedAd? _rewardedAd;
    /// <summary>Reward type of the rewarded advert shown last; kept until the next showing.</summary>
    public string RewardedType = "";
    private GamePerformanceManager gamePerformanceManager = null!;
    public ulong groupHandle;
    public ulong eventHandle;

    internal GamePerformanceManager Performance => gamePerformanceManager;

    /// <summary>Seconds of game time left before an interstitial may show; below 0 once it may.</summary>
    internal float TimeToInterstitial => _timeToInterstitial;

    /// <summary>Opens a scene-load measurement for the active scene.</summary>
    public static void LoadScene()
    {
        var ads = Instance!;
        ads.groupHandle = ads.gamePerformanceManager.StartRecordingLoadingGroup();
        ads.eventHandle = ads.gamePerformanceManager.StartRecordingLoadingEvent(ads.World.ActiveSceneIndex);
    }

    /// <summary>Closes the last measurement opened, event first.</summary>
    public static void CleanupLoadingScreen()
    {
        var ads = Instance!;
        ads.gamePerformanceManager.StopRecordingLoadingEvent(ads.eventHandle);
        ads.gamePerformanceManager.StopRecordingLoadingGroup(ads.groupHandle);
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Enabled = false;
            Owner.Remove();
            return;
        }
        Instance = this;
        Owner.KeepAcrossLoads();
        // Without a host telemetry (tests) the measurement is kept in memory.
        var telemetry = World.Services.Find<Telemetry>()
            ?? new Telemetry(null, () => World.Clock.Now, () => World.Time.UnscaledTime, World.Log);
        gamePerformanceManager = new GamePerformanceManager(telemetry);
        AdvertCardLayout.Build(World);
    }

    protected override void OnStart()
    {
        World.TargetFrameRate = 60;
        _timeToInterstitial = _showInterstitialInterval;
        StartRoutine(gamePerformanceManager.Initialize());
        World.Ads.Initialize(static () => { });
        RequestInterstitial();
        RequestRewarded();
        SubscribeInterstitial();
        SubscribeRewarded();
    }

    protected override void OnFixedUpdate() => _timeToInterstitial -= Time.DeltaTime;
}
