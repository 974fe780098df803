using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Pet.Shop;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests;

/// <summary>Every scene's UI in windows of other shapes: nothing leaves the window, and the HUD reaches its edges.</summary>
public class WindowShapeTests
{
    private const float NearEdge = 160;

    public static TheoryData<int, int, int> Cases()
    {
        var cases = new TheoryData<int, int, int>();
        foreach (var (w, h) in new[] { (960, 720), (2520, 1080), (800, 800) })
            for (int scene = 0; scene <= 5; scene++) cases.Add(scene, w, h);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_element_stays_inside_the_window_and_the_hud_keeps_its_distance_to_the_edges(int scene, int width, int height)
    {
        var reference = Gaps(scene, Canvas.ReferenceSize, out _);
        var gaps = Gaps(scene, new Vector2(width, height), out var outside);

        Assert.True(outside.Count == 0, "outside the window: " + string.Join(", ", outside));
        // What sits near an edge at 16:9 (not the full-screen layers) stays as near it, rather than in a band in the middle.
        string[] sides = ["left", "top", "right", "bottom"];
        for (int i = 0; i < 4; i++)
            if (reference[i] < NearEdge) Assert.True(gaps[i] <= reference[i] + 1, $"{sides[i]}: {gaps[i]:0} from the edge, {reference[i]:0} at 16:9");
    }

    [Theory]
    [InlineData("coin", 2520, 1080)]
    [InlineData("coin", 800, 800)]
    [InlineData("purchase", 2520, 1080)]
    [InlineData("purchase", 800, 800)]
    public void What_flies_between_edges_leaves_the_one_and_lands_on_the_other(string flight, int width, int height)
    {
        using var rig = new Pet.PetRig(money: 100);
        var host = rig.Host;
        host.Stepper.ScreenSize = new Vector2(width, height);
        host.RunFor(2.1); // a bar pays only once the scene has run a while
        Vector2 Center(string name) => host.Object(name).GetComponent<UIRect>()!.CanvasRect.Center;
        string flyer = flight == "coin" ? "FoodBarCoin" : "PurchaseFlight_0";
        string target = flight == "coin" ? "CoinsIcon" : "FoodButton";
        Vector2 start;
        float seconds;
        if (flight == "coin")
        {
            start = Center("FoodBarCard");
            host.Bar("FoodBar").AddValue(1f);
            seconds = 0.9f;
        }
        else
        {
            host.ClickUi("ShopButton");
            start = Center("ShopCell_3");
            host.ClickUi("ShopCell_3");
            seconds = PurchaseFlight.Seconds;
        }
        var end = Center(target);
        // The purchase has flown a frame by now, from the food's picture in its cell.
        Assert.True(Vector2.Distance(Center(flyer), start) < (flight == "coin" ? 1 : 40), $"it starts at {Center(flyer)}, not at {start}");

        host.RunFor(seconds - 1 / 60f);

        Assert.True(Vector2.Distance(Center(flyer), end) < 3, $"it ends at {Center(flyer)}, not at {end}");
    }

    [Fact]
    public void A_need_bar_s_tip_shows_under_its_bar_in_a_wide_window()
    {
        var host = new GameTestHost();
        host.Stepper.ScreenSize = new Vector2(2520, 1080);
        host.LoadScene();
        host.Step();
        var bar = host.Object("SleepBarCard").GetComponent<UIRect>()!.CanvasRect;

        host.Stepper.Move(bar.Center);
        host.Step();

        var tip = host.Object("NeedTip").GetComponent<UIRect>()!.CanvasRect;
        Assert.True(MathF.Abs(tip.Center.X - bar.Center.X) < 1 && tip.Y > bar.Y, $"the tip is at {tip.Center}, its bar at {bar.Center}");
        host.Shutdown();
    }

    /// <summary>The scene after a second in that window: how far its controls stay from the left, top, right and bottom edges.</summary>
    private static float[] Gaps(int scene, Vector2 window, out List<string> outside)
    {
        var host = new GameTestHost();
        host.Stepper.ScreenSize = window;
        host.LoadScene(scene);
        host.RunFor(1);
        var m = Canvas.Margin(window);
        var screen = new Rect(-m.X, -m.Y, 1280 + 2 * m.X, 720 + 2 * m.Y);
        var shown = Shown(host.World);
        outside = shown.Where(g => !Inside(g.Rect.CanvasRect, screen)).Select(Describe).ToList();
        var controls = shown.Select(g => g.Rect.CanvasRect).Where(r => r.Width < screen.Width / 2).ToList();
        host.Shutdown();
        return
        [
            controls.Min(r => r.X) - screen.X,
            controls.Min(r => r.Y) - screen.Y,
            screen.X + screen.Width - controls.Max(r => r.X + r.Width),
            screen.Y + screen.Height - controls.Max(r => r.Y + r.Height),
        ];
    }

    private static List<UIGraphic> Shown(World world) =>
        world.Ui.DrawList().Where(g => g.DrawColor.A > 0.01f && g.Rect.CanvasRect is { Width: > 0, Height: > 0 }
            && (g is not UILabel label || label.Text.Length > 0)).ToList();

    private static bool Inside(Rect r, Rect screen) =>
        r.X >= screen.X - 1 && r.Y >= screen.Y - 1 && r.X + r.Width <= screen.X + screen.Width + 1 && r.Y + r.Height <= screen.Y + screen.Height + 1;

    private static string Describe(UIGraphic g)
    {
        var r = g.Rect.CanvasRect;
        return $"{g.Owner.Name} ({g.Owner.Transform.Parent?.Owner.Name}) at {r.X:0},{r.Y:0} {r.Width:0}×{r.Height:0}";
    }
}
