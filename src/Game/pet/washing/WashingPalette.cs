using PawHouse.Engine;

namespace PawHouse.Game.Pet.Washing;

/// <summary>The colours of washing: the soap foam, the shower's water and the bubbles.</summary>
public static class WashingPalette
{
    // Foam (white with a blue and a pink tinge)
    public static readonly Color SudsBlue = Color.FromHex("#E3F4FF");
    public static readonly Color SudsPink = Color.FromHex("#FFF0F6");

    // The shower's water and the foam's bubbles, fading
    public static readonly Color WaterStart = new(0.62f, 0.86f, 1f, 1f);
    public static readonly Color WaterEnd = new(0.48f, 0.78f, 1f, 0.1f);
    public static readonly Color BubbleStart = new(0.92f, 0.97f, 1f, 0.85f);
    public static readonly Color BubbleEnd = new(0.85f, 0.93f, 1f, 0f);

    // The flies round a dirty dog
    public static readonly Color FlyBody = Color.FromHex("#2A2B30");
    public static readonly Color FlyEye = Color.FromHex("#A8322E");
    public static readonly Color FlyWing = Color.FromHex("#DCE6EE");
}
