using System.Numerics;
using PawHouse.Desktop.Window;
using PawHouse.Engine;
using PawHouse.TestSupport;

namespace PawHouse.Desktop.Tests.Rendering;

/// <summary>What the renderer leaves out or keeps from frame to frame must never show in the picture.</summary>
[Collection(RaylibWindowCollection.Name)]
public sealed class ShadowAndCullingTests : IDisposable
{
    private static readonly Vector3 Moved = new(0.4f, 0.5f, 1.6f);
    private readonly TempFolder _folder = new("shadows");

    public void Dispose() => _folder.Dispose();

    private static DesktopWindow Open() => TestWindow.Open();

    private static void Frames(DesktopWindow window, World world, int n)
    {
        for (int i = 0; i < n; i++) window.Render(world);
    }

    [DisplayFact]
    public void The_kept_shadow_of_still_casters_gives_the_same_picture_as_a_shadow_drawn_whole()
    {
        var window = Open();
        var kept = new RenderScene();
        Frames(window, kept.World, 120);
        Assert.Equal(0, window.Profile.ShadowDraws); // nothing moved: the kept map is used as it is

        kept.Box.Transform.Position = Moved;
        var afterMove = Screenshot.Take(window, kept.World, _folder.Root);
        Assert.Equal(1, window.Profile.ShadowDraws); // only the box, over a copy of the rest
        Frames(window, kept.World, 120);
        var settledAgain = Screenshot.Take(window, kept.World, _folder.Root);

        var whole = new RenderScene();
        whole.Box.Transform.Position = Moved;
        var drawnWhole = Screenshot.Take(window, whole.World, _folder.Root);
        Assert.Equal(3, window.Profile.ShadowDraws);

        Assert.Equal(0, afterMove.Differences(drawnWhole));
        Assert.Equal(0, settledAgain.Differences(drawnWhole));
    }

    [DisplayFact]
    public void A_caster_that_keeps_moving_leaves_no_shadow_behind_where_it_was()
    {
        var window = Open();
        var moving = new RenderScene();
        Frames(window, moving.World, 120);
        // Far apart steps, each frame one: every step's copy must wipe the box's shadow from the step before.
        foreach (var x in new[] { -3f, -1f, 1.5f, 3f })
        {
            moving.Box.Transform.Position = new Vector3(x, 0.5f, 1.2f);
            Frames(window, moving.World, 1);
        }
        moving.Box.Transform.Position = Moved;
        var afterSteps = Screenshot.Take(window, moving.World, _folder.Root, frames: 1);
        Assert.Equal(1, window.Profile.ShadowDraws);

        var whole = new RenderScene();
        whole.Box.Transform.Position = Moved;
        var drawnWhole = Screenshot.Take(window, whole.World, _folder.Root);
        Assert.Equal(0, afterSteps.Differences(drawnWhole));
    }

    [DisplayFact]
    public void What_the_camera_cannot_see_is_not_drawn_but_still_shades_what_it_can()
    {
        var scene = new RenderScene();
        // High above and behind the camera's view; the sun throws its shadow onto the floor in front.
        var pillar = scene.AddMesh("Pillar", TestMeshes.Box(new Vector3(1.2f, 0.4f, 1.2f), Color.White), new Vector3(3.5f, 6f, 4.5f), "Toon");
        var window = Open();
        var (onFloor, _) = scene.Camera.WorldToScreenPoint(new Vector3(3.5f, 6f, 4.5f) + new Vector3(-0.7f, -1f, -0.4f) * 6f, new Vector2(1280, 720));

        var shaded = Screenshot.Take(window, scene.World, _folder.Root);
        Assert.Equal(3, window.Profile.SceneDraws);
        Assert.Equal(4, window.Profile.ShadowDraws);
        pillar.RendererEnabled = false;
        var open = Screenshot.Take(window, scene.World, _folder.Root);

        float under = shaded.Mean(onFloor, 3).Length(), lit = open.Mean(onFloor, 3).Length();
        Assert.True(under < lit * 0.9f, $"no shadow of the unseen pillar at {onFloor}: {under:F3} against {lit:F3} in the open");
    }
    [DisplayFact]
    public void A_caster_whose_shadow_cannot_fall_in_view_is_not_drawn_into_the_sun_s_map()
    {
        var scene = new RenderScene();
        // Behind the camera: the sun throws its shadow further behind and down, never in front of the camera.
        scene.AddMesh("Behind", TestMeshes.Box(new Vector3(1.2f, 0.4f, 1.2f), Color.White), new Vector3(0, 1f, 9f), "Toon");
        var window = Open();

        Screenshot.Take(window, scene.World, _folder.Root);

        Assert.Equal(3, window.Profile.ShadowDraws);
    }
}
