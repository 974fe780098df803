using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.MiniGames.Flight.Art;

/// <summary>The flight's props as meshes: the pipes, a strip of meadow, hills, clouds, the sky and the flyer's wings.</summary>
internal static class FlightSceneArt
{
    /// <summary>A pipe of <paramref name="length"/> standing on y, its open rim at the top end.</summary>
    public static Mesh Pipe(float radius, float length) => new MeshBuilder()
        .Cylinder(FlightPalette.PipeGreen, Place.At(V(0, 0, 0), V(radius * 2, length, radius * 2)), 16, 1f, smooth: false)
        .Box(FlightPalette.PipeShine, Place.At(V(-radius * 0.45f, 0, radius * 0.82f), V(radius * 0.22f, length, 0.04f)))
        .Cylinder(FlightPalette.PipeRim, Place.At(V(0, length / 2 - 0.14f, 0), V(radius * 2.5f, 0.3f, radius * 2.5f)), 16, 1f, smooth: false)
        .Box(FlightPalette.PipeShine, Place.At(V(-radius * 0.55f, length / 2 - 0.14f, radius * 1.05f), V(radius * 0.26f, 0.22f, 0.04f)))
        .Cylinder(FlightPalette.PipeInside, Place.At(V(0, length / 2 + 0.005f, 0), V(radius * 1.7f, 0.01f, radius * 1.7f)), 16, 1f, smooth: false)
        .Build("Pipe");

    /// <summary>One tile of meadow, <paramref name="width"/> wide, its grass top at y 0: grass, tufts, flowers, banded dirt.</summary>
    public static Mesh GroundTile(float width, int seed)
    {
        var dice = new Random(seed);
        var b = new MeshBuilder()
            .Box(FlightPalette.Grass, Place.At(V(0, -0.09f, 0.25f), V(width, 0.18f, 3.5f)))
            .Box(FlightPalette.GrassEdge, Place.At(V(0, -0.2f, 0.27f), V(width, 0.06f, 3.5f)))
            .Box(FlightPalette.Dirt, Place.At(V(0, -1.6f, 0.25f), V(width, 2.8f, 3.4f)));
        for (int i = 0; i < 4; i++)
            b.Box(FlightPalette.DirtDark, Place.At(V(-width / 2 + (i + 0.5f) * width / 4, -0.55f - (i % 2) * 0.25f, 1.96f), V(width / 8, 0.1f, 0.02f)));
        for (int i = 0; i < 5; i++)
        {
            float x = -width / 2 + (i + 0.3f + (float)dice.NextDouble() * 0.4f) * width / 5;
            float z = 0.4f + (float)dice.NextDouble() * 1.2f;
            b.Cone(FlightPalette.GrassEdge, Place.At(V(x, 0.07f, z), V(0.12f, 0.16f, 0.12f)), 6, smooth: false);
            b.Cone(FlightPalette.Grass, Place.At(V(x + 0.08f, 0.05f, z + 0.05f), V(0.1f, 0.12f, 0.1f)), 6, smooth: false);
        }
        Color[] petals = FlightPalette.Petals;
        for (int i = 0; i < 3; i++)
        {
            var at = V(-width / 2 + (float)dice.NextDouble() * width, 0.05f, 0.8f + (float)dice.NextDouble() * 1f);
            b.Sphere(petals[i], Place.At(at, V(0.09f, 0.05f, 0.09f)), 8, 4);
            b.Sphere(Palette.Gold, Place.At(at + V(0, 0.02f, 0), V(0.035f, 0.03f, 0.035f)), 6, 3);
        }
        for (int i = 0; i < 2; i++)
        {
            float x = -width / 2 + (i + 0.25f + (float)dice.NextDouble() * 0.5f) * width / 2;
            Tree(b, V(x, 0, -1.1f - (float)dice.NextDouble() * 0.3f), 0.8f + (float)dice.NextDouble() * 0.5f);
        }
        return b.Build("GroundTile");
    }

    /// <summary>A round cartoon tree standing on <paramref name="foot"/>.</summary>
    private static void Tree(MeshBuilder b, Vector3 foot, float size)
    {
        var leaves = FlightPalette.Leaves;
        var light = FlightPalette.LeavesLight;
        b.Cylinder(Palette.Wood, Place.At(foot + V(0, 0.35f * size, 0), V(0.16f * size, 0.7f * size, 0.16f * size)), 8, 0.8f, smooth: false);
        b.Sphere(leaves, Place.At(foot + V(0, 0.95f * size, 0), V(0.9f * size, 0.8f * size, 0.8f * size)), 10, 6, smooth: false);
        b.Sphere(light, Place.At(foot + V(-0.12f * size, 1.25f * size, 0.1f * size), V(0.6f * size, 0.55f * size, 0.55f * size)), 10, 6, smooth: false);
    }

    /// <summary>A row of soft round hills, <paramref name="width"/> wide, for far behind the pipes.</summary>
    public static Mesh Hills(float width, Color near, Color far)
    {
        var b = new MeshBuilder();
        for (int i = 0; i < 3; i++)
        {
            float x = -width / 2 + (i + 0.5f) * width / 3;
            float h = i == 1 ? 2.2f : 1.6f;
            b.Sphere(far, Place.At(V(x + width / 6, 0, -1.2f), V(width / 2.2f, h * 2.4f, 2f)), 20, 10);
            b.Sphere(near, Place.At(V(x, 0, 0), V(width / 2.6f, h * 1.5f, 2f)), 20, 10);
        }
        return b.Build("Hills");
    }

    /// <summary>A puffy cloud of overlapping balls with a flat underside.</summary>
    public static Mesh Cloud(int seed)
    {
        var dice = new Random(seed);
        var white = Color.White;
        var shade = FlightPalette.CloudShade;
        var b = new MeshBuilder().Sphere(shade, Place.At(V(0, -0.05f, -0.1f), V(2.6f, 0.5f, 0.8f)), 14, 6);
        for (int i = 0; i < 4; i++)
        {
            float size = 0.8f + (float)dice.NextDouble() * 0.5f;
            b.Sphere(white, Place.At(V(-0.9f + i * 0.6f, 0.15f + (i % 2) * 0.2f, 0), V(size, size * 0.85f, size * 0.7f)), 14, 8);
        }
        return b.Build("Cloud");
    }

    /// <summary>The sky behind everything: bands from deep blue at the top to pale at the horizon, and a sun.</summary>
    public static Mesh Sky()
    {
        var top = FlightPalette.SkyTop;
        var b = new MeshBuilder();
        const int bands = 40;
        for (int i = 0; i < bands; i++)
        {
            float t = (float)i / (bands - 1);
            b.Box(Color.Lerp(FlightPalette.Horizon, top, t * t * (3 - 2 * t)), Place.At(V(0, -4f + i * 0.9f, 0), V(120f, 0.95f, 0.1f)));
        }
        b.Cylinder(FlightPalette.SunHalo, Place.At(V(-14f, 17f, 0.2f), V(7f, 0.1f, 7f), V(90, 0, 0)), 28);
        b.Cylinder(FlightPalette.Sun, Place.At(V(-14f, 17f, 0.3f), V(5.4f, 0.1f, 5.4f), V(90, 0, 0)), 28);
        return b.Build("Sky");
    }

    /// <summary>
    /// An angel's wing rising from its root: a plump shoulder and five long feathers fanned from straight up to out
    /// along +X, leaning back. Mirror it for the left side.
    /// </summary>
    public static Mesh Wing(float side)
    {
        var feather = FlightPalette.Feather;
        var tip = FlightPalette.FeatherTip;
        var right = new MeshBuilder()
            .Sphere(feather, Place.At(V(0.08f, 0.12f, -0.02f), V(0.2f, 0.3f, 0.16f), V(0, 0, -30)), 12, 8);
        for (int i = 0; i < 5; i++)
        {
            float angle = 12f + i * 17f;
            float length = 0.72f - i * 0.08f;
            float a = angle * MathF.PI / 180f;
            var dir = new Vector3(MathF.Sin(a), MathF.Cos(a), -0.35f);
            var center = dir * (length * 0.5f) + V(0.02f, 0.04f, 0);
            right.Sphere(i % 2 == 0 ? feather : tip, Place.At(center, V(0.15f, length, 0.06f), V(-18, 0, -angle)), 12, 6);
        }
        return new MeshBuilder().Append(right, Matrix4x4.CreateScale(side, 1f, 1f)).Build(side < 0 ? "WingLeft" : "WingRight");
    }
}
