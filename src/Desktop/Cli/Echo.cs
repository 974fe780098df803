using System.Text;

namespace PawHouse.Desktop.Cli;

/// <summary>
/// Text from a file or the command line, made safe to repeat in a one-line message: control characters (a terminal's
/// escape sequences, line breaks) are written as \u escapes, and a very long word is cut.
/// </summary>
public static class Echo
{
    public const int MaxLength = 120;

    public static string Of(string text)
    {
        var s = new StringBuilder(Math.Min(text.Length, MaxLength) + 8);
        foreach (var ch in text)
        {
            if (s.Length >= MaxLength) { s.Append('…'); break; }
            if (char.IsControl(ch)) s.Append($"\\u{(int)ch:X4}");
            else s.Append(ch);
        }
        return s.ToString();
    }
}
