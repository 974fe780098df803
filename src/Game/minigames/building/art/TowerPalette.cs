/*
 * Holds the colours that the tower's mesh builders and its splash read by name, each parsed from
 * hex once when the class is initialised. Several are shared between models, so changing one can
 * recolour things far apart. The initialisers run from top to bottom, which matters where an array
 * is filled from fields above it.
 */
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Building.Art;

/// <summary>The tower's colours: its sky and light, the storeys and the balloons, the crane, and the harbour below.</summary>
public static class TowerPalette
{
    // Sky and light
    public static readonly Color Sunlight = Color.FromHex("#FFF0D8");
    public static readonly Color Ambient = Color.FromHex("#E8EEF6");
    public static readonly Color SkyLow = Color.FromHex("#FFF1D0");
    /// <summary>
    /// The bend in the sky's gradient, reached at 0.35 of the way up: of the 12 bands the lowest
    /// four (up to 3/11, about 0.27) blend from SkyLow towards this, the other eight from this to
    /// SkyHigh.
    /// </summary>
    public static readonly Color SkyMid = Color.FromHex("#BFE6FA");
    public static readonly Color SkyHigh = Color.FromHex("#6CC0F2");
    /// <summary>
    /// Drawn just behind the sun and wider, 22 against 16, so it shows as a ring.
    /// </summary>
    public static readonly Color SunHalo = Color.FromHex("#FFF6C8");
    public static readonly Color Sun = Color.FromHex("#FFE27A");

    // Storeys, in the order they come, and the balloons' stripes
    public static readonly Color Coral = Color.FromHex("#FF7F6B");
    public static readonly Color Apricot = Color.FromHex("#FFB84D");
    public static readonly Color Lemon = Color.FromHex("#FFE066");
    public static readonly Color Lime = Color.FromHex("#7FD36E");
    public static readonly Color SkyBlue = Color.FromHex("#5EC4F2");
    public static readonly Color Violet = Color.FromHex("#9C8CFF");
    public static readonly Color Rose = Color.FromHex("#FF8FC8");
    /// <summary>
    /// Must stay below the seven colours it lists: placed above them, it would copy their default
    /// values. Readonly guards the reference, not the elements, which all readers share.
    /// </summary>
    public static readonly Color[] Storeys = [Coral, Apricot, Lemon, Lime, SkyBlue, Violet, Rose];
    public static readonly Color Pink = Color.FromHex("#FF7A9C");

    // A storey's walls (white) and windows
    public static readonly Color WallShade = Color.FromHex("#E4E4E4");
    public static readonly Color Glass = Color.FromHex("#8FD3FF");
    public static readonly Color GlassShine = Color.FromHex("#D9F2FF");
    public static readonly Color Sill = Color.FromHex("#F3EEE4");
    public static readonly Color FlowerBox = Color.FromHex("#C8794A");
    public static readonly Color Leaves = Color.FromHex("#5DAE4E");

    // The foundation and the crane
    public static readonly Color Concrete = Color.FromHex("#C9CDD3");
    public static readonly Color ConcreteDark = Color.FromHex("#A3A9B2");
    public static readonly Color Hazard = Color.FromHex("#FFC83D");
    /// <summary>
    /// Alternates with Hazard along the foundation's ten stripes, and also colours the lighthouse's
    /// cap and the boats' funnels.
    /// </summary>
    public static readonly Color Charcoal = Color.FromHex("#2B2B33");
    public static readonly Color PierBand = Color.FromHex("#8B929C");
    public static readonly Color CraneYellow = Color.FromHex("#FFC23A");
    public static readonly Color CraneSteel = Color.FromHex("#4A4F59");
    public static readonly Color Rope = Color.FromHex("#3A3A44");

    // The harbour
    public static readonly Color Sea = Color.FromHex("#3FA7E0");
    public static readonly Color SeaLight = Color.FromHex("#7CC7F0");
    /// <summary>
    /// The splash's particles start white and fade to this at zero alpha.
    /// </summary>
    public static readonly Color Spray = Color.FromHex("#9BDCFF");
    public static readonly Color Quay = Color.FromHex("#B9AFA3");
    /// <summary>
    /// Town draws an index below this length, so adding a colour repaints the houses even under the
    /// same seed, and an empty array would make it throw.
    /// </summary>
    public static readonly Color[] Houses = [
        Color.FromHex("#FF9A76"), Color.FromHex("#FFD27D"), Color.FromHex("#9ED8C5"), Color.FromHex("#A9C4FF"),
        Color.FromHex("#F5B2D0"), Color.White, Color.FromHex("#C9B6FF"),
    ];
    /// <summary>
    /// For the town's houses and the boats' cabins; a storey's panes use Glass.
    /// </summary>
    public static readonly Color Windows = Color.FromHex("#5C7A99");
    public static readonly Color Roof = Color.FromHex("#D9654B");
    public static readonly Color CraneRed = Color.FromHex("#E2574C");
    public static readonly Color Rock = Color.FromHex("#8E8A86");
    public static readonly Color Red = Color.FromHex("#E8524A");
    public static readonly Color Blue = Color.FromHex("#3D7BD9");
    public static readonly Color Lamp = Color.FromHex("#FFF4B8");
}
