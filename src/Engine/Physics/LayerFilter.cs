using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace PawHouse.Engine;

/// <summary>
/// The 32×32 layer collision matrix, and Jitter's broad-phase filter built on it: a pair of shapes is tested only
/// when their layers collide, they belong to different rigid bodies, and neither is a trigger (triggers never push).
/// </summary>
internal sealed class LayerFilter : IBroadPhaseFilter
{
    private readonly uint[] _rows = new uint[32];

    public LayerFilter() => Reset();

    public void Reset() => Array.Fill(_rows, uint.MaxValue);

    public void Set(int a, int b, bool collide)
    {
        Check(a);
        Check(b);
        if (collide) { _rows[a] |= 1u << b; _rows[b] |= 1u << a; }
        else { _rows[a] &= ~(1u << b); _rows[b] &= ~(1u << a); }
    }

    public bool Collide(int a, int b) => (_rows[a & 31] & (1u << (b & 31))) != 0;

    /// <summary>The layers that <paramref name="layer"/> collides with, as a mask.</summary>
    public int MaskOf(int layer) => unchecked((int)_rows[layer & 31]);

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape a || proxyB is not RigidBodyShape b) return false;
        if (a.RigidBody?.Tag == ContactReserve.Tag) return b.RigidBody?.Tag == ContactReserve.Tag;
        if (a.RigidBody?.Tag is not PhysicsBody bodyA || b.RigidBody?.Tag is not PhysicsBody bodyB) return false;
        if (bodyA == bodyB || bodyA.IsTrigger || bodyB.IsTrigger) return false;
        var ca = bodyA.ColliderOf(a);
        var cb = bodyB.ColliderOf(b);
        if (ca is not { Live: true } || cb is not { Live: true }) return false;
        // A mesh standing alone under a rigid body still belongs to it and must not push it.
        if (ca.Attached is not null && ca.Attached == cb.Attached) return false;
        return Collide(ca.Owner.Layer, cb.Owner.Layer);
    }

    private static void Check(int layer)
    {
        if ((uint)layer > 31) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers are 0 to 31.");
    }
}
