/*
 * Supplies the fixed colours that the boat, rock and sea builders read while making their meshes.
 * Several values serve more than one model, and some are blended or layered together, so check the
 * builders before retinting one.
 */
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Boat.Art;

/// <summary>The boat trip's colours: its sky and light, the sea and the far isles, the boat and its wake, and the rocks and islets.</summary>
public static class BoatPalette
{
    // Sky and light
    public static readonly Color Sunlight = Color.FromHex("#FFF3DC");
    public static readonly Color Ambient = Color.FromHex("#E2F2FF");
    public static readonly Color SkyTop = Color.FromHex("#4FA9EC");
    /// <summary>
    /// Colours the lowest sky band and, mixed 45 percent into Mid, the farthest strip of open sea,
    /// which softens the line where water meets sky.
    /// </summary>
    public static readonly Color Horizon = Color.FromHex("#CFEFFF");
    public static readonly Color SunHalo = Color.FromHex("#FFF6C8");
    public static readonly Color Sun = Color.FromHex("#FFE27A");
    public static readonly Color CloudShade = Color.FromHex("#E6F3FB");
    public static readonly Color FarIsle = Color.FromHex("#8EC9B8");
    public static readonly Color FarIsleShade = Color.FromHex("#A9D8E8");

    // The sea
    public static readonly Color Deep = Color.FromHex("#2E9BD6");
    /// <summary>
    /// Shared by wave facets of middling height (above -0.05, up to 0.12) and the flat open sea, so
    /// the tiles run into it without a colour seam.
    /// </summary>
    public static readonly Color Mid = Color.FromHex("#41B2E6");
    public static readonly Color Crest = Color.FromHex("#7FD3F4");

    // The boat and its wake
    public static readonly Color Hull = Color.FromHex("#FDFBF6");
    public static readonly Color HullShade = Color.FromHex("#DCE8F2");
    /// <summary>
    /// Also paints the lighthouse's odd rings and its roof, so a new boat trim changes the islet
    /// too.
    /// </summary>
    public static readonly Color Band = Color.FromHex("#FF5D5D");
    public static readonly Color Deck = Color.FromHex("#C98B55");
    public static readonly Color DeckDark = Color.FromHex("#A86F42");
    public static readonly Color Glass = Color.FromHex("#BFEAFF");
    public static readonly Color Motor = Color.FromHex("#4A4F5C");
    public static readonly Color LifeRing = Color.FromHex("#FF9F43");
    public static readonly Color FlagPole = Color.FromHex("#9AA3B0");
    public static readonly Color Flag = Color.FromHex("#52A8F0");
    public static readonly Color WakeStart = Color.White.WithAlpha(0.95f);
    /// <summary>
    /// Alpha is 0 against WakeStart's 0.95, so a blend between them fades out while turning
    /// slightly blue.
    /// </summary>
    public static readonly Color WakeEnd = new(0.85f, 0.95f, 1f, 0f);

    // Rocks and islets
    public static readonly Color Stone = Color.FromHex("#8C8798");
    public static readonly Color StoneLight = Color.FromHex("#A9A4B4");
    public static readonly Color StoneDark = Color.FromHex("#6F6A7C");
    public static readonly Color Moss = Color.FromHex("#7BC46A");
    public static readonly Color Foam = Color.FromHex("#F4FBFF");
    public static readonly Color Sand = Color.FromHex("#F3D99B");
    public static readonly Color Lamp = Color.FromHex("#FFF3B0");
    public static readonly Color Palm = Color.FromHex("#B98254");
    public static readonly Color PalmDark = Color.FromHex("#A4703F");
    public static readonly Color Coconut = Color.FromHex("#8A5A3C");
}
