/*
 * Drives a four-wheeled car on flat or sloping ground and checks that it parks, accelerates,
 * brakes, steers and poses its wheels as asked. TestCar builds the ground, the body and the
 * wheels, then runs the scene until the car has settled, so a test can take its start position
 * straight after construction. Drive sets the wheel inputs, and a following Run lets them act. The
 * car faces -Z, so forward motion lowers Z and a right turn raises X.
 */
using System.Numerics;

namespace PawHouse.Engine.Tests.Physics;

public class WheelColliderTests
{
    /// <summary>A 1000 kg car facing −Z on flat ground, front wheels first in <see cref="Wheels"/>.</summary>
    private sealed class TestCar
    {
        /// <summary>
        /// The ground turns about X, so a slope runs along the car's length. The scene must not be
        /// expected at time zero afterwards, because the constructor itself runs it.
        /// </summary>
        public TestCar(PhysicsScene scene, float slopeDegrees = 0f)
        {
            var ground = scene.Ground();
            ground.Transform.Rotation = Rotations.FromEulerDegrees(new Vector3(slopeDegrees, 0, 0));
            Body = scene.Box("Car", new Vector3(0, 0.75f, 0), new Vector3(1.6f, 0.5f, 3.2f));
            Rigidbody = scene.Body(Body, mass: 1000f);
            // Lowering the centre of mass below the middle of the box makes the car harder to tip
            // in the steering tests.
            Rigidbody.CenterOfMass = new Vector3(0, -0.2f, 0);
            // The two mounts with negative Z come first and are the front pair; Drive relies on
            // this order when it picks wheels by index.
            foreach (var (x, z) in new[] { (-0.8f, -1.1f), (0.8f, -1.1f), (-0.8f, 1.1f), (0.8f, 1.1f) })
            {
                var mount = scene.World.CreateObject("Wheel", Body.Transform);
                mount.Transform.LocalPosition = new Vector3(x, -0.15f, z);
                Wheels.Add(mount.AddComponent<WheelCollider>());
            }
            // The car is placed above its resting height, so it needs time to sink onto its
            // wheels; otherwise that settling would be measured as drift.
            scene.Run(1.5f);
        }

        public SceneObject Body { get; }
        public Rigidbody Rigidbody { get; }
        public List<WheelCollider> Wheels { get; } = new();
        public Vector3 Position => Body.Transform.Position;

        /// <summary>
        /// Sets the three inputs on each wheel in one go, so an argument left out resets that input
        /// to zero. Torque and steering go to the front pair, the brake to all four.
        /// </summary>
        public void Drive(float torque, float steer = 0f, float brake = 0f)
        {
            for (int i = 0; i < Wheels.Count; i++)
            {
                Wheels[i].MotorTorque = i < 2 ? torque : 0f;
                Wheels[i].SteerAngle = i < 2 ? steer : 0f;
                Wheels[i].BrakeTorque = brake;
            }
        }
    }

    [Fact]
    public void A_parked_car_stands_on_its_wheels_without_drifting()
    {
        var scene = new PhysicsScene();
        var car = new TestCar(scene);
        var start = car.Position;

        scene.Run(5f);

        Assert.True(Vector3.Distance(start, car.Position) < 0.01f, $"drifted {Vector3.Distance(start, car.Position)} m");
        Assert.All(car.Wheels, w => Assert.True(w.IsGrounded));
        Assert.InRange(car.Position.Y, 0.55f, 0.75f);
        // An upward component of 0.999 allows a tilt of about 2.5 degrees.
        Assert.True(car.Body.Transform.Up.Y > 0.999f, "stays level");
    }

    [Fact]
    public void A_parked_car_holds_on_a_slope()
    {
        var scene = new PhysicsScene();
        var car = new TestCar(scene, slopeDegrees: 6f);
        var start = car.Position;

        // Drive is not called, so no brake has been set: the wheels themselves must hold the car,
        // and a slow creep over five seconds would show.
        scene.Run(5f);

        Assert.True(Vector3.Distance(start, car.Position) < 0.01f, $"rolled {Vector3.Distance(start, car.Position)} m");
    }

    [Theory]
    [InlineData(400f, 1f)]
    [InlineData(-400f, -1f)]
    public void Motor_torque_drives_the_car_the_way_its_sign_says(float torque, float direction)
    {
        var scene = new PhysicsScene();
        var car = new TestCar(scene);
        var start = car.Position;

        car.Drive(torque);
        scene.Run(2f);

        // Projecting onto -Z makes forward travel positive. Multiplying by the direction then lets
        // one comparison serve both signs of torque.
        float along = Vector3.Dot(car.Position - start, -Vector3.UnitZ);
        Assert.True(along * direction > 2f, $"moved {along} m along its forward");
        Assert.True(MathF.Abs(car.Position.X - start.X) < 0.05f, "went straight");
        Assert.True(car.Wheels[0].SpinSpeed * direction > 0f, "the wheel rolls the same way");
    }

    [Fact]
    public void The_brake_stops_a_moving_car()
    {
        var scene = new PhysicsScene();
        var car = new TestCar(scene);
        car.Drive(400f);
        scene.Run(2f);
        // Makes sure the car is really moving, so that the standstill checked below is the brake's
        // doing.
        Assert.True(car.Rigidbody.Velocity.Length() > 3f);

        car.Drive(0f, brake: 3000f);
        scene.Run(2f);

        Assert.True(car.Rigidbody.Velocity.Length() < 0.05f, $"still at {car.Rigidbody.Velocity.Length()} m/s");
    }

    [Theory]
    [InlineData(25f, 1f)]
    [InlineData(-25f, -1f)]
    public void Steering_turns_the_car_the_way_its_sign_says(float steer, float side)
    {
        var scene = new PhysicsScene();
        var car = new TestCar(scene);
        var start = car.Position;

        car.Drive(400f, steer);
        scene.Run(2.5f);

        var forward = car.Body.Transform.Forward;
        Assert.True((car.Position.X - start.X) * side > 1f, $"moved {car.Position.X - start.X} m sideways");
        // The forward vector's X is about the sine of the heading, so 0.3 asks for a turn of at
        // least some 17 degrees to the proper side.
        Assert.True(forward.X * side > 0.3f, $"heading {forward}");
        Assert.True(car.Body.Transform.Up.Y > 0.95f, "keeps its wheels down");
    }

    [Fact]
    public void The_wheel_pose_hangs_below_its_mount_steered_and_rolling()
    {
        var scene = new PhysicsScene();
        var car = new TestCar(scene);
        var wheel = car.Wheels[0];
        wheel.GetWorldPose(out var resting, out _);
        // On ground at height 0 a resting wheel has its centre one radius up.
        Assert.Equal(wheel.Radius, resting.Y, 0.02f);

        car.Drive(400f, steer: 30f);
        scene.Run(0.5f);
        wheel.GetWorldPose(out var position, out var rotation);

        Assert.Equal(wheel.Transform.Position.X, position.X, 1e-3f);
        // Rolling turns the wheel about its own axle and leaves the axle's direction alone, so
        // comparing the axle with the body's right side isolates the steering angle.
        var axle = Vector3.Transform(Vector3.UnitX, rotation);
        var bodyRight = car.Body.Transform.Right;
        // Both vectors are flattened and normalised so that body tilt does not count. The clamp
        // keeps rounding from pushing the dot product past 1, where Acos returns NaN. The angle
        // has no sign, so this checks how far the wheel is steered and not to which side.
        float steered = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(axle with { Y = 0 }), Vector3.Normalize(bodyRight with { Y = 0 })), -1f, 1f));
        Assert.Equal(30f, steered * 180f / MathF.PI, 1f);
    }
}
