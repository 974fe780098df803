/*
 * Draws one red image on an otherwise empty world and probes a single point that should be inside
 * or outside the filled part. Each case picks a fill method, an amount and either a plain colour
 * or a picture, so both ways of drawing must agree on the shape. The world has no other content,
 * which is why an unfilled point is expected to be black.
 */
using System.Numerics;
using PawHouse.Desktop.Rendering;
using PawHouse.Engine;
using PawHouse.TestSupport;

namespace PawHouse.Desktop.Tests.Rendering;

/// <summary>How much of an image shows for each fill method, for plain panels and pictures alike.</summary>
[Collection(RaylibWindowCollection.Name)]
public sealed class ImageFillTests : IDisposable
{
    private static readonly Rect Area = new(400, 160, 400, 400);
    private static readonly Color Red = new(1f, 0f, 0f);
    private readonly TempFolder _folder = new("fill");

    public void Dispose() => _folder.Dispose();

    // Probe points are fractions of the image's rect; y grows downwards. Radial fills sweep clockwise from the top.
    [DisplayTheory]
    [InlineData(FillMethod.Horizontal, 0.6f, false, 0.5f, 0.5f, true)]
    [InlineData(FillMethod.Horizontal, 0.6f, true, 0.7f, 0.5f, false)]
    [InlineData(FillMethod.Vertical, 0.25f, false, 0.5f, 0.9f, true)]
    [InlineData(FillMethod.Vertical, 0.25f, true, 0.5f, 0.6f, false)]
    [InlineData(FillMethod.Radial, 0.25f, false, 0.75f, 0.25f, true)]
    [InlineData(FillMethod.Radial, 0.25f, true, 0.25f, 0.25f, false)]
    [InlineData(FillMethod.Radial, 0.25f, false, 0.75f, 0.75f, false)]
    [InlineData(FillMethod.Radial, 0.75f, true, 0.25f, 0.75f, true)]
    [InlineData(FillMethod.Radial, 0.75f, false, 0.25f, 0.25f, false)]
    [InlineData(FillMethod.None, 0.1f, true, 0.9f, 0.9f, true)]
    public void Only_the_filled_part_of_an_image_is_drawn(FillMethod method, float amount, bool picture, float px, float py, bool filled)
    {
        var world = new World(new MemorySettingsStore(), new ManualClock(new DateTime(2026, 1, 1)), new GameRandom(1));
        var canvas = UiBuilder.Canvas(world, "Canvas");
        var image = UiBuilder.Image(world, "Image", canvas.Transform, Area.Center, new Vector2(Area.Width, Area.Height));
        image.FillMethod = method;
        // Horizontal fills grow from the left and vertical ones from the bottom: at 0.25 a
        // vertical fill covers y 0.75 to 1, so 0.9 shows and 0.6 does not. With no fill method the
        // amount is ignored.
        image.FillAmount = amount;
        if (picture) image.Picture = Solid(Red);
        else image.Color = Red;

        var window = TestWindow.Open();
        var shot = Screenshot.Take(window, world, _folder.Root);

        // For example, the fractions 0.75 and 0.25 land on pixel (700, 260), in the top right
        // quarter that a radial fill of 0.25 covers.
        var probe = shot.At((int)(Area.X + px * Area.Width), (int)(Area.Y + py * Area.Height));
        Screenshot.Near(filled ? Red : Color.Black, probe);
    }

    private static Picture Solid(Color c)
    {
        var p = new Picture("solid", 8, 8);
        for (int y = 0; y < 8; y++)
        for (int x = 0; x < 8; x++) p.SetPixel(x, y, c);
        return p;
    }
}
