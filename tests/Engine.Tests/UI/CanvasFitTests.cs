/*
 * Checks how Canvas fits its reference area into a window, by mapping the area's two opposite
 * corners to window pixels and comparing them with the window's edges. It must stay inside, touch
 * both edges on at least one axis, keep its 16:9 shape and leave equal margins.
 */
using System.Numerics;

namespace PawHouse.Engine.Tests.UI;

public class CanvasFitTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    [InlineData(720, 1280)]
    [InlineData(1000, 1000)]
    public void The_reference_area_sits_centred_inside_any_window_and_fills_one_side(float width, float height)
    {
        var window = new Vector2(width, height);

        var topLeft = Canvas.ReferenceToWindow(Vector2.Zero, window);
        var bottomRight = Canvas.ReferenceToWindow(Canvas.ReferenceSize, window);

        Assert.True(topLeft.X >= -1e-3f && topLeft.Y >= -1e-3f, $"{topLeft}");
        Assert.True(bottomRight.X <= width + 1e-3f && bottomRight.Y <= height + 1e-3f, $"{bottomRight}");
        var size = bottomRight - topLeft;
        Assert.True(MathF.Abs(size.X - width) < 1e-3f || MathF.Abs(size.Y - height) < 1e-3f, $"{size}");
        Assert.Equal(16f / 9f, size.X / size.Y, 4);
        // At 800 x 600 the scale is 0.625, so the area is 800 x 450 and runs from y = 75 to 525,
        // with 75 left below as well.
        Assert.Equal(topLeft.X, width - bottomRight.X, 3);
        Assert.Equal(topLeft.Y, height - bottomRight.Y, 3);
        var point = new Vector2(100, 650);
        var back = Canvas.WindowToReference(Canvas.ReferenceToWindow(point, window), window);
        Assert.True(Vector2.Distance(point, back) < 1e-3f, $"{back}");
    }
}
