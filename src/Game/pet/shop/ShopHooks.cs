using PawHouse.Engine;

namespace PawHouse.Game.Pet.Shop;

/// <summary>
/// The shop's coin-bonus button belongs to the advert-funded bonuses; they attach here once per run (from
/// <see cref="GameSetup.Install"/>). Until the button has been handed over it stays hidden in the grid.
/// </summary>
public static class ShopHooks
{
    /// <summary>A tap on the coin-bonus button (ShopMoneyBonus.RequestAd).</summary>
    public static Action? MoneyBonusRequestAd;

    /// <summary>The shop built its coin-bonus button and the label of its remaining count (ShopMoneyBonus.InitializeButton).</summary>
    public static Action<UIButton, UILabel>? MoneyBonusInitializeButton;
}
