using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Dog;

/// <summary>
/// The tongue that comes out for a lick or a pant: hinged at the front of the lower jaw (in the jaw's space) and
/// reaching forward, so scaled on Z from 0 it slides out, and tipped up about X it licks over the nose.
/// </summary>
internal static class DogTongue
{
    public const string Name = "Tongue";
    public static readonly Vector3 Pivot = V(0, 0.03f, 0.12f);
    /// <summary>How far a lick tips it up, degrees.</summary>
    public const float LickDegrees = 58f;

    public static Mesh Mesh() => new MeshBuilder()
        .Sphere(Palette.Tongue, Place.At(V(0, 0, 0.085f), V(0.12f, 0.035f, 0.19f)), 12, 6)
        .Sphere(Palette.Mouth, Place.At(V(0, 0.012f, 0.07f), V(0.012f, 0.02f, 0.12f)), 6, 4)
        .Build("DogTongue");
}
