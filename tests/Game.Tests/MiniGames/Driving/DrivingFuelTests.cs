/*
 * Covers the fuel tank from its steady drain to the end of the run. Fuel drops in steps, and a
 * tank that reads zero starts a three-second grace in game time, after which the run ends and time
 * stops unless a canister or a continue has filled it. The tests shorten the wait by setting the
 * slider nearly empty through DrainTank, which returns the game time of the dry moment, and
 * measure the grace from there.
 */
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Driving;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.MiniGames.Driving;

public class DrivingFuelTests
{
    [Fact]
    public void A_full_tank_drains_by_one_step_every_interval()
    {
        var rig = new DrivingRig();
        float before = rig.Fuel;

        rig.Host.RunFor(DrivingScene.FuelInterval * 8);

        Assert.Equal(before - 8 * DrivingScene.FuelDecrease, rig.Fuel, 4);
    }

    [Fact]
    public void An_empty_tank_ends_the_run_three_seconds_later_and_stops_time()
    {
        var rig = new DrivingRig();
        double dry = rig.DrainTank();

        // Just short of the grace, so an early end is caught before the exact moment is measured.
        rig.Host.RunFor(2.9);
        Assert.False(rig.Ended);
        double? end = rig.RunUntilEnded(0.5);

        Assert.NotNull(end);
        // The end may come up to two frames late, since both the dry moment and the end are only
        // noticed on a frame.
        Assert.InRange(end!.Value - dry, 3.0, 3.0 + 2 * FrameStepper.FrameSeconds);
        Assert.Equal(0f, rig.World.Time.TimeScale);
        int payout = (int)MathF.Floor(DrivingScene.CoinsPerPoint * Score.ScoreValue);
        Assert.Equal($"{Score.ScoreValue}\n{payout}<sprite index=22>", rig.FinalText);
        Assert.Equal(payout, rig.Money);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(2.8)]
    public void A_canister_picked_up_within_the_grace_fills_the_tank_and_the_run_goes_on(double after)
    {
        var rig = new DrivingRig();
        rig.DrainTank();
        rig.Host.RunFor(after);

        var canister = rig.BringPickup(DrivingSceneCourse.CanisterName);
        rig.Host.RunFor(0.1);

        Assert.Null(canister.GetComponentInChildren<MeshRenderer>());
        Assert.True(rig.Fuel > 0.95f);
        // Four seconds go past the moment at which the first dry spell would have ended the run.
        rig.Host.RunFor(4);
        Assert.False(rig.Ended);
        Assert.Equal(1f, rig.World.Time.TimeScale);

        // The next empty tank is checked afresh.
        double dry = rig.DrainTank();
        double? end = rig.RunUntilEnded(4);
        Assert.NotNull(end);
        Assert.InRange(end!.Value - dry, 3.0, 3.0 + 2 * FrameStepper.FrameSeconds);
    }

    [Fact]
    public void A_tank_that_runs_dry_and_is_filled_within_the_grace_allocates_nothing_the_next_time()
    {
        var rig = new DrivingRig();
        // One dry spell that is survived. The tank empties at the next fuel step, at most one
        // interval in, and is filled with at least a second of grace used. The last three seconds
        // then pass the moment at which that grace would have run out.
        void DryAndFilled()
        {
            rig.FuelSlider.Value = 0.001f;
            rig.Host.RunFor(DrivingScene.FuelInterval + 1);
            Fuel.AddFuel();
            rig.Host.RunFor(3);
        }
        // Run once unmeasured, because only later dry spells have to be free of allocation.
        DryAndFilled();

        Assert.Equal(0, AllocationCount.Of(DryAndFilled));
        Assert.False(rig.Ended);
        // A tank that stays empty still ends the run after the grace.
        rig.FuelSlider.Value = 0f;
        Assert.NotNull(rig.RunUntilEnded(3.5));
    }

    [Fact]
    public void While_time_stands_still_the_fuel_neither_drains_nor_ends_the_run()
    {
        var rig = new DrivingRig();
        rig.DrainTank();
        rig.World.Time.TimeScale = 0f;

        // Frames worth twice the grace are stepped, but game time does not advance in them.
        rig.Host.RunFor(6);

        Assert.False(rig.Ended);
        rig.World.Time.TimeScale = 1f;
        // The grace is still whole after the standstill, so the end needs nearly all of these 3.1
        // seconds.
        Assert.NotNull(rig.RunUntilEnded(3.1));
    }

    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(0.1f, true)] // 0.1f widens to a hair above 0.1
    [InlineData(0.2f, true)]
    public void Enough_fuel_means_more_than_a_tenth_of_a_tank(float level, bool enough)
    {
        var rig = new DrivingRig();
        rig.FuelSlider.Value = level;

        Assert.Equal(enough, Fuel.IsEnoughtFuel);
    }

    [Fact]
    public void After_a_continue_the_tank_is_full_and_running_dry_again_ends_the_run_again()
    {
        var rig = new DrivingRig(AdFillMode.Always);
        rig.DrainTank();
        Assert.NotNull(rig.RunUntilEnded(3.1));

        MiniGame.instance!.Continue();
        // One frame with the tank refilled, in which a leftover countdown would show itself by
        // ending the run again.
        rig.Host.Step();

        Assert.False(rig.Ended);
        Assert.True(rig.Fuel > 0.95f);
        double dry = rig.DrainTank();
        double? end = rig.RunUntilEnded(4);
        Assert.NotNull(end);
        Assert.InRange(end!.Value - dry, 3.0, 3.0 + 2 * FrameStepper.FrameSeconds);
    }
}
