/*
 * Holds the fixed colours of the daily tasks, parsed from hex once when the class is initialised;
 * TasksIcons paints its clipboard with the board, paper, clip, tick and line colours.
 */
using PawHouse.Engine;

namespace PawHouse.Game.Rewards.Tasks;

/// <summary>The colours of the daily tasks: the button and its clipboard, the rows, the progress bars.</summary>
internal static class TasksPalette
{
    public static readonly Color ButtonFill = Color.FromHex("#DDF1FF");
    public static readonly Color RowFill = Color.FromHex("#FFFDF7");
    public static readonly Color PictureBack = Color.FromHex("#FFEBD2");
    public static readonly Color BarFill = Color.FromHex("#7BC86C");
    public static readonly Color DoneText = Color.FromHex("#3E8F36");
    public static readonly Color ClaimOff = Color.FromHex("#C8C0B6");

    public static readonly Color BoardEdge = Color.FromHex("#7A4A22");
    /// <summary>
    /// Start of the board's vertical gradient, which runs to BoardBottom between 0.15 and 0.95 of
    /// the picture's height.
    /// </summary>
    public static readonly Color BoardTop = Color.FromHex("#D89A5B");
    public static readonly Color BoardBottom = Color.FromHex("#B9773A");
    public static readonly Color Paper = Color.FromHex("#FFFDF4");
    public static readonly Color Clip = Color.FromHex("#9AA7B4");
    public static readonly Color ClipEdge = Color.FromHex("#5D6873");
    /// <summary>
    /// Painted straight onto Paper, as Lines is, so both must stand out against it.
    /// </summary>
    public static readonly Color Ticks = Color.FromHex("#4DB548");
    public static readonly Color Lines = Color.FromHex("#C9B8A2");
}
