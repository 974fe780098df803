using PawHouse.Engine;
using PawHouse.Game.Pet.Feeding;
using PawHouse.Game.Pet.Shop;
using PawHouse.TestSupport;
using Targets = PawHouse.Game.Services.Advertising.RewardTargets;

namespace PawHouse.Game.Tests;

/// <summary>After the game is installed every hook and reward row is filled; the ones whose owner is missing say so.</summary>
public sealed class GameWiringTests
{
    public static TheoryData<string> StandIns => new()
    {
        "FeedingHooks.CountForEatingTask",
    };

    [Theory]
    [MemberData(nameof(StandIns))]
    public void A_hook_without_its_owner_does_nothing_but_log_one_line_per_call(string hook)
    {
        var host = new GameTestHost();

        Call(hook, host.World);
        Call(hook, host.World);

        var lines = host.World.Log.Recent.Where(l => l.StartsWith(hook + ":", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, lines.Count);
        Assert.EndsWith("is not in the game yet; nothing happens", lines[0]);
    }

    [Fact]
    public void Installing_fills_every_hook_and_row_and_a_reset_empties_them()
    {
        _ = new GameTestHost();
        object?[] filled = [.. Hooks(), .. Rows()];
        Assert.All(filled, Assert.NotNull);
        Assert.False(FeedingHooks.UseDeathProtection!()); // no protection from a death until a secret gives one
        Assert.False(ShopHooks.MoneyBonusInitializeButton!(null!, null!)); // no home scene: the coin-bonus button stays hidden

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

    private static void Call(string hook, World world)
    {
        switch (hook)
        {
            case "FeedingHooks.CountForEatingTask": FeedingHooks.CountForEatingTask!(3); break;
            default: throw new ArgumentException(hook);
        }
    }
}
