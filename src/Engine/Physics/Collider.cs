using System.Numerics;
using Jitter2.Collision.Shapes;

namespace PawHouse.Engine;

/// <summary>
/// Base of every collider; the physics world gives it a shape. Colliders on (or under) a <see cref="Rigidbody"/>
/// move with it; any other collider is fixed scenery that follows its own transform.
/// </summary>
public abstract class Collider : Component
{
    private static int _nextId;
    private bool _isTrigger;

    internal readonly int Id = Interlocked.Increment(ref _nextId);
    /// <summary>The physics body that carries this collider's shapes, once the physics world has built it.</summary>
    internal PhysicsBody? Body;
    internal Rigidbody? Attached;
    internal bool Registered, ShapeChanged;

    /// <summary>A trigger reports entry and never pushes.</summary>
    public bool IsTrigger { get => _isTrigger; set => Change(ref _isTrigger, value); }

    /// <summary>The rigid body this collider moves with: its own object's or the nearest ancestor's.</summary>
    public Rigidbody? AttachedRigidbody => Attached;

    /// <summary>Whether the collider may be one of the shapes of a moving body (triggers and meshes stand alone).</summary>
    internal virtual bool CanJoinBody => !IsTrigger;

    /// <summary>Adds this collider's shapes, placed in the frame of the body that carries them.</summary>
    internal abstract void AddShapes(List<RigidBodyShape> into, in ShapePlacement placement);

    /// <summary>Sets a field that shapes the collider; the shape is rebuilt before the next physics use.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        ShapeChanged = true;
        if (Registered) World.Physics.MarkStructureChanged();
    }

    protected internal override void OnEnabled() => World.Physics.Register(this);
    protected internal override void OnDisabled() => World.Physics.Unregister(this);
    protected internal override void OnRemoved() { if (Body is { Parked: true }) World.Physics.MarkStructureChanged(); }
}

/// <summary>One touch between two colliders, as seen from the object that receives it.</summary>
/// <remarks>Normal points from the other collider towards the receiver; RelativeVelocity is the other's velocity
/// minus the receiver's at the contact point, as they met.</remarks>
public readonly record struct Contact(SceneObject Other, Collider? OtherCollider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
