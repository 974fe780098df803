using PawHouse.Engine;

namespace PawHouse.Game.Services;

/// <summary>The advert card's colours: the dim behind it, the banner and the tile of each mini game, the countdown and the close button.</summary>
public static class AdvertPalette
{
    public static readonly Color Dim = new(0.05f, 0.03f, 0.02f, 0.72f);
    public static readonly Color Banner = Color.FromHex("#DFF3FF");
    public static readonly Color Countdown = Color.FromHex("#E8590C");
    public static readonly Color Skip = Color.FromHex("#E6DED5");
    public static readonly Color Close = Color.FromHex("#7CCB6B");

    // The mini games' tiles, in build order
    public static readonly Color RunnerTile = Color.FromHex("#FF8A65");
    public static readonly Color FlightTile = Color.FromHex("#4FC3F7");
    public static readonly Color DrivingTile = Color.FromHex("#FFCA28");
    public static readonly Color TowerTile = Color.FromHex("#9CCC65");
    public static readonly Color BoatTile = Color.FromHex("#7E8CE0");
}
