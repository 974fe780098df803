/*
 * Holds the house's colours as static fields, which the mesh and light builders read while they
 * assemble the rooms. The fields are grouped by room, but several are also used outside their
 * group, so look up a colour's readers before changing it. No field is computed from another:
 * where two have the same value, as Trim and Enamel do, changing one leaves the other as it was.
 * Wood, gold, leaves and fur come from Palette instead.
 */
using PawHouse.Engine;

namespace PawHouse.Game.Pet.House;

/// <summary>The house's colours: its lights, and each room's walls, floor and furniture.</summary>
public static class HousePalette
{
    // Lights by day and by night
    public static readonly Color Sunlight = Color.FromHex("#FFE8C8");
    /// <summary>
    /// Used at 0.25 against the sun's 0.95, from the opposite side, so it tints the shaded faces
    /// without cancelling the shadows' direction.
    /// </summary>
    public static readonly Color SunFill = Color.FromHex("#FFD9B8");
    public static readonly Color DayAmbient = Color.FromHex("#ECE8E6");
    /// <summary>
    /// The bedroom's toon-shaded surfaces take this tint on top of their own colours, so judge
    /// those under the night rig and not by their hex values alone.
    /// </summary>
    public static readonly Color Moonlight = Color.FromHex("#C9D2FF");
    public static readonly Color NightFill = Color.FromHex("#B7A8E8");
    public static readonly Color NightAmbient = Color.FromHex("#B9B4DC");

    // The living room
    public static readonly Color FloorLight = Color.FromHex("#D39A62");
    public static readonly Color FloorDark = Color.FromHex("#C08550");
    public static readonly Color Wall = Color.FromHex("#F7E4C8");
    public static readonly Color WallLower = Color.FromHex("#F2C9A0");
    /// <summary>
    /// Beyond the living room's door frame, this colours the bedroom's wall trim, window frame,
    /// lamp stem and switch plate.
    /// </summary>
    public static readonly Color Trim = Color.FromHex("#FFF8EE");
    /// <summary>
    /// Also the background of the small photo on the bedroom's dresser.
    /// </summary>
    public static readonly Color Sky = Color.FromHex("#A9DDF7");
    public static readonly Color Hill = Color.FromHex("#8FD07A");
    public static readonly Color FarHill = Color.FromHex("#78C266");
    /// <summary>
    /// The sofa's right-hand throw cushion uses this too, so a change here reaches the furniture.
    /// </summary>
    public static readonly Color Curtain = Color.FromHex("#F08A8A");
    /// <summary>
    /// Appears twice in the living room's rug, as the broad field and again as the innermost disc,
    /// with RugMiddle showing as a ring between them.
    /// </summary>
    public static readonly Color Rug = Color.FromHex("#7DBBA8");
    public static readonly Color RugBorder = Color.FromHex("#F5D88E");
    public static readonly Color RugMiddle = Color.FromHex("#9ACFBE");
    public static readonly Color Sofa = Color.FromHex("#6F93C6");
    /// <summary>
    /// Base and arms take this darker blue; the back and the cushions take Sofa, which keeps the
    /// seat readable against its frame.
    /// </summary>
    public static readonly Color SofaDark = Color.FromHex("#5A7DB0");
    public static readonly Color Cushion = Color.FromHex("#F6CF7A");
    public static readonly Color Pot = Color.FromHex("#DE7A52");
    public static readonly Color PotRim = Color.FromHex("#E98C66");
    public static readonly Color Soil = Color.FromHex("#6B4A36");
    public static readonly Color DoorMat = Color.FromHex("#C79A5E");
    public static readonly Color PictureSky = Color.FromHex("#CFEFFF");

    // The kitchen
    public static readonly Color KitchenWallLower = Color.FromHex("#F3F8F2");
    public static readonly Color KitchenWallUpper = Color.FromHex("#CFEBD9");
    public static readonly Color Cream = Color.FromHex("#FFF3DC");
    public static readonly Color Apricot = Color.FromHex("#F2B880");
    public static readonly Color KitchenGrout = Color.FromHex("#E3C7A4");
    public static readonly Color TileGrout = Color.FromHex("#D9E6E0");
    public static readonly Color TileBlue = Color.FromHex("#BFE3F2");
    public static readonly Color Cabinet = Color.FromHex("#F3A683");
    public static readonly Color CabinetDoor = Color.FromHex("#F8C0A0");
    /// <summary>
    /// Listed with the kitchen, but the teddy's fur and the rim of the dog's basket in the bedroom
    /// use it as well.
    /// </summary>
    public static readonly Color Caramel = Color.FromHex("#C98B55");
    public static readonly Color Plinth = Color.FromHex("#6E4A3A");
    public static readonly Color Steel = Color.FromHex("#C9D3DA");
    public static readonly Color SteelDark = Color.FromHex("#8E9AA4");
    public static readonly Color Enamel = Color.FromHex("#FFF8EE");
    public static readonly Color Charcoal = Color.FromHex("#3B3536");
    public static readonly Color OvenDoor = Color.FromHex("#4A4042");
    public static readonly Color PotLid = Color.FromHex("#F0666B");
    /// <summary>
    /// Also colours the small box lying on the bedroom's nightstand.
    /// </summary>
    public static readonly Color SoftBlue = Color.FromHex("#6FB7E8");
    public static readonly Color FridgeBody = Color.FromHex("#A7D8E8");
    public static readonly Color FridgeSeam = Color.FromHex("#7FB9CD");
    public static readonly Color FridgeFoot = Color.FromHex("#5E6A73");
    public static readonly Color Chrome = Color.FromHex("#E9EEF2");
    public static readonly Color Gingham = Color.FromHex("#F07F7F");
    public static readonly Color Pasta = Color.FromHex("#F6D58E");
    public static readonly Color HerbPot = Color.FromHex("#FFF1C9");
    public static readonly Color Kibble = Color.FromHex("#9A5B32");
    public static readonly Color Water = Color.FromHex("#8FD8FF");
    public static readonly Color BowlMat = Color.FromHex("#7DBBA8");
    public static readonly Color Tangerine = Color.FromHex("#FFA94D");
    public static readonly Color Butter = Color.FromHex("#FFD95E");

    // The bedroom
    public static readonly Color BedroomWallLower = Color.FromHex("#C9BFEA");
    public static readonly Color BedroomWallUpper = Color.FromHex("#E7E1F8");
    /// <summary>
    /// The colour of the point light that the lamp casts into the room; the shade itself is
    /// coloured by LampGlow, so adjust the two together to keep the light matching its source.
    /// </summary>
    public static readonly Color LampLight = Color.FromHex("#FFC77A");
    public static readonly Color LampGlow = Color.FromHex("#FFE6A6");
    /// <summary>A tint over the glowing shade: what is left of it with the lamp off.</summary>
    public static readonly Color LampShadeOff = new(0.42f, 0.38f, 0.46f);
    /// <summary>The switch's rocker, drawn unlit, so it still shows in the dark.</summary>
    public static readonly Color SwitchRocker = Color.FromHex("#D9CCFF");
    public static readonly Color LampFoot = Color.FromHex("#F08A8A");
    /// <summary>
    /// Shared by the bedroom rug's outer and inner discs, the nightstand's drawer and two of the
    /// dresser's three drawers.
    /// </summary>
    public static readonly Color Lilac = Color.FromHex("#B9A8EC");
    public static readonly Color LilacPale = Color.FromHex("#D8CCF6");
    /// <summary>
    /// Both the top of the blanket and its hanging side use this one colour, so the two boxes look
    /// like a single cloth.
    /// </summary>
    public static readonly Color Blanket = Color.FromHex("#8FB3E8");
    public static readonly Color BlanketBand = Color.FromHex("#FFF4DE");
    public static readonly Color Linen = Color.FromHex("#FFFDF7");
    public static readonly Color Pillow = Color.FromHex("#E9E2FA");
    /// <summary>
    /// Slightly darker and more lilac than Linen, so the pillow stands out from the mattress under
    /// it.
    /// </summary>
    public static readonly Color PaleWood = Color.FromHex("#E2B98C");
    /// <summary>
    /// Shared by the blanket's stripes, the curtains' stars and bands, the wall stickers and the
    /// stars outside. The stickers and the view are drawn unlit, so there it shows at full strength
    /// even with the lamp off.
    /// </summary>
    public static readonly Color StarYellow = Color.FromHex("#FFE27A");
    public static readonly Color TeddySnout = Color.FromHex("#F2D3AE");
    public static readonly Color DrawerLight = Color.FromHex("#CDBFF3");
    public static readonly Color BasketCushion = Color.FromHex("#F6A5B5");
    /// <summary>
    /// Paints the sky and also a second disc laid over the moon, shifted 0.12 sideways and 0.07 up,
    /// which cuts the moon to a crescent. Both must keep the same colour, or the covering disc
    /// becomes visible.
    /// </summary>
    public static readonly Color NightSky = Color.FromHex("#2A3770");
    /// <summary>
    /// Darker than the sky so that the hill reads as a silhouette; the view is unlit, so no light
    /// helps to separate them.
    /// </summary>
    public static readonly Color NightHill = Color.FromHex("#1E2A57");
    public static readonly Color Moon = Color.FromHex("#FFF2B0");
    public static readonly Color NightCurtain = Color.FromHex("#4C5AA6");
    public static readonly Color Cottage = Color.FromHex("#39457E");
    public static readonly Color CottageWindow = Color.FromHex("#FFD36E");

    // The play room
    public static readonly Color PlayRoomWallLower = Color.FromHex("#A8D8F0");
    public static readonly Color PlayRoomWallUpper = Color.FromHex("#FFF6E5");
    public static readonly Color MatGrout = Color.FromHex("#E8D9C4");
    /// <summary>
    /// The field is readonly but its elements are not: writing to one would change the colour for
    /// every reader of the array.
    /// </summary>
    public static readonly Color[] PuzzleMats = [Color.FromHex("#FF8F99"), Color.FromHex("#FFCF9E"), Color.FromHex("#9EE3C6"), Color.FromHex("#AEB8F0"), Color.FromHex("#FFE680")];
    public static readonly Color MonitorGlow = Color.FromHex("#9FD8FF");
    public static readonly Color Bezel = Color.FromHex("#F4F1FA");
    public static readonly Color BezelDark = Color.FromHex("#C9C2DD");
    public static readonly Color Key = Color.FromHex("#E3DDF2");
    /// <summary>
    /// Ordered from the deepest blue to the palest, each step lighter in all three channels, so the
    /// index acts as a position in the gradient. Keep that order when adding a shade.
    /// </summary>
    public static readonly Color[] ScreenSky = [Color.FromHex("#5DB8F5"), Color.FromHex("#72C4F7"), Color.FromHex("#88CFF8"), Color.FromHex("#9ED9FA"), Color.FromHex("#B5E3FB")];
    public static readonly Color DrawerFront = Color.FromHex("#FFE08A");
    public static readonly Color ChairStem = Color.FromHex("#5B5F75");
    public static readonly Color BlockWood = Color.FromHex("#F6DDB8");
    public static readonly Color PosterNight = Color.FromHex("#3C4A8C");
    public static readonly Color RocketFlame = Color.FromHex("#FFB23F");
}
