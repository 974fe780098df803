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
        var edge = Color.FromHex("#3A5A78");
        p.Outlined(q => Sdf.RoundedRect(q, V(0.44f, 0.6f), V(0.24f, 0.27f), 0.07f), Edge, edge, Gradient("#FFFFFF", "#DDEAF5", 0.3f, 0.9f));
        p.Outlined(q => Sdf.RoundedRect(q, V(0.44f, 0.25f), V(0.26f, 0.08f), 0.04f), Edge, edge, Gradient("#7CC8FF", "#2F86D6", 0.17f, 0.33f));
        p.Fill(q => Sdf.RoundedRect(q, V(0.44f, 0.62f), V(0.18f, 0.15f), 0.03f), Color.FromHex("#E8F7EE"));
        var red = Color.FromHex("#E53935");
        p.Fill(q => MathF.Min(Sdf.RoundedRect(q, V(0.44f, 0.62f), V(0.12f, 0.04f), 0.01f),
            Sdf.RoundedRect(q, V(0.44f, 0.62f), V(0.04f, 0.12f), 0.01f)), red);
        var pill = Color.FromHex("#8E1B1B");
        p.Fill(q => Sdf.Segment(q, V(0.74f, 0.82f), V(0.88f, 0.64f), 0.09f), pill);
        p.Fill(q => Sdf.Intersect(Sdf.Segment(q, V(0.74f, 0.82f), V(0.88f, 0.64f), 0.07f), Vector2.Dot(q - V(0.81f, 0.73f), V(0.6f, -0.8f))), Color.FromHex("#FF6F61"));
        p.Fill(q => Sdf.Intersect(Sdf.Segment(q, V(0.74f, 0.82f), V(0.88f, 0.64f), 0.07f), -Vector2.Dot(q - V(0.81f, 0.73f), V(0.6f, -0.8f))), Color.FromHex("#FFFFFF"));
        p.Fill(q => Sdf.Ellipse(q, V(0.3f, 0.45f), V(0.03f, 0.1f)), Shine);
        return p.ToPicture("FoodMedicine");
    }

    /// <summary>A round flask of bubbling green liquid with a skull on it: never feed this.</summary>
    private static Picture PaintPoison()
    {
        var p = new IconPainter(Size);
        float Flask(Vector2 q) => Sdf.SmoothUnion(Sdf.Circle(q, V(0.5f, 0.64f), 0.27f),
            Sdf.RoundedRect(q, V(0.5f, 0.3f), V(0.085f, 0.16f), 0.02f), 0.05f);
        p.Outlined(Flask, Edge, Color.FromHex("#1F3A1F"), _ => new Color(0.85f, 0.95f, 0.88f, 1f));
        p.Fill(q => Sdf.Intersect(Flask(q) + 0.025f, 0.5f - q.Y), Gradient("#9BFF5A", "#2E9E1A", 0.5f, 0.9f));
        p.Fill(q => Sdf.RoundedRect(q, V(0.5f, 0.15f), V(0.11f, 0.03f), 0.02f), Color.FromHex("#1F3A1F"));
        foreach (var (at, r) in (ReadOnlySpan<(Vector2, float)>)[(V(0.42f, 0.07f), 0.035f), (V(0.58f, 0.05f), 0.025f), (V(0.62f, 0.56f), 0.03f), (V(0.35f, 0.6f), 0.022f)])
        {
            var c = at; var size = r;
            p.Outlined(q => Sdf.Circle(q, c, size), 0.012f, Color.FromHex("#2E7D1A"), _ => Color.FromHex("#C8FF9A"));
        }
        var bone = Color.FromHex("#F5F5F0");
        p.Fill(q => Sdf.Segment(q, V(0.36f, 0.84f), V(0.64f, 0.72f), 0.02f), bone);
        p.Fill(q => Sdf.Segment(q, V(0.36f, 0.72f), V(0.64f, 0.84f), 0.02f), bone);
        p.Outlined(q => MathF.Min(Sdf.Circle(q, V(0.5f, 0.66f), 0.11f), Sdf.RoundedRect(q, V(0.5f, 0.76f), V(0.065f, 0.04f), 0.02f)),
            0.015f, Color.FromHex("#333333"), _ => bone);
        var hole = Color.FromHex("#2A2A2A");
        p.Fill(q => Sdf.Circle(q, V(0.455f, 0.66f), 0.032f), hole);
        p.Fill(q => Sdf.Circle(q, V(0.545f, 0.66f), 0.032f), hole);
        p.Fill(q => Sdf.Polygon(q, [V(0.5f, 0.7f), V(0.52f, 0.735f), V(0.48f, 0.735f)]), hole);
        p.Fill(q => Sdf.Ellipse(q, V(0.34f, 0.52f), V(0.03f, 0.08f), 25f), Shine);
        return p.ToPicture("FoodPoison");
    }

    private static Picture PaintMango()
    {
        var p = new IconPainter(Size);
        p.Fill(q => Sdf.Segment(q, V(0.56f, 0.2f), V(0.6f, 0.1f), 0.025f), Color.FromHex("#6B4A2A"));
        p.Outlined(q => Sdf.Ellipse(q, V(0.72f, 0.16f), V(0.14f, 0.05f), -15f), Edge * 0.8f, Color.FromHex("#2E6B24"),
            Gradient("#A5E07A", "#4FA83E", 0.1f, 0.22f));
        Func<Vector2, Color> skin = q =>
        {
            var baseColor = Color.Lerp(Color.FromHex("#FFD84A"), Color.FromHex("#FF9A2A"), Math.Clamp((q.Y - 0.25f) / 0.6f, 0f, 1f));
            float blush = Math.Clamp(1f - Vector2.Distance(q, V(0.66f, 0.36f)) / 0.3f, 0f, 1f);
            return Color.Lerp(baseColor, Color.FromHex("#FF5A4A"), blush * 0.6f);
        };
        p.Outlined(q => Sdf.Ellipse(q, V(0.48f, 0.56f), V(0.3f, 0.37f), 35f), Edge, Color.FromHex("#B5561A"), skin);
        p.Fill(q => Sdf.Ellipse(q, V(0.36f, 0.5f), V(0.05f, 0.12f), 30f), Shine);
        return p.ToPicture("FoodMango");
    }
}
