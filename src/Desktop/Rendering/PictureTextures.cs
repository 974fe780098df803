/*
 * Looks a picture up by its id: the first request uploads it, a changed version rewrites the
 * texture in place, and each request stamps the entry with the frame.
 */
using Raylib_cs;
using PawHouse.Engine;

namespace PawHouse.Desktop.Rendering;

/// <summary>Pictures made in code, uploaded as textures once per id and version, with mipmaps so icons shrink smoothly.</summary>
internal sealed unsafe class PictureTextures : UploadCache<PictureTextures.Entry>
{
    internal sealed class Entry : Upload
    {
        public Texture2D Texture;
    }

    public Texture2D Get(Picture picture, long frame)
    {
        if (!Entries.TryGetValue(picture.Id, out var entry))
        {
            entry = new Entry { Texture = Load(picture), Version = picture.Version };
            Entries.Add(picture.Id, entry);
        }
        else if (entry.Version != picture.Version)
        {
            // The texture keeps its GPU id and size, so the new pixels must fill the same width
            // and height.
            fixed (byte* p = picture.Rgba) Raylib.UpdateTexture(entry.Texture, p);
            // The update replaces only the full-size level; without this the smaller levels would
            // still show the old picture.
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
            // The image only borrows the pinned managed array, so it must not be passed to
            // UnloadImage.
            var image = new Image
            {
                Data = p, Width = picture.Width, Height = picture.Height, Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.GenTextureMipmaps(ref texture);
        // Trilinear filtering blends between mip levels, so they have to exist first.
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    protected override void Unload(Entry upload) => Raylib.UnloadTexture(upload.Texture);
}
