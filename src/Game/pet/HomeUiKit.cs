using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;

namespace PawHouse.Game.Pet;

/// <summary>Building blocks of the home screens: round icon buttons, captions and modal panels.</summary>
internal static class HomeUiKit
{
    /// <summary>A round face with an icon on it; the named object carries the graphic that the pointer hits.</summary>
    public static (UIImage Face, UIImage Icon) RoundFace(World world, string name, Transform parent, Vector2 center, float size,
        Picture icon, Color fill)
    {
        var face = UiKit.Card(world, name, parent, center, new Vector2(size), shadowDrop: 5f, fill: fill);
        return (face, UiKit.Picture(world, "Icon", face.Transform, Vector2.Zero, size * 0.7f, icon));
    }

    public static UIButton IconButton(World world, string name, Transform parent, Vector2 center, float size, Picture icon, Color fill,
        Action onClick) =>
        UiBuilder.Button(RoundFace(world, name, parent, center, size, icon, fill).Face, onClick);

    /// <summary>White bold text with a soft dark outline, for captions over pictures and coloured faces.</summary>
    public static UILabel Caption(World world, string name, Transform parent, Vector2 center, Vector2 size, string text, float fontSize) =>
        UiKit.Caption(world, name, parent, center, size, text, fontSize, Palette.CaptionOutline);

    /// <summary>
    /// A hidden full-screen panel: a dimmed backdrop that takes every touch behind it, and a card in the middle with
    /// a title. The named object is the backdrop, so showing or hiding it takes the whole panel along; Esc hides it
    /// (a panel that closes some other way sets its <see cref="EscapePanel.Close"/>).
    /// </summary>
    public static ModalPanel Modal(World world, string name, Transform canvas, Vector2 cardSize, string title, Picture? titleIcon)
    {
        var root = UiBuilder.Backdrop(world, name, canvas, Palette.ModalBackdrop).Owner;
        // A big card keeps soft corners; full roundness would make it an ellipse.
        float roundness = 56f / MathF.Min(cardSize.X, cardSize.Y);
        var card = UiKit.Card(world, "Card", root.Transform, Vector2.Zero, cardSize, roundness, shadowDrop: 8f).Transform;
        var banner = new Vector2(0, -cardSize.Y / 2 + 4);
        float ribbon = MathF.Min(360, cardSize.X - 80);
        UiKit.Panel(world, "TitleRibbon", card, banner, new Vector2(ribbon, 64), Palette.TitleRibbon, 1f, Palette.TitleRibbonEdge);
        Caption(world, "Title", card, banner + new Vector2(titleIcon is null ? 0 : 24, 1), new Vector2(ribbon - 60, 60), title, 36);
        // The icon sits over the ribbon's left end, the way the wallet's coin overlaps its pill.
        if (titleIcon is not null) UiKit.Picture(world, "TitleIcon", card, banner + new Vector2(-ribbon / 2 + 14, -4), 76, titleIcon);
        root.AddComponent<EscapePanel>();
        root.SetActive(false);
        return new ModalPanel(root, card);
    }
}

/// <summary>What <see cref="HomeUiKit.Modal"/> made: the panel that shows and hides, and the card its content goes on.</summary>
internal sealed record ModalPanel(SceneObject Panel, Transform Card);
