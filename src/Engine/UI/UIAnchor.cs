using System.Numerics;

namespace PawHouse.Engine;

/// <summary>
/// Pins a UI object, and everything under it that has no anchor of its own, to a point of the window: the layout is
/// authored on the 1280×720 reference area, and in a window of another shape the reference area's edge moves out to
/// the window's edge by the margin the uniform fit leaves. A stretched rect also grows by those margins, so a
/// full-screen backdrop covers the whole window.
/// </summary>
public sealed class UIAnchor : Component
{
    /// <summary>0,0 the window's top-left … 1,1 its bottom-right; the centre does not move.</summary>
    public Vector2 Point { get; set; } = Anchors.Center;

    /// <summary>Whether this object's own rect grows to keep covering as much of the window as it covers of the reference area.</summary>
    public bool Stretch { get; set; }

    /// <summary>
    /// When set, this object moves however that one is anchored, whether by its own anchor or a parent's (a card's
    /// shadow, which is the card's sibling, stays under its card); <see cref="Point"/> is then unused.
    /// </summary>
    public SceneObject? SameAs { get; set; }

    /// <summary>How far this anchor moves what it pins, in reference pixels, for the window's margins.</summary>
    public Vector2 Shift(Vector2 margin) => (Point * 2f - Vector2.One) * margin;
}

/// <summary>The usual anchor points.</summary>
public static class Anchors
{
    public static readonly Vector2 TopLeft = new(0, 0), Top = new(0.5f, 0), TopRight = new(1, 0);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 1), Bottom = new(0.5f, 1), BottomRight = new(1, 1);
}
