/*
 * Exercises the eating task and the two mini game tasks from their stored keys to their paid
 * rewards. EatingTask and MiniGameTask write a store, which has to be complete before RewardsHome
 * is built, since tasks are loaded or made anew while its constructor starts the scene. The tests
 * then feed the dog, finish mini game runs or click Claim, and read the outcome from the labels,
 * the store, the balance and the log. Restart launches again on the same store, which is how tasks
 * are followed over hours and days.
 */
using System.Globalization;
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Flight;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.Game.Pet;
using PawHouse.Game.Pet.Feeding;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Rewards.Tasks;

namespace PawHouse.Game.Tests.Rewards;

/// <summary>The daily tasks: made, loaded, counted, claimed and renewed over days, and their rewards.</summary>
public sealed class DailyTaskTests
{
    /// <summary>
    /// Day number 5 is what the stored day keys are compared with, and 10:00 leaves room for
    /// launches a few hours later on the same day.
    /// </summary>
    private static readonly DateTime March5 = new(2026, 3, 5, 10, 0, 0);
    /// <summary>
    /// These names serve twice: as the start of the names of a task's labels and buttons, as in A +
    /// "Progress", and as the end of its stored keys.
    /// </summary>
    private const string Eat = DailyTasksScreen.EatTaskName, A = DailyTasksScreen.MiniGameTaskAName, B = DailyTasksScreen.MiniGameTaskBName;

    /// <summary>A store holding today's eating task and foods to feed.</summary>
    private static MemorySettingsStore EatingTask(DateTime day, int food, int target, int progress = 0, params (int Id, int Count)[] owned)
    {
        var store = new MemorySettingsStore();
        // Only the day of the month is stored, so a task counts as today's when this number
        // matches, whatever the month.
        store.SetInt(DailyTaskEat.DayKey, day.Day);
        store.SetInt(DailyTaskEat.FoodKey, food);
        store.SetInt(DailyTaskEat.TargetKey, target);
        store.SetInt(DailyTaskEat.ProgressKey, progress);
        foreach (var (id, count) in owned) store.SetInt(AvaliableFood.CountKey(id), count);
        return store;
    }

    /// <summary>
    /// Adds to a store that may already hold other tasks. No progress is written, because a mini
    /// game task takes it from the day's points, kept under the TodaysPoints keys.
    /// </summary>
    private static void MiniGameTask(MemorySettingsStore store, string task, DateTime day, int level, int target)
    {
        store.SetInt(DailyTaskMiniGame.DayKeyPrefix + task, day.Day);
        store.SetInt(DailyTaskMiniGame.LevelKeyPrefix + task, level);
        store.SetInt(DailyTaskMiniGame.TargetKeyPrefix + task, target);
    }

    /// <summary>
    /// One call is one meal of the food currently chosen, so it adds 1 to the eating task only if
    /// that food is the task's.
    /// </summary>
    private static void Feed(RewardsHome home)
    {
        home.Host.Stepper.DragUi("FoodButton", ItemPicking.HeadTag, 0.25f);
        home.Host.RunFor(0.3); // the care items come back after a meal
    }

    /// <summary>
    /// The same drag as in Feed, over the same time, but ending at a fixed point away from the
    /// head, so only the place of the drop differs.
    /// </summary>
    private static void DropBeside(RewardsHome home) =>
        home.Host.Stepper.Drag(home.Host.Stepper.CenterOf("FoodButton"), new Vector2(300, 480), 0.25f);

    [Fact]
    public void A_first_run_makes_every_task_and_mini_game_tasks_name_only_open_games_one_each()
    {
        // The picks are random, so many seeds are tried, and the set shows at the end that the
        // choice really varies.
        var picked = new HashSet<int>();
        for (int seed = 1; seed <= 20; seed++)
        {
            using var home = new RewardsHome(March5, seed: seed);
            Assert.Contains(home.Store.GetInt(DailyTaskEat.TargetKey), (int[])[5, 10, 15, 20, 25]);
            Assert.InRange(home.Store.GetInt(DailyTaskEat.FoodKey), 0, 4);
            Assert.Equal(0, home.Store.GetInt(DailyTaskEat.ProgressKey));
            Assert.Equal(5, home.Store.GetInt(DailyTaskEat.DayKey));
            foreach (var task in (string[])[A, B])
            {
                Assert.Contains(home.Store.GetInt(DailyTaskMiniGame.TargetKeyPrefix + task), (int[])[500, 600, 700, 800]);
                // The claimed flag's key holds the task's name followed by the text (SceneObject),
                // so a renamed task would look for its flag under another key.
                Assert.Equal(0, home.Store.GetInt($"Is_{task} (SceneObject)_Claimed"));
            }
            // Mini games 3 and 4 are locked on a first run.
            Assert.Equal([1, 2], new[] { home.TaskA.LevelID, home.TaskB.LevelID }.Order());
            // With two open games and one for each task, A's pick settles B's, so collecting A's
            // is enough: both 1 and 2 must turn up within the 20 seeds.
            picked.Add(home.TaskA.LevelID);
            string eat = home.Text(Eat + "Description");
            Assert.Equal(string.Format(CultureInfo.InvariantCulture, "吃掉 {0} {1}", home.Store.GetInt(DailyTaskEat.TargetKey),
                FoodAssets.Food[home.Store.GetInt(DailyTaskEat.FoodKey)].Name), eat);
        }
        Assert.Equal(2, picked.Count);
    }

    [Fact]
    public void With_every_game_bought_tasks_name_all_four_but_never_the_same_one()
    {
        var picked = new HashSet<int>();
        for (int seed = 1; seed <= 30; seed++)
        {
            var store = new MemorySettingsStore();
            // The key has to match letter for letter, spelling included; otherwise games 3 and 4
            // would stay locked and never be picked.
            store.SetText("3_MinigameUnlcoked", "true");
            store.SetText("4_MinigameUnlcoked", "true");
            using var home = new RewardsHome(March5, store, seed);
            Assert.NotEqual(home.TaskA.LevelID, home.TaskB.LevelID);
            picked.Add(home.TaskA.LevelID);
            picked.Add(home.TaskB.LevelID);
        }
        Assert.Equal([1, 2, 3, 4], picked.Order());
    }

    [Fact]
    public void A_task_loaded_today_keeps_its_game_away_from_the_other_task_made_new()
    {
        for (int seed = 1; seed <= 20; seed++)
        {
            // B is today's; A is from yesterday and so made anew, before B in the row.
            var store = new MemorySettingsStore();
            // Both stored tasks name game 2. Only games 1 and 2 are open, so A, made anew, must
            // get 1 under every seed; a draw that overlooked B, which comes later in the row,
            // would hit 2 for some of them.
            MiniGameTask(store, B, March5, level: 2, target: 600);
            MiniGameTask(store, A, March5.AddDays(-1), level: 2, target: 700);
            using var home = new RewardsHome(March5, store, seed);
            Assert.Equal(2, home.TaskB.LevelID);
            Assert.Equal(1, home.TaskA.LevelID);
            Assert.Equal("达到 600 分，在 飞行 中", home.Text(B + "Description"));
        }
    }

    [Fact]
    public void Food_eaten_over_the_head_counts_up_to_the_target_also_before_the_panel_first_opens()
    {
        var store = EatingTask(March5, food: 4, target: 5, owned: (4, 10));
        using var home = new RewardsHome(March5, store);
        // The bonus panel opened by itself at the launch, so it is shut before any food is
        // dragged.
        home.Host.ClickUi("DailyBonusClose");

        // The tasks panel has not been opened yet, so these three meals show that counting does
        // not depend on it.
        for (int i = 0; i < 3; i++) Feed(home);
        home.OpenTasks();
        Assert.Equal("3/5", home.Text(Eat + "Progress"));
        Assert.False(home.Pressable(Eat + "Claim"));
        Assert.False(home.Shows(DailyTasksScreen.DotName));
        home.Host.ClickUi(DailyTasksScreen.CloseName);

        // Six meals in all against a target of 5: progress stops at the target, on the label and
        // in the store.
        for (int i = 0; i < 3; i++) Feed(home);
        Assert.Equal("5/5", home.Text(Eat + "Progress"));
        Assert.True(home.Pressable(Eat + "Claim"));
        Assert.True(home.Shows(DailyTasksScreen.DotName));
        Assert.Equal(5, store.GetInt(DailyTaskEat.ProgressKey));
        Assert.Contains("True / True", home.World.Log.Recent);
        Assert.Contains("False / False", home.World.Log.Recent);

        home.Restart(March5.AddHours(3));
        Assert.Equal("5/5", home.Text(Eat + "Progress"));
        Assert.True(home.Shows(DailyTasksScreen.DotName));
    }

    [Fact]
    public void Food_dropped_beside_the_dog_or_another_food_eaten_changes_no_task()
    {
        var store = EatingTask(March5, food: 4, target: 5, owned: [(0, 3), (4, 3)]);
        using var home = new RewardsHome(March5, store);
        home.Host.ClickUi("DailyBonusClose");
        // Feeding starts with food 0, which is not the task's food; the next meal relies on that.
        Assert.Equal(0, AvaliableFood.Instance!.CurrentID);

        Feed(home); // an apple, eaten
        DropBeside(home);
        // Only foods 0 and 4 are owned, so one step takes the choice from 0 to 4. From here on the
        // food is right and the place is wrong.
        home.Host.ClickUi("NextFood");
        Assert.Equal(4, AvaliableFood.Instance!.CurrentID);
        for (int i = 0; i < 3; i++) DropBeside(home);

        Assert.Equal("0/5", home.Text(Eat + "Progress"));
        Assert.Equal(0, store.GetInt(DailyTaskEat.ProgressKey));
    }

    /// <summary>
    /// The rewards follow from prices of 25 for food 4, 10 for food 0 and 40 for food 3, as in 25 ×
    /// 5 × 1.5 = 187.5. Both half cases are needed: 187.5 goes up to 188 and 562.5 down to 562,
    /// while plain rounding up would give 563 for the second.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 188)]   // 187.5: halves go to the even neighbour
    [InlineData(4, 15, 562)]  // 562.5
    [InlineData(0, 25, 375)]
    [InlineData(3, 10, 600)]
    public void A_complete_eating_task_is_claimed_once_for_price_times_target_times_one_and_a_half(int food, int target, int reward)
    {
        // Progress equal to the target makes the task complete as it loads, with no feeding
        // needed.
        var store = EatingTask(March5, food, target, progress: target);
        using var home = new RewardsHome(March5, store);
        home.OpenTasks();
        int before = home.Money;
        Assert.Equal("x" + reward, home.Text(Eat + "Reward"));

        home.Host.ClickUi(Eat + "Claim");

        Assert.Equal(before + reward, home.Money);
        Assert.False(home.Shows(Eat + "Claim"));
        Assert.True(home.Shows(Eat + "Done"));
        Assert.Equal(1, store.GetInt("Is_EatTask (SceneObject)_Claimed"));
        Assert.False(home.Shows(DailyTasksScreen.DotName));
        // The button is hidden by now, so the method is called directly to show that a second
        // completion pays nothing either.
        home.Eat.Complete();
        Assert.Equal(before + reward, home.Money);
    }

    [Fact]
    public void A_claimed_task_stays_claimed_for_its_day_and_gives_way_to_a_new_one_the_next_day()
    {
        var store = EatingTask(March5, food: 2, target: 10, progress: 10);
        using var home = new RewardsHome(March5, store);
        home.OpenTasks();
        home.Host.ClickUi(Eat + "Claim");

        home.Restart(March5.AddHours(6));
        home.OpenTasks();
        Assert.True(home.Shows(Eat + "Done"));
        Assert.False(home.Shows(Eat + "Doing"));
        Assert.Equal("吃掉 10 小鱼", home.Text(Eat + "Description"));

        home.Restart(March5.AddDays(1));
        home.OpenTasks();
        // The flag belongs to the task's name and not to a day, so it must be cleared when a new
        // task is made; otherwise the new one would start as done.
        Assert.Equal(0, store.GetInt("Is_EatTask (SceneObject)_Claimed"));
        Assert.Equal(6, store.GetInt(DailyTaskEat.DayKey));
        Assert.True(home.Shows(Eat + "Doing"));
        Assert.False(home.Shows(Eat + "Done"));
        // The new target is random, so the expected text is built from the store.
        Assert.Equal("0/" + store.GetInt(DailyTaskEat.TargetKey), home.Text(Eat + "Progress"));
    }

    /// <summary>
    /// Tasks and points are kept when the day number is the same and renewed when it differs in
    /// either direction: 5 March to 5 April keeps them, to 6 or 4 March does not.
    /// </summary>
    [Theory]
    [InlineData(31, true)]   // a month later, the same day number: kept
    [InlineData(1, false)]   // the next day
    [InlineData(-1, false)]  // the clock moved back a day
    public void Days_are_days_of_the_month(int daysLater, bool kept)
    {
        var store = EatingTask(March5, food: 1, target: 20, progress: 7);
        MiniGameTask(store, A, March5, 1, 500);
        MiniGameTask(store, B, March5, 2, 800);
        store.SetInt(TodaysPoints.Key(1), 120);
        // Tasks name games 1 to 4 only, yet the points of game 5 are kept or cleared along with
        // the others.
        store.SetInt(TodaysPoints.Key(5), 40);
        store.SetInt(TodaysPoints.LastDayKey, 5);
        var day = March5.AddDays(daysLater);
        // Spells out the date that 31 days lead to, whose day number is 5 again.
        if (daysLater == 31) day = new DateTime(2026, 4, 5, 10, 0, 0);

        using var home = new RewardsHome(day, store);

        Assert.Equal(kept, store.GetInt(DailyTaskEat.ProgressKey) == 7);
        Assert.Equal(kept ? 120 : 0, store.GetInt(TodaysPoints.Key(1)));
        Assert.Equal(kept ? 40 : 0, store.GetInt(TodaysPoints.Key(5)));
        Assert.Equal(day.Day, store.GetInt(TodaysPoints.LastDayKey));
        // Checked only when kept, since a new task has a random game and target.
        if (kept) Assert.Equal("120/500", home.Text(A + "Progress"));
    }

    [Fact]
    public void A_stored_task_the_game_would_never_make_is_replaced_with_a_line_in_the_log()
    {
        // Both tasks carry today's day number, so it is their content that gets them replaced:
        // food 6 lies outside 0 to 4, and game 9 outside 1 to 4.
        var store = EatingTask(March5, food: 6, target: 5);
        MiniGameTask(store, A, March5, level: 9, target: 500);
        using var home = new RewardsHome(March5, store);
        Assert.InRange(store.GetInt(DailyTaskEat.FoodKey), 0, 4);
        Assert.InRange(home.TaskA.LevelID, 1, 2);
        Assert.Contains(home.World.Log.Recent, l => l.StartsWith("The stored eating task (food 6, target 5)", StringComparison.Ordinal));
        Assert.Contains(home.World.Log.Recent, l => l.StartsWith("The stored task MiniGameTaskA (mini game 9, target 500)", StringComparison.Ordinal));
    }

    [Fact]
    public void Points_of_a_restart_and_of_a_return_home_add_up_to_a_mini_game_task_that_pays_half_its_target()
    {
        var store = new MemorySettingsStore();
        // A task's level is the build index of its game's scene, so points made in the flight
        // scene count for A. B names game 1 and must stay at 0.
        MiniGameTask(store, A, March5, FlightScene.BuildIndex, 500);
        MiniGameTask(store, B, March5, 1, 700);
        using var home = new RewardsHome(March5, store);
        home.OpenTasks();
        Assert.Equal("0/500", home.Text(A + "Progress"));

        home.Host.LoadScene(FlightScene.BuildIndex);
        home.Host.Step();
        // The first run's 300 points have to survive the restart, and the second run's 250 are
        // added to them, giving 550.
        Run(home, 300, MiniGameUiEndPanel.RestartButtonName);
        Run(home, 250, MiniGameUiEndPanel.MenuButtonName);
        Assert.Equal(HomeScene.BuildIndex, home.World.ActiveSceneIndex);

        home.OpenTasks();
        // Unlike the eating task, this progress is not cut off at the target. The reward is half
        // the target, 250, and not half the points, which would be 275.
        Assert.Equal("550/500", home.Text(A + "Progress"));
        Assert.Equal("x250", home.Text(A + "Reward"));
        Assert.True(home.Shows(DailyTasksScreen.DotName));
        int before = home.Money;
        home.Host.ClickUi(A + "Claim");
        Assert.Equal(before + 250, home.Money);
        Assert.True(home.Shows(A + "Done"));
        Assert.Equal("0/700", home.Text(B + "Progress"));
    }

    /// <summary>
    /// Plays one run to its end, one point for each AddScore call, and leaves it by the given
    /// button of the end panel. A mini game scene must be active, as MiniGame.instance is used
    /// without a check.
    /// </summary>
    private static void Run(RewardsHome home, int points, string leaveBy)
    {
        for (int i = 0; i < points; i++) Score.AddScore();
        home.World.Time.TimeScale = 0f;
        MiniGame.instance!.EndGame();
        home.Host.ClickUi(leaveBy);
        // This step gives the click's scene change time to happen, as the caller goes on with the
        // new scene at once.
        home.Host.Step();
    }
}
