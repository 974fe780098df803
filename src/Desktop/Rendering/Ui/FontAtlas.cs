using Raylib_cs;
using PawHouse.Engine;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// The UI font. Raylib bakes only the code points it is given, so the atlas starts with ASCII and common Chinese
/// punctuation and is baked again (at a large size, mipmapped, drawn scaled) whenever a label shows a new code point.
/// </summary>
internal sealed unsafe class FontAtlas : IDisposable
{
    public const int BaseSize = 64;
    private const string StartPunctuation = "，。！？、：；“”‘’（）《》【】…—·～￥×";

    private readonly GameLog _log;
    private readonly HashSet<int> _codepoints = new();
    private readonly Dictionary<int, int> _glyphIndex = new();
    private byte[]? _fileData;
    private string _fileType = ".ttf";
    private bool _dirty = true, _ownsFont;
    private int _fallbackGlyph;

    public FontAtlas(GameLog log, string? path)
    {
        _log = log;
        for (int c = 32; c <= 126; c++) _codepoints.Add(c);
        foreach (var ch in StartPunctuation) _codepoints.Add(ch);
        if (path is null) { log.Warning("No font file found; labels use Raylib's built-in font (no Chinese)."); return; }
        try
        {
            _fileData = File.ReadAllBytes(path);
            _fileType = Path.GetExtension(path).ToLowerInvariant();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The font {path} could not be read ({e.Message}); labels use Raylib's built-in font.");
        }
    }

    public Font Font { get; private set; }
    /// <summary>Goes up each time the atlas is baked again; layouts made before are stale.</summary>
    public int Generation { get; private set; }

    /// <summary>Asks for a code point; it is baked at the next <see cref="Apply"/>.</summary>
    public void Require(int codepoint)
    {
        if (_fileData is null || codepoint < 32) return;
        if (_codepoints.Add(codepoint)) _dirty = true;
    }

    public void Apply()
    {
        if (!_dirty) return;
        _dirty = false;
        var font = _fileData is null ? Raylib.GetFontDefault() : Bake(_fileData);
        if (_ownsFont) Raylib.UnloadFont(Font);
        _ownsFont = font.Texture.Id != Raylib.GetFontDefault().Texture.Id;
        Font = font;
        _glyphIndex.Clear();
        for (int i = 0; i < font.GlyphCount; i++) _glyphIndex.TryAdd(font.Glyphs[i].Value, i);
        _fallbackGlyph = _glyphIndex.GetValueOrDefault('?');
        Generation++;
    }

    private Font Bake(byte[] data)
    {
        var codepoints = new int[_codepoints.Count];
        _codepoints.CopyTo(codepoints);
        var font = Raylib.LoadFontFromMemory(_fileType, data, BaseSize, codepoints, codepoints.Length);
        if (font.Texture.Id == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            _log.Warning("The font file did not load; labels use Raylib's built-in font.");
            _fileData = null;
            return Raylib.GetFontDefault();
        }
        var texture = font.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        font.Texture = texture;
        return font;
    }

    public int GlyphIndex(int codepoint) => _glyphIndex.TryGetValue(codepoint, out var i) ? i : _fallbackGlyph;

    /// <summary>How far the pen moves after the glyph, at <paramref name="size"/> pixels.</summary>
    public float Advance(int glyph, float size)
    {
        var info = Font.Glyphs[glyph];
        float advance = info.AdvanceX != 0 ? info.AdvanceX : Font.Recs[glyph].Width;
        return advance * size / Font.BaseSize;
    }

    public void Dispose()
    {
        if (_ownsFont) Raylib.UnloadFont(Font);
        _ownsFont = false;
    }
}
