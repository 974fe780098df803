using System.Numerics;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// The texels of a square shadow map that some boxes can cover, as one rectangle (x, y from the map's bottom left, as
/// the framebuffer counts them). A caster writes depth only inside its box's footprint, so this is the part of the live
/// map its drawing changes.
/// </summary>
internal struct ShadowFootprint
{
    public int X0, Y0, X1, Y1;

    public readonly bool IsEmpty => X1 <= X0 || Y1 <= Y0;
    public readonly int Width => X1 - X0;
    public readonly int Height => Y1 - Y0;

    /// <summary>Grows to cover a mesh box (local bounds placed by <paramref name="world"/>) seen through the sun's orthographic view.</summary>
    public void Add(Vector3 min, Vector3 max, in Matrix4x4 world, in Matrix4x4 light, int size)
    {
        var toClip = world * light;
        float lx = float.MaxValue, ly = float.MaxValue, hx = float.MinValue, hy = float.MinValue;
        for (int c = 0; c < 8; c++)
        {
            var corner = new Vector3((c & 1) == 0 ? min.X : max.X, (c & 2) == 0 ? min.Y : max.Y, (c & 4) == 0 ? min.Z : max.Z);
            var p = Vector3.Transform(corner, toClip);
            (lx, ly, hx, hy) = (MathF.Min(lx, p.X), MathF.Min(ly, p.Y), MathF.Max(hx, p.X), MathF.Max(hy, p.Y));
        }
        // A texel to spare on each side: rasterisation touches the texels whose centres the edges cross.
        int x0 = Math.Clamp((int)MathF.Floor((lx * 0.5f + 0.5f) * size) - 1, 0, size);
        int y0 = Math.Clamp((int)MathF.Floor((ly * 0.5f + 0.5f) * size) - 1, 0, size);
        int x1 = Math.Clamp((int)MathF.Ceiling((hx * 0.5f + 0.5f) * size) + 1, 0, size);
        int y1 = Math.Clamp((int)MathF.Ceiling((hy * 0.5f + 0.5f) * size) + 1, 0, size);
        if (x1 <= x0 || y1 <= y0) return;
        if (IsEmpty) (X0, Y0, X1, Y1) = (x0, y0, x1, y1);
        else (X0, Y0, X1, Y1) = (Math.Min(X0, x0), Math.Min(Y0, y0), Math.Max(X1, x1), Math.Max(Y1, y1));
    }
}
