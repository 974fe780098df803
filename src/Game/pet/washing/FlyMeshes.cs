using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Washing;

/// <summary>A cartoon fly, facing +Z: a dark body with red eyes, and its pair of wings on a hinge along its back.</summary>
internal static class FlyMeshes
{
    public static Mesh Body() => new MeshBuilder()
        .Sphere(WashingPalette.FlyBody, Place.At(V(0, 0, -0.005f), V(0.04f, 0.036f, 0.06f)), 8, 6)
        .Sphere(WashingPalette.FlyBody, Place.At(V(0, 0.004f, 0.03f), V(0.03f, 0.028f, 0.028f)), 8, 5)
        .Sphere(WashingPalette.FlyEye, Place.At(V(-0.011f, 0.01f, 0.04f), V(0.014f)), 6, 4)
        .Sphere(WashingPalette.FlyEye, Place.At(V(0.011f, 0.01f, 0.04f), V(0.014f)), 6, 4)
        .Build("FlyBody");

    /// <summary>Both wings, spread up and out from the hinge; scaled down on Y they beat.</summary>
    public static Mesh Wings() => new MeshBuilder()
        .Sphere(WashingPalette.FlyWing, Place.At(V(-0.022f, 0.018f, -0.012f), V(0.036f, 0.006f, 0.05f), V(0, 0, 35)), 8, 4)
        .Sphere(WashingPalette.FlyWing, Place.At(V(0.022f, 0.018f, -0.012f), V(0.036f, 0.006f, 0.05f), V(0, 0, -35)), 8, 4)
        .Build("FlyWings");
}
