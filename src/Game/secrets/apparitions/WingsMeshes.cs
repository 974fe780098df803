using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;
using P = PawHouse.Game.Secrets.Apparitions.ApparitionsPalette;

namespace PawHouse.Game.Secrets.Apparitions;

/// <summary>
/// The looks the secrets grow on the dog, each around its own pivot: feathered white wings and bat-like red wings
/// (root at the pivot, spreading to +X for the right wing, mirrored for the left), a halo, and the scary head's parts
/// in the head's space (horns, brows and fangs shaded, the glaring eyes unlit).
/// </summary>
public static class WingsMeshes
{
    private const float SweepDegrees = 28f, RaiseDegrees = 14f, Size = 1.9f;

    public static Mesh WhiteWings() => Pair("WingsWhite", WhiteWing());

    public static Mesh RedWings() => Pair("WingsRed", RedWing());

    public static Mesh Halo() => new MeshBuilder()
        .Torus(0.13f, 0.026f, P.Halo, Place.At(Vector3.Zero), 28, 10)
        .Torus(0.13f, 0.01f, P.HaloCore, Place.At(V(0, 0.02f, 0)), 28, 6)
        .Build("Halo");

    /// <summary>Horns that curl up and out, angry brows over the eyes and two fangs under the nose.</summary>
    public static Mesh ScaryHead()
    {
        var b = new MeshBuilder();
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.Cylinder(P.Horn, Place.At(V(0.17f * side, 0.5f, -0.02f), V(0.1f, 0.16f, 0.1f), V(0, 0, -22 * side)), 10, 0.62f);
            b.Cylinder(P.Horn, Place.At(V(0.225f * side, 0.61f, -0.02f), V(0.064f, 0.11f, 0.064f), V(0, 0, -38 * side)), 10, 0.55f);
            b.Cone(P.HornTip, Place.At(V(0.27f * side, 0.68f, -0.02f), V(0.036f, 0.08f, 0.036f), V(0, 0, -55 * side)), 8);
            b.RoundedBox(V(0.15f, 0.034f, 0.04f), 0.012f, P.Horn, Place.At(V(0.12f * side, 0.36f, 0.235f), Vector3.One, V(0, 0, 22 * side)));
            b.Cone(P.Fang, Place.At(V(0.05f * side, 0.07f, 0.36f), V(0.034f, 0.075f, 0.034f), V(180, 0, 0)), 8);
        }
        return b.Build("ScaryHeadParts");
    }

    /// <summary>Eyes that glare red with a black slit, drawn over the dog's own.</summary>
    public static Mesh ScaryGlare()
    {
        var b = new MeshBuilder();
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.Sphere(P.Glare, Place.At(V(0.12f * side, 0.27f, 0.212f), V(0.096f, 0.12f, 0.08f)), 12, 8);
            b.Sphere(P.Slit, Place.At(V(0.12f * side, 0.27f, 0.252f), V(0.02f, 0.085f, 0.012f)), 8, 6);
        }
        return b.Build("ScaryGlare");
    }

    /// <summary>Both wings, raised and swept back a little so that they spread up and out behind the dog.</summary>
    private static Mesh Pair(string name, MeshBuilder right)
    {
        var swept = Matrix4x4.CreateRotationZ(RaiseDegrees * MathF.PI / 180f) * Matrix4x4.CreateRotationY(SweepDegrees * MathF.PI / 180f)
            * Matrix4x4.CreateScale(Size);
        var b = new MeshBuilder().Append(right, swept).Append(right, swept * Matrix4x4.CreateScale(-1f, 1f, 1f));
        return b.Build(name);
    }

    /// <summary>A round shoulder of coverts, then seven long flight feathers fanning from it, the outer ones longest.</summary>
    private static MeshBuilder WhiteWing()
    {
        var b = new MeshBuilder();
        b.Sphere(P.FeatherShade, Place.At(V(0.15f, 0.12f, 0), V(0.34f, 0.2f, 0.07f), V(0, 0, 28)), 14, 8);
        const int Feathers = 7;
        for (int i = 0; i < Feathers; i++)
        {
            float t = i / (float)(Feathers - 1);
            var root = V(0.04f + 0.34f * t, 0.06f + 0.26f * t - 0.06f * t * t, -0.01f * i);
            float length = 0.24f + 0.18f * t, turn = 12f + 62f * t;
            Feather(b, root, length, 0.085f, turn, i % 2 == 0 ? P.Feather : P.FeatherTip);
        }
        for (int i = 0; i < 5; i++)
        {
            float t = i / 4f;
            Feather(b, V(0.06f + 0.26f * t, 0.1f + 0.18f * t, 0.02f), 0.14f + 0.06f * t, 0.08f, 20f + 50f * t, P.Feather);
        }
        return b;
    }

    /// <summary>One feather hanging from <paramref name="root"/>, turned outwards by <paramref name="turn"/> degrees from straight down.</summary>
    private static void Feather(MeshBuilder b, Vector3 root, float length, float width, float turn, Color color)
    {
        float a = turn * MathF.PI / 180f;
        var centre = root + V(MathF.Sin(a), -MathF.Cos(a), 0) * (length / 2f);
        b.Sphere(color, Place.At(centre, V(width, length, 0.026f), V(0, 0, turn)), 10, 6);
    }

    /// <summary>An arm to the wrist, three fingers fanning out and down, and a skin stretched between them.</summary>
    private static MeshBuilder RedWing()
    {
        var b = new MeshBuilder();
        var root = V(0.02f, 0.02f, 0);
        var wrist = V(0.26f, 0.34f, 0);
        Vector3[] tips = [V(0.6f, 0.26f, 0), V(0.56f, 0.02f, 0), V(0.38f, -0.14f, 0)];
        var low = V(0.12f, -0.12f, 0);
        // The skin, each panel dipping between two fingers; both faces, since the wing is seen from in front and behind.
        Vector3[] edge = [wrist, tips[0], Mid(tips[0], tips[1], 0.05f), tips[1], Mid(tips[1], tips[2], 0.05f), tips[2], Mid(tips[2], low, 0.04f), low];
        for (int i = 0; i + 1 < edge.Length; i++)
        {
            var color = i % 2 == 0 ? P.Membrane : P.MembraneDark;
            b.AddPart([root, edge[i], edge[i + 1]], [0, 2, 1, 0, 1, 2], color, false, Matrix4x4.Identity);
        }
        Bone(b, root, wrist, 0.028f);
        foreach (var tip in tips) Bone(b, wrist, tip, 0.016f);
        b.Cone(P.Bone, Place.At(wrist + V(0, 0.05f, 0), V(0.05f, 0.1f, 0.05f), V(0, 0, 20)), 8);
        return b;
    }

    /// <summary>The middle of a span pulled in towards the wing's root by <paramref name="dip"/>: the skin's scalloped edge.</summary>
    private static Vector3 Mid(Vector3 a, Vector3 b, float dip)
    {
        var m = (a + b) / 2f;
        return m - Vector3.Normalize(m) * dip;
    }

    private static void Bone(MeshBuilder b, Vector3 from, Vector3 to, float radius)
    {
        var d = to - from;
        float length = d.Length();
        float turn = MathF.Atan2(-d.X, d.Y) * 180f / MathF.PI;
        b.Capsule(radius, length + radius * 2f, P.Bone, Place.At((from + to) / 2f, Vector3.One, V(0, 0, turn)), 8, 2);
    }
}
