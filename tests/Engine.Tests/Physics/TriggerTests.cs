/*
 * Checks when a trigger reports an entry, and that both sides of the pair hear of it. The tests
 * set up a trigger and a visitor, attach logs to them, then move things by velocity, by gravity or
 * by writing the transform in the callback given to Run. Afterwards they count the entries in the
 * logs. An entry stands for the start of an overlap, so staying, sleeping or turning in place must
 * not add more.
 */
using System.Numerics;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Engine.Tests.Physics;

public class TriggerTests
{
    [Fact]
    public void A_body_passing_through_a_trigger_enters_once_and_keeps_its_speed()
    {
        var scene = new PhysicsScene();
        var gate = scene.Box("Gate", new Vector3(5, 0, 0), new Vector3(1, 4, 4), trigger: true);
        var ball = scene.Ball("Ball", Vector3.Zero, gravity: false);
        ball.Drag = 0f;
        ball.Velocity = new Vector3(5, 0, 0);
        var gateLog = PhysicsScene.Log(gate);
        var ballLog = PhysicsScene.Log(ball.Owner);

        // At speed 5 without drag the ball covers 15 units in three seconds. It overlaps the gate
        // for many steps on the way, yet just one entry may be logged.
        scene.Run(3f);

        Assert.Same(ball.Owner, Assert.Single(gateLog.Entered).Owner);
        Assert.Same(gate, Assert.Single(ballLog.Entered).Owner);
        Assert.Equal(5f, ball.Velocity.X, 1e-3f);
        Assert.True(ball.Transform.Position.X > 14f, "passed straight through");
        // Crossing a trigger must not count as a collision, so the contact log stays empty.
        Assert.Empty(ballLog.Contacts);
    }

    /// <summary>
    /// The two kinds tell apart an object that has a kinematic Rigidbody from one that has a
    /// collider and no body at all; both must be noticed when their transform is written.
    /// </summary>
    public static TheoryData<string> Movers => new() { "kinematic body", "collider only" };

    [Theory]
    [MemberData(nameof(Movers))]
    public void An_object_moved_by_its_transform_is_seen_entering(string kind)
    {
        var scene = new PhysicsScene();
        var finish = scene.Box("Finish", new Vector3(3, 0, 0), new Vector3(0.5f, 3, 3), trigger: true);
        var runner = scene.Box("Runner", Vector3.Zero, new Vector3(0.5f, 1.8f, 0.5f));
        if (kind == "kinematic body") scene.Body(runner, kinematic: true);
        var finishLog = PhysicsScene.Log(finish);
        var runnerLog = PhysicsScene.Log(runner);

        // Each callback moves the runner by 0.1. Its half width of 0.25 meets the finish's near
        // face at 2.75 once its centre reaches 2.5, after 25 calls, and it later leaves on the far
        // side.
        scene.Run(2f, () => runner.Transform.Position += new Vector3(6f / 60f, 0, 0));

        Assert.Same(runner, Assert.Single(finishLog.Entered).Owner);
        Assert.Same(finish, Assert.Single(runnerLog.Entered).Owner);
    }

    [Fact]
    public void A_trigger_moved_onto_a_trigger_is_seen_by_both()
    {
        var scene = new PhysicsScene();
        var obstacle = scene.Box("Obstacle", new Vector3(2, 0, 0), Vector3.One, trigger: true);
        var sensor = scene.Box("Sensor", Vector3.Zero, Vector3.One, trigger: true);
        var obstacleLog = PhysicsScene.Log(obstacle);
        var sensorLog = PhysicsScene.Log(sensor);

        // Neither object has a body. The unit boxes touch when the sensor's centre reaches 1,
        // which takes 20 moves of 0.05.
        scene.Run(1f, () => sensor.Transform.Position += new Vector3(0.05f, 0, 0));

        Assert.Same(sensor, Assert.Single(obstacleLog.Entered).Owner);
        Assert.Same(obstacle, Assert.Single(sensorLog.Entered).Owner);
    }

    [Fact]
    public void Scenery_that_never_moves_does_not_enter_a_trigger_lying_on_it()
    {
        var scene = new PhysicsScene();
        var ground = scene.Ground();
        // The coin reaches down to -0.1 and the ground's top is at 0, so the two overlap from the
        // start and throughout the run.
        var coin = scene.Box("Coin", new Vector3(0, 0.4f, 0), Vector3.One, trigger: true);
        coin.Transform.Rotation = Rotations.FromEulerDegrees(new Vector3(0, 10, 0));
        var coinLog = PhysicsScene.Log(coin);

        // Turning the coin keeps its transform changing, so this covers a moving trigger over
        // still scenery, where the lasting overlap must not be reported as an entry.
        scene.Run(1f, () => coin.Transform.Rotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.05f));

        Assert.Empty(coinLog.Entered);
        Assert.Empty(PhysicsScene.Log(ground).Entered);
    }

    [Fact]
    public void A_trigger_on_a_child_of_a_body_moves_with_it_and_meets_the_ground_in_the_step_it_gets_there()
    {
        var scene = new PhysicsScene();
        var ground = scene.Ground();
        var car = scene.Box("Car", new Vector3(0, 3.05f, 0), Vector3.One);
        scene.Body(car);
        var driver = scene.World.CreateObject("Driver", car.Transform);
        // The head's lowest point is 0.45 + 0.25 = 0.7 below the car's centre, and the car's base
        // is 0.5 below it. The trigger therefore reaches the ground first and ends up 0.2 deep in
        // it when the car is at rest.
        driver.Transform.LocalPosition = new Vector3(0, -0.45f, 0);
        var head = driver.AddComponent<SphereCollider>();
        head.Radius = 0.25f;
        head.IsTrigger = true;
        var driverLog = PhysicsScene.Log(driver);

        for (int i = 0; i < 100; i++)
        {
            // Running one step at a time allows a check of the timing: a trigger whose pose lagged
            // behind its parent body would report the ground a step late, which a single long run
            // would hide.
            scene.Run(PhysicsScene.Step);
            // The sphere's lowest point may be up to 5 mm under the ground before the entry is
            // demanded, which leaves room for rounding and grazing contact.
            bool reachesGround = driver.Transform.Position.Y - head.Radius < -0.005f;
            Assert.True(!reachesGround || driverLog.Entered.Count == 1, $"at step {i} the head is in the ground unseen");
        }

        Assert.Same(ground, Assert.Single(driverLog.Entered).Owner);
        Assert.Equal(0.5f, car.Transform.Position.Y, 0.02f);
        // The driver has no Rigidbody, so its collider must be attached to the one found on its
        // parent.
        Assert.Same(car.GetComponent<Rigidbody>(), head.AttachedRigidbody);
    }

    [Fact]
    public void A_body_that_falls_asleep_inside_a_trigger_has_entered_only_once()
    {
        var scene = new PhysicsScene();
        scene.Ground();
        var zone = scene.Box("Zone", new Vector3(0, 1, 0), new Vector3(4, 2, 4), trigger: true);
        var ball = scene.Ball("Ball", new Vector3(0, 3, 0));
        var zoneLog = PhysicsScene.Log(zone);

        // The zone spans heights 0 to 2, so the ball enters from above and comes to rest inside
        // it. Falling asleep must neither end the overlap nor start a new one.
        scene.Run(5f);

        Assert.True(ball.IsSleeping);
        Assert.Single(zoneLog.Entered);
    }

    [Fact]
    public void Leaving_and_coming_back_is_a_second_entry()
    {
        var scene = new PhysicsScene();
        var zone = scene.Box("Zone", Vector3.Zero, Vector3.One, trigger: true);
        var visitor = scene.Box("Visitor", new Vector3(3, 0, 0), Vector3.One);
        var zoneLog = PhysicsScene.Log(zone);
        // This first run takes place while the two are apart, so the entries counted later come
        // from the moves below.
        scene.Run(0.1f);

        // The visitor goes in at 0, out at 3 and in again at 0.2, which makes two entries. The run
        // after each move gives the simulation time to see it; without the one at 3 the exit would
        // go unnoticed.
        foreach (var x in new[] { 0f, 3f, 0.2f })
        {
            visitor.Transform.Position = new Vector3(x, 0, 0);
            scene.Run(0.1f);
        }

        Assert.Equal(2, zoneLog.Entered.Count);
    }
}
