/*
 * Drives iterators as routines: Start runs a body at once up to its first yield, and Tick later
 * resumes those whose wait is over. Advance performs one step and turns the yielded value into a
 * wait on time, a condition or another routine. Finished and cancelled routines stay listed until
 * the end of Tick, so bodies can start or stop routines during the pass.
 */
using System.Collections;

namespace PawHouse.Engine;

/// <summary>Runs every routine of the world after the frame's updates.</summary>
public sealed class RoutineRunner
{
    private readonly World _world;
    private readonly List<Routine> _routines = new();

    internal RoutineRunner(World world) => _world = world;

    public int Count => _routines.Count;

    internal Routine Start(Component owner, IEnumerator body)
    {
        var r = new Routine(owner, body);
        // The caller still gets a handle, already finished, and the body never runs.
        if (!owner.IsActiveAndEnabled) { r.State = RoutineState.Cancelled; return r; }
        _routines.Add(r);
        Advance(r);
        return r;
    }

    internal void StopAll(Component owner)
    {
        for (int i = 0; i < _routines.Count; i++)
            if (_routines[i].Owner == owner) _routines[i].Cancel();
    }

    internal void Tick()
    {
        var now = _world.Time.Time + GameTime.DueSlack;
        var frame = _world.Time.FrameCount;
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (r.IsFinished || frame < r.ResumeFrame) continue;
            // A cancelled inner routine counts as finished too, so its waiter goes on instead of
            // hanging.
            if (r.WaitingOn is { } inner) { if (!inner.IsFinished) continue; r.WaitingOn = null; }
            else if (r.Body.Current is WaitUntil until) { if (!Holds(r, until)) continue; }
            else if (now < r.DueTime) continue;
            AdvanceAndWake(r);
        }
        _routines.RemoveAll(static r => r.IsFinished);
    }

    /// <summary>Advances a routine; when that ends it, the routine waiting on it goes on at once, and so on up.</summary>
    private void AdvanceAndWake(Routine r)
    {
        Advance(r);
        // Waiter holds only the latest routine to wait on this one, and may be out of date, hence
        // the check of WaitingOn. Earlier waiters are resumed by Tick's own test.
        while (r.IsFinished && r.Waiter is { } waiter && waiter.WaitingOn == r && !waiter.IsFinished)
        {
            waiter.WaitingOn = null;
            Advance(waiter);
            r = waiter;
        }
    }

    private bool Holds(Routine r, WaitUntil until)
    {
        try { return until.Condition(); }
        catch (Exception e)
        {
            // A broken condition would fail every frame: the routine ends here.
            _world.ReportError(r.Owner, "routine", e);
            r.Cancel();
            return false;
        }
    }

    private void Advance(Routine r)
    {
        r.State = RoutineState.Running;
        bool more;
        try { more = r.Body.MoveNext(); }
        catch (Exception e)
        {
            _world.ReportError(r.Owner, "routine", e);
            r.Cancel();
            return;
        }
        // The body may have cancelled its own routine during MoveNext; going on would set it back
        // to Waiting and revive it.
        if (r.State == RoutineState.Cancelled) return;
        if (!more) { r.State = RoutineState.Done; return; }
        r.State = RoutineState.Waiting;
        // A zero due time lets a plain yield, such as null, resume on the next frame: yielded in
        // frame 10, it runs in frame 11.
        r.DueTime = 0;
        r.OwnsWait = false;
        // Every wait but one on another routine lasts at least until the next frame.
        r.ResumeFrame = _world.Time.FrameCount + 1;
        switch (r.Body.Current)
        {
            // Seconds is read now, so changing a shared instance later does not move this wait.
            case WaitSeconds w: r.DueTime = _world.Time.Time + w.Seconds; break;
            case Routine inner: WaitOn(r, inner, owns: false); break;
            // Start already runs the nested body to its first yield. If it ends there, Waiter was
            // not yet set, so a later check in Tick resumes the outer routine.
            case IEnumerator nested: WaitOn(r, Start(r.Owner, nested), owns: true); break;
        }
    }

    private static void WaitOn(Routine r, Routine inner, bool owns)
    {
        // Zero passes Tick's frame test, leaving the inner routine's end as the only condition.
        r.ResumeFrame = 0;
        r.WaitingOn = inner;
        r.OwnsWait = owns;
        inner.Waiter = r;
    }
}
