/*
 * Keeps the colours of two secrets as static readonly values, set once when the type is
 * initialised and shared from then on, so a change here reaches every reader of that field.
 */
using PawHouse.Engine;

namespace PawHouse.Game.Secrets;

/// <summary>The colours of the room secrets: the dance light's ball and spots, and the nightmare.</summary>
public static class SecretsPalette
{
    // The dance light
    public static readonly Color Mirror = Color.FromHex("#DDE6F2");
    public static readonly Color Chain = Color.FromHex("#8E96A8");
    public static readonly Color DanceSpotPink = Color.FromHex("#FF3FA8");
    public static readonly Color DanceSpotBlue = Color.FromHex("#3FC8FF");

    // The nightmare
    public static readonly Color NightmareBackdrop = Color.FromHex("#07030C");
    public static readonly Color NightmareGlow = Color.FromHex("#3A0E2E");
    /// <summary>
    /// Only a few steps per channel above the backdrop (12, 6, 16 against 7, 3, 12), so the two
    /// nearly merge; the rim, at 74, 26, 68, is clearly lighter than both.
    /// </summary>
    public static readonly Color NightmareShadow = Color.FromHex("#0C0610");
    public static readonly Color NightmareRim = Color.FromHex("#4A1A44");
    public static readonly Color FarEyes = Color.FromHex("#C8201A");
    /// <summary>
    /// Given as channel fractions because it needs an alpha, 0.25 or a quarter opaque, which the
    /// six-digit hex colours here don't carry.
    /// </summary>
    public static readonly Color EyeHalo = new(1f, 0.1f, 0.05f, 0.25f);
    public static readonly Color EyeRed = Color.FromHex("#FF2A1A");
    public static readonly Color EyeAmber = Color.FromHex("#FFB020");
    public static readonly Color Pupil = Color.FromHex("#1A0000");
    public static readonly Color Maw = Color.FromHex("#5A0A14");
    public static readonly Color Tooth = Color.FromHex("#F4EEDC");
    public static readonly Color Nail = Color.FromHex("#C9B8A8");
}
