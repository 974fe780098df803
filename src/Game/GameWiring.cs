using PawHouse.Engine;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.Game.Pet.Feeding;
using PawHouse.Game.Pet.Poison;
using PawHouse.Game.Pet.Shop;
using PawHouse.Game.Rewards;
using PawHouse.Game.Secrets.Apparitions;
using PawHouse.Game.Services;
using Targets = PawHouse.Game.Services.Advertising.RewardTargets;

namespace PawHouse.Game;

/// <summary>
/// The one place that fills the static hooks and reward rows through which one feature calls another. Each points
/// at its owner's current single instance; a hook whose owner is not in the game yet holds a stand-in that does
/// nothing but write one log line per call, so an unfinished road shows in the log instead of passing in silence.
/// </summary>
internal static class GameWiring
{
    public static void Install(GameLog log)
    {
        FeedingHooks.CountForEatingTask = _ => log.Info(NoOwner("FeedingHooks.CountForEatingTask", "the daily eating task"));
        FeedingHooks.HealPoison = static () => BadPoison.Instance?.Heal();
        FeedingHooks.HideRedWings = static () => Wings.Instance?.HideRedWings();
        FeedingHooks.UseDeathProtection = Wings.UseDeathProtection;
        FeedingHooks.KillByPoison = static () => BadPoison.Instance?.Kill();
        FeedingHooks.HideWhiteWings = static () => Wings.Instance?.HideWhiteWings();
        FeedingHooks.PlayDeathSound = LumoDieSounds.Play;

        ShopHooks.MoneyBonusRequestAd = static () => ShopMoneyBonus.Instance?.RequestAd();
        ShopHooks.MoneyBonusInitializeButton = static (button, text) => ShopMoneyBonus.Instance?.InitializeButton(button, text) == true;

        Targets.Set(Targets.Survive, static () => MiniGame.Live()?.Continue());
        Targets.Set(Targets.DoubleCoins, static () => MiniGame.Live()?.DoubleCoins());
        Targets.Set(Targets.Bag, static () => SpawnMoneyBag.Instance?.GetBonus100());
        Targets.Set(Targets.ShopCoinsBonus, static () => ShopMoneyBonus.Instance?.GetBonus());
        Targets.Set(Targets.NotEnoughtMoney, static () => NotEnoughtMoney.Instance?.AddFood());
    }

    private static Action NotWired(GameLog log, string hook, string owner)
    {
        string line = NoOwner(hook, owner);
        return () => log.Info(line);
    }

    private static string NoOwner(string hook, string owner) => $"{hook}: {owner} is not in the game yet; nothing happens";
}
