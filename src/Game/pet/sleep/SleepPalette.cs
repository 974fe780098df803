using PawHouse.Engine;

namespace PawHouse.Game.Pet.Sleep;

/// <summary>The colours of the night: the dark filter, the switch's lamp faces, the Zs and the puff on the bed.</summary>
public static class SleepPalette
{
    /// <summary>The dark bedroom: moonlit blue, dim enough to read as night, light enough to see the dog asleep.</summary>
    public static readonly Color DarkFilter = new(0.42f, 0.45f, 0.72f);

    // The light switch's faces
    public static readonly Color LampGlowOuter = new(1f, 0.92f, 0.55f, 0.35f);
    public static readonly Color LampGlowInner = new(1f, 0.9f, 0.5f, 0.45f);
    public static readonly Color Moon = Color.FromHex("#FFE27A");
    public static readonly Color ShadeLitTop = Color.FromHex("#FFF6C8");
    public static readonly Color ShadeLitBottom = Color.FromHex("#FFC95C");
    public static readonly Color ShadeDarkTop = Color.FromHex("#8C84B8");
    public static readonly Color ShadeDarkBottom = Color.FromHex("#5E5790");
    public static readonly Color LampStem = Color.FromHex("#C9B9A6");
    public static readonly Color LampFootTop = Color.FromHex("#F08A8A");
    public static readonly Color LampFootBottom = Color.FromHex("#C9605F");

    // The Zs and the puff
    public static readonly Color Z = Color.FromHex("#EEF0FF");
    public static readonly Color ZOutline = Color.FromHex("#4A4F9A");
    public static readonly Color PuffStart = new(1f, 1f, 1f, 0.9f);
    public static readonly Color PuffEnd = new(0.9f, 0.92f, 1f, 0f);
}
