using System.Numerics;

namespace PawHouse.Engine;

/// <summary>How a body and its transform trade poses around each simulation step.</summary>
internal sealed partial class PhysicsBody
{
    /// <summary>A kinematic body further than this from its transform jumps there instead of sweeping.</summary>
    private const float TeleportDistance = 2f;

    /// <summary>Before the step: fixed and kinematic bodies take their transform's pose; dynamic ones take a
    /// pose set from outside (a teleport) and the velocity changes asked for since the last step.</summary>
    internal void PreStep(float dt)
    {
        var rb = Rigidbody;
        if (rb is null) FollowTransform();
        else if (rb.IsKinematic) FollowAsKinematic(rb, dt);
        else
        {
            TeleportIfMoved();
            ApplyPending(rb);
        }
    }

    /// <summary>A fixed body jumps to where its transform is now.</summary>
    internal void FollowTransform()
    {
        var t = Owner.Transform;
        var p = t.Position;
        var r = t.Rotation;
        if (p == _syncedPosition && r == _syncedRotation) return;
        if (p != _syncedPosition) HasMoved = true;
        Jitter.Position = p;
        Jitter.Orientation = r;
        Remember(p, r);
    }

    /// <summary>After the step: a dynamic body writes its pose to its transform.</summary>
    internal void WriteBack()
    {
        if (!IsDynamic) return;
        var t = Owner.Transform;
        Quaternion r = Jitter.Orientation;
        t.Rotation = r;
        t.Position = (Vector3)Jitter.Position - Vector3.Transform(_com, r);
        Remember(t.Position, t.Rotation);
    }

    private void FollowAsKinematic(Rigidbody rb, float dt)
    {
        // Forces do nothing to a kinematic body.
        rb.PendingMomentum = rb.PendingVelocity = Vector3.Zero;
        var t = Owner.Transform;
        var p = t.Position;
        var r = t.Rotation;
        if (p == _syncedPosition && r == _syncedRotation)
        {
            if (Jitter.Velocity.LengthSquared() > 0f || Jitter.AngularVelocity.LengthSquared() > 0f)
            {
                Jitter.Velocity = Vector3.Zero;
                Jitter.AngularVelocity = Vector3.Zero;
            }
            return;
        }
        var target = p + Vector3.Transform(_com, r);
        Vector3 current = Jitter.Position;
        if (Vector3.Distance(target, current) > TeleportDistance)
        {
            Jitter.Position = target;
            Jitter.Orientation = r;
            Jitter.Velocity = Vector3.Zero;
            Jitter.AngularVelocity = Vector3.Zero;
        }
        else
        {
            // Sweeping by velocity lets the body push what stands in its way.
            Jitter.Velocity = (target - current) / dt;
            Jitter.AngularVelocity = Turn(Jitter.Orientation, r, dt);
        }
        Remember(p, r);
    }

    private void TeleportIfMoved()
    {
        var t = Owner.Transform;
        var p = t.Position;
        var r = t.Rotation;
        if (p == _syncedPosition && r == _syncedRotation) return;
        Jitter.Position = p + Vector3.Transform(_com, r);
        Jitter.Orientation = r;
        Remember(p, r);
        Wake();
    }

    private void ApplyPending(Rigidbody rb)
    {
        if (rb.PendingMomentum == Vector3.Zero && rb.PendingVelocity == Vector3.Zero) return;
        var change = rb.PendingMomentum / rb.Mass + rb.PendingVelocity;
        rb.PendingMomentum = rb.PendingVelocity = Vector3.Zero;
        Jitter.Velocity = (Vector3)Jitter.Velocity + change;
        Wake();
    }

    /// <summary>The angular velocity that turns <paramref name="from"/> into <paramref name="to"/> in one step.</summary>
    private static Vector3 Turn(Quaternion from, Quaternion to, float dt)
    {
        var delta = Quaternion.Concatenate(Quaternion.Inverse(from), to);
        if (delta.W < 0f) delta = -delta;
        var axis = new Vector3(delta.X, delta.Y, delta.Z);
        float sin = axis.Length();
        if (sin < 1e-9f) return Vector3.Zero;
        float angle = 2f * MathF.Atan2(sin, delta.W);
        return axis / sin * (angle / dt);
    }
}
