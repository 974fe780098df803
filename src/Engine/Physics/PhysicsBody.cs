using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace PawHouse.Engine;

/// <summary>
/// One Jitter body and the colliders whose shapes it carries. With a <see cref="Rigidbody"/> it is dynamic or
/// kinematic; without one it is a fixed body holding a single collider and following that collider's transform.
/// </summary>
internal sealed partial class PhysicsBody
{
    private readonly List<RigidBodyShape> _shapes = new(), _scratch = new();
    private readonly List<Collider> _shapeOwners = new();
    /// <summary>Where each collider sat in the body's frame when the shapes were built, in <see cref="Colliders"/>' order.</summary>
    private readonly List<ShapePlacement> _placements = new();
    private bool _refit;
    /// <summary>Centre of mass measured from the object's origin, in the body's axes.</summary>
    private Vector3 _com;
    private Vector3 _syncedPosition;
    private Quaternion _syncedRotation;

    internal PhysicsBody(JBody jitter, SceneObject owner, Rigidbody? rigidbody)
    {
        Jitter = jitter;
        Owner = owner;
        Rigidbody = rigidbody;
        jitter.Tag = this;
    }

    internal JBody Jitter { get; }
    /// <summary>The object whose transform drives the body, or receives its pose.</summary>
    internal SceneObject Owner { get; }
    internal Rigidbody? Rigidbody { get; }
    internal List<Collider> Colliders { get; } = new();
    internal bool ShapesDirty;
    /// <summary>Kept while its object is switched off: out of the simulation, its shapes held for the next switch-on.</summary>
    internal bool Parked { get; private set; }
    internal bool NeedsRefit => _refit;
    /// <summary>A fixed body whose transform has carried it somewhere since it was built.</summary>
    internal bool HasMoved { get; private set; }

    internal bool IsDynamic => Rigidbody is { IsKinematic: false };
    internal bool IsTrigger => Rigidbody is null && Colliders.Count > 0 && Colliders[0].IsTrigger;
    internal bool IsAwake => Jitter.IsActive;
    internal int ShapeCount => _shapes.Count;
    internal RigidBodyShape ShapeAt(int index) => _shapes[index];

    internal Vector3 Velocity => IsAwake ? Jitter.Velocity : Vector3.Zero;
    internal Vector3 AngularVelocity => IsAwake ? Jitter.AngularVelocity : Vector3.Zero;

    internal Collider? ColliderOf(RigidBodyShape shape)
    {
        if (Rigidbody is null) return Colliders.Count > 0 ? Colliders[0] : null;
        for (int i = 0; i < _shapes.Count; i++)
            if (ReferenceEquals(_shapes[i], shape)) return _shapeOwners[i];
        return null;
    }

    internal Collider? ColliderOf(ulong shapeId)
    {
        if (Rigidbody is null) return Colliders.Count > 0 ? Colliders[0] : null;
        for (int i = 0; i < _shapes.Count; i++)
            if (_shapes[i].ShapeId == shapeId) return _shapeOwners[i];
        return null;
    }

    /// <summary>Builds the shapes again from the colliders, placed where their objects are now.</summary>
    internal void Rebuild()
    {
        ShapesDirty = false;
        _refit = false;
        if (_shapes.Count > 0) Jitter.ClearShapes(MassInertiaUpdateMode.Preserve);
        _shapes.Clear();
        _shapeOwners.Clear();
        _placements.Clear();
        var (position, rotation) = BodyPose();
        var inverse = Quaternion.Inverse(rotation);
        foreach (var c in Colliders)
        {
            var placement = PlacementOf(c, position, inverse);
            _placements.Add(placement);
            _scratch.Clear();
            c.AddShapes(_scratch, placement);
            foreach (var s in _scratch) { _shapes.Add(s); _shapeOwners.Add(c); }
        }
        Jitter.Position = position;
        Jitter.Orientation = rotation;
        if (_shapes.Count > 0) Jitter.AddShapes(_shapes, MassInertiaUpdateMode.Preserve);
        Remember(Owner.Transform.Position, rotation);
        if (Rigidbody is not null) ApplyMass();
    }

    /// <summary>Takes the body out of the simulation; its shapes are kept for <see cref="Unpark"/>.</summary>
    internal void Park()
    {
        if (_shapes.Count > 0) Jitter.ClearShapes(MassInertiaUpdateMode.Preserve);
        Jitter.MotionType = MotionType.Static;
        Parked = true;
    }

    /// <summary>Back in the simulation; the kept shapes go back in before the next step (<see cref="Refit"/>).</summary>
    internal void Unpark()
    {
        Parked = false;
        _refit = true;
        if (Rigidbody is not null) ApplyMotion();
    }

    /// <summary>Puts the kept shapes back where the object is now, or builds new ones if a collider has moved within
    /// the body or changed its scale while it was off.</summary>
    internal void Refit()
    {
        _refit = false;
        var (position, rotation) = BodyPose();
        var inverse = Quaternion.Inverse(rotation);
        bool same = _placements.Count == Colliders.Count;
        for (int i = 0; same && i < Colliders.Count; i++) same = PlacementOf(Colliders[i], position, inverse).SameAs(_placements[i]);
        if (!same) { Rebuild(); return; }
        Jitter.Position = position;
        Jitter.Orientation = rotation;
        // One by one: the overload that takes a list walks it through a boxed enumerator.
        for (int i = 0; i < _shapes.Count; i++) Jitter.AddShape(_shapes[i], MassInertiaUpdateMode.Preserve);
        Remember(Owner.Transform.Position, rotation);
        if (Rigidbody is not null) ApplyMass();
    }

    /// <summary>The body's pose: at the centre of mass, turned as the object.</summary>
    private (Vector3 Position, Quaternion Rotation) BodyPose()
    {
        var t = Owner.Transform;
        var rotation = t.Rotation;
        _com = Rigidbody is null ? Vector3.Zero : Rigidbody.CenterOfMass * Vector3.Abs(t.LossyScale);
        return (t.Position + Vector3.Transform(_com, rotation), rotation);
    }

    private static ShapePlacement PlacementOf(Collider c, Vector3 position, Quaternion inverse)
    {
        var ct = c.Transform;
        return new ShapePlacement(Vector3.Transform(ct.Position - position, inverse),
            Quaternion.Concatenate(ct.Rotation, inverse), ct.LossyScale);
    }

    internal void ApplyMass() => Jitter.SetMassInertia(Rigidbody!.Mass);

    internal void ApplyMotion()
    {
        var rb = Rigidbody!;
        var type = rb.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Jitter.MotionType != type)
        {
            Jitter.MotionType = type;
            if (rb.IsKinematic) { Jitter.Velocity = Vector3.Zero; Jitter.AngularVelocity = Vector3.Zero; }
        }
        Jitter.AffectedByGravity = rb.UseGravity;
        Jitter.AllowedMotion = rb.FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        float step = Owner.World.Time.FixedDeltaTime;
        Jitter.Damping = (Damping(rb.Drag, step), Damping(rb.AngularDrag, step));
        Wake();
    }

    private static float Damping(float drag, float step) => drag * step / (1f + drag * step);

    internal void SetVelocity(Vector3 v)
    {
        if (v == (Vector3)Jitter.Velocity) return;
        Jitter.Velocity = v;
        Wake();
    }

    internal void SetAngularVelocity(Vector3 w)
    {
        if (w == (Vector3)Jitter.AngularVelocity) return;
        Jitter.AngularVelocity = w;
        Wake();
    }

    internal void Wake()
    {
        if (Jitter.MotionType != MotionType.Static) Jitter.SetActivationState(true);
    }

    private void Remember(Vector3 position, Quaternion rotation)
    {
        _syncedPosition = position;
        _syncedRotation = rotation;
    }
}
