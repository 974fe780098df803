/*
 * Paints the foods with a fixed role: the medicine, the poison and the mango. They use the same
 * layering as the other foods, with a few extra techniques: a shape split by a line, a liquid that
 * follows its container's outline, and a fill colour computed from two directions. Where one shape
 * must fit another, the numbers are tied together, so move both when changing either.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Foods;

public static partial class FoodIcons
{
    /// <summary>A pill bottle with a red cross and a capsule beside it: plainly medicine.</summary>
    private static Picture PaintMedicine()
    {
        var p = new IconPainter(Size);
        var edge = FoodPalette.MedicineEdge;
        // Sizes of rounded rectangles are measured from the centre: the bottle reaches from y 0.33
        // to 0.87, and the cap painted next ends at 0.33, where the bottle begins.
        p.Outlined(q => Sdf.RoundedRect(q, V(0.44f, 0.6f), V(0.24f, 0.27f), 0.07f), Edge, edge, Gradient(Color.White, FoodPalette.BottleBottom, 0.3f, 0.9f));
        p.Outlined(q => Sdf.RoundedRect(q, V(0.44f, 0.25f), V(0.26f, 0.08f), 0.04f), Edge, edge, Gradient(FoodPalette.CapTop, FoodPalette.CapBottom, 0.17f, 0.33f));
        p.Fill(q => Sdf.RoundedRect(q, V(0.44f, 0.62f), V(0.18f, 0.15f), 0.03f), FoodPalette.Label);
        var red = FoodPalette.MedicineCross;
        // Two bars with swapped width and height share one centre; the minimum joins them into a
        // cross.
        p.Fill(q => MathF.Min(Sdf.RoundedRect(q, V(0.44f, 0.62f), V(0.12f, 0.04f), 0.01f),
            Sdf.RoundedRect(q, V(0.44f, 0.62f), V(0.04f, 0.12f), 0.01f)), red);
        var pill = FoodPalette.Maroon;
        // The full capsule in maroon lies beneath; the two halves above it are 0.02 thinner and
        // leave it visible as the rim.
        p.Fill(q => Sdf.Segment(q, V(0.74f, 0.82f), V(0.88f, 0.64f), 0.09f), pill);
        // The dot product is the signed distance to a line through the capsule's middle (0.81,
        // 0.73), and (0.6, -0.8) has length 1. The lower left end (0.74, 0.82) gives -0.042 -
        // 0.072 = -0.114, so that side gets this colour; the next line negates the term and takes
        // the other side.
        p.Fill(q => Sdf.Intersect(Sdf.Segment(q, V(0.74f, 0.82f), V(0.88f, 0.64f), 0.07f), Vector2.Dot(q - V(0.81f, 0.73f), V(0.6f, -0.8f))), FoodPalette.PillHalf);
        p.Fill(q => Sdf.Intersect(Sdf.Segment(q, V(0.74f, 0.82f), V(0.88f, 0.64f), 0.07f), -Vector2.Dot(q - V(0.81f, 0.73f), V(0.6f, -0.8f))), Color.White);
        p.Fill(q => Sdf.Ellipse(q, V(0.3f, 0.45f), V(0.03f, 0.1f)), Palette.Glint);
        return p.ToPicture("FoodMedicine");
    }

    /// <summary>A round flask of bubbling green liquid with a skull on it: never feed this.</summary>
    private static Picture PaintPoison()
    {
        var p = new IconPainter(Size);
        // Kept as a function because both the glass and the liquid are made from it.
        float Flask(Vector2 q) => Sdf.SmoothUnion(Sdf.Circle(q, V(0.5f, 0.64f), 0.27f),
            Sdf.RoundedRect(q, V(0.5f, 0.3f), V(0.085f, 0.16f), 0.02f), 0.05f);
        p.Outlined(Flask, Edge, FoodPalette.PoisonEdge, _ => FoodPalette.PoisonGlass);
        // Adding 0.025 shrinks the flask's shape, which leaves a wall of glass around the liquid,
        // and the second term cuts it level at y 0.5.
        p.Fill(q => Sdf.Intersect(Flask(q) + 0.025f, 0.5f - q.Y), Gradient(FoodPalette.PoisonTop, FoodPalette.PoisonBottom, 0.5f, 0.9f));
        p.Fill(q => Sdf.RoundedRect(q, V(0.5f, 0.15f), V(0.11f, 0.03f), 0.02f), FoodPalette.PoisonEdge);
        // Two bubbles float above the stopper and two lie in the liquid, below its surface at y
        // 0.5.
        foreach (var (at, r) in (ReadOnlySpan<(Vector2, float)>)[(V(0.42f, 0.07f), 0.035f), (V(0.58f, 0.05f), 0.025f), (V(0.62f, 0.56f), 0.03f), (V(0.35f, 0.6f), 0.022f)])
        {
            var c = at; var size = r;
            p.Outlined(q => Sdf.Circle(q, c, size), 0.012f, FoodPalette.PoisonBubbleEdge, _ => FoodPalette.PoisonBubble);
        }
        var bone = FoodPalette.Skull;
        // The bones cross at (0.5, 0.78) and are painted before the skull, whose jaw spans y 0.72
        // to 0.80 and hides the crossing.
        p.Fill(q => Sdf.Segment(q, V(0.36f, 0.84f), V(0.64f, 0.72f), 0.02f), bone);
        p.Fill(q => Sdf.Segment(q, V(0.36f, 0.72f), V(0.64f, 0.84f), 0.02f), bone);
        p.Outlined(q => MathF.Min(Sdf.Circle(q, V(0.5f, 0.66f), 0.11f), Sdf.RoundedRect(q, V(0.5f, 0.76f), V(0.065f, 0.04f), 0.02f)),
            0.015f, FoodPalette.SkullEdge, _ => bone);
        var hole = FoodPalette.SkullHole;
        p.Fill(q => Sdf.Circle(q, V(0.455f, 0.66f), 0.032f), hole);
        p.Fill(q => Sdf.Circle(q, V(0.545f, 0.66f), 0.032f), hole);
        p.Fill(q => Sdf.Polygon(q, [V(0.5f, 0.7f), V(0.52f, 0.735f), V(0.48f, 0.735f)]), hole);
        p.Fill(q => Sdf.Ellipse(q, V(0.34f, 0.52f), V(0.03f, 0.08f), 25f), Palette.Glint);
        return p.ToPicture("FoodPoison");
    }

    private static Picture PaintMango()
    {
        var p = new IconPainter(Size);
        p.Fill(q => Sdf.Segment(q, V(0.56f, 0.2f), V(0.6f, 0.1f), 0.025f), FoodPalette.MangoStem);
        p.Outlined(q => Sdf.Ellipse(q, V(0.72f, 0.16f), V(0.14f, 0.05f), -15f), Edge * 0.8f, FoodPalette.LeafEdge,
            Gradient(FoodPalette.MangoLeafTop, FoodPalette.LeafBottom, 0.1f, 0.22f));
        // Gradient only varies with height, so the skin is computed here: the vertical blend runs
        // from y 0.25 to 0.85, and y 0.55 gives an even mix.
        Func<Vector2, Color> skin = q =>
        {
            var baseColor = Color.Lerp(FoodPalette.MangoTop, FoodPalette.MangoBottom, Math.Clamp((q.Y - 0.25f) / 0.6f, 0f, 1f));
            // Falls from 1 at the blush's centre to 0 at distance 0.3. At 0.15 it is 0.5, and the
            // factor 0.6 below makes that a 30 percent mix; the clamp keeps farther points free of
            // blush.
            float blush = Math.Clamp(1f - Vector2.Distance(q, V(0.66f, 0.36f)) / 0.3f, 0f, 1f);
            return Color.Lerp(baseColor, FoodPalette.MangoBlush, blush * 0.6f);
        };
        p.Outlined(q => Sdf.Ellipse(q, V(0.48f, 0.56f), V(0.3f, 0.37f), 35f), Edge, FoodPalette.MangoEdge, skin);
        p.Fill(q => Sdf.Ellipse(q, V(0.36f, 0.5f), V(0.05f, 0.12f), 30f), Palette.Glint);
        return p.ToPicture("FoodMango");
    }
}
