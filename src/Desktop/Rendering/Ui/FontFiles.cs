namespace PawHouse.Desktop.Rendering;

/// <summary>What the labels are drawn with, and what the player is told about it.</summary>
/// <param name="Path">The font file; null when no usable one was found (then <paramref name="Refusal"/> says why).</param>
/// <param name="Warning">Set when the bundled font could not be used and an installed one stands in.</param>
/// <param name="Refusal">Set when no font draws the counters and the texts: the game does not start.</param>
internal sealed record FontChoice(string? Path, string? Warning, string? Refusal);

/// <summary>
/// Where the UI font comes from: the font shipped in Assets/Fonts next to the program. When it is missing or unreadable
/// an installed font stands in, but only one that draws digits (the coin and crystal counters) and Chinese (every text);
/// with none of those the game refuses to start rather than show empty counters.
/// </summary>
internal static class FontFiles
{
    public const string BundledName = "PawHouseSans-Bold.ttf";
    /// <summary>Characters every font in use must have: the counters' digits and a sample of the texts' Chinese.</summary>
    public const string Needed = "0123456789+×狗饿了商店金币关闭继续";

    private static readonly string[] SystemFolders = ["/usr/share/fonts", "/usr/local/share/fonts"];
    private static readonly Lazy<FontChoice> CurrentChoice = new(() => Choose(BundledPath, InstalledFonts()));

    public static string BundledPath => System.IO.Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts", BundledName);

    /// <summary>This run's font, looked for once.</summary>
    public static FontChoice Current => CurrentChoice.Value;

    public static FontChoice Choose(string bundled, IEnumerable<string> installed)
    {
        var why = Unusable(bundled);
        if (why is null) return new FontChoice(bundled, null, null);
        foreach (var candidate in installed)
            if (Unusable(candidate) is null)
                return new FontChoice(candidate, $"The bundled font {bundled} {why}; labels use {candidate} instead.", null);
        return new FontChoice(null, null,
            $"the bundled font {bundled} {why}, and no installed font draws both digits and Chinese: reinstall PawHouse");
    }

    /// <summary>Null when the file is a font with every needed character; else what is wrong with it.</summary>
    private static string? Unusable(string path)
    {
        if (!File.Exists(path)) return "is missing";
        try { return FontCoverage.Covers(path, Needed) ? null : "lacks digits or Chinese"; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return $"cannot be read ({e.Message})";
        }
    }

    /// <summary>Single-font files under the usual font folders and the user's own, in name order.</summary>
    private static IEnumerable<string> InstalledFonts()
    {
        var folders = new List<string>(SystemFolders);
        if (Environment.GetEnvironmentVariable("HOME") is { Length: > 0 } home)
        {
            folders.Add(System.IO.Path.Combine(home, ".local", "share", "fonts"));
            folders.Add(System.IO.Path.Combine(home, ".fonts"));
        }
        var files = new List<string>();
        var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true, MatchCasing = MatchCasing.CaseInsensitive };
        foreach (var folder in folders)
        {
            if (!Directory.Exists(folder)) continue;
            files.AddRange(Directory.EnumerateFiles(folder, "*.ttf", options));
            files.AddRange(Directory.EnumerateFiles(folder, "*.otf", options));
        }
        files.Sort(StringComparer.Ordinal);
        return files;
    }
}
