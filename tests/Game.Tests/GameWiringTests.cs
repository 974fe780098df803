using PawHouse.Game.Pet.Feeding;
using PawHouse.Game.Pet.Shop;
using PawHouse.TestSupport;
using Targets = PawHouse.Game.Services.Advertising.RewardTargets;

namespace PawHouse.Game.Tests;

/// <summary>After the game is installed every hook and reward row is filled, and a reset empties them.</summary>
public sealed class GameWiringTests
{
    [Fact]
    public void Installing_fills_every_hook_and_row_and_a_reset_empties_them()
    {
        _ = new GameTestHost();
        object?[] filled = [.. Hooks(), .. Rows()];
        Assert.All(filled, Assert.NotNull);
        Assert.False(FeedingHooks.UseDeathProtection!()); // no protection from a death until a secret gives one
        Assert.False(ShopHooks.MoneyBonusInitializeButton!(null!, null!)); // no home scene: the coin-bonus button stays hidden
        FeedingHooks.CountForEatingTask!(3); // no home scene: no task counts it, and nothing fails

        GameStatics.Reset();

        Assert.All([.. Hooks(), .. Rows()], Assert.Null);
    }

    private static object?[] Hooks() =>
    [
        FeedingHooks.CountForEatingTask, FeedingHooks.HealPoison, FeedingHooks.HideRedWings, FeedingHooks.UseDeathProtection,
        FeedingHooks.KillByPoison, FeedingHooks.HideWhiteWings, FeedingHooks.PlayDeathSound,
        ShopHooks.MoneyBonusRequestAd, ShopHooks.MoneyBonusInitializeButton,
    ];

    private static object?[] Rows() =>
        [Targets.Find(Targets.Survive), Targets.Find(Targets.DoubleCoins), Targets.Find(Targets.Bag), Targets.Find(Targets.ShopCoinsBonus),
         Targets.Find(Targets.NotEnoughtMoney)];
}
