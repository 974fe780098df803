using System.Numerics;

namespace PawHouse.Engine;

/// <summary>
/// A ray-cast wheel on a child object of a car's <see cref="Rigidbody"/>. The object's position is the top of the
/// suspension; the wheel hangs below it by up to <see cref="SuspensionDistance"/> and presses the car up with a
/// spring and a damper. Its tyre drives, brakes and grips the ground at the contact point. Forward is the object's
/// −Z, turned by <see cref="SteerAngle"/> (degrees, positive to the right) about its up axis.
/// </summary>
public sealed class WheelCollider : Component
{
    private const float Deg = MathF.PI / 180f;

    public float Radius { get; set; } = 0.35f;
    public float SuspensionDistance { get; set; } = 0.3f;
    /// <summary>Spring rate of the suspension, newtons per metre of compression.</summary>
    public float Spring { get; set; } = 35000f;
    /// <summary>Damper rate, newtons per metre per second of compression speed.</summary>
    public float Damper { get; set; } = 4500f;
    /// <summary>Friction coefficient along the tyre: how much of the load can drive, brake or hold.</summary>
    public float ForwardGrip { get; set; } = 1f;
    /// <summary>Friction coefficient across the tyre: how much of the load can stop a sideways slide.</summary>
    public float SideGrip { get; set; } = 1.2f;
    /// <summary>Drive torque in newton metres; negative drives backwards.</summary>
    public float MotorTorque { get; set; }
    public float BrakeTorque { get; set; }
    public float SteerAngle { get; set; }

    public bool IsGrounded { get; internal set; }
    /// <summary>Suspension force of the last step, newtons.</summary>
    public float Load { get; internal set; }
    /// <summary>Rolling speed in radians per second, positive when rolling forwards.</summary>
    public float SpinSpeed { get; internal set; }

    internal Rigidbody? Car;
    /// <summary>Takes part in the tyre solve of the current step.</summary>
    internal bool Active;
    internal float HitDistance, SpinAngle;
    internal Vector3 ContactPoint, Up, Forward, Side;
    /// <summary>Forces of this step, newtons: drive, and the most the tyre may resist along and across.</summary>
    internal float DriveForce, LongitudinalLimit, SideLimit;
    /// <summary>Friction impulses given so far in the current substep.</summary>
    internal float LongitudinalImpulse, SideImpulse;

    /// <summary>Where the visible wheel goes: at the suspension's current length, steered and spun about its axle (X).</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        var t = Transform;
        var mount = t.Rotation;
        float extension = IsGrounded ? Math.Clamp(HitDistance - Radius, 0f, SuspensionDistance) : SuspensionDistance;
        position = t.Position - Vector3.Transform(Vector3.UnitY, mount) * extension;
        var spin = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -SpinAngle);
        rotation = Quaternion.Concatenate(Quaternion.Concatenate(spin, SteerRotation), mount);
    }

    /// <summary>The steer turn in the wheel's own axes.</summary>
    internal Quaternion SteerRotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, -SteerAngle * Deg);

    protected internal override void OnEnabled() => World.Physics.Register(this);
    protected internal override void OnDisabled() => World.Physics.Unregister(this);
}
