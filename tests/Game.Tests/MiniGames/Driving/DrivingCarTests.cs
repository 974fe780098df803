/*
 * Drives the car scene through DrivingRig and checks coins, pedals, steering, the camera and the
 * wheels. Input comes from held keys or on-screen buttons and is followed through to the wheel
 * colliders, or to the distance covered. Both input tests share AssertWheels, which turns a
 * throttle, brake and steer factor into the values expected on the wheels. Held input stays on
 * until a test releases it, so frames must be stepped in between for it to take effect.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Driving;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.Tests.MiniGames.Driving;

public class DrivingCarTests
{
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 6)]
    public void A_coin_driven_through_scores_three_points_and_is_gone(bool mangoBonus, int points)
    {
        var rig = new DrivingRig();
        // Written after the rig has started the scene, so the bonus has to be looked up later than
        // that. With it, the same coin is worth 6 instead of 3.
        if (mangoBonus) rig.Host.Store.SetText("MangoBonusTime", "2025-03-06 10:00:00");

        var coin = rig.BringPickup(DrivingSceneCourse.CoinName);
        rig.Host.RunFor(0.1);

        // The coin counts as gone when no mesh is left on it or its children; the test does not
        // ask for the object itself to be removed.
        Assert.Null(coin.GetComponentInChildren<MeshRenderer>());
        Assert.Equal(points, Score.ScoreValue);
        Assert.Equal(points.ToString(), rig.Host.Label(MiniGameUi.ScoreTextName).Text);
        // Another second near the same spot must not score the coin again.
        rig.Host.RunFor(1);
        Assert.Equal(points, Score.ScoreValue);
    }

    [Fact]
    public void Holding_the_gas_drives_the_car_down_the_road_and_through_the_coins_in_its_way()
    {
        var rig = new DrivingRig();
        var camera = rig.Host.Object("Main Camera").Transform;
        // The camera's starting offset from the car. After the drive it may have changed by less
        // than three units, which leaves room for the camera to trail or swing a little.
        var offset = camera.Position - rig.Car.Transform.Position;

        rig.Stepper.Input.SetKey(Key.Up, true);
        rig.Host.RunFor(14);

        Assert.InRange(rig.Distance, 120f, 230f);
        Assert.True(rig.Car.Transform.Up.Y > 0.9f, "still on its wheels");
        // Without the bonus each coin gives 3, so the total must be a multiple of 3, and above
        // zero to show that coins were met at all.
        Assert.True(Score.ScoreValue > 0 && Score.ScoreValue % 3 == 0, $"score {Score.ScoreValue}");
        // The first canister lies on the straight line from the start.
        Assert.True(rig.Fuel > 0.7f, $"fuel {rig.Fuel}");
        Assert.True(Vector3.Distance(camera.Position - rig.Car.Transform.Position, offset) < 3f, "the camera keeps up");
        Assert.False(rig.Ended);
    }

    /// <summary>
    /// The numbers are factors from -1 to 1, not forces or angles; AssertWheels scales them by the
    /// car's own settings.
    /// </summary>
    [Theory]
    [InlineData(Key.Up, 1f, 0f, 0f)]
    [InlineData(Key.Down, -1f, 0f, 0f)]
    [InlineData(Key.Space, 0f, 1f, 0f)]
    [InlineData(Key.Right, 0f, 0f, 1f)]
    [InlineData(Key.Left, 0f, 0f, -1f)]
    public void The_keys_drive_and_steer_the_front_wheels_and_brake_all_four(Key key, float throttle, float brake, float steer)
    {
        var rig = new DrivingRig();
        rig.Stepper.Input.SetKey(key, true);
        rig.Host.Step(2);

        AssertWheels(rig, throttle, brake, steer);
        rig.Stepper.Input.SetKey(key, false);
        // Letting go has to bring torque, brake and steering back to zero, not leave the last
        // values on the wheels.
        rig.Host.Step(2);
        AssertWheels(rig, 0f, 0f, 0f);
    }

    [Theory]
    [InlineData(DrivingSceneHud.GasButtonName, 1f, 0f, 0f)]
    [InlineData(DrivingSceneHud.ReverseButtonName, -1f, 0f, 0f)]
    [InlineData(DrivingSceneHud.BrakeButtonName, 0f, 1f, 0f)]
    [InlineData(DrivingSceneHud.RightButtonName, 0f, 0f, 1f)]
    [InlineData(DrivingSceneHud.LeftButtonName, 0f, 0f, -1f)]
    public void The_on_screen_pedals_and_arrows_work_while_held(string button, float throttle, float brake, float steer)
    {
        var rig = new DrivingRig();
        rig.Stepper.PressUi(button);
        rig.Host.Step(2);

        AssertWheels(rig, throttle, brake, steer);
        rig.Stepper.ReleaseUi(button);
        rig.Host.Step(2);
        AssertWheels(rig, 0f, 0f, 0f);
    }

    [Fact]
    public void The_gas_pedal_held_moves_the_car_forward_and_reverse_takes_it_back()
    {
        var rig = new DrivingRig();
        rig.Stepper.PressUi(DrivingSceneHud.GasButtonName);
        rig.Host.RunFor(2);
        rig.Stepper.ReleaseUi(DrivingSceneHud.GasButtonName);
        float forward = rig.Distance;
        Assert.True(forward > 3f, $"went {forward} m");

        // Braking first takes off the forward speed, so the two seconds of reverse go into backing
        // up.
        rig.Stepper.PressUi(DrivingSceneHud.BrakeButtonName);
        rig.Host.RunFor(2);
        rig.Stepper.ReleaseUi(DrivingSceneHud.BrakeButtonName);
        rig.Stepper.PressUi(DrivingSceneHud.ReverseButtonName);
        rig.Host.RunFor(2);

        // The mark was taken as the gas was released, while the car still rolled. Reverse must
        // therefore win back that roll as well as one more metre.
        Assert.True(rig.Distance < forward - 1f, $"backed from {forward} to {rig.Distance}");
    }

    /// <summary>
    /// Expected values are multiples of motorForce, BreakForce and MaxSteerAngle as read from the
    /// car, so retuning those does not break the tests. Only the front wheels drive and steer,
    /// while the brake acts on all four. The comparisons are exact, so the game must set the full
    /// value at once and not ramp up to it.
    /// </summary>
    private static void AssertWheels(DrivingRig rig, float throttle, float brake, float steer)
    {
        var r = rig.Riding;
        Assert.Equal(throttle * r.motorForce, r.FrontLeftWheeleCollider.MotorTorque);
        Assert.Equal(throttle * r.motorForce, r.FrontRightWheeleCollider.MotorTorque);
        Assert.Equal(0f, r.rearLeftWheeleCollider.MotorTorque);
        Assert.Equal(0f, r.rearRightWheeleCollider.MotorTorque);
        foreach (var wheel in new[] { r.FrontLeftWheeleCollider, r.FrontRightWheeleCollider, r.rearLeftWheeleCollider, r.rearRightWheeleCollider })
            Assert.Equal(brake * r.BreakForce, wheel.BrakeTorque);
        Assert.Equal(steer * r.MaxSteerAngle, r.FrontLeftWheeleCollider.SteerAngle);
        Assert.Equal(steer * r.MaxSteerAngle, r.FrontRightWheeleCollider.SteerAngle);
        Assert.Equal(0f, r.rearLeftWheeleCollider.SteerAngle);
    }
}
