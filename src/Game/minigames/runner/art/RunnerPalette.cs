/*
 * Gives the race's mesh builders and icon painters one shared set of colours, with no methods of
 * its own. The values are built once, from hex strings or float components, when the class is
 * initialised. The icons are painted once and kept, so they hold whatever colours they read then.
 * Some entries serve several looks, while some looks repeat a value under their own name, so
 * search for both before changing a shade.
 */
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Runner.Art;

/// <summary>The race's colours: its sky and light, the track, the runners, the obstacles and pick-ups, the race's icons and its progress strip.</summary>
public static class RunnerPalette
{
    // Sky and light
    public static readonly Color Backdrop = Color.FromHex("#A9DDF7");
    public static readonly Color Sunlight = Color.FromHex("#FFF1D6");
    public static readonly Color Ambient = Color.FromHex("#E6EEF5");
    public static readonly Color SkyTop = Color.FromHex("#56B2F0");
    public static readonly Color Horizon = Color.FromHex("#DDF4FF");
    public static readonly Color SunHalo = Color.FromHex("#FFF4B8");
    public static readonly Color Sun = Color.FromHex("#FFE066");
    public static readonly Color NearHills = Color.FromHex("#8FD070");
    public static readonly Color FarHills = Color.FromHex("#B5E0C4");

    // The track and its verge
    public static readonly Color Track = Color.FromHex("#D9694A");
    public static readonly Color TrackDark = Color.FromHex("#C85C40");
    public static readonly Color Line = Color.FromHex("#FFF8EE");
    public static readonly Color Grass = Color.FromHex("#8BD16A");
    public static readonly Color GrassDark = Color.FromHex("#74BD57");
    public static readonly Color Trunk = Color.FromHex("#9A6440");
    /// <summary>
    /// Here and in the other arrays, readonly protects the reference alone: writing to an element
    /// would change it for all readers.
    /// </summary>
    public static readonly Color[] Crowns = [Color.FromHex("#5DB35A"), Color.FromHex("#4FA34F"), Color.FromHex("#7CC85E")];
    public static readonly Color[] Petals = [Color.White, Color.FromHex("#FFD84D"), Color.FromHex("#FF8FB1"), Color.FromHex("#B99CFF")];
    public static readonly Color SlotMarker = Color.FromHex("#FF00FF");

    // The finish: a chequered line under an arch of balloons
    public static readonly Color CheckDark = Color.FromHex("#222222");
    /// <summary>
    /// The finish arch cycles through these by index modulo the length, so colours can be added or
    /// removed, but an empty array would make it divide by zero. With five colours its 31 balloons
    /// start and end on the same one.
    /// </summary>
    public static readonly Color[] Balloons = [Color.FromHex("#FF6F91"), Color.FromHex("#FFD23F"), Color.FromHex("#52A8F0"), Color.FromHex("#6CCB5F"), Color.FromHex("#A68CFF")];
    public static readonly Color BalloonString = Color.FromHex("#DDDDDD");

    // Runners and their crash
    public static readonly Color BotFur = Color.FromHex("#A9B8D8");
    /// <summary>
    /// Also fills the bolt on the boost icon.
    /// </summary>
    public static readonly Color Spark = Color.FromHex("#FFE14D");

    // Obstacles and pick-ups
    public static readonly Color Red = Color.FromHex("#E8524A");
    public static readonly Color Blue = Color.FromHex("#3D7BD9");
    /// <summary>
    /// Shared by the roll bar, the gift bow, the flagpole's knob and the banana prop; the banana
    /// icon has its own gradient colours below.
    /// </summary>
    public static readonly Color Yellow = Color.FromHex("#FFD23F");
    public static readonly Color Orange = Color.FromHex("#FFB23F");
    public static readonly Color Post = Color.FromHex("#F2F2F2");
    public static readonly Color Hay = Color.FromHex("#F2C65A");
    public static readonly Color HayDark = Color.FromHex("#D9A53A");
    public static readonly Color HayBand = Color.FromHex("#C0392B");
    public static readonly Color BarStripe = Color.FromHex("#2B2B33");
    public static readonly Color Hedge = Color.FromHex("#5DAE4E");
    public static readonly Color HedgeDark = Color.FromHex("#4A9440");
    public static readonly Color HedgeFlower = Color.FromHex("#FF8FB1");
    public static readonly Color GiftBox = Color.FromHex("#A66CFF");
    public static readonly Color BananaTip = Color.FromHex("#6B4A2B");
    /// <summary>
    /// Colours the thrown newspaper, the sheet on a runner's face and the icon, and at 0.86 alpha
    /// the screen overlay.
    /// </summary>
    public static readonly Color Paper = Color.FromHex("#F4F1E8");
    /// <summary>
    /// Besides the newspaper's print, this is the dark cloth of the finish flag icon, so lightening
    /// it weakens that flag's chequers.
    /// </summary>
    public static readonly Color PaperInk = Color.FromHex("#3A3A44");
    public static readonly Color PaperLines = Color.FromHex("#B9B6AD");

    // Icons: the boost bottle, the banana, the newspaper and the arrows
    public static readonly Color BottleEdge = Color.FromHex("#1A6AB5");
    public static readonly Color BottleTop = Color.FromHex("#BFEFFF");
    public static readonly Color BottleBottom = Color.FromHex("#3AA4EC");
    public static readonly Color BottleCap = Color.FromHex("#FF7A59");
    public static readonly Color BoltEdge = Color.FromHex("#C98A00");
    public static readonly Color BananaEdge = Color.FromHex("#B8860B");
    public static readonly Color BananaTop = Color.FromHex("#FFF27A");
    public static readonly Color BananaBottom = Color.FromHex("#FFC61A");
    public static readonly Color PaperEdge = Color.FromHex("#8E8A80");
    public static readonly Color PaperShadow = Color.FromHex("#CFCAB9");
    public static readonly Color PaperPrint = Color.FromHex("#7A776F");
    public static readonly Color PaperFold = Color.FromHex("#D8D3C3");
    /// <summary>
    /// Built from components because it needs an alpha of 0.5, which the six-digit hex form used
    /// elsewhere does not carry.
    /// </summary>
    public static readonly Color ArrowEdge = new(0.2f, 0.12f, 0.06f, 0.5f);

    // The progress strip: how far each runner has come
    public static readonly Color ProgressBack = Color.White.WithAlpha(0.45f);
    /// <summary>
    /// Same value as Track but a separate entry, so recolouring the track leaves the strip as it
    /// is; the two markers below repeat Blue and Red in the same way.
    /// </summary>
    public static readonly Color ProgressTrack = Color.FromHex("#D9694A");
    public static readonly Color BotMarker = Color.FromHex("#3D7BD9");
    public static readonly Color PlayerMarker = Color.FromHex("#E8524A");
}
