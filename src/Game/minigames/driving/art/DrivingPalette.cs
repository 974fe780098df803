/*
 * Gathers the driving course's colours as static fields that the mesh builders, the icon painters
 * and the fuel gauge read by name. Each is set once when the type is initialised and none is built
 * from another, so their order is free. Some fields serve several objects, so a change can reach
 * further than the name suggests. Others hold equal values but stay independent, as CanRed and
 * FuelEmpty do: changing one leaves the other as it was.
 */
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Driving.Art;

/// <summary>The driving course's colours: its sky and light, the road and the valley, the car, the pick-ups, the pedal icons and the HUD.</summary>
public static class DrivingPalette
{
    // Sky and light
    public static readonly Color Backdrop = Color.FromHex("#9ED8F5");
    public static readonly Color Sunlight = Color.FromHex("#FFF1D6");
    public static readonly Color Ambient = Color.FromHex("#E6F1FF");
    public static readonly Color SkyTop = Color.FromHex("#57B4F0");
    public static readonly Color Horizon = Color.FromHex("#DDF4FF");
    public static readonly Color SunHalo = Color.FromHex("#FFF6C8");
    public static readonly Color Sparkle = Color.FromHex("#FFE27A");
    public static readonly Color FarMountain = Color.FromHex("#9CC6E4");
    public static readonly Color NearMountain = Color.FromHex("#86C6A6");
    public static readonly Color Snow = Color.FromHex("#F4FBFF");
    public static readonly Color CloudShade = Color.FromHex("#E6F3FB");

    // The road and the valley
    public static readonly Color Asphalt = Color.FromHex("#77707E");
    public static readonly Color AsphaltDark = Color.FromHex("#716A78");
    public static readonly Color Line = Color.FromHex("#FFF8EA");
    public static readonly Color Dash = Color.FromHex("#FFD25A");
    /// <summary>The dark stripes of a kicker and its warning sign.</summary>
    public static readonly Color Kicker = Color.FromHex("#3B3542");
    public static readonly Color Verge = Color.FromHex("#E8C98A");
    public static readonly Color Grass = Color.FromHex("#8FD35F");
    public static readonly Color GrassLight = Color.FromHex("#A3DE6C");
    public static readonly Color GrassHigh = Color.FromHex("#74BE52");
    /// <summary>
    /// Also colours the flag poles on the start gate.
    /// </summary>
    public static readonly Color Trunk = Color.FromHex("#9A6440");
    public static readonly Color Leaf = Color.FromHex("#5DBB4C");
    public static readonly Color LeafLight = Color.FromHex("#7FD05A");
    public static readonly Color Pine = Color.FromHex("#3F9E58");
    public static readonly Color PineLight = Color.FromHex("#58B96A");
    /// <summary>
    /// The readonly keyword fixes the array but not its elements, so a write to one would show for
    /// every reader. Valid indices are 0 to 3.
    /// </summary>
    public static readonly Color[] Petals = [Color.White, Color.FromHex("#FFD84D"), Color.FromHex("#FF8FB1"), Color.FromHex("#B89CFF")];
    public static readonly Color Flower = Color.FromHex("#FF6F91");
    public static readonly Color Reflector = Color.FromHex("#FF6B5B");
    /// <summary>
    /// The flag on the gate's +z side; the one on the other side takes the kit's gold.
    /// </summary>
    public static readonly Color Flag = Color.FromHex("#52A8F0");
    /// <summary>
    /// Alternates with white on both the gate's banner and the start line, so the two match.
    /// </summary>
    public static readonly Color Check = Color.FromHex("#2F2A35");

    // The car
    public static readonly Color Paint = Color.FromHex("#FF5D5D");
    public static readonly Color PaintLight = Color.FromHex("#FF7C72");
    public static readonly Color PaintDark = Color.FromHex("#D9434B");
    public static readonly Color Chrome = Color.FromHex("#E9EEF5");
    /// <summary>
    /// Shared by the car's wheels and the cap on the canister's spout.
    /// </summary>
    public static readonly Color Rubber = Color.FromHex("#3A3440");
    public static readonly Color Glass = Color.FromHex("#BFEAFF");
    public static readonly Color Seat = Color.FromHex("#8A5A3C");
    public static readonly Color Floorboard = Color.FromHex("#5A3B2A");
    public static readonly Color Lamp = Color.FromHex("#FFF6C2");
    /// <summary>
    /// Used on the small panel at the car's tail, at z 1.53, since the nose points to −Z; the lamps
    /// at the front take Lamp.
    /// </summary>
    public static readonly Color Headlamp = Color.FromHex("#FFF3B0");
    public static readonly Color TailLamp = Color.FromHex("#FFB23F");
    public static readonly Color Grille = Color.FromHex("#4A3F4E");
    public static readonly Color Tyre = Color.FromHex("#4A4350");
    public static readonly Color Hubcap = Color.FromHex("#9AA3B0");
    /// <summary>
    /// Nearly the same grey as ExhaustEnd, but with alpha 0.75 against 0, so a blend from one to
    /// the other mainly fades out.
    /// </summary>
    public static readonly Color ExhaustStart = new(0.93f, 0.93f, 0.95f, 0.75f);
    public static readonly Color ExhaustEnd = new(0.85f, 0.86f, 0.9f, 0f);

    // Pick-ups: coins and fuel canisters
    public static readonly Color CoinGold = Color.FromHex("#FFC83D");
    /// <summary>
    /// Also used for the paw on the coin's faces, which stands out against CoinGold.
    /// </summary>
    public static readonly Color CoinRim = Color.FromHex("#F29E1F");
    /// <summary>
    /// Besides the canister, this paints the coloured bands of the start gate's posts and one end
    /// of the fuel icon's gradient.
    /// </summary>
    public static readonly Color CanRed = Color.FromHex("#F0463C");
    public static readonly Color CanDark = Color.FromHex("#B9302C");

    // The fuel gauge and the pedal icons
    public static readonly Color FuelFull = Color.FromHex("#6CCB5F");
    /// <summary>
    /// The middle stop of the gauge: FuelGauge blends from here to FuelFull above half a tank and
    /// from FuelEmpty to here below it. A level of 0.75 is halfway to full, 0.25 is halfway to
    /// empty, and both blends meet here at 0.5, so the bar never jumps in colour.
    /// </summary>
    public static readonly Color FuelHalf = Color.FromHex("#FFC83D");
    public static readonly Color FuelEmpty = Color.FromHex("#F0463C");
    public static readonly Color BrakeBar = Color.FromHex("#E0475A");
    public static readonly Color CanIconTop = Color.FromHex("#FF7A6E");
    /// <summary>
    /// Outline, cross and handle of the fuel icon; it has to contrast with both CanIconTop and
    /// CanRed, which shade the body.
    /// </summary>
    public static readonly Color CanIconDark = Color.FromHex("#A32A26");

    // The HUD: the fuel bar and the distance on light backs, and the low-fuel warning
    public static readonly Color HudBack = Color.White.WithAlpha(0.55f);
    public static readonly Color FuelTrack = Color.FromHex("#5B3A29");
    /// <summary>
    /// At alpha 0.3 it only lightens what lies beneath, so it has to be drawn over the bar to show
    /// as a shine.
    /// </summary>
    public static readonly Color FuelShine = Color.White.WithAlpha(0.3f);
    public static readonly Color FuelWarning = Color.FromHex("#FF5D5D");
}
