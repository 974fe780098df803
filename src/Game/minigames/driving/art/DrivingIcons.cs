/*
 * Paints the driving screen's icons from signed distance shapes, each on first use, and keeps the
 * finished picture for later reads. A public property reads its Lazy, which runs the matching
 * Paint method once. Shapes are given in fractions of the picture, with y growing downwards. Fills
 * are laid in order, later ones covering earlier ones, so shades and outlines have to be painted
 * first.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.MiniGames.Driving.Art;

/// <summary>The driving screen's icons: the pedals, reverse and the fuel can of the fuel bar (the steering arrows are the kit's).</summary>
public static class DrivingIcons
{
    private const int Size = 96;

    /// <summary>
    /// Lazy also keeps a failure: if a painter throws, later reads throw the same exception instead
    /// of painting again.
    /// </summary>
    private static readonly Lazy<Picture> LazyGas = new(PaintGas);
    private static readonly Lazy<Picture> LazyBrake = new(PaintBrake);
    private static readonly Lazy<Picture> LazyReverse = new(PaintReverse);
    private static readonly Lazy<Picture> LazyFuelCan = new(PaintFuelCan);

    public static Picture Gas => LazyGas.Value;
    public static Picture Brake => LazyBrake.Value;
    public static Picture Reverse => LazyReverse.Value;
    public static Picture FuelCan => LazyFuelCan.Value;

    /// <summary>Two chevrons pointing up the road: go.</summary>
    private static Picture PaintGas()
    {
        var p = new IconPainter(Size);
        // The tip is at y − 0.06 and both ends at y + 0.16, so y = 0.3 puts the tip at 0.24 and
        // the ends at 0.46, pointing up.
        float Chevron(Vector2 q, float y) =>
            Sdf.Union(Sdf.Segment(q, V(0.26f, y + 0.16f), V(0.5f, y - 0.06f), 0.075f), Sdf.Segment(q, V(0.5f, y - 0.06f), V(0.74f, y + 0.16f), 0.075f));
        float Both(Vector2 q) => Sdf.Union(Chevron(q, 0.3f), Chevron(q, 0.56f));
        // Taking 0.04 from the sample point moves the shape down by 0.04; the white fill on top
        // leaves just a shaded lower edge.
        p.Fill(q => Both(q - V(0, 0.04f)), Palette.IconShade);
        p.Fill(Both, Color.White);
        return p.ToPicture("Gas");
    }

    /// <summary>A stop sign: an octagon with a bar.</summary>
    private static Picture PaintBrake()
    {
        var p = new IconPainter(Size);
        var octagon = new Vector2[8];
        for (int i = 0; i < 8; i++)
        {
            // The half step starts the corners at 22.5° instead of 0°, which gives the sign a flat
            // top and flat sides.
            float a = (i + 0.5f) * MathF.PI / 4f;
            octagon[i] = V(0.5f + 0.36f * MathF.Cos(a), 0.5f + 0.36f * MathF.Sin(a));
        }
        var shaded = new Vector2[8];
        // Here the corners themselves move, so the offset is added, where the other icons subtract
        // it from the sample point.
        for (int i = 0; i < 8; i++) shaded[i] = octagon[i] + V(0, 0.04f);
        p.Fill(q => Sdf.Polygon(q, shaded), Palette.IconShade);
        p.Fill(q => Sdf.Polygon(q, octagon), Color.White);
        p.Fill(q => Sdf.RoundedRect(q, V(0.5f, 0.5f), V(0.2f, 0.06f), 0.04f), DrivingPalette.BrakeBar);
        return p.ToPicture("Brake");
    }

    /// <summary>A curved arrow turning back.</summary>
    private static Picture PaintReverse()
    {
        var p = new IconPainter(Size);
        // The absolute distance to the circle less 0.065 makes a band 0.13 wide around radius
        // 0.24; the rectangle cuts away its upper left, where the arrowhead goes.
        float Ring(Vector2 q) => Sdf.Subtract(MathF.Abs(Sdf.Circle(q, V(0.5f, 0.52f), 0.24f)) - 0.065f, Sdf.RoundedRect(q, V(0.3f, 0.35f), V(0.2f, 0.17f), 0f));
        Vector2[] head = [V(0.16f, 0.28f), V(0.44f, 0.2f), V(0.3f, 0.46f)];
        p.Fill(q => Sdf.Union(Ring(q - V(0, 0.04f)), Sdf.Polygon(q - V(0, 0.04f), head)), Palette.IconShade);
        p.Fill(q => Sdf.Union(Ring(q), Sdf.Polygon(q, head)), Color.White);
        return p.ToPicture("Reverse");
    }

    private static Picture PaintFuelCan()
    {
        var p = new IconPainter(Size);
        var red = DrivingPalette.CanRed;
        var dark = DrivingPalette.CanIconDark;
        // The dark body is 0.03 larger than the red one and centred 0.02 lower, so it shows as an
        // outline that is heaviest at the bottom.
        p.Fill(q => Sdf.RoundedRect(q, V(0.48f, 0.58f), V(0.3f, 0.33f), 0.08f), dark);
        p.Fill(q => Sdf.RoundedRect(q, V(0.48f, 0.56f), V(0.27f, 0.3f), 0.07f), IconPainter.Vertical(DrivingPalette.CanIconTop, red, 0.3f, 0.85f));
        p.Fill(q => Sdf.Segment(q, V(0.3f, 0.4f), V(0.66f, 0.74f), 0.035f), dark);
        p.Fill(q => Sdf.Segment(q, V(0.66f, 0.4f), V(0.3f, 0.74f), 0.035f), dark);
        // Subtracting the smaller rectangle leaves a hollow loop for the handle.
        p.Fill(q => Sdf.Subtract(Sdf.RoundedRect(q, V(0.36f, 0.2f), V(0.13f, 0.07f), 0.05f), Sdf.RoundedRect(q, V(0.36f, 0.21f), V(0.07f, 0.03f), 0.02f)), dark);
        p.Fill(q => Sdf.RoundedRect(q, V(0.7f, 0.19f), V(0.07f, 0.09f), 0.03f), Palette.Gold);
        return p.ToPicture("FuelCan");
    }
}
