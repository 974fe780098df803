using PawHouse.Engine;

namespace PawHouse.Game.Secrets.Apparitions;

/// <summary>The colours of the wings, the halo, the scary head and the eyes in the dark.</summary>
public static class ApparitionsPalette
{
    // The white wings and the halo
    public static readonly Color Feather = Color.FromHex("#FFFFFF");
    public static readonly Color FeatherShade = Color.FromHex("#E4ECF8");
    public static readonly Color FeatherTip = Color.FromHex("#CFDDF2");
    public static readonly Color Halo = Color.FromHex("#FFE27A");
    public static readonly Color HaloCore = Color.FromHex("#FFF6C8");

    // The red wings and the scary head
    public static readonly Color Membrane = Color.FromHex("#A30E1A");
    public static readonly Color MembraneDark = Color.FromHex("#6E0812");
    public static readonly Color Bone = Color.FromHex("#3A0A0E");
    public static readonly Color Horn = Color.FromHex("#2A0B0B");
    public static readonly Color HornTip = Color.FromHex("#5C1A14");
    public static readonly Color Glare = Color.FromHex("#FF2A10");
    public static readonly Color Slit = Color.FromHex("#160000");
    public static readonly Color Fang = Color.FromHex("#FFF8E8");

    // The eyes in the dark
    public static readonly Color EyeGlow = Color.FromHex("#FFD21F");
    public static readonly Color EyeRim = Color.FromHex("#FF6A00");
    public static readonly Color EyeShadow = new(0.02f, 0.0f, 0.03f, 0.85f);
}
