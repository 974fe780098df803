using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.House;

/// <summary>
/// The living room's floor, walls and window. The room spans x −3.4…3.4 and z −2.8…2.4 with the back wall at
/// z = −2.8; the window is cut into the back wall behind the dog.
/// </summary>
public static class RoomShellMeshes
{
    public const float HalfWidth = 3.4f, BackZ = -2.8f, FrontZ = 2.4f, Height = 3.2f, RailHeight = 1.0f;
    public static readonly WindowOpening Window = new(-0.9f, 0.9f, 1.18f, 2.2f);

    public static Mesh Floor()
    {
        var b = new MeshBuilder();
        float depth = FrontZ - BackZ, midZ = (FrontZ + BackZ) / 2f;
        b.Box(Palette.WoodDark, Place.At(V(0, -0.09f, midZ), V(HalfWidth * 2, 0.04f, depth)));
        const int planks = 15;
        float width = HalfWidth * 2 / planks;
        for (int i = 0; i < planks; i++)
        {
            float x = -HalfWidth + width * (i + 0.5f);
            // Each row of boards has its end joint somewhere else, like a real floor.
            float joint = midZ + (i * 1.37f % 2.6f - 1.3f);
            var tone = (i % 3) switch { 0 => HousePalette.FloorLight, 1 => HousePalette.FloorDark, _ => Color.Lerp(HousePalette.FloorLight, HousePalette.FloorDark, 0.5f) };
            b.Box(tone, Place.At(V(x, -0.04f, (BackZ + joint) / 2f), V(width - 0.014f, 0.08f, joint - BackZ - 0.014f)));
            b.Box(tone, Place.At(V(x, -0.04f, (joint + FrontZ) / 2f), V(width - 0.014f, 0.08f, FrontZ - joint - 0.014f)));
        }
        return b.Build("Floor");
    }

    public static Mesh Walls() => RoomWalls.Build(new WallPaint(HousePalette.WallLower, HousePalette.Wall, HousePalette.Trim, Window), "Walls");

    public static Mesh WindowFrame()
    {
        var b = RoomWalls.Frame(new MeshBuilder(), Window, HousePalette.Trim);
        float cx = Window.CenterX, cy = Window.CenterY, w = Window.Width, h = Window.Height;
        // Curtains on a rod, gathered at the sides.
        b.Cylinder(Palette.Wood, Place.At(V(cx, Window.Top + 0.1f, BackZ + 0.14f), V(0.05f, w + 1.1f, 0.05f), V(0, 0, 90)), 8);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float x = cx + side * (w / 2f + 0.2f);
            b.RoundedBox(V(0.36f, h + 0.45f, 0.1f), 0.05f, HousePalette.Curtain, Place.At(V(x, cy - 0.1f, BackZ + 0.12f)), 2);
            b.RoundedBox(V(0.4f, 0.08f, 0.14f), 0.03f, HousePalette.Cushion, Place.At(V(x, cy - 0.25f, BackZ + 0.15f)), 2);
        }
        return b.Build("WindowFrame");
    }

    /// <summary>The view out of the window: sky, a hill and two clouds, drawn unlit behind the wall.</summary>
    public static Mesh WindowView()
    {
        var b = new MeshBuilder();
        var (wl, wr, wb, wt) = Window;
        float cx = (wl + wr) / 2f, cy = (wb + wt) / 2f, z = BackZ - 0.45f;
        b.Box(HousePalette.Sky, Place.At(V(cx, cy, z), V(wr - wl + 0.6f, wt - wb + 0.6f, 0.05f)));
        b.Sphere(HousePalette.Hill, Place.At(V(cx + 0.5f, wb - 0.15f, z + 0.1f), V(2.4f, 1.1f, 0.05f)), 24, 8);
        b.Sphere(HousePalette.FarHill, Place.At(V(cx - 0.8f, wb - 0.25f, z + 0.15f), V(1.8f, 0.9f, 0.05f)), 24, 8);
        foreach (var (x, y, s) in (ReadOnlySpan<(float, float, float)>)[(-0.45f, 2.25f, 1f), (0.45f, 2.0f, 0.75f)])
            for (int i = -1; i <= 1; i++)
                b.Sphere(Color.White, Place.At(V(cx + x + i * 0.14f * s, y + (i == 0 ? 0.05f : 0f) * s, z + 0.2f), V(0.26f, 0.2f, 0.05f) * s * (i == 0 ? 1.25f : 1f)), 14, 6);
        return b.Build("WindowView");
    }
}
