/*
 * Checks what rays report against a fixed row of three boxes, whether cast directly or built from
 * a camera's screen point. Row builds a fresh scene for each test, so switching off or removing a
 * box cannot leak into another test. The tests cast through the scene's Physics and compare the
 * name, distance, point and normal of the hit. The Hit helper shortens this to a name, or null for
 * a miss, where nothing else matters.
 */
using System.Numerics;

namespace PawHouse.Engine.Tests.Physics;

public class RaycastTests
{
    /// <summary>
    /// Minus one has all bits set, so this mask accepts every layer.
    /// </summary>
    private const int Everything = -1;

    /// <summary>Three unit boxes along +X: near (layer 0) at 3, a trigger (layer 1) at 5, far (layer 2) at 8.</summary>
    private static PhysicsScene Row()
    {
        var scene = new PhysicsScene();
        scene.Box("Near", new Vector3(3, 0, 0), Vector3.One);
        scene.Box("Sensor", new Vector3(5, 0, 0), Vector3.One, trigger: true, layer: 1);
        scene.Box("Far", new Vector3(8, 0, 0), Vector3.One, layer: 2);
        return scene;
    }

    /// <summary>
    /// The boxes are one unit wide, so their near faces lie at 2.5, 4.5 and 7.5. A limit of 7
    /// therefore misses Far although its layer is on the mask, and a limit of 2 stops short of
    /// Near. The mask ~1 drops layer 0, which leaves Sensor first when triggers count and Far when
    /// they do not.
    /// </summary>
    [Theory]
    [InlineData(Everything, 100f, false, "Near", 2.5f)]
    [InlineData(1 << 2, 100f, false, "Far", 7.5f)]
    [InlineData(1 << 2, 7f, false, null, 0f)]
    [InlineData(Everything, 2f, false, null, 0f)]
    [InlineData(~1, 100f, true, "Sensor", 4.5f)]
    [InlineData(~1, 100f, false, "Far", 7.5f)]
    [InlineData(1 << 5, 100f, true, null, 0f)]
    public void A_ray_hits_the_nearest_collider_on_its_mask_within_its_distance(int mask, float distance, bool triggers, string? expected, float at)
    {
        var scene = Row();
        // The direction has length 2 on purpose: the expected distances are in world units, so a
        // cast that scaled them by the direction's length would report 1.25 instead of 2.5 for
        // Near.
        var ray = new Ray(Vector3.Zero, new Vector3(2, 0, 0));

        bool found = scene.Physics.Raycast(ray, distance, mask, out var hit, triggers);

        Assert.Equal(expected is not null, found);
        if (expected is null) return;
        Assert.Equal(expected, hit.Object.Name);
        Assert.Equal(at, hit.Distance, 1e-3f);
        Assert.Equal(new Vector3(at, 0, 0), hit.Point);
        Assert.Equal(-1f, hit.Normal.X, 1e-3f);
    }

    [Fact]
    public void A_removed_or_switched_off_collider_is_not_hit()
    {
        var scene = Row();
        var ray = new Ray(Vector3.Zero, Vector3.UnitX);
        // Switching off and on must show in the very next cast, with no step between. The removal
        // below is given one step before it is checked.
        scene.World.FindAny("Near")!.SetActive(false);
        Assert.Equal("Far", Hit(scene, ray));

        scene.World.FindAny("Near")!.SetActive(true);
        Assert.Equal("Near", Hit(scene, ray));

        scene.World.FindAny("Near")!.Remove();
        scene.Run(PhysicsScene.Step);
        Assert.Equal("Far", Hit(scene, ray));
    }

    [Fact]
    public void A_ray_from_the_screen_centre_goes_along_the_camera_view()
    {
        var scene = Row();
        var eye = scene.World.CreateObject("Camera");
        eye.Transform.Position = new Vector3(-5, 0, 0);
        eye.Transform.LookAt(new Vector3(10, 0, 0));
        var camera = eye.AddComponent<Camera>();
        var screen = new Vector2(1280, 720);

        Assert.True(scene.Physics.RaycastFromScreen(camera, screen / 2, screen, 1000f, Everything, out var hit));
        Assert.Equal("Near", hit.Object.Name);
        // The corner ray leaves at an angle to the X axis on which the boxes sit, so it passes
        // them all, while the centre ray runs along that axis.
        Assert.False(scene.Physics.RaycastFromScreen(camera, new Vector2(0, 0), screen, 1000f, Everything, out _));
    }

    private static string? Hit(PhysicsScene scene, Ray ray) =>
        scene.Physics.Raycast(ray, 100f, Everything, out var hit) ? hit.Object.Name : null;
}
