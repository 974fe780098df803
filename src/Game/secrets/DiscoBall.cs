using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Secrets;

/// <summary>The dance light's mirror ball: flat mirror facets that catch the coloured lights, on a chain from above.</summary>
public static class DiscoBall
{
    public const float Radius = 0.13f;

    public static Mesh Ball() => new MeshBuilder()
        .Sphere(SecretsPalette.Mirror, Place.At(Vector3.Zero, V(Radius * 2f)), 14, 10, smooth: false)
        .Cylinder(SecretsPalette.Chain, Place.At(V(0, Radius, 0), V(0.05f, 0.04f, 0.05f)), 8)
        .Build("DiscoBall");

    public static Mesh Chain(float length) => new MeshBuilder()
        .Cylinder(SecretsPalette.Chain, Place.At(V(0, Radius + length / 2f, 0), V(0.012f, length, 0.012f)), 6)
        .Build("DiscoChain");
}
