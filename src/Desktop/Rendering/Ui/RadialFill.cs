using System.Numerics;
using Raylib_cs;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// A radial fill: the part of a (textured) rectangle swept clockwise from twelve o'clock by the fill amount, as a
/// fan of triangles. The sweep is measured in the rectangle's own square space, so corners fall on whole steps. Each
/// triangle goes into Raylib's batch as a quad with a repeated corner: starting a triangle batch would drop the texture.
/// </summary>
internal static class RadialFill
{
    private const int Steps = 32; // a multiple of 8: the four corners sit on steps

    public static void Draw(uint textureId, Rectangle dest, Rectangle uv, float fill, Raylib_cs.Color color)
    {
        if (fill <= 0f) return;
        int steps = (int)MathF.Ceiling(fill * Steps);
        Rlgl.CheckRenderBatchLimit(steps * 4);
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        var previous = Edge(0f);
        for (int i = 1; i <= steps; i++)
        {
            var next = Edge(MathF.Min(i / (float)Steps, fill));
            Vertex(Vector2.Zero, dest, uv);
            Vertex(previous, dest, uv);
            Vertex(next, dest, uv);
            Vertex(next, dest, uv);
            previous = next;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Where the sweep at <paramref name="turn"/> (0–1) leaves the square −1…1 (y down).</summary>
    private static Vector2 Edge(float turn)
    {
        float a = turn * MathF.Tau;
        var d = new Vector2(MathF.Sin(a), -MathF.Cos(a));
        return d / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
    }

    private static void Vertex(Vector2 square, Rectangle dest, Rectangle uv)
    {
        var f = (square + Vector2.One) / 2f;
        Rlgl.TexCoord2f(uv.X + f.X * uv.Width, uv.Y + f.Y * uv.Height);
        Rlgl.Vertex2f(dest.X + f.X * dest.Width, dest.Y + f.Y * dest.Height);
    }
}
