/*
 * Turns a label's runs into placed items, written straight into the given LabelLayout's list.
 * Build resets the working fields the other methods share, so one instance lays out one label at a
 * time. Characters and sprites go through Add, which advances the pen _x and, on overflow, closes
 * the line with EndLine and carries the unfinished word over. X stays relative to its line until
 * Align runs, because vertical placement needs the final line count.
 */
using System.Runtime.InteropServices;
using PawHouse.Engine;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// Lays rich-text runs out in a label's rect: explicit line breaks, greedy word wrap at spaces and between Chinese
/// characters (never before closing or after opening punctuation), then horizontal and vertical alignment.
/// </summary>
internal sealed class TextLayout
{
    public const float LineSpacing = 1.25f;
    public const float IconAdvance = 1.15f;

    private readonly FontAtlas _font;
    private readonly List<(int Start, int End, float Width)> _lines = new();
    private List<PlacedItem> _items = null!;
    private float _width, _size, _x;
    /// <summary>
    /// _lastBreak is the index of the item that could open the next line, or -1 while the current
    /// line has no such place.
    /// </summary>
    private int _lineStart, _lastBreak, _prevCodepoint;
    private bool _wrapped;

    public TextLayout(FontAtlas font) => _font = font;

    public void Build(UILabel label, LabelLayout layout)
    {
        _items = layout.Items;
        _items.Clear();
        _lines.Clear();
        _width = label.Rect.Size.X;
        _size = label.FontSize;
        _x = 0; _lineStart = 0; _lastBreak = -1; _prevCodepoint = 0; _wrapped = false;
        var runs = label.Runs;
        for (int r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            switch (run.Kind)
            {
                case RichRunKind.LineBreak: EndLine(_items.Count); _x = 0; _wrapped = false; break;
                case RichRunKind.Sprite: Add(-1, run.SpriteIndex, -1, _size * IconAdvance, run.Color); break;
                default: AddText(run.Text, run.Color); break;
            }
        }
        EndLine(_items.Count);
        Align(label, label.Rect.Size.Y);
        layout.Stamp(label, _font.Generation);
    }

    private void AddText(string text, Color? color)
    {
        for (int i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) cp = char.ConvertToUtf32(text[i], text[++i]);
            if (cp == '\r') continue;
            if (cp == '\t') cp = ' ';
            int glyph = _font.GlyphIndex(cp);
            Add(glyph, 0, cp, _font.Advance(glyph, _size), color);
        }
    }

    private void Add(int glyph, int sprite, int cp, float advance, Color? color)
    {
        bool space = cp == ' ' || cp == 0x3000;
        int k = _items.Count;
        if (space && _wrapped && k == _lineStart) return;
        if (k > _lineStart && BreakAllowed(_prevCodepoint, cp)) _lastBreak = k;
        // A space never starts a wrap but hangs past the edge. An item too wide for the rect stays
        // if it is first on its line, and a width of zero or less turns wrapping off.
        if (_width > 0 && _x + advance > _width && k > _lineStart && !space)
        {
            // Without a break place the word is cut at k. For "a bcde" with width 100 and advances
            // of 20, e would end at 120; the break is at b (X 40), so b, c and d move to 0, 20 and
            // 40, and e lands at 60.
            int at = _lastBreak > _lineStart ? _lastBreak : k;
            float shift = at < k ? _items[at].X : _x;
            EndLine(at);
            var span = CollectionsMarshal.AsSpan(_items);
            for (int j = at; j < k; j++) span[j].X -= shift;
            _x -= shift;
            _wrapped = true;
        }
        _items.Add(new PlacedItem
        {
            Glyph = glyph, Sprite = sprite, Codepoint = cp, X = _x, Advance = advance,
            Color = color ?? default, HasColor = color.HasValue, IsSpace = space,
        });
        _x += advance;
        if (space) _lastBreak = k + 1;
        _prevCodepoint = cp;
    }

    private void EndLine(int end)
    {
        // Spaces are left out so that trailing ones do not shift centred or right-aligned text. An
        // empty line has width 0 but still takes a line's height.
        float width = 0;
        for (int j = _lineStart; j < end; j++)
            if (!_items[j].IsSpace) width = MathF.Max(width, _items[j].X + _items[j].Advance);
        _lines.Add((_lineStart, end, width));
        _lineStart = end;
        _lastBreak = -1;
    }

    private void Align(UILabel label, float height)
    {
        float lineHeight = _size * LineSpacing;
        float total = _lines.Count * lineHeight;
        // Half of the extra line height goes above the text. At size 20 a line is 25 high, so two
        // centred lines in a height of 100 get Y 25 + 2.5 = 27.5 and 52.5.
        float y = label.VerticalAlign switch
        {
            VerticalAlign.Top => 0,
            VerticalAlign.Bottom => height - total,
            _ => (height - total) / 2,
        } + (lineHeight - _size) / 2;
        var span = CollectionsMarshal.AsSpan(_items);
        foreach (var (start, end, width) in _lines)
        {
            float dx = label.Align switch
            {
                TextAlign.Left => 0,
                TextAlign.Right => _width - width,
                _ => (_width - width) / 2,
            };
            for (int j = start; j < end; j++) { span[j].X += dx; span[j].Y = y; }
            y += lineHeight;
        }
    }

    /// <summary>Chinese text and icons may break between any two characters, except around punctuation that binds.</summary>
    private static bool BreakAllowed(int prev, int cur)
    {
        bool wide = IsWide(prev) || IsWide(cur);
        return wide && !NoLineStart(cur) && !NoLineEnd(prev);
    }

    /// <summary>
    /// Sprites arrive here as -1 and count as wide.
    /// </summary>
    private static bool IsWide(int cp) => cp < 0 || (cp >= 0x2E80 && cp <= 0x9FFF) || (cp >= 0xF900 && cp <= 0xFAFF)
        || (cp >= 0xFF00 && cp <= 0xFFEF) || (cp >= 0xAC00 && cp <= 0xD7AF) || cp >= 0x20000;

    /// <summary>
    /// The range check keeps the cast from cutting a larger codepoint down: 0x20021 would turn into
    /// '!'.
    /// </summary>
    private static bool NoLineStart(int cp) => cp is >= 0 and <= 0xFFFF && "，。！？、：；）》」』】”’…%!?,.:;)".Contains((char)cp);

    private static bool NoLineEnd(int cp) => cp is >= 0 and <= 0xFFFF && "（《「『【“‘(".Contains((char)cp);
}
