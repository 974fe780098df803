using System.Numerics;
using PawHouse.Desktop.Rendering;
using PawHouse.Engine;
using PawHouse.Game.Kit;

namespace PawHouse.Desktop.Tests.Rendering;

/// <summary>Which look a renderer with far meshes draws, by the camera's distance to the nearest point of its bounds.</summary>
public sealed class FarMeshTests
{
    private readonly World _world = new(new MemorySettingsStore(), new ManualClock(new DateTime(2026, 1, 1)), new GameRandom(1));
    private readonly Camera _camera;
    private readonly Mesh _near = TestMeshes.Box(new Vector3(40, 1, 4), Color.White);
    private readonly Mesh _far = TestMeshes.Box(new Vector3(40, 1, 4), Color.White);
    private readonly Mesh _horizon = TestMeshes.Box(new Vector3(40, 1, 4), Color.White);

    public FarMeshTests()
    {
        _camera = _world.CreateObject("Camera").AddComponent<Camera>();
        // A 40 m long stretch along X, from x 0 to 40, turned and scaled as scenery may be.
        var stretch = ModelKit.Model(_world, "Stretch", null, new Vector3(20, 0, 0), _near, ModelKit.Toon());
        stretch.GetComponent<MeshRenderer>()!.FarMeshes = [new(60f, _far), new(170f, _horizon)];
    }

    [Theory]
    [InlineData(0f, 0f, "near")]      // on top of it
    [InlineData(-59f, 0f, "near")]    // 59 m before its start: the distance is to its nearest end, not its middle
    [InlineData(-61f, 0f, "far")]
    [InlineData(100f, 0f, "far")]     // 60 m past its end
    [InlineData(20f, 173f, "horizon")] // off to the side, 171 m from its near edge
    [InlineData(-200f, 0f, "horizon")]
    public void The_look_goes_by_the_distance_to_the_nearest_point(float x, float z, string look)
    {
        _camera.Transform.Position = new Vector3(x, 0, z);
        var scene = new SceneContents();
        scene.Collect(_world);

        scene.ChooseMeshes(new GpuMeshCache());

        var expected = look switch { "near" => _near, "far" => _far, _ => _horizon };
        Assert.Same(expected, scene.Meshes[0]);
    }

    [Theory]
    [InlineData(1f, -35f, "near")]
    [InlineData(0.5f, -35f, "far")]     // at half the resolution the far look comes at 30 m
    [InlineData(0.5f, -25f, "near")]
    [InlineData(0.5f, -90f, "horizon")] // and the horizon look at 85 m
    public void A_picture_drawn_smaller_takes_the_far_looks_nearer(float scale, float x, string look)
    {
        _camera.Transform.Position = new Vector3(x, 0, 0);
        var scene = new SceneContents();
        scene.Collect(_world);

        scene.ChooseMeshes(new GpuMeshCache(), scale);

        Assert.Same(look switch { "near" => _near, "far" => _far, _ => _horizon }, scene.Meshes[0]);
    }

    [Theory]
    // A 1 m cube (1.73 m across its corners) in a 720 px picture under the camera's 50 degrees: about 1.5 px at 900 m.
    [InlineData(720, 800f, true)]
    [InlineData(720, 1100f, false)]
    [InlineData(360, 500f, false)] // half the picture, half as far
    [InlineData(360, 400f, true)]
    public void Renderers_smaller_than_a_speck_are_left_out(int pictureHeight, float distance, bool kept)
    {
        var cube = ModelKit.Model(_world, "Coin", null, new Vector3(0, 0, -distance), TestMeshes.Box(Vector3.One, Color.White), ModelKit.Toon());
        _camera.Transform.Position = Vector3.Zero;
        var scene = new SceneContents();
        scene.Collect(_world);

        scene.DropSpecks(new GpuMeshCache(), pictureHeight, minPixels: 1.5f);

        Assert.Equal(kept, scene.Renderers.Contains(cube.GetComponent<MeshRenderer>()!));
        Assert.Contains(scene.Renderers, r => r.Owner.Name == "Stretch"); // the stretch under the camera stays
        Assert.Equal(scene.Renderers.Count, scene.Meshes.Count);
        Assert.Equal(scene.Renderers.Count, scene.Worlds.Count);
    }

    [Fact]
    public void A_turned_and_scaled_box_is_measured_where_it_really_reaches()
    {
        var world = Matrix4x4.CreateScale(2, 1, 1) * Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(10, 0, 0);
        // A 1 m cube stretched to 2 m along X, then turned to lie along Z: it reaches z = ±1 at x = 10 (±0.5).
        Assert.Equal(0f, SceneContents.DistanceToBox(new Vector3(10, 0, 0.9f), new Vector3(-0.5f), new Vector3(0.5f), world));
        Assert.Equal(2f, SceneContents.DistanceToBox(new Vector3(10, 0, 3f), new Vector3(-0.5f), new Vector3(0.5f), world), 4);
        Assert.Equal(1.5f, SceneContents.DistanceToBox(new Vector3(12f, 0, 0), new Vector3(-0.5f), new Vector3(0.5f), world), 4);
    }
}
