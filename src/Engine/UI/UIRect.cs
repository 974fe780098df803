using System.Numerics;

namespace PawHouse.Engine;

/// <summary>A rectangle on the canvas: reference pixels (1280×720, y down). The transform's position is the pivot.</summary>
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

    /// <summary>Where the pivot is on the canvas.</summary>
    public Vector2 CanvasPosition
    {
        get { var p = Transform.Position; return new Vector2(p.X, p.Y); }
        set => Transform.Position = new Vector3(value, Transform.Position.Z);
    }

    public Vector2 CanvasScale { get { var s = Transform.LossyScale; return new Vector2(s.X, s.Y); } }

    /// <summary>The rectangle on the canvas, after position and scale.</summary>
    public Rect CanvasRect
    {
        get
        {
            var pos = CanvasPosition;
            var size = Size * CanvasScale;
            return new Rect(pos.X - Pivot.X * size.X, pos.Y - Pivot.Y * size.Y, size.X, size.Y);
        }
    }
}
