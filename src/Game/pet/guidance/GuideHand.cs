using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Guidance;

/// <summary>The pointing hand of the first-start guide, painted once: a white glove with its index finger up.</summary>
public static class GuideHand
{
    private const int Size = 128;
    /// <summary>Where the fingertip is in the picture (0–1, y down): the point the hand shows.</summary>
    public static readonly Vector2 Tip = V(0.36f, 0.08f);

    private static readonly Lazy<Picture> LazyHand = IconPainter.Aside("GuideHand", Size, Paint);

    public static Picture Picture => LazyHand.Value;

    private static Picture Paint()
    {
        var p = new IconPainter(Size);
        float Hand(Vector2 q)
        {
            float palm = Sdf.RoundedRect(q, V(0.56f, 0.66f), V(0.2f, 0.2f), 0.12f);
            float finger = Sdf.Segment(q, V(0.44f, 0.52f), V(0.37f, 0.15f), 0.075f);
            float thumb = Sdf.Segment(q, V(0.4f, 0.68f), V(0.24f, 0.54f), 0.065f);
            float knuckles = MathF.Min(Sdf.Circle(q, V(0.56f, 0.47f), 0.075f),
                MathF.Min(Sdf.Circle(q, V(0.67f, 0.49f), 0.07f), Sdf.Circle(q, V(0.76f, 0.54f), 0.062f)));
            return Sdf.SmoothUnion(Sdf.SmoothUnion(palm, finger, 0.04f), MathF.Min(thumb, knuckles), 0.03f);
        }
        p.Outlined(Hand, 0.035f, GuidePalette.GloveEdge, IconPainter.Vertical(GuidePalette.Glove, GuidePalette.GloveShade, 0.1f, 0.9f));
        // The cuff
        p.Outlined(q => Sdf.RoundedRect(q, V(0.6f, 0.9f), V(0.17f, 0.06f), 0.04f), 0.03f, GuidePalette.GloveEdge, _ => GuidePalette.GloveShade);
        return p.ToPicture("GuideHand");
    }
}
