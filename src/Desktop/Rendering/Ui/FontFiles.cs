namespace PawHouse.Desktop.Rendering;

/// <summary>
/// Where the UI font comes from: the first TrueType/OpenType file shipped in Assets/Fonts next to the program, else the
/// system's Droid Sans Fallback (Chinese only), else nothing and Raylib's built-in font.
/// </summary>
internal static class FontFiles
{
    public const string SystemFallback = "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf";

    public static string? Find()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts");
        if (Directory.Exists(folder))
        {
            var files = new List<string>();
            files.AddRange(Directory.GetFiles(folder, "*.ttf"));
            files.AddRange(Directory.GetFiles(folder, "*.otf"));
            files.Sort(StringComparer.Ordinal);
            if (files.Count > 0) return files[0];
        }
        return File.Exists(SystemFallback) ? SystemFallback : null;
    }
}
