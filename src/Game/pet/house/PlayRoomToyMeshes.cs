/*
 * Builds each toy or decoration as a single mesh: a public method fills its own MeshBuilder with
 * coloured parts, and Build turns them into the named mesh. The methods share no state, so they
 * can be called in any order. The ball, blocks and chest rest on y = 0 of their own space, while
 * the bunting takes its depth from the room's back wall. Its flags and the ball's bands are
 * hand-made triangles passed to AddPart, where vertex order decides which way a surface faces.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.House;

/// <summary>The play room's toys and wall decorations: a beach ball, building blocks, a toy chest, a rainbow and bunting.</summary>
public static class PlayRoomToyMeshes
{
    /// <summary>A beach ball of six coloured bands from pole to pole, standing on the floor.</summary>
    public static Mesh BeachBall(float radius)
    {
        var b = new MeshBuilder();
        const int bands = 6, rings = 10;
        for (int k = 0; k < bands; k++)
        {
            // Each band is a wedge of the sphere from pole to pole, built as a lathe over its own slice of angle.
            var profile = new Vector2[rings + 1];
            for (int i = 0; i <= rings; i++)
            {
                float a = MathF.PI * i / rings;
                profile[i] = new Vector2(radius * MathF.Sin(a), -radius * MathF.Cos(a));
            }
            // The left matrix applies first: the band turns about the Y axis, then rises by the
            // radius, which puts the ball's lowest point at y = 0.
            var turn = Matrix4x4.CreateRotationY(k * MathF.Tau / bands) * Matrix4x4.CreateTranslation(0, radius, 0);
            // k indexes Brights without wrapping, so the palette needs at least six colours.
            Wedge(b, profile, MathF.Tau / bands, Palette.Brights[k], turn);
        }
        b.Sphere(Color.White, Place.At(V(0, radius * 2f - 0.005f, 0), V(radius * 0.35f, 0.02f, radius * 0.35f)), 10, 4);
        return b.Build("BeachBall");
    }

    /// <summary>
    /// Sweeps the profile (x is the distance from the Y axis, y the height) through the angle in
    /// four steps. Each profile point becomes a row of five, so the ball's 11 points give 55
    /// positions and 80 triangles.
    /// </summary>
    private static void Wedge(MeshBuilder b, Vector2[] profile, float angle, Color color, Matrix4x4 transform)
    {
        const int steps = 4;
        var positions = new Vector3[profile.Length * (steps + 1)];
        for (int i = 0; i < profile.Length; i++)
            for (int j = 0; j <= steps; j++)
            {
                float a = angle * j / steps;
                positions[i * (steps + 1) + j] = new Vector3(profile[i].X * MathF.Cos(a), profile[i].Y, profile[i].X * MathF.Sin(a));
            }
        var tris = new List<int>();
        for (int i = 0; i + 1 < profile.Length; i++)
            for (int j = 0; j < steps; j++)
            {
                int p = i * (steps + 1) + j, q = p + steps + 1;
                // This order turns both normals away from the axis as long as the profile runs
                // from bottom to top; a reversed profile would turn the wedge inside out.
                tris.AddRange([p, q + 1, p + 1, p, q, q + 1]);
            }
        b.AddPart(positions, tris.ToArray(), color, true, transform);
    }

    /// <summary>Three wooden blocks with coloured faces, the top one turned, around the stack's foot.</summary>
    public static Mesh Blocks()
    {
        var b = new MeshBuilder();
        ReadOnlySpan<(float X, float Y, float Z, float Turn, int Color)> blocks = [(-0.17f, 0.15f, 0, 8, 0), (0.17f, 0.15f, 0.04f, -6, 4), (0, 0.45f, 0.02f, 28, 2)];
        foreach (var (x, y, z, turn, color) in blocks)
        {
            b.RoundedBox(V(0.3f), 0.03f, HousePalette.BlockWood, Place.At(V(x, y, z), Vector3.One, V(0, turn, 0)), 2);
            foreach (var face in (ReadOnlySpan<Vector3>)[V(0, 0, 0.151f), V(0.151f, 0, 0), V(0, 0.151f, 0)])
            {
                // The panel is thin along its face's axis only. Centred at 0.151, it reaches 0.156
                // and so stands 0.006 proud of the block's side at 0.15.
                var size = new Vector3(face.X != 0 ? 0.01f : 0.22f, face.Y != 0 ? 0.01f : 0.22f, face.Z != 0 ? 0.01f : 0.22f);
                // The offset turns with the block to keep the panel on its face. (int)(0.151f *
                // 20) is 3, so the top panel is three colours on from the other two.
                b.Box(Palette.Brights[(color + (int)(face.Y * 20)) % Palette.Brights.Length], Place.At(V(x, y, z) + Vector3.Transform(face, Rotations.FromEulerDegrees(V(0, turn, 0))), size, V(0, turn, 0)));
            }
        }
        return b.Build("Blocks");
    }

    /// <summary>An open toy chest with its lid up and toys peeking out.</summary>
    public static Mesh ToyChest()
    {
        var b = new MeshBuilder();
        b.RoundedBox(V(0.9f, 0.5f, 0.55f), 0.05f, Palette.Blue, Place.At(V(0, 0.25f, 0)), 2);
        b.RoundedBox(V(0.92f, 0.08f, 0.57f), 0.03f, Palette.Yellow, Place.At(V(0, 0.45f, 0)), 2);
        b.RoundedBox(V(0.9f, 0.5f, 0.06f), 0.03f, HousePalette.SoftBlue, Place.At(V(0, 0.73f, -0.3f), Vector3.One, V(-12, 0, 0)), 2);
        b.Cylinder(Palette.Yellow, Place.At(V(0, 0.3f, 0.28f), V(0.2f, 0.02f, 0.2f), V(90, 0, 0)), 5);
        // The chest has no hollow: its top is at 0.5, and toys centred at 0.52 look half buried in
        // it.
        b.Sphere(Palette.Pink, Place.At(V(-0.2f, 0.52f, 0.04f), V(0.24f)), 12, 8);
        b.Sphere(Palette.Yellow, Place.At(V(0.2f, 0.52f, 0.05f), V(0.18f, 0.15f, 0.22f)), 10, 6);
        b.Sphere(Palette.Yellow, Place.At(V(0.2f, 0.64f, 0.1f), V(0.12f)), 10, 6);
        b.Cone(Palette.Orange, Place.At(V(0.2f, 0.63f, 0.18f), V(0.05f, 0.06f, 0.05f), V(90, 0, 0)), 8);
        b.Capsule(0.03f, 0.4f, Palette.Green, Place.At(V(0.02f, 0.62f, -0.08f), Vector3.One, V(0, 0, -35)), 8, 2);
        return b.Build("ToyChest");
    }

    /// <summary>A rainbow painted on the wall: five arcs of small boxes above a pair of clouds, facing +Z.</summary>
    public static Mesh Rainbow(float radius)
    {
        var b = new MeshBuilder();
        ReadOnlySpan<Color> colors = [Palette.Pink, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue];
        const int pieces = 18;
        float band = radius * 0.12f;
        for (int k = 0; k < colors.Length; k++)
        {
            float r = radius - k * band;
            for (int i = 0; i < pieces; i++)
            {
                float a = MathF.PI * (i + 0.5f) / pieces;
                // Each piece covers 10 degrees of arc; the extra 8% makes neighbours overlap along
                // the curve.
                float length = r * MathF.PI / pieces * 1.08f;
                // Turning by a lays the box's width along the radius and its length along the arc.
                // Each inner arc sits 0.001 further forward, so overlapping colours don't flicker.
                b.Box(colors[k], Place.At(V(r * MathF.Cos(a), r * MathF.Sin(a), 0.01f + k * 0.001f), V(band, length, 0.01f), V(0, 0, a * 180f / MathF.PI)));
            }
        }
        // The clouds centre on the middle arc, at 0.76 of the radius, and lie in front of the
        // arcs' feet.
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            for (int i = 0; i < 3; i++)
                b.Sphere(Color.White, Place.At(V(side * (radius - 2 * band) + (i - 1) * band * 1.6f, band * (i == 1 ? 0.9f : 0.4f), 0.03f), V(band * (i == 1 ? 2.6f : 2f), band * (i == 1 ? 2.2f : 1.6f), 0.02f)), 12, 5);
        return b.Build("Rainbow");
    }

    /// <summary>Bunting: little triangle flags hanging from a string across the back wall, in room space.</summary>
    public static Mesh Bunting(float y)
    {
        var b = new MeshBuilder();
        float z = RoomShellMeshes.BackZ + 0.02f, from = -3.3f, to = 3.3f;
        const int flags = 16;
        for (int i = 0; i < flags; i++)
        {
            // The sag is a parabola: about 0.12 at the middle flags and 0.015 at the outermost.
            float x = from + (to - from) * (i + 0.5f) / flags, sag = 0.12f * (1f - MathF.Pow(2f * (i + 0.5f) / flags - 1f, 2));
            var top = V(x, y - sag, z);
            Vector3[] points = [top + V(-0.14f, 0, 0), top + V(0.14f, 0, 0), top + V(0, -0.28f, 0)];
            // In the order 0, 2, 1 the flag faces +Z, into the room.
            b.AddPart(points, [0, 2, 1], Palette.Brights[i % Palette.Brights.Length], false, Matrix4x4.Identity);
        }
        b.Box(HousePalette.Trim, Place.At(V(0, y - 0.07f, z + 0.005f), V(to - from, 0.015f, 0.01f)));
        return b.Build("Bunting");
    }
}
