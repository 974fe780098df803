using PawHouse.Engine;

namespace PawHouse.Game.Pet.Shop;

/// <summary>
/// The shop's coin-bonus button belongs to the advert-funded bonuses; <see cref="GameWiring"/> fills these hooks once
/// per run. Until a hook takes the button over, it stays hidden in the grid.
/// </summary>
public static class ShopHooks
{
    /// <summary>A tap on the coin-bonus button.</summary>
    public static Action? MoneyBonusRequestAd;

    /// <summary>
    /// The shop built its coin-bonus button and the label of its remaining count: true when the bonus took them over
    /// (the button shows), false to leave the button hidden.
    /// </summary>
    public static Func<UIButton, UILabel, bool>? MoneyBonusInitializeButton;
}
