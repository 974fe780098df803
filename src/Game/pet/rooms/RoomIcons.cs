/*
 * Paints four button pictures from signed distance shapes and keeps each for reuse. Reading a
 * property takes the value of its Lazy field, set up through IconPainter.Aside with the paint
 * method to run. Each paint method makes its own IconPainter, lays down the outlined silhouette,
 * adds any details over it and ends in ToPicture. Positions are fractions of the picture's side,
 * with y growing downwards.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Rooms;

/// <summary>The icons of the room controls: fat arrows for stepping through the house, the gamepad and a way back.</summary>
public static class RoomIcons
{
    private const int Size = 128;
    private const float Edge = 0.04f;

    private static readonly Lazy<Picture> LazyNext = IconPainter.Aside("RoomNext", Size, () => PaintArrow(1f, "RoomNext"));
    private static readonly Lazy<Picture> LazyPrev = IconPainter.Aside("RoomPrev", Size, () => PaintArrow(-1f, "RoomPrev"));
    private static readonly Lazy<Picture> LazyGamepad = IconPainter.Aside("Gamepad", Size, PaintGamepad);
    private static readonly Lazy<Picture> LazyBack = IconPainter.Aside("Back", Size, PaintBack);

    public static Picture Next => LazyNext.Value;
    public static Picture Prev => LazyPrev.Value;
    public static Picture Gamepad => LazyGamepad.Value;
    public static Picture Back => LazyBack.Value;

    /// <summary>A chunky arrow pointing right (<paramref name="side"/> 1) or left (−1).</summary>
    private static Picture PaintArrow(float side, string name)
    {
        var p = new IconPainter(Size);
        // Mirrors x about the middle and leaves y alone: with side -1 the tip at 0.86 moves to
        // 0.14.
        Vector2 M(Vector2 q) => new(0.5f + (q.X - 0.5f) * side, q.Y);
        Vector2[] shape = [M(V(0.16f, 0.38f)), M(V(0.5f, 0.38f)), M(V(0.5f, 0.18f)), M(V(0.86f, 0.5f)), M(V(0.5f, 0.82f)), M(V(0.5f, 0.62f)), M(V(0.16f, 0.62f))];
        // Mirroring turns the corner order the other way round; reversing the array gives both
        // arrows the same winding.
        if (side < 0) Array.Reverse(shape);
        // Taking 0.035 off the distance grows the polygon by that much and rounds its corners.
        float Arrow(Vector2 q) => Sdf.Polygon(q, shape) - 0.035f;
        p.Outlined(Arrow, Edge, Palette.TextInk, IconPainter.Vertical(Color.White, RoomPalette.ArrowBottom, 0.2f, 0.8f));
        p.Fill(q => Sdf.Ellipse(q, M(V(0.34f, 0.44f)), V(0.12f, 0.03f)), Palette.Glint);
        return p.ToPicture(name);
    }

    private static Picture PaintGamepad()
    {
        var p = new IconPainter(Size);
        // The blend of 0.06 melts the two grips into the body, where a plain union would leave
        // creases.
        float Body(Vector2 q) => Sdf.SmoothUnion(Sdf.RoundedRect(q, V(0.5f, 0.5f), V(0.34f, 0.16f), 0.14f),
            Sdf.Union(Sdf.Circle(q, V(0.24f, 0.62f), 0.15f), Sdf.Circle(q, V(0.76f, 0.62f), 0.15f)), 0.06f);
        p.Outlined(Body, Edge, Palette.TextInk, IconPainter.Vertical(RoomPalette.GamepadTop, RoomPalette.GamepadBottom, 0.3f, 0.8f));
        p.Fill(q => Sdf.Union(Sdf.RoundedRect(q, V(0.3f, 0.5f), V(0.1f, 0.035f), 0.02f), Sdf.RoundedRect(q, V(0.3f, 0.5f), V(0.035f, 0.1f), 0.02f)), Color.White);
        foreach (var (at, color) in (ReadOnlySpan<(Vector2, Color)>)[(V(0.68f, 0.44f), Palette.Pink), (V(0.76f, 0.54f), Palette.Yellow), (V(0.6f, 0.54f), RoomPalette.GamepadGreen), (V(0.68f, 0.63f), Palette.Aqua)])
        {
            var c = at;
            p.Fill(q => Sdf.Circle(q, c, 0.045f), color);
        }
        p.Fill(q => Sdf.Ellipse(q, V(0.36f, 0.38f), V(0.1f, 0.025f)), Palette.Glint);
        return p.ToPicture("Gamepad");
    }

    /// <summary>A U-turn arrow: it leaves to the left at the top and its tail loops round on the right.</summary>
    private static Picture PaintBack()
    {
        var p = new IconPainter(Size);
        Vector2[] head = [V(0.1f, 0.38f), V(0.42f, 0.14f), V(0.42f, 0.62f)];
        var hub = V(0.54f, 0.6f);
        // A ring of radius 0.22 and half-width 0.08 covers 0.14 to 0.30 from the hub; the
        // intersection keeps the half right of hub.X.
        float Loop(Vector2 q) => Sdf.Intersect(MathF.Abs(Sdf.Circle(q, hub, 0.22f)) - 0.08f, hub.X - q.X);
        // The half ring ends at y 0.6 ± 0.22, that is 0.38 and 0.82, so the two bars sit at those
        // heights with the same half-height of 0.08. Both reach x 0.55, just past the cut at 0.54,
        // which closes the joint; if the hub moves, they must move with it.
        float Shape(Vector2 q) => Sdf.Union(Sdf.Polygon(q, head), Sdf.Union(Loop(q),
            Sdf.Union(Sdf.RoundedRect(q, V(0.48f, 0.38f), V(0.07f, 0.08f), 0f), Sdf.RoundedRect(q, V(0.46f, 0.82f), V(0.09f, 0.08f), 0.03f))));
        p.Outlined(Shape, Edge, Palette.TextInk, IconPainter.Vertical(Color.White, RoomPalette.ArrowBottom, 0.2f, 0.85f));
        return p.ToPicture("Back");
    }
}
