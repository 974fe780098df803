using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Pet.Shop;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests;

/// <summary>Every scene's UI in windows of other shapes: nothing leaves the window, and the HUD reaches its edges.</summary>
public class WindowShapeTests
{
    private const float NearEdge = 50; // a centred panel may come nearer, and it stays centred

    /// <summary>Each scene as it starts, and the panels over it: what a dimmed panel dims must be the whole window.</summary>
    private static readonly (int Scene, string State)[] Screens =
    [
        (0, ""), (0, "shop"), (0, "tasks"), (0, "wardrobe"),
        (1, ""), (1, "end"), (2, ""), (2, "end"), (3, ""), (3, "end"), (4, ""), (4, "end"), (5, ""), (5, "end"),
    ];

    public static TheoryData<int, string, int, int> Cases()
    {
        var cases = new TheoryData<int, string, int, int>();
        foreach (var (w, h) in new[] { (960, 720), (2520, 1080), (800, 800) })
            foreach (var (scene, state) in Screens) cases.Add(scene, state, w, h);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_element_stays_inside_the_window_and_the_hud_keeps_its_distance_to_the_edges(int scene, string state, int width, int height)
    {
        var reference = Gaps(scene, state, Canvas.ReferenceSize, out var outsideAtReference, out _);
        var gaps = Gaps(scene, state, new Vector2(width, height), out var outside, out bool dimmedWhole);

        Assert.True(outsideAtReference.Count == 0, "outside the 16:9 window: " + string.Join(", ", outsideAtReference));
        Assert.True(outside.Count == 0, "outside the window: " + string.Join(", ", outside));
        // What sits near an edge at 16:9 (not the full-screen layers) stays as near it, rather than in a band in the middle.
        string[] sides = ["left", "top", "right", "bottom"];
        for (int i = 0; i < 4; i++)
            if (reference[i] < NearEdge) Assert.True(gaps[i] <= reference[i] + 1, $"{sides[i]}: {gaps[i]:0} from the edge, {reference[i]:0} at 16:9");
        if (state is "shop" or "tasks" or "end") Assert.True(dimmedWhole, "the panel's dimming does not cover the window");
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

    /// <summary>
    /// The scene after a second in that window (with the panel open): how far its controls stay from the left, top,
    /// right and bottom edges, what lies outside the window, and whether a dimmed layer covers the whole of it.
    /// </summary>
    private static float[] Gaps(int scene, string state, Vector2 window, out List<string> outside, out bool dimmedWhole)
    {
        var host = new GameTestHost();
        host.Stepper.ScreenSize = window;
        host.LoadScene(scene);
        host.RunFor(1);
        switch (state)
        {
            case "shop": host.ClickUi("ShopButton"); break;
            case "tasks": host.ClickUi("DailyTasksButton"); break;
            case "wardrobe": host.ClickUi("WardrobeButton"); break;
            case "end": PawHouse.Game.MiniGames.Shared.MiniGame.instance!.EndGame(); break;
        }
        host.RunFor(1);
        var m = Canvas.Margin(window);
        var screen = new Rect(-m.X, -m.Y, 1280 + 2 * m.X, 720 + 2 * m.Y);
        var shown = Shown(host.World);
        outside = shown.Where(g => !Inside(g.Rect.CanvasRect, screen)).Select(Describe).ToList();
        dimmedWhole = shown.Any(g => g.DrawColor.A > 0.2f && g.Rect.CanvasRect is var r && r.Width >= screen.Width - 1 && r.Height >= screen.Height - 1);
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
