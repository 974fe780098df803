/*
 * Builds a scene, renders it through a test window into a screenshot and compares pixels with the
 * colours the scene was given. Interface elements sit at known canvas coordinates, so they are
 * probed at fixed points; objects in the world are found by projecting their position through the
 * camera. Solid interface colours are matched closely, while lit surfaces and text are judged by
 * channel order, brightness or pixel counts. Each test gets its own temporary folder, and the
 * shared collection keeps window tests from running in parallel.
 */
using System.Numerics;
using PawHouse.Desktop.Rendering;
using PawHouse.Desktop.Window;
using PawHouse.Engine;
using PawHouse.TestSupport;

namespace PawHouse.Desktop.Tests.Rendering;

/// <summary>The renderer drawing a real world into a hidden window, checked on the saved screenshot's pixels.</summary>
[Collection(RaylibWindowCollection.Name)]
public sealed class FrameRenderingTests : IDisposable
{
    private readonly TempFolder _folder = new("render");

    public void Dispose() => _folder.Dispose();

    private static DesktopWindow Open(int width = 1280, int height = 720) => TestWindow.Open(width, height);

    [DisplayFact]
    public void The_scene_the_panel_the_bar_and_the_label_all_reach_the_screenshot()
    {
        var scene = new RenderScene();
        var window = Open();
        var shot = Screenshot.Take(window, scene.World, _folder.Root);

        Assert.Equal((1280, 720), (shot.Width, shot.Height));
        Screenshot.Near(RenderScene.Sky, shot.At(1240, 20));
        Screenshot.Near(RenderScene.PanelColor, shot.At(520, 100));
        // The bar spans x 80 to 480, so these probes at x 312 and 328 pin the end of the fill
        // between 58% and 62% of its width.
        Screenshot.Near(RenderScene.BarFill, shot.At((int)(80 + 400 * 0.58f), 100));
        Screenshot.Near(RenderScene.BarBack, shot.At((int)(80 + 400 * 0.62f), 100));

        var (boxPoint, inFront) = scene.Camera.WorldToScreenPoint(scene.Box.Transform.Position, new Vector2(1280, 720));
        Assert.True(inFront);
        var box = shot.Mean(boxPoint, 3);
        // Shading changes the exact colour, so only the order red over green over blue is
        // required, plus enough red to rule out a dark surface.
        Assert.True(box.X > box.Y && box.Y > box.Z && box.X > 0.6f, $"the box should be orange, not {box * 255}");

        // "金币" is the first two characters: white strokes on the dark panel. The coin follows the number.
        var label = RenderScene.Label;
        int strokes = shot.Count(new Rect(label.X, label.Y, 80, label.Height), c => c.X > 0.85f && c.Y > 0.85f && c.Z > 0.85f);
        Assert.True(strokes > 150, $"only {strokes} white pixels where 金币 should be");
        int coin = shot.Count(label, c => c.X > 0.9f && c.Y > 0.7f && c.Z < 0.3f);
        Assert.True(coin > 400, $"only {coin} coin-yellow pixels in the label");
    }

    [DisplayTheory]
    [InlineData(960, 720)]
    [InlineData(1280, 540)]
    [InlineData(640, 360)]
    public void The_canvas_is_fitted_into_any_window_size(int width, int height)
    {
        var scene = new RenderScene();
        var window = Open(width, height);
        var shot = Screenshot.Take(window, scene.World, _folder.Root);
        var size = new Vector2(width, height);

        Assert.Equal((width, height), (shot.Width, shot.Height));
        // The probe points are given in canvas units and mapped to each window size. The sizes
        // cover a window narrower than 16:9, one wider, and a smaller one of the same shape.
        Screenshot.Near(RenderScene.PanelColor, shot.Mean(Canvas.ReferenceToWindow(new Vector2(520, 100), size), 1), 6f / 255f);
        Screenshot.Near(RenderScene.BarFill, shot.At(Canvas.ReferenceToWindow(new Vector2(80 + 400 * 0.5f, 100), size)));
        Screenshot.Near(RenderScene.BarBack, shot.At(Canvas.ReferenceToWindow(new Vector2(80 + 400 * 0.7f, 100), size)));
    }

    [DisplayFact]
    public void Dirt_lays_brown_dust_patches_on_a_coat_that_keeps_its_colour_and_the_tint_multiplies_it()
    {
        var scene = new RenderScene();
        var window = Open();
        // Taken once for all three shots: neither camera nor dog moves, so the same pixels can be
        // compared between them.
        var (centre, _) = scene.Camera.WorldToScreenPoint(scene.Dog.Transform.Position, new Vector2(1280, 720));
        var material = scene.Dog.Material;

        material.SetFloat("_TransitionValue", 0f);
        var clean = Screenshot.Take(window, scene.World, _folder.Root);
        material.SetFloat("_TransitionValue", 1f);
        var dirty = Screenshot.Take(window, scene.World, _folder.Root);
        // Dirt goes back to zero first, so the tinted shot differs from the clean one by the tint
        // alone.
        material.SetFloat("_TransitionValue", 0f);
        material.SetColor("_Aldebo", new Color(1f, 0.4f, 0.4f));
        var tinted = Screenshot.Take(window, scene.World, _folder.Root).Mean(centre, 25);

        // Patches: some of the coat is clearly dustier, the rest keeps its own colour.
        int all = 0, dusty = 0;
        var dust = Vector3.Zero;
        for (int y = -25; y <= 25; y++)
        for (int x = -25; x <= 25; x++)
        {
            var p = centre + new Vector2(x, y);
            all++;
            // A pixel counts as dusty only when its brightness drops by more than 0.08 from the
            // same pixel in the clean shot.
            if (Luma(dirty.At(p)) >= Luma(clean.At(p)) - 0.08f) continue;
            dusty++;
            dust += dirty.At(p);
        }
        // With no dusty pixels the divisor stays 1, and the range check reports the count instead
        // of the colour turning into NaN.
        dust /= Math.Max(1, dusty);
        Assert.InRange(dusty, all * 0.03f, all * 0.6f);
        Assert.True(dust.X > dust.Y && dust.Y > dust.Z, $"dust should be brown, not {dust * 255}");
        Assert.True(Luma(dirty.Mean(centre, 25)) > Luma(clean.Mean(centre, 25)) * 0.8f, "the same dog, not a darker one");
        var coat = clean.Mean(centre, 25);
        Assert.True(tinted.Y < coat.Y * 0.6f && tinted.X > tinted.Y * 1.6f, $"the tint should redden {coat * 255}, got {tinted * 255}");
    }

    [DisplayFact]
    public void The_post_volume_filters_the_colour_and_the_vignette_fills_the_corners()
    {
        var scene = new RenderScene();
        // Hiding the meshes leaves plain sky at the probed point, so the expected colour is simply
        // the sky times the filter.
        foreach (var name in new[] { "Floor", "Box", "Ball" }) scene.World.Find(name)!.GetComponent<MeshRenderer>()!.RendererEnabled = false;
        var volume = scene.World.CreateObject("Post").AddComponent<PostProcessVolume>();
        volume.ColorFilter = new Color(1f, 0.5f, 0.25f);
        volume.VignetteIntensity = 1f;
        volume.VignetteColor = new Color(0.5f, 0f, 0.5f);
        var window = Open();
        var shot = Screenshot.Take(window, scene.World, _folder.Root);

        Screenshot.Near(RenderScene.Sky * volume.ColorFilter, shot.At(640, 400), 4f / 255f);
        // Two pixels in from the bottom right edges of a 1280 by 720 picture. At full intensity
        // the vignette must replace the colour there, not just darken it.
        Screenshot.Near(volume.VignetteColor, shot.At(1278, 718), 6f / 255f);
    }

    [DisplayTheory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void Of_two_volumes_only_the_first_active_one_in_hierarchy_order_is_drawn(bool firstActive, int drawn)
    {
        var scene = new RenderScene();
        foreach (var name in new[] { "Floor", "Box", "Ball" }) scene.World.Find(name)!.GetComponent<MeshRenderer>()!.RendererEnabled = false;
        // The filters swap red and blue, so the probe tells which volume was used. Multiplying
        // both together would scale each channel by 0.25.
        Color[] filters = [new(1f, 0.5f, 0.25f), new(0.25f, 0.5f, 1f)];
        var first = scene.World.CreateObject("FirstPost").AddComponent<PostProcessVolume>();
        first.ColorFilter = filters[0];
        scene.World.CreateObject("SecondPost").AddComponent<PostProcessVolume>().ColorFilter = filters[1];
        // Switched off only after both exist, so the hierarchy order is the same in both cases.
        first.Owner.SetActive(firstActive);

        var shot = Screenshot.Take(Open(), scene.World, _folder.Root);

        Screenshot.Near(RenderScene.Sky * filters[drawn], shot.At(640, 400), 4f / 255f);
    }

    [DisplayFact]
    public void New_Chinese_characters_get_their_own_glyphs_when_a_label_changes()
    {
        var scene = new RenderScene();
        var window = Open();
        var area = new Rect(RenderScene.Label.X, RenderScene.Label.Y, 60, RenderScene.Label.Height);
        // Draws the label with its starting text first, so the characters set below reach a label
        // that has already been rendered.
        Screenshot.Take(window, scene.World, _folder.Root);

        scene.LabelComponent.Text = "骨";
        var bone = Strokes(Screenshot.Take(window, scene.World, _folder.Root), area);
        scene.LabelComponent.Text = "澡";
        var bath = Strokes(Screenshot.Take(window, scene.World, _folder.Root), area);

        // Overlap is measured against the union. Two glyphs of 200 pixels sharing 140 have a union
        // of 260 and pass, as 140 is under 156; sharing 160 they fail, as the limit is then 144.
        int both = bone.Intersect(bath).Count(), either = bone.Union(bath).Count();
        Assert.True(bone.Count > 100 && bath.Count > 100, $"glyphs missing: {bone.Count} and {bath.Count} stroke pixels");
        Assert.True(both < either * 0.6f, "two different characters drew nearly the same shape (a fallback glyph?)");
    }

    private static HashSet<(int, int)> Strokes(Screenshot shot, Rect r)
    {
        // Holds screenshot coordinates, so sets from two shots can be intersected directly as long
        // as the area is the same.
        var set = new HashSet<(int, int)>();
        for (int y = (int)r.Y; y < r.Y + r.Height; y++)
        for (int x = (int)r.X; x < r.X + r.Width; x++)
            if (shot.At(x, y).X > 0.8f) set.Add((x, y));
        return set;
    }

    private static float Luma(Vector3 c) => 0.299f * c.X + 0.587f * c.Y + 0.114f * c.Z;
}
