/*
 * Drives flight and boat runs over the moment they end. The first two tests feed in points and
 * trigger events directly, so that the order within one step is fixed rather than left to physics.
 * The third leaves a boat run with an interstitial due, and compares the clock, the score and the
 * lane while the card is up and after it closes. An end closes the score to further points; a
 * continue or a new run opens it again.
 */
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Boat;
using PawHouse.Game.MiniGames.Flight;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.Game.Services;
using PawHouse.Game.Tests.MiniGames.Boat;
using PawHouse.Game.Tests.MiniGames.Flight;

namespace PawHouse.Game.Tests.MiniGames.Shared;

/// <summary>What stands still with a run: the score at its end, and the whole next run while an advert covers it.</summary>
public class RunFreezeTests
{
    [Fact]
    public void Points_after_the_end_do_not_count_so_the_score_shown_stored_and_paid_is_one_number_until_a_continue()
    {
        var rig = new FlightRig(ads: AdFillMode.Always);
        // The continue is offered only with an advert loaded, so the wait has to come before the
        // run ends.
        rig.WaitForAdverts();
        rig.Controller._coinsMultipler = 1f;
        rig.Store.SetInt("Money", 0);
        for (int i = 0; i < 7; i++) Score.AddScore();

        rig.World.Time.TimeScale = 0f;
        rig.Controller.EndGame();
        Score.AddScore(); // the boat's timer in the frame of its crash
        rig.Host.Step();

        Assert.Equal(7, Score.ScoreValue);
        Assert.Equal("7", Score.Instance!._scoreText.Text);
        Assert.Equal(7, rig.Money);

        rig.WatchAdvertFor(MiniGameUiEndPanel.ContinueButtonName);
        rig.Host.Step();
        Score.AddScore();
        Assert.Equal(8, Score.ScoreValue);

        rig.World.Time.TimeScale = 0f;
        rig.Controller.EndGame();
        rig.Controller.Restart();
        // The first end paid 7 and the second pays the whole 8, making 15, while the day's
        // progress below takes only the final 8.
        Assert.Equal(7 + 8, rig.Money);
        Assert.Equal(8, rig.Store.GetInt(TodaysPoints.Key(FlightScene.BuildIndex)));
    }

    [Theory]
    [InlineData(true, false, 1)]  // through the gap: a point
    [InlineData(true, true, 0)]   // the gap, then the pipe in the same step: a crash, no point
    [InlineData(false, true, 0)]  // the pipe, then the gap
    public void A_crash_that_touches_a_pipe_and_its_gap_in_one_step_scores_nothing_whichever_comes_first(bool gapFirst, bool pipe, int points)
    {
        var rig = new FlightRig(gapHeight: FlightRig.Start.Y);
        rig.Host.RunFor(0.3);
        var gate = rig.World.FindComponent<PipeScoreTrigger>()!.Owner;
        var colliders = new List<Collider>();
        rig.World.FindComponents(colliders);
        // Any obstacle will do, since the trigger is raised by hand and the flyer need not be near
        // it.
        var obstacle = colliders.First(c => c.Owner.Tag == Flying.ObstacleTag);
        var flyer = rig.Flyer.GetComponent<Collider>()!;

        if (gapFirst) rig.World.RaiseTriggerEnter(gate, flyer);
        if (pipe) rig.World.RaiseTriggerEnter(rig.Flyer, obstacle);
        if (!gapFirst) rig.World.RaiseTriggerEnter(gate, flyer);
        // The score is read only after these frames, because a gap touched first must still come
        // to nothing when the pipe follows in the same step.
        rig.Host.Step(3);

        Assert.Equal(points, Score.ScoreValue);
        Assert.Equal(pipe, rig.Ended);
        if (pipe) Assert.Equal($"0\n0<sprite index=22>", rig.FinalText);
    }

    [Fact]
    public void The_run_after_a_restart_stands_still_and_hears_no_keys_while_the_interstitial_covers_it()
    {
        var rig = new BoatRig(ads: AdFillMode.Always);
        // Nine earlier restarts are more than the five after which leaving shows an interstitial.
        rig.Host.Store.SetInt(Advertising.RestartsKey, 9);
        rig.Host.RunFor(61); // the interstitial's countdown runs out
        rig.World.Time.TimeScale = 0f;
        MiniGame.instance!.EndGame();
        MiniGame.instance.Restart();
        rig.Host.Step();
        Assert.NotNull(rig.World.Ui.FindVisible(AdvertCard.BackdropName));

        // Taken with the card already up; the checks below allow no tolerance, as nothing in the
        // run may move.
        double time = rig.World.Time.Time;
        float lane = rig.LookPoint.Position.X;
        rig.Host.Stepper.TapKey(Key.Left);
        // Long enough for the boat's timer to give a point every 1.2 s if the run were going, so a
        // score of 0 shows that it stands still.
        rig.Host.RunFor(1.5);
        Assert.Equal(time, rig.World.Time.Time);
        Assert.Equal(0, Score.ScoreValue);
        Assert.Equal(lane, rig.LookPoint.Position.X);

        rig.Host.RunFor(InterstitialAd.CloseAfterSeconds);
        rig.Host.ClickUi(AdvertCard.CloseName);
        // The same key and the same 1.5 s as under the card, so the different outcome is due to
        // the card alone.
        rig.Host.Stepper.TapKey(Key.Left);
        rig.Host.RunFor(1.5);
        Assert.True(rig.World.Time.Time > time);
        Assert.NotEqual(lane, rig.LookPoint.Position.X);
        Assert.Equal(1, Score.ScoreValue); // one point for 1.2 s afloat, counted from the card's close
    }
}
