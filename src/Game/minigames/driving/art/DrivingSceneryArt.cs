using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.MiniGames.Driving.Art;

/// <summary>What grows beside the road: round and pointed trees, bushes, flowers and white marker posts.</summary>
public static class DrivingSceneryArt
{
    private static readonly Lazy<MeshBuilder> RoundTree = new(MakeRoundTree);
    private static readonly Lazy<MeshBuilder> PineTree = new(MakePine);
    private static readonly Lazy<MeshBuilder> Bush = new(MakeBush);
    private static readonly Lazy<MeshBuilder> MarkerPost = new(MakePost);

    /// <summary>Adds the roadside life of the stretch from <paramref name="from"/> to the builder.</summary>
    public static void Dress(MeshBuilder b, float from, float length, int seed)
    {
        var dice = new Random(seed);
        float Range(float lo, float hi) => lo + (float)dice.NextDouble() * (hi - lo);
        for (float d = from + Range(0f, 5f); d < from + length; d += Range(4f, 9f))
        {
            float side = dice.Next(2) == 0 ? -1f : 1f;
            float z = side * Range(7.5f, 16.5f);
            float size = Range(0.85f, 1.35f);
            var tree = dice.Next(3) == 0 ? PineTree.Value : RoundTree.Value;
            Put(b, tree, d, z, size, Range(0f, 360f));
        }
        for (float d = from + Range(0f, 8f); d < from + length; d += Range(6f, 12f))
        {
            float side = dice.Next(2) == 0 ? -1f : 1f;
            Put(b, dice.Next(2) == 0 ? PineTree.Value : RoundTree.Value, d, side * Range(21f, 44f), Range(1.2f, 1.9f), Range(0f, 360f));
        }
        for (float d = from + Range(0f, 6f); d < from + length; d += Range(5f, 11f))
        {
            float side = dice.Next(2) == 0 ? -1f : 1f;
            Put(b, Bush.Value, d, side * Range(6.1f, 7.2f), Range(0.7f, 1.2f), Range(0f, 360f));
        }
        for (int i = 0; i < (int)(length / 3f); i++)
        {
            float d = from + Range(0f, length), z = (dice.Next(2) == 0 ? -1f : 1f) * Range(5.8f, 12f);
            var at = DrivingTrack.Point(d, z) + V(0, 0.06f, 0);
            var petal = DrivingPalette.Petals[dice.Next(DrivingPalette.Petals.Length)];
            b.Sphere(petal, Place.At(at, V(0.2f, 0.1f, 0.2f)), 6, 3, smooth: false);
            b.Sphere(Palette.Gold, Place.At(at + V(0, 0.04f, 0), V(0.08f, 0.06f, 0.08f)), 5, 3, smooth: false);
        }
        for (float d = MathF.Ceiling(from / 12f) * 12f; d < from + length; d += 12f)
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                Put(b, MarkerPost.Value, d, side * 5.1f, 1f, side > 0 ? 0f : 180f);
    }

    private static void Put(MeshBuilder b, MeshBuilder model, float distance, float side, float size, float yaw)
    {
        var at = DrivingTrack.Point(distance, side) - V(0, 0.05f, 0);
        b.Append(model, Place.At(at, new Vector3(size), V(0, yaw, 0)));
    }

    private static MeshBuilder MakeRoundTree()
    {
        var b = new MeshBuilder();
        b.Cylinder(DrivingPalette.Trunk, Place.At(V(0, 0.8f, 0), V(0.34f, 1.6f, 0.34f)), 7, 0.7f, smooth: false);
        b.Sphere(DrivingPalette.Leaf, Place.At(V(0, 2.3f, 0), V(2.1f, 1.9f, 2.1f)), 9, 6, smooth: false);
        b.Sphere(DrivingPalette.LeafLight, Place.At(V(0.35f, 2.9f, 0.2f), V(1.3f, 1.15f, 1.3f)), 8, 5, smooth: false);
        return b;
    }

    private static MeshBuilder MakePine()
    {
        var b = new MeshBuilder();
        b.Cylinder(DrivingPalette.Trunk, Place.At(V(0, 0.5f, 0), V(0.3f, 1f, 0.3f)), 6, 0.8f, smooth: false);
        b.Cone(DrivingPalette.Pine, Place.At(V(0, 1.6f, 0), V(2.2f, 1.8f, 2.2f)), 8, smooth: false);
        b.Cone(DrivingPalette.PineLight, Place.At(V(0, 2.5f, 0), V(1.7f, 1.5f, 1.7f)), 8, smooth: false);
        b.Cone(DrivingPalette.Pine, Place.At(V(0, 3.3f, 0), V(1.1f, 1.2f, 1.1f)), 8, smooth: false);
        return b;
    }

    private static MeshBuilder MakeBush()
    {
        var b = new MeshBuilder();
        b.Sphere(DrivingPalette.Leaf, Place.At(V(0, 0.3f, 0), V(1.1f, 0.8f, 1f)), 8, 5, smooth: false);
        b.Sphere(DrivingPalette.LeafLight, Place.At(V(0.35f, 0.35f, 0.15f), V(0.7f, 0.6f, 0.7f)), 7, 4, smooth: false);
        b.Sphere(DrivingPalette.Flower, Place.At(V(-0.2f, 0.62f, 0.3f), V(0.16f, 0.16f, 0.16f)), 5, 3, smooth: false);
        return b;
    }

    private static MeshBuilder MakePost()
    {
        var b = new MeshBuilder();
        b.Box(Color.White, Place.At(V(0, 0.45f, 0), V(0.14f, 0.9f, 0.14f)));
        b.Box(DrivingPalette.Reflector, Place.At(V(0, 0.74f, -0.075f), V(0.1f, 0.16f, 0.01f)));
        return b;
    }
}
