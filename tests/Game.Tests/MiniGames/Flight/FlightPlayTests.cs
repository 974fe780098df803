/*
 * Plays the flight scene in a test host to check tapping, scoring, pipe spawning and the rise in
 * speed. The flyer's body is kinematic until the first tap, so an untouched flyer hovers while the
 * pipes come to it. Most tests use FlightRig, which can fix the gaps at one height, so that the
 * outcome follows from the flyer's height and not from chance. An end is read from the end panel
 * or from time having stopped.
 */
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Flight;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.TestSupport;
using PawHouse.TestSupport.Autoplay;

namespace PawHouse.Game.Tests.MiniGames.Flight;

public class FlightPlayTests
{
    [Fact]
    public void Without_a_tap_the_flyer_hangs_still_until_the_first_pipe_reaches_it_and_ends_the_run()
    {
        // Gaps high above the flyer: the lower pipe of the first pair must hit it.
        var rig = new FlightRig(gapHeight: FlightRig.HighGap);

        Assert.True(rig.WaitForEnd());

        Assert.Equal(FlightRig.Start, rig.Flyer.Transform.Position);
        // Still kinematic, so the run ended by a pipe reaching the flyer and not by the flyer
        // falling.
        Assert.True(rig.Body.IsKinematic);
        Assert.Equal(0f, rig.World.Time.TimeScale);
        var first = rig.Spawner.Pairs[0].Position;
        // The pipe's centre is ahead of the flyer by no more than the two radii together at prop
        // scale, which is the distance at which they touch.
        Assert.InRange(first.X - FlightRig.Start.X, 0f, (FlightScenePipes.Radius + FlightSceneFlyer.ColliderRadius) * FlightScene.PropScale);
        Assert.Equal(0, Score.ScoreValue);
        Assert.Equal("0\n0<sprite index=22>", rig.FinalText);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_player_who_never_taps_scores_next_to_nothing_among_the_scenes_own_gaps(int seed)
    {
        // Built straight from the host because the rig takes no seed; the scene's own range of gap
        // heights stays in force.
        var host = new GameTestHost(seed: seed).LoadScene(FlightScene.BuildIndex);

        // A stopped clock is the sign of the end here, with a minute as the cap.
        for (int i = 0; i < FrameStepper.FramesIn(60) && host.World.Time.TimeScale > 0f; i++) host.Step();

        Assert.Equal(0f, host.World.Time.TimeScale);
        Assert.InRange(Score.ScoreValue, 0, 2);
    }

    [Fact]
    public void Tapping_keeps_the_flyer_up_and_every_gap_it_flies_through_scores_one_point()
    {
        var rig = new FlightRig(gapHeight: FlightRig.Start.Y);
        rig.Host.Stepper.TapKey(Key.Space);

        // Count the pairs that slide past the flyer; pairs out of sight come back, so watch every frame.
        float x = rig.Flyer.Transform.Position.X;
        // Holds each pair's X from the frame before. A pair seen for the first time is only
        // recorded, as there is nothing yet to compare it with.
        var last = new Dictionary<Transform, float>();
        int passed = 0;
        // Fly 14 s, then on until no pipe is at the flyer, so each pair has clearly passed or not.
        for (int frame = 0; !rig.Ended && (frame < 14 * 60 || rig.Spawner.Pairs.Any(p => Math.Abs(p.Position.X - x) < 0.4f)); frame++)
        {
            rig.HoldHeight(FlightRig.Start.Y, FrameStepper.FrameSeconds);
            foreach (var pair in rig.Spawner.Pairs)
            {
                float now = pair.Position.X;
                // Counts a pair once, on the frame it moves from at or ahead of the flyer to
                // behind it. A pair sent back to the far side jumps the other way and is not
                // counted.
                if (last.TryGetValue(pair, out var before) && before >= x && now < x) passed++;
                last[pair] = now;
            }
        }

        Assert.False(rig.Ended);
        Assert.False(rig.Body.IsKinematic);
        // At least five passes, so the equal counts below cannot hold merely because nothing was
        // scored.
        Assert.InRange(passed, 5, 100);
        Assert.Equal(passed, Score.ScoreValue);
        Assert.Equal(passed.ToString(), rig.Host.Label(MiniGameUi.ScoreTextName).Text);
        Assert.Equal(1f, rig.World.Time.TimeScale);
    }

    [Fact]
    public void A_tap_while_falling_fast_gives_the_same_push_as_the_first_tap_from_rest()
    {
        var rig = new FlightRig(gapHeight: FlightRig.HighGap);
        // Up in the air, so the fall is a long one that does not reach the meadow.
        rig.Flyer.Transform.Position = FlightRig.Start with { Y = 1.8f };
        rig.Host.Stepper.TapKey(Key.Space);
        // Two frames after the tap, the same number as after the second one, so that gravity has
        // worked on both speeds equally.
        rig.Host.Step(2);
        float fromRest = rig.Body.Velocity.Y;
        rig.Host.RunFor(0.6);
        Assert.True(rig.Body.Velocity.Y < -1.5f);

        rig.Host.Stepper.TapKey(Key.Space);
        rig.Host.Step(2);

        Assert.False(rig.Body.IsKinematic);
        Assert.True(fromRest > 1.5f, $"pushed up at {fromRest}");
        // Equal speeds show that a tap replaces the falling speed. If it were added to a fall of
        // 1.5 or more, the result would be at least that much lower.
        Assert.Equal(fromRest, rig.Body.Velocity.Y, 0.05f);
    }

    /// <summary>
    /// The times sit just either side of a new pair: one at 1.75 s, two at 1.85 s. The row at zero
    /// already has a pair because the rig steps one frame while it is built.
    /// </summary>
    [Theory]
    [InlineData(0.0, 1)]
    [InlineData(1.75, 1)]
    [InlineData(1.85, 2)]
    [InlineData(3.65, 3)]
    public void Pairs_come_one_per_interval_from_the_first_frame_on_at_the_spawner_with_equal_gaps_when_the_heights_are_equal(
        double seconds, int pairs)
    {
        var rig = new FlightRig(gapHeight: 2.5f);
        // Protected from the start: the pipes may pass through without ending the run.
        rig.Flyer.Layer = MiniGame.ProtectedLayer;

        rig.Host.RunFor(seconds);

        Assert.Equal(pairs, rig.Spawner.Pairs.Count);
        Assert.All(rig.Spawner.Pairs, p => Assert.Equal(2.5f, p.Position.Y));
        Assert.All(rig.Spawner.Pairs, p => Assert.Equal(0f, p.Position.Z));
    }

    [Fact]
    public void A_run_with_a_persons_lag_gets_faster_for_three_minutes_and_still_ends()
    {
        var rig = new FlightRig();
        var speeds = new List<float>();
        // Up to 100 ms from seeing the dog sink to the tap.
        var hands = new Hands(rig.Host.Stepper, reaction: new Reaction(seed: 1, maxSeconds: 0.1));
        var player = new FlightAutoplayer();
        int minute = FrameStepper.FramesIn(60);

        // Counts from 1, so the first speed is noted after a full minute; ten minutes cap a run
        // that would not end.
        for (int i = 1; i <= 10 * minute && !rig.Ended; i++)
        {
            hands.Step(player);
            if (i % minute == 0) speeds.Add(LevelSpeed.Speed);
        }

        Assert.True(rig.Ended, "still flying after ten minutes");
        // Three whole minutes are needed before the speeds below can be compared by index.
        Assert.True(speeds.Count >= 3, $"ended after {speeds.Count} whole minutes");
        Assert.True(speeds[0] < speeds[1] && speeds[1] < speeds[2], string.Join(" ", speeds));
    }
}
