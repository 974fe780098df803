/*
 * Paints six icons from signed distance shapes and keeps each picture in a Lazy, so repeated reads
 * return the same one. Each paint method stacks layers on its own IconPainter, where a later layer
 * covers an earlier one, and then turns the result into a picture. Shape coordinates run from 0 to
 * 1 across the icon with Y pointing down. The coin and crystal can also be registered with a
 * UiSystem for use inside label text.
 */
using System.Numerics;
using PawHouse.Engine;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Kit.Art;

/// <summary>The currency and need icons, painted once on first use and shared by every scene.</summary>
public static class Icons
{
    /// <summary>
    /// Label texts refer to these numbers in their sprite tags, so changing one means changing the
    /// texts as well.
    /// </summary>
    public const int CoinSprite = 22;
    public const int CrystalSprite = 23;

    private const int Size = 128;
    /// <summary>
    /// In the same 0 to 1 units as the shapes: 0.035 of 128 pixels is about 4.5 pixels.
    /// </summary>
    private const float Edge = 0.035f;

    private static readonly Lazy<Picture> LazyCoin = IconPainter.Aside("Coin", Size, PaintCoin);
    private static readonly Lazy<Picture> LazyCrystal = IconPainter.Aside("Crystal", Size, PaintCrystal);
    private static readonly Lazy<Picture> LazyHeart = IconPainter.Aside("Heart", Size, PaintHeart);
    private static readonly Lazy<Picture> LazyBone = IconPainter.Aside("Bone", Size, PaintBone);
    private static readonly Lazy<Picture> LazyDroplet = IconPainter.Aside("Droplet", Size, PaintDroplet);
    private static readonly Lazy<Picture> LazyMoon = IconPainter.Aside("Moon", Size, PaintMoon);

    public static Picture Coin => LazyCoin.Value;
    public static Picture Crystal => LazyCrystal.Value;
    public static Picture Heart => LazyHeart.Value;
    public static Picture Bone => LazyBone.Value;
    public static Picture Droplet => LazyDroplet.Value;
    public static Picture Moon => LazyMoon.Value;

    /// <summary>Makes the coin and crystal available to labels as "&lt;sprite index=22/23&gt;".</summary>
    public static void RegisterInlineSprites(UiSystem ui)
    {
        // Reading the properties forces both pictures to be ready here, before any label asks for
        // them.
        ui.SetInlineSprite(CoinSprite, Coin);
        ui.SetInlineSprite(CrystalSprite, Crystal);
    }

    private static Picture PaintCoin()
    {
        var p = new IconPainter(Size);
        var c = V(0.5f, 0.48f);
        // Slightly larger and 0.035 lower than the coin, so it shows as a rim below; it must be
        // painted first.
        p.Fill(q => Sdf.Circle(q, c + V(0, 0.035f), 0.44f), Palette.CoinShadow);
        p.Outlined(q => Sdf.Circle(q, c, 0.42f), Edge, Palette.CoinEdge,
            IconPainter.Vertical(Palette.CoinTop, Palette.CoinBottom, 0.1f, 0.9f));
        // Taking the absolute distance turns the disc's border into a ring, here from radius 0.29
        // to 0.33. A point 0.32 from the centre gives 0.01 - 0.02 = -0.01, which is inside. The
        // face painted next has radius 0.29 and meets the ring's inner side.
        p.Fill(q => MathF.Abs(Sdf.Circle(q, c, 0.31f)) - 0.02f, Palette.CoinRing);
        p.Fill(q => Sdf.Circle(q, c, 0.29f), IconPainter.Vertical(Palette.CoinFaceTop, Palette.CoinFaceBottom, 0.2f, 0.8f));
        var paw = Palette.CoinPaw;
        p.Fill(q => Sdf.Ellipse(q, c + V(0, 0.07f), V(0.1f, 0.085f)), paw);
        foreach (var toe in (ReadOnlySpan<Vector2>)[V(-0.12f, -0.05f), V(-0.045f, -0.11f), V(0.045f, -0.11f), V(0.12f, -0.05f)])
            p.Fill(q => Sdf.Circle(q, c + toe, 0.042f), paw);
        p.Fill(q => Sdf.Ellipse(q, V(0.33f, 0.27f), V(0.1f, 0.045f), -40f), Palette.BrightGlint);
        p.Fill(q => Sdf.Circle(q, V(0.24f, 0.4f), 0.025f), Palette.BrightGlint);
        return p.ToPicture("Coin");
    }

    private static Picture PaintCrystal()
    {
        var p = new IconPainter(Size);
        // The facets below repeat these corners and together cover the whole outline, so a moved
        // corner must be moved there too.
        Vector2[] outline = [V(0.28f, 0.18f), V(0.72f, 0.18f), V(0.91f, 0.4f), V(0.5f, 0.9f), V(0.09f, 0.4f)];
        p.Outlined(q => Sdf.Polygon(q, outline), Edge, Palette.CrystalEdge, _ => Palette.CrystalBody);
        Facet(p, [V(0.28f, 0.18f), V(0.72f, 0.18f), V(0.91f, 0.4f), V(0.09f, 0.4f)], Palette.CrystalCrown);
        // Lies within the crown, so it has to be painted after it.
        Facet(p, [V(0.39f, 0.18f), V(0.61f, 0.18f), V(0.69f, 0.4f), V(0.31f, 0.4f)], Palette.CrystalTable);
        Facet(p, [V(0.09f, 0.4f), V(0.31f, 0.4f), V(0.5f, 0.9f)], Palette.CrystalLeft);
        Facet(p, [V(0.31f, 0.4f), V(0.69f, 0.4f), V(0.5f, 0.9f)], Palette.CrystalFront);
        Facet(p, [V(0.69f, 0.4f), V(0.91f, 0.4f), V(0.5f, 0.9f)], Palette.CrystalRight);
        p.Fill(q => Sdf.Ellipse(q, V(0.33f, 0.27f), V(0.07f, 0.03f), -20f), Palette.BrightGlint);
        return p.ToPicture("Crystal");
    }

    /// <summary>
    /// Takes an array because the lambda captures the corners, and a span cannot be captured; the
    /// array converts to a span when Polygon is called.
    /// </summary>
    private static void Facet(IconPainter p, Vector2[] corners, Color color) =>
        p.Fill(q => Sdf.Polygon(q, corners), color);

    private static Picture PaintHeart()
    {
        var p = new IconPainter(Size);
        // Size 0.3 gives a heart about 0.72 wide, reaching from roughly 0.17 down to 0.83, so the
        // gradient's range of 0.15 to 0.85 spans all of it.
        p.Outlined(q => Sdf.Heart(q, V(0.5f, 0.5f), 0.3f), Edge, Palette.HeartEdge,
            IconPainter.Vertical(Palette.HeartTop, Palette.HeartBottom, 0.15f, 0.85f));
        p.Fill(q => Sdf.Ellipse(q, V(0.32f, 0.33f), V(0.08f, 0.045f), -45f), Palette.BrightGlint);
        return p.ToPicture("Heart");
    }

    private static Picture PaintBone()
    {
        var p = new IconPainter(Size);
        var c = V(0.5f, 0.5f);
        float Shape(Vector2 q)
        {
            // Turning the sample point by 35 degrees turns the drawn bone the other way: the right
            // end, at (0.73, 0.5) before turning, appears near (0.69, 0.37), so the bone rises to
            // the right.
            q = Sdf.Rotate(q - c, 35f) + c;
            float ends = MathF.Min(MathF.Min(Sdf.Circle(q, V(0.27f, 0.41f), 0.1f), Sdf.Circle(q, V(0.27f, 0.59f), 0.1f)),
                MathF.Min(Sdf.Circle(q, V(0.73f, 0.41f), 0.1f), Sdf.Circle(q, V(0.73f, 0.59f), 0.1f)));
            // The four knobs join with a plain minimum, which keeps the notch between each pair,
            // while the shaft blends into them over 0.04.
            return Sdf.SmoothUnion(Sdf.Segment(q, V(0.3f, 0.5f), V(0.7f, 0.5f), 0.085f), ends, 0.04f);
        }
        p.Outlined(Shape, Edge, Palette.BoneEdge,
            IconPainter.Vertical(Palette.BoneTop, Palette.BoneBottom, 0.2f, 0.8f));
        // Needs the same turn as Shape, or the glint would not run along the bone.
        p.Fill(q => Sdf.Segment(Sdf.Rotate(q - c, 35f) + c, V(0.36f, 0.46f), V(0.6f, 0.46f), 0.018f), Palette.BrightGlint);
        return p.ToPicture("Bone");
    }

    private static Picture PaintDroplet()
    {
        var p = new IconPainter(Size);
        // The two base corners lie about 0.23 from the circle's centre, inside its radius of 0.28,
        // so only the sloping sides and the point show.
        Vector2[] tip = [V(0.5f, 0.1f), V(0.71f, 0.5f), V(0.29f, 0.5f)];
        float Shape(Vector2 q) => Sdf.SmoothUnion(Sdf.Circle(q, V(0.5f, 0.6f), 0.28f), Sdf.Polygon(q, tip), 0.06f);
        p.Outlined(Shape, Edge, Palette.DropletEdge,
            IconPainter.Vertical(Palette.DropletTop, Palette.DropletBottom, 0.15f, 0.9f));
        p.Fill(q => Sdf.Ellipse(q, V(0.39f, 0.6f), V(0.045f, 0.1f), 15f), Palette.BrightGlint);
        p.Fill(q => Sdf.Circle(q, V(0.42f, 0.43f), 0.025f), Palette.BrightGlint);
        return p.ToPicture("Droplet");
    }

    private static Picture PaintMoon()
    {
        var p = new IconPainter(Size);
        // Cuts the second circle out of the first to leave a crescent. At (0.6, 0.4) the distances
        // are about -0.17 and -0.25, and the larger of -0.17 and 0.25 is positive, so the point is
        // outside.
        float Shape(Vector2 q) => Sdf.Subtract(Sdf.Circle(q, V(0.46f, 0.52f), 0.35f), Sdf.Circle(q, V(0.63f, 0.4f), 0.28f));
        p.Outlined(Shape, Edge, Palette.MoonEdge,
            IconPainter.Vertical(Palette.MoonTop, Palette.MoonBottom, 0.15f, 0.9f));
        var star = Palette.MoonStar;
        // Painted after the moon because the lower star overlaps its rim; the upper one sits in
        // the cut-out.
        foreach (var (at, r) in (ReadOnlySpan<(Vector2, float)>)[(V(0.78f, 0.68f), 0.075f), (V(0.8f, 0.3f), 0.05f)])
        {
            var s = at; var size = r;
            p.Outlined(q => Sparkle(q, s, size), 0.02f, Palette.MoonEdge, _ => star);
        }
        return p.ToPicture("Moon");
    }

    /// <summary>
    /// Crosses a wide and a tall thin ellipse into a four-pointed star. The blend scales with r, so
    /// both sizes keep the same look: r = 0.075 gives arms 0.0225 thick to each side and a blend of
    /// 0.03.
    /// </summary>
    private static float Sparkle(Vector2 q, Vector2 at, float r) =>
        Sdf.SmoothUnion(Sdf.Ellipse(q, at, V(r, r * 0.3f)), Sdf.Ellipse(q, at, V(r * 0.3f, r)), r * 0.4f);
}
