/*
 * Scans the C# sources of three source folders for non-ASCII characters between quotes, then asks
 * the font coverage check about each distinct one. It reads source text, not built assemblies, so
 * the test needs the repository on disk where it was compiled.
 */
using PawHouse.Desktop.Rendering;

namespace PawHouse.Desktop.Tests.Rendering;

/// <summary>The bundled font is cut down to the characters the game can show; a text added later must still draw.</summary>
public sealed class FontCoverageTests
{
    /// <summary>
    /// The compiler fills in this source file's path; three levels up from its folder is the
    /// repository root.
    /// </summary>
    private static string Repo([System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", ".."));

    /// <summary>Every character outside ASCII in the text literals of the game and the program.</summary>
    private static IEnumerable<(string File, char Char)> QuotedCharacters()
    {
        foreach (var folder in new[] { "src/Game", "src/Desktop", "src/Engine" })
            foreach (var file in Directory.EnumerateFiles(Path.Combine(Repo(), folder), "*.cs", SearchOption.AllDirectories))
            {
                if (file.Contains("/obj/", StringComparison.Ordinal)) continue;
                foreach (var line in File.ReadLines(file))
                {
                    var code = line.TrimStart();
                    if (code.StartsWith("//", StringComparison.Ordinal)) continue;
                    // Odd pieces lie between quotes: a "b" c splits into a, b and c, and only
                    // piece 1 is read.
                    var parts = code.Split('"');
                    for (int i = 1; i < parts.Length; i += 2)
                        foreach (var c in parts[i])
                            if (c > 126 && !char.IsSurrogate(c)) yield return (Path.GetRelativePath(Repo(), file), c);
                }
            }
    }

    [Fact]
    public void The_bundled_font_draws_every_character_the_code_quotes()
    {
        var font = Path.Combine(Repo(), "src", "Desktop", "Assets", "Fonts", FontFiles.BundledName);
        var quoted = QuotedCharacters().DistinctBy(q => q.Char).ToList();
        // Guards against a scan that finds nothing, which would leave the missing list empty and
        // pass.
        Assert.Contains(quoted, q => q.Char == '金');
        var missing = quoted.Where(q => !FontCoverage.Covers(font, q.Char.ToString())).ToList();
        Assert.True(missing.Count == 0, "not in the font: " + string.Join(", ", missing.Select(m => $"{m.Char} ({m.File})")));
    }
}
