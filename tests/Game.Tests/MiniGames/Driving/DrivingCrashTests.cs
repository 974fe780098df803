/*
 * Checks what ends a driving run by a crash and what a continue restores. DrivingRig.TipOver turns
 * the car over above the road, and the host then steps until the driver hits the ground and the
 * end panel shows. Time keeps running behind that panel, so the tests go on stepping to see that
 * nothing is paid twice and that the car can drive again.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Driving;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.Tests.MiniGames.Driving;

public class DrivingCrashTests
{
    [Fact]
    public void The_driver_landing_on_the_ground_ends_the_run_once_and_time_runs_on()
    {
        var rig = new DrivingRig();
        rig.BringPickup(DrivingSceneCourse.CoinName);
        // A few frames for the physics to register the coin, before TipOver moves the car away
        // from it.
        rig.Host.RunFor(0.1);
        rig.TipOver();

        Assert.NotNull(rig.RunUntilEnded(3));
        Assert.Equal(1f, rig.World.Time.TimeScale);
        // The coin gives the run a score of three, and the payout is rounded down to whole money.
        int payout = (int)MathF.Floor(DrivingScene.CoinsPerPoint * 3);
        Assert.Equal(payout, rig.Money);

        // The car rocks on its back behind the panel; that pays nothing more.
        rig.Host.RunFor(2);
        Assert.Equal(payout, rig.Money);
        Assert.True(rig.Car.Transform.Up.Y < -0.5f, "lies on its back");
    }

    [Fact]
    public void The_wheels_touching_the_ground_end_nothing()
    {
        var rig = new DrivingRig();
        rig.Car.Transform.Position += new Vector3(0, 2f, 0);

        rig.Host.RunFor(3);

        Assert.False(rig.Ended);
        Assert.True(rig.Car.Transform.Up.Y > 0.95f);
    }

    [Fact]
    public void A_continue_lifts_the_car_sets_it_upright_facing_down_the_road_and_fills_the_tank()
    {
        var rig = new DrivingRig(AdFillMode.Always);
        rig.Host.RunFor(2);
        rig.TipOver();
        Assert.NotNull(rig.RunUntilEnded(3));
        rig.Host.RunFor(1.5);
        var lying = rig.Car.Transform.Position;
        // Makes sure some fuel is gone, or the full tank after the continue would prove nothing.
        Assert.True(rig.Fuel < 0.9f);

        MiniGame.instance!.Continue();

        var t = rig.Car.Transform;
        // No frame is stepped between the continue and this check, so the lift is exactly 1.5 m
        // with no fall in it.
        Assert.Equal(lying + new Vector3(0, 1.5f, 0), t.Position);
        var upright = Rotations.FromEulerDegrees(new Vector3(0, 90, 0));
        // A quaternion and its negative are the same rotation, hence the absolute value.
        Assert.True(MathF.Abs(Quaternion.Dot(upright, t.Rotation)) > 0.9999f);
        Assert.Equal(1f, rig.Fuel);
        Assert.Equal(MiniGame.ProtectedLayer, rig.Car.Layer);

        rig.Host.RunFor(3);
        Assert.False(rig.Ended);
        Assert.True(t.Up.Y > 0.95f, "lands on its wheels");
        // Protection has run out within the three seconds, and the car is back on the default
        // layer.
        Assert.Equal(0, rig.Car.Layer);
        float from = rig.Distance;
        rig.Stepper.Input.SetKey(Key.Up, true);
        rig.Host.RunFor(2);
        Assert.True(rig.Distance > from + 3f, "and drives on");
    }
}
