using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.House;

/// <summary>The bedroom's walls at night: the view of a moonlit hill, starry curtains, star stickers and the light switch.</summary>
public static class BedroomNightMeshes
{
    /// <summary>A flat five-pointed star facing +Z.</summary>
    public static MeshBuilder Star(MeshBuilder b, Vector3 at, float radius, Color color, float turn = 0f)
    {
        var points = new Vector3[11];
        var tris = new int[30];
        points[10] = Vector3.Zero;
        for (int i = 0; i < 10; i++)
        {
            float a = MathF.PI / 2f + i * MathF.PI / 5f + turn * MathF.PI / 180f, r = i % 2 == 0 ? radius : radius * 0.45f;
            points[i] = new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), 0);
            tris[i * 3] = 10; tris[i * 3 + 1] = i; tris[i * 3 + 2] = (i + 1) % 10;
        }
        return b.AddPart(points, tris, color, false, Place.At(at));
    }

    /// <summary>Sky, moon, stars and a dark hill with one lit cottage, drawn unlit behind the window.</summary>
    public static Mesh NightView(WindowOpening w)
    {
        var b = new MeshBuilder();
        float z = RoomShellMeshes.BackZ - 0.45f;
        b.Box(HousePalette.NightSky, Place.At(V(w.CenterX, w.CenterY, z), V(w.Width + 0.6f, w.Height + 0.6f, 0.05f)));
        b.Sphere(HousePalette.Moon, Place.At(V(w.CenterX + 0.45f, w.Top - 0.3f, z + 0.1f), V(0.36f, 0.36f, 0.02f)), 20, 8);
        b.Sphere(HousePalette.NightSky, Place.At(V(w.CenterX + 0.57f, w.Top - 0.23f, z + 0.12f), V(0.32f, 0.32f, 0.02f)), 20, 8);
        ReadOnlySpan<(float X, float Y, float R)> stars = [(-0.6f, 0.75f, 0.06f), (-0.25f, 0.88f, 0.04f), (0.05f, 0.62f, 0.05f), (-0.75f, 0.4f, 0.035f), (0.2f, 0.85f, 0.03f)];
        foreach (var (x, y, r) in stars) Star(b, V(w.CenterX + x, w.Bottom + y, z + 0.1f), r, HousePalette.StarYellow);
        b.Sphere(HousePalette.NightHill, Place.At(V(w.CenterX - 0.5f, w.Bottom - 0.2f, z + 0.14f), V(2.6f, 1.0f, 0.05f)), 24, 8);
        b.Box(HousePalette.Cottage, Place.At(V(w.CenterX - 0.35f, w.Bottom + 0.33f, z + 0.2f), V(0.2f, 0.16f, 0.02f)));
        b.Box(HousePalette.CottageWindow, Place.At(V(w.CenterX - 0.35f, w.Bottom + 0.33f, z + 0.22f), V(0.07f, 0.07f, 0.02f)));
        return b.Build("NightView");
    }

    /// <summary>The window's frame and long curtains with stars, in room space.</summary>
    public static Mesh Window(WindowOpening w)
    {
        var b = RoomWalls.Frame(new MeshBuilder(), w, HousePalette.Trim);
        float back = RoomShellMeshes.BackZ;
        b.Cylinder(Palette.Wood, Place.At(V(w.CenterX, w.Top + 0.12f, back + 0.14f), V(0.05f, w.Width + 1.1f, 0.05f), V(0, 0, 90)), 8);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float x = w.CenterX + side * (w.Width / 2f + 0.2f);
            b.RoundedBox(V(0.38f, w.Height + 0.5f, 0.1f), 0.05f, HousePalette.NightCurtain, Place.At(V(x, w.CenterY - 0.12f, back + 0.12f)), 2);
            for (int i = 0; i < 3; i++) Star(b, V(x + (i % 2 - 0.5f) * 0.14f, w.Bottom + 0.05f + i * 0.38f, back + 0.175f), 0.05f, HousePalette.StarYellow, i * 20f);
            b.RoundedBox(V(0.42f, 0.08f, 0.14f), 0.03f, HousePalette.StarYellow, Place.At(V(x, w.CenterY - 0.25f, back + 0.15f)), 2);
        }
        return b.Build("BedroomWindow");
    }

    /// <summary>Little glowing star stickers scattered over the upper wall, away from the window.</summary>
    public static Mesh StarStickers()
    {
        var b = new MeshBuilder();
        float z = RoomShellMeshes.BackZ + 0.004f;
        ReadOnlySpan<(float X, float Y, float R)> stars =
            [(-2.9f, 2.5f, 0.09f), (-2.3f, 2.75f, 0.06f), (-1.6f, 2.45f, 0.07f), (-1.35f, 2.85f, 0.05f), (1.5f, 2.7f, 0.08f), (2.1f, 2.4f, 0.05f), (2.8f, 2.8f, 0.07f), (1.2f, 2.35f, 0.05f)];
        for (int i = 0; i < stars.Length; i++) Star(b, V(stars[i].X, stars[i].Y, z), stars[i].R, HousePalette.StarYellow, i * 13f);
        return b.Build("StarStickers");
    }

    /// <summary>The light switch's plate on the wall, facing +Z.</summary>
    public static Mesh SwitchPlate() => new MeshBuilder()
        .RoundedBox(V(0.2f, 0.3f, 0.03f), 0.03f, HousePalette.Trim, Place.At(V(0, 0, 0.015f)), 2)
        .Build("SwitchPlate");

    /// <summary>The switch's rocker, about its middle; tilted one way or the other it shows on or off.</summary>
    public static Mesh SwitchRocker() => new MeshBuilder()
        .RoundedBox(V(0.08f, 0.14f, 0.04f), 0.015f, HousePalette.SwitchRocker, Place.At(Vector3.Zero), 2)
        .Build("SwitchRocker");
}
