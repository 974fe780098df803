using System.Numerics;

namespace PawHouse.Engine;

/// <summary>A linear RGBA colour with components in 0–1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color FromHex(string hex)
    {
        var s = hex.TrimStart('#');
        float Channel(int i) => Convert.ToInt32(s.Substring(i, 2), 16) / 255f;
        return new Color(Channel(0), Channel(2), Channel(4), s.Length >= 8 ? Channel(6) : 1f);
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public Color WithAlpha(float a) => this with { A = a };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Vector4 ToVector4() => new(R, G, B, A);
}
