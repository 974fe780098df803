using System.Numerics;
using static PawHouse.Engine.BodyMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace PawHouse.Engine;

/// <summary>
/// The ray-cast car: before each step every wheel casts down its suspension and works out its spring, drive and
/// grip; at each substep it pushes the car up at the ground point and drives it, then a few rounds of tyre
/// impulses cancel sliding within each tyre's grip. The wheels of
/// a car that nobody drives grip fully while it is nearly still, so a parked car does not creep.
/// </summary>
internal sealed class WheelSolver
{
    private const int Iterations = 4;
    /// <summary>Below this speed the wheels of a car that is not driven hold like parked ones.</summary>
    private const float HoldSpeed = 0.3f;
    private const float RollingResistance = 0.015f;

    private readonly PhysicsWorld _physics;
    private readonly List<WheelCollider> _wheels = new();

    public WheelSolver(PhysicsWorld physics) => _physics = physics;

    public void Add(WheelCollider wheel) { if (!_wheels.Contains(wheel)) _wheels.Add(wheel); }

    public void Remove(WheelCollider wheel)
    {
        _wheels.Remove(wheel);
        wheel.Car = null;
    }

    /// <summary>Finds each wheel's car body after structural changes.</summary>
    public void Resolve()
    {
        foreach (var w in _wheels)
            w.Car = w.Owner.GetComponentInParent<Rigidbody>() is { Body: not null } rb ? rb : null;
    }

    /// <summary>Before the step: casts every wheel's suspension and works out its forces for this step.</summary>
    public void Prepare()
    {
        for (int i = 0; i < _wheels.Count; i++) Prepare(_wheels[i]);
    }

    /// <summary>At each substep: the wheels push, drive and grip. Gravity is added after this, during the
    /// substep, so the grip must already hold against it, or a parked car would creep down a slope.</summary>
    public void Substep(float h)
    {
        var fall = _physics.Gravity * h;
        for (int i = 0; i < _wheels.Count; i++)
        {
            var w = _wheels[i];
            if (!w.Active) continue;
            Push(w.Car!.Body!.Jitter, w.Up * (w.Load * h) + w.Forward * (w.DriveForce * h), w.ContactPoint);
            w.LongitudinalImpulse = w.SideImpulse = 0f;
        }
        for (int round = 0; round < Iterations; round++)
            for (int i = 0; i < _wheels.Count; i++)
                if (_wheels[i].Active) SolveTyre(_wheels[i], fall, h);
    }

    private void Prepare(WheelCollider w)
    {
        w.Active = false;
        if (w.Car?.Body is not { IsDynamic: true } body) { w.IsGrounded = false; return; }
        var car = body.Jitter;
        if (!car.IsActive)
        {
            // A car at rest sleeps with its wheels as they were, until it is driven or hit.
            if (w.MotorTorque != 0f) body.Wake();
            return;
        }
        var t = w.Transform;
        var up = Vector3.Transform(Vector3.UnitY, t.Rotation);
        var mount = t.Position;
        float reach = w.SuspensionDistance + w.Radius;
        int mask = _physics.LayerMaskOf(w.Car.Owner.Layer);
        if (!_physics.Cast(mount, -up, reach, mask, false, body, out var hit))
        {
            w.IsGrounded = false;
            w.Load = 0f;
            return;
        }
        w.IsGrounded = true;
        w.HitDistance = hit.Distance;
        w.ContactPoint = hit.Point;
        w.Up = up;
        float compression = reach - hit.Distance;
        float closing = -Vector3.Dot(VelocityAt(car, mount), up);
        float load = MathF.Max(0f, w.Spring * compression + w.Damper * closing);
        w.Load = load;

        var normal = hit.Normal.LengthSquared() > 0.5f ? hit.Normal : up;
        var forward = Vector3.Transform(-Vector3.UnitZ, Quaternion.Concatenate(w.SteerRotation, t.Rotation));
        forward = Vector3.Normalize(forward - normal * Vector3.Dot(forward, normal));
        w.Forward = forward;
        w.Side = Vector3.Normalize(Vector3.Cross(forward, normal));

        float grip = w.ForwardGrip * load;
        w.DriveForce = Math.Clamp(w.MotorTorque / w.Radius, -grip, grip);
        float rolling = Vector3.Dot(VelocityAt(car, hit.Point), forward);
        w.LongitudinalLimit =
            w.BrakeTorque > 0f ? MathF.Min(w.BrakeTorque / w.Radius, grip)
            : IsDriven(w.Car) ? 0f
            : MathF.Abs(rolling) < HoldSpeed ? grip
            : RollingResistance * load;
        w.SideLimit = w.SideGrip * load;
        w.Active = true;
    }

    private bool IsDriven(Rigidbody car)
    {
        for (int i = 0; i < _wheels.Count; i++)
            if (_wheels[i].Car == car && _wheels[i].MotorTorque != 0f) return true;
        return false;
    }

    private static void SolveTyre(WheelCollider w, Vector3 fall, float h)
    {
        var car = w.Car!.Body!.Jitter;
        if (!car.AffectedByGravity) fall = Vector3.Zero;
        var r = w.ContactPoint - (Vector3)car.Position;
        var v = VelocityAt(car, w.ContactPoint) + fall;
        Solve(car, r, w.ContactPoint, w.Side, Vector3.Dot(v, w.Side), w.SideLimit * h, ref w.SideImpulse);
        v = VelocityAt(car, w.ContactPoint) + fall;
        Solve(car, r, w.ContactPoint, w.Forward, Vector3.Dot(v, w.Forward), w.LongitudinalLimit * h, ref w.LongitudinalImpulse);
    }

    /// <summary>One friction impulse that cancels the slip along <paramref name="dir"/>, the running total kept within the limit.</summary>
    private static void Solve(JBody car, Vector3 r, Vector3 point, Vector3 dir, float slip, float limit, ref float total)
    {
        if (limit <= 0f) return;
        float wanted = -slip * EffectiveMass(car, r, dir);
        float next = Math.Clamp(total + wanted, -limit, limit);
        float delta = next - total;
        total = next;
        if (delta != 0f) Push(car, dir * delta, point);
    }

    /// <summary>After the step: wheels roll with the ground under them.</summary>
    public void Spin(float dt)
    {
        for (int i = 0; i < _wheels.Count; i++)
        {
            var w = _wheels[i];
            if (w.Active && w.IsGrounded && w.Car?.Body is { } body)
                w.SpinSpeed = Vector3.Dot(VelocityAt(body.Jitter, w.ContactPoint), w.Forward) / w.Radius;
            else if (!w.IsGrounded) w.SpinSpeed *= 0.98f;
            else if (w.Car?.Body is { IsAwake: false }) w.SpinSpeed = 0f;
            w.SpinAngle = (w.SpinAngle + w.SpinSpeed * dt) % (2f * MathF.PI);
        }
    }
}
