using Raylib_cs;

namespace PawHouse.Desktop.Window;

/// <summary>Saves a render texture as a PNG at a chosen path (Raylib's own screenshot call drops the folder).</summary>
internal static class ScreenCapture
{
    public static void SavePng(RenderTexture2D target, string path)
    {
        var full = Path.GetFullPath(path);
        if (Path.GetDirectoryName(full) is { Length: > 0 } dir) Directory.CreateDirectory(dir);
        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            Raylib.ImageFlipVertical(ref image);
            if (!Raylib.ExportImage(image, full)) throw new IOException($"The screenshot {full} could not be written.");
        }
        finally { Raylib.UnloadImage(image); }
    }
}
