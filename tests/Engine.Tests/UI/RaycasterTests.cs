/*
 * Checks which UI graphics a pointer raycast hits and in what order, and how nested canvases are
 * sorted. Each test builds a small canvas tree in a fresh world; Hits joins the names it gets
 * back, front-most first, so one string comparison covers both membership and order. No frame is
 * stepped, so the results must follow from the tree as it stands at the call.
 */
using System.Numerics;
using PawHouse.Engine.Tests.TestSupport;

namespace PawHouse.Engine.Tests.UI;

public class RaycasterTests
{
    /// <summary>
    /// Most graphics are centred here so that they overlap. The raycasts repeat it as the literals
    /// 640 and 360, so both must change together.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    private static World NewWorld() => new TestWorld().WithEmptyScene().World;

    private static string Hits(World w, float x, float y)
    {
        var hits = new List<UIGraphic>();
        w.Ui.Raycast(new Vector2(x, y), hits);
        return string.Join(",", hits.Select(g => g.Owner.Name));
    }

    [Fact]
    public void Hits_come_front_most_first_by_sort_order_then_by_later_sibling_and_child()
    {
        var w = NewWorld();
        var back = UiBuilder.Canvas(w, "Back", 0);
        var panel = UiBuilder.Image(w, "Panel", back.Transform, Middle, new(400));
        UiBuilder.Image(w, "Icon", panel.Transform, Vector2.Zero, new(100));
        UiBuilder.Image(w, "Badge", panel.Transform, Vector2.Zero, new(50));
        UiBuilder.Image(w, "Corner", back.Transform, new(50, 50), new(40));
        UiBuilder.Image(w, "Overlay", UiBuilder.Canvas(w, "Front", 2).Transform, Middle, new(200));
        UiBuilder.Image(w, "Card", UiBuilder.Canvas(w, "Middle", 1).Transform, Middle, new(300));

        // Canvas orders 2, 1 and 0 put Overlay before Card before the Back canvas. Within Back,
        // Badge is a later sibling than Icon, and both lie over their parent Panel. Corner is
        // elsewhere and is missed.
        Assert.Equal("Overlay,Card,Badge,Icon,Panel", Hits(w, 640, 360));
        Assert.Equal("Corner", Hits(w, 50, 50));
        Assert.Equal("", Hits(w, 1200, 700));

        // Raising the order lifts the whole canvas above 2 and 1 while its inner order stays the
        // same.
        back.SortOrder = 5;
        Assert.Equal("Badge,Icon,Panel,Overlay,Card", Hits(w, 640, 360));
    }

    /// <summary>
    /// An inactive Icon takes its child Dot with it, whereas disabling just its graphic or its
    /// raycast flag leaves Dot hittable.
    /// </summary>
    [Theory]
    [InlineData("nothing", "Dot,Icon,Panel")]
    [InlineData("inactive object", "Panel")]
    [InlineData("disabled graphic", "Dot,Panel")]
    [InlineData("not a raycast target", "Dot,Panel")]
    [InlineData("disabled canvas", "")]
    [InlineData("inactive canvas object", "")]
    public void Hidden_and_non_target_graphics_are_not_hit(string hide, string expected)
    {
        var w = NewWorld();
        var canvas = UiBuilder.Canvas(w, "Canvas");
        var panel = UiBuilder.Image(w, "Panel", canvas.Transform, Middle, new(400));
        var icon = UiBuilder.Image(w, "Icon", panel.Transform, Vector2.Zero, new(100));
        UiBuilder.Image(w, "Dot", icon.Transform, Vector2.Zero, new(20));
        UiBuilder.Label(w, "Caption", canvas.Transform, Middle, new(100), "On top, but labels let the pointer through", 28, Color.White);

        // "nothing" matches no case, which leaves the tree untouched as the baseline.
        switch (hide)
        {
            case "inactive object": icon.Owner.SetActive(false); break;
            case "disabled graphic": icon.Enabled = false; break;
            case "not a raycast target": icon.RaycastTarget = false; break;
            case "disabled canvas": canvas.Enabled = false; break;
            case "inactive canvas object": canvas.Owner.SetActive(false); break;
        }

        Assert.Equal(expected, Hits(w, 640, 360));
    }

    [Fact]
    public void A_canvas_inside_another_draws_once_at_its_own_sort_order()
    {
        var w = NewWorld();
        var root = UiBuilder.Canvas(w, "Root", 0);
        UiBuilder.Image(w, "Floor", root.Transform, Middle, new(600));
        var popup = UiBuilder.Canvas(w, "Popup", 3, root.Transform);
        UiBuilder.Image(w, "Window", popup.Transform, Middle, new(100));
        UiBuilder.Image(w, "Bar", UiBuilder.Canvas(w, "Hud", 1).Transform, Middle, new(300, 50));

        Assert.Equal("Window,Bar,Floor", Hits(w, 640, 360));
        // Three images give three entries; drawing Window under both Root and Popup would give
        // four.
        Assert.Equal(3, w.Ui.DrawList().Count);
        var visible = new List<SceneObject>();
        w.Ui.VisibleObjects(visible);
        // Visible objects are listed back to front, the reverse of the raycast order.
        Assert.Equal("Floor,Bar,Window", string.Join(",", visible.Select(o => o.Name)));
    }
}
