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
        var sb = new StringBuilder();
        var colors = new Stack<Color>();
        void Flush()
        {
            if (sb.Length == 0) return;
            runs.Add(new RichRun(RichRunKind.Text, sb.ToString(), -1, colors.Count > 0 ? colors.Peek() : null));
            sb.Clear();
        }
        int i = 0;
        while (i < text.Length)
        {
            char ch = text[i];
            if (ch == '\n') { Flush(); runs.Add(new RichRun(RichRunKind.LineBreak, "", -1, null)); i++; continue; }
            if (ch == '<' && text.IndexOf('>', i) is var end && end > i && TryTag(text[(i + 1)..end], out var tag))
            {
                Flush();
                switch (tag.Name)
                {
                    case "sprite": runs.Add(new RichRun(RichRunKind.Sprite, "", tag.Index, null)); break;
                    case "br": runs.Add(new RichRun(RichRunKind.LineBreak, "", -1, null)); break;
                    case "color": colors.Push(tag.Color); break;
                    case "/color": if (colors.Count > 0) colors.Pop(); break;
                }
                i = end + 1;
                continue;
            }
            sb.Append(ch);
            i++;
        }
        Flush();
        return runs;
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
