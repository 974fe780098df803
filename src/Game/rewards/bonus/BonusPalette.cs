/*
 * Keeps the bonus colours in one place as fixed values, which BonusIcons reads while painting and
 * DailyBonusScreen reads while building.
 */
using PawHouse.Engine;

namespace PawHouse.Game.Rewards.Bonus;

/// <summary>The colours of the daily login bonus: its button, its day cards and their states, and the gift.</summary>
internal static class BonusPalette
{
    public static readonly Color ButtonFill = Color.FromHex("#FFE3EC");
    /// <summary>
    /// Each day button receives this as _yellow, the tint MarkAsAvaliable applies; Locked goes in
    /// as _grey for MarkAsLocked.
    /// </summary>
    public static readonly Color Available = Color.FromHex("#FFE07A");
    public static readonly Color Locked = new(0.82f, 0.8f, 0.78f, 1f);
    public static readonly Color Hint = Color.FromHex("#9A7A62");
    public static readonly Color FinalFace = Color.FromHex("#FFF3C4");
    public static readonly Color AmountFill = Color.FromHex("#3F8EF0");
    public static readonly Color AmountEdge = Color.FromHex("#1D4DA3");

    public static readonly Color GiftEdge = Color.FromHex("#A8323B");
    public static readonly Color GiftTop = Color.FromHex("#FF7A8A");
    /// <summary>
    /// Lower end of the box gradient; GiftTop is the upper end and also fills the lid.
    /// </summary>
    public static readonly Color GiftBottom = Color.FromHex("#E5485A");
    public static readonly Color Ribbon = Color.FromHex("#FFD15C");
    public static readonly Color RibbonEdge = Color.FromHex("#C98A1C");
}
