using System.Numerics;

namespace PawHouse.Engine;

/// <summary>
/// Builds UI objects by one rule: a rect is placed by its centre, in reference pixels (y down), relative to its
/// parent. A canvas's root sits at the top-left corner of the reference area, so directly under it the centre is the
/// point on the screen. Each builder returns what it made, so callers keep the handle instead of finding it by name.
/// </summary>
public static class UiBuilder
{
    /// <summary>The root of a UI tree; higher sort orders draw in front.</summary>
    public static Canvas Canvas(World world, string name, int sortOrder = 0, Transform? parent = null)
    {
        var canvas = world.CreateObject(name, parent).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An object with a rect centred on <paramref name="center"/>: a holder, or the base of a graphic.</summary>
    public static UIRect Rect(World world, string name, Transform? parent, Vector2 center, Vector2 size)
    {
        var o = world.CreateObject(name, parent);
        o.Transform.LocalPosition = new Vector3(center, 0);
        var rect = o.AddComponent<UIRect>();
        rect.Size = size;
        return rect;
    }

    /// <summary>A plain panel (rounded by 0–1 of its shorter side, optionally outlined), or the base of a picture.</summary>
    public static UIImage Image(World world, string name, Transform? parent, Vector2 center, Vector2 size, Color? color = null,
        float roundness = 0f, Color? outline = null)
    {
        var image = Rect(world, name, parent, center, size).Owner.AddComponent<UIImage>();
        if (color is { } c) image.Color = c;
        image.Roundness = roundness;
        image.Outline = outline;
        return image;
    }

    public static UILabel Label(World world, string name, Transform? parent, Vector2 center, Vector2 size, string text, float fontSize,
        Color color, Color? outline = null, bool bold = false, TextAlign align = TextAlign.Center)
    {
        var label = Rect(world, name, parent, center, size).Owner.AddComponent<UILabel>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Align = align;
        label.Color = color;
        label.Outline = outline;
        label.Bold = bold;
        return label;
    }

    /// <summary>
    /// An image over the whole window: a dimmed backdrop, or a clear one that takes every touch. Its centre is the
    /// screen's, so its children are placed from there (and stay on the reference area unless anchored).
    /// </summary>
    public static UIImage Backdrop(World world, string name, Transform? parent, Color color)
    {
        var image = Image(world, name, parent, Engine.Canvas.ReferenceSize / 2, Engine.Canvas.ReferenceSize, color);
        image.Owner.AddComponent(new UIAnchor { Stretch = true });
        return image;
    }

    /// <summary>Pins <paramref name="o"/> and what is under it to a point of the window (see <see cref="Anchors"/>).</summary>
    public static UIAnchor Anchor(SceneObject o, Vector2 point)
    {
        var anchor = o.GetComponent<UIAnchor>() ?? o.AddComponent<UIAnchor>();
        anchor.Point = point;
        return anchor;
    }

    public static UIAnchor Anchor(Component c, Vector2 point) => Anchor(c.Owner, point);
    public static UIAnchor Anchor(Transform t, Vector2 point) => Anchor(t.Owner, point);

    /// <summary>Makes <paramref name="face"/>'s object a button; the face takes its tints.</summary>
    public static UIButton Button(UIGraphic face, Action? onClick = null)
    {
        var button = face.Owner.AddComponent<UIButton>();
        if (onClick is not null) button.AddListener(onClick);
        return button;
    }
}
