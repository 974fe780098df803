using System.Numerics;
using PawHouse.Engine.Tests.TestSupport;

namespace PawHouse.Engine.Tests.UI;

public class RaycasterTests
{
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
        var panel = UiBuilder.Image(back, "Panel", 640, 360, 400, 400);
        UiBuilder.Image(panel.Owner, "Icon", 640, 360, 100, 100);
        UiBuilder.Image(panel.Owner, "Badge", 640, 360, 50, 50);
        UiBuilder.Image(back, "Corner", 50, 50, 40, 40);
        UiBuilder.Image(UiBuilder.Canvas(w, "Front", 2), "Overlay", 640, 360, 200, 200);
        UiBuilder.Image(UiBuilder.Canvas(w, "Middle", 1), "Card", 640, 360, 300, 300);

        Assert.Equal("Overlay,Card,Badge,Icon,Panel", Hits(w, 640, 360));
        Assert.Equal("Corner", Hits(w, 50, 50));
        Assert.Equal("", Hits(w, 1200, 700));

        back.GetComponent<Canvas>()!.SortOrder = 5;
        Assert.Equal("Badge,Icon,Panel,Overlay,Card", Hits(w, 640, 360));
    }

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
        var panel = UiBuilder.Image(canvas, "Panel", 640, 360, 400, 400);
        var icon = UiBuilder.Image(panel.Owner, "Icon", 640, 360, 100, 100);
        UiBuilder.Image(icon.Owner, "Dot", 640, 360, 20, 20);
        var caption = w.CreateObject("Caption", canvas.Transform).AddComponent<UILabel>();
        caption.Text = "On top, but labels let the pointer through";
        caption.Transform.Position = new Vector3(640, 360, 0);

        switch (hide)
        {
            case "inactive object": icon.Owner.SetActive(false); break;
            case "disabled graphic": icon.Enabled = false; break;
            case "not a raycast target": icon.RaycastTarget = false; break;
            case "disabled canvas": canvas.GetComponent<Canvas>()!.Enabled = false; break;
            case "inactive canvas object": canvas.SetActive(false); break;
        }

        Assert.Equal(expected, Hits(w, 640, 360));
    }

    [Fact]
    public void A_canvas_inside_another_draws_once_at_its_own_sort_order()
    {
        var w = NewWorld();
        var root = UiBuilder.Canvas(w, "Root", 0);
        UiBuilder.Image(root, "Floor", 640, 360, 600, 600);
        var popup = UiBuilder.Canvas(w, "Popup", 3, root.Transform);
        UiBuilder.Image(popup, "Window", 640, 360, 100, 100);
        UiBuilder.Image(UiBuilder.Canvas(w, "Hud", 1), "Bar", 640, 360, 300, 50);

        Assert.Equal("Window,Bar,Floor", Hits(w, 640, 360));
        Assert.Equal(3, w.Ui.DrawList().Count);
        var visible = new List<SceneObject>();
        w.Ui.VisibleObjects(visible);
        Assert.Equal("Floor,Bar,Window", string.Join(",", visible.Select(o => o.Name)));
    }
}
