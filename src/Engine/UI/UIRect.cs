using System.Numerics;

namespace PawHouse.Engine;

/// <summary>A rectangle on the canvas: reference pixels (1280×720, y down; beyond that range where the window is wider or taller).</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;
}

/// <summary>
/// The size and pivot of a UI object. Its transform's position (x, y) is where the pivot sits, in canvas
/// pixels relative to the parent, so the usual move and scale tweens animate UI as well.
/// </summary>
public sealed class UIRect : Component
{
    public Vector2 Size { get; set; } = new(100, 100);
    /// <summary>0,0 top-left … 1,1 bottom-right; default centre.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Where the pivot is on the canvas in this window, after the nearest anchor's shift.</summary>
    public Vector2 CanvasPosition
    {
        get { var p = Transform.Position; return new Vector2(p.X, p.Y) + AnchorShift(out _); }
        set => Transform.Position = new Vector3(value - AnchorShift(out _), Transform.Position.Z);
    }

    public Vector2 CanvasScale { get { var s = Transform.LossyScale; return new Vector2(s.X, s.Y); } }

    /// <summary>The rectangle on the canvas in this window, after position, scale and anchoring: what is drawn and hit.</summary>
    public Rect CanvasRect
    {
        get
        {
            var p = Transform.Position;
            var pos = new Vector2(p.X, p.Y) + AnchorShift(out var stretch);
            var size = Size * CanvasScale;
            var r = new Rect(pos.X - Pivot.X * size.X, pos.Y - Pivot.Y * size.Y, size.X, size.Y);
            if (stretch is not { } m) return r;
            return new Rect(r.X - m.X, r.Y - m.Y, r.Width + 2 * m.X, r.Height + 2 * m.Y);
        }
    }

    /// <summary>
    /// The shift of the nearest anchor, on this object or above it, in the window the input reports; and the margins
    /// to grow by when that anchor is this object's own and stretches.
    /// </summary>
    private Vector2 AnchorShift(out Vector2? stretch)
    {
        stretch = null;
        for (var t = Transform; t is not null; t = t.Parent)
        {
            if (t.Owner.GetComponent<UIAnchor>() is not { } anchor) continue;
            if (anchor.SameAs?.GetComponent<UIRect>() is { } leader && leader != this) return leader.AnchorShift(out _);
            var margin = Canvas.Margin(World.Input.ScreenSize);
            if (anchor.Stretch && t == Transform) stretch = margin;
            return anchor.Shift(margin);
        }
        return Vector2.Zero;
    }
}
