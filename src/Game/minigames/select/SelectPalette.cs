using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Select;

/// <summary>The colours of the lockable entries: the padlock's icon and the loading screen behind them.</summary>
public static class SelectPalette
{
    public static readonly Color LoadingBackdrop = Color.FromHex("#FFE7C2");

    // The padlock
    public static readonly Color PadlockInk = Color.FromHex("#6B4A1E");
    public static readonly Color PadlockShackle = Color.FromHex("#C9CED6");
    public static readonly Color PadlockTop = Color.FromHex("#FFD86B");
    public static readonly Color PadlockBottom = Color.FromHex("#F2A93B");
}
