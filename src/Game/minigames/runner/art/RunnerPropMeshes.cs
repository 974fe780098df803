using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.MiniGames.Runner.Art;

/// <summary>
/// The race's obstacles and pick-ups, each standing on the ground at its origin and spanning one lane (along Z):
/// a hurdle and a hay bale to jump, a bar to roll under, a hedge tunnel to run through, the gift box, the banana
/// and the flying newspaper. With <c>far</c> the obstacles and the gift box come in their looks from afar: plain boxes
/// where the rounding is a few centimetres, fewer facets on the round parts.
/// </summary>
public static class RunnerPropMeshes
{
    /// <summary>A red and white striped hurdle, its bar <paramref name="height"/> up.</summary>
    public static Mesh Hurdle(float width, float height, bool far = false)
    {
        var b = new MeshBuilder();
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Rounded(b, far, V(0.14f, height + 0.1f, 0.14f), 0.04f, RunnerPalette.Post, V(0, (height + 0.1f) / 2f, side * width / 2f));
            Rounded(b, far, V(0.7f, 0.08f, 0.16f), 0.03f, RunnerPalette.Post, V(0, 0.04f, side * width / 2f));
        }
        const int stripes = 7;
        float stripe = width / stripes;
        for (int i = 0; i < stripes; i++)
            b.Box(i % 2 == 0 ? RunnerPalette.Red : Color.White, Place.At(V(0, height, -width / 2f + (i + 0.5f) * stripe), V(0.12f, 0.26f, stripe)));
        b.Box(RunnerPalette.Red, Place.At(V(0, height - 0.42f, 0), V(0.06f, 0.06f, width)));
        return b.Build(far ? "HurdleFar" : "Hurdle");
    }

    /// <summary>A round hay bale lying across the lane, tied with two bands.</summary>
    public static Mesh HayBale(float width, float diameter, bool far = false)
    {
        var across = V(90, 0, 0);
        int facets = far ? 10 : 18;
        var b = new MeshBuilder()
            .Cylinder(RunnerPalette.Hay, Place.At(V(0, diameter / 2f, 0), V(diameter, width * 0.8f, diameter), across), facets)
            .Cylinder(RunnerPalette.HayDark, Place.At(V(0, diameter / 2f, 0), V(diameter * 0.7f, width * 0.81f, diameter * 0.7f), across), facets);
        foreach (float z in (ReadOnlySpan<float>)[-0.22f, 0.22f])
            b.Cylinder(RunnerPalette.HayBand, Place.At(V(0, diameter / 2f, z * width), V(diameter * 1.02f, 0.08f, diameter * 1.02f), across), facets);
        return b.Build(far ? "HayBaleFar" : "HayBale");
    }

    /// <summary>A striped bar across the lane with its underside <paramref name="clearance"/> above the ground.</summary>
    public static Mesh RollBar(float width, float clearance, bool far = false)
    {
        var b = new MeshBuilder();
        float top = clearance + 1.1f;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Rounded(b, far, V(0.18f, top + 0.2f, 0.18f), 0.05f, RunnerPalette.Blue, V(0, (top + 0.2f) / 2f, side * width / 2f));
            SmallSphere(b, far, RunnerPalette.Yellow, Place.At(V(0, top + 0.3f, side * width / 2f), V(0.3f)));
        }
        const int stripes = 8;
        float stripe = width / stripes;
        for (int i = 0; i < stripes; i++)
            b.Box(i % 2 == 0 ? RunnerPalette.Yellow : RunnerPalette.BarStripe,
                Place.At(V(0, clearance + 0.55f, -width / 2f + (i + 0.5f) * stripe), V(0.16f, 1.1f, stripe)));
        return b.Build(far ? "RollBarFar" : "RollBar");
    }

    /// <summary>A hedge tunnel <paramref name="length"/> long along X; its roof is too low to jump in.</summary>
    public static Mesh HedgeTunnel(float width, float length, float inside, bool far = false)
    {
        var b = new MeshBuilder();
        float wall = 0.45f;
        // The hedge's rounding is broad enough to show afar: one facet of it is kept.
        int rounding = far ? 1 : 3;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            b.RoundedBox(V(length, inside, wall), 0.18f, RunnerPalette.Hedge, Place.At(V(0, inside / 2f, side * (width / 2f + wall / 2f))), rounding);
        b.RoundedBox(V(length, 0.7f, width + wall * 2f), 0.3f, RunnerPalette.Hedge, Place.At(V(0, inside + 0.35f, 0)), rounding);
        var dice = new Random(5);
        for (int i = 0; i < 9; i++)
        {
            float x = -length / 2f + (i + 0.5f) * length / 9f;
            float z = (float)(dice.NextDouble() - 0.5) * width;
            SmallSphere(b, far, i % 2 == 0 ? RunnerPalette.HedgeDark : RunnerPalette.Hedge, Place.At(V(x, inside + 0.7f, z), V(0.9f, 0.6f, 0.9f)));
        }
        // Two flowers, a few pixels afar.
        if (!far)
        {
            b.Sphere(RunnerPalette.HedgeFlower, Place.At(V(-length / 2f, inside + 0.5f, width / 3f), V(0.2f)), 8, 5);
            b.Sphere(Color.White, Place.At(V(-length / 2f, inside * 0.6f, -width / 2f - 0.2f), V(0.18f)), 8, 5);
        }
        return b.Build(far ? "HedgeTunnelFar" : "HedgeTunnel");
    }

    /// <summary>A gift box with a ribbon and bow, centred on its origin.</summary>
    public static Mesh GiftBox(float size, bool far = false)
    {
        var ribbon = Color.White;
        var b = new MeshBuilder();
        Rounded(b, far, V(size, size, size), size * 0.08f, RunnerPalette.GiftBox, Vector3.Zero, segments: 3);
        b.Box(ribbon, Place.At(Vector3.Zero, V(size * 1.02f, size * 1.02f, size * 0.2f)))
            .Box(ribbon, Place.At(Vector3.Zero, V(size * 0.2f, size * 1.02f, size * 1.02f)));
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            SmallSphere(b, far, RunnerPalette.Yellow, Place.At(V(side * size * 0.17f, size * 0.6f, 0), V(size * 0.32f, size * 0.22f, size * 0.16f), V(0, 0, side * 30)));
        if (!far) b.Sphere(RunnerPalette.Orange, Place.At(V(0, size * 0.58f, 0), V(size * 0.14f)), 8, 5);
        return b.Build(far ? "GiftBoxFar" : "GiftBox");
    }

    /// <summary>
    /// A box with rounded edges near (rounding of a few centimetres shows no more than one facet of it); afar a plain
    /// one, since the rounding is under a pixel there.
    /// </summary>
    private static void Rounded(MeshBuilder b, bool far, Vector3 size, float radius, Color color, Vector3 at, int segments = 1)
    {
        if (far) b.Box(color, Place.At(at, size));
        else b.RoundedBox(size, radius, color, Place.At(at), segments);
    }

    private static void SmallSphere(MeshBuilder b, bool far, Color color, Matrix4x4 place)
    {
        if (far) b.Sphere(color, place, 6, 4);
        else b.Sphere(color, place, 10, 6);
    }

    /// <summary>A banana lying on its side, centred on its origin.</summary>
    public static Mesh Banana()
    {
        var b = new MeshBuilder();
        const int pieces = 5;
        for (int i = 0; i < pieces; i++)
        {
            float a = (i - (pieces - 1) / 2f) * 0.32f;
            var at = V(MathF.Sin(a) * 0.55f, 0, (1f - MathF.Cos(a)) * 0.55f);
            b.Capsule(0.13f, 0.36f, RunnerPalette.Yellow, Place.At(at, Vector3.One, V(0, a * 180f / MathF.PI, 90)), 10, 3);
        }
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            b.Sphere(RunnerPalette.BananaTip, Place.At(V(side * 0.78f, 0, 0.22f), V(0.1f)), 6, 4);
        return b.Build("Banana");
    }

    /// <summary>A folded newspaper sheet, upright, facing along X.</summary>
    public static Mesh Newspaper()
    {
        var b = new MeshBuilder();
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var leaf = V(0, 0, side * 0.42f);
            var turn = V(0, side * 14f, 0);
            b.Box(RunnerPalette.Paper, Place.At(leaf, V(0.04f, 1.1f, 0.82f), turn));
            b.Box(RunnerPalette.PaperInk, Place.At(leaf + V(-0.03f, 0.38f, 0), V(0.02f, 0.14f, 0.66f), turn));
            for (int i = 0; i < 4; i++)
                b.Box(RunnerPalette.PaperLines, Place.At(leaf + V(-0.03f, 0.12f - i * 0.16f, 0), V(0.02f, 0.06f, 0.64f), turn));
        }
        return b.Build("Newspaper");
    }
}
