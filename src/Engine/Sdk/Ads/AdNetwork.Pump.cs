/*
 * Moves the adverts on by one frame of unscaled time. Due loads only change state and queue their
 * events; handlers run in the last step, so they may load, show or destroy adverts without
 * disturbing the walk over the list. A load coming due is thus still reported in the same frame.
 */
namespace PawHouse.Engine;

public sealed partial class AdNetwork
{
    /// <summary>A step of the world's frame: answer due loads, run the advert on screen, then deliver what was queued.</summary>
    internal void Pump()
    {
        CompleteDueLoads();
        RunShowing();
        Deliver();
    }

    private void CompleteDueLoads()
    {
        var now = _world.Time.UnscaledTime;
        for (int i = 0; i < _adverts.Count; i++)
        {
            var ad = _adverts[i];
            if (ad.State != AdState.Loading || now < ad.LoadDue) continue;
            if (ad.LoadFill == AdFillMode.Never)
            {
                ad.State = AdState.NotLoaded;
                _world.Log.Info($"Advert {ad.AdUnitId} failed to load: {AdError.NoFill.Message}");
                _events.Enqueue((ad, AdEventKind.LoadFailed, AdError.NoFill));
                continue;
            }
            ad.State = AdState.Loaded;
            // Fail mode fills the load; the flag makes the later Show fail instead.
            ad.FailsToShow = ad.LoadFill == AdFillMode.Fail;
            _events.Enqueue((ad, AdEventKind.Loaded, null));
        }
    }

    private void RunShowing()
    {
        if (Showing is not { } ad) return;
        _shownSeconds += _world.Time.UnscaledDeltaTime;
        // Reaching the time, 2 s for an interstitial, only lets Dismiss close it; the advert stays
        // up until then.
        if (!_watched && _shownSeconds >= ad.WatchSeconds) _watched = true;
        Presenter?.Tick(MathF.Max(0f, ad.WatchSeconds - _shownSeconds));
    }

    private void Deliver()
    {
        // Only what was queued before this pass: events raised by handlers wait for the next frame.
        for (int n = _events.Count; n > 0; n--)
        {
            var (ad, kind, error) = _events.Dequeue();
            try
            {
                // State is read at delivery, so an advert destroyed by an earlier handler drops
                // its queued events.
                if (kind == AdEventKind.Initialized) RaiseInitialized();
                else if (ad!.State != AdState.Destroyed) ad.Raise(kind, error);
            }
            catch (Exception e) { _world.ReportError(null, "advert event " + kind, e); }
        }
    }

    private void RaiseInitialized()
    {
        IsInitialized = true;
        var callbacks = _initialized;
        // Cleared first, so a callback calling Initialize again registers for the next frame.
        _initialized = null;
        callbacks?.Invoke();
    }
}
