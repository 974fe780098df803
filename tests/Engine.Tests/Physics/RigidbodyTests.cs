/*
 * Checks how bodies fall, rest, collide, sleep, wake and answer forces. The tests build a
 * PhysicsScene, add boxes or balls, advance it with Run or RunUntil, then read the body's velocity
 * and position or the logged contacts. Logs are attached before the scene runs, so that the first
 * touch is recorded. The last test compares two runs for exact equality, which holds only if the
 * simulation is deterministic.
 */
using System.Numerics;

namespace PawHouse.Engine.Tests.Physics;

public class RigidbodyTests
{
    /// <summary>
    /// The floor is tried both as a bare collider and as a kinematic body, and must report the
    /// contact and stay put in both cases.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dropped_box_comes_to_rest_on_its_base_and_both_see_the_contact(bool kinematicBase)
    {
        var scene = new PhysicsScene();
        var floor = scene.Box("Base", new Vector3(0, -0.5f, 0), new Vector3(6, 1, 6));
        if (kinematicBase) scene.Body(floor, kinematic: true);
        var block = scene.Box("Block", new Vector3(0, 1.5f, 0), Vector3.One);
        var rb = scene.Body(block);
        var blockLog = PhysicsScene.Log(block);
        var floorLog = PhysicsScene.Log(floor);

        // A body also has zero velocity before it starts to fall, so the contact count is needed
        // to keep the wait from ending at once. RunUntil gives null when three seconds pass
        // without success, which the next assertion catches.
        var rest = scene.RunUntil(() => rb.Velocity.LengthSquared() < 1e-10f && blockLog.Contacts.Count > 0, 3f);

        Assert.NotNull(rest);
        // The base is 1 high and centred at -0.5, so its top is at 0 and the unit block rests with
        // its centre at 0.5.
        Assert.Equal(0.5f, block.Transform.Position.Y, 0.02f);
        var seenByBlock = Assert.Single(blockLog.Contacts);
        var seenByFloor = Assert.Single(floorLog.Contacts);
        Assert.Same(floor, seenByBlock.Other);
        Assert.Same(block, seenByFloor.Other);
        // Each side gets the contact from its own view: the normal points towards the object that
        // receives it, so the two normals are opposite.
        Assert.True(seenByBlock.Normal.Y > 0.9f, $"normal towards the block, was {seenByBlock.Normal}");
        Assert.True(seenByFloor.Normal.Y < -0.9f, $"normal towards the floor, was {seenByFloor.Normal}");
        // The relative velocity is the other object's minus the receiver's own. The block falls,
        // so from its view the floor comes upwards and Y is positive; a drop of 1 under Earth
        // gravity gives about 4.4.
        Assert.True(seenByBlock.RelativeVelocity.Y > 3f, $"the block was falling onto the floor, was {seenByBlock.RelativeVelocity}");
        Assert.Equal(0f, floor.Transform.Position.Y + 0.5f, 1e-6f);
    }

    [Fact]
    public void Switching_a_kinematic_body_to_dynamic_makes_it_fall()
    {
        var scene = new PhysicsScene();
        var ball = scene.Ball("Flyer", new Vector3(0, 5, 0));
        ball.IsKinematic = true;
        scene.Run(1f);
        // Holding the height for a second while kinematic shows that gravity does not act yet, so
        // the later fall comes from the switch.
        Assert.Equal(5f, ball.Transform.Position.Y, 1e-5f);

        ball.IsKinematic = false;
        scene.Run(0.5f);

        Assert.True(ball.Transform.Position.Y < 4f, $"fell to {ball.Transform.Position.Y}");
        Assert.True(ball.Velocity.Y < -3f);
    }

    /// <summary>
    /// The expected values follow from a step of 0.02 s and a mass of 2. Force gives 10 / 2 * 0.02
    /// = 0.1, Acceleration ignores the mass and gives 10 * 0.02 = 0.2, Impulse gives 10 / 2 = 5,
    /// and VelocityChange adds the 10 as it is.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 10f, 2f, 0.1f)]
    [InlineData(ForceMode.Acceleration, 10f, 2f, 0.2f)]
    [InlineData(ForceMode.Impulse, 10f, 2f, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f, 2f, 10f)]
    public void AddForce_changes_the_velocity_over_one_step_by_its_mode(ForceMode mode, float amount, float mass, float expected)
    {
        var scene = new PhysicsScene();
        var ball = scene.Ball("Ball", Vector3.Zero, gravity: false);
        ball.Mass = mass;
        ball.Drag = 0f;
        scene.Run(PhysicsScene.Step);

        ball.AddForce(new Vector3(0, amount, 0), mode);
        scene.Run(PhysicsScene.Step);

        Assert.Equal(expected, ball.Velocity.Y, 1e-4f);
        // The second step shows that the push is spent after one step. Gravity and drag are off,
        // so nothing else may alter the speed.
        scene.Run(PhysicsScene.Step);
        Assert.Equal(expected, ball.Velocity.Y, 1e-4f);
    }

    [Fact]
    public void A_force_wakes_a_sleeping_body()
    {
        var scene = new PhysicsScene();
        scene.Ground();
        var ball = scene.Ball("Ball", new Vector3(0, 0.5f, 0));
        // The ball starts where it rests, so it soon falls asleep; without this check the test
        // could pass on a body that was awake all along.
        Assert.NotNull(scene.RunUntil(() => ball.IsSleeping, 5f));

        ball.AddForce(new Vector3(0, 4, 0), ForceMode.VelocityChange);
        scene.Run(0.2f);

        Assert.False(ball.IsSleeping);
        // Rising at 4 for 0.2 s against Earth gravity gains about 0.6, which takes the centre from
        // 0.5 to roughly 1.1.
        Assert.True(ball.Transform.Position.Y > 1f, $"jumped to {ball.Transform.Position.Y}");
    }

    [Fact]
    public void The_same_scene_run_twice_ends_exactly_alike()
    {
        static Vector3[] Pile()
        {
            var scene = new PhysicsScene();
            scene.Ground();
            var bodies = new List<Rigidbody>();
            // The blocks start 1.1 apart in height, more than their size of 1, so none overlap at
            // first. The small sideways offsets make the pile topple and collide unevenly, which
            // would bring out any dependence on order.
            for (int i = 0; i < 12; i++)
                bodies.Add(scene.Body(scene.Box("Block" + i, new Vector3(i % 3 * 0.3f, 1 + i * 1.1f, i % 2 * 0.2f), Vector3.One)));
            scene.Run(4f);
            return bodies.Select(b => b.Transform.Position).ToArray();
        }

        // The positions are compared without a tolerance, so a difference in the last bit fails
        // the test.
        Assert.Equal(Pile(), Pile());
    }
}
