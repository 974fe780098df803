/*
 * Checks that physics bodies and transforms stay in step in both directions: a transform moved by
 * hand must carry its body along, and the simulated body must write its pose back to the
 * transform. Each test builds a PhysicsScene, adds boxes and bodies, runs fixed steps of 0.02 s
 * and compares positions, rotations and velocities.
 */
using System.Numerics;

namespace PawHouse.Engine.Tests.Physics;

/// <summary>How bodies and their transforms agree on where things are.</summary>
public class BodyPoseTests
{
    [Fact]
    public void A_kinematic_lift_moved_by_its_transform_carries_a_box_at_its_speed()
    {
        var scene = new PhysicsScene();
        var lift = scene.Box("Lift", Vector3.Zero, new Vector3(4, 0.5f, 4));
        scene.Body(lift, kinematic: true);
        // The lift's top is at 0.25, so a unit box centred at 0.75 starts exactly resting on it.
        var box = scene.Box("Box", new Vector3(0, 0.75f, 0), Vector3.One);
        var rb = scene.Body(box);
        scene.Run(1f);

        // The callback runs before each of the 50 steps: 0.02 m per 0.02 s is 1 m/s, and 1 m in
        // all.
        scene.Run(1f, () => lift.Transform.Position += new Vector3(0, 0.02f, 0));

        Assert.Equal(1f, lift.Transform.Position.Y, 1e-4f);
        Assert.Equal(1.75f, box.Transform.Position.Y, 0.03f);
        Assert.Equal(1f, rb.Velocity.Y, 0.1f);
        Assert.Equal(1f, lift.GetComponent<Rigidbody>()!.Velocity.Y, 1e-3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_dropped_on_its_edge_topples_unless_its_rotation_is_frozen(bool frozen)
    {
        var scene = new PhysicsScene();
        scene.Ground();
        var block = scene.Box("Runner", new Vector3(0, 1.5f, 0), Vector3.One);
        var tilt = Rotations.FromEulerDegrees(new Vector3(0, 0, 30));
        block.Transform.Rotation = tilt;
        scene.Body(block).FreezeRotation = frozen;

        scene.Run(3f);

        // The angle between two rotations is twice the arccosine of their absolute dot product.
        // The clamp matters because rounding can push the dot past 1, where Acos returns NaN.
        float turned = MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(tilt, block.Transform.Rotation)), 0f, 1f)) * 2f;
        Assert.Equal(frozen, turned < 1e-3f);
    }

    [Fact]
    public void Moving_a_dynamic_body_by_its_transform_puts_it_there()
    {
        var scene = new PhysicsScene();
        scene.Ground();
        var block = scene.Box("Car", new Vector3(0, 0.5f, 0), Vector3.One);
        var rb = scene.Body(block);
        scene.Run(1f);

        block.Transform.Position += new Vector3(0, 1.5f, 0);
        block.Transform.Rotation = Rotations.FromEulerDegrees(new Vector3(0, 90, 0));
        // A single step is enough to show that the body took the new pose; its height of 2 has
        // hardly dropped yet.
        scene.Run(PhysicsScene.Step);

        Assert.True(block.Transform.Position.Y > 1.9f, $"was at {block.Transform.Position.Y}");
        Assert.True(rb.Velocity.Y < 0f, "falls from the new height");
        var forward = block.Transform.Forward;
        // Forward is local −Z, which +90° about Y turns to −X.
        Assert.Equal(-1f, forward.X, 1e-3f);
    }

    /// <summary>
    /// The origin rests at half the scaled height: 0.5 for scale 1 and 1 for scale 2. Lowering the
    /// centre of mass must not shift it.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0.5f)]
    [InlineData(2f, 0f, 1f)]
    [InlineData(1f, -0.4f, 0.5f)]
    public void A_resting_body_keeps_its_origin_where_its_scaled_shape_puts_it(float scale, float centreOfMassY, float restY)
    {
        var scene = new PhysicsScene();
        scene.Ground();
        var block = scene.Box("Block", new Vector3(0, 3, 0), Vector3.One);
        block.Transform.LocalScale = new Vector3(scale);
        var rb = scene.Body(block);
        rb.CenterOfMass = new Vector3(0, centreOfMassY, 0);

        scene.Run(3f);

        Assert.Equal(restY, block.Transform.Position.Y, 0.02f);
        Assert.True(MathF.Abs(block.Transform.Up.Y) > 0.999f, "stays upright");
    }
}
