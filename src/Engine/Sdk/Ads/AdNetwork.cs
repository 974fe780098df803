namespace PawHouse.Engine;

/// <summary>
/// Our own advertising network in place of an outside SDK. Loads answer after <see cref="LoadSeconds"/> of unscaled
/// time, by the fill mode the host put into the world's services (<see cref="AdFillSetting"/>):
/// <list type="bullet">
/// <item>always — every load fills and every showing plays;</item>
/// <item>never — every load fails with "no fill";</item>
/// <item>fail — loads fill, but the showing fails: the advert raises its show failure instead of opening and is used up.</item>
/// </list>
/// Only one advert is on screen at a time, and while it is the game's time and input are held. It runs on unscaled
/// time, so it sees itself through all the same. All work happens in the world's frame: events are queued and delivered by the frame's advert pump, which
/// runs right after the pointer dispatch, on the main thread, never from inside the call that caused them (so what a
/// click asks for arrives in that frame, what a component's update asks for in the next).
/// </summary>
public sealed partial class AdNetwork
{
    public const float LoadSeconds = 0.75f;

    private readonly World _world;
    private readonly List<Advert> _adverts = new();
    private readonly Queue<(Advert? Ad, AdEventKind Kind, AdError? Error)> _events = new();
    private Action? _initialized;
    private float _shownSeconds;
    private bool _watched;

    internal AdNetwork(World world) => _world = world;

    public bool IsInitialized { get; private set; }
    /// <summary>Draws the advert on screen; without one an advert still runs, unseen, and closes by <see cref="Dismiss"/>.</summary>
    public IAdvertPresenter? Presenter { get; set; }
    /// <summary>The advert on screen, if any.</summary>
    public Advert? Showing { get; private set; }

    /// <summary>Starts the network; <paramref name="onComplete"/> is called in the next frame.</summary>
    public void Initialize(Action onComplete)
    {
        _initialized += onComplete;
        _events.Enqueue((null, AdEventKind.Initialized, null));
    }

    /// <summary>
    /// The player closes the advert on screen. An interstitial closes once its wait is over; a rewarded advert may be
    /// skipped at any time, and pays, as it closes, only if its countdown had finished. Returns whether it closed.
    /// </summary>
    public bool Dismiss()
    {
        if (Showing is not { } ad || (!_watched && !ad.CanSkip)) return false;
        Showing = null;
        _world.Time.Release(this);
        ad.State = AdState.NotLoaded;
        Presenter?.Close();
        // The reward is handed over as the card goes away, so what it gives (a continued run) starts in view.
        if (_watched && ad.Format == AdFormat.Rewarded) _events.Enqueue((ad, AdEventKind.RewardEarned, null));
        _events.Enqueue((ad, AdEventKind.Closed, null));
        return true;
    }

    internal void Add(Advert ad) => _adverts.Add(ad);

    internal void BeginLoad(Advert ad)
    {
        ad.State = AdState.Loading;
        ad.LoadDue = _world.Time.UnscaledTime + LoadSeconds;
        ad.LoadFill = FillMode;
    }

    internal void Show(Advert ad)
    {
        if (ad.State == AdState.Destroyed) return;
        if (ad.State != AdState.Loaded) { Fail(ad, AdError.NotReady); return; }
        if (Showing is not null) { Fail(ad, AdError.Busy); return; }
        if (ad.FailsToShow)
        {
            ad.State = AdState.NotLoaded;
            Fail(ad, AdError.CouldNotShow);
            return;
        }
        ad.State = AdState.Showing;
        Showing = ad;
        // The game under the card stands still and hears nothing until the card goes.
        _world.Time.Hold(this);
        _shownSeconds = 0f;
        _watched = false;
        Presenter?.Open(ad.Format);
        Presenter?.Tick(ad.WatchSeconds);
        _events.Enqueue((ad, AdEventKind.Opening, null));
    }

    internal void Destroy(Advert ad)
    {
        if (ad.State == AdState.Destroyed) return;
        if (Showing == ad) { Showing = null; _world.Time.Release(this); Presenter?.Close(); }
        ad.State = AdState.Destroyed;
        _adverts.Remove(ad);
    }

    private AdFillMode FillMode => _world.Services.Find<AdFillSetting>()?.Mode ?? AdFillMode.Always;

    private void Fail(Advert ad, AdError error)
    {
        _world.Log.Info($"Advert {ad.AdUnitId} failed to show: {error.Message}");
        _events.Enqueue((ad, AdEventKind.ShowFailed, error));
    }
}
