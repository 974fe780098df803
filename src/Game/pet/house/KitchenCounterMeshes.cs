/*
 * Models the counter as a single mesh in room space, from the back wall forward. Counter lays down
 * the plinth, cabinets, worktop and doors, then passes the same builder and the front plane to
 * Sink and Stove, which add their parts before the mesh is built. The public constants fix the
 * layout, and the kitchen's wall tiles read Left, Right and Height too, so moving the counter
 * moves the tiles.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.House;

/// <summary>The kitchen's long counter against the back wall: cabinets, a wooden top, the sink under the window and the stove.</summary>
public static class KitchenCounterMeshes
{
    /// <summary>
    /// Room coordinates. They give a width of 4.5 centred on x = -1.15, and Height is the upper
    /// face of the worktop.
    /// </summary>
    public const float Left = -3.4f, Right = 1.1f, Depth = 0.62f, Height = 0.92f;
    public const float StoveX = -2.1f, SinkX = 0f;

    /// <summary>Built in room space: the counter's back touches the back wall.</summary>
    public static Mesh Counter()
    {
        var b = new MeshBuilder();
        float back = RoomShellMeshes.BackZ, z = back + Depth / 2f, front = back + Depth;
        float width = Right - Left, cx = (Left + Right) / 2f;
        // The plinth touches the wall but stops 0.08 short of the front, leaving a toe recess
        // under the cabinets.
        b.Box(HousePalette.Plinth, Place.At(V(cx, 0.05f, z - 0.04f), V(width, 0.1f, Depth - 0.08f)));
        b.Box(HousePalette.Cabinet, Place.At(V(cx, 0.1f + (Height - 0.14f) / 2f, z - 0.01f), V(width, Height - 0.14f, Depth - 0.02f)));
        // Centred 0.03 below Height and 0.06 thick, the top ends exactly at Height, which the sink
        // and stove build up from. It overlaps the cabinets by 0.02 and juts 0.045 past the front.
        b.RoundedBox(V(width + 0.04f, 0.06f, Depth + 0.05f), 0.02f, HousePalette.Caramel, Place.At(V(cx, Height - 0.03f, z + 0.02f)), 2);
        // Doors of about 0.56 m, skipping the stove's place.
        for (float x = Left + 0.32f; x < Right - 0.2f; x += 0.6f)
        {
            // Door centres run -3.08, -2.48, -1.88 and on to 0.52. Those at -2.48 and -1.88 lie
            // 0.38 and 0.22 from the stove and are dropped; the next, at -1.28, is 0.82 away and
            // stays.
            if (MathF.Abs(x - StoveX) < 0.45f) continue;
            // The door's back meets the cabinet face at front - 0.02, and its own face stands 0.01
            // proud of front.
            b.RoundedBox(V(0.5f, 0.6f, 0.03f), 0.03f, HousePalette.CabinetDoor, Place.At(V(x, 0.47f, front - 0.005f)), 2);
            b.Sphere(Palette.Gold, Place.At(V(x + 0.17f, 0.64f, front + 0.02f), V(0.05f)), 8, 5);
        }
        Sink(b, front);
        Stove(b, front);
        return b.Build("KitchenCounter");
    }

    private static void Sink(MeshBuilder b, float front)
    {
        float back = RoomShellMeshes.BackZ, z = back + Depth / 2f;
        b.Box(HousePalette.Steel, Place.At(V(SinkX, Height + 0.002f, z), V(0.78f, 0.012f, 0.46f)));
        // No hole is cut in the worktop: the basin is a dark plate whose face lies 0.004 above the
        // steel one, enough to keep the two from flickering.
        b.Box(HousePalette.SteelDark, Place.At(V(SinkX, Height + 0.006f, z + 0.01f), V(0.62f, 0.012f, 0.34f)));
        b.Cylinder(HousePalette.Steel, Place.At(V(SinkX, Height + 0.17f, back + 0.1f), V(0.05f, 0.34f, 0.05f)), 10);
        // Capsules stand along Y, so 80 degrees about X lays the spout almost flat, pointing from
        // the tap over the basin.
        b.Capsule(0.025f, 0.3f, HousePalette.Steel, Place.At(V(SinkX, Height + 0.33f, back + 0.2f), Vector3.One, V(80, 0, 0)), 8, 2);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            b.Cylinder(side < 0 ? HousePalette.SoftBlue : Palette.Red, Place.At(V(SinkX + side * 0.12f, Height + 0.05f, back + 0.1f), V(0.06f, 0.05f, 0.06f)), 8);
        b.RoundedBox(V(0.5f, 0.5f, 0.02f), 0.02f, HousePalette.CabinetDoor, Place.At(V(SinkX, 0.47f, front - 0.005f)), 2);
    }

    private static void Stove(MeshBuilder b, float front)
    {
        float back = RoomShellMeshes.BackZ, z = back + Depth / 2f;
        // This panel covers the stretch of cabinet that Counter left without doors.
        b.Box(HousePalette.Enamel, Place.At(V(StoveX, 0.5f, front - 0.02f), V(0.78f, 0.74f, 0.04f)));
        b.RoundedBox(V(0.56f, 0.34f, 0.02f), 0.03f, HousePalette.OvenDoor, Place.At(V(StoveX, 0.44f, front + 0.005f)), 2);
        b.Capsule(0.018f, 0.5f, HousePalette.Steel, Place.At(V(StoveX, 0.68f, front + 0.05f), Vector3.One, V(0, 0, 90)), 8, 2);
        // The knobs sit at -0.27, -0.09, 0.09 and 0.27 from StoveX. The quarter turn about X
        // points their flat ends into the room.
        for (int i = 0; i < 4; i++)
            b.Cylinder(i == 1 ? Palette.Red : HousePalette.Charcoal, Place.At(V(StoveX - 0.27f + i * 0.18f, 0.8f, front + 0.02f), V(0.06f, 0.04f, 0.06f), V(90, 0, 0)), 10);
        b.Box(HousePalette.Enamel, Place.At(V(StoveX, Height + 0.005f, z), V(0.78f, 0.02f, Depth - 0.04f)));
        foreach (float dx in (ReadOnlySpan<float>)[-0.18f, 0.18f])
            foreach (float dz in (ReadOnlySpan<float>)[-0.12f, 0.12f])
                b.Cylinder(HousePalette.Charcoal, Place.At(V(StoveX + dx, Height + 0.02f, z + dz), V(0.2f, 0.02f, 0.2f)), 14);
        // A red pot with a lid on the front left ring.
        b.Cylinder(Palette.Red, Place.At(V(StoveX - 0.18f, Height + 0.14f, z + 0.12f), V(0.3f, 0.22f, 0.3f)), 16);
        // The pot's base is at Height + 0.03, level with the top of the rings, and its rim at
        // Height + 0.25. The lid starts 0.005 lower so that no gap shows.
        b.Cylinder(HousePalette.PotLid, Place.At(V(StoveX - 0.18f, Height + 0.26f, z + 0.12f), V(0.32f, 0.03f, 0.32f)), 16, 0.8f);
        b.Sphere(HousePalette.Charcoal, Place.At(V(StoveX - 0.18f, Height + 0.29f, z + 0.12f), V(0.06f, 0.04f, 0.06f)), 8, 5);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            b.Capsule(0.02f, 0.1f, HousePalette.Charcoal, Place.At(V(StoveX - 0.18f + side * 0.17f, Height + 0.2f, z + 0.12f), Vector3.One, V(0, 0, 90)), 6, 2);
        b.Box(HousePalette.Enamel, Place.At(V(StoveX, Height + 0.1f, back + 0.04f), V(0.78f, 0.2f, 0.06f)));
    }
}
