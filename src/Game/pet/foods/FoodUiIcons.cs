/*
 * Paints the interface icons and offers each as a property over a lazy picture, so repeated reads
 * return the same one. A painter stacks signed distance shapes on an IconPainter from back to
 * front, in coordinates from about 0 to 1 with y growing downwards, and turns the result into a
 * named picture. Both arrows come from one painter that mirrors its input, while the other icons
 * have a painter each.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Foods;

/// <summary>The icons of the food selector, the shop and its offers: bag, arrows, lock, hint bulb, advert and close.</summary>
public static class FoodUiIcons
{
    private const int Size = 128;
    private const float Edge = 0.035f;

    private static readonly Lazy<Picture> LazyShop = IconPainter.Aside("ShopBag", Size, PaintShop);
    /// <summary>
    /// The arrow painter takes arguments, so a lambda supplies them; the sign of the second one
    /// picks the side the arrow points to.
    /// </summary>
    private static readonly Lazy<Picture> LazyNext = IconPainter.Aside("ArrowNext", Size, () => PaintArrow("ArrowNext", 1f));
    private static readonly Lazy<Picture> LazyPrev = IconPainter.Aside("ArrowPrev", Size, () => PaintArrow("ArrowPrev", -1f));
    private static readonly Lazy<Picture> LazyLock = IconPainter.Aside("Lock", Size, PaintLock);
    private static readonly Lazy<Picture> LazyHint = IconPainter.Aside("HintBulb", Size, PaintHint);
    private static readonly Lazy<Picture> LazyWatch = IconPainter.Aside("WatchAdvert", Size, PaintWatch);
    private static readonly Lazy<Picture> LazyClose = IconPainter.Aside("Close", Size, PaintClose);

    public static Picture Shop => LazyShop.Value;
    public static Picture Next => LazyNext.Value;
    public static Picture Prev => LazyPrev.Value;
    public static Picture Lock => LazyLock.Value;
    public static Picture Hint => LazyHint.Value;
    public static Picture Watch => LazyWatch.Value;
    public static Picture Close => LazyClose.Value;

    /// <summary>
    /// Unlike the food icons' version it has no default range, so each call states where its blend
    /// starts and ends.
    /// </summary>
    private static Func<Vector2, Color> Gradient(Color top, Color bottom, float y0, float y1) =>
        IconPainter.Vertical(top, bottom, y0, y1);

    private static Picture PaintShop()
    {
        var p = new IconPainter(Size);
        var edge = FoodPalette.BagEdge;
        // A ring around radius 0.17, cut off below y 0.38. The bag's top edge lies higher, at
        // about 0.34, so the bag painted next hides the cut ends.
        p.Fill(q => Sdf.Intersect(MathF.Abs(Sdf.Circle(q, V(0.5f, 0.36f), 0.17f)) - 0.035f, q.Y - 0.38f), edge);
        p.Fill(q => Sdf.Intersect(MathF.Abs(Sdf.Circle(q, V(0.5f, 0.36f), 0.17f)) - 0.015f, q.Y - 0.38f), FoodPalette.BagHandle);
        Vector2[] bag = [V(0.2f, 0.36f), V(0.8f, 0.36f), V(0.86f, 0.86f), V(0.14f, 0.86f)];
        // Subtracting 0.02 grows the polygon by that much on all sides and rounds its corners.
        p.Outlined(q => Sdf.Polygon(q, bag) - 0.02f, Edge, edge, Gradient(FoodPalette.BagTop, FoodPalette.BagBottom, 0.35f, 0.9f));
        p.Fill(q => Sdf.RoundedRect(q, V(0.5f, 0.44f), V(0.3f, 0.03f), 0.02f), FoodPalette.BagBand);
        var paw = FoodPalette.BagPaw;
        p.Fill(q => Sdf.Ellipse(q, V(0.5f, 0.69f), V(0.09f, 0.075f)), paw);
        // Toes are offsets from (0.5, 0.67), so the first lands at (0.4, 0.61). To move the paw,
        // shift that point and the pad's centre together.
        foreach (var toe in (ReadOnlySpan<Vector2>)[V(-0.1f, -0.06f), V(-0.035f, -0.115f), V(0.035f, -0.115f), V(0.1f, -0.06f)])
        {
            var at = V(0.5f, 0.67f) + toe;
            p.Fill(q => Sdf.Circle(q, at, 0.035f), paw);
        }
        return p.ToPicture("ShopBag");
    }

    private static Picture PaintArrow(string name, float direction)
    {
        var p = new IconPainter(Size);
        // Mirrors the sampled point, not the shape: the tip is defined at x 0.64, so with a
        // negative direction it appears at 0.36. Zero mirrors as well.
        Vector2 Flip(Vector2 q) => direction > 0 ? q : V(1f - q.X, q.Y);
        // The two strokes meet at the tip (0.64, 0.5), and the small blend softens the inner
        // corner.
        float Chevron(Vector2 q) => Sdf.SmoothUnion(Sdf.Segment(Flip(q), V(0.38f, 0.24f), V(0.64f, 0.5f), 0.09f),
            Sdf.Segment(Flip(q), V(0.64f, 0.5f), V(0.38f, 0.76f), 0.09f), 0.02f);
        p.Outlined(Chevron, Edge, FoodPalette.ArrowEdge, Gradient(FoodPalette.ArrowTop, FoodPalette.ArrowBottom, 0.2f, 0.8f));
        return p.ToPicture(name);
    }

    private static Picture PaintLock()
    {
        var p = new IconPainter(Size);
        var edge = FoodPalette.LockEdge;
        // The ring is cut at y 0.48 while the body begins at 0.44, so the body, painted
        // afterwards, covers the shackle's ends.
        p.Fill(q => Sdf.Intersect(MathF.Abs(Sdf.Circle(q, V(0.5f, 0.4f), 0.18f)) - 0.055f, q.Y - 0.48f), edge);
        // The same ring with a half thickness of 0.03 instead of 0.055 leaves a border of 0.025 on
        // both sides.
        p.Fill(q => Sdf.Intersect(MathF.Abs(Sdf.Circle(q, V(0.5f, 0.4f), 0.18f)) - 0.03f, q.Y - 0.48f), FoodPalette.LockShackle);
        p.Outlined(q => Sdf.RoundedRect(q, V(0.5f, 0.66f), V(0.3f, 0.22f), 0.06f), Edge, edge, Gradient(FoodPalette.LockTop, FoodPalette.LockBottom, 0.45f, 0.9f));
        // The keyhole is a disc joined with a stroke that starts at the disc's centre and runs
        // down.
        p.Fill(q => MathF.Min(Sdf.Circle(q, V(0.5f, 0.62f), 0.055f), Sdf.Segment(q, V(0.5f, 0.62f), V(0.5f, 0.75f), 0.025f)), edge);
        return p.ToPicture("Lock");
    }

    private static Picture PaintHint()
    {
        var p = new IconPainter(Size);
        // The halo must come first, or it would tint the bulb.
        p.Fill(q => Sdf.Circle(q, V(0.5f, 0.42f), 0.4f), FoodPalette.HintGlow);
        var edge = FoodPalette.BulbEdge;
        // A wide blend of 0.08 lets the round glass flow into its neck; the base is painted later
        // over the neck's lower end.
        p.Outlined(q => Sdf.SmoothUnion(Sdf.Circle(q, V(0.5f, 0.4f), 0.24f), Sdf.RoundedRect(q, V(0.5f, 0.64f), V(0.1f, 0.08f), 0.02f), 0.08f),
            Edge, edge, Gradient(FoodPalette.BulbTop, FoodPalette.BulbBottom, 0.2f, 0.7f));
        p.Outlined(q => Sdf.RoundedRect(q, V(0.5f, 0.8f), V(0.11f, 0.07f), 0.03f), Edge, FoodPalette.BulbBaseEdge, Gradient(FoodPalette.BulbBaseTop, FoodPalette.BulbBaseBottom, 0.73f, 0.87f));
        // With the next stroke this forms a filament shaped like an upturned V, meeting at (0.5,
        // 0.5).
        p.Fill(q => Sdf.Segment(q, V(0.44f, 0.58f), V(0.5f, 0.5f), 0.015f), edge);
        p.Fill(q => Sdf.Segment(q, V(0.5f, 0.5f), V(0.56f, 0.58f), 0.015f), edge);
        p.Fill(q => Sdf.Ellipse(q, V(0.4f, 0.3f), V(0.05f, 0.08f), 30f), FoodPalette.BulbShine);
        return p.ToPicture("HintBulb");
    }

    private static Picture PaintWatch()
    {
        var p = new IconPainter(Size);
        var edge = FoodPalette.AdvertEdge;
        p.Outlined(q => Sdf.RoundedRect(q, V(0.5f, 0.52f), V(0.38f, 0.28f), 0.08f), Edge, edge, Gradient(FoodPalette.AdvertTop, FoodPalette.AdvertBottom, 0.25f, 0.8f));
        // The two aerials mirror each other around x 0.5 and end just above the screen, whose top
        // is at y 0.24.
        p.Fill(q => Sdf.Segment(q, V(0.4f, 0.2f), V(0.32f, 0.1f), 0.02f), edge);
        p.Fill(q => Sdf.Segment(q, V(0.6f, 0.2f), V(0.68f, 0.1f), 0.02f), edge);
        // A triangle pointing right, grown by 0.02 so that its corners are round.
        p.Fill(q => Sdf.Polygon(q, [V(0.42f, 0.38f), V(0.66f, 0.52f), V(0.42f, 0.66f)]) - 0.02f, Color.White);
        return p.ToPicture("WatchAdvert");
    }

    private static Picture PaintClose()
    {
        var p = new IconPainter(Size);
        // Both diagonals are joined into one shape before outlining; outlined one by one, the
        // second would draw its edge across the first.
        float Cross(Vector2 q) => MathF.Min(Sdf.Segment(q, V(0.3f, 0.3f), V(0.7f, 0.7f), 0.075f), Sdf.Segment(q, V(0.7f, 0.3f), V(0.3f, 0.7f), 0.075f));
        p.Outlined(Cross, Edge, FoodPalette.CloseEdge, _ => Color.White);
        return p.ToPicture("Close");
    }
}
