using System.Globalization;

namespace PawHouse.Engine;

/// <summary>A linear RGBA colour with components in 0–1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color FromHex(string hex) =>
        TryFromHex(hex, out var c) ? c : throw new FormatException($"\"{hex}\" is not a colour like #RRGGBB or #RRGGBBAA.");

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA" (the "#" may be left out); false for anything else.</summary>
    public static bool TryFromHex(string hex, out Color color)
    {
        color = default;
        var s = hex.StartsWith('#') ? hex[1..] : hex;
        if (s.Length is not (6 or 8) || !uint.TryParse(s, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var v))
            return false;
        if (s.Length == 6) v = (v << 8) | 0xFF;
        color = new Color((v >> 24) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    public Color WithAlpha(float a) => this with { A = a };

    /// <summary>A 0–1 channel as an 8-bit value, rounded and clamped: for pictures and the drawing backend.</summary>
    public static byte ToByte(float channel) => (byte)Math.Clamp((int)MathF.Round(channel * 255f), 0, 255);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
