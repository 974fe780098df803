/*
 * Paints the gift picture that the bonus button and its panel share. PaintGift lays shapes on one
 * IconPainter, and later shapes cover earlier ones, so the calls run from back to front: bow
 * loops, box, lid, ribbon, knot, glint. Gift reads through a Lazy, so every reader gets the same
 * finished picture.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Rewards.Bonus;

/// <summary>The bonus button's gift box.</summary>
internal static class BonusIcons
{
    private const int Size = 128;
    private const float Edge = 0.035f;

    private static readonly Lazy<Picture> LazyGift = IconPainter.Aside("Gift", Size, PaintGift);

    public static Picture Gift => LazyGift.Value;

    private static Picture PaintGift()
    {
        var p = new IconPainter(Size);
        var box = IconPainter.Vertical(BonusPalette.GiftTop, BonusPalette.GiftBottom, 0.4f, 0.9f);
        // The bow: two loops over the lid.
        p.Outlined(q => Sdf.Ellipse(q, V(0.38f, 0.26f), V(0.13f, 0.085f), 25f), Edge, BonusPalette.RibbonEdge, _ => BonusPalette.Ribbon);
        p.Outlined(q => Sdf.Ellipse(q, V(0.62f, 0.26f), V(0.13f, 0.085f), -25f), Edge, BonusPalette.RibbonEdge, _ => BonusPalette.Ribbon);
        p.Outlined(q => Sdf.RoundedRect(q, V(0.5f, 0.64f), V(0.3f, 0.24f), 0.05f), Edge, BonusPalette.GiftEdge, box);
        p.Outlined(q => Sdf.RoundedRect(q, V(0.5f, 0.4f), V(0.36f, 0.08f), 0.04f), Edge, BonusPalette.GiftEdge, _ => BonusPalette.GiftTop);
        // Drawn after the body and the lid so that the band crosses both; the knot comes next and
        // covers the place where the two loops meet.
        p.Fill(q => Sdf.RoundedRect(q, V(0.5f, 0.63f), V(0.06f, 0.25f), 0.01f), BonusPalette.Ribbon);
        p.Outlined(q => Sdf.Circle(q, V(0.5f, 0.3f), 0.055f), Edge * 0.7f, BonusPalette.RibbonEdge, _ => BonusPalette.Ribbon);
        p.Fill(q => Sdf.RoundedRect(q, V(0.32f, 0.55f), V(0.03f, 0.09f), 0.03f), Palette.Glint);
        return p.ToPicture("Gift");
    }
}
