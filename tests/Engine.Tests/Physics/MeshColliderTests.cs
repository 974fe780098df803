/*
 * Checks mesh colliders as ground, as part of a moving body and as a target for rays. Floor
 * supplies the same square in either winding, so the tests can show that the order of the triangle
 * corners does not decide whether the surface is solid.
 */
using System.Numerics;

namespace PawHouse.Engine.Tests.Physics;

public class MeshColliderTests
{
    /// <summary>A 20×20 floor of two triangles at y = 0 facing up, listed in either winding.</summary>
    private static Mesh Floor(bool clockwise)
    {
        var p = new[] { new Vector3(-10, 0, -10), new Vector3(10, 0, -10), new Vector3(10, 0, 10), new Vector3(-10, 0, 10) };
        var n = Enumerable.Repeat(Vector3.UnitY, 4).ToArray();
        var c = Enumerable.Repeat(Color.White, 4).ToArray();
        int[] counter = { 0, 2, 1, 0, 3, 2 };
        // The two lists differ only in the order of the corners; the points and the upward vertex
        // normals are the same.
        int[] indices = clockwise ? new[] { 0, 1, 2, 0, 2, 3 } : counter;
        return new Mesh("floor", p, n, c, indices);
    }

    /// <summary>
    /// At scale 1 the floor reaches x = ±10, so a box at 15 misses it; at scale 2 it reaches ±20
    /// and catches that box.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 5f, true)]
    [InlineData(true, 1f, 5f, true)]
    [InlineData(false, 1f, 15f, false)]
    [InlineData(false, 2f, 15f, true)]
    public void A_box_lands_on_a_mesh_floor_whatever_its_winding_and_scale(bool clockwise, float scale, float x, bool onFloor)
    {
        var scene = new PhysicsScene();
        var course = scene.World.CreateObject("Course");
        course.Transform.Position = new Vector3(0, 1, 0);
        course.Transform.LocalScale = new Vector3(scale);
        course.AddComponent<MeshCollider>().Mesh = Floor(clockwise);
        var block = scene.Box("Block", new Vector3(x, 3, 0), Vector3.One);
        scene.Body(block);

        scene.Run(3f);

        Assert.Equal(onFloor, block.Transform.Position.Y > 1f);
        // The course lies at y = 1, and half the box's height puts its centre at 1.5.
        if (onFloor) Assert.Equal(1.5f, block.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void A_mesh_under_a_rigid_body_does_not_hold_up_its_own_body()
    {
        var scene = new PhysicsScene();
        // The twin falls beside the block as a reference, far outside the skirt's reach of 10.
        var twin = scene.Box("Twin", new Vector3(50, 3, 0), Vector3.One);
        scene.Body(twin);
        var block = scene.Box("Block", new Vector3(0, 3, 0), Vector3.One);
        var rb = scene.Body(block);
        var skirt = scene.World.CreateObject("Skirt", block.Transform);
        // The mesh sits right at the block's underside, where it would hold the block up if the
        // two could collide.
        skirt.Transform.LocalPosition = new Vector3(0, -0.5f, 0);
        skirt.AddComponent<MeshCollider>().Mesh = Floor(clockwise: false);

        scene.Run(1f);

        Assert.True(block.Transform.Position.Y < 0f, "falls freely");
        // Equal heights show that the skirt neither slows nor pushes its own body.
        Assert.Equal(twin.Transform.Position.Y, block.Transform.Position.Y, 1e-3f);
        Assert.Same(rb, skirt.GetComponent<MeshCollider>()!.AttachedRigidbody);
    }

    [Fact]
    public void A_ray_hits_the_mesh_from_above()
    {
        var scene = new PhysicsScene();
        // With this winding the corner order gives a normal facing down, yet the hit must report
        // one facing up, towards the ray.
        scene.World.CreateObject("Course").AddComponent<MeshCollider>().Mesh = Floor(clockwise: true);

        Assert.True(scene.Physics.Raycast(new Ray(new Vector3(3, 5, -2), -Vector3.UnitY), 10f, -1, out var hit));
        Assert.Equal(5f, hit.Distance, 1e-3f);
        Assert.Equal(1f, hit.Normal.Y, 1e-3f);
    }
}
