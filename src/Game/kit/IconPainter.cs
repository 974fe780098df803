using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Kit;

/// <summary>
/// Paints a square picture from signed-distance shapes, layer over layer. Coordinates run 0–1 across the
/// picture, y down; edges get exact pixel coverage, so icons stay smooth at any size they are drawn.
/// </summary>
public sealed class IconPainter
{
    private readonly int _size;
    private readonly Vector4[] _premultiplied;

    public IconPainter(int size)
    {
        _size = size;
        _premultiplied = new Vector4[size * size];
    }

    /// <summary>
    /// An icon painted on a worker thread, started the first time it is asked for: building a scene goes on meanwhile,
    /// and only the first read of its pixels (the upload for the first frame that shows it) waits for what is left.
    /// </summary>
    public static Lazy<Picture> Aside(string name, int size, Func<Picture> paint) =>
        new(() => Picture.PaintedAside(name, size, size, () =>
        {
            var painted = paint();
            return painted.Name == name ? painted.Rgba : throw new InvalidOperationException($"The icon \"{name}\" was painted as \"{painted.Name}\".");
        }));

    public void Fill(Func<Vector2, float> shape, Color color) => Fill(shape, _ => color);

    public void Fill(Func<Vector2, float> shape, Func<Vector2, Color> paint)
    {
        float pixel = 1f / _size;
        for (int y = 0; y < _size; y++)
            for (int x = 0; x < _size; x++)
            {
                var p = new Vector2((x + 0.5f) * pixel, (y + 0.5f) * pixel);
                float coverage = Math.Clamp(0.5f - shape(p) / pixel, 0f, 1f);
                if (coverage <= 0f) continue;
                var c = paint(p);
                float a = c.A * coverage;
                ref var dst = ref _premultiplied[y * _size + x];
                dst = new Vector4(c.R * a, c.G * a, c.B * a, a) + dst * (1f - a);
            }
    }

    /// <summary>A shape with an outline of <paramref name="width"/> around it.</summary>
    public void Outlined(Func<Vector2, float> shape, float width, Color outline, Func<Vector2, Color> paint)
    {
        Fill(p => shape(p) - width, outline);
        Fill(shape, paint);
    }

    /// <summary>A paint that runs from <paramref name="top"/> at y0 to <paramref name="bottom"/> at y1.</summary>
    public static Func<Vector2, Color> Vertical(Color top, Color bottom, float y0, float y1) =>
        p => Color.Lerp(top, bottom, Math.Clamp((p.Y - y0) / (y1 - y0), 0f, 1f));

    public Picture ToPicture(string name)
    {
        var rgba = new byte[_size * _size * 4];
        for (int i = 0; i < _premultiplied.Length; i++)
        {
            var v = _premultiplied[i];
            if (v.W <= 0f) continue;
            rgba[i * 4] = Color.ToByte(v.X / v.W);
            rgba[i * 4 + 1] = Color.ToByte(v.Y / v.W);
            rgba[i * 4 + 2] = Color.ToByte(v.Z / v.W);
            rgba[i * 4 + 3] = Color.ToByte(v.W);
        }
        return new Picture(name, _size, _size, rgba);
    }
}
