using PawHouse.Engine;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Kit.Art;

/// <summary>The puffy cloud that drifts over the race and past the growing tower.</summary>
public static class CloudMeshes
{
    /// <summary>A puffy cloud of overlapping balls; <paramref name="seed"/> picks their sizes.</summary>
    public static Mesh Puffy(int seed)
    {
        var dice = new Random(seed);
        var b = new MeshBuilder().Sphere(Palette.CloudShade, Place.At(V(0, -0.2f, -0.2f), V(9f, 1.8f, 2.4f)), 14, 6);
        for (int i = 0; i < 4; i++)
        {
            float size = 3f + (float)dice.NextDouble() * 2f;
            b.Sphere(Color.White, Place.At(V(-3.2f + i * 2.1f, 0.6f + (i % 2) * 0.8f, 0), V(size, size * 0.85f, size * 0.6f)), 14, 8);
        }
        return b.Build("PuffyCloud");
    }
}
