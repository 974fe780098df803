/*
 * Ends runs in real mini-game scenes and reads the leaderboards screen that the end panel opens.
 * Two kinds of record are kept apart: today's points live in the settings store and add up over a
 * day's runs, while best runs come from the platform profile in a temporary folder and outlast the
 * day. A test that needs a later day builds a second host over the same store and profile with
 * another date. Runs are scored through the static Score, so the scene has to be loaded before
 * points are added.
 */
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Boat;
using PawHouse.Game.MiniGames.Flight;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.Game.Services;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.MiniGames.Shared;

/// <summary>The leaderboards screen from the end panel: today's points of each game, reset on a new day, and each game's best run.</summary>
public sealed class LeaderboardTests : IDisposable
{
    private static readonly DateTime March5 = new(2026, 3, 5, 10, 0, 0);
    private readonly TempFolder _dir = new();

    /// <summary>
    /// Score and MiniGame.instance are static and would otherwise carry over into the next test.
    /// </summary>
    public void Dispose()
    {
        GameStatics.Reset();
        _dir.Dispose();
    }

    private GameTestHost Host(MemorySettingsStore store, DateTime now, string? profile)
    {
        var host = new GameTestHost(now, store);
        // The platform is set before any scene is loaded, so the mini game and its end panel find
        // this profile from their first frame.
        host.World.Services.Set(new GameServicesPlatform(profile, host.World.Log));
        return host;
    }

    /// <summary>A run of <paramref name="points"/> in a mini game, ended, then the leaderboards screen opened from the end panel.</summary>
    private static void EndRunAndOpen(GameTestHost host, int scene, int points)
    {
        host.LoadScene(scene);
        host.Step();
        // Each call adds one point. They must all be in before EndGame, which closes the run.
        for (int i = 0; i < points; i++) Score.AddScore();
        host.World.Time.TimeScale = 0f;
        MiniGame.instance!.EndGame();
        host.ClickUi(MiniGameUiEndPanel.LeaderboardButtonName);
    }

    private static string Text(GameTestHost host, string name) => host.Label(name).Text;

    [Fact]
    public void Rows_show_todays_points_with_the_run_on_screen_and_each_games_best_run()
    {
        var store = new MemorySettingsStore();
        // The stored day matches the 5th in March5, so the points below count as today's. Any
        // other day would have them reset to 0.
        store.SetInt(TodaysPoints.LastDayKey, 5);
        store.SetInt(TodaysPoints.Key(1), 40);
        store.SetInt(TodaysPoints.Key(BoatScene.BuildIndex), 70);
        var host = Host(store, March5, _dir["profile"]);

        EndRunAndOpen(host, FlightScene.BuildIndex, 12);
        Assert.True(host.World.Ui.FindVisible(MiniGameUiLeaderboard.PanelName) is not null);
        // Flight is row 2 and shows the 12 points just made. Rows 1 and 5 show the stored 40 and
        // 70, and games without points show 0 rather than a dash.
        Assert.Equal(["40", "12", "0", "0", "70"], Enumerable.Range(1, 5).Select(i => Text(host, "RowScore" + i)));
        // The stored 40 and 70 are points of the day, not runs known to the profile, so those rows
        // have no best.
        Assert.Equal(["-", "12", "-", "-", "-"], Enumerable.Range(1, 5).Select(i => Text(host, "RowBest" + i)));
        Assert.False(host.World.Ui.FindVisible(MiniGameUiLeaderboard.SignedOutName) is not null);

        // A worse run adds to today's points but keeps the best.
        host.ClickUi(MiniGameUiLeaderboard.CloseName);
        host.ClickUi(MiniGameUiEndPanel.RestartButtonName);
        // Lets the restarted run begin before points are added to it.
        host.Step();
        for (int i = 0; i < 5; i++) Score.AddScore();
        MiniGame.instance!.EndGame();
        host.ClickUi(MiniGameUiEndPanel.LeaderboardButtonName);
        // The new run counts from 0, so 12 and 5 make 17, while the best of 12 is not replaced by
        // 5.
        Assert.Equal("17", Text(host, "RowScore2"));
        Assert.Equal("12", Text(host, "RowBest2"));
    }

    [Fact]
    public void A_new_day_starts_every_games_points_from_0_the_boat_too_and_the_best_runs_stay()
    {
        var store = new MemorySettingsStore();
        var host = Host(store, March5, _dir["profile"]);
        EndRunAndOpen(host, BoatScene.BuildIndex, 30);
        host.ClickUi(MiniGameUiLeaderboard.CloseName);
        host.ClickUi(MiniGameUiEndPanel.MenuButtonName);
        Assert.Equal(30, store.GetInt(TodaysPoints.Key(BoatScene.BuildIndex)));
        // The first host is closed before another one opens the same store and profile.
        host.Shutdown();

        // The next day, straight into a mini game: its screen already counts from 0.
        host = Host(store, March5.AddDays(1), _dir["profile"]);
        EndRunAndOpen(host, FlightScene.BuildIndex, 3);

        Assert.Equal("0", Text(host, "RowScore5"));
        // The 30 survives here because the best run is read from the profile, which the daily
        // reset does not touch.
        Assert.Equal("30", Text(host, "RowBest5"));
        Assert.Equal("3", Text(host, "RowScore2"));
        // The reset is written to the store and not just shown, although the boat scene was never
        // opened on the new day.
        Assert.Equal(0, store.GetInt(TodaysPoints.Key(BoatScene.BuildIndex)));
    }

    [Fact]
    public void Without_a_sign_in_the_screen_shows_todays_points_no_best_runs_and_says_why()
    {
        // The profile path cannot be reached, so signing in fails while the store still works.
        var host = Host(new MemorySettingsStore(), March5, _dir.Unreachable("profile"));

        EndRunAndOpen(host, FlightScene.BuildIndex, 9);

        Assert.Equal("9", Text(host, "RowScore2"));
        Assert.Equal("-", Text(host, "RowBest2"));
        Assert.True(host.World.Ui.FindVisible(MiniGameUiLeaderboard.SignedOutName) is not null);
    }

    [Fact]
    public void Every_mini_game_has_a_board_of_its_own()
    {
        var boards = Enumerable.Range(TodaysPoints.FirstScene, TodaysPoints.LastScene).Select(LeaderboardIds.ForScene).ToList();
        Assert.DoesNotContain(null, boards);
        Assert.Equal(boards.Count, boards.Distinct().Count());
        // Scene 0 is not a mini game, and a scene without a board gives null rather than throwing.
        Assert.Null(LeaderboardIds.ForScene(0));
        Assert.Contains(LeaderboardIds.leaderboard_yacht, boards);
        Assert.Contains(LeaderboardIds.leaderboard_car, boards);
        Assert.Contains(LeaderboardIds.leaderboard_boat, boards);
        Assert.Contains(LeaderboardIds.leaderboard_build, boards);
    }
}
