using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Kit;

public sealed partial class MeshBuilder
{
    /// <summary>A unit cube (−0.5…0.5), flat shaded, placed by <paramref name="transform"/>.</summary>
    public MeshBuilder Box(Color color, Matrix4x4 transform) =>
        RoundedBox(Vector3.One, 0f, color, transform, segments: 0, smooth: false);

    /// <summary>A box of <paramref name="size"/> whose edges are rounded with <paramref name="radius"/>.</summary>
    public MeshBuilder RoundedBox(Vector3 size, float radius, Color color, Matrix4x4 transform, int segments = 3, bool smooth = true)
    {
        var (positions, triangles) = ShapeGrids.RoundedBox(size / 2f, MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2f), segments);
        return AddPart(positions, triangles, color, smooth, transform);
    }

    /// <summary>A sphere of unit diameter; scale it for an ellipsoid.</summary>
    public MeshBuilder Sphere(Color color, Matrix4x4 transform, int segments = 12, int rings = 8, bool smooth = true)
    {
        var profile = new Vector2[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            float a = MathF.PI * i / rings;
            profile[i] = new Vector2(0.5f * MathF.Sin(a), -0.5f * MathF.Cos(a));
        }
        return Lathe(profile, segments, color, smooth, transform);
    }

    /// <summary>A cylinder of unit diameter and height (centred), its top radius scaled by <paramref name="topScale"/>.</summary>
    public MeshBuilder Cylinder(Color color, Matrix4x4 transform, int segments = 12, float topScale = 1f, bool smooth = true)
    {
        Lathe([new(0.5f, -0.5f), new(0.5f * topScale, 0.5f)], segments, color, smooth, transform);
        Lathe([new(0f, -0.5f), new(0.5f, -0.5f)], segments, color, false, transform);
        return topScale > 0 ? Lathe([new(0.5f * topScale, 0.5f), new(0f, 0.5f)], segments, color, false, transform) : this;
    }

    /// <summary>A cone of unit diameter and height (centred), point up.</summary>
    public MeshBuilder Cone(Color color, Matrix4x4 transform, int segments = 12, bool smooth = true) =>
        Cylinder(color, transform, segments, 0f, smooth);

    /// <summary>A capsule standing on Y: total <paramref name="height"/>, centred.</summary>
    public MeshBuilder Capsule(float radius, float height, Color color, Matrix4x4 transform, int segments = 12, int capRings = 4, bool smooth = true)
    {
        float half = MathF.Max(0f, height / 2f - radius);
        var profile = new Vector2[(capRings + 1) * 2];
        for (int i = 0; i <= capRings; i++)
        {
            float a = MathF.PI / 2f * i / capRings;
            profile[i] = new Vector2(radius * MathF.Sin(a), -half - radius * MathF.Cos(a));
            profile[profile.Length - 1 - i] = new Vector2(radius * MathF.Sin(a), half + radius * MathF.Cos(a));
        }
        return Lathe(profile, segments, color, smooth, transform);
    }

    /// <summary>A ring around Y: <paramref name="radius"/> to the tube's centre, tube radius <paramref name="tube"/>.</summary>
    public MeshBuilder Torus(float radius, float tube, Color color, Matrix4x4 transform, int segments = 16, int tubeSegments = 8, bool smooth = true)
    {
        var profile = new Vector2[tubeSegments + 1];
        for (int i = 0; i <= tubeSegments; i++)
        {
            float a = -MathF.PI + MathF.Tau * i / tubeSegments;
            profile[i] = new Vector2(radius + tube * MathF.Cos(a), tube * MathF.Sin(a));
        }
        return Lathe(profile, segments, color, smooth, transform);
    }

    /// <summary>Turns a profile of (radius, height) points, bottom to top, around the Y axis.</summary>
    public MeshBuilder Lathe(Vector2[] profile, int segments, Color color, bool smooth, Matrix4x4 transform)
    {
        var (positions, triangles) = ShapeGrids.Lathe(profile, segments);
        return AddPart(positions, triangles, color, smooth, transform);
    }
}
