using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.MiniGames.Driving.Art;

/// <summary>The pick-ups and landmarks of the driving course: the coin, the fuel canister and the start gate.</summary>
public static class DrivingPropsArt
{
    /// <summary>
    /// A standing coin facing ±Z, with a paw stamped on both faces. Seen from further off (<paramref name="detail"/> 1)
    /// the rims and pads have fewer facets; from afar (0) the coin is a plain gold disc in its rim.
    /// </summary>
    public static Mesh Coin(int detail = 2)
    {
        var b = new MeshBuilder();
        var face = V(90, 0, 0);
        int rim = detail switch { 2 => 20, 1 => 12, _ => 8 };
        b.Cylinder(DrivingPalette.CoinRim, Place.At(Vector3.Zero, V(0.9f, 0.14f, 0.9f), face), rim, 1f, smooth: false);
        b.Cylinder(DrivingPalette.CoinGold, Place.At(Vector3.Zero, V(0.72f, 0.17f, 0.72f), face), rim, 1f, smooth: false);
        if (detail == 0) return b.Build("CarCoinFar");
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float z = side * 0.09f;
            b.Sphere(DrivingPalette.CoinRim, Place.At(V(0, -0.06f, z), V(0.22f, 0.18f, 0.03f)), detail == 2 ? 10 : 6, detail == 2 ? 4 : 2);
            for (int i = 0; i < 4; i++)
            {
                float a = (-60f + i * 40f) * MathF.PI / 180f;
                b.Sphere(DrivingPalette.CoinRim, Place.At(V(MathF.Sin(a) * 0.2f, 0.1f + MathF.Cos(a) * 0.06f, z), V(0.09f, 0.09f, 0.03f)),
                    detail == 2 ? 8 : 4, detail == 2 ? 3 : 2);
            }
        }
        return b.Build(detail == 2 ? "CarCoin" : "CarCoinMid");
    }

    /// <summary>A red jerry can with a handle and a yellow spout, standing on its base; <paramref name="far"/> in fewer facets.</summary>
    public static Mesh Canister(bool far = false)
    {
        var b = new MeshBuilder();
        int round = far ? 1 : 3, facets = far ? 5 : 10;
        b.RoundedBox(V(0.8f, 1.0f, 0.42f), 0.12f, DrivingPalette.CanRed, Place.At(V(0, 0.5f, 0)), round);
        b.RoundedBox(V(0.62f, 0.06f, 0.44f), 0.02f, DrivingPalette.CanDark, Place.At(V(0, 0.55f, 0), Vector3.One, V(0, 0, 38)), far ? 0 : 3);
        b.RoundedBox(V(0.62f, 0.06f, 0.44f), 0.02f, DrivingPalette.CanDark, Place.At(V(0, 0.55f, 0), Vector3.One, V(0, 0, -38)), far ? 0 : 3);
        b.Torus(0.16f, 0.05f, DrivingPalette.CanDark, Place.At(V(-0.14f, 1.06f, 0), Vector3.One, V(90, 0, 0)), far ? 6 : 12, far ? 3 : 6);
        b.Cylinder(Palette.Gold, Place.At(V(0.26f, 1.08f, 0), V(0.16f, 0.22f, 0.16f), V(0, 0, -25)), facets);
        b.Cylinder(DrivingPalette.Rubber, Place.At(V(0.31f, 1.19f, 0), V(0.19f, 0.06f, 0.19f), V(0, 0, -25)), facets);
        return b.Build(far ? "FuelCanistreFar" : "FuelCanistre");
    }

    /// <summary>A gate over the road at the start: two striped posts and a chequered banner with flags.</summary>
    public static Mesh StartGate(float halfWidth)
    {
        var b = new MeshBuilder();
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            for (int i = 0; i < 6; i++)
                b.Cylinder(i % 2 == 0 ? Color.White : DrivingPalette.CanRed, Place.At(V(0, 0.45f + i * 0.9f, side * halfWidth), V(0.42f, 0.9f, 0.42f)), 12);
            b.Cylinder(DrivingPalette.Trunk, Place.At(V(0, 6.5f, side * halfWidth), V(0.08f, 1.4f, 0.08f)), 6);
            b.Box(side > 0 ? DrivingPalette.Flag : Palette.Gold, Place.At(V(0, 6.9f, side * halfWidth + side * 0.45f), V(0.04f, 0.55f, 0.85f)));
        }
        int cells = (int)(halfWidth * 2f / 0.6f);
        float cell = halfWidth * 2f / cells;
        for (int i = 0; i < cells; i++)
            for (int row = 0; row < 2; row++)
            {
                var paint = (i + row) % 2 == 0 ? DrivingPalette.Check : Color.White;
                b.Box(paint, Place.At(V(0, 5.2f + row * cell, -halfWidth + (i + 0.5f) * cell), V(0.16f, cell, cell)));
            }
        return b.Build("StartGate");
    }

    /// <summary>A chequered stripe across the road, lying just above it.</summary>
    public static Mesh StartLine(float halfWidth)
    {
        var b = new MeshBuilder();
        int cells = (int)(halfWidth * 2f / 0.5f);
        float cell = halfWidth * 2f / cells;
        for (int i = 0; i < cells; i++)
            for (int row = 0; row < 2; row++)
            {
                var paint = (i + row) % 2 == 0 ? DrivingPalette.Check : Color.White;
                b.Box(paint, Place.At(V((row - 0.5f) * cell, 0.02f, -halfWidth + (i + 0.5f) * cell), V(cell, 0.02f, cell)));
            }
        return b.Build("StartLine");
    }
}
