/*
 * Builds the living room's furniture, each method filling its own MeshBuilder with coloured
 * primitives and returning one finished mesh. The methods share no state and can be called in any
 * order. Floor pieces start at y = 0 and face +Z, while the wall picture is centred on its own
 * middle, so whoever places it must supply the height.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.House;

/// <summary>The living room's furniture, each around its own origin on the floor.</summary>
public static class FurnitureMeshes
{
    /// <summary>
    /// The discs are stacked, not cut into rings: their tops rise through 0.016, 0.022, 0.025 and
    /// 0.028, so each smaller one shows above the last. Keep that order of heights when resizing.
    /// </summary>
    public static Mesh Rug() => new MeshBuilder()
        .Cylinder(HousePalette.RugBorder, Place.At(V(0, 0.008f, 0), V(3.3f, 0.016f, 2.3f)), 40)
        .Cylinder(HousePalette.Rug, Place.At(V(0, 0.012f, 0), V(3.0f, 0.02f, 2.02f)), 40)
        .Cylinder(HousePalette.RugMiddle, Place.At(V(0, 0.014f, 0), V(2.2f, 0.022f, 1.42f)), 40)
        .Cylinder(HousePalette.Rug, Place.At(V(0, 0.016f, 0), V(1.9f, 0.024f, 1.18f)), 40)
        .Build("Rug");

    public static Mesh Sofa()
    {
        var b = new MeshBuilder();
        b.RoundedBox(V(2.2f, 0.38f, 0.9f), 0.08f, HousePalette.SofaDark, Place.At(V(0, 0.3f, 0)));
        b.RoundedBox(V(2.2f, 0.78f, 0.28f), 0.12f, HousePalette.Sofa, Place.At(V(0, 0.82f, -0.36f), Vector3.One, V(-6, 0, 0)));
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Each seat cushion spans 0.01 to 0.99 from the middle, leaving a 2 cm gap between the
            // pair and 1 cm before the arm, which begins at 1.14 - 0.14 = 1.0.
            b.RoundedBox(V(0.98f, 0.2f, 0.76f), 0.08f, HousePalette.Sofa, Place.At(V(side * 0.5f, 0.57f, 0.05f)));
            b.RoundedBox(V(0.9f, 0.5f, 0.2f), 0.09f, HousePalette.Sofa, Place.At(V(side * 0.5f, 0.9f, -0.2f), Vector3.One, V(-10, 0, 0)));
            b.RoundedBox(V(0.28f, 0.64f, 0.94f), 0.12f, HousePalette.SofaDark, Place.At(V(side * 1.14f, 0.48f, 0)));
            foreach (float z in (ReadOnlySpan<float>)[-0.34f, 0.34f])
                b.Cylinder(Palette.WoodDark, Place.At(V(side * 1.0f, 0.06f, z), V(0.09f, 0.12f, 0.09f)), 8, 0.7f);
        }
        b.RoundedBox(V(0.44f, 0.42f, 0.14f), 0.1f, HousePalette.Cushion, Place.At(V(-0.68f, 0.86f, -0.05f), Vector3.One, V(-12, 18, 10)));
        b.RoundedBox(V(0.38f, 0.36f, 0.13f), 0.09f, HousePalette.Curtain, Place.At(V(0.72f, 0.84f, -0.06f), Vector3.One, V(-12, -15, -8)));
        return b.Build("Sofa");
    }

    public static Mesh Plant()
    {
        var b = new MeshBuilder();
        b.Cylinder(HousePalette.Pot, Place.At(V(0, 0.22f, 0), V(0.4f, 0.44f, 0.4f)), 12, 1.3f, smooth: false);
        b.Cylinder(HousePalette.PotRim, Place.At(V(0, 0.47f, 0), V(0.58f, 0.08f, 0.58f)), 12, 1f, smooth: false);
        b.Cylinder(HousePalette.Soil, Place.At(V(0, 0.5f, 0), V(0.5f, 0.02f, 0.5f)), 12);
        for (int i = 0; i < 9; i++)
        {
            // The remainders vary the leaves without random numbers, so the plant is the same on
            // every build. Leaf 5, for example, gets yaw 200 + 12 = 212, tilt 18 + 28 = 46 and
            // length 0.55 + 0.1 = 0.65.
            float yaw = i * 40f + (i % 2) * 12f, tilt = 18f + (i % 3) * 14f, length = 0.55f + (i % 4) * 0.1f;
            // The factors apply from left to right. The leaf is scaled, raised by half its length
            // so that its base is at the origin, leaned and turned about that base, and only then
            // lifted to the soil at 0.5. Turning before the first shift would swing it about its
            // middle.
            var leaf = Matrix4x4.CreateScale(0.2f, length, 0.07f) * Matrix4x4.CreateTranslation(0, length / 2f, 0)
                * Matrix4x4.CreateRotationX(tilt * MathF.PI / 180f) * Matrix4x4.CreateRotationY(yaw * MathF.PI / 180f)
                * Matrix4x4.CreateTranslation(0, 0.5f, 0);
            b.Sphere(i % 2 == 0 ? Palette.Leaf : Palette.LeafDark, leaf, 8, 6, smooth: false);
        }
        return b.Build("Plant");
    }

    /// <summary>The front door against the back wall, with its frame and a welcome mat.</summary>
    public static Mesh FrontDoor()
    {
        var b = new MeshBuilder();
        b.Box(HousePalette.Trim, Place.At(V(-0.6f, 1.15f, 0), V(0.12f, 2.3f, 0.12f)));
        b.Box(HousePalette.Trim, Place.At(V(0.6f, 1.15f, 0), V(0.12f, 2.3f, 0.12f)));
        b.Box(HousePalette.Trim, Place.At(V(0, 2.32f, 0), V(1.32f, 0.12f, 0.12f)));
        // The leaf is 1.08 wide and exactly fills the space between the posts, whose inner faces
        // are at -0.54 and 0.54.
        b.Box(Palette.Wood, Place.At(V(0, 1.12f, 0.01f), V(1.08f, 2.22f, 0.06f)));
        foreach (float x in (ReadOnlySpan<float>)[-0.24f, 0.24f])
        {
            // The panels reach z = 0.055, proud of the leaf at 0.04 but still behind the frame at
            // 0.06.
            b.Box(Palette.WoodDark, Place.At(V(x, 1.62f, 0.045f), V(0.36f, 0.7f, 0.02f)));
            b.Box(Palette.WoodDark, Place.At(V(x, 0.58f, 0.045f), V(0.36f, 0.7f, 0.02f)));
        }
        // The knob's height of 1.08 falls between the lower panels, which end at 0.93, and the
        // upper ones, which begin at 1.27.
        b.Sphere(Palette.Gold, Place.At(V(0.4f, 1.08f, 0.09f), V(0.1f, 0.1f, 0.1f)), 10, 6);
        b.RoundedBox(V(1.0f, 0.03f, 0.55f), 0.012f, HousePalette.DoorMat, Place.At(V(0, 0.015f, 0.45f)), 1);
        return b.Build("FrontDoor");
    }

    /// <summary>A framed picture of a sunny hill for the wall.</summary>
    public static Mesh WallPicture() => new MeshBuilder()
        .Box(Palette.Wood, Place.At(V(0, 0, 0), V(0.9f, 0.7f, 0.05f)))
        .Box(HousePalette.PictureSky, Place.At(V(0, 0.05f, 0.026f), V(0.76f, 0.46f, 0.01f)))
        .Box(HousePalette.Hill, Place.At(V(0, -0.17f, 0.026f), V(0.76f, 0.14f, 0.012f)))
        .Cylinder(Palette.Gold, Place.At(V(0.2f, 0.12f, 0.03f), V(0.16f, 0.01f, 0.16f), V(90, 0, 0)), 14)
        .Build("WallPicture");
}
