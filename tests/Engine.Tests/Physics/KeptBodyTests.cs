/*
 * Checks what happens to physics bodies when objects are switched off, changed, switched on again
 * or removed. BodyCounts gives the bodies in the simulation first and those kept aside second, and
 * the tests compare it before and after each change. Ray casts and movement show whether a body
 * really takes part. Bodies come to be kept either by a step followed by switching off, or by
 * Prepare on an object that is already off.
 */
using System.Numerics;
using PawHouse.Engine.Tests.TestSupport;
using PawHouse.TestSupport;

namespace PawHouse.Engine.Tests.Physics;

/// <summary>A switched-off object keeps its physics body aside, and one prepared while off comes in without a new one.</summary>
[Collection(AllocationCounts.Name)]
public class KeptBodyTests
{
    private static readonly Vector3 BlockSize = new(2, 1, 2);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_block_switched_on_in_play_allocates_nothing_and_a_block_dropped_on_it_lands(bool prepared)
    {
        var scene = new PhysicsScene();
        scene.Physics.ReserveContacts(8);
        // A first landing elsewhere, so that what the simulation sets up once per world is not counted.
        scene.Body(scene.Box("FirstBase", new Vector3(20, 0.5f, 0), BlockSize), kinematic: true);
        scene.Body(scene.Box("FirstFalling", new Vector3(20, 3f, 0), BlockSize));
        scene.Run(1.5f);
        var block = scene.Box("Block", new Vector3(0, 0.5f, 0), BlockSize);
        scene.Body(block, kinematic: true);
        var falling = scene.Box("Falling", new Vector3(0, 3f, 0), BlockSize);
        var fallingBody = scene.Body(falling);
        if (prepared)
        {
            // These objects go off before any step has run with them, so Prepare is what makes
            // their bodies.
            block.SetActive(false);
            falling.SetActive(false);
            scene.Physics.Prepare(block);
            scene.Physics.Prepare(falling);
        }
        else
        {
            // Here one step brings the bodies into the simulation first, and switching off then
            // sets them aside.
            scene.Run(PhysicsScene.Step);
            block.SetActive(false);
            falling.SetActive(false);
        }
        scene.Run(0.2f);
        // The first pair is still in the simulation and the second pair is kept aside, whichever
        // way it got there.
        Assert.Equal((2, 2), scene.Physics.BodyCounts);

        long bytes = AllocationCount.Of(() =>
        {
            block.SetActive(true);
            falling.SetActive(true);
            scene.Run(1.5f);
        });

        Assert.Equal(0, bytes);
        Assert.Equal((4, 0), scene.Physics.BodyCounts);
        // The block's top is at y = 1, so a box of height 1 comes to rest with its centre at 1.5.
        Assert.Equal(1.5f, falling.Transform.Position.Y, 0.03f);
        Assert.True(fallingBody.Velocity.LengthSquared() < 1e-4f);
    }

    [Fact]
    public void A_collider_without_a_rigid_body_prepared_while_off_comes_in_without_allocating_and_is_hit()
    {
        var scene = new PhysicsScene();
        var bag = scene.World.CreateObject("Bag");
        bag.Transform.Position = new Vector3(0, 1, 0);
        bag.AddComponent<SphereCollider>().Radius = 0.5f;
        bag.SetActive(false);
        scene.Physics.Prepare(bag);
        scene.Run(0.2f);
        Assert.Equal((0, 1), scene.Physics.BodyCounts);
        var ray = new Ray(new Vector3(0, 1, -5), Vector3.UnitZ);
        // The body exists by now but is kept aside, so a ray straight through the bag must miss.
        // The mask ~0 has every layer bit set.
        Assert.False(scene.Physics.Raycast(ray, 10f, ~0, out _));

        long bytes = AllocationCount.Of(() =>
        {
            bag.SetActive(true);
            scene.Run(0.2f);
        });

        Assert.Equal(0, bytes);
        Assert.Equal((1, 0), scene.Physics.BodyCounts);
        Assert.True(scene.Physics.Raycast(ray, 10f, ~0, out var hit));
        Assert.Same(bag, hit.Collider.Owner);
        // The ray starts 5 in front of the centre and meets the sphere one radius earlier, at 4.5.
        Assert.Equal(4.5f, hit.Distance, 0.01f);
    }

    [Fact]
    public void While_off_a_kept_body_is_out_of_the_world_and_keeps_its_motion()
    {
        var scene = new PhysicsScene();
        scene.Ground();
        var wall = scene.Box("Wall", new Vector3(0, 1, 0), new Vector3(4, 2, 0.5f));
        var ball = scene.Ball("Ball", new Vector3(0, 1, -3), gravity: false);
        ball.Velocity = new Vector3(0, 0, 2);
        scene.Run(0.1f);
        ball.Owner.SetActive(false);
        wall.SetActive(false);
        scene.Run(0.1f);

        // This ray runs along the line on which both the ball and the wall stand, so a miss shows
        // that both are out.
        Assert.False(scene.Physics.Raycast(new Ray(new Vector3(0, 1, -5), Vector3.UnitZ), 10f, ~0, out _));
        ball.Owner.SetActive(true);
        scene.Run(0.1f);
        // The speed set before switching off must survive the pause without being set again.
        Assert.Equal(2f, ball.Velocity.Z, 0.01f);
        // Through where the wall stood while it is off; it comes back where it was.
        scene.Run(2f);
        // The ball is near z = −2.6 when this run starts and covers about 4 in 2 s. A wall still
        // present would have stopped it near −0.75.
        Assert.True(ball.Transform.Position.Z > 0.5f, $"the ball got to {ball.Transform.Position.Z}");
        wall.SetActive(true);
        // No step runs after SetActive, so the wall must be back for queries at once. The ball is
        // already behind it and can't be hit first.
        Assert.True(scene.Physics.Raycast(new Ray(new Vector3(0, 1, -5), Vector3.UnitZ), 10f, ~0, out var hit));
        Assert.Same(wall, hit.Collider.Owner);
    }

    [Fact]
    public void A_collider_resized_or_moved_while_off_comes_back_at_its_new_shape()
    {
        var scene = new PhysicsScene();
        var target = scene.Box("Target", new Vector3(0, 0, 5), Vector3.One);
        var rb = scene.Body(target, kinematic: true);
        scene.Run(PhysicsScene.Step);
        target.SetActive(false);
        scene.Run(PhysicsScene.Step);

        // Both changes happen while the body is kept aside, so a body brought back as it was
        // stored would have the old size in the old place.
        target.GetComponent<BoxCollider>()!.Size = new Vector3(1, 1, 4);
        target.Transform.Position = new Vector3(3, 0, 5);
        target.SetActive(true);

        Assert.True(scene.Physics.Raycast(new Ray(new Vector3(3, 0, 0), Vector3.UnitZ), 10f, ~0, out var hit));
        // The box is now 4 deep around z = 5, so its front face is at 3; with the old depth of 1
        // it would be at 4.5.
        Assert.Equal(3f, hit.Distance, 0.01f);
        // The place where the box stood before must be empty.
        Assert.False(scene.Physics.Raycast(new Ray(Vector3.Zero, Vector3.UnitZ), 10f, ~0, out _));
        Assert.Same(rb.Owner, hit.Collider.Owner);
    }

    [Fact]
    public void A_switched_off_object_that_is_removed_leaves_no_kept_body()
    {
        // Three kinds of kept body are covered: a collider alone, a dynamic body, and a kinematic
        // one that was only ever prepared.
        var scene = new PhysicsScene();
        var fixedBox = scene.Box("Fixed", Vector3.Zero, Vector3.One);
        var moving = scene.Box("Moving", new Vector3(5, 0, 0), Vector3.One);
        scene.Body(moving);
        var spare = scene.Box("Spare", new Vector3(-5, 0, 0), Vector3.One);
        scene.Body(spare, kinematic: true);
        spare.SetActive(false);
        scene.Physics.Prepare(spare);
        scene.Run(PhysicsScene.Step);
        fixedBox.SetActive(false);
        moving.SetActive(false);
        scene.Run(PhysicsScene.Step);
        Assert.Equal((0, 3), scene.Physics.BodyCounts);

        fixedBox.Remove();
        moving.Remove();
        spare.Remove();
        scene.Run(2 * PhysicsScene.Step);

        // Removing a switched-off object must also drop its kept body, or the second count would
        // stay at 3.
        Assert.Equal((0, 0), scene.Physics.BodyCounts);
    }
}
