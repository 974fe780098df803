/*
 * Models the dog from coloured spheres, capsules and a few other solids, each part in coordinates
 * local to the pivot where DogModel places it. The split into parts follows both movement and
 * material: DogModel gives the furry parts the shared skin, while the face and collar get other
 * materials. Each call starts a new MeshBuilder, so DogModel builds a leg once and uses the mesh
 * on both sides.
 */
using System.Numerics;
using PawHouse.Engine;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Kit.Art;

/// <summary>
/// The dog's parts as meshes, each around its own pivot so the head, jaw, ears and tail can turn later.
/// The dog sits facing +Z; one unit is about a metre.
/// </summary>
public static class DogMeshes
{
    /// <summary>
    /// DogModel puts this at the dog's root, so heights are measured from there. Both spheres tilt
    /// by the same -10 degrees to keep the cream chest in line with the body.
    /// </summary>
    public static Mesh Body() => new MeshBuilder()
        .Sphere(Palette.Fur, Place.At(V(0, 0.4f, -0.02f), V(0.56f, 0.66f, 0.56f), V(-10, 0, 0)), 16, 10)
        .Sphere(Palette.FurCream, Place.At(V(0, 0.42f, 0.16f), V(0.38f, 0.5f, 0.3f), V(-10, 0, 0)), 14, 8)
        .Build("DogBody");

    public static Mesh FrontLeg() => new MeshBuilder()
        .Capsule(0.07f, 0.44f, Palette.Fur, Place.At(V(0, 0.22f, 0)), 10, 3)
        .Sphere(Palette.FurCream, Place.At(V(0, 0.045f, 0.05f), V(0.15f, 0.1f, 0.19f)), 10, 6)
        .Build("DogFrontLeg");

    /// <summary>
    /// The right and left legs share this mesh, turned 12 degrees either way but not mirrored, so
    /// keep it nearly symmetrical in X.
    /// </summary>
    public static Mesh HindLeg() => new MeshBuilder()
        .Sphere(Palette.FurShade, Place.At(V(0, 0.17f, -0.02f), V(0.24f, 0.3f, 0.4f)), 12, 8)
        .Sphere(Palette.FurCream, Place.At(V(0.01f, 0.05f, 0.17f), V(0.16f, 0.1f, 0.24f)), 10, 6)
        .Build("DogHindLeg");

    /// <summary>
    /// The spheres sit above the pivot, so the head turns from the neck. Face, jaw and ears are its
    /// children and use this space; moving the muzzle means moving them too.
    /// </summary>
    public static Mesh Head() => new MeshBuilder()
        .Sphere(Palette.Fur, Place.At(V(0, 0.22f, 0), V(0.58f, 0.5f, 0.5f)), 18, 12)
        .Sphere(Palette.FurCream, Place.At(V(0, 0.13f, 0.15f), V(0.42f, 0.26f, 0.3f)), 14, 8)
        .Sphere(Palette.FurCream, Place.At(V(0, 0.31f, 0.2f), V(0.1f, 0.24f, 0.1f), V(-20, 0, 0)), 10, 6)
        .Sphere(Palette.FurCream, Place.At(V(0, 0.14f, 0.27f), V(0.26f, 0.17f, 0.26f)), 14, 8)
        .Build("DogHead");

    /// <summary>Eyes, nose and mouth: shiny parts that never get dirty.</summary>
    public static Mesh Face()
    {
        var b = new MeshBuilder();
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // Placed in head coordinates, because DogModel adds the face at the head's origin.
            b.Sphere(Palette.Nose, Place.At(V(0.12f * side, 0.27f, 0.205f), V(0.085f, 0.11f, 0.07f)), 12, 8);
            // The 0.018 shift is not multiplied by side, so both highlights sit towards +X, as if
            // lit by one light: x is -0.102 and 0.138 for eyes at -0.12 and 0.12.
            b.Sphere(Palette.EyeShine, Place.At(V(0.12f * side + 0.018f, 0.297f, 0.238f), V(0.03f, 0.034f, 0.02f)), 8, 5);
        }
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            b.Sphere(Palette.Blush, Place.At(V(0.175f * side, 0.16f, 0.245f), V(0.09f, 0.05f, 0.03f), V(0, 30 * side, 0)), 10, 5);
        b.Sphere(Palette.Nose, Place.At(V(0, 0.19f, 0.385f), V(0.12f, 0.08f, 0.08f)), 12, 8);
        b.Sphere(Palette.EyeShine, Place.At(V(-0.02f, 0.212f, 0.418f), V(0.035f, 0.018f, 0.02f)), 8, 5);
        b.Sphere(Palette.Mouth, Place.At(V(0, 0.075f, 0.27f), V(0.15f, 0.05f, 0.12f)), 10, 6);
        return b.Build("DogFace");
    }

    /// <summary>
    /// With the jaw at (0, 0.07, 0.2) in the head, the tongue's centre comes to (0, 0.092, 0.3),
    /// just above and in front of the mouth's centre in Face.
    /// </summary>
    public static Mesh Jaw() => new MeshBuilder()
        .Sphere(Palette.FurCream, Place.At(V(0, -0.01f, 0.07f), V(0.2f, 0.08f, 0.2f)), 12, 6)
        .Sphere(Palette.Tongue, Place.At(V(0, 0.022f, 0.1f), V(0.1f, 0.03f, 0.1f)), 10, 5)
        .Build("DogJaw");

    /// <summary>A floppy ear hanging from its pivot; <paramref name="side"/> −1 is the dog's left (−X).</summary>
    public static Mesh Ear(float side)
    {
        var right = new MeshBuilder()
            .Sphere(Palette.Ear, Place.At(V(0.03f, -0.15f, 0), V(0.13f, 0.34f, 0.22f), V(0, 0, 20)), 12, 8);
        // Scaling X by side mirrors the offset and the 20 degree tilt together. Side must be 1 or
        // -1, as any other size would stretch or flatten the ear.
        var mirror = Matrix4x4.CreateScale(side, 1f, 1f);
        return new MeshBuilder().Append(right, mirror).Build(side < 0 ? "DogEarLeft" : "DogEarRight");
    }

    /// <summary>
    /// The tip's offset from the capsule's centre leans about 29 degrees back, nearly matching the
    /// capsule's 30, so change the tilt and the tip together.
    /// </summary>
    public static Mesh Tail() => new MeshBuilder()
        .Capsule(0.05f, 0.34f, Palette.Fur, Place.At(V(0, 0.14f, -0.06f), Vector3.One, V(-30, 0, 0)), 10, 3)
        .Sphere(Palette.FurCream, Place.At(V(0, 0.3f, -0.15f), V(0.11f, 0.13f, 0.11f)), 10, 6)
        .Build("DogTail");

    /// <summary>
    /// DogModel hangs this on the root rather than the head, so it stays still when the head turns.
    /// </summary>
    public static Mesh Collar() => new MeshBuilder()
        .Torus(0.2f, 0.036f, Palette.Collar, Place.At(V(0, 0, 0), Vector3.One, V(-12, 0, 0)), 20, 8)
        .Cylinder(Palette.Gold, Place.At(V(0, -0.07f, 0.2f), V(0.08f, 0.02f, 0.08f), V(80, 0, 0)), 12)
        .Build("DogCollar");
}
