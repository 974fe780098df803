/*
 * Builds the rock and islet meshes from a few coarse primitives, with y 0 as the waterline and a
 * flattened foam ring lying just above it. Each public method fills its own MeshBuilder and
 * returns the built mesh, so no state passes between calls. Rocks vary through a seeded generator,
 * while the islets use fixed numbers.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.MiniGames.Boat.Art;

/// <summary>What floats by the boat: chunky sea rocks with moss and a ring of foam, and islets with palms or a lighthouse.</summary>
public static class BoatRockArt
{
    public const int RockKinds = 3;

    /// <summary>A rock about five units across, standing in the water (y 0 is the waterline).</summary>
    public static Mesh Rock(int kind)
    {
        // The seed depends only on kind, so a kind keeps its shape from call to call. Adding or
        // reordering R calls below changes the values drawn after them.
        var dice = new Random(40 + kind);
        float R(float lo, float hi) => lo + (float)dice.NextDouble() * (hi - lo);
        var b = new MeshBuilder();
        b.Sphere(BoatPalette.Stone, Place.At(V(0, 0.6f, 0), V(4.4f, R(3.6f, 4.6f), 3.6f), V(0, R(0, 360), R(-8, 8))), 8, 6, smooth: false);
        b.Sphere(BoatPalette.StoneLight, Place.At(V(R(-1.2f, 1.2f), R(1.6f, 2.3f), R(-0.5f, 0.5f)), V(2.4f, 2.2f, 2.2f), V(R(-20, 20), R(0, 360), 0)), 7, 5, smooth: false);
        b.Sphere(BoatPalette.StoneDark, Place.At(V(R(1f, 1.8f), 0.1f, R(-1f, 1f)), V(1.8f, 1.6f, 1.8f), V(0, R(0, 360), 0)), 6, 4, smooth: false);
        b.Sphere(BoatPalette.Moss, Place.At(V(R(-0.6f, 0.6f), R(2.4f, 2.9f), 0), V(1.6f, 0.5f, 1.4f), V(0, R(0, 360), R(-10, 10))), 7, 3, smooth: false);
        b.Torus(2.35f, 0.28f, BoatPalette.Foam, Place.At(V(0, 0.02f, 0), V(1f, 0.35f, 0.9f)), 18, 5, smooth: false);
        return b.Build("SeaRock" + kind);
    }

    /// <summary>A sandy islet with two palms and a little rock.</summary>
    public static Mesh PalmIslet()
    {
        var b = new MeshBuilder();
        b.Sphere(BoatPalette.Sand, Place.At(V(0, -0.6f, 0), V(9f, 2.4f, 7f)), 14, 6, smooth: false);
        b.Torus(4.3f, 0.3f, BoatPalette.Foam, Place.At(V(0, 0.02f, 0), V(1f, 0.3f, 0.8f)), 20, 5, smooth: false);
        // The feet start at y 0.4, a little under the sand's surface, so the trunks do not float;
        // the opposite leans spread the crowns apart.
        Palm(b, V(-1.2f, 0.4f, 0.5f), 3.6f, -12f);
        Palm(b, V(1.4f, 0.4f, -0.8f), 2.8f, 16f);
        b.Sphere(BoatPalette.Stone, Place.At(V(2.6f, 0.3f, 1.4f), V(1.4f, 1f, 1.2f)), 6, 4, smooth: false);
        return b.Build("PalmIslet");
    }

    /// <summary>A rocky islet with a striped lighthouse.</summary>
    public static Mesh LighthouseIslet()
    {
        var b = new MeshBuilder();
        b.Sphere(BoatPalette.Stone, Place.At(V(0, -0.4f, 0), V(7f, 3f, 6f)), 9, 6, smooth: false);
        b.Sphere(BoatPalette.StoneLight, Place.At(V(1.6f, 0.2f, 0.8f), V(3f, 2.2f, 2.6f)), 7, 5, smooth: false);
        b.Torus(3.4f, 0.3f, BoatPalette.Foam, Place.At(V(0, 0.02f, 0), V(1f, 0.3f, 0.85f)), 20, 5, smooth: false);
        // Ring centres rise by 1.1, the height of a ring, so they stack without gaps, while widths
        // shrink from 1.5 to 1.14.
        for (int i = 0; i < 4; i++)
            b.Cylinder(i % 2 == 0 ? Color.White : BoatPalette.Band, Place.At(V(-0.5f, 1.3f + i * 1.1f, 0), V(1.5f - i * 0.12f, 1.1f, 1.5f - i * 0.12f)), 12, 0.92f);
        b.Cylinder(BoatPalette.Lamp, Place.At(V(-0.5f, 5.8f, 0), V(1.1f, 0.8f, 1.1f)), 10);
        b.Cone(BoatPalette.Band, Place.At(V(-0.5f, 6.6f, 0), V(1.5f, 0.8f, 1.5f)), 10, smooth: false);
        return b.Build("LighthouseIslet");
    }

    /// <summary>
    /// Appends a palm to the caller's builder; at is the trunk's foot and lean is in degrees,
    /// positive towards +X.
    /// </summary>
    private static void Palm(MeshBuilder b, Vector3 at, float height, float lean)
    {
        var trunk = BoatPalette.Palm;
        int pieces = 5;
        var top = at;
        for (int i = 0; i < pieces; i++)
        {
            float t = (i + 0.5f) / pieces;
            // Squaring t bends the trunk more towards the top: with height 3.6 and lean -12, the
            // last piece (t 0.9) sits about 0.61 towards -X and 3.24 up.
            var c = at + V(MathF.Sin(lean * MathF.PI / 180f) * height * t * t, height * t, 0);
            // The extra 0.05 of length overlaps neighbouring pieces, covering the cracks their
            // differing tilts would open.
            b.Cylinder(i % 2 == 0 ? trunk : BoatPalette.PalmDark, Place.At(c, V(0.36f - i * 0.03f, height / pieces + 0.05f, 0.36f - i * 0.03f), V(0, 0, -lean * t)), 7);
            top = c + V(0, height / pieces / 2f, 0);
        }
        for (int k = 0; k < 6; k++)
        {
            float yaw = k * 60f + 15f;
            // Transforms apply left to right: the leaf is stretched, pushed out so its inner end
            // meets the trunk, tipped down about 20 degrees, turned to its yaw, then moved to the
            // crown. Turning before tipping would tilt the whole fan one way.
            var leaf = Matrix4x4.CreateScale(0.7f, 0.12f, 2.4f) * Matrix4x4.CreateTranslation(0, 0, 1.1f)
                * Matrix4x4.CreateRotationX(0.35f) * Matrix4x4.CreateRotationY(yaw * MathF.PI / 180f) * Matrix4x4.CreateTranslation(top);
            b.Sphere(k % 2 == 0 ? Palette.Leaf : Palette.LeafDark, leaf, 8, 4, smooth: false);
        }
        b.Sphere(BoatPalette.Coconut, Place.At(top + V(0.2f, -0.2f, 0.1f), V(0.35f, 0.35f, 0.35f)), 6, 4);
    }
}
