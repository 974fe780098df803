/*
 * Colours are parsed from hex once, when the type initialises, then handed to the mesh builders in
 * FlightSceneArt, so a change here shows only in meshes built afterwards.
 */
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Flight.Art;

/// <summary>The flight's colours: its sky and light, the meadow, hills and trees, the pipes and the flyer's wings.</summary>
public static class FlightPalette
{
    // Sky and light
    public static readonly Color Sunlight = Color.FromHex("#FFF1D6");
    public static readonly Color Ambient = Color.FromHex("#EAF4FF");
    /// <summary>
    /// Sky blends from Horizon in band 0 to this in band 39 by t * t * (3 - 2 * t), so a quarter of
    /// the way up only about 16% of it shows.
    /// </summary>
    public static readonly Color SkyTop = Color.FromHex("#5DB8F2");
    public static readonly Color Horizon = Color.FromHex("#D8F3FF");
    public static readonly Color SunHalo = Color.FromHex("#FFF4B8");
    public static readonly Color Sun = Color.FromHex("#FFE066");
    public static readonly Color CloudShade = Color.FromHex("#E4F2FB");

    // The meadow, hills and trees
    public static readonly Color Grass = Color.FromHex("#86D160");
    /// <summary>
    /// Also colours the taller cone of each grass tuft, not just the strip under the turf.
    /// </summary>
    public static readonly Color GrassEdge = Color.FromHex("#5FAF45");
    public static readonly Color Dirt = Color.FromHex("#D9A066");
    public static readonly Color DirtDark = Color.FromHex("#C48A52");
    /// <summary>
    /// GroundTile reads indexes 0 to 2, one per flower, so fewer than three entries would throw and
    /// a fourth would go unused.
    /// </summary>
    public static readonly Color[] Petals = [Color.White, Color.FromHex("#FFD84D"), Color.FromHex("#FF8FB1")];
    public static readonly Color NearHills = Color.FromHex("#A8D98C");
    public static readonly Color FarHills = Color.FromHex("#C6E6D9");
    public static readonly Color Leaves = Color.FromHex("#4E9F45");
    public static readonly Color LeavesLight = Color.FromHex("#6CBF57");

    // Pipes
    public static readonly Color PipeGreen = Color.FromHex("#43B34A");
    public static readonly Color PipeRim = Color.FromHex("#34993D");
    public static readonly Color PipeShine = Color.FromHex("#9BEA8C");
    public static readonly Color PipeInside = Color.FromHex("#2F6E28");

    // The flyer's wings
    public static readonly Color Feather = Color.FromHex("#FFFDF6");
    /// <summary>
    /// Wing gives this to feathers 1 and 3 of 0 to 4.
    /// </summary>
    public static readonly Color FeatherTip = Color.FromHex("#CFE7FF");
}
