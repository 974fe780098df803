/*
 * Checks where anchored UI rects land when the window's shape differs from the 1280 x 720
 * reference area, and that pointer hits follow them there. Make builds one scene for a given
 * window and steps a frame; the tests then compare CanvasRect values, in canvas units, with
 * positions worked out from Canvas.Margin. One test runs over the window shapes in Windows, the
 * other uses a single wide window where the sideways shift is large.
 */
using System.Numerics;
using PawHouse.Engine.Tests.TestSupport;

namespace PawHouse.Engine.Tests.UI;

public class AnchorTests
{
    private sealed record Fixture(TestWorld T, UIImage Coins, UIImage CoinIcon, UIImage Soap, UIImage Badge, UIImage Middle, UIImage Dim);

    /// <summary>A top-left group with a child, a bottom-right button whose badge pins itself to the top, a plain middle card, a backdrop.</summary>
    private static Fixture Make(Vector2 window)
    {
        var t = new TestWorld().WithEmptyScene();
        t.Stepper.ScreenSize = window;
        var w = t.World;
        var canvas = UiBuilder.Canvas(w, "Canvas").Transform;
        var wallet = w.CreateObject("Wallet", canvas);
        UiBuilder.Anchor(wallet, Anchors.TopLeft);
        var coins = UiBuilder.Image(w, "Coins", wallet.Transform, new(110, 46), new(170, 54));
        var coinIcon = UiBuilder.Image(w, "CoinIcon", coins.Transform, new(-64, 0), new(64));
        var soap = UiBuilder.Image(w, "Soap", canvas, new(1180, 640), new(90));
        UiBuilder.Anchor(soap, Anchors.BottomRight);
        var badge = UiBuilder.Image(w, "Badge", soap.Transform, new(30, -30), new(20));
        UiBuilder.Anchor(badge, Anchors.Top);
        var middle = UiBuilder.Image(w, "Middle", canvas, new(640, 360), new(300));
        // The backdrop has a canvas of its own with sort order 5, which puts it in front of the
        // rest for the raycasts.
        var dim = UiBuilder.Backdrop(w, "Dim", UiBuilder.Canvas(w, "Modal", 5).Transform, new Color(0, 0, 0, 0.5f));
        t.Step();
        return new Fixture(t, coins, coinIcon, soap, badge, middle, dim);
    }

    /// <summary>
    /// Same shape, taller, wider, square, and same shape at half size, so the margins fall on
    /// neither side, above and below, or left and right.
    /// </summary>
    public static TheoryData<float, float> Windows => new() { { 1280, 720 }, { 960, 720 }, { 2560, 1080 }, { 800, 800 }, { 640, 360 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Anchored_rects_keep_their_distance_to_their_window_edge_and_the_rest_stays_on_the_reference_area(float width, float height)
    {
        var window = new Vector2(width, height);
        var f = Make(window);
        // The window in canvas units: the reference area plus the fit's margins on each side.
        var m = Canvas.Margin(window);
        // For 960 x 720 the scale is 0.75, so the window is 1280 x 960 units: the margin is (0,
        // 120) and the screen starts at y = -120.
        var screen = new Rect(-m.X, -m.Y, 1280 + 2 * m.X, 720 + 2 * m.Y);

        var coins = f.Coins.Rect.CanvasRect;
        // Coins is 170 x 54 around (110, 46), so its corner is 110 - 85 = 25 and 46 - 27 = 19 from
        // the top left.
        Near(new(25, 19), new(coins.X - screen.X, coins.Y - screen.Y));
        Near(coins.Center + new Vector2(-64, 0), f.CoinIcon.Rect.CanvasRect.Center);
        var soap = f.Soap.Rect.CanvasRect;
        // Soap's far corner is (1180 + 45, 640 + 45) = (1225, 685), which leaves 55 and 35 to the
        // reference area's far edges.
        Near(new(55, 35), new(screen.X + screen.Width - (soap.X + soap.Width), screen.Y + screen.Height - (soap.Y + soap.Height)));
        // An anchor of its own wins over the parent's: the top centre moves it only up, by the margin above.
        Near(new(1210, 610 - m.Y), f.Badge.Rect.CanvasRect.Center);
        Assert.Equal(new Rect(490, 210, 300, 300), f.Middle.Rect.CanvasRect);
        var dim = f.Dim.Rect.CanvasRect;
        Near(new(screen.X, screen.Y), new(dim.X, dim.Y));
        Near(new(screen.Width, screen.Height), new(dim.Width, dim.Height));
    }

    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");

    [Fact]
    public void Pointer_hits_scripts_and_placing_by_position_use_the_anchored_rects()
    {
        var f = Make(new Vector2(2560, 1080));
        var hits = new List<UIGraphic>();
        // The window is about 1706.7 units wide at scale 1.5, so the margin is 213.3 and Soap's
        // centre moves from x = 1180 to about 1393.3.
        var soap = f.Soap.Rect.CanvasRect;
        int pressed = 0;
        UiBuilder.Button(f.Soap, () => pressed++);
        f.T.Step();

        f.T.World.Ui.Raycast(soap.Center, hits);
        Assert.Equal([f.Dim, f.Soap], hits);
        f.T.World.Ui.Raycast(new Vector2(1180, 640), hits); // where it would be unanchored: only the backdrop
        Assert.Equal([f.Dim], hits);

        // The backdrop covers the whole window in front of Soap, so it has to go before a click
        // can reach the button.
        f.Dim.Owner.SetActive(false);
        f.T.Stepper.ClickUi("Soap");
        Assert.Equal(1, pressed);

        // The position set is where the centre ends up; the anchor's shift is not added on top.
        f.Soap.Rect.CanvasPosition = new Vector2(1500, 700);
        Assert.Equal(new Vector2(1500, 700), f.Soap.Rect.CanvasRect.Center);
    }
}
