/*
 * Runs the program in windows of several shapes and checks where its controls land, in pixels.
 * Each test runs it once for a screenshot and a state dump, first checks that the picture has the
 * requested size, then converts dumped rects with ToWindow and measures their gaps to the window's
 * edges. Expected gaps are written in canvas units and multiplied by the scale from Canvas.Fit, so
 * one set of numbers serves each shape.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.EndToEnd.Harness;

namespace PawHouse.EndToEnd.Rendering;

/// <summary>Windows of other shapes (--window): the controls sit at the window's edges, drawn where the dump says.</summary>
public sealed class WindowShapeTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(800, 800)]
    [InlineData(2560, 1080)]
    public void At_home_the_wallet_bars_care_buttons_and_arrows_sit_at_the_window_s_edges(int width, int height)
    {
        // A fresh game: the day's login bonus, then the first-start guide, each closed as a player would.
        var script = _game.WriteScript("wait 0.1\nclick-ui DailyBonusClose\nwait 0.1\nclick-ui GuideSkip\nwait 0.5\nscreenshot home.png\ndump home.json\nquit\n");
        var run = _game.Run("--script", script, "--window", $"{width}x{height}", "--seed", "1", "--now", "2026-03-05 10:20:00", "--mute");

        Assert.True(run.ExitCode == 0, run.ToString());
        var shot = ScreenshotFile.Load(_game.PathOf("home.png"));
        Assert.Equal((width, height), (shot.Width, shot.Height));
        var window = new Vector2(width, height);
        var dump = _game.ReadDump("home.json");
        // Pixels from the window's edges (the reference layout's own gaps, scaled): left, top, right, bottom.
        var (scale, _) = Canvas.Fit(window);
        // Checks only the edges that are given; an omitted one stays null and is skipped. At a
        // scale of 1.5, left: 35 expects 52.5 px, and anything less than 2 px away passes, which
        // leaves room for rounding.
        void AtEdges(string name, float? left = null, float? top = null, float? right = null, float? bottom = null)
        {
            var r = ToWindow(dump.UiNamed(name).Rect, window);
            if (left is { } l) Assert.True(MathF.Abs(r.X - l * scale) < 2, $"{name}: {r.X:0} px from the left");
            if (top is { } t) Assert.True(MathF.Abs(r.Y - t * scale) < 2, $"{name}: {r.Y:0} px from the top");
            // The gap runs from the control's far side: in an 800 px window a rect at 700 that is
            // 60 wide leaves 40.
            if (right is { } g) Assert.True(MathF.Abs(width - (r.X + r.Width) - g * scale) < 2, $"{name}: {width - r.X - r.Width:0} px from the right");
            if (bottom is { } b) Assert.True(MathF.Abs(height - (r.Y + r.Height) - b * scale) < 2, $"{name}: {height - r.Y - r.Height:0} px from the bottom");
        }
        AtEdges("CoinsPill", left: 35, top: 19);
        AtEdges("SleepBarCard", right: 34, top: 19);
        AtEdges("ShopButton", left: 40, bottom: 32);
        AtEdges("ShowerButton", right: 38, bottom: 32);
        AtEdges("PrevRoom", left: 16);
        AtEdges("NextRoom", right: 16);

        // And the picture agrees: the coin's gold where the dump puts the wallet's icon, in the window's corner.
        var coin = ToWindow(dump.UiNamed("CoinsIcon").Rect, window);
        // Radius 3 averages a 7 by 7 patch, so no single pixel decides.
        var gold = shot.Mean(new Vector2(coin.X + coin.Width / 2, coin.Y + coin.Height / 2), 3);
        // Much red, a fair amount of green and little blue: white or grey fails on blue, and plain
        // red fails on green.
        Assert.True(gold.X > 0.8f && gold.Y > 0.55f && gold.Z < 0.35f, $"no coin at the wallet's place: {gold}");
    }

    [Theory]
    [InlineData(1, 960, 720)]
    [InlineData(1, 2520, 1080)]
    [InlineData(2, 960, 720)]
    [InlineData(2, 2520, 1080)]
    [InlineData(3, 960, 720)]
    [InlineData(3, 2520, 1080)]
    [InlineData(4, 960, 720)]
    [InlineData(4, 2520, 1080)]
    [InlineData(5, 960, 720)]
    [InlineData(5, 2520, 1080)]
    public void A_mini_game_s_score_stays_at_the_top_of_a_4_3_and_a_21_9_window(int scene, int width, int height)
    {
        var run = _game.Run("--scene", $"{scene}", "--frames", "60", "--window", $"{width}x{height}", "--seed", "1",
            "--screenshot", "game.png", "--dump", "game.json", "--mute");

        Assert.True(run.ExitCode == 0, run.ToString());
        var shot = ScreenshotFile.Load(_game.PathOf("game.png"));
        Assert.Equal((width, height), (shot.Width, shot.Height));
        var window = new Vector2(width, height);
        var (scale, _) = Canvas.Fit(window);
        var score = ToWindow(_game.ReadDump("game.json").UiNamed("ScoreBack").Rect, window);
        Assert.True(MathF.Abs(score.Y - 22 * scale) < 2, $"the score is {score.Y:0} px from the top");
        // Compares centres: in a 960 px window the score's middle must lie within 2 px of 480.
        Assert.True(MathF.Abs(score.X + score.Width / 2 - width / 2f) < 2, "the score is not centred");
    }

    /// <summary>A dumped rect (canvas units) in window pixels.</summary>
    private static Rect ToWindow(float[] r, Vector2 window)
    {
        // The rect is x, y, width, height. The corner goes through the full mapping, while the
        // size is only multiplied by the scale, since a length has no position to map.
        var topLeft = Canvas.ReferenceToWindow(new Vector2(r[0], r[1]), window);
        var (scale, _) = Canvas.Fit(window);
        return new Rect(topLeft.X, topLeft.Y, r[2] * scale, r[3] * scale);
    }
}
