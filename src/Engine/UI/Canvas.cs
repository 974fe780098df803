using System.Numerics;

namespace PawHouse.Engine;

/// <summary>
/// The root of a UI tree. It is laid out on a 1280×720 reference area that the window scales uniformly,
/// centred, so nothing leaves the screen whatever the window's size; what is anchored (<see cref="UIAnchor"/>) moves
/// out to the window's edges. Higher sort orders draw in front.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    public int SortOrder { get; set; }

    protected internal override void OnEnabled() => World.Ui.Register(this);
    protected internal override void OnDisabled() => World.Ui.Unregister(this);

    /// <summary>Scale and offset that fit the reference area into a window of <paramref name="window"/> pixels.</summary>
    public static (float Scale, Vector2 Offset) Fit(Vector2 window)
    {
        float scale = MathF.Min(window.X / ReferenceSize.X, window.Y / ReferenceSize.Y);
        var offset = (window - ReferenceSize * scale) / 2f;
        return (scale, offset);
    }

    /// <summary>
    /// The window's area beyond the reference area on each side, in reference pixels: nothing at 16:9, above and
    /// below in a taller window, left and right in a wider one.
    /// </summary>
    public static Vector2 Margin(Vector2 window)
    {
        var (scale, offset) = Fit(window);
        return scale > 0 ? offset / scale : Vector2.Zero;
    }

    public static Vector2 WindowToReference(Vector2 windowPoint, Vector2 window)
    {
        var (scale, offset) = Fit(window);
        return (windowPoint - offset) / scale;
    }

    public static Vector2 ReferenceToWindow(Vector2 referencePoint, Vector2 window)
    {
        var (scale, offset) = Fit(window);
        return referencePoint * scale + offset;
    }
}
