using System.Numerics;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// The six planes of a view volume, from a view-projection matrix (System.Numerics order, row vectors), and the test
/// whether a mesh's bounding box, placed by its world matrix, may show in it. A box is only left out when it lies wholly
/// outside one plane, so what is drawn never changes, only what is sent for nothing.
/// </summary>
public readonly struct Frustum
{
    private readonly Vector4 _left, _right, _bottom, _top, _near, _far;

    public Frustum(Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        // Clip space is the columns of the matrix applied to (x, y, z, 1): -w ≤ x, y ≤ w and 0 ≤ z ≤ w (Direct3D depth,
        // as System.Numerics projections make it).
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        _left = c4 + c1;
        _right = c4 - c1;
        _bottom = c4 + c2;
        _top = c4 - c2;
        _near = c3;
        _far = c4 - c3;
    }

    /// <summary>Whether the box <paramref name="min"/>–<paramref name="max"/> (mesh space) may be seen once placed by <paramref name="world"/>.</summary>
    public bool MayShow(Vector3 min, Vector3 max, in Matrix4x4 world) => MaySweepInto(min, max, world, Vector3.Zero);

    /// <summary>
    /// Whether the volume the box sweeps when moved along <paramref name="sweep"/> (from where it stands to
    /// <paramref name="sweep"/> further) may be seen: where a caster's shadow can fall.
    /// </summary>
    public bool MaySweepInto(Vector3 min, Vector3 max, in Matrix4x4 world, Vector3 sweep)
    {
        var localCenter = (min + max) * 0.5f;
        var half = (max - min) * 0.5f;
        var center = Vector3.Transform(localCenter, world);
        // The box's axes in the world, each as long as the box's half size along it.
        var ax = new Vector3(world.M11, world.M12, world.M13) * half.X;
        var ay = new Vector3(world.M21, world.M22, world.M23) * half.Y;
        var az = new Vector3(world.M31, world.M32, world.M33) * half.Z;
        return Inside(_left, center, ax, ay, az, sweep) && Inside(_right, center, ax, ay, az, sweep)
            && Inside(_bottom, center, ax, ay, az, sweep) && Inside(_top, center, ax, ay, az, sweep)
            && Inside(_near, center, ax, ay, az, sweep) && Inside(_far, center, ax, ay, az, sweep);
    }

    private static bool Inside(Vector4 plane, Vector3 center, Vector3 ax, Vector3 ay, Vector3 az, Vector3 sweep)
    {
        var n = new Vector3(plane.X, plane.Y, plane.Z);
        float reach = MathF.Abs(Vector3.Dot(n, ax)) + MathF.Abs(Vector3.Dot(n, ay)) + MathF.Abs(Vector3.Dot(n, az))
            + MathF.Max(0f, Vector3.Dot(n, sweep));
        return Vector3.Dot(n, center) + plane.W + reach >= 0f;
    }
}
