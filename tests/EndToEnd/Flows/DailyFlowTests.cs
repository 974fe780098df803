/*
 * Plays the login bonus, the daily tasks and the sign-in through scripted headless runs. Within a
 * test the runs share one GameProcess and so one data folder, which is how a later Play acts as a
 * restart on another day. Seed writes a prepared saved game and has to be called before the first
 * run; afterwards dumps, the stored settings and the log files are read back. The clock comes from
 * --now, so days can be skipped without waiting.
 */
using PawHouse.EndToEnd.Harness;
using PawHouse.Engine;

namespace PawHouse.EndToEnd.Flows;

/// <summary>
/// The login bonus and the daily tasks in the real program, over days given with --now and across restarts, and the
/// sign-in with a profile folder that cannot be written.
/// </summary>
[Collection(InProcessGameCollection.Name)]
public sealed class DailyFlowTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Adverts are switched off, so every coin and crystal comes from the bonus or task under test.
    /// </summary>
    private RunResult Play(string now, string script) =>
        _game.Run("--headless", "--now", now, "--ads", "never", "--script", _game.WriteScript(script));

    /// <summary>
    /// The folder is made here because no run has done so yet. The store is closed when the method
    /// returns, before the game opens the same database.
    /// </summary>
    private void Seed(Action<ISettingsStore> write)
    {
        Directory.CreateDirectory(_game.DataDir);
        using var store = SqliteSettingsStore.Open(_game.SettingsDb, new GameLog());
        write(store);
    }

    /// <summary>
    /// Joins the logs of all runs so far, so a match may come from an earlier run; it throws if no
    /// run has made the logs folder.
    /// </summary>
    private string Log() => string.Concat(Directory.GetFiles(Path.Combine(_game.DataDir, "logs")).Select(File.ReadAllText));

    /// <summary>
    /// Entry 0 stands for day 1. Comparing with true makes a button without an interactable state
    /// count as not pressable.
    /// </summary>
    private static bool[] Pressable(GameDump dump) =>
        Enumerable.Range(1, 7).Select(i => dump.UiNamed("BonusDay_" + i).Interactable == true).ToArray();

    /// <summary>
    /// Builds the pattern to compare with Pressable: Days(2) is true in second place only, and
    /// Days() is false for all seven.
    /// </summary>
    private static bool[] Days(params int[] pressable) => Enumerable.Range(1, 7).Select(pressable.Contains).ToArray();

    [Fact]
    public void Day_one_pays_a_crystal_the_same_day_offers_nothing_the_next_day_offers_day_two_and_a_skipped_day_starts_again()
    {
        var run = Play("2026-03-05 10:20:00", "wait 0.3\ndump opened.json\nclick-ui BonusDay_1\ndump claimed.json\n");
        Assert.True(run.ExitCode == 0, run.ToString());
        var opened = _game.ReadDump("opened.json");
        Assert.True(opened.Shows("DailyBonusPanel"));
        Assert.Equal(Days(1), Pressable(opened));
        var claimed = _game.ReadDump("claimed.json");
        Assert.Equal("1", claimed.UiNamed("CrystalsText").Text);
        Assert.Equal(Days(), Pressable(claimed));
        Assert.True(claimed.Shows("BonusDayClaimed_1"));
        var saved = _game.ReadStore();
        Assert.Equal(StoredValue.Of(1), saved["Crystals"]);
        Assert.Equal(StoredValue.Of(1), saved["ClaimedBonuses"]);
        Assert.Equal(StoredValue.Of("2026-03-05"), saved["LastBonusClaimDay"]);
        Assert.Contains("Success Login", Log());

        // The same date at a later hour: the panel must not open by itself, so the script opens it
        // with the button to see that no day is on offer.
        run = Play("2026-03-05 21:00:00", "wait 0.3\ndump later.json\nclick-ui DailyBonusButton\ndump same.json\n");
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.False(_game.ReadDump("later.json").Shows("DailyBonusPanel"));
        var same = _game.ReadDump("same.json");
        Assert.Equal(Days(), Pressable(same));
        Assert.True(same.Shows("BonusDayClaimed_1"));

        run = Play("2026-03-06 09:00:00", "wait 0.3\ndump next.json\nclick-ui BonusDay_2\ndump second.json\n");
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal(Days(2), Pressable(_game.ReadDump("next.json")));
        Assert.Equal("2", _game.ReadDump("second.json").UiNamed("CrystalsText").Text);

        // Nothing was claimed on the 7th, so the streak breaks. The dump is taken before any
        // click, which shows that the count falls from 2 to 0 without the player doing anything.
        run = Play("2026-03-08 09:00:00", "wait 0.3\ndump skipped.json\n");
        Assert.True(run.ExitCode == 0, run.ToString());
        var skipped = _game.ReadDump("skipped.json");
        Assert.Equal(Days(1), Pressable(skipped));
        Assert.False(skipped.Shows("BonusDayClaimed_1"));
        Assert.Equal(0, skipped.StoredInt("ClaimedBonuses"));
    }

    [Fact]
    public void The_final_day_pays_five_and_cannot_be_followed_by_day_one_the_same_day()
    {
        // Six days claimed, the last of them yesterday as seen from the run on the 11th, puts day
        // seven on offer without playing a week.
        Seed(s =>
        {
            s.SetInt("ClaimedBonuses", 6);
            s.SetText("LastBonusClaimDay", "2026-03-10");
        });

        var run = Play("2026-03-11 10:00:00", "wait 0.3\nclick-ui BonusDay_7\ndump final.json\n");
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal("5", _game.ReadDump("final.json").UiNamed("CrystalsText").Text);

        run = Play("2026-03-11 20:00:00", "wait 0.3\nclick-ui DailyBonusButton\ndump again.json\n");
        Assert.True(run.ExitCode == 0, run.ToString());
        var again = _game.ReadDump("again.json");
        Assert.Equal(Days(), Pressable(again));
        Assert.Equal("5", again.UiNamed("CrystalsText").Text);

        // A day later the cycle starts over, and day one adds its single crystal: 5 + 1 = 6.
        run = Play("2026-03-12 08:00:00", "wait 0.3\nclick-ui BonusDay_1\ndump next.json\n");
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal("6", _game.ReadDump("next.json").UiNamed("CrystalsText").Text);
    }

    [Fact]
    public void An_eating_task_fed_over_the_head_is_completed_and_claimed_for_its_coins()
    {
        // The shown day keeps the bonus panel from covering the screen, and task day 5 matches the
        // date of the run, so the seeded task is kept. Six sausages for a target of five leave one
        // over, which shows that each feeding takes just one.
        Seed(s =>
        {
            s.SetText("DailyBonusShownDay", "2026-03-05");
            s.SetInt("Money", 0);
            s.SetInt("DailyTaskDay", 5);
            s.SetInt("DailyMissionFoodID", 4);
            s.SetInt("DailyMissionProgressTarget", 5);
            s.SetInt("Food_4", 6);
        });
        const string feedOne = "drag-ui FoodButton Head 0.4\nwait 0.4\n";

        // The tasks panel is opened only after the fifth feeding, so the first dump holds the
        // finished but unclaimed state and the second the claimed one.
        var run = Play("2026-03-05 10:20:00", "wait 0.3\n" + string.Concat(Enumerable.Repeat(feedOne, 5))
            + "click-ui DailyTasksButton\ndump done.json\nclick-ui EatTaskClaim\ndump claimed.json\n");

        Assert.True(run.ExitCode == 0, run.ToString());
        var done = _game.ReadDump("done.json");
        Assert.Equal("5/5", done.UiNamed("EatTaskProgress").Text);
        Assert.Equal("x188", done.UiNamed("EatTaskReward").Text);
        Assert.Equal("吃掉 5 香肠", done.UiNamed("EatTaskDescription").Text);
        Assert.True(done.UiNamed("EatTaskClaim").Interactable);
        Assert.True(done.Shows("DailyTasksDot"));
        var claimed = _game.ReadDump("claimed.json");
        Assert.True(claimed.Shows("EatTaskDone"));
        Assert.False(claimed.Shows("EatTaskClaim"));
        Assert.False(claimed.Shows("DailyTasksDot"));
        var saved = _game.ReadStore();
        // Five sausages also fill the food bar, which pays its 50.
        Assert.Equal(StoredValue.Of(188 + 50), saved["Money"]);
        Assert.Equal(StoredValue.Of(1), saved["Food_4"]);
        // The key holds the task object's full text, brackets included, and has to match letter
        // for letter.
        Assert.Equal(StoredValue.Of(1), saved["Is_EatTask (SceneObject)_Claimed"]);
    }

    [Fact]
    public void A_flight_run_counts_for_its_task_once_the_player_goes_home_and_shows_on_the_leaderboard()
    {
        // Each task has its own day, level and target, with the task's name at the end of the key.
        // Task A asks for level 2, the scene played below.
        Seed(s =>
        {
            s.SetText("DailyBonusShownDay", "2026-03-05");
            foreach (var (task, level, target) in new[] { ("MiniGameTaskA", 2, 500), ("MiniGameTaskB", 1, 600) })
            {
                s.SetInt("DailyTaskDay " + task, 5);
                s.SetInt("DailyMissionLevelID_" + task, level);
                s.SetInt("MiniGameTarget_" + task, target);
            }
        });
        // The plan is recorded with seed 2, and the run below must use the same seed and scene, or
        // the pipes would not fit the recorded keys.
        var plan = FlightPlan.PassThenFall(pipes: 3, seed: 2);
        // Cuts the script before its last "quit" so that more steps can follow the run. Without
        // that word the index would be -1 and the slice would throw.
        string played = plan.Script[..plan.Script.LastIndexOf("quit", StringComparison.Ordinal)];

        // The leaderboard is read while still in the flight scene; the menu button then leads
        // home, where the run's points reach the task.
        var run = _game.Run("--headless", "--scene", "2", "--seed", "2", "--now", "2026-03-05 10:20:00", "--ads", "never",
            "--script", _game.WriteScript(played + "click-ui LeaderboardButton\ndump board.json\nclick-ui LeaderboardClose\n"
                + "click-ui MenuButton\nwait 0.3\nclick-ui DailyTasksButton\ndump tasks.json\n"));

        Assert.True(run.ExitCode == 0, run.ToString());
        var board = _game.ReadDump("board.json");
        Assert.True(board.Shows("LeaderboardPanel"));
        Assert.Equal("3", board.UiNamed("RowScore2").Text);
        Assert.Equal("3", board.UiNamed("RowBest2").Text);
        var tasks = _game.ReadDump("tasks.json");
        // Scene 0 is the home screen, so the progress of 3 was read after the return.
        Assert.Equal(0, tasks.Scene);
        Assert.Equal("3/500", tasks.UiNamed("MiniGameTaskAProgress").Text);
        Assert.Equal("达到 500 分，在 飞行 中", tasks.UiNamed("MiniGameTaskADescription").Text);
        Assert.Equal(3, tasks.StoredInt("MiniGameProgress_2"));
        Assert.True(File.Exists(Path.Combine(_game.DataDir, "profile", "leaderboards.json")));
    }

    [Fact]
    public void A_profile_folder_that_cannot_be_written_fails_the_sign_in_shows_the_warning_and_the_dog_still_eats()
    {
        Seed(s =>
        {
            s.SetText("DailyBonusShownDay", "2026-03-05");
            s.SetInt("Food_1", 1);
        });
        // A plain file under the folder's name stops the folder from being made. It has to follow
        // Seed, which creates the data folder around it.
        File.WriteAllText(Path.Combine(_game.DataDir, "profile"), "a file where the profile folder goes");

        var run = Play("2026-03-05 10:20:00", "wait 0.3\ndrag-ui FoodButton Head 0.4\nwait 0.4\ndump fed.json\n");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("Failed Login", Log());
        // Checked as well, so that a failure followed by a successful sign-in does not pass.
        Assert.DoesNotContain("Success Login", Log());
        var fed = _game.ReadDump("fed.json");
        Assert.True(fed.Shows("SignInWarning"));
        // The one piece of food is used up and the food bar has risen, so feeding works and is
        // stored despite the failed sign-in.
        Assert.Equal(0, fed.StoredInt("Food_1"));
        Assert.True(fed.StoredFloat("FoodBar") > 0f);
    }
}
