/*
 * Paints two small pictures in code, a bar of soap with bubbles and a shower head with running
 * water, and hands each out through a lazy field, so later reads get the same picture. Both
 * painters stack shapes given by distance functions on a square canvas, in fractions of its side
 * with y growing downwards. Later shapes cover earlier ones, so the order of the calls is part of
 * the drawing.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Pet.Washing;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Feeding;

/// <summary>The care items the player drags onto the dog besides food: a bar of soap and a shower head.</summary>
public static class ItemIcons
{
    private const int Size = 128;
    private const float Edge = 0.035f;

    private static readonly Lazy<Picture> LazySoap = IconPainter.Aside("Soap", Size, PaintSoap);
    private static readonly Lazy<Picture> LazyShower = IconPainter.Aside("ShowerHead", Size, PaintShower);

    public static Picture Soap => LazySoap.Value;
    public static Picture Shower => LazyShower.Value;

    private static Picture PaintSoap()
    {
        var p = new IconPainter(Size);
        var edge = FeedingPalette.SoapEdge;
        // The point is shifted so the bar's centre is the origin, turned, then shifted back;
        // without the shifts the tilt would also swing the bar away from its place. The gradient's
        // 0.45 to 0.82 roughly spans the untilted bar, 0.62 ± 0.19.
        p.Outlined(q => Sdf.RoundedRect(Sdf.Rotate(q - V(0.48f, 0.62f), -12f) + V(0.48f, 0.62f), V(0.48f, 0.62f), V(0.32f, 0.19f), 0.1f),
            Edge, edge, IconPainter.Vertical(FeedingPalette.SoapTop, FeedingPalette.SoapBottom, 0.45f, 0.82f));
        p.Fill(q => Sdf.Ellipse(q, V(0.42f, 0.56f), V(0.14f, 0.035f), -12f), FeedingPalette.SoapShine);
        foreach (var (at, r) in (ReadOnlySpan<(Vector2, float)>)[(V(0.3f, 0.3f), 0.1f), (V(0.52f, 0.22f), 0.075f), (V(0.7f, 0.3f), 0.06f), (V(0.78f, 0.14f), 0.04f)])
        {
            var c = at; var size = r;
            p.Outlined(q => Sdf.Circle(q, c, size), 0.015f, FeedingPalette.BubbleEdge, _ => FeedingPalette.Bubble);
            // The glint scales with its bubble and stays inside it: radius 0.1 at (0.3, 0.3) puts
            // a 0.025 dot at (0.265, 0.265), up and to the left.
            p.Fill(q => Sdf.Circle(q, c - V(size * 0.35f, size * 0.35f), size * 0.25f), Color.White);
        }
        return p.ToPicture("Soap");
    }

    private static Picture PaintShower()
    {
        var p = new IconPainter(Size);
        var metal = FeedingPalette.ShowerMetal;
        // The same segment is painted twice, wide then narrow, so the metal left showing forms the
        // pipe's outline; swapped, the wide one would hide the pipe.
        p.Fill(q => Sdf.Segment(q, V(0.86f, 0.1f), V(0.62f, 0.3f), 0.05f), metal);
        p.Fill(q => Sdf.Segment(q, V(0.86f, 0.1f), V(0.62f, 0.3f), 0.028f), FeedingPalette.ShowerPipe);
        float Head(Vector2 q) => Sdf.Ellipse(q, V(0.48f, 0.4f), V(0.27f, 0.15f), 35f);
        p.Outlined(Head, Edge, metal, IconPainter.Vertical(FeedingPalette.ShowerHeadTop, FeedingPalette.ShowerHeadBottom, 0.25f, 0.55f));
        p.Fill(q => Sdf.Ellipse(q, V(0.44f, 0.45f), V(0.2f, 0.08f), 35f), FeedingPalette.ShowerRose);
        var water = Palette.Aqua;
        // Each pair is a streak's start and end; x falls as y grows, so the water slants down and
        // left.
        foreach (var (a, b) in (ReadOnlySpan<(Vector2, Vector2)>)[(V(0.3f, 0.58f), V(0.2f, 0.78f)), (V(0.4f, 0.62f), V(0.32f, 0.86f)), (V(0.5f, 0.6f), V(0.46f, 0.82f)), (V(0.22f, 0.5f), V(0.1f, 0.66f))])
        {
            var from = a; var to = b;
            p.Fill(q => Sdf.Segment(q, from, to, 0.028f), water);
        }
        return p.ToPicture("ShowerHead");
    }
}
