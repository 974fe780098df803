using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Kit;

/// <summary>Builds UI objects the way a scene editor would: a rect at a place, with one graphic on it.</summary>
internal static class UiKit
{
    /// <summary>An object with a rect centred on <paramref name="center"/> (relative to its parent).</summary>
    public static SceneObject Rect(World world, string name, Transform? parent, Vector2 center, Vector2 size)
    {
        var o = world.CreateObject(name, parent);
        o.Transform.LocalPosition = new Vector3(center, 0);
        o.AddComponent<UIRect>().Size = size;
        return o;
    }

    public static UIImage Panel(World world, string name, Transform? parent, Vector2 center, Vector2 size, Color color,
        float roundness = 1f, Color? outline = null)
    {
        var image = Rect(world, name, parent, center, size).AddComponent<UIImage>();
        image.Color = color;
        image.Roundness = roundness;
        image.Outline = outline;
        return image;
    }

    /// <summary>
    /// A rounded, edged card with a soft shadow <paramref name="shadowDrop"/> below it; the card is returned, the
    /// shadow is its sibling and lets the pointer through.
    /// </summary>
    public static UIImage Card(World world, string name, Transform parent, Vector2 center, Vector2 size,
        float roundness = 1f, float shadowDrop = 4f, Color? fill = null)
    {
        Panel(world, name + "Shadow", parent, center + new Vector2(0, shadowDrop), size, Palette.PanelShadow, roundness).RaycastTarget = false;
        return Panel(world, name, parent, center, size, fill ?? Palette.PanelFill, roundness, Palette.PanelEdge);
    }

    /// <summary>
    /// A plate: a holder named <paramref name="name"/> with a card that fills it and lets the pointer through. What
    /// the plate shows goes on the returned holder, so hiding the holder hides the whole plate.
    /// </summary>
    public static Transform Plate(World world, string name, Transform parent, Vector2 center, Vector2 size)
    {
        var holder = Rect(world, name, parent, center, size).Transform;
        Card(world, "Card", holder, Vector2.Zero, size).RaycastTarget = false;
        return holder;
    }

    public static UIImage Picture(World world, string name, Transform parent, Vector2 center, float size, Picture picture)
    {
        var image = Rect(world, name, parent, center, new Vector2(size)).AddComponent<UIImage>();
        image.Picture = picture;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Bold ink text with a white outline: readable on the cards and over the room alike.</summary>
    public static UILabel Label(World world, string name, Transform parent, Vector2 center, Vector2 size, string text,
        float fontSize, TextAlign align = TextAlign.Center)
    {
        var label = Rect(world, name, parent, center, size).AddComponent<UILabel>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Align = align;
        label.Color = Palette.TextInk;
        label.Outline = Color.White;
        label.Bold = true;
        return label;
    }
}
