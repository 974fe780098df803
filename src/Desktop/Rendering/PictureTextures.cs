using Raylib_cs;
using PawHouse.Engine;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// Pictures made in code, uploaded as textures once per id and version, with mipmaps so icons shrink smoothly.
/// Pictures not drawn for a while are unloaded.
/// </summary>
internal sealed unsafe class PictureTextures : IDisposable
{
    private const long UnusedFramesBeforeUnload = 600;

    private sealed class Entry
    {
        public Texture2D Texture;
        public int Version;
        public long LastUsed;
    }

    private readonly Dictionary<int, Entry> _entries = new();
    private readonly List<int> _stale = new();

    public Texture2D Get(Picture picture, long frame)
    {
        if (!_entries.TryGetValue(picture.Id, out var entry))
        {
            entry = new Entry { Texture = Load(picture), Version = picture.Version };
            _entries.Add(picture.Id, entry);
        }
        else if (entry.Version != picture.Version)
        {
            fixed (byte* p = picture.Rgba) Raylib.UpdateTexture(entry.Texture, p);
            Raylib.GenTextureMipmaps(ref entry.Texture);
            entry.Version = picture.Version;
        }
        entry.LastUsed = frame;
        return entry.Texture;
    }

    private static Texture2D Load(Picture picture)
    {
        Texture2D texture;
        fixed (byte* p = picture.Rgba)
        {
            var image = new Image
            {
                Data = p, Width = picture.Width, Height = picture.Height, Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    public void Sweep(long frame)
    {
        _stale.Clear();
        foreach (var (id, entry) in _entries)
            if (frame - entry.LastUsed > UnusedFramesBeforeUnload) _stale.Add(id);
        foreach (var id in _stale)
        {
            Raylib.UnloadTexture(_entries[id].Texture);
            _entries.Remove(id);
        }
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values) Raylib.UnloadTexture(e.Texture);
        _entries.Clear();
    }
}
