using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.House;

/// <summary>How a room's walls are painted: the wainscot band, the upper wall, the trim, and an optional window.</summary>
public sealed record WallPaint(Color Lower, Color Upper, Color Trim, WindowOpening? Window = null);

/// <summary>A hole in the back wall, in metres: left and right edges, bottom and top.</summary>
public readonly record struct WindowOpening(float Left, float Right, float Bottom, float Top)
{
    public float CenterX => (Left + Right) / 2f;
    public float CenterY => (Bottom + Top) / 2f;
    public float Width => Right - Left;
    public float Height => Top - Bottom;
}

/// <summary>
/// The walls of every room, on the same footprint (see <see cref="RoomShellMeshes"/>): one
/// house, so the dog stands in the same place and the camera needs no moving when the room changes.
/// </summary>
public static class RoomWalls
{
    private const float Thickness = 0.1f;
    private static float HalfWidth => RoomShellMeshes.HalfWidth;
    private static float BackZ => RoomShellMeshes.BackZ;
    private static float Height => RoomShellMeshes.Height;
    private static float Rail => RoomShellMeshes.RailHeight;

    public static Mesh Build(WallPaint paint, string name)
    {
        var b = new MeshBuilder();
        float z = BackZ - Thickness / 2f, upperH = Height - Rail, upperY = Rail + upperH / 2f;
        b.Box(paint.Lower, Place.At(V(0, Rail / 2f, z), V(HalfWidth * 2, Rail, Thickness)));
        if (paint.Window is { } w)
        {
            b.Box(paint.Upper, Place.At(V((-HalfWidth + w.Left) / 2f, upperY, z), V(w.Left + HalfWidth, upperH, Thickness)));
            b.Box(paint.Upper, Place.At(V((w.Right + HalfWidth) / 2f, upperY, z), V(HalfWidth - w.Right, upperH, Thickness)));
            b.Box(paint.Upper, Place.At(V(w.CenterX, (Rail + w.Bottom) / 2f, z), V(w.Width, w.Bottom - Rail, Thickness)));
            b.Box(paint.Upper, Place.At(V(w.CenterX, (w.Top + Height) / 2f, z), V(w.Width, Height - w.Top, Thickness)));
        }
        else b.Box(paint.Upper, Place.At(V(0, upperY, z), V(HalfWidth * 2, upperH, Thickness)));
        b.Box(paint.Trim, Place.At(V(0, Rail, BackZ + 0.03f), V(HalfWidth * 2, 0.07f, 0.07f)));
        b.Box(paint.Trim, Place.At(V(0, 0.07f, BackZ + 0.02f), V(HalfWidth * 2, 0.14f, 0.05f)));
        float depth = RoomShellMeshes.FrontZ - BackZ, midZ = (RoomShellMeshes.FrontZ + BackZ) / 2f;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            float x = side * (HalfWidth + Thickness / 2f);
            b.Box(paint.Lower, Place.At(V(x, Rail / 2f, midZ), V(Thickness, Rail, depth)));
            b.Box(paint.Upper, Place.At(V(x, upperY, midZ), V(Thickness, upperH, depth)));
            b.Box(paint.Trim, Place.At(V(side * (HalfWidth - 0.03f), Rail, midZ), V(0.07f, 0.07f, depth)));
            b.Box(paint.Trim, Place.At(V(side * (HalfWidth - 0.02f), 0.07f, midZ), V(0.05f, 0.14f, depth)));
        }
        return b.Build(name);
    }

    /// <summary>A window frame with a sill and cross bars, set into <paramref name="w"/>.</summary>
    public static MeshBuilder Frame(MeshBuilder b, WindowOpening w, Color trim)
    {
        float z = BackZ + 0.01f;
        b.Box(trim, Place.At(V(w.Left - 0.05f, w.CenterY, z), V(0.12f, w.Height + 0.2f, 0.14f)));
        b.Box(trim, Place.At(V(w.Right + 0.05f, w.CenterY, z), V(0.12f, w.Height + 0.2f, 0.14f)));
        b.Box(trim, Place.At(V(w.CenterX, w.Top + 0.05f, z), V(w.Width + 0.2f, 0.12f, 0.14f)));
        b.Box(trim, Place.At(V(w.CenterX, w.Bottom - 0.04f, BackZ + 0.08f), V(w.Width + 0.36f, 0.07f, 0.28f)));
        b.Box(trim, Place.At(V(w.CenterX, w.CenterY, BackZ - 0.05f), V(0.05f, w.Height, 0.05f)));
        b.Box(trim, Place.At(V(w.CenterX, w.CenterY + 0.1f, BackZ - 0.05f), V(w.Width, 0.05f, 0.05f)));
        return b;
    }

    /// <summary>
    /// A floor of square tiles over a bed that shows in the gaps between them; the tiles at the right and front edges
    /// are cut to the room. <paramref name="paint"/> colours the tile in column i, row j; tiles with a
    /// <paramref name="rounding"/> have soft edges.
    /// </summary>
    public static Mesh TileFloor(Color bed, float tile, float gap, Func<int, int, Color> paint, string name, float rounding = 0f)
    {
        var b = new MeshBuilder();
        float front = RoomShellMeshes.FrontZ, depth = front - BackZ;
        b.Box(bed, Place.At(V(0, -0.05f, (front + BackZ) / 2f), V(HalfWidth * 2, 0.06f, depth)));
        int across = (int)MathF.Ceiling(HalfWidth * 2 / tile), deep = (int)MathF.Ceiling(depth / tile);
        for (int i = 0; i < across; i++)
            for (int j = 0; j < deep; j++)
            {
                float x0 = -HalfWidth + i * tile, z0 = BackZ + j * tile;
                float x1 = MathF.Min(x0 + tile, HalfWidth), z1 = MathF.Min(z0 + tile, front);
                var size = V(x1 - x0 - gap, 0.05f, z1 - z0 - gap);
                var center = V((x0 + x1) / 2f, -0.025f, (z0 + z1) / 2f);
                if (rounding > 0f) b.RoundedBox(size, rounding, paint(i, j), Place.At(center), 1);
                else b.Box(paint(i, j), Place.At(center, size));
            }
        return b.Build(name);
    }
}
