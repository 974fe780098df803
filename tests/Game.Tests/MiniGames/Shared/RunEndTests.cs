/*
 * Checks what the end of a run and the way out of it write to the store, and which scene follows.
 * Some tests call EndGame directly to fix the score exactly, and others let the flyer hit a pipe;
 * they then use the panel's buttons or keys. Coins and the happiness bar are written at the end
 * itself, while the day's progress and the restart count are written on leaving. Score,
 * MiniGame.instance and Advertising.Instance are static and shared by whatever run is loaded, so a
 * test that looks for a change keeps the earlier value.
 */
using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.MiniGames.Flight;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.Game.Pet;
using PawHouse.Game.Services;
using PawHouse.Game.Tests.MiniGames.Flight;

namespace PawHouse.Game.Tests.MiniGames.Shared;

public class RunEndTests
{
    [Theory]
    [InlineData(2f, 0, 0)]
    [InlineData(0.5f, 7, 3)]
    [InlineData(2.5f, 3, 7)]
    [InlineData(2f, 5, 10)]
    public void An_end_adds_the_floored_payout_to_the_stored_coins_fills_the_happiness_bar_and_shows_score_and_coins(
        float coinsPerPoint, int points, int payout)
    {
        var rig = new FlightRig();
        rig.Store.SetInt("Money", 50);
        rig.Controller._coinsMultipler = coinsPerPoint;
        // Kept from before the first point, so that the last assertion can tell whether a new
        // measurement was opened in between.
        ulong measurement = Advertising.Instance!.groupHandle;

        for (int i = 0; i < points; i++) Score.AddScore();
        rig.World.Time.TimeScale = 0f;
        rig.Controller.EndGame();
        rig.Host.Step();

        // The payout is rounded down: 7 × 0.5 = 3.5 pays 3 and 3 × 2.5 = 7.5 pays 7, on top of the
        // 50 already stored.
        Assert.Equal(50 + payout, rig.Money);
        // The bar is full even in the row with no points, so it depends on playing and not on the
        // score.
        Assert.Equal(1f, rig.Store.GetFloat("StatBar"));
        Assert.Equal($"{points}\n{payout}<sprite index=22>", rig.FinalText);
        Assert.True(rig.Ended);
        // No advert loaded: only the ways on are offered.
        Assert.False(rig.Shown(MiniGameUiEndPanel.ContinueButtonName));
        Assert.False(rig.Shown(MiniGameUiEndPanel.DoubleCoinsButtonName));
        Assert.True(rig.Shown(MiniGameUiEndPanel.RestartButtonName));
        // Only a first point opens a scene-load measurement.
        Assert.Equal(points > 0, Advertising.Instance.groupHandle != measurement);
    }

    [Fact]
    public void A_second_end_while_the_panel_is_up_pays_nothing_more_but_an_end_after_a_continue_pays_again()
    {
        var rig = new FlightRig();
        rig.Store.SetInt("Money", 0);
        rig.Controller._coinsMultipler = 1f;
        for (int i = 0; i < 4; i++) Score.AddScore();

        rig.Controller.EndGame();
        // The panel is already up, so this call must not pay the 4 points again.
        rig.Controller.EndGame();
        Assert.Equal(4, rig.Money);

        rig.Controller.Continue();
        rig.Controller.EndGame();
        // The continue makes the next end count again, and that end pays the whole score: no point
        // was added, yet 4 + 4 = 8.
        Assert.Equal(8, rig.Money);
    }

    [Theory]
    [InlineData(MiniGameUiEndPanel.RestartButtonName, FlightScene.BuildIndex)]
    [InlineData(MiniGameUiEndPanel.MenuButtonName, HomeScene.BuildIndex)]
    [InlineData("Enter", FlightScene.BuildIndex)]   // the panel's default: play again
    [InlineData("Tab to menu, Enter", HomeScene.BuildIndex)]  // the focused button, not the default
    [InlineData("Tab to menu, Space", HomeScene.BuildIndex)]
    public void Leaving_adds_the_score_to_todays_progress_counts_a_restart_and_loads_the_next_scene_running(string button, int next)
    {
        var rig = new FlightRig(gapHeight: FlightRig.Start.Y);
        rig.Store.SetInt("Money", 100);
        rig.Store.SetInt("Restarts", 2);
        rig.Store.SetInt("MiniGameProgress_2", 5);
        // Marks the stored 5 points as belonging to today, so that the 4 of this run are added to
        // them: 5 + 4 = 9.
        rig.Store.SetInt("MiniGamesTasksLastDay", rig.World.Clock.Now.Day);
        rig.ScorePoints(4);
        Assert.True(rig.WaitForEnd());
        Assert.Equal(108, rig.Money);
        // Kept so that the restart can be shown to bring a new controller and not the old one
        // reset.
        var ended = rig.Controller;

        // Pressed without a frame after it, so the store can be read before the next scene loads: at home the daily
        // tasks that a fresh game makes start from 0 points.
        if (button.StartsWith("Tab", StringComparison.Ordinal))
        {
            // Eight presses at most, so a menu button that cannot be reached fails at the
            // assertion below instead of looping for ever.
            for (int i = 0; i < 8 && rig.World.Ui.Focused?.Owner.Name != MiniGameUiEndPanel.MenuButtonName; i++)
            {
                rig.Host.Stepper.TapKey(Key.Tab);
                rig.Host.Step(); // the key's release
            }
            Assert.Equal(MiniGameUiEndPanel.MenuButtonName, rig.World.Ui.Focused?.Owner.Name);
        }
        if (button == "Enter") rig.Host.Stepper.TapKey(Key.Enter);
        else if (button.StartsWith("Tab", StringComparison.Ordinal)) rig.Host.Stepper.TapKey(button.EndsWith("Space") ? Key.Space : Key.Enter);
        else rig.World.Ui.FindVisible(button)!.GetComponent<UIButton>()!.Click();
        Assert.Equal(9, rig.Store.GetInt("MiniGameProgress_2"));
        Assert.Equal(3, rig.Store.GetInt("Restarts"));
        // The press has only written the store so far; this frame brings in the next scene.
        rig.Host.Step();

        Assert.Equal(next, rig.World.ActiveSceneIndex);
        Assert.Equal(1f, rig.World.Time.TimeScale);
        if (next == HomeScene.BuildIndex)
        {
            // Home shows the 108 that the end of the run stored (100 + 4 × 2), so leaving pays
            // nothing more.
            Assert.Equal(108, Balance.Instance!.Money);
            Assert.Equal("108", rig.Host.Label("MoneyText").Text);
        }
        else
        {
            Assert.NotSame(ended, MiniGame.instance);
            Assert.Equal(0, Score.ScoreValue);
            Assert.False(rig.Ended);
            Assert.Equal("0", rig.Host.Label(MiniGameUi.ScoreTextName).Text);
        }
    }

    [Theory]
    [InlineData(MiniGameUiEndPanel.RestartButtonName, 5, false)]
    [InlineData(MiniGameUiEndPanel.RestartButtonName, 6, true)]
    [InlineData(MiniGameUiEndPanel.MenuButtonName, 5, false)]
    [InlineData(MiniGameUiEndPanel.MenuButtonName, 6, true)]
    public void An_interstitial_shows_on_leaving_only_after_more_than_five_earlier_restarts(string button, int restarts, bool shown)
    {
        var rig = new FlightRig(AdFillMode.Always);
        // The count before this leaving decides: 5 is not more than five and shows no advert,
        // although leaving raises it to 6; a stored 6 shows one.
        rig.Store.SetInt("Restarts", restarts);
        // Protected all along, so a minute of play runs the interstitial's countdown out.
        rig.Flyer.Layer = MiniGame.ProtectedLayer;
        rig.Host.RunFor(61);
        // The protected flyer cannot crash, so the run has to be stopped and ended by hand.
        rig.World.Time.TimeScale = 0f;
        rig.Controller.EndGame();
        rig.Host.Step();

        rig.Host.ClickUi(button);
        rig.Host.Step();

        Assert.Equal(shown, rig.World.Ads.Showing?.Format == AdFormat.Interstitial);
        Assert.Equal(restarts + 1, rig.Store.GetInt("Restarts"));
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(24.0, 2)]
    [InlineData(0.02, 2)]
    [InlineData(-1.0, 1)]
    public void Each_point_counts_twice_while_the_mango_bonus_runs(double? hoursLeft, int perPoint)
    {
        var rig = new FlightRig();
        // The end of the bonus is set against the rig's own clock. 0.02 hours are 72 seconds still
        // to run and count double, −1 lies an hour in the past and counts single, and null stores
        // no bonus at all.
        if (hoursLeft is { } h) rig.Store.SetText("MangoBonusTime", StoredTime.FormatDateTime(rig.Host.Clock.Now.AddHours(h)));

        for (int i = 0; i < 3; i++) Score.AddScore();

        Assert.Equal(3 * perPoint, Score.ScoreValue);
        Assert.Equal((3 * perPoint).ToString(), rig.Host.Label(MiniGameUi.ScoreTextName).Text);
    }
}
