using System.Numerics;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace PawHouse.Engine;

/// <summary>
/// Notes every collision that begins during a step (Jitter calls back on the stepping thread, once per shape
/// pair on each body) and tells both objects after the step, when game code may safely run.
/// </summary>
internal sealed class ContactTracker
{
    private readonly record struct Begun(Collider A, Collider B, Vector3 Point, Vector3 Normal, Vector3 VelocityA, Vector3 VelocityB);

    // Room for a step in which a car lands on several triangles at once, so landing does not grow them.
    private readonly List<Begun> _begun = new(32);
    private readonly HashSet<Arbiter> _seen = new(32);

    public ContactTracker() => OnBeginCollide = Record;

    /// <summary>The one handler every body subscribes to.</summary>
    public Action<Arbiter> OnBeginCollide { get; }

    private void Record(Arbiter arbiter)
    {
        if (!_seen.Add(arbiter)) return;
        JBody body1 = arbiter.Body1, body2 = arbiter.Body2;
        if (body1.Tag is not PhysicsBody b1 || body2.Tag is not PhysicsBody b2) return;
        ref var data = ref arbiter.Handle.Data;
        var c1 = b1.ColliderOf(data.Key.Key1) ?? b1.ColliderOf(data.Key.Key2);
        var c2 = b2.ColliderOf(data.Key.Key2) ?? b2.ColliderOf(data.Key.Key1);
        if (c1 is null || c2 is null) return;
        ref var contact = ref data.Contact0;
        if ((data.UsageMask & ContactData.MaskContact1) != 0 && (data.UsageMask & ContactData.MaskContact0) == 0)
            contact = ref data.Contact1;
        var point = (Vector3)body1.Position + contact.RelativePosition1;
        // Jitter's normal points from body 1 to body 2.
        _begun.Add(new Begun(c1, c2, point, contact.Normal, BodyMath.VelocityAt(body1, point), BodyMath.VelocityAt(body2, point)));
    }

    public void Raise(World world)
    {
        _seen.Clear();
        for (int i = 0; i < _begun.Count; i++)
        {
            var b = _begun[i];
            if (b.A.Live && b.B.Live)
                world.RaiseContact(b.A.Owner, new Contact(b.B.Owner, b.B, b.Point, -b.Normal, b.VelocityB - b.VelocityA));
            if (b.A.Live && b.B.Live)
                world.RaiseContact(b.B.Owner, new Contact(b.A.Owner, b.A, b.Point, b.Normal, b.VelocityA - b.VelocityB));
        }
        _begun.Clear();
    }

    public void Clear()
    {
        _seen.Clear();
        _begun.Clear();
    }
}
