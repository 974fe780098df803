/*
 * Builds the price tag shared by the hint and food cells, returning its label so the caller can
 * set the text later.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;

namespace PawHouse.Game.Pet.Shop;

/// <summary>The price tag at the foot of a shop card.</summary>
internal static class ShopShelf
{
    public static UILabel Price(World world, Transform cell, string text)
    {
        var tag = UiKit.Panel(world, "PriceTag", cell, new Vector2(0, 74), new Vector2(138, 40), ShopPalette.PriceTag, 1f,
            ShopPalette.PriceTagEdge);
        // Lets presses reach the card's button underneath.
        tag.RaycastTarget = false;
        return UiKit.Label(world, "PriceText", tag.Transform, new Vector2(0, 1), new Vector2(138, 40), text, 26);
    }
}
