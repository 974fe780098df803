/*
 * Connects features through delegates, so feeding, the shop and rewards can trigger one another
 * without direct calls. GameSetup.Install runs it once the statics are reset. Most delegates look
 * up their target when called, not when assigned, so they can be set before any scene has built
 * its objects and they follow later replacements.
 */
using PawHouse.Game.MiniGames.Shared;
using PawHouse.Game.Pet.Feeding;
using PawHouse.Game.Pet.Poison;
using PawHouse.Game.Pet.Shop;
using PawHouse.Game.Rewards;
using PawHouse.Game.Secrets.Apparitions;
using PawHouse.Game.Rewards.Tasks;
using PawHouse.Game.Services;
using Targets = PawHouse.Game.Services.Advertising.RewardTargets;

namespace PawHouse.Game;

/// <summary>
/// The one place that fills the static hooks and reward rows through which one feature calls another. Each points
/// at its owner's current single instance.
/// </summary>
internal static class GameWiring
{
    public static void Install()
    {
        FeedingHooks.CountForEatingTask = static id => TaskScore.AddFood(id);
        FeedingHooks.HealPoison = static () => BadPoison.Instance?.Heal();
        FeedingHooks.HideRedWings = static () => Wings.Instance?.HideRedWings();
        FeedingHooks.UseDeathProtection = Wings.UseDeathProtection;
        FeedingHooks.KillByPoison = static () => BadPoison.Instance?.Kill();
        FeedingHooks.HideWhiteWings = static () => Wings.Instance?.HideWhiteWings();
        FeedingHooks.PlayDeathSound = LumoDieSounds.Play;

        ShopHooks.MoneyBonusRequestAd = static () => ShopMoneyBonus.Instance?.RequestAd();
        // With no live instance the conditional call gives null, and the comparison with true
        // turns that into false, so the caller always gets a plain bool.
        ShopHooks.MoneyBonusInitializeButton = static (button, text) => ShopMoneyBonus.Instance?.InitializeButton(button, text) == true;

        // A reward that arrives when its target is null does nothing.
        Targets.Set(Targets.Survive, static () => MiniGame.Live()?.Continue());
        Targets.Set(Targets.DoubleCoins, static () => MiniGame.Live()?.DoubleCoins());
        Targets.Set(Targets.Bag, static () => SpawnMoneyBag.Instance?.GetBonus100());
        Targets.Set(Targets.ShopCoinsBonus, static () => ShopMoneyBonus.Instance?.GetBonus());
        Targets.Set(Targets.NotEnoughtMoney, static () => NotEnoughtMoney.Instance?.AddFood());
    }
}
