using PawHouse.Engine;

namespace PawHouse.Game.Pet.Shop;

/// <summary>The shop's colours: its button and close button, the cells and price tags, the coin bonus and the offer.</summary>
public static class ShopPalette
{
    // The shop button and the panel's close button
    public static readonly Color ShopButton = Color.FromHex("#FFD7A8");
    public static readonly Color Close = Color.FromHex("#FF8A80");

    // The cells
    public static readonly Color PictureBack = Color.White.WithAlpha(0.75f);
    public static readonly Color PriceTag = Color.FromHex("#FFD36E");
    public static readonly Color PriceTagEdge = Color.FromHex("#E8A93A");
    public static readonly Color BonusFace = Color.FromHex("#FFE9A8");
    public static readonly Color BonusEdge = Color.FromHex("#F2B84B");

    // The offer of a food for an advert
    public static readonly Color FreeBadge = Color.FromHex("#FF6F91");
    public static readonly Color NoThanks = Color.FromHex("#B9AFA6");
}
