/*
 * Paints the two pictures that the light switch swaps between. Both come from one routine, so the
 * lamp's outline stays identical and only the backdrop, shade colours and highlight change with
 * the state. Shapes are distance functions in units of the icon's size, with y growing downwards,
 * and later fills cover earlier ones.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Sleep;

/// <summary>The light switch's faces: a lit bedside lamp with its glow, and the same lamp dark under a moon.</summary>
public static class SleepIcons
{
    private const int Size = 128;
    private const float Edge = 0.04f;

    private static readonly Lazy<Picture> LazyLampOn = IconPainter.Aside("LampOn", Size, () => PaintLamp(lit: true));
    private static readonly Lazy<Picture> LazyLampOff = IconPainter.Aside("LampOff", Size, () => PaintLamp(lit: false));

    public static Picture LampOn => LazyLampOn.Value;
    public static Picture LampOff => LazyLampOff.Value;

    private static Picture PaintLamp(bool lit)
    {
        var p = new IconPainter(Size);
        if (lit)
        {
            p.Fill(q => Sdf.Circle(q, V(0.5f, 0.4f), 0.4f), SleepPalette.LampGlowOuter);
            p.Fill(q => Sdf.Circle(q, V(0.5f, 0.4f), 0.3f), SleepPalette.LampGlowInner);
        }
        else
        {
            // A crescent: the second circle, shifted up and right, bites into the first and leaves
            // its lower left side.
            p.Fill(q => Sdf.Subtract(Sdf.Circle(q, V(0.78f, 0.22f), 0.13f), Sdf.Circle(q, V(0.84f, 0.17f), 0.11f)), SleepPalette.Moon);
        }
        Vector2[] shade = [V(0.33f, 0.2f), V(0.67f, 0.2f), V(0.78f, 0.52f), V(0.22f, 0.52f)];
        // Taking 0.03 off the distance grows the polygon by that much and rounds its corners.
        float Shade(Vector2 q) => Sdf.Polygon(q, shade) - 0.03f;
        var shadeTop = lit ? SleepPalette.ShadeLitTop : SleepPalette.ShadeDarkTop;
        var shadeBottom = lit ? SleepPalette.ShadeLitBottom : SleepPalette.ShadeDarkBottom;
        // The stem spans y 0.52 to 0.80, so the foot and shade must be painted after it to hide
        // its ends.
        p.Fill(q => Sdf.RoundedRect(q, V(0.5f, 0.66f), V(0.035f, 0.14f), 0.02f) - Edge, Palette.TextInk);
        p.Fill(q => Sdf.RoundedRect(q, V(0.5f, 0.66f), V(0.035f, 0.14f), 0.02f), SleepPalette.LampStem);
        p.Outlined(q => Sdf.RoundedRect(q, V(0.5f, 0.84f), V(0.2f, 0.055f), 0.05f), Edge, Palette.TextInk,
            IconPainter.Vertical(SleepPalette.LampFootTop, SleepPalette.LampFootBottom, 0.78f, 0.9f));
        p.Outlined(Shade, Edge, Palette.TextInk, IconPainter.Vertical(shadeTop, shadeBottom, 0.2f, 0.52f));
        p.Fill(q => Sdf.Ellipse(q, V(0.42f, 0.3f), V(0.07f, 0.025f), -20f), Color.White.WithAlpha(lit ? 0.75f : 0.35f));
        return p.ToPicture(lit ? "LampOn" : "LampOff");
    }
}
