using PawHouse.Engine;

namespace PawHouse.Game.Kit;

/// <summary>
/// The colours that several features paint: the dog's coat, the toy brights, shared materials, the home screen's
/// panels, faces and raised buttons, and the shared icons. Every other colour is named once in its feature's own palette, a
/// <c>&lt;Feature&gt;Palette</c> beside the feature's art (<c>HousePalette</c> in pet/house, <c>RunnerPalette</c> in
/// minigames/runner/art, ...); art and scene code spell no hex colours of their own.
/// </summary>
public static class Palette
{
    // The dog
    public static readonly Color Fur = Color.FromHex("#E9A862");
    public static readonly Color FurShade = Color.FromHex("#D38A45");
    public static readonly Color FurCream = Color.FromHex("#FFF0D8");
    public static readonly Color Ear = Color.FromHex("#9A5B32");
    public static readonly Color Nose = Color.FromHex("#2C201D");
    public static readonly Color EyeShine = Color.White;
    public static readonly Color Blush = Color.FromHex("#F7A3A0");
    public static readonly Color Tongue = Color.FromHex("#F07C86");
    public static readonly Color Mouth = Color.FromHex("#6B2F2F");
    public static readonly Color Collar = Color.FromHex("#E5484D");
    public static readonly Color Gold = Color.FromHex("#F6C343");

    // Toy brights: the house's toys and the icons that show them
    public static readonly Color Pink = Color.FromHex("#FF6F91");
    public static readonly Color Orange = Color.FromHex("#FF8A5B");
    public static readonly Color Yellow = Color.FromHex("#FFD15C");
    public static readonly Color Green = Color.FromHex("#7BC86C");
    public static readonly Color Blue = Color.FromHex("#4FA3E0");
    public static readonly Color Purple = Color.FromHex("#B28DFF");
    public static readonly Color Red = Color.FromHex("#E5484D");
    public static readonly Color Aqua = Color.FromHex("#4FC3F7");
    public static readonly Color[] Brights = [Pink, Orange, Yellow, Green, Blue, Purple];

    // Materials the house and the mini games share
    public static readonly Color Wood = Color.FromHex("#A8693D");
    public static readonly Color WoodDark = Color.FromHex("#8A5430");
    public static readonly Color Leaf = Color.FromHex("#6DB262");
    public static readonly Color LeafDark = Color.FromHex("#4F9149");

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
    public static readonly Color BarGloss = Color.White.WithAlpha(0.35f);
    public static readonly Color ModalBackdrop = new(0.22f, 0.13f, 0.08f, 0.5f);
    public static readonly Color TitleRibbon = Color.FromHex("#FF9F6E");
    public static readonly Color TitleRibbonEdge = Color.FromHex("#E27A48");
    public static readonly Color CaptionOutline = new(0.2f, 0.12f, 0.06f, 0.6f);
    public static readonly Color FaceCream = Color.FromHex("#FFF7EA");
    public static readonly Color FaceButter = Color.FromHex("#FFF0B8");
    public static readonly Color FaceLavender = Color.FromHex("#E7DEFF");

    // The raised buttons of the home screens and the mini games
    public static readonly Color ButtonGreen = Color.FromHex("#6CCB5F");
    public static readonly Color ButtonOrange = Color.FromHex("#FFB23F");
    public static readonly Color ButtonBlue = Color.FromHex("#52A8F0");
    public static readonly Color ButtonPink = Color.FromHex("#FF7A9C");
    public static readonly Color ButtonPurple = Color.FromHex("#A68CFF");
    public static readonly Color ButtonShine = Color.White.WithAlpha(0.28f);
    public static readonly Color ButtonCaptionOutline = new(0.2f, 0.12f, 0.06f, 0.55f);

    // Shared art: the puffy cloud's shade and the shadow under white icons
    public static readonly Color CloudShade = Color.FromHex("#E4F2FB");
    public static readonly Color IconShade = new(0.2f, 0.12f, 0.06f, 0.35f);

    // A white glint on painted icons
    public static readonly Color Glint = Color.White.WithAlpha(0.7f);
    public static readonly Color BrightGlint = Color.White.WithAlpha(0.75f);

    // The coin icon
    public static readonly Color CoinShadow = Color.FromHex("#B86E14");
    public static readonly Color CoinEdge = Color.FromHex("#C47C16");
    public static readonly Color CoinTop = Color.FromHex("#FFE68A");
    public static readonly Color CoinBottom = Color.FromHex("#F6AE2D");
    public static readonly Color CoinRing = Color.FromHex("#E39A1E");
    public static readonly Color CoinFaceTop = Color.FromHex("#F8B634");
    public static readonly Color CoinFaceBottom = Color.FromHex("#FFD95E");
    public static readonly Color CoinPaw = Color.FromHex("#E49620");

    // The crystal icon
    public static readonly Color CrystalEdge = Color.FromHex("#1D4DA3");
    public static readonly Color CrystalBody = Color.FromHex("#3F8EF0");
    public static readonly Color CrystalCrown = Color.FromHex("#8CCBFF");
    public static readonly Color CrystalTable = Color.FromHex("#BDE6FF");
    public static readonly Color CrystalLeft = Color.FromHex("#2C6FD6");
    public static readonly Color CrystalFront = Color.FromHex("#5DA8FF");
    public static readonly Color CrystalRight = Color.FromHex("#3C86EC");

    // The heart, bone, droplet and moon icons
    public static readonly Color HeartEdge = Color.FromHex("#B4244C");
    public static readonly Color HeartTop = Color.FromHex("#FF94AE");
    public static readonly Color HeartBottom = Color.FromHex("#EC4170");
    public static readonly Color BoneEdge = Color.FromHex("#A8704A");
    public static readonly Color BoneTop = Color.FromHex("#FFF9EC");
    public static readonly Color BoneBottom = Color.FromHex("#EED3AA");
    public static readonly Color DropletEdge = Color.FromHex("#1A6AB5");
    public static readonly Color DropletTop = Color.FromHex("#9BE4FF");
    public static readonly Color DropletBottom = Color.FromHex("#2B97E6");
    public static readonly Color MoonEdge = Color.FromHex("#C28A22");
    public static readonly Color MoonTop = Color.FromHex("#FFF09A");
    public static readonly Color MoonBottom = Color.FromHex("#FFC23A");
    public static readonly Color MoonStar = Color.FromHex("#FFF6C4");

    // The mini-game tiles on the play room's monitor
    public static readonly Color GameTileInk = Color.FromHex("#4A2F22");
    public static readonly Color FlagPole = Color.FromHex("#C98B55");
    public static readonly Color FlagCheck = Color.FromHex("#3B3536");
    public static readonly Color BirdTop = Color.FromHex("#FFE27A");
    public static readonly Color BirdBottom = Color.FromHex("#FFB23F");
    public static readonly Color BirdWing = Color.FromHex("#FFF4C9");
    public static readonly Color CarPaintTop = Color.FromHex("#FF8FA8");
    public static readonly Color CarWindow = Color.FromHex("#BDE6FF");
    public static readonly Color CarTyre = Color.FromHex("#4A4042");
    public static readonly Color CarHub = Color.FromHex("#C9D3DA");
}
