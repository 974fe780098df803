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
    /// <summary>The routine was started for a nested iterator this one yielded: it is part of this one.</summary>
    internal bool OwnsWait;
    /// <summary>The routine waiting on this one, resumed in the pass where this one ends.</summary>
    internal Routine? Waiter;

    internal Routine(Component owner, IEnumerator body) { Owner = owner; Body = body; }

    public Component Owner { get; }
    public RoutineState State { get; internal set; } = RoutineState.Waiting;
    public bool IsFinished => State is RoutineState.Done or RoutineState.Cancelled;

    /// <summary>Stops the routine, and the nested iterator it is waiting on. A routine whose body threw is cancelled too.</summary>
    public void Cancel()
    {
        if (IsFinished) return;
        State = RoutineState.Cancelled;
        if (OwnsWait) WaitingOn?.Cancel();
    }
}

/// <summary>Yield this to wait <see cref="Seconds"/> of scaled time. One instance can be yielded again and again.</summary>
public sealed class WaitSeconds
{
    public WaitSeconds(float seconds) => Seconds = seconds;
    public float Seconds { get; set; }
}

/// <summary>Yield this to wait until a condition holds, checked once a frame from the next one on.</summary>
public sealed class WaitUntil
{
    public WaitUntil(Func<bool> condition) => Condition = condition;
    public Func<bool> Condition { get; }
}
