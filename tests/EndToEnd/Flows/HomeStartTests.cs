/*
 * Starts the home scene for three frames at a fixed time and inspects what it leaves behind: the
 * settings store, the dump and the telemetry log. The tests share Start, and the second one calls
 * it twice with an edit of the store in between to tell a stored zero from a missing value.
 */
using System.Text.Json;
using PawHouse.EndToEnd.Harness;
using PawHouse.Engine;

namespace PawHouse.EndToEnd.Flows;

/// <summary>The first start of the home scene on a fresh machine, and what a second start reads back.</summary>
public sealed class HomeStartTests : IDisposable
{
    /// <summary>
    /// These names are also the prefixes of the keys that hold each bar's start time, such as
    /// FoodBar_day and FoodBar_hour.
    /// </summary>
    private static readonly string[] Bars = ["StatBar", "FoodBar", "CleanBar", "SleepBar"];
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The fixed clock is what the expected day 5 and hour 10 come from.
    /// </summary>
    private RunResult Start() =>
        _game.Run("--headless", "--frames", "3", "--now", "2026-03-05 10:20:00", "--dump", "end.json");

    [Fact]
    public void A_fresh_data_folder_gets_the_wallet_the_bars_and_their_start_times()
    {
        var run = Start();

        Assert.True(run.ExitCode == 0, run.ToString());
        var store = _game.ReadStore();
        Assert.Equal(StoredValue.Of(100), store["Money"]);
        Assert.Equal(StoredValue.Of(0), store["Crystals"]);
        foreach (var bar in Bars)
        {
            // The bar is stored as a float and its day and hour as integers, so the literal's type
            // matters here.
            Assert.Equal(StoredValue.Of(0f), store[bar]);
            Assert.Equal(StoredValue.Of(5), store[bar + "_day"]);
            Assert.Equal(StoredValue.Of(10), store[bar + "_hour"]);
        }
        var ui = _game.ReadDump("end.json");
        Assert.Equal("100", ui.UiNamed("MoneyText").Text);
        Assert.Equal("0", ui.UiNamed("CrystalsText").Text);
    }

    [Fact]
    public void A_second_start_shows_a_stored_zero_balance_not_the_start_money()
    {
        Assert.Equal(0, Start().ExitCode);
        // The store is closed at the end of this statement, before the program opens the same
        // database again.
        using (var store = SqliteSettingsStore.Open(_game.SettingsDb, new GameLog()))
            store.SetInt("Money", 0);

        var run = Start();

        Assert.True(run.ExitCode == 0, run.ToString());
        // Had the start treated 0 as no balance, this would read 100.
        Assert.Equal(StoredValue.Of(0), _game.ReadStore()["Money"]);
        Assert.Equal("0", _game.ReadDump("end.json").UiNamed("MoneyText").Text);
    }

    [Fact]
    public void The_home_scene_start_leaves_a_loading_event_for_build_index_0_in_the_telemetry()
    {
        Assert.Equal(0, Start().ExitCode);

        var lines = File.ReadAllLines(Path.Combine(_game.DataDir, "telemetry.jsonl"))
            .Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        // Assert.Single fails on none as well as on several, so a start must log exactly one
        // event, and below exactly one group.
        var ev = Assert.Single(lines, l => l.GetProperty("kind").GetString() == "event");
        Assert.Equal(0, ev.GetProperty("buildIndex").GetInt32());
        Assert.True(ev.GetProperty("durationMs").GetDouble() >= 0);
        Assert.Single(lines, l => l.GetProperty("kind").GetString() == "group");
    }
}
