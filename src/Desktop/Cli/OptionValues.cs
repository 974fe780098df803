/*
 * Turns the text of command-line options into typed values through System.CommandLine's
 * ArgumentResult. Each parser reads its text through Single and, when the text does not fit, adds
 * an error to the result and still returns an ordinary value. That value can also be a legal one,
 * such as scene 0, so only the recorded error tells failure from success. The whole-number options
 * share IntIn, while Window checks each side through Side.
 */
using System.CommandLine.Parsing;
using System.Globalization;
using PawHouse.Desktop.Rendering.Quality;
using PawHouse.Engine;

namespace PawHouse.Desktop.Cli;

/// <summary>Parsers for option values that say in one line what is wrong with a value.</summary>
internal static class OptionValues
{
    public static int Scene(ArgumentResult r) => IntIn(r, 0, 5, "a scene build index (0-5)");

    public static int Seed(ArgumentResult r) => IntIn(r, int.MinValue, int.MaxValue, "a whole number");

    public static int Frames(ArgumentResult r) => IntIn(r, 0, MaxFrames, $"a frame count (0 to {MaxFrames})");

    /// <summary>Ten million frames are close to two days of play: a count past that is a slip, not a test.</summary>
    public const int MaxFrames = 10_000_000;
    public const int FirstYear = 2000, LastYear = 2100;

    public static DateTime Now(ArgumentResult r)
    {
        var text = Single(r);
        // Both end years count: a time in 2100 passes, one in 2101 gets the error.
        if (StoredTime.TryParseDateTime(text, out var t) && t.Year is >= FirstYear and <= LastYear) return t;
        r.AddError($"--now: '{Echo.Of(text)}' is not a time of the form \"yyyy-MM-dd HH:mm:ss\" in the years {FirstYear}–{LastYear}");
        return default;
    }

    public static AdFillMode Ads(ArgumentResult r)
    {
        var text = Single(r);
        // The match is exact and case-sensitive, so "Always" is refused.
        switch (text)
        {
            case "always": return AdFillMode.Always;
            case "never": return AdFillMode.Never;
            case "fail": return AdFillMode.Fail;
        }
        r.AddError($"--ads: '{Echo.Of(text)}' is not one of always, never, fail");
        return AdFillMode.Always;
    }

    public const int MaxWindowSide = 8192;

    /// <summary>"WxH" in pixels, from the smallest window the game lays out for up to what a GPU surely draws.</summary>
    public static (int Width, int Height) Window(ArgumentResult r)
    {
        var text = Single(r);
        // "1280x720" gives two parts; "1280" gives one and "1x2x3" three, and both fail the length
        // check below.
        var parts = text.Split('x', 'X', '×');
        if (parts.Length == 2 && Side(parts[0], MinWindowWidth) is { } w && Side(parts[1], MinWindowHeight) is { } h) return (w, h);
        r.AddError($"--window: '{Echo.Of(text)}' is not a size WxH from {MinWindowWidth}x{MinWindowHeight} to {MaxWindowSide}x{MaxWindowSide}");
        return default;
    }

    private const int MinWindowWidth = PawHouse.Desktop.Window.DesktopWindow.MinWidth, MinWindowHeight = PawHouse.Desktop.Window.DesktopWindow.MinHeight;

    /// <summary>
    /// NumberStyles.None takes digits only, so signs and spaces fail, as does a number too big for
    /// int. Null makes the caller's pattern fail.
    /// </summary>
    private static int? Side(string text, int min) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var v) && v >= min && v <= MaxWindowSide ? v : null;

    public static QualityTier Quality(ArgumentResult r)
    {
        var text = Single(r);
        if (QualityTiers.TryParse(text, out var tier)) return tier;
        r.AddError($"--quality: '{text}' is not one of auto, high, medium, low");
        return QualityTier.Auto;
    }

    /// <summary>
    /// Bounds are inclusive. "-5" parses but falls outside 0 to 5 for a scene; text beyond int's
    /// range already fails in TryParse, which is Seed's only limit on size.
    /// </summary>
    private static int IntIn(ArgumentResult r, int min, int max, string what)
    {
        var text = Single(r);
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v) && v >= min && v <= max) return v;
        r.AddError($"{OptionName(r)}: '{Echo.Of(text)}' is not {what}");
        return 0;
    }

    /// <summary>
    /// Without a token the text is "", so callers need no null check.
    /// </summary>
    private static string Single(ArgumentResult r) => r.Tokens.Count > 0 ? r.Tokens[0].Value : "";

    private static string OptionName(ArgumentResult r) => (r.Parent as OptionResult)?.Option.Name ?? "value";
}
