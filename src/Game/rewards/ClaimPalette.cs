using PawHouse.Engine;

namespace PawHouse.Game.Rewards;

/// <summary>The colours of the marks the daily bonus and the daily tasks share: the claimed check and the dot.</summary>
internal static class ClaimPalette
{
    public static readonly Color Dot = Color.FromHex("#F0443A");
    public static readonly Color CheckEdge = Color.FromHex("#2F7A2A");
    public static readonly Color CheckTop = Color.FromHex("#8EDB7E");
    public static readonly Color CheckBottom = Color.FromHex("#4DB548");
    public static readonly Color Close = Color.FromHex("#FF8A80");
}
