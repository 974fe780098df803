using System.Numerics;

namespace PawHouse.Engine;

/// <summary>How <see cref="Rigidbody.AddForce"/> reads its vector.</summary>
public enum ForceMode
{
    /// <summary>A force acting for one fixed step: the velocity changes by force × step ÷ mass.</summary>
    Force,
    /// <summary>An acceleration acting for one fixed step, whatever the mass.</summary>
    Acceleration,
    /// <summary>A momentum change at once: velocity changes by impulse ÷ mass.</summary>
    Impulse,
    /// <summary>A velocity change at once, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>
/// Makes its object a physics body: dynamic bodies are moved by the simulation and write their pose back to the
/// transform after each step; kinematic ones follow their transform and push what they meet.
/// Its shapes are the non-trigger colliders of its object and of children without a rigid body of their own.
/// </summary>
public sealed class Rigidbody : Component
{
    private float _mass = 1f, _drag, _angularDrag = 0.05f;
    private Vector3 _centerOfMass;
    private bool _isKinematic, _useGravity = true, _freezeRotation;

    internal PhysicsBody? Body;
    /// <summary>The body kept aside while the object is switched off.</summary>
    internal PhysicsBody? Kept;
    internal bool Registered;
    /// <summary>The motion given while the object has no physics body (before its first step, or while off).</summary>
    internal Vector3 StoredVelocity, StoredAngularVelocity;
    /// <summary>Pending change of momentum (divided by the mass at the step) and of velocity.</summary>
    internal Vector3 PendingMomentum, PendingVelocity;

    public float Mass
    {
        get => _mass;
        set { _mass = MathF.Max(value, 1e-4f); Body?.ApplyMass(); }
    }

    /// <summary>Centre of mass in the object's local axes (scaled with the object).</summary>
    public Vector3 CenterOfMass
    {
        get => _centerOfMass;
        set { _centerOfMass = value; if (Body is { } b) b.ShapesDirty = true; if (Registered) World.Physics.MarkStructureChanged(); }
    }

    public Vector3 Velocity
    {
        get => Body?.Velocity ?? StoredVelocity;
        set { StoredVelocity = value; Body?.SetVelocity(value); }
    }

    /// <summary>Angular velocity in radians per second about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Body?.AngularVelocity ?? StoredAngularVelocity;
        set { StoredAngularVelocity = value; Body?.SetAngularVelocity(value); }
    }

    /// <summary>A kinematic body is moved only by its transform; switch it off and the simulation takes it.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set { if (_isKinematic == value) return; _isKinematic = value; Body?.ApplyMotion(); }
    }

    public bool UseGravity
    {
        get => _useGravity;
        set { _useGravity = value; Body?.ApplyMotion(); }
    }

    /// <summary>Keeps the body upright: the simulation never turns it (runners, boats).</summary>
    public bool FreezeRotation
    {
        get => _freezeRotation;
        set { _freezeRotation = value; Body?.ApplyMotion(); }
    }

    /// <summary>Linear drag per second: the velocity is divided by (1 + drag × step) every step.</summary>
    public float Drag
    {
        get => _drag;
        set { _drag = MathF.Max(0f, value); Body?.ApplyMotion(); }
    }

    public float AngularDrag
    {
        get => _angularDrag;
        set { _angularDrag = MathF.Max(0f, value); Body?.ApplyMotion(); }
    }

    /// <summary>True while the simulation has put the body to rest.</summary>
    public bool IsSleeping => Body is { } b && !b.IsAwake;

    /// <summary>Adds to the velocity at the next fixed step (or the current one, when called from a fixed-step callback).</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: PendingMomentum += force * Time.FixedDeltaTime; break;
            case ForceMode.Acceleration: PendingVelocity += force * Time.FixedDeltaTime; break;
            case ForceMode.Impulse: PendingMomentum += force; break;
            case ForceMode.VelocityChange: PendingVelocity += force; break;
        }
        Body?.Wake();
    }

    protected internal override void OnEnabled() => World.Physics.Register(this);
    protected internal override void OnDisabled() => World.Physics.Unregister(this);
    protected internal override void OnRemoved() { if (Kept is not null) World.Physics.MarkStructureChanged(); }
}
