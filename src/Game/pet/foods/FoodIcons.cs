/*
 * Draws the food pictures from signed distance functions, which are negative inside a shape, and
 * hands them out by food id. Of reads a lazy entry of Pictures, whose painter then layers shapes
 * on an IconPainter and returns the finished picture. Shape coordinates run from about 0 to 1 with
 * y growing downwards, and later layers cover earlier ones, so the order of calls inside a painter
 * matters. Size, Edge and Gradient are shared by the painters.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Foods;

/// <summary>
/// A picture for every food of the catalogue, in food-id order, painted once on first use: an apple, a drumstick,
/// a fish, a cake, a sausage, the medicine (a pill bottle with a red cross), the poison (a bubbling green flask
/// with a skull) and the mango.
/// </summary>
public static partial class FoodIcons
{
    internal const int Size = 128;
    /// <summary>
    /// Outline width in the same units as the shape coordinates, not in pixels.
    /// </summary>
    internal const float Edge = 0.035f;

    /// <summary>
    /// The index is the food id, so the medicine, poison and mango must stay at 5, 6 and 7. An id
    /// outside 0 to 7 makes Of throw.
    /// </summary>
    private static readonly Lazy<Picture>[] Pictures =
    [
        IconPainter.Aside("FoodApple", Size, PaintApple), IconPainter.Aside("FoodDrumstick", Size, PaintDrumstick),
        IconPainter.Aside("FoodFish", Size, PaintFish), IconPainter.Aside("FoodCake", Size, PaintCake),
        IconPainter.Aside("FoodSausage", Size, PaintSausage), IconPainter.Aside("FoodMedicine", Size, PaintMedicine),
        IconPainter.Aside("FoodPoison", Size, PaintPoison), IconPainter.Aside("FoodMango", Size, PaintMango),
    ];

    public static int Count => Pictures.Length;

    /// <summary>The picture of food <paramref name="id"/>.</summary>
    public static Picture Of(int id) => Pictures[id].Value;

    internal static Func<Vector2, Color> Gradient(Color top, Color bottom, float y0 = 0.15f, float y1 = 0.9f) =>
        IconPainter.Vertical(top, bottom, y0, y1);

    private static Picture PaintApple()
    {
        var p = new IconPainter(Size);
        // Two overlapping circles blend into one fruit, then a small circle is cut from the top to
        // leave the dent where the stem stands.
        float Body(Vector2 q) => Sdf.Subtract(
            Sdf.SmoothUnion(Sdf.Circle(q, V(0.38f, 0.58f), 0.27f), Sdf.Circle(q, V(0.62f, 0.58f), 0.27f), 0.08f),
            Sdf.Circle(q, V(0.5f, 0.27f), 0.07f));
        // The same stroke is drawn twice, wide and dark, then narrow and lighter, which leaves a
        // dark rim.
        p.Fill(q => Sdf.Segment(q, V(0.5f, 0.34f), V(0.54f, 0.12f), 0.045f), FoodPalette.AppleStemEdge);
        p.Fill(q => Sdf.Segment(q, V(0.5f, 0.34f), V(0.54f, 0.12f), 0.022f), FoodPalette.AppleStem);
        p.Outlined(q => Sdf.Ellipse(q, V(0.68f, 0.19f), V(0.13f, 0.055f), -25f), Edge * 0.8f, FoodPalette.LeafEdge,
            Gradient(FoodPalette.AppleLeafTop, FoodPalette.LeafBottom, 0.12f, 0.26f));
        p.Outlined(Body, Edge, FoodPalette.Maroon, Gradient(FoodPalette.AppleTop, FoodPalette.AppleBottom, 0.3f, 0.9f));
        p.Fill(q => Sdf.Ellipse(q, V(0.33f, 0.5f), V(0.055f, 0.11f), 18f), Palette.Glint);
        p.Fill(q => Sdf.Circle(q, V(0.37f, 0.35f), 0.025f), Palette.Glint);
        return p.ToPicture("FoodApple");
    }

    private static Picture PaintDrumstick()
    {
        var p = new IconPainter(Size);
        // The two knobs mirror each other across the diagonal. Min joins them without blending, so
        // the cleft between them stays sharp, while the smooth union melts them into the shaft.
        float Bone(Vector2 q) => Sdf.SmoothUnion(Sdf.Segment(q, V(0.56f, 0.56f), V(0.76f, 0.76f), 0.055f),
            MathF.Min(Sdf.Circle(q, V(0.83f, 0.74f), 0.065f), Sdf.Circle(q, V(0.74f, 0.83f), 0.065f)), 0.03f);
        p.Outlined(Bone, Edge, FoodPalette.DrumstickBoneEdge, Gradient(FoodPalette.DrumstickBoneTop, FoodPalette.DrumstickBoneBottom, 0.55f, 0.9f));
        // Drawn after the bone so that the meat hides the shaft's inner end at (0.56, 0.56).
        p.Outlined(q => Sdf.Ellipse(q, V(0.42f, 0.42f), V(0.3f, 0.23f), -42f), Edge, FoodPalette.MeatEdge,
            Gradient(FoodPalette.MeatTop, FoodPalette.MeatBottom, 0.15f, 0.7f));
        p.Fill(q => Sdf.Segment(q, V(0.3f, 0.47f), V(0.45f, 0.3f), 0.018f), FoodPalette.MeatStreak);
        p.Fill(q => Sdf.Segment(q, V(0.42f, 0.55f), V(0.55f, 0.4f), 0.016f), FoodPalette.MeatStreak);
        p.Fill(q => Sdf.Ellipse(q, V(0.31f, 0.3f), V(0.09f, 0.04f), -42f), Palette.Glint);
        return p.ToPicture("FoodDrumstick");
    }
}
