using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Dog;

/// <summary>
/// Fur lids over both eyes, hanging from one pivot at the top of the eyes (in the head's space), with the dark line
/// of a shut eye along their lower edge. Scaled from 0 to 1 on Y they come down over the eyes.
/// </summary>
internal static class DogEyelids
{
    public const string Name = "Eyelids";
    public static readonly Vector3 Pivot = V(0, 0.335f, 0);

    public static Mesh Mesh()
    {
        var b = new MeshBuilder();
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.Sphere(Palette.Fur, Place.At(V(0.12f * side, -0.065f, 0.214f), V(0.1f, 0.13f, 0.094f)), 12, 8);
            b.Sphere(Palette.Nose, Place.At(V(0.12f * side, -0.12f, 0.244f), V(0.082f, 0.022f, 0.024f)), 10, 4);
        }
        return b.Build("DogEyelids");
    }
}
