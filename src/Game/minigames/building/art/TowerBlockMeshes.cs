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

    /// <summary>The walls: a slab with a darker band at the floor line and a trim along the top.</summary>
    public static Mesh Walls()
    {
        var s = BlockSize;
        return new MeshBuilder()
            .RoundedBox(V(s.X, s.Y - 0.3f, s.Z), 0.08f, Color.White, Place.At(V(0, -0.15f, 0)), 2)
            .RoundedBox(V(s.X + 0.12f, 0.3f, s.Z + 0.12f), 0.06f, TowerPalette.WallShade, Place.At(V(0, s.Y / 2f - 0.15f, 0)), 2)
            .Box(TowerPalette.WallShade, Place.At(V(0, -s.Y / 2f + 0.06f, 0), V(s.X + 0.04f, 0.12f, s.Z + 0.04f)))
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
            b.Box(Color.White, Place.At(V(side, 0f, 0), V(0.06f, 1.3f, 1.0f)));
            b.Box(TowerPalette.Glass, Place.At(V(side + face * 0.02f, 0f, 0), V(0.04f, 1.1f, 0.8f)));
        }
        return b.Build("TowerWindows");
    }

    private static void Window(MeshBuilder b, Vector3 at, float face, bool flowers)
    {
        var outward = V(0, 0, face * 0.02f);
        b.Box(Color.White, Place.At(at, V(0.95f, 1.35f, 0.06f)));
        b.Box(TowerPalette.Glass, Place.At(at + outward, V(0.78f, 1.15f, 0.04f)));
        b.Box(TowerPalette.GlassShine, Place.At(at + outward * 2f + V(-0.2f, 0.25f, 0), V(0.12f, 0.5f, 0.02f)));
        b.Box(Color.White, Place.At(at + outward * 2f, V(0.06f, 1.15f, 0.02f)));
        b.Box(TowerPalette.Sill, Place.At(at + V(0, -0.72f, face * 0.1f), V(1.05f, 0.1f, 0.22f)));
        if (!flowers) return;
        b.RoundedBox(V(0.85f, 0.22f, 0.22f), 0.05f, TowerPalette.FlowerBox, Place.At(at + V(0, -0.86f, face * 0.16f)), 2);
        for (int i = 0; i < 4; i++)
            b.Sphere(i % 2 == 0 ? TowerPalette.Pink : TowerPalette.Leaves, Place.At(at + V(-0.3f + i * 0.2f, -0.7f, face * 0.16f), new Vector3(0.18f)), 8, 5);
    }

    /// <summary>The foundation: a concrete cap with hazard stripes on a pier column standing in the water.</summary>
    public static Mesh Foundation(float width, float depth, float height, float columnDepth)
    {
        var concrete = TowerPalette.Concrete;
        var dark = TowerPalette.ConcreteDark;
        var b = new MeshBuilder()
            .RoundedBox(V(width, height, depth), 0.08f, concrete, Place.At(V(0, -height / 2f, 0)), 2)
            .Box(dark, Place.At(V(0, -height - columnDepth / 2f, 0), V(width * 0.7f, columnDepth, depth * 0.7f)));
        const int stripes = 10;
        float stripe = width / stripes;
        for (int i = 0; i < stripes; i++)
            b.Box(i % 2 == 0 ? TowerPalette.Hazard : TowerPalette.Charcoal,
                Place.At(V(-width / 2f + (i + 0.5f) * stripe, -height * 0.55f, depth / 2f + 0.01f), V(stripe, height * 0.3f, 0.03f)));
        for (int i = 0; i < 4; i++)
            b.Box(TowerPalette.PierBand, Place.At(V(0, -height - 1.5f - i * 1.6f, depth * 0.35f + 0.01f), V(width * 0.7f, 0.12f, 0.02f)));
        return b.Build("TowerFoundation");
    }
}
