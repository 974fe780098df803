/*
 * Checks the four need bars of the home scene: how their values are clamped and stored, when a new
 * start empties them, and when filling one pays coins. Tests change a bar through its methods or
 * write to the store, then compare the bar, the stored keys, the money and the coin object.
 * Payment depends on how long the scene has run, so tests that may expect it start from
 * BonusAllowed. Calling LoadScene again on the same host keeps the store and so plays the part of
 * a later start.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.Pet.Foods;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Core;

public class NeedBarTests
{
    /// <summary>
    /// These names are at once scene object names and store keys; "_day" and "_hour" are appended
    /// for the time stamps. The order must match Happines, Food, Clean, Sleep, as the fresh-start
    /// test compares them by position.
    /// </summary>
    private static readonly string[] BarNames = ["StatBar", "FoodBar", "CleanBar", "SleepBar"];

    /// <summary>The home scene running past the first 2 s, when full bars may pay.</summary>
    private static GameTestHost BonusAllowed(MemorySettingsStore? store = null)
    {
        var host = new GameTestHost(store: store).LoadScene();
        host.RunFor(2.1);
        return host;
    }

    [Fact]
    public void A_fresh_start_stores_every_bar_empty_with_the_day_and_hour_of_the_start()
    {
        var host = new GameTestHost(new DateTime(2025, 3, 5, 14, 20, 0)).LoadScene();
        host.Step();

        foreach (var name in BarNames)
        {
            // Checked separately because reading 0 would not by itself prove that the value was
            // written.
            Assert.True(host.Store.HasKey(name), name);
            Assert.Equal(0f, host.Store.GetFloat(name));
            Assert.Equal(5, host.Store.GetInt(name + "_day"));
            Assert.Equal(14, host.Store.GetInt(name + "_hour"));
        }
        var stats = Stats.Instance!;
        Assert.Equal(BarNames, new[] { stats.Happines, stats.Food, stats.Clean, stats.Sleep }.Select(b => b.SceneObject.Name));
    }

    [Fact]
    public void Reaching_full_pays_fifty_coins_once_with_a_coin_flight_into_the_wallet()
    {
        var host = BonusAllowed();
        var bar = host.Bar("FoodBar");
        bar.AddValue(0.95f);
        var coin = host.Object("FoodBarCoin").Transform;
        var start = coin.Position;

        // 0.95 + 0.1 passes the top and is clamped to 1. This crossing pays 50 on top of the
        // starting 100, and the store and label show 150 without waiting for a frame or for the
        // coin to land.
        bar.AddValue(0.1f);

        Assert.Equal(1f, bar.Value);
        Assert.Equal(1f, host.Store.GetFloat("FoodBar"));
        Assert.Equal(150, host.Store.GetInt("Money"));
        Assert.Equal("150", host.Label("MoneyText").Text);

        host.RunFor(0.45);
        Assert.True(coin.LocalScale.X > 0.9f, $"the coin grows during the first half, scale {coin.LocalScale.X}");
        // With the 0.45 s before, this makes 1.05 s, by which time the coin has reached the wallet
        // and shrunk to nothing.
        host.RunFor(0.6);
        var wallet = host.Object("CoinsIcon").Transform.Position;
        Assert.True(Vector3.Distance(coin.Position, wallet) < 6f, $"the coin ends at the wallet, {coin.Position} vs {wallet}");
        Assert.True(Vector3.Distance(start, wallet) > 300f);
        Assert.Equal(Vector3.Zero, coin.LocalScale);

        // The bar is already full, so there is no new crossing and no second payment.
        bar.AddValue(0.5f);
        host.Step();
        Assert.Equal(150, host.Store.GetInt("Money"));
    }

    [Fact]
    public void Values_are_clamped_and_stored()
    {
        var host = BonusAllowed();
        var bar = host.Bar("CleanBar");
        bar.SetValue(0.3f);

        // 0.3 - 2 would be -1.7, which is clamped to 0 before it is stored.
        bar.AddValue(-2f);

        Assert.Equal(0f, bar.Value);
        Assert.Equal(0f, host.Store.GetFloat("CleanBar"));
        Assert.Equal(100, host.Store.GetInt("Money"));
    }

    [Fact]
    public void A_bar_filled_in_the_first_two_seconds_never_pays_for_that_crossing()
    {
        var host = new GameTestHost().LoadScene();
        host.Step();
        var bar = host.Bar("SleepBar");

        bar.AddValue(1f);
        // Running on past the two seconds and adding more must not pay late: 1 + 0.2 stays at 1,
        // so full is not reached anew.
        host.RunFor(3);
        bar.AddValue(0.2f);
        host.Step();

        Assert.Equal(1f, bar.Value);
        Assert.Equal(100, host.Store.GetInt("Money"));
        // A scale of zero shows that no coin is in flight.
        Assert.Equal(Vector3.Zero, host.Object("SleepBarCoin").Transform.LocalScale);
    }

    /// <summary>
    /// Each row holds first start, second start and whether the bars empty. One minute across the
    /// hour empties them, while 50 minutes inside the same hour does not. A month later at the same
    /// day number and hour also keeps them, because just those two numbers are compared.
    /// </summary>
    public static TheoryData<DateTime, DateTime, bool> Restarts => new()
    {
        { new(2025, 3, 5, 10, 59, 0), new(2025, 3, 5, 11, 0, 0), true },
        { new(2025, 3, 5, 10, 5, 0), new(2025, 3, 5, 10, 55, 0), false },
        { new(2025, 3, 5, 10, 0, 0), new(2025, 4, 5, 10, 0, 0), false },
        { new(2025, 3, 5, 10, 0, 0), new(2025, 3, 6, 10, 0, 0), true },
    };

    [Theory]
    [MemberData(nameof(Restarts))]
    public void Bars_empty_when_the_home_scene_starts_in_another_hour_or_day_of_the_month(DateTime first, DateTime second, bool emptied)
    {
        var host = new GameTestHost(first).LoadScene();
        host.Step();
        foreach (var name in BarNames) host.Bar(name).SetValue(0.6f);

        // The clock must move before the scene loads, since the stored day and hour are compared
        // at the start.
        host.Clock.Now = second;
        host.LoadScene();
        host.Step();

        foreach (var name in BarNames)
        {
            Assert.Equal(emptied ? 0f : 0.6f, host.Bar(name).Value);
            Assert.Equal(emptied ? 0f : 0.6f, host.Store.GetFloat(name));
            Assert.Equal(second.Day, host.Store.GetInt(name + "_day"));
            Assert.Equal(second.Hour, host.Store.GetInt(name + "_hour"));
        }
    }

    [Fact]
    public void After_a_mini_game_the_happiness_bar_starts_full_and_pays_nothing_for_it()
    {
        var host = new GameTestHost().LoadScene();
        host.Step();
        // Written to the store behind the live bar's back, so the value reaches a bar through the
        // reload that follows.
        host.Store.SetFloat("StatBar", 1f);

        host.LoadScene();
        // Three seconds run past the time limit, so a delayed payment would show in the money
        // below.
        host.RunFor(3);

        Assert.Equal(1f, Stats.Instance!.Happines.Value);
        Assert.Equal(1f, host.Store.GetFloat("StatBar"));
        Assert.Equal(100, host.Store.GetInt("Money"));
    }
}
