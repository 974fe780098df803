using System.Numerics;
using PawHouse.Engine.Tests.TestSupport;
using PawHouse.TestSupport;

namespace PawHouse.Engine.Tests.Physics;

/// <summary>What play does to the physics now and then, long after the scene started, allocates nothing.</summary>
[Collection(AllocationCounts.Name)]
public class PlayAllocationTests
{
    [Fact]
    public void Boxes_taken_away_one_by_one_as_a_sensor_runs_through_them_allocate_nothing()
    {
        var scene = new PhysicsScene();
        var sensor = scene.Box("Sensor", Vector3.Zero, Vector3.One, trigger: true);
        var boxes = new List<SceneObject>();
        for (int i = 1; i <= 16; i++) boxes.Add(scene.Box($"Box{i}", new Vector3(2f * i, 0, 0), Vector3.One, trigger: true));
        // As a race's boxes go: the one the sensor has passed is taken away.
        Action step = () =>
        {
            sensor.Transform.Position += new Vector3(0.2f, 0, 0);
            foreach (var box in boxes)
                if (!box.IsRemoved && box.Transform.Position.X < sensor.Transform.Position.X) box.Remove();
        };
        scene.Run(0.4f, step);
        Assert.Equal(2, boxes.Count(b => b.IsRemoved));

        long bytes = AllocationCount.Of(() => scene.Run(3f, step));

        Assert.All(boxes, b => Assert.True(b.IsRemoved));
        Assert.Equal((1, 0), scene.Physics.BodyCounts);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void A_trigger_laid_over_more_ground_triangles_than_it_ever_met_allocates_nothing()
    {
        var scene = new PhysicsScene();
        var ground = scene.World.CreateObject("Ground");
        var mesh = ground.AddComponent<MeshCollider>();
        mesh.Mesh = Grid(20, 1f);
        var zone = scene.Box("Zone", new Vector3(0, 0, 60f), new Vector3(24f, 2f, 24f), trigger: true);
        var log = PhysicsScene.Log(zone);
        log.Entered.Capacity = 4;
        scene.Run(0.2f);
        Assert.Empty(log.Entered);

        // Its box takes in all 800 triangles at once.
        Action over = () => zone.Transform.Position = new Vector3(10f, 0, 10f);
        long bytes = AllocationCount.Of(() => scene.Run(0.2f, over));

        Assert.Same(mesh, Assert.Single(log.Entered));
        Assert.Equal(0, bytes);
    }

    /// <summary>A flat square of <paramref name="cells"/>² cells at y = 0 from the origin, two triangles a cell, facing up.</summary>
    private static Mesh Grid(int cells, float size)
    {
        int side = cells + 1;
        var p = new Vector3[side * side];
        for (int z = 0; z < side; z++)
            for (int x = 0; x < side; x++) p[z * side + x] = new Vector3(x * size, 0, z * size);
        var idx = new List<int>();
        for (int z = 0; z < cells; z++)
            for (int x = 0; x < cells; x++)
            {
                int a = z * side + x, b = a + 1, c = a + side, d = c + 1;
                idx.AddRange([a, c, b, b, c, d]);
            }
        return new Mesh("grid", p, Enumerable.Repeat(Vector3.UnitY, p.Length).ToArray(), Enumerable.Repeat(Color.White, p.Length).ToArray(), idx.ToArray());
    }
}
