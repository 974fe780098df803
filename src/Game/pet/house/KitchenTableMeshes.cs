/*
 * Models the things standing on the kitchen floor, each around its own origin with y = 0 at the
 * floor. Bowls and Table both call the private Bowl helper, which adds a lathed bowl to the
 * builder they are filling, and then place the contents by hand. Heights are written as plain
 * numbers stacked on one another, so a change to a mat, bowl or tabletop means moving what rests
 * on it.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.House;

/// <summary>The kitchen floor's pieces: the dog's two bowls on a mat, and a small round table with stools and fruit.</summary>
public static class KitchenTableMeshes
{
    /// <summary>An open bowl of <paramref name="radius"/>: a lathe up the outside, over the rim and down the inside.</summary>
    private static MeshBuilder Bowl(MeshBuilder b, Color color, float radius, Vector3 at)
    {
        float r = radius;
        // Points are radius and height as shares of r, so a bowl scales evenly. For r = 0.2 the
        // foot is 0.15 wide from the axis, the rim is at height 0.11, and the inner floor is at
        // 0.032. Both ends lie on the axis, which closes the surface.
        Vector2[] profile =
        [
            new(0f, 0f), new(r * 0.75f, 0f), new(r * 0.95f, r * 0.35f), new(r, r * 0.55f),
            new(r * 0.86f, r * 0.56f), new(r * 0.74f, r * 0.2f), new(0f, r * 0.16f),
        ];
        return b.Lathe(profile, 20, color, true, Place.At(at));
    }

    /// <summary>The food bowl full of kibble and the water bowl, on a bone-shaped mat; around the mat's centre.</summary>
    public static Mesh Bowls()
    {
        var b = new MeshBuilder();
        b.RoundedBox(V(1.0f, 0.02f, 0.5f), 0.01f, HousePalette.BowlMat, Place.At(V(0, 0.01f, 0)), 1);
        // Four discs at the mat's corners make the ends of the bone; they have the box's
        // thickness, so the upper face stays level at 0.02, where the bowls start.
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            foreach (float dz in (ReadOnlySpan<float>)[-0.14f, 0.14f])
                b.Cylinder(HousePalette.BowlMat, Place.At(V(side * 0.5f, 0.01f, dz), V(0.24f, 0.02f, 0.24f)), 14);
        Bowl(b, Palette.Collar, 0.2f, V(-0.24f, 0.02f, 0));
        for (int i = 0; i < 14; i++)
        {
            // Steps of 2.4 radians, about 137.5 degrees, scatter the pieces without lining them
            // up. The distance cycles through 0.035, 0.06, 0.085 and 0.11, which keeps them within
            // the bowl's wall.
            float a = i * 2.4f, d = 0.035f + (i % 4) * 0.025f;
            b.Sphere(i % 3 == 0 ? Palette.Wood : HousePalette.Kibble, Place.At(V(-0.24f + d * MathF.Cos(a), 0.1f + (i % 3) * 0.012f, d * MathF.Sin(a)), V(0.05f, 0.035f, 0.045f)), 6, 4);
        }
        Bowl(b, Palette.Blue, 0.18f, V(0.25f, 0.02f, 0));
        // At this height the bowl's inner wall is about 0.148 from the axis, so a radius of 0.145
        // just fits. A larger disc or a lower one would poke through.
        b.Cylinder(HousePalette.Water, Place.At(V(0.25f, 0.1f, 0), V(0.29f, 0.01f, 0.29f)), 20);
        b.Sphere(Color.White, Place.At(V(0.2f, 0.106f, -0.04f), V(0.07f, 0.005f, 0.03f)), 8, 3);
        return b.Build("DogBowls");
    }

    /// <summary>A round table with a cloth, a bowl of fruit and a little vase of flowers.</summary>
    public static Mesh Table()
    {
        var b = new MeshBuilder();
        b.Cylinder(Palette.WoodDark, Place.At(V(0, 0.36f, 0), V(0.1f, 0.72f, 0.1f)), 10);
        b.Cylinder(Palette.WoodDark, Place.At(V(0, 0.025f, 0), V(0.5f, 0.05f, 0.5f)), 14, 0.8f);
        b.Cylinder(Palette.Wood, Place.At(V(0, 0.74f, 0), V(1.0f, 0.05f, 1.0f)), 24);
        // The cloth encloses the wooden top and ends at y = 0.79, so that is the visible table
        // surface.
        b.Cylinder(HousePalette.Cream, Place.At(V(0, 0.73f, 0), V(1.08f, 0.12f, 1.08f)), 24, 0.95f);
        b.Cylinder(HousePalette.Gingham, Place.At(V(0, 0.675f, 0), V(1.09f, 0.02f, 1.09f)), 24);
        // The base is sunk 0.02 into the cloth, yet the inner floor at 0.797 stays above 0.79, so
        // the cloth does not show inside.
        Bowl(b, Color.White, 0.17f, V(-0.12f, 0.77f, 0.06f));
        foreach (var (x, z, color) in (ReadOnlySpan<(float, float, Color)>)[(-0.17f, 0.06f, Palette.Red), (-0.06f, 0.1f, Palette.Green), (-0.12f, 0.0f, HousePalette.Tangerine)])
            b.Sphere(color, Place.At(V(x, 0.86f, z), V(0.1f)), 10, 6);
        b.Capsule(0.03f, 0.24f, HousePalette.Butter, Place.At(V(-0.1f, 0.9f, 0.04f), Vector3.One, V(0, 30, 70)), 8, 2);
        b.Cylinder(HousePalette.SoftBlue, Place.At(V(0.22f, 0.85f, -0.12f), V(0.1f, 0.18f, 0.1f)), 10, 0.7f);
        foreach (var (dx, color) in (ReadOnlySpan<(float, Color)>)[(-0.04f, Palette.Pink), (0.03f, HousePalette.Butter), (0.0f, Color.White)])
        {
            // Stems take half the blossoms' sideways offset, so they stay together in the vase
            // while the flowers spread. The outer blossoms also sit higher, by the size of their
            // offset.
            b.Cylinder(Palette.LeafDark, Place.At(V(0.22f + dx * 0.5f, 0.99f, -0.12f), V(0.012f, 0.14f, 0.012f)), 5);
            b.Sphere(color, Place.At(V(0.22f + dx, 1.07f + MathF.Abs(dx), -0.12f), V(0.07f)), 8, 5);
        }
        return b.Build("KitchenTable");
    }

    /// <summary>
    /// The post ends at 0.44, inside the cushion that begins at 0.43, so no gap shows beneath the
    /// seat.
    /// </summary>
    public static Mesh Stool() => new MeshBuilder()
        .Cylinder(HousePalette.Cushion, Place.At(V(0, 0.46f, 0), V(0.38f, 0.06f, 0.38f)), 16)
        .Cylinder(Palette.WoodDark, Place.At(V(0, 0.22f, 0), V(0.06f, 0.44f, 0.06f)), 8)
        .Cylinder(Palette.WoodDark, Place.At(V(0, 0.02f, 0), V(0.3f, 0.04f, 0.3f)), 12)
        .Build("Stool");
}
