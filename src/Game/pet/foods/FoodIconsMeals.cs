/*
 * Paints the fish, the cake and the sausage for the shared picture table. Each painter lays down
 * the parts that lie behind first, then the main body with its outline, then surface marks and the
 * glint. Parts are joined with a smooth union where they should melt together and with a plain
 * minimum where the join may stay sharp.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Foods;

public static partial class FoodIcons
{
    private static Picture PaintFish()
    {
        var p = new IconPainter(Size);
        Vector2[] tail = [V(0.68f, 0.5f), V(0.94f, 0.28f), V(0.88f, 0.5f), V(0.94f, 0.72f)];
        // The fin's base at y 0.33 lies inside the body, whose top is at 0.3, so painting the body
        // afterwards hides the seam.
        Vector2[] fin = [V(0.36f, 0.33f), V(0.52f, 0.2f), V(0.58f, 0.33f)];
        float Body(Vector2 q) => Sdf.SmoothUnion(Sdf.Ellipse(q, V(0.43f, 0.5f), V(0.33f, 0.2f)), Sdf.Polygon(q, tail), 0.05f);
        var edge = FoodPalette.FishEdge;
        p.Outlined(q => Sdf.Polygon(q, fin), Edge, edge, _ => FoodPalette.FishFin);
        p.Outlined(Body, Edge, edge, Gradient(FoodPalette.FishTop, FoodPalette.FishBottom, 0.3f, 0.7f));
        // The second term is negative only below y 0.55: at 0.6 it gives -0.05 and is kept, at 0.5
        // it gives 0.05 and is cut. The ellipse is 0.02 smaller than the body's, so a rim of body
        // colour remains.
        p.Fill(q => Sdf.Intersect(Sdf.Ellipse(q, V(0.43f, 0.5f), V(0.31f, 0.18f)), 0.55f - q.Y), FoodPalette.FishBelly);
        // Taking the absolute distance to the circle and subtracting 0.012 turns the disc into a
        // thin ring, from radius 0.148 to 0.172.
        p.Fill(q => MathF.Abs(Sdf.Circle(q, V(0.62f, 0.5f), 0.16f)) - 0.012f, FoodPalette.FishGill);
        p.Fill(q => Sdf.Circle(q, V(0.24f, 0.45f), 0.055f), Color.White);
        p.Fill(q => Sdf.Circle(q, V(0.23f, 0.45f), 0.03f), FoodPalette.FishEye);
        p.Fill(q => Sdf.Segment(q, V(0.13f, 0.56f), V(0.19f, 0.58f), 0.012f), edge);
        p.Fill(q => Sdf.Ellipse(q, V(0.4f, 0.38f), V(0.09f, 0.03f), -8f), Palette.Glint);
        return p.ToPicture("FoodFish");
    }

    private static Picture PaintCake()
    {
        var p = new IconPainter(Size);
        // The shadow sits 0.02 lower than the white plate and is slightly larger, so only its rim
        // shows.
        p.Fill(q => Sdf.Ellipse(q, V(0.5f, 0.84f), V(0.42f, 0.07f)), FoodPalette.PlateShadow);
        p.Fill(q => Sdf.Ellipse(q, V(0.5f, 0.82f), V(0.41f, 0.06f)), Color.White);
        var edge = FoodPalette.CakeEdge;
        p.Outlined(q => Sdf.RoundedRect(q, V(0.5f, 0.62f), V(0.32f, 0.17f), 0.04f), Edge, edge,
            Gradient(FoodPalette.CakeTop, FoodPalette.CakeBottom, 0.45f, 0.8f));
        p.Fill(q => Sdf.RoundedRect(q, V(0.5f, 0.64f), V(0.32f, 0.025f), 0.01f), FoodPalette.CakeJam);
        // The three circles hang below the slab's lower edge at y 0.52 as drips, the middle one
        // reaching 0.575.
        float Frosting(Vector2 q) => MathF.Min(Sdf.RoundedRect(q, V(0.5f, 0.45f), V(0.35f, 0.07f), 0.06f),
            MathF.Min(Sdf.Circle(q, V(0.3f, 0.52f), 0.05f), MathF.Min(Sdf.Circle(q, V(0.52f, 0.53f), 0.045f), Sdf.Circle(q, V(0.72f, 0.52f), 0.05f))));
        p.Outlined(Frosting, Edge, FoodPalette.FrostingEdge, Gradient(FoodPalette.FrostingTop, FoodPalette.FrostingBottom, 0.38f, 0.56f));
        // Painted before the cherry, which covers the stalk's lower end.
        p.Fill(q => Sdf.Segment(q, V(0.5f, 0.27f), V(0.57f, 0.14f), 0.016f), FoodPalette.CherryStalk);
        p.Outlined(q => Sdf.Circle(q, V(0.5f, 0.31f), 0.08f), Edge, FoodPalette.CherryEdge, Gradient(FoodPalette.CherryTop, FoodPalette.CherryBottom, 0.23f, 0.39f));
        p.Fill(q => Sdf.Circle(q, V(0.47f, 0.28f), 0.022f), Palette.Glint);
        foreach (var dot in (ReadOnlySpan<Vector2>)[V(0.34f, 0.43f), V(0.45f, 0.41f), V(0.62f, 0.44f), V(0.7f, 0.41f)])
        {
            // A new variable on each pass, so each shape function keeps its own dot.
            var at = dot;
            p.Fill(q => Sdf.Circle(q, at, 0.014f), FoodPalette.Sprinkle);
        }
        return p.ToPicture("FoodCake");
    }

    private static Picture PaintSausage()
    {
        var p = new IconPainter(Size);
        var edge = FoodPalette.SausageEdge;
        p.Fill(q => Sdf.Circle(q, V(0.15f, 0.67f), 0.045f), edge);
        p.Fill(q => Sdf.Circle(q, V(0.85f, 0.33f), 0.045f), edge);
        p.Outlined(q => Sdf.Segment(q, V(0.24f, 0.63f), V(0.76f, 0.37f), 0.15f), Edge, edge, Gradient(FoodPalette.SausageTop, FoodPalette.SausageBottom, 0.25f, 0.8f));
        // Each mark runs by (0.08, 0.16), at right angles to the sausage's axis of (0.52, -0.26),
        // and each next one is shifted by (0.14, -0.07) along that axis. Turning the sausage means
        // recomputing these points.
        foreach (var (a, b) in (ReadOnlySpan<(Vector2, Vector2)>)[(V(0.36f, 0.48f), V(0.44f, 0.64f)), (V(0.5f, 0.41f), V(0.58f, 0.57f)), (V(0.64f, 0.34f), V(0.72f, 0.5f))])
        {
            var from = a; var to = b;
            p.Fill(q => Sdf.Segment(q, from, to, 0.018f), FoodPalette.SausageMark);
        }
        p.Fill(q => Sdf.Segment(q, V(0.3f, 0.52f), V(0.66f, 0.34f), 0.025f), Palette.Glint);
        return p.ToPicture("FoodSausage");
    }
}
