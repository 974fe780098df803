using PawHouse.Engine;
using PawHouse.Game.Pet.Foods;

namespace PawHouse.Game.Kit;

/// <summary>The game's few colours: warm fur, a cosy room and soft, bright UI accents.</summary>
public static class Palette
{
    // The dog
    public static readonly Color Fur = Color.FromHex("#E9A862");
    public static readonly Color FurShade = Color.FromHex("#D38A45");
    public static readonly Color FurCream = Color.FromHex("#FFF0D8");
    public static readonly Color Ear = Color.FromHex("#9A5B32");
    public static readonly Color Nose = Color.FromHex("#2C201D");
    public static readonly Color EyeShine = Color.FromHex("#FFFFFF");
    public static readonly Color Blush = Color.FromHex("#F7A3A0");
    public static readonly Color Tongue = Color.FromHex("#F07C86");
    public static readonly Color Collar = Color.FromHex("#E5484D");
    public static readonly Color Gold = Color.FromHex("#F6C343");

    // The living room
    public static readonly Color FloorLight = Color.FromHex("#D39A62");
    public static readonly Color FloorDark = Color.FromHex("#C08550");
    public static readonly Color Wall = Color.FromHex("#F7E4C8");
    public static readonly Color WallLower = Color.FromHex("#F2C9A0");
    public static readonly Color Trim = Color.FromHex("#FFF8EE");
    public static readonly Color Sky = Color.FromHex("#A9DDF7");
    public static readonly Color Curtain = Color.FromHex("#F08A8A");
    public static readonly Color Rug = Color.FromHex("#7DBBA8");
    public static readonly Color RugBorder = Color.FromHex("#F5D88E");
    public static readonly Color Sofa = Color.FromHex("#6F93C6");
    public static readonly Color SofaDark = Color.FromHex("#5A7DB0");
    public static readonly Color Cushion = Color.FromHex("#F6CF7A");
    public static readonly Color Wood = Color.FromHex("#A8693D");
    public static readonly Color WoodDark = Color.FromHex("#8A5430");
    public static readonly Color Leaf = Color.FromHex("#6DB262");
    public static readonly Color LeafDark = Color.FromHex("#4F9149");
    public static readonly Color Pot = Color.FromHex("#DE7A52");

    // The home screen
    public static readonly Color PanelFill = Color.FromHex("#FFF7EA");
    public static readonly Color PanelEdge = Color.FromHex("#E8C9A2");
    public static readonly Color PanelShadow = new(0.24f, 0.14f, 0.08f, 0.22f);
    public static readonly Color BarTrack = Color.FromHex("#EEDFCB");
    public static readonly Color TextInk = Color.FromHex("#5B3A29");
    public static readonly Color Happy = Color.FromHex("#FF6F91");
    public static readonly Color Food = Color.FromHex("#FFA94D");
    public static readonly Color Clean = Color.FromHex("#4FC3F7");
    public static readonly Color Sleep = Color.FromHex("#9C8CFF");
}
