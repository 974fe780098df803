using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.MiniGames.Building.Art;

/// <summary>
/// One storey of the tower and the foundation it stands on. A storey is a box centred on its origin: its walls are
/// pale so the block's material tints them, its windows and door keep their own colours.
/// </summary>
public static class TowerBlockMeshes
{
    public static readonly Vector3 BlockSize = new(4f, 3f, 3.2f);

    private static readonly Color Wall = Color.FromHex("#FFFFFF");
    private static readonly Color WallShade = Color.FromHex("#E4E4E4");
    private static readonly Color Glass = Color.FromHex("#8FD3FF");
    private static readonly Color GlassShine = Color.FromHex("#D9F2FF");
    private static readonly Color Frame = Color.FromHex("#FFFFFF");
    private static readonly Color Sill = Color.FromHex("#F3EEE4");
    private static readonly Color Flowers = Color.FromHex("#FF7A9C");
    private static readonly Color Leaves = Color.FromHex("#5DAE4E");


    /// <summary>The walls: a slab with a darker band at the floor line and a trim along the top.</summary>
    public static Mesh Walls()
    {
        var s = BlockSize;
        return new MeshBuilder()
            .RoundedBox(V(s.X, s.Y - 0.3f, s.Z), 0.08f, Wall, Place.At(V(0, -0.15f, 0)), 2)
            .RoundedBox(V(s.X + 0.12f, 0.3f, s.Z + 0.12f), 0.06f, WallShade, Place.At(V(0, s.Y / 2f - 0.15f, 0)), 2)
            .Box(WallShade, Place.At(V(0, -s.Y / 2f + 0.06f, 0), V(s.X + 0.04f, 0.12f, s.Z + 0.04f)))
            .Build("TowerWalls");
    }

    /// <summary>Windows with frames, sills and flower boxes on the front and back, one on each side.</summary>
    public static Mesh Windows()
    {
        var s = BlockSize;
        var b = new MeshBuilder();
        foreach (float face in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float z = face * (s.Z / 2f + 0.02f);
            foreach (float x in (ReadOnlySpan<float>)[-1.25f, 0f, 1.25f])
                Window(b, V(x, 0f, z), face, flowers: x != 0f);
            float side = face * (s.X / 2f + 0.02f);
            b.Box(Frame, Place.At(V(side, 0f, 0), V(0.06f, 1.3f, 1.0f)));
            b.Box(Glass, Place.At(V(side + face * 0.02f, 0f, 0), V(0.04f, 1.1f, 0.8f)));
        }
        return b.Build("TowerWindows");
    }

    private static void Window(MeshBuilder b, Vector3 at, float face, bool flowers)
    {
        var outward = V(0, 0, face * 0.02f);
        b.Box(Frame, Place.At(at, V(0.95f, 1.35f, 0.06f)));
        b.Box(Glass, Place.At(at + outward, V(0.78f, 1.15f, 0.04f)));
        b.Box(GlassShine, Place.At(at + outward * 2f + V(-0.2f, 0.25f, 0), V(0.12f, 0.5f, 0.02f)));
        b.Box(Frame, Place.At(at + outward * 2f, V(0.06f, 1.15f, 0.02f)));
        b.Box(Sill, Place.At(at + V(0, -0.72f, face * 0.1f), V(1.05f, 0.1f, 0.22f)));
        if (!flowers) return;
        b.RoundedBox(V(0.85f, 0.22f, 0.22f), 0.05f, Color.FromHex("#C8794A"), Place.At(at + V(0, -0.86f, face * 0.16f)), 2);
        for (int i = 0; i < 4; i++)
            b.Sphere(i % 2 == 0 ? Flowers : Leaves, Place.At(at + V(-0.3f + i * 0.2f, -0.7f, face * 0.16f), new Vector3(0.18f)), 8, 5);
    }

    /// <summary>The foundation: a concrete cap with hazard stripes on a pier column standing in the water.</summary>
    public static Mesh Foundation(float width, float depth, float height, float columnDepth)
    {
        var concrete = Color.FromHex("#C9CDD3");
        var dark = Color.FromHex("#A3A9B2");
        var b = new MeshBuilder()
            .RoundedBox(V(width, height, depth), 0.08f, concrete, Place.At(V(0, -height / 2f, 0)), 2)
            .Box(dark, Place.At(V(0, -height - columnDepth / 2f, 0), V(width * 0.7f, columnDepth, depth * 0.7f)));
        const int stripes = 10;
        float stripe = width / stripes;
        for (int i = 0; i < stripes; i++)
            b.Box(i % 2 == 0 ? Color.FromHex("#FFC83D") : Color.FromHex("#2B2B33"),
                Place.At(V(-width / 2f + (i + 0.5f) * stripe, -height * 0.55f, depth / 2f + 0.01f), V(stripe, height * 0.3f, 0.03f)));
        for (int i = 0; i < 4; i++)
            b.Box(Color.FromHex("#8B929C"), Place.At(V(0, -height - 1.5f - i * 1.6f, depth * 0.35f + 0.01f), V(width * 0.7f, 0.12f, 0.02f)));
        return b.Build("TowerFoundation");
    }
}
