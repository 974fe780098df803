/*
 * Drives the login bonus through RewardsHome: a test fills a MemorySettingsStore or leaves it
 * empty, launches the home scene on a fixed date, and compares the row of days, the stored keys,
 * the crystals and the panel with what that date should give. The store must be filled before
 * RewardsHome is built, because its constructor already loads the scene and runs a step. Tests
 * that cross a launch or a date call Restart, which starts the game again on the same store.
 */
using System.Globalization;
using PawHouse.Engine;
using PawHouse.Game.Rewards.Bonus;

namespace PawHouse.Game.Tests.Rewards;

/// <summary>The login bonus over dates: the streak, its stored keys, the crystals, the final day and the panel that opens by itself.</summary>
public sealed class DailyBonusTests
{
    /// <summary>
    /// The hour is 10:00 so that a later launch made with AddHours(5) or AddHours(8) still falls on
    /// the same date.
    /// </summary>
    private static DateTime Day(string date) => DateTime.ParseExact(date, "yyyy-MM-dd", CultureInfo.InvariantCulture).AddHours(10);

    /// <summary>
    /// A stored count of n, last claimed yesterday, gives n C's and then an A: count 2 claimed on
    /// 31 January reads CCALLLL on 1 February. A claim made today leaves no A at all. A gap, a date
    /// in the future or a count outside the row all start over at ALLLLLL.
    /// </summary>
    public static TheoryData<string, string?, int?, string, string> Dates => new()
    {
        // what,                 last claim,   count, today,        states after the start
        { "first run",           null,         null,  "2026-03-05", "ALLLLLL" },
        { "same day",            "2026-03-05", 1,     "2026-03-05", "CLLLLLL" },
        { "next day",            "2026-03-05", 1,     "2026-03-06", "CALLLLL" },
        { "a missed day",        "2026-03-05", 3,     "2026-03-07", "ALLLLLL" },
        { "clock moved back",    "2026-03-05", 3,     "2026-03-04", "ALLLLLL" },
        { "month end",           "2026-01-31", 2,     "2026-02-01", "CCALLLL" },
        { "year end",            "2025-12-31", 4,     "2026-01-01", "CCCCALL" },
        { "final day",           "2026-03-10", 6,     "2026-03-11", "CCCCCCA" },
        { "count beyond the row", "2026-03-05", 9,    "2026-03-06", "ALLLLLL" },
        { "count below zero",    "2026-03-05", -2,    "2026-03-06", "ALLLLLL" },
    };

    [Theory]
    [MemberData(nameof(Dates))]
    public void The_start_brings_the_streak_up_to_date(string what, string? lastClaim, int? count, string today, string states)
    {
        var store = new MemorySettingsStore();
        // A null leaves the key out altogether, so the first run is tested with missing keys, not
        // with empty ones.
        if (lastClaim is not null) store.SetText(EveryDayBonus.LastBonusClaimDayKey, lastClaim);
        if (count is { } stored) store.SetInt(EveryDayBonus.ClaimedBonusesKey, stored);

        using var home = new RewardsHome(Day(today), store);

        // The row's description is passed as the message, so a failure names the case.
        Assert.True(states == home.States, what);
        // The stored count has to follow the screen at the start already: after a missed day the
        // stored 3 must have become 0 before anything is claimed.
        Assert.Equal(states.Count(c => c == 'C'), store.GetInt(EveryDayBonus.ClaimedBonusesKey));
        bool claimable = states.Contains('A');
        Assert.Equal(claimable, home.Shows(DailyBonusScreen.PanelName));
        Assert.Equal(claimable, home.Shows(DailyBonusScreen.DotName));
        for (int i = 0; i < states.Length; i++)
        {
            // Object names count days from 1 and the string from 0, so states[0] is checked
            // against day 1.
            string n = (i + 1).ToString(CultureInfo.InvariantCulture);
            Assert.Equal(states[i] == 'A', home.Pressable(DailyBonusScreen.DayName + n));
            Assert.Equal(states[i] == 'C', home.Host.Object(DailyBonusScreen.ClaimedName + n).ActiveSelf);
        }
    }

    [Fact]
    public void A_first_run_writes_0_and_logs_each_button_and_a_claim_pays_one_crystal_once_a_day()
    {
        var store = new MemorySettingsStore();
        using var home = new RewardsHome(Day("2026-03-05"), store);
        Assert.True(store.HasKey(EveryDayBonus.ClaimedBonusesKey));
        // Each of the seven buttons logs the streak of 0, and all but day 1, the available one,
        // log that they are locked.
        Assert.Equal(7, home.World.Log.Recent.Count(l => l == "0 Claimed"));
        Assert.Equal(6, home.World.Log.Recent.Count(l => l.EndsWith(" (SceneObject) Locked", StringComparison.Ordinal)));
        Assert.Equal(["第 1 天", "1", "第 7 天", "5"], [home.Text("BonusDayNumber_1"), home.Text("BonusDayAmount_1"), home.Text("BonusDayNumber_7"), home.Text("BonusDayAmount_7")]);

        home.Host.ClickUi("BonusDay_1");
        home.Host.ClickUi("BonusDay_1"); // claimed: no longer pressable

        // Two clicks were made, so a single crystal here and in the store shows that the second
        // paid nothing.
        Assert.Equal(1, home.Crystals);
        Assert.Equal(1, store.GetInt("Crystals"));
        Assert.Equal(1, store.GetInt(EveryDayBonus.ClaimedBonusesKey));
        Assert.Equal("2026-03-05", store.GetText(EveryDayBonus.LastBonusClaimDayKey));
        Assert.Contains("1 Claimed", home.World.Log.Recent);
        Assert.Equal("CLLLLLL", home.States);
        Assert.False(home.Shows(DailyBonusScreen.DotName));
        Assert.False(home.Shows("BonusDayReward_1"));

        // Closed and started again the same day: nothing to claim, and the panel stays shut.
        home.Host.ClickUi(DailyBonusScreen.CloseName);
        home.Restart(Day("2026-03-05").AddHours(8));
        Assert.Equal("CLLLLLL", home.States);
        Assert.False(home.Shows(DailyBonusScreen.PanelName));
    }

    [Fact]
    public void The_final_day_pays_five_and_the_row_starts_again_the_next_day_not_the_same_one()
    {
        var store = new MemorySettingsStore();
        // Six days claimed up to yesterday make day 7 available without playing through the row.
        store.SetText(EveryDayBonus.LastBonusClaimDayKey, "2026-03-10");
        store.SetInt(EveryDayBonus.ClaimedBonusesKey, 6);
        using var home = new RewardsHome(Day("2026-03-11"), store);

        home.Host.ClickUi("BonusDay_7");

        Assert.Equal(5, home.Crystals);
        Assert.Contains("DELETE", home.World.Log.Recent);
        // The count goes back to 0 while the claim date becomes today. The date is what tells this
        // from a first run: with it the row reads LLLLLLL until the next day, when the same 0
        // gives ALLLLLL.
        Assert.Equal(0, store.GetInt(EveryDayBonus.ClaimedBonusesKey));
        Assert.Equal("2026-03-11", store.GetText(EveryDayBonus.LastBonusClaimDayKey));

        home.Restart(Day("2026-03-11").AddHours(5));
        Assert.Equal("LLLLLLL", home.States);
        Assert.False(home.Shows(DailyBonusScreen.PanelName));

        home.Restart(Day("2026-03-12"));
        Assert.Equal("ALLLLLL", home.States);
        home.Host.ClickUi("BonusDay_1");
        // The 5 of the final day carried over two launches, plus 1 for the new day 1.
        Assert.Equal(6, home.Crystals);
    }

    [Fact]
    public void The_panel_opens_by_itself_once_a_day_and_the_button_opens_it_again()
    {
        var store = new MemorySettingsStore();
        using var home = new RewardsHome(Day("2026-03-05"), store);
        Assert.True(home.Shows(DailyBonusScreen.PanelName));
        home.Host.ClickUi(DailyBonusScreen.CloseName);

        // Another start the same day, nothing claimed yet: the dot says so, the panel waits for the button.
        home.Restart(Day("2026-03-05").AddHours(2));
        Assert.False(home.Shows(DailyBonusScreen.PanelName));
        Assert.True(home.Shows(DailyBonusScreen.DotName));
        home.Host.ClickUi(DailyBonusScreen.ButtonName);
        Assert.True(home.Shows(DailyBonusScreen.PanelName));

        // No claim was ever made here, so it is the new date alone that lets the panel open by
        // itself again.
        home.Restart(Day("2026-03-06"));
        Assert.True(home.Shows(DailyBonusScreen.PanelName));
    }
}
