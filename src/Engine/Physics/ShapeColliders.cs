/*
 * Turns box, ball and capsule dimensions, stored unscaled, into Jitter shapes in the frame of the
 * carrying body. Each AddShapes applies the placement's world scale to the dimensions, builds one
 * shape around the origin, has the placement move and turn it, and appends it to the caller's
 * list.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace PawHouse.Engine;

/// <summary>A box of <see cref="Size"/> (full extents, before the object's scale) around <see cref="Center"/>.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One, _center;

    public Vector3 Size { get => _size; set => Change(ref _size, value); }
    public Vector3 Center { get => _center; set => Change(ref _center, value); }

    internal override void AddShapes(List<RigidBodyShape> into, in ShapePlacement placement)
    {
        var s = _size * placement.Scale;
        // Extent drops the sign and keeps at least 0.0001, so a size of (2, 0, 2) still gives a
        // thin solid.
        var box = new BoxShape(ShapePlacement.Extent(s.X), ShapePlacement.Extent(s.Y), ShapePlacement.Extent(s.Z));
        // The centre goes in unscaled because Place multiplies it by the scale; doing so here
        // would count it twice.
        into.Add(placement.Place(box, _center));
    }
}

/// <summary>A ball; its radius grows with the object's largest scale factor.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;
    private Vector3 _center;

    public float Radius { get => _radius; set => Change(ref _radius, value); }
    public Vector3 Center { get => _center; set => Change(ref _center, value); }

    /// <summary>
    /// Scale (1, 3, 2) turns radius 0.5 into 1.5, while the centre is still scaled axis by axis.
    /// </summary>
    internal override void AddShapes(List<RigidBodyShape> into, in ShapePlacement placement) =>
        into.Add(placement.Place(new SphereShape(ShapePlacement.Extent(_radius * placement.MaxScale)), _center));
}

/// <summary>A capsule standing along the object's Y axis; <see cref="Height"/> includes both round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f, _height = 2f;
    private Vector3 _center;

    public float Radius { get => _radius; set => Change(ref _radius, value); }
    public float Height { get => _height; set => Change(ref _height, value); }
    public Vector3 Center { get => _center; set => Change(ref _center, value); }

    internal override void AddShapes(List<RigidBodyShape> into, in ShapePlacement placement)
    {
        var scale = placement.Scale;
        float radius = ShapePlacement.Extent(_radius * MathF.Max(scale.X, scale.Z));
        // Jitter wants the length between the round ends, so both scaled radii come off: the
        // defaults leave 1 at scale 1, but 0, a ball, at scale (2, 1, 1).
        float straight = MathF.Max(0f, _height * scale.Y - 2f * radius);
        into.Add(placement.Place(new CapsuleShape(radius, straight), _center));
    }
}
