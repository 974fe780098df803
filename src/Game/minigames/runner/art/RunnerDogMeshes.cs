using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.MiniGames.Runner.Art;

/// <summary>
/// The parts of a dog on all fours, for the race: a long body in a racing vest, and legs that hang from their hips so
/// they can swing. It faces +Z like the pet; the head, ears, jaw and tail are the pet's own.
/// </summary>
public static class RunnerDogMeshes
{
    /// <summary>Where the legs hang from, relative to the body's origin on the ground.</summary>
    public const float HipHeight = 0.5f;

    public static Mesh Body() => new MeshBuilder()
        .Sphere(Palette.Fur, Place.At(V(0, 0.56f, 0), V(0.44f, 0.42f, 0.8f)), 16, 10)
        .Sphere(Palette.FurCream, Place.At(V(0, 0.48f, 0.12f), V(0.32f, 0.28f, 0.56f)), 14, 8)
        .Sphere(Palette.Fur, Place.At(V(0, 0.64f, 0.3f), V(0.3f, 0.36f, 0.3f), V(-35, 0, 0)), 12, 8)
        .Build("RunnerDogBody");

    /// <summary>A sleeveless racing vest round the middle of the body, with a white number disc on each side.</summary>
    public static Mesh Vest(Color color)
    {
        var b = new MeshBuilder()
            .Cylinder(color, Place.At(V(0, 0.57f, 0.02f), V(0.47f, 0.32f, 0.45f), V(90, 0, 0)), 16)
            .Cylinder(Color.Lerp(color, Color.White, 0.45f), Place.At(V(0, 0.57f, 0.19f), V(0.475f, 0.035f, 0.455f), V(90, 0, 0)), 16);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            b.Cylinder(Color.White, Place.At(V(0.232f * side, 0.58f, 0.0f), V(0.17f, 0.02f, 0.17f), V(0, 0, 90)), 14, 1f, smooth: false);
        return b.Build("RunnerVest");
    }

    /// <summary>A leg from the hip at the origin down to a paw on the ground.</summary>
    public static Mesh Leg(bool front) => new MeshBuilder()
        .Capsule(front ? 0.065f : 0.08f, HipHeight + 0.02f, front ? Palette.Fur : Palette.FurShade, Place.At(V(0, -HipHeight / 2f + 0.02f, 0)), 10, 3)
        .Sphere(Palette.FurCream, Place.At(V(0, -HipHeight + 0.04f, 0.04f), V(0.15f, 0.09f, 0.2f)), 10, 6)
        .Build(front ? "RunnerDogFrontLeg" : "RunnerDogHindLeg");

    /// <summary>A newspaper stuck over the face of a blinded runner.</summary>
    public static Mesh FacePaper() => new MeshBuilder()
        .Box(RunnerPalette.Paper, Place.At(V(0, 0.22f, 0.36f), V(0.62f, 0.5f, 0.02f), V(-8, 0, 4)))
        .Box(RunnerPalette.PaperInk, Place.At(V(0, 0.38f, 0.373f), V(0.46f, 0.08f, 0.01f), V(-8, 0, 4)))
        .Box(RunnerPalette.PaperLines, Place.At(V(-0.12f, 0.2f, 0.373f), V(0.2f, 0.22f, 0.01f), V(-8, 0, 4)))
        .Box(RunnerPalette.PaperLines, Place.At(V(0.14f, 0.2f, 0.373f), V(0.2f, 0.22f, 0.01f), V(-8, 0, 4)))
        .Build("FacePaper");
}
