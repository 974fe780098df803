using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using JWorld = Jitter2.World;

namespace PawHouse.Engine;

/// <summary>
/// Finds which colliders each trigger overlaps after a step: the broad phase tree gives candidates, an exact
/// convex overlap test decides. Unlike Jitter's contacts this sees every kind of body, sleeping ones included,
/// so a body resting inside a trigger never "leaves" it. Entry is reported once, when a pair first overlaps.
/// </summary>
internal sealed class TriggerTracker
{
    private readonly JWorld _jitter;
    private readonly LayerFilter _layers;
    // Room for a busy scene's worth of overlaps from the start, so that play does not grow them.
    private const int Room = 64;
    private readonly List<(Collider Trigger, Collider Other)> _entered = new(Room);
    private HashSet<long> _inside = new(Room), _next = new(Room);

    public TriggerTracker(JWorld jitter, LayerFilter layers)
    {
        _jitter = jitter;
        _layers = layers;
        // The sets' comparer is made by the runtime on first use, which would be the first pair found in play.
        _ = EqualityComparer<long>.Default.GetHashCode(0L);
    }

    public void Detect(List<PhysicsBody> bodies)
    {
        _next.Clear();
        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (!body.IsTrigger || body.Colliders[0] is not { Live: true } trigger) continue;
            for (int s = 0; s < body.ShapeCount; s++) DetectShape(body, trigger, body.ShapeAt(s));
        }
        (_inside, _next) = (_next, _inside);
    }

    private void DetectShape(PhysicsBody body, Collider trigger, RigidBodyShape shape)
    {
        var candidates = new Candidates(this, body, trigger, shape);
        var box = shape.WorldBoundingBox;
        _jitter.DynamicTree.Query(ref candidates, in box);
    }

    /// <summary>Judges each candidate as the tree finds it. A list of them would grow whenever a large trigger's box
    /// takes in more of the ground's triangles than ever before, and how many it takes in differs from run to run.</summary>
    private readonly struct Candidates(TriggerTracker tracker, PhysicsBody body, Collider trigger, RigidBodyShape shape)
        : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy candidate) => tracker.Consider(body, trigger, shape, candidate);
    }

    private void Consider(PhysicsBody body, Collider trigger, RigidBodyShape shape, IDynamicTreeProxy candidate)
    {
        if (candidate is not RigidBodyShape otherShape || otherShape.RigidBody?.Tag is not PhysicsBody other) return;
        if (other == body || other.ColliderOf(otherShape) is not { Live: true } collider) return;
        // Colliders of one rigid body are one thing; a trigger does not enter its own body.
        if (trigger.Attached is not null && trigger.Attached == collider.Attached) return;
        if (!_layers.Collide(trigger.Owner.Layer, collider.Owner.Layer)) return;
        if (!CanSense(body, trigger) && !CanSense(other, collider)) return;
        long key = PairKey(trigger, collider);
        if (_next.Contains(key) || !Overlap(body, shape, other, otherShape)) return;
        _next.Add(key);
        if (!_inside.Contains(key)) _entered.Add((trigger, collider));
    }

    /// <summary>Scenery that never moved does not enter a trigger that never moved: a coin lying on the
    /// ground is not collected by the ground. A rigid body, or a collider its transform has carried, does.</summary>
    private static bool CanSense(PhysicsBody body, Collider collider) => collider.Attached is not null || body.HasMoved;

    private static long PairKey(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    private static bool Overlap(PhysicsBody a, RigidBodyShape shapeA, PhysicsBody b, RigidBodyShape shapeB)
    {
        var ja = a.Jitter;
        var jb = b.Jitter;
        return NarrowPhase.Overlap(in shapeA, in shapeB, ja.Orientation, jb.Orientation, ja.Position, jb.Position);
    }

    /// <summary>Tells both sides of each new pair, trigger side first.</summary>
    public void Raise(World world)
    {
        for (int i = 0; i < _entered.Count; i++)
        {
            var (trigger, other) = _entered[i];
            if (trigger.Live && other.Live) world.RaiseTriggerEnter(trigger.Owner, other);
            if (trigger.Live && other.Live) world.RaiseTriggerEnter(other.Owner, trigger);
        }
        _entered.Clear();
    }

    public void Clear()
    {
        _inside.Clear();
        _entered.Clear();
    }
}
