/*
 * Checks that once contacts are reserved, a box meeting new ground colliders causes no allocation
 * while it slides. A row of separate mesh tiles forms the road; the box settles first, then is
 * driven along it inside the counted stretch.
 */
using System.Numerics;
using PawHouse.Engine.Tests.TestSupport;
using PawHouse.TestSupport;

namespace PawHouse.Engine.Tests.Physics;

[Collection(AllocationCounts.Name)]
public class ContactReserveTests
{
    /// <summary>A 4×4 floor of two triangles at y = 0, facing up.</summary>
    private static Mesh Tile()
    {
        // The tile is as wide as the spacing of 4 used below, so neighbours meet edge to edge from
        // x = −2 to 46.
        var p = new[] { new Vector3(-2, 0, -2), new Vector3(2, 0, -2), new Vector3(2, 0, 2), new Vector3(-2, 0, 2) };
        var n = Enumerable.Repeat(Vector3.UnitY, 4).ToArray();
        var c = Enumerable.Repeat(Color.White, 4).ToArray();
        return new Mesh("tile", p, n, c, [0, 2, 1, 0, 3, 2]);
    }

    [Fact]
    public void With_contacts_reserved_a_box_sliding_onto_ground_it_never_touched_allocates_nothing()
    {
        var scene = new PhysicsScene();
        scene.Physics.ReserveContacts(64);
        // A road of separate tiles, so the box keeps meeting ground new to it, as a car does down a course.
        for (int i = 0; i < 12; i++)
        {
            var tile = scene.World.CreateObject($"Tile{i}");
            tile.Transform.Position = new Vector3(i * 4f, 0, 0);
            tile.AddComponent<MeshCollider>().Mesh = Tile();
        }
        var block = scene.Box("Block", new Vector3(0, 0.6f, 0), Vector3.One);
        var rb = scene.Body(block);
        scene.Run(0.5f);

        // Only X is forced; keeping Y leaves the fall and the contact with the road to the
        // simulation.
        Action push = () => rb.Velocity = new Vector3(15f, rb.Velocity.Y, 0);
        long bytes = AllocationCount.Of(() => scene.Run(2f, push));

        // At 15 m/s for 2 s the box gets to about 30. Past 25 it has reached the seventh tile, so
        // it did meet new ground.
        Assert.True(block.Transform.Position.X > 25f, $"slid on to x = {block.Transform.Position.X}");
        Assert.Equal(0.5f, block.Transform.Position.Y, 0.05f);
        Assert.Equal(0, bytes);
    }
}
