using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace PawHouse.Engine;

/// <summary>Where a collider's object sits in the frame of the body carrying it, and its world scale.</summary>
internal readonly struct ShapePlacement
{
    private const float MinExtent = 1e-4f;

    public ShapePlacement(Vector3 offset, Quaternion rotation, Vector3 scale)
    {
        Offset = offset;
        Rotation = rotation;
        Scale = Vector3.Abs(scale);
    }

    /// <summary>The collider object's origin in the body frame.</summary>
    public Vector3 Offset { get; }
    /// <summary>The collider object's rotation relative to the body.</summary>
    public Quaternion Rotation { get; }
    /// <summary>The collider object's world scale (absolute).</summary>
    public Vector3 Scale { get; }

    public bool SameAs(in ShapePlacement other) =>
        Offset == other.Offset && Rotation == other.Rotation && Scale == other.Scale;

    /// <summary>The largest scale factor, for round shapes that cannot stretch.</summary>
    public float MaxScale => MathF.Max(Scale.X, MathF.Max(Scale.Y, Scale.Z));

    /// <summary>A point given in the collider object's own (unscaled) axes, in the body frame.</summary>
    public Vector3 ToBody(Vector3 local) => Offset + Vector3.Transform(local * Scale, Rotation);

    public static float Extent(float value) => MathF.Max(MathF.Abs(value), MinExtent);

    /// <summary>Moves a shape built around the collider's local origin so that it is centred on <paramref name="center"/>.</summary>
    public RigidBodyShape Place(RigidBodyShape shape, Vector3 center)
    {
        var translation = ToBody(center);
        bool turned = MathF.Abs(MathF.Abs(Rotation.W) - 1f) > 1e-6f;
        if (!turned && translation.LengthSquared() < 1e-12f) return shape;
        var rotation = JMatrix.CreateFromQuaternion(Rotation);
        JVector t = translation;
        return new TransformedShape(shape, t, rotation);
    }
}
