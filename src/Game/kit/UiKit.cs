using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Kit;

/// <summary>
/// The game's look over the engine's <see cref="UiBuilder"/> (same placing: centre relative to the parent): rounded
/// panels, cards with a soft shadow, plates, icons that let the pointer through, and bold ink labels.
/// </summary>
internal static class UiKit
{
    /// <summary>A panel, fully rounded unless told otherwise.</summary>
    public static UIImage Panel(World world, string name, Transform? parent, Vector2 center, Vector2 size, Color color,
        float roundness = 1f, Color? outline = null) =>
        UiBuilder.Image(world, name, parent, center, size, color, roundness, outline);

    /// <summary>
    /// A rounded, edged card with a soft shadow <paramref name="shadowDrop"/> below it; the card is returned, the
    /// shadow is its sibling and lets the pointer through.
    /// </summary>
    public static UIImage Card(World world, string name, Transform parent, Vector2 center, Vector2 size,
        float roundness = 1f, float shadowDrop = 4f, Color? fill = null)
    {
        var shadow = Shadow(world, name + "Shadow", parent, center, size, roundness, shadowDrop);
        var card = Panel(world, name, parent, center, size, fill ?? Palette.PanelFill, roundness, Palette.PanelEdge);
        shadow.Owner.AddComponent(new UIAnchor { SameAs = card.Owner });
        return card;
    }

    /// <summary>The soft shadow of a card at <paramref name="center"/>, <paramref name="drop"/> below it; the pointer goes through.</summary>
    public static UIImage Shadow(World world, string name, Transform parent, Vector2 center, Vector2 size, float roundness, float drop)
    {
        var shadow = Panel(world, name, parent, center + new Vector2(0, drop), size, Palette.PanelShadow, roundness);
        shadow.RaycastTarget = false;
        return shadow;
    }

    /// <summary>
    /// A plate: a holder named <paramref name="name"/> with a card that fills it and lets the pointer through. What
    /// the plate shows goes on the returned holder, so hiding the holder hides the whole plate.
    /// </summary>
    public static Transform Plate(World world, string name, Transform parent, Vector2 center, Vector2 size)
    {
        var holder = UiBuilder.Rect(world, name, parent, center, size).Transform;
        Card(world, "Card", holder, Vector2.Zero, size).RaycastTarget = false;
        return holder;
    }

    /// <summary>A square picture that lets the pointer through.</summary>
    public static UIImage Picture(World world, string name, Transform parent, Vector2 center, float size, Picture picture)
    {
        var image = UiBuilder.Image(world, name, parent, center, new Vector2(size));
        image.Picture = picture;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Bold ink text with a white outline: readable on the cards and over the room alike.</summary>
    public static UILabel Label(World world, string name, Transform parent, Vector2 center, Vector2 size, string text,
        float fontSize, TextAlign align = TextAlign.Center) =>
        UiBuilder.Label(world, name, parent, center, size, text, fontSize, Palette.TextInk, Color.White, bold: true, align);

    /// <summary>Bold white text in a darker <paramref name="outline"/>, for captions on coloured faces and over the playing screen.</summary>
    public static UILabel Caption(World world, string name, Transform parent, Vector2 center, Vector2 size, string text,
        float fontSize, Color outline) =>
        UiBuilder.Label(world, name, parent, center, size, text, fontSize, Color.White, outline, bold: true);
}
