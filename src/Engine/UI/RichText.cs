using System.Text;

namespace PawHouse.Engine;

public enum RichRunKind { Text, Sprite, LineBreak }

/// <summary>One piece of a parsed label: text in a colour, an inline icon, or a line break.</summary>
public readonly record struct RichRun(RichRunKind Kind, string Text, int SpriteIndex, Color? Color);

public static class RichText
{
    public static IReadOnlyList<RichRun> Parse(string text)
    {
        var runs = new List<RichRun>();
        Parse(text, runs);
        return runs;
    }

    /// <summary>
    /// Parses into <paramref name="runs"/>, which is cleared first. A label whose text changes in play (a score, a
    /// distance) is parsed each time: a run is a piece of the text itself (the whole text when it has no tags or line
    /// breaks, so that costs nothing), and a colour stack is made only for a text that has colours.
    /// </summary>
    public static void Parse(string text, List<RichRun> runs)
    {
        runs.Clear();
        Stack<Color>? colors = null;
        int start = 0, i = 0;
        void Flush(int upTo)
        {
            if (upTo > start)
            {
                var piece = start == 0 && upTo == text.Length ? text : text[start..upTo];
                runs.Add(new RichRun(RichRunKind.Text, piece, -1, colors is { Count: > 0 } ? colors.Peek() : null));
            }
        }
        while (i < text.Length)
        {
            char ch = text[i];
            if (ch == '\n')
            {
                Flush(i);
                runs.Add(new RichRun(RichRunKind.LineBreak, "", -1, null));
                start = ++i;
                continue;
            }
            if (ch == '<' && text.IndexOf('>', i) is var end && end > i && TryTag(text[(i + 1)..end], out var tag))
            {
                Flush(i);
                switch (tag.Name)
                {
                    case "sprite": runs.Add(new RichRun(RichRunKind.Sprite, "", tag.Index, null)); break;
                    case "br": runs.Add(new RichRun(RichRunKind.LineBreak, "", -1, null)); break;
                    case "color": (colors ??= new Stack<Color>()).Push(tag.Color); break;
                    case "/color": if (colors is { Count: > 0 }) colors.Pop(); break;
                }
                start = i = end + 1;
                continue;
            }
            i++;
        }
        Flush(i);
    }

    /// <summary>The text with every tag removed and icons shown as "[N]", for dumps and logs.</summary>
    public static string Plain(IReadOnlyList<RichRun> runs)
    {
        var sb = new StringBuilder();
        foreach (var r in runs)
        {
            if (r.Kind == RichRunKind.Sprite) sb.Append('[').Append(r.SpriteIndex).Append(']');
            else sb.Append(r.Kind == RichRunKind.Text ? r.Text : "\n");
        }
        return sb.ToString();
    }

    private readonly record struct Tag(string Name, int Index, Color Color);

    private static bool TryTag(string body, out Tag tag)
    {
        tag = default;
        var b = body.Trim();
        if (b == "br" || b == "br/" || b == "/color") { tag = new Tag(b.TrimEnd('/'), 0, default); return true; }
        if (b.StartsWith("sprite", StringComparison.Ordinal))
        {
            var eq = b.IndexOf("index=", StringComparison.Ordinal);
            if (eq < 0 || !int.TryParse(b[(eq + 6)..].Trim('"', ' ', '/'), out var idx)) return false;
            tag = new Tag("sprite", idx, default);
            return true;
        }
        if (b.StartsWith("color=", StringComparison.Ordinal))
        {
            var hex = b[6..].Trim('"');
            if (!hex.StartsWith('#') || !Color.TryFromHex(hex, out var color)) return false;
            tag = new Tag("color", 0, color);
            return true;
        }
        return false;
    }
}
