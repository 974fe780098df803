using System.Collections;

namespace PawHouse.Engine;

public enum RoutineState { Waiting, Running, Done, Cancelled }

/// <summary>
/// A handle on one timed routine. Handles are never pooled, so a kept handle always speaks of its own routine.
/// </summary>
public sealed class Routine
{
    internal readonly IEnumerator Body;
    internal double DueTime;
    internal long ResumeFrame;
    internal Routine? WaitingOn;

    internal Routine(Component owner, IEnumerator body) { Owner = owner; Body = body; }

    public Component Owner { get; }
    public RoutineState State { get; internal set; } = RoutineState.Waiting;
    public bool IsFinished => State is RoutineState.Done or RoutineState.Cancelled;

    public void Cancel()
    {
        if (!IsFinished) State = RoutineState.Cancelled;
    }
}

/// <summary>Yield this to wait <see cref="Seconds"/> of scaled time. One instance can be yielded again and again.</summary>
public sealed class WaitSeconds
{
    public WaitSeconds(float seconds) => Seconds = seconds;
    public float Seconds { get; set; }
}

/// <summary>Yield this to wait until a condition holds, checked once a frame.</summary>
public sealed class WaitUntil
{
    public WaitUntil(Func<bool> condition) => Condition = condition;
    public Func<bool> Condition { get; }
}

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
        if (!owner.IsActiveAndEnabled) { r.State = RoutineState.Cancelled; return r; }
        _routines.Add(r);
        Advance(r);
        return r;
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in _routines)
            if (r.Owner == owner) r.Cancel();
    }

    internal void Tick()
    {
        var now = _world.Time.Time;
        var frame = _world.Time.FrameCount;
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            var r = _routines[i];
            if (r.IsFinished) continue;
            if (r.WaitingOn is { } inner) { if (!inner.IsFinished) continue; r.WaitingOn = null; }
            else if (r.Body.Current is WaitUntil until) { if (!_world.Guarded(r.Owner, until.Condition)) continue; }
            else if (frame < r.ResumeFrame || now < r.DueTime) continue;
            Advance(r);
        }
        _routines.RemoveAll(static r => r.IsFinished);
    }

    private void Advance(Routine r)
    {
        r.State = RoutineState.Running;
        bool more;
        try { more = r.Body.MoveNext(); }
        catch (Exception e) { _world.ReportError(r.Owner, "routine", e); more = false; }
        if (r.State == RoutineState.Cancelled) return;
        if (!more) { r.State = RoutineState.Done; return; }
        r.State = RoutineState.Waiting;
        r.DueTime = 0; r.ResumeFrame = 0;
        switch (r.Body.Current)
        {
            case WaitSeconds w: r.DueTime = _world.Time.Time + w.Seconds; break;
            case Routine inner: r.WaitingOn = inner; break;
            case IEnumerator nested: r.WaitingOn = Start(r.Owner, nested); break;
            case WaitUntil: break;
            default: r.ResumeFrame = _world.Time.FrameCount + 1; break;
        }
    }
}
