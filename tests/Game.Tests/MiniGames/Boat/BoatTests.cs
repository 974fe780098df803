/*
 * Plays the boat scene through BoatRig to check collisions, steering, scoring, payout and
 * continuing. Rocks appear only where a test puts them, because the rig leaves the spawner off by
 * default. Steering moves the look point between lanes at -8, 0 and 8 at once, and the boat glides
 * after it. Tests therefore read the look point straight after an input but give the boat time to
 * arrive.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Boat;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.Tests.MiniGames.Boat;

public class BoatTests
{
    [Fact]
    public void A_rock_in_the_boats_lane_ends_the_run_stops_time_and_pays_for_the_time_afloat()
    {
        var rig = new BoatRig();
        rig.Host.RunFor(3);
        rig.Rock(0f, 40f);

        Assert.True(rig.RunUntilEnded(5));
        Assert.Equal(0f, rig.World.Time.TimeScale);
        int points = Score.ScoreValue;
        // A point takes 1.2 seconds, so 4 or 5 points mean the run ended between 4.8 and 7.2
        // seconds: three quiet seconds plus the rock's approach.
        Assert.InRange(points, 4, 5);
        int payout = (int)MathF.Floor(BoatScene.CoinsPerPoint * points);
        Assert.Equal($"{points}\n{payout}<sprite index=22>", rig.Host.Label(MiniGameUiEndPanel.FinalTextName).Text);
        Assert.Equal(payout, rig.Money);
        // The host keeps stepping for another three seconds, but with the time scale at 0 the
        // score must not move.
        rig.Host.RunFor(3);
        Assert.Equal(points, Score.ScoreValue);
    }

    [Fact]
    public void Anything_that_enters_the_boats_volume_ends_the_run_not_only_rocks()
    {
        var rig = new BoatRig();
        var crate = rig.World.CreateObject("Crate");
        // The crate starts ahead of the boat, which faces -Z, and moves towards it along +Z. It
        // gets no tag and does not come from the rock template, so only entering the boat's volume
        // can end the run.
        crate.Transform.Position = new Vector3(0, 0.5f, -12f);
        crate.AddComponent<BoxCollider>().IsTrigger = true;
        crate.AddComponent(new FreeMove { _direction = Vector3.UnitZ });

        Assert.True(rig.RunUntilEnded(3));
        Assert.Equal(0f, rig.World.Time.TimeScale);
    }

    [Theory]
    [InlineData(Key.Left, -8f)]
    [InlineData(Key.Right, 8f)]
    public void A_lane_change_by_key_lets_the_rock_go_by(Key key, float lane)
    {
        var rig = new BoatRig();
        var rock = rig.Rock(0f, 60f);

        rig.Host.Stepper.TapKey(key);
        rig.Host.RunFor(6);

        Assert.False(rig.Ended);
        Assert.Equal(lane, rig.Boat.Transform.Position.X, 3);
        // Without this the test would also pass if the rock had never reached the boat.
        Assert.True(rock.Transform.Position.Z > 20f, "the rock went by");
    }

    [Theory]
    [InlineData(BoatSceneHud.LeftButtonName, -8f)]
    [InlineData(BoatSceneHud.RightButtonName, 8f)]
    public void The_steering_buttons_change_lanes_as_they_are_pressed(string button, float lane)
    {
        var rig = new BoatRig();

        rig.Host.Stepper.PressUi(button);
        // Checked between press and release, so a button that only acted on release would fail
        // here.
        Assert.Equal(lane, rig.LookPoint.Position.X);
        rig.Host.Stepper.ReleaseUi(button);
        rig.Host.RunFor(1);

        Assert.Equal(lane, rig.Boat.Transform.Position.X, 3);
    }

    [Fact]
    public void The_boat_glides_at_its_own_speed_and_swings_its_bow_towards_the_new_lane_then_straightens()
    {
        var rig = new BoatRig();
        rig.Host.Stepper.TapKey(Key.Right);
        rig.Host.RunFor(0.2);

        float x = rig.Boat.Transform.Position.X;
        // Part of the way to 8: the boat has neither stayed put nor jumped to the lane.
        Assert.InRange(x, 2f, 6f);
        Assert.True(rig.Boat.Transform.Forward.X > 0.2f, $"bow {rig.Boat.Transform.Forward}");
        rig.Host.RunFor(2);
        Assert.True(rig.Boat.Transform.Forward.Z < -0.999f, "straight again");
    }

    [Theory]
    [InlineData(new[] { Key.Left, Key.Left }, -8f)]
    [InlineData(new[] { Key.Right, Key.Right }, 8f)]
    [InlineData(new[] { Key.Right, Key.Left, Key.Left }, -8f)]
    [InlineData(new[] { Key.Left, Key.Right }, 0f)]
    public void The_look_point_stays_on_the_three_lanes(Key[] presses, float lane)
    {
        var rig = new BoatRig();
        foreach (var key in presses)
        {
            // Each tap gets a frame of its own. Right, Left, Left goes 0, 8, 0, -8, while Left,
            // Left stops at -8 instead of going on to -16.
            rig.Host.Stepper.TapKey(key);
            rig.Host.Step();
        }
        Assert.Equal(lane, rig.LookPoint.Position.X);
        rig.Host.RunFor(2);
        Assert.Equal(lane, rig.Boat.Transform.Position.X, 3);
    }

    [Theory]
    [InlineData(1.1, 0)]
    [InlineData(1.25, 1)]
    [InlineData(6.05, 5)]
    [InlineData(12.05, 10)]
    public void Every_one_point_two_seconds_afloat_scores_a_point(double seconds, int points)
    {
        var rig = new BoatRig();
        // The rig's constructor has already stepped one frame, so the run began one frame before
        // the current time, and RunFor below covers only the rest. For 6.05 seconds, 6.05 / 1.2 =
        // 5.04 gives 5 points.
        double start = rig.World.Time.Time - FrameStepper.FrameSeconds;

        rig.Host.RunFor(seconds - (rig.World.Time.Time - start));

        Assert.Equal(points, Score.ScoreValue);
    }

    [Fact]
    public void After_a_continue_the_boat_passes_through_the_rock_that_hit_it_and_the_next_rock_ends_the_run_again()
    {
        var rig = new BoatRig(ads: AdFillMode.Always);
        rig.Rock(0f, 30f);
        Assert.True(rig.RunUntilEnded(4));
        int firstPayout = rig.Money;

        MiniGame.instance!.Continue();
        rig.Host.RunFor(2.6);
        Assert.False(rig.Ended);
        // The boat is back on layer 0 after 2.6 seconds, so its protection is over and the next
        // rock can hit it.
        Assert.Equal(0, rig.Boat.Layer);

        rig.Rock(0f, 30f);
        Assert.True(rig.RunUntilEnded(4));
        // The second ending has to pay out on top of what the first one left in the store.
        Assert.True(rig.Money > firstPayout);
    }
}
