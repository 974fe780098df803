namespace PawHouse.Engine;

/// <summary>
/// One advert of an ad unit, loaded and shown through the network. Every event arrives on the main thread from the
/// network's once-a-frame pump, never from inside the call that caused it. A destroyed advert raises nothing more.
/// </summary>
public abstract class Advert
{
    private readonly AdNetwork _network;

    protected Advert(AdNetwork network, string adUnitId, AdFormat format)
    {
        _network = network;
        AdUnitId = adUnitId;
        Format = format;
        network.Add(this);
    }

    public string AdUnitId { get; }
    public AdFormat Format { get; }
    public AdState State { get; internal set; }
    public bool IsLoaded => State == AdState.Loaded;

    /// <summary>Unscaled seconds the player watches before the advert can be closed or pays out.</summary>
    public abstract float WatchSeconds { get; }
    /// <summary>Whether the player may close it before <see cref="WatchSeconds"/> have passed (and lose what it pays).</summary>
    public abstract bool CanSkip { get; }

    /// <summary>Unscaled time at which the load in flight answers.</summary>
    internal double LoadDue { get; set; }
    /// <summary>The fill mode the load in flight was asked under.</summary>
    internal AdFillMode LoadFill { get; set; }
    /// <summary>Loaded under the failing mode: the showing will fail.</summary>
    internal bool FailsToShow { get; set; }

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action? Opening;
    public event Action<AdError>? ShowFailed;
    public event Action? Closed;

    /// <summary>Asks for an advert. Ignored while one is loading, loaded or on screen, and after destroy.</summary>
    public void Load(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (State == AdState.NotLoaded) _network.BeginLoad(this);
    }

    /// <summary>Puts the loaded advert on screen; an advert that cannot show raises <see cref="ShowFailed"/>.</summary>
    public void Show() => _network.Show(this);

    /// <summary>Drops the advert: a load in flight is forgotten, an advert on screen is taken off without events.</summary>
    public void Destroy() => _network.Destroy(this);

    internal virtual void Raise(AdEventKind kind, AdError? error)
    {
        switch (kind)
        {
            case AdEventKind.Loaded: Loaded?.Invoke(); break;
            case AdEventKind.LoadFailed: LoadFailed?.Invoke(error!); break;
            case AdEventKind.Opening: Opening?.Invoke(); break;
            case AdEventKind.ShowFailed: ShowFailed?.Invoke(error!); break;
            case AdEventKind.Closed: Closed?.Invoke(); break;
        }
    }
}

internal enum AdEventKind { Loaded, LoadFailed, Opening, ShowFailed, RewardEarned, Closed, Initialized }
