/*
 * Turns labels into textured quads in two stages that share the font atlas. Require hands a
 * label's code points to the atlas, and they become drawable only after FontAtlas.Apply has run,
 * so it has to come before Draw. Draw rebuilds the cached layout when it is stale, then paints the
 * outline copies and lastly the glyphs and icons on top. One LabelLayout per label holds both the
 * record of the last scanned text and the placed items.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using PawHouse.Engine;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// Draws labels from their cached layouts: glyphs straight from the font atlas (no strings are built per frame),
/// inline icons as squares of the font size, an outline as offset copies and bold as a doubled stroke.
/// </summary>
internal sealed class LabelDrawer
{
    private static readonly Vector2[] OutlineOffsets =
    [
        new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1),
    ];

    private readonly FontAtlas _font;
    private readonly TextLayout _layout;
    private readonly PictureTextures _textures;
    /// <summary>
    /// Keys are held weakly, so a layout goes away with its label and nothing has to remove it.
    /// </summary>
    private readonly ConditionalWeakTable<UILabel, LabelLayout> _layouts = new();

    public LabelDrawer(FontAtlas font, PictureTextures textures)
    {
        _font = font;
        _textures = textures;
        _layout = new TextLayout(font);
    }

    /// <summary>Asks the atlas for every code point of a label whose text is new.</summary>
    public void Require(UILabel label)
    {
        var layout = _layouts.GetValue(label, static _ => new LabelLayout());
        // Comparing references costs the same for a text of any length; an equal text in a new
        // string is merely scanned again.
        if (ReferenceEquals(layout.ScannedText, label.Text)) return;
        var runs = label.Runs;
        for (int r = 0; r < runs.Count; r++)
        {
            var text = runs[r].Text;
            for (int i = 0; i < text.Length; i++)
            {
                int cp = text[i];
                // A valid surrogate pair becomes one code point, and ++i skips its second half:
                // D83D DC36 is asked for as 1F436. An unpaired half is passed on as it is.
                if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) cp = char.ConvertToUtf32(text[i], text[++i]);
                _font.Require(cp);
            }
        }
        // Set after the scan, so a scan that throws is repeated on the next call.
        layout.ScannedText = label.Text;
    }

    public void Draw(UILabel label, World world, in UiSpace space, long frame)
    {
        var tint = label.DrawColor;
        if (tint.A <= 0f || label.Text.Length == 0) return;
        var layout = _layouts.GetValue(label, static _ => new LabelLayout());
        // The generation is part of the test because a new bake can renumber glyphs, and the
        // layout stores glyph indexes.
        if (!layout.IsCurrent(label, _font.Generation)) _layout.Build(label, layout);

        var rect = label.Rect;
        var origin = space.ToWindow(new Vector2(rect.CanvasRect.X, rect.CanvasRect.Y));
        // Converts label units to window pixels. Positions use both axes, but the glyph size
        // follows the vertical scale alone.
        var scale = rect.CanvasScale * space.Scale;
        float size = label.FontSize * scale.Y;
        if (label.Outline is { } outline)
        {
            // The outline reaches 7% of the font size and at least one pixel: 2.8 at size 40, 1 at
            // size 10.
            float r = MathF.Max(1f, size * 0.07f);
            var color = RayConvert.ToRay(outline * new Engine.Color(1, 1, 1, tint.A));
            // Eight shifted copies are drawn before the text itself, which then covers their
            // middle and leaves just the rim showing.
            foreach (var o in OutlineOffsets) DrawGlyphs(layout, origin + o * r, scale, size, color, label.Bold);
        }
        DrawItems(layout, world, origin, scale, size, tint, label.Bold, frame);
    }

    private void DrawGlyphs(LabelLayout layout, Vector2 origin, Vector2 scale, float size, Raylib_cs.Color color, bool bold)
    {
        var items = layout.Items;
        for (int i = 0; i < items.Count; i++)
        {
            var it = items[i];
            // Icons have a negative glyph index and get no outline.
            if (it.Glyph < 0 || it.IsSpace) continue;
            var pen = origin + new Vector2(it.X, it.Y) * scale;
            DrawGlyph(it.Glyph, pen, size, color, bold);
        }
    }

    private void DrawItems(LabelLayout layout, World world, Vector2 origin, Vector2 scale, float size, Engine.Color tint, bool bold, long frame)
    {
        var items = layout.Items;
        var icons = world.Ui.InlineSprites;
        for (int i = 0; i < items.Count; i++)
        {
            var it = items[i];
            if (it.IsSpace) continue;
            var pen = origin + new Vector2(it.X, it.Y) * scale;
            if (it.Glyph >= 0)
            {
                // A glyph with its own colour ignores the label's hue but still fades with it:
                // alpha 0.5 under a label alpha of 0.5 gives 0.25.
                var color = it.HasColor ? it.Color.WithAlpha(it.Color.A * tint.A) : tint;
                DrawGlyph(it.Glyph, pen, size, RayConvert.ToRay(color), bold);
            }
            else if (icons.TryGetValue(it.Sprite, out var picture))
            {
                var texture = _textures.Get(picture, frame);
                // IconAdvance is in font sizes while the icon is one font size wide, so half the
                // surplus goes on each side. An advance of 1.2 at size 40 would give 4 pixels.
                float inset = (TextLayout.IconAdvance - 1f) / 2f * size;
                var dest = new Rectangle(pen.X + inset, pen.Y, size, size);
                var source = new Rectangle(0, 0, picture.Width, picture.Height);
                // White leaves the picture's colours unchanged, so of the label's colour only the
                // alpha reaches an icon.
                Raylib.DrawTexturePro(texture, source, dest, Vector2.Zero, 0f, RayConvert.ToRay(Engine.Color.White.WithAlpha(tint.A)));
            }
        }
    }

    private unsafe void DrawGlyph(int glyph, Vector2 pen, float size, Raylib_cs.Color color, bool bold)
    {
        var font = _font.Font;
        var rec = font.Recs[glyph];
        var info = font.Glyphs[glyph];
        // Atlas pixels to window pixels: a 64-pixel atlas drawn at size 32 gives 0.5.
        float k = size / font.BaseSize, pad = font.GlyphPadding;
        // The glyph's rectangle leaves out the padding around it. Taking the padding in keeps soft
        // edges from being cut off when the glyph is scaled.
        var source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
        // Moving back by the same padding keeps the glyph itself in place: a padding of 4 at k =
        // 0.5 starts the quad 2 pixels earlier.
        var dest = new Rectangle(pen.X + (info.OffsetX - pad) * k, pen.Y + (info.OffsetY - pad) * k, source.Width * k, source.Height * k);
        Raylib.DrawTexturePro(font.Texture, source, dest, Vector2.Zero, 0f, color);
        if (!bold) return;
        // Bold repeats the glyph slightly to the right, by 1.4 pixels at size 40 and never less
        // than half a pixel.
        dest.X += MathF.Max(0.5f, size * 0.035f);
        Raylib.DrawTexturePro(font.Texture, source, dest, Vector2.Zero, 0f, color);
    }
}
