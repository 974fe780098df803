/*
 * Models the kitchen pieces that stand or hang by the wall, each method filling its own builder
 * and returning a finished mesh. The fridge has its origin at the foot, while the shelf and clock
 * have theirs on the wall plane and grow towards +Z. The curtains differ: they are sized from a
 * window opening and come out in room space. Flat details are stacked in thin steps along Z, so
 * changing one depth can hide a detail behind its neighbour.
 */
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.House;

/// <summary>The kitchen's standing pieces: a round retro fridge, a shelf of jars, a wall clock and café curtains.</summary>
public static class KitchenMeshes
{
    /// <summary>A fridge around its foot, door facing +Z: freezer on top, chrome handles, magnets and a drawing.</summary>
    public static Mesh Fridge()
    {
        var b = new MeshBuilder();
        // The body spans y 0.06 to 2.02 and its door face is at z = 0.36, the plane that the seam,
        // magnets and drawing are set against.
        b.RoundedBox(V(0.96f, 1.96f, 0.72f), 0.16f, HousePalette.FridgeBody, Place.At(V(0, 1.04f, 0)), 4);
        b.Box(HousePalette.FridgeSeam, Place.At(V(0, 1.4f, 0.355f), V(0.86f, 0.025f, 0.03f)));
        b.Box(HousePalette.FridgeFoot, Place.At(V(0, 0.04f, 0), V(0.8f, 0.08f, 0.6f)));
        // This handle belongs to the freezer and the longer one to the fridge; the seam at y = 1.4
        // runs between them.
        b.Capsule(0.028f, 0.34f, HousePalette.Chrome, Place.At(V(-0.34f, 1.66f, 0.4f)), 8, 2);
        b.Capsule(0.028f, 0.56f, HousePalette.Chrome, Place.At(V(-0.34f, 1.02f, 0.4f)), 8, 2);
        foreach (var (x, y, color) in (ReadOnlySpan<(float, float, Color)>)[(0.18f, 1.7f, Palette.Pink), (0.3f, 1.58f, Palette.Yellow), (0.05f, 1.2f, Palette.Green)])
            b.Cylinder(color, Place.At(V(x, y, 0.36f), V(0.08f, 0.03f, 0.08f), V(90, 0, 0)), 10);
        // A child's drawing of a dog under a magnet.
        b.Box(Color.White, Place.At(V(0.12f, 0.98f, 0.36f), V(0.34f, 0.4f, 0.01f), V(0, 0, -4)));
        // The dog is made of spheres flattened to 0.005. Paper, body, head and ear are centred at
        // z 0.36, 0.368, 0.369 and 0.37, so each later part shows in front of the one before.
        b.Sphere(Palette.Fur, Place.At(V(0.12f, 0.94f, 0.368f), V(0.16f, 0.11f, 0.005f)), 10, 4);
        b.Sphere(Palette.Fur, Place.At(V(0.2f, 1.03f, 0.369f), V(0.09f, 0.09f, 0.005f)), 10, 4);
        b.Sphere(Palette.Ear, Place.At(V(0.25f, 1.04f, 0.37f), V(0.03f, 0.06f, 0.005f)), 8, 4);
        b.Cylinder(Palette.Gold, Place.At(V(0.12f, 1.17f, 0.37f), V(0.06f, 0.02f, 0.06f), V(90, 0, 0)), 10);
        return b.Build("Fridge");
    }

    /// <summary>A wall shelf on two brackets with jars of pasta, beans and sugar and a pot of herbs.</summary>
    public static Mesh JarShelf()
    {
        var b = new MeshBuilder();
        // The back edge is at z = 0, so the shelf touches the wall when placed on it. The board is
        // centred on y = 0, which puts its upper face at 0.025.
        b.RoundedBox(V(1.3f, 0.05f, 0.26f), 0.015f, Palette.Wood, Place.At(V(0, 0, 0.13f)), 1);
        foreach (float x in (ReadOnlySpan<float>)[-0.5f, 0.5f])
            b.Box(Palette.WoodDark, Place.At(V(x, -0.09f, 0.08f), V(0.04f, 0.16f, 0.14f)));
        ReadOnlySpan<(float X, float H, Color Fill, Color Lid)> jars =
            [(-0.48f, 0.26f, HousePalette.Pasta, Palette.Red), (-0.26f, 0.2f, HousePalette.Caramel, HousePalette.SoftBlue), (-0.06f, 0.3f, Color.White, Palette.Green)];
        foreach (var (x, h, fill, lid) in jars)
        {
            // Half the height is added to the board's 0.025 so that jars of different heights
            // stand on it. For h = 0.26 the jar runs from 0.025 to 0.285, and its lid from 0.28 to
            // 0.32.
            b.Cylinder(fill, Place.At(V(x, 0.025f + h / 2f, 0.13f), V(0.16f, h, 0.16f)), 12);
            b.Cylinder(lid, Place.At(V(x, 0.04f + h, 0.13f), V(0.18f, 0.04f, 0.18f)), 12);
        }
        b.Cylinder(HousePalette.Pot, Place.At(V(0.3f, 0.11f, 0.13f), V(0.2f, 0.17f, 0.2f)), 10, 1.2f, smooth: false);
        // Counting from i - 2 centres the leaves on the pot: x goes from 0.2 to 0.4 and the tilt
        // from -36 to 36 degrees, while odd leaves sit 0.05 higher.
        for (int i = 0; i < 5; i++)
            b.Sphere(i % 2 == 0 ? Palette.Leaf : Palette.LeafDark,
                Place.At(V(0.3f + (i - 2) * 0.05f, 0.27f + (i % 2) * 0.05f, 0.13f), V(0.1f, 0.16f, 0.08f), V(0, 0, (i - 2) * 18f)), 8, 5, smooth: false);
        b.Box(HousePalette.HerbPot, Place.At(V(0.5f, 0.11f, 0.12f), V(0.12f, 0.17f, 0.12f)));
        return b.Build("JarShelf");
    }

    /// <summary>A round wall clock, face towards +Z, showing ten past ten.</summary>
    public static Mesh Clock()
    {
        var b = new MeshBuilder();
        b.Cylinder(HousePalette.Gingham, Place.At(V(0, 0, 0.03f), V(0.5f, 0.06f, 0.5f), V(90, 0, 0)), 24);
        b.Cylinder(Color.White, Place.At(V(0, 0, 0.062f), V(0.42f, 0.01f, 0.42f), V(90, 0, 0)), 24);
        for (int h = 0; h < 12; h++)
        {
            // The angle is measured clockwise from twelve, hence sine for x and cosine for y. Hour
            // 3 gives (0.17, 0), and its -90 degree turn keeps the tick pointing at the centre.
            float a = h * MathF.Tau / 12f;
            b.Box(Palette.TextInk, Place.At(V(0.17f * MathF.Sin(a), 0.17f * MathF.Cos(a), 0.07f), V(0.014f, 0.035f, 0.01f), V(0, 0, -h * 30f)));
        }
        // A box turns about its middle, so each hand is shifted by about half its length along its
        // direction to start near the hub. 60 degrees to the left is ten o'clock; the minute hand
        // leans 55 to the right.
        b.Box(Palette.TextInk, Place.At(V(-0.045f, 0.03f, 0.075f), V(0.02f, 0.12f, 0.01f), V(0, 0, 60)));
        b.Box(Palette.TextInk, Place.At(V(0.055f, 0.045f, 0.078f), V(0.016f, 0.15f, 0.01f), V(0, 0, -55)));
        b.Sphere(Palette.Gold, Place.At(V(0, 0, 0.08f), V(0.04f)), 8, 5);
        return b.Build("Clock");
    }

    /// <summary>Short curtains on a rod across the lower half of the kitchen window, in room space.</summary>
    public static Mesh CafeCurtains(WindowOpening w)
    {
        var b = new MeshBuilder();
        // The rod hangs at mid-window and the cloth drops 0.45 of the height, ending 0.05 of the
        // height above the sill.
        float z = RoomShellMeshes.BackZ + 0.1f, rodY = w.Bottom + w.Height * 0.5f, drop = w.Height * 0.45f;
        // The length goes into the Y scale because the cylinder stands upright until the turn
        // about Z lays it along the wall. It reaches 0.15 past the window on both sides.
        b.Cylinder(Palette.Wood, Place.At(V(w.CenterX, rodY, z), V(0.035f, w.Width + 0.3f, 0.035f), V(0, 0, 90)), 8);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Each curtain covers 0.04 to 0.5 of the window's width from the centre, so the outer
            // edges meet the opening and a slit of 0.08 stays in the middle.
            float x = w.CenterX + side * w.Width * 0.27f;
            b.RoundedBox(V(w.Width * 0.46f, drop, 0.04f), 0.02f, Color.White, Place.At(V(x, rodY - drop / 2f, z)), 1);
            for (int i = 0; i < 4; i++)
                b.Box(HousePalette.Gingham, Place.At(V(x, rodY - 0.06f - i * drop / 4f, z + 0.025f), V(w.Width * 0.46f, 0.045f, 0.01f)));
        }
        // A valance across the top.
        b.RoundedBox(V(w.Width + 0.3f, 0.18f, 0.06f), 0.03f, HousePalette.Gingham, Place.At(V(w.CenterX, w.Top + 0.04f, z + 0.02f)), 2);
        return b.Build("CafeCurtains");
    }
}
