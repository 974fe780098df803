/*
 * Fixed colours shared by the hat meshes, the wardrobe icon and the wardrobe's buttons, so one
 * change here can show in several places.
 */
using PawHouse.Engine;

namespace PawHouse.Game.Pet.Hats;

/// <summary>The colours of the hats and of the wardrobe's icon and buttons.</summary>
public static class HatsPalette
{
    public static readonly Color PartyPink = Color.FromHex("#FF7AA8");
    public static readonly Color PartyYellow = Color.FromHex("#FFD54A");
    public static readonly Color PartyBlue = Color.FromHex("#5BC0F2");
    public static readonly Color CapBlue = Color.FromHex("#3C7BD9");
    /// <summary>
    /// Also colours the party hat's pompom, not just the cap's details.
    /// </summary>
    public static readonly Color CapWhite = Color.FromHex("#F4F6FA");
    public static readonly Color WoolRed = Color.FromHex("#E2473F");
    public static readonly Color WoolCream = Color.FromHex("#FFF3E2");
    /// <summary>
    /// The top hat's mesh and the icon both take this and TopBand, so the two keep matching.
    /// </summary>
    public static readonly Color TopBlack = Color.FromHex("#26222A");
    public static readonly Color TopBand = Color.FromHex("#C8283A");
    public static readonly Color Leather = Color.FromHex("#A8693A");
    public static readonly Color LeatherDark = Color.FromHex("#7A4524");
    public static readonly Color Gold = Color.FromHex("#F6C343");
    public static readonly Color GoldDark = Color.FromHex("#D79A1E");
    public static readonly Color Velvet = Color.FromHex("#B3203A");
    /// <summary>
    /// Goes on the crown's even points (0, 2, 4) and Sapphire on 1 and 3, so the neighbouring
    /// points 4 and 0 both carry rubies.
    /// </summary>
    public static readonly Color Ruby = Color.FromHex("#E8203A");
    public static readonly Color Sapphire = Color.FromHex("#2F6FE8");
    public static readonly Color IconInk = Color.FromHex("#5B3A29");
    public static readonly Color Arrow = Color.FromHex("#FFB89A");
    public static readonly Color Close = Color.FromHex("#FF8A80");
}
