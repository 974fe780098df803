/*
 * Paints five small pictures (a flag, a plane, a car, a tower and a boat) from distance-function
 * shapes, and lists them in a table with a caption and a tile colour each. The table holds the
 * painting methods, not finished pictures, so work starts only when a caller invokes an entry, and
 * each call paints afresh. Every method takes the same path: create a painter, lay shapes from
 * back to front, turn the result into a named picture. Shape coordinates are fractions of the
 * picture, with y growing downwards.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Art;

namespace PawHouse.Game.Services;

/// <summary>
/// The advert's pictures: one bright tile for each of the game's five mini games, painted on the first showing.
/// </summary>
internal static class AdvertCardArt
{
    private const int Size = 128;
    /// <summary>
    /// Outline width in the same fractional units as the shapes, so it scales with the picture:
    /// 0.03 of 128 is just under 4.
    /// </summary>
    private const float Edge = 0.03f;
    private static readonly Color Ink = Color.FromHex("#3B2A20");
    private static readonly Color Shine = new(1f, 1f, 1f, 0.7f);

    /// <summary>Caption, tile colour and icon of every mini game, in the order of the play room's buttons.</summary>
    public static readonly (string Caption, Color Tile, Func<Picture> Paint)[] Games =
    [
        ("赛跑", Color.FromHex("#FF8A65"), PaintFlag),
        ("飞行", Color.FromHex("#4FC3F7"), PaintPlane),
        ("驾驶", Color.FromHex("#FFCA28"), PaintCar),
        ("叠塔", Color.FromHex("#9CCC65"), PaintTower),
        ("划船", Color.FromHex("#7E8CE0"), PaintBoat),
    ];

    private static Vector2 V(float x, float y) => new(x, y);

    private static Picture PaintFlag()
    {
        var p = new IconPainter(Size);
        p.Fill(q => Sdf.Segment(q, V(0.27f, 0.14f), V(0.27f, 0.88f), 0.035f), Ink);
        Vector2[] cloth = [V(0.3f, 0.16f), V(0.82f, 0.2f), V(0.8f, 0.56f), V(0.3f, 0.52f)];
        // The colour function makes the chequers: columns 0.13 wide and rows 0.12 high are counted
        // from (0.3, 0.1), and an even sum is white. At (0.35, 0.2) both counts are 0, so white;
        // at (0.5, 0.2) the column is 1, so ink. The cloth's corners lie at or beyond that origin;
        // before it, the int cast would truncate towards zero and give a double-width cell.
        p.Outlined(q => Sdf.Polygon(q, cloth), Edge, Ink,
            q => ((int)((q.X - 0.3f) / 0.13f) + (int)((q.Y - 0.1f) / 0.12f)) % 2 == 0 ? Color.White : Ink);
        p.Fill(q => Sdf.Ellipse(q, V(0.5f, 0.9f), V(0.3f, 0.04f)), new Color(0, 0, 0, 0.18f));
        return p.ToPicture("AdvertRunner");
    }

    private static Picture PaintPlane()
    {
        var p = new IconPainter(Size);
        var white = IconPainter.Vertical(Color.White, Color.FromHex("#DCE7F2"), 0.3f, 0.7f);
        Vector2[] wing = [V(0.42f, 0.5f), V(0.6f, 0.5f), V(0.44f, 0.84f), V(0.34f, 0.84f)];
        Vector2[] tail = [V(0.12f, 0.28f), V(0.22f, 0.28f), V(0.32f, 0.48f), V(0.16f, 0.5f)];
        p.Outlined(q => Sdf.Polygon(q, tail), Edge, Ink, _ => Color.FromHex("#E5484D"));
        // Painted after the tail and before the wing, so the body hides the tail's root and the
        // wing lies across the body.
        p.Outlined(q => Sdf.Ellipse(q, V(0.5f, 0.5f), V(0.38f, 0.11f)), Edge, Ink, white);
        p.Outlined(q => Sdf.Polygon(q, wing), Edge, Ink, _ => Color.FromHex("#E5484D"));
        for (int i = 0; i < 3; i++)
        {
            var at = V(0.5f + i * 0.09f, 0.47f);
            p.Fill(q => Sdf.Circle(q, at, 0.026f), Color.FromHex("#2B97E6"));
        }
        return p.ToPicture("AdvertFlight");
    }

    private static Picture PaintCar()
    {
        var p = new IconPainter(Size);
        p.Outlined(q => Sdf.RoundedRect(q, V(0.5f, 0.41f), V(0.2f, 0.12f), 0.08f), Edge, Ink, _ => Color.FromHex("#BDE6FF"));
        // The body spans 0.58 ± 0.12, which is why its gradient runs from 0.46 to 0.7; move one
        // and the other must follow. It overlaps the cabin, whose lower edge is at 0.53.
        p.Outlined(q => Sdf.RoundedRect(q, V(0.5f, 0.58f), V(0.38f, 0.12f), 0.07f), Edge, Ink,
            IconPainter.Vertical(Color.FromHex("#FF6F61"), Color.FromHex("#D93A3A"), 0.46f, 0.7f));
        foreach (float x in (ReadOnlySpan<float>)[0.28f, 0.72f])
        {
            var at = V(x, 0.72f);
            p.Outlined(q => Sdf.Circle(q, at, 0.1f), Edge, Ink, _ => Color.FromHex("#4A4A4A"));
            p.Fill(q => Sdf.Circle(q, at, 0.04f), Color.FromHex("#D0D0D0"));
        }
        p.Fill(q => Sdf.Ellipse(q, V(0.3f, 0.52f), V(0.07f, 0.02f)), Shine);
        return p.ToPicture("AdvertDriving");
    }

    private static Picture PaintTower()
    {
        var p = new IconPainter(Size);
        (Vector2 At, string Hex)[] blocks = [(V(0.5f, 0.76f), "#42A5F5"), (V(0.45f, 0.54f), "#FFB74D"), (V(0.55f, 0.32f), "#EC407A")];
        // Blocks run from the bottom up, their centres 0.22 apart and each 0.2 high, shifted left
        // and right so the stack looks wobbly.
        foreach (var (at, hex) in blocks)
        {
            var c = at; var fill = Color.FromHex(hex);
            p.Outlined(q => Sdf.RoundedRect(q, c, V(0.26f, 0.1f), 0.03f), Edge, Ink, _ => fill);
            p.Fill(q => Sdf.RoundedRect(q, c - V(0.08f, 0.05f), V(0.12f, 0.018f), 0.018f), Shine);
        }
        return p.ToPicture("AdvertTower");
    }

    private static Picture PaintBoat()
    {
        var p = new IconPainter(Size);
        Vector2[] hull = [V(0.14f, 0.6f), V(0.86f, 0.6f), V(0.72f, 0.76f), V(0.28f, 0.76f)];
        Vector2[] sail = [V(0.52f, 0.16f), V(0.52f, 0.54f), V(0.8f, 0.54f)];
        Vector2[] jib = [V(0.48f, 0.24f), V(0.48f, 0.54f), V(0.28f, 0.54f)];
        // The mast comes first so that the hull, starting at 0.6, covers its foot at 0.62. The
        // sails stop at 0.52 and 0.48, either side of its centre line.
        p.Fill(q => Sdf.Segment(q, V(0.5f, 0.12f), V(0.5f, 0.62f), 0.025f), Ink);
        p.Outlined(q => Sdf.Polygon(q, sail), Edge, Ink, _ => Color.White);
        p.Outlined(q => Sdf.Polygon(q, jib), Edge, Ink, _ => Color.FromHex("#FFE082"));
        p.Outlined(q => Sdf.Polygon(q, hull), Edge, Ink, _ => Color.FromHex("#A8693D"));
        p.Fill(q => Sdf.RoundedRect(q, V(0.5f, 0.86f), V(0.42f, 0.05f), 0.05f), Color.FromHex("#2B97E6"));
        return p.ToPicture("AdvertBoat");
    }
}
