using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.MiniGames.Driving.Art;

/// <summary>The pick-ups and landmarks of the driving course: the coin, the fuel canister and the start gate.</summary>
public static class DrivingPropsArt
{
    /// <summary>A standing coin facing ±Z, with a paw stamped on both faces.</summary>
    public static Mesh Coin()
    {
        var b = new MeshBuilder();
        var face = V(90, 0, 0);
        b.Cylinder(DrivingPalette.CoinRim, Place.At(Vector3.Zero, V(0.9f, 0.14f, 0.9f), face), 20, 1f, smooth: false);
        b.Cylinder(DrivingPalette.CoinGold, Place.At(Vector3.Zero, V(0.72f, 0.17f, 0.72f), face), 20, 1f, smooth: false);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float z = side * 0.09f;
            b.Sphere(DrivingPalette.CoinRim, Place.At(V(0, -0.06f, z), V(0.22f, 0.18f, 0.03f)), 10, 4);
            for (int i = 0; i < 4; i++)
            {
                float a = (-60f + i * 40f) * MathF.PI / 180f;
                b.Sphere(DrivingPalette.CoinRim, Place.At(V(MathF.Sin(a) * 0.2f, 0.1f + MathF.Cos(a) * 0.06f, z), V(0.09f, 0.09f, 0.03f)), 8, 3);
            }
        }
        return b.Build("CarCoin");
    }

    /// <summary>A red jerry can with a handle and a yellow spout, standing on its base.</summary>
    public static Mesh Canister()
    {
        var b = new MeshBuilder();
        b.RoundedBox(V(0.8f, 1.0f, 0.42f), 0.12f, DrivingPalette.CanRed, Place.At(V(0, 0.5f, 0)));
        b.RoundedBox(V(0.62f, 0.06f, 0.44f), 0.02f, DrivingPalette.CanDark, Place.At(V(0, 0.55f, 0), Vector3.One, V(0, 0, 38)));
        b.RoundedBox(V(0.62f, 0.06f, 0.44f), 0.02f, DrivingPalette.CanDark, Place.At(V(0, 0.55f, 0), Vector3.One, V(0, 0, -38)));
        b.Torus(0.16f, 0.05f, DrivingPalette.CanDark, Place.At(V(-0.14f, 1.06f, 0), Vector3.One, V(90, 0, 0)), 12, 6);
        b.Cylinder(Palette.Gold, Place.At(V(0.26f, 1.08f, 0), V(0.16f, 0.22f, 0.16f), V(0, 0, -25)), 10);
        b.Cylinder(DrivingPalette.Rubber, Place.At(V(0.31f, 1.19f, 0), V(0.19f, 0.06f, 0.19f), V(0, 0, -25)), 10);
        return b.Build("FuelCanistre");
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
