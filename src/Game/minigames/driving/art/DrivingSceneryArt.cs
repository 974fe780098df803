using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.MiniGames.Driving.Art;

/// <summary>How much of a stretch is drawn: all of it near, fewer facets and no flowers afar, only ground and tree shapes on the horizon.</summary>
public enum SceneryDetail { Near, Far, Horizon }

/// <summary>What grows and stands beside the road: round and pointed trees, bushes, flowers, white marker posts and the signs before a kicker.</summary>
public static class DrivingSceneryArt
{
    private static readonly Lazy<MeshBuilder> RoundTree = new(() => MakeRoundTree(1f));
    private static readonly Lazy<MeshBuilder> PineTree = new(() => MakePine(1f));
    private static readonly Lazy<MeshBuilder> Bush = new(() => MakeBush(1f));
    private static readonly Lazy<MeshBuilder> MarkerPost = new(MakePost);
    private static readonly Lazy<MeshBuilder> WarningSign = new(MakeWarningSign);
    // Seen from afar: the same shapes in fewer facets.
    private static readonly Lazy<MeshBuilder> FarRoundTree = new(() => MakeRoundTree(0.6f));
    private static readonly Lazy<MeshBuilder> FarPineTree = new(() => MakePine(0.6f));
    private static readonly Lazy<MeshBuilder> FarBush = new(() => MakeBush(0.6f));
    // On the horizon a tree is a few pixels: one shape in its leaves' colour.
    private static readonly Lazy<MeshBuilder> HorizonRoundTree = new(() => new MeshBuilder()
        .Sphere(DrivingPalette.Leaf, Place.At(V(0, 2.4f, 0), V(2.1f, 2.4f, 2.1f)), 5, 3, smooth: false));
    private static readonly Lazy<MeshBuilder> HorizonPineTree = new(() => new MeshBuilder()
        .Cone(DrivingPalette.Pine, Place.At(V(0, 2.1f, 0), V(2.2f, 3.6f, 2.2f)), 5, smooth: false));

    /// <summary>
    /// Adds the roadside life of a stretch to the builder, where <see cref="DrivingTerrainArt.Local"/> puts it, as much
    /// of it as <paramref name="detail"/> asks for; the dice fall alike at every detail, so trees stand in the same places.
    /// </summary>
    public static void Dress(MeshBuilder b, StretchShape shape, int seed, SceneryDetail detail = SceneryDetail.Near)
    {
        const float length = DrivingTrack.StretchLength;
        var dice = new Random(seed);
        float Range(float lo, float hi) => lo + (float)dice.NextDouble() * (hi - lo);
        var (round, pine, bush) = detail switch
        {
            SceneryDetail.Near => (RoundTree.Value, PineTree.Value, Bush.Value),
            SceneryDetail.Far => (FarRoundTree.Value, FarPineTree.Value, FarBush.Value),
            _ => (HorizonRoundTree.Value, HorizonPineTree.Value, null),
        };
        for (float d = Range(0f, 5f); d < length; d += Range(4f, 9f))
        {
            float side = dice.Next(2) == 0 ? -1f : 1f;
            float z = side * Range(7.5f, 16.5f);
            float size = Range(0.85f, 1.35f);
            var tree = dice.Next(3) == 0 ? pine : round;
            Put(b, shape, tree, d, z, size, Range(0f, 360f));
        }
        for (float d = Range(0f, 8f); d < length; d += Range(6f, 12f))
        {
            float side = dice.Next(2) == 0 ? -1f : 1f;
            Put(b, shape, dice.Next(2) == 0 ? pine : round, d, side * Range(21f, 44f), Range(1.2f, 1.9f), Range(0f, 360f));
        }
        for (float d = Range(0f, 6f); d < length; d += Range(5f, 11f))
        {
            float side = dice.Next(2) == 0 ? -1f : 1f;
            float z = side * Range(6.1f, 7.2f), size = Range(0.7f, 1.2f), yaw = Range(0f, 360f);
            if (bush is not null) Put(b, shape, bush, d, z, size, yaw);
        }
        for (int i = 0; i < (int)(length / 3f); i++)
        {
            float d = Range(0f, length), z = (dice.Next(2) == 0 ? -1f : 1f) * Range(5.8f, 12f);
            var at = DrivingTerrainArt.Local(shape, d, z) + V(0, 0.06f, 0);
            var petal = DrivingPalette.Petals[dice.Next(DrivingPalette.Petals.Length)];
            if (detail != SceneryDetail.Near) continue;
            b.Sphere(petal, Place.At(at, V(0.2f, 0.1f, 0.2f)), 6, 3, smooth: false);
            b.Sphere(Palette.Gold, Place.At(at + V(0, 0.04f, 0), V(0.08f, 0.06f, 0.08f)), 5, 3, smooth: false);
        }
        if (detail == SceneryDetail.Horizon) return; // thinner than a pixel there
        // Posts every 12 m from the stretch's start: a whole number of gaps to a stretch, so they run on evenly.
        for (float d = 0f; d < length; d += 12f)
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                Put(b, shape, MarkerPost.Value, d, side * 5.1f, 1f, side > 0 ? 0f : 180f);
        if (shape.HasKicker) KickerSigns(b, shape);
    }

    /// <summary>A warning sign on both sides of the road, well before the kicker, whichever way the stretch is laid.</summary>
    private static void KickerSigns(MeshBuilder b, StretchShape shape)
    {
        float before = DrivingTrack.StretchLength / 2f - StretchShape.KickerHalfLength - 16f;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            foreach (float at in (ReadOnlySpan<float>)[before, DrivingTrack.StretchLength - before])
                Put(b, shape, WarningSign.Value, at, side * 5.6f, 1f, at < DrivingTrack.StretchLength / 2f ? 90f : -90f);
    }

    private static void Put(MeshBuilder b, StretchShape shape, MeshBuilder model, float distance, float side, float size, float yaw)
    {
        var at = DrivingTerrainArt.Local(shape, distance, side) - V(0, 0.05f, 0);
        b.Append(model, Place.At(at, new Vector3(size), V(0, yaw, 0)));
    }

    /// <summary>Facets scaled by <paramref name="detail"/> (1 near, less afar), never fewer than the shape holds together with.</summary>
    private static int Facets(int near, float detail, int least = 3) => Math.Max(least, (int)MathF.Round(near * detail));

    private static MeshBuilder MakeRoundTree(float detail)
    {
        var b = new MeshBuilder();
        b.Cylinder(DrivingPalette.Trunk, Place.At(V(0, 0.8f, 0), V(0.34f, 1.6f, 0.34f)), Facets(7, detail, 4), 0.7f, smooth: false);
        b.Sphere(DrivingPalette.Leaf, Place.At(V(0, 2.3f, 0), V(2.1f, 1.9f, 2.1f)), Facets(9, detail, 5), Facets(6, detail), smooth: false);
        b.Sphere(DrivingPalette.LeafLight, Place.At(V(0.35f, 2.9f, 0.2f), V(1.3f, 1.15f, 1.3f)), Facets(8, detail, 5), Facets(5, detail), smooth: false);
        return b;
    }

    private static MeshBuilder MakePine(float detail)
    {
        var b = new MeshBuilder();
        b.Cylinder(DrivingPalette.Trunk, Place.At(V(0, 0.5f, 0), V(0.3f, 1f, 0.3f)), Facets(6, detail, 4), 0.8f, smooth: false);
        b.Cone(DrivingPalette.Pine, Place.At(V(0, 1.6f, 0), V(2.2f, 1.8f, 2.2f)), Facets(8, detail, 5), smooth: false);
        b.Cone(DrivingPalette.PineLight, Place.At(V(0, 2.5f, 0), V(1.7f, 1.5f, 1.7f)), Facets(8, detail, 5), smooth: false);
        b.Cone(DrivingPalette.Pine, Place.At(V(0, 3.3f, 0), V(1.1f, 1.2f, 1.1f)), Facets(8, detail, 5), smooth: false);
        return b;
    }

    private static MeshBuilder MakeBush(float detail)
    {
        var b = new MeshBuilder();
        b.Sphere(DrivingPalette.Leaf, Place.At(V(0, 0.3f, 0), V(1.1f, 0.8f, 1f)), Facets(8, detail, 5), Facets(5, detail), smooth: false);
        b.Sphere(DrivingPalette.LeafLight, Place.At(V(0.35f, 0.35f, 0.15f), V(0.7f, 0.6f, 0.7f)), Facets(7, detail, 5), Facets(4, detail), smooth: false);
        if (detail >= 1f) b.Sphere(DrivingPalette.Flower, Place.At(V(-0.2f, 0.62f, 0.3f), V(0.16f, 0.16f, 0.16f)), 5, 3, smooth: false);
        return b;
    }

    private static MeshBuilder MakePost()
    {
        var b = new MeshBuilder();
        b.Box(Color.White, Place.At(V(0, 0.45f, 0), V(0.14f, 0.9f, 0.14f)));
        b.Box(DrivingPalette.Reflector, Place.At(V(0, 0.74f, -0.075f), V(0.1f, 0.16f, 0.01f)));
        return b;
    }

    /// <summary>A yellow diamond on a post with a black hump on it, the same both ways, for a stretch may be laid either way round.</summary>
    private static MeshBuilder MakeWarningSign()
    {
        var b = new MeshBuilder();
        b.Box(Color.White, Place.At(V(0, 0.9f, 0), V(0.12f, 1.8f, 0.12f)));
        b.Box(DrivingPalette.Kicker, Place.At(V(0, 2.15f, 0f), V(1.02f, 1.02f, 0.08f), V(0, 0, 45)));
        foreach (float face in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.Box(DrivingPalette.Dash, Place.At(V(0, 2.15f, face * 0.05f), V(0.86f, 0.86f, 0.02f), V(0, 0, 45)));
            b.Sphere(DrivingPalette.Kicker, Place.At(V(0, 2.05f, face * 0.065f), V(0.5f, 0.28f, 0.02f)), 10, 4, smooth: false);
            b.Box(DrivingPalette.Kicker, Place.At(V(0, 1.98f, face * 0.065f), V(0.7f, 0.06f, 0.02f)));
        }
        return b;
    }
}
