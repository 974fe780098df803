using PawHouse.Engine;

namespace PawHouse.Game.Pet.Feeding;

/// <summary>The colours of the care items' icons (the bar of soap and the shower head) and of the pet-care buttons.</summary>
public static class FeedingPalette
{
    // The buttons: the care items' faces, the food's count badge and the mango's lock
    public static readonly Color SoapFace = Color.FromHex("#FFE1EE");
    public static readonly Color ShowerFace = Color.FromHex("#DDF3FF");
    public static readonly Color FoodCount = Color.FromHex("#FF8A5B");
    public static readonly Color FoodLock = new(0.2f, 0.14f, 0.1f, 0.45f);

    // Soap
    public static readonly Color SoapEdge = Color.FromHex("#B0457A");
    public static readonly Color SoapTop = Color.FromHex("#FFC4E1");
    public static readonly Color SoapBottom = Color.FromHex("#F47FB5");
    public static readonly Color SoapShine = Color.White.WithAlpha(0.6f);
    public static readonly Color BubbleEdge = Color.FromHex("#7FB8E0");
    public static readonly Color Bubble = new(0.9f, 0.97f, 1f, 0.85f);

    // Shower head
    public static readonly Color ShowerMetal = Color.FromHex("#5E6B78");
    public static readonly Color ShowerPipe = Color.FromHex("#C9D3DD");
    public static readonly Color ShowerHeadTop = Color.FromHex("#F2F6FA");
    public static readonly Color ShowerHeadBottom = Color.FromHex("#AEBBC8");
    public static readonly Color ShowerRose = Color.FromHex("#8E9BA8");
}
