using System.Numerics;
using Raylib_cs;

namespace PawHouse.EndToEnd.Harness;

/// <summary>A screenshot the program saved (a script's <c>screenshot</c>), read back from its PNG for pixel probes.</summary>
public sealed unsafe class ScreenshotFile
{
    private readonly Color[] _pixels;

    private ScreenshotFile(string path)
    {
        var image = Raylib.LoadImage(path);
        Assert.True(image.Width > 0, $"{path} did not load as an image");
        Width = image.Width;
        Height = image.Height;
        var colors = Raylib.LoadImageColors(image);
        _pixels = new Span<Color>(colors, Width * Height).ToArray();
        Raylib.UnloadImageColors(colors);
        Raylib.UnloadImage(image);
    }

    public int Width { get; }
    public int Height { get; }

    public static ScreenshotFile Load(string path) => new(path);

    /// <summary>The mean colour (0–1 a channel) of a square patch around a pixel.</summary>
    public Vector3 Mean(Vector2 centre, int radius)
    {
        var sum = Vector3.Zero;
        int n = 0;
        for (int y = -radius; y <= radius; y++)
        for (int x = -radius; x <= radius; x++)
        {
            var c = _pixels[Math.Clamp((int)centre.Y + y, 0, Height - 1) * Width + Math.Clamp((int)centre.X + x, 0, Width - 1)];
            sum += new Vector3(c.R, c.G, c.B) / 255f;
            n++;
        }
        return sum / n;
    }

    /// <summary>How many pixels of the box from <paramref name="min"/> to <paramref name="max"/> (inclusive) differ from the other shot's.</summary>
    public int Differences(ScreenshotFile other, Vector2 min, Vector2 max)
    {
        int n = 0;
        for (int y = (int)min.Y; y <= (int)max.Y; y++)
        for (int x = (int)min.X; x <= (int)max.X; x++)
        {
            Color a = _pixels[y * Width + x], b = other._pixels[y * Width + x];
            if (a.R != b.R || a.G != b.G || a.B != b.B) n++;
        }
        return n;
    }
}
