using System.Numerics;
using Raylib_cs;
using PawHouse.Engine;

namespace PawHouse.Desktop.Rendering;

/// <summary>The canvas's fit into the window: reference pixels (1280×720) to window pixels.</summary>
internal readonly struct UiSpace
{
    public UiSpace(Vector2 window) => (Scale, Offset) = Canvas.Fit(window);

    public float Scale { get; }
    public Vector2 Offset { get; }

    public Vector2 ToWindow(Vector2 reference) => reference * Scale + Offset;

    public Rectangle ToWindow(Rect r) => new(r.X * Scale + Offset.X, r.Y * Scale + Offset.Y, r.Width * Scale, r.Height * Scale);
}
