/*
 * Turns a rendered frame into a managed pixel array that tests can query. Take renders, saves a
 * PNG and loads it through the private constructor; after that no native memory or window is
 * needed. Single pixels, patches and counts are read through At, which yields RGB from 0 to 1,
 * while Differences compares the raw bytes, alpha included.
 */
using System.Numerics;
using PawHouse.Desktop.Rendering;
using PawHouse.Desktop.Window;
using PawHouse.Engine;
using Raylib_cs;
using Color = PawHouse.Engine.Color;

namespace PawHouse.Desktop.Tests.Rendering;

/// <summary>A screenshot the window saved, read back from its PNG for pixel checks.</summary>
internal sealed unsafe class Screenshot
{
    private readonly Raylib_cs.Color[] _pixels;

    private Screenshot(string path)
    {
        var image = Raylib.LoadImage(path);
        // A failed load gives an image without size, so this stops before its pixels are touched.
        Assert.True(image.Width > 0, $"{path} did not load as an image");
        Width = image.Width;
        Height = image.Height;
        var colors = Raylib.LoadImageColors(image);
        // The copy must come before the unloads below, which free the native memory behind the
        // span.
        _pixels = new Span<Raylib_cs.Color>(colors, Width * Height).ToArray();
        Raylib.UnloadImageColors(colors);
        Raylib.UnloadImage(image);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Renders <paramref name="frames"/> frames, saves a screenshot under <paramref name="folder"/> and reads it.</summary>
    public static Screenshot Take(DesktopWindow window, World world, string folder, int frames = 2)
    {
        for (int i = 0; i < frames; i++) window.Render(world);
        // A fresh name per shot keeps several shots in one folder from overwriting each other.
        var path = Path.Combine(folder, "shots", $"frame{Guid.NewGuid():N}.png");
        window.SaveScreenshot(path);
        return new Screenshot(path);
    }

    /// <summary>How many pixels differ from <paramref name="other"/>'s by more than <paramref name="tolerance"/> in a channel (0: at all).</summary>
    public int Differences(Screenshot other, int tolerance = 0)
    {
        Assert.Equal((Width, Height), (other.Width, other.Height));
        int n = 0;
        for (int i = 0; i < _pixels.Length; i++)
        {
            var (a, b) = (_pixels[i], other._pixels[i]);
            // The bytes widen to int before subtracting, so nothing wraps. With tolerance 2, 100
            // against 102 passes and 100 against 103 counts, once per pixel however many channels
            // differ.
            if (Math.Abs(a.R - b.R) > tolerance || Math.Abs(a.G - b.G) > tolerance || Math.Abs(a.B - b.B) > tolerance
                || Math.Abs(a.A - b.A) > tolerance) n++;
        }
        return n;
    }

    public Vector3 At(Vector2 p) => At((int)p.X, (int)p.Y);

    public Vector3 At(int x, int y)
    {
        // Rows are stored one after another from the top. Points outside the image read the
        // nearest edge pixel, so Mean and Count may take an edge pixel more than once.
        var c = _pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];
        return new Vector3(c.R, c.G, c.B) / 255f;
    }

    /// <summary>The mean colour of a square patch around a point.</summary>
    public Vector3 Mean(Vector2 centre, int radius)
    {
        var sum = Vector3.Zero;
        int n = 0;
        // Both ends are included: radius 3 averages 7 × 7 = 49 samples, and radius 0 is one pixel.
        for (int y = -radius; y <= radius; y++)
        for (int x = -radius; x <= radius; x++) { sum += At((int)centre.X + x, (int)centre.Y + y); n++; }
        return sum / n;
    }

    public int Count(Rect windowRect, Func<Vector3, bool> match)
    {
        int n = 0;
        for (int y = (int)windowRect.Y; y < (int)(windowRect.Y + windowRect.Height); y++)
        for (int x = (int)windowRect.X; x < (int)(windowRect.X + windowRect.Width); x++)
            if (match(At(x, y))) n++;
        return n;
    }

    /// <summary>
    /// The factor 1.75 sits just above the square root of 3, so all three channels may be off by
    /// the tolerance at once: 3, 3, 3 is a distance of 5.2 against a limit of 5.25. One channel
    /// alone may therefore be off by 5.
    /// </summary>
    public static void Near(Color expected, Vector3 actual, float tolerance = 3f / 255f) =>
        Assert.True(Vector3.Distance(new Vector3(expected.R, expected.G, expected.B), actual) <= tolerance * 1.75f,
            $"expected {expected} but the pixel is {actual * 255f}");
}
