/*
 * Paints two mirrored arrow pictures from one outline, each made through a Lazy, so repeated reads
 * of Left or Right return the same Picture.
 */
using System.Numerics;
using PawHouse.Engine;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Kit.Art;

/// <summary>The fat white steering arrows of the car's and the boat's left and right buttons.</summary>
public static class SteerIcons
{
    private const int Size = 96;

    private static readonly Lazy<Picture> LazyLeft = IconPainter.Aside("ArrowLeft", Size, () => Arrow(-1f, "ArrowLeft"));
    private static readonly Lazy<Picture> LazyRight = IconPainter.Aside("ArrowRight", Size, () => Arrow(1f, "ArrowRight"));

    public static Picture Left => LazyLeft.Value;
    public static Picture Right => LazyRight.Value;

    private static Picture Arrow(float side, string name)
    {
        var p = new IconPainter(Size);
        // Multiplying each x offset by side mirrors the outline about 0.5: the tip lands at 0.2
        // for side -1 and at 0.8 for side 1.
        Vector2[] shape = [V(0.5f + 0.3f * side, 0.5f), V(0.5f - 0.12f * side, 0.18f), V(0.5f - 0.12f * side, 0.36f),
            V(0.5f - 0.32f * side, 0.36f), V(0.5f - 0.32f * side, 0.64f), V(0.5f - 0.12f * side, 0.64f), V(0.5f - 0.12f * side, 0.82f)];
        Vector2[] shade = new Vector2[shape.Length];
        for (int i = 0; i < shape.Length; i++) shade[i] = shape[i] + V(0, 0.04f);
        // Subtracting 0.03 grows the polygon and rounds its corners. The shade goes first so the
        // white arrow covers all but its shifted edge.
        p.Fill(q => Sdf.Polygon(q, shade) - 0.03f, Palette.IconShade);
        p.Fill(q => Sdf.Polygon(q, shape) - 0.03f, Color.White);
        return p.ToPicture(name);
    }
}
