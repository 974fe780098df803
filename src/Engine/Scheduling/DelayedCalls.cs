/*
 * Holds operations with the scaled time they fall due, and runs the due ones at each Tick.
 * Cancelling only marks an entry; Tick removes marked entries after its loop, so an operation may
 * schedule or cancel calls without shifting the indices being walked.
 */
namespace PawHouse.Engine;

/// <summary>Named operations called after a delay of scaled seconds; each belongs to a component.</summary>
public sealed class DelayedCalls
{
    private sealed class Call
    {
        public required Component Owner;
        public required Action Operation;
        public required string Name;
        public double Due;
        public float Interval;
        public bool Cancelled;
    }

    private readonly World _world;
    private readonly List<Call> _calls = new();

    internal DelayedCalls(World world) => _world = world;

    /// <summary>
    /// The method's own name becomes the key that Cancel and IsPending match, together with the
    /// owner.
    /// </summary>
    internal void Schedule(Component owner, Action op, float delay, float interval) =>
        _calls.Add(new Call { Owner = owner, Operation = op, Name = op.Method.Name, Due = _world.Time.Time + delay, Interval = interval });

    internal void Cancel(Component owner, string? name)
    {
        for (int i = 0; i < _calls.Count; i++)
            if (_calls[i].Owner == owner && (name is null || _calls[i].Name == name)) _calls[i].Cancelled = true;
    }

    internal bool IsPending(Component owner, string name)
    {
        for (int i = 0; i < _calls.Count; i++)
            if (_calls[i].Owner == owner && _calls[i].Name == name && !_calls[i].Cancelled) return true;
        return false;
    }

    internal void CancelOwnedBy(Component owner) => Cancel(owner, null);

    internal void Tick()
    {
        var now = _world.Time.Time + GameTime.DueSlack;
        // Calls scheduled by an operation during this loop lie past the count and wait for the
        // next tick.
        int count = _calls.Count;
        for (int i = 0; i < count; i++)
        {
            var c = _calls[i];
            if (c.Cancelled || now < c.Due) continue;
            // Updated before the operation runs, so a one-shot call is no longer pending inside
            // it. Repeats step from the due time, not from now: due at 2.0 with interval 0.5 and
            // run at 2.1, the next is due at 2.5.
            if (c.Interval > 0) c.Due += c.Interval; else c.Cancelled = true;
            _world.Guarded(c.Owner, c.Operation);
        }
        _calls.RemoveAll(static c => c.Cancelled);
    }
}
