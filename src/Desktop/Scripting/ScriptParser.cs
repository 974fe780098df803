/*
 * Turns script text into a list of commands and stops at the first error. Parse takes the text
 * line by line: Words splits a line, then Command looks up the first word, checks the number of
 * arguments and converts them with the small helpers below it. Those report bad input as a
 * FormatException without a position, and Parse rethrows it as a ScriptException with file and
 * line. Whether a UI object exists is not checked here.
 */
using System.Globalization;
using System.Numerics;
using PawHouse.Desktop.Cli;
using PawHouse.Engine;

namespace PawHouse.Desktop.Scripting;

/// <summary>
/// Reads an input script: one command a line, '#' starts a comment, names may be "quoted". A value a run could not
/// get through (a wait of more than a day, more than ten million frames) is an error, like one that is not a number.
/// </summary>
public static class ScriptParser
{
    public const float MaxSeconds = 24 * 60 * 60;
    public const int MaxFrames = 10_000_000;

    /// <summary>
    /// Usage is both the text of the error message and the source of the argument count, so it
    /// needs exactly one space between arguments: "FROM TO S" means three. Command names are
    /// case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, (ScriptOp Op, string Usage)> Commands = new(StringComparer.Ordinal)
    {
        ["wait"] = (ScriptOp.Wait, "S"), ["frames"] = (ScriptOp.Frames, "N"),
        ["move"] = (ScriptOp.Move, "X Y"), ["press"] = (ScriptOp.Press, "X Y"), ["release"] = (ScriptOp.Release, "X Y"),
        ["click"] = (ScriptOp.Click, "X Y"), ["drag"] = (ScriptOp.Drag, "X1 Y1 X2 Y2 S"),
        ["click-ui"] = (ScriptOp.ClickUi, "NAME"), ["press-ui"] = (ScriptOp.PressUi, "NAME"),
        ["release-ui"] = (ScriptOp.ReleaseUi, "NAME"), ["move-ui"] = (ScriptOp.MoveUi, "NAME"),
        ["drag-ui"] = (ScriptOp.DragUi, "FROM TO S"),
        ["key"] = (ScriptOp.Key, "NAME"), ["key-down"] = (ScriptOp.KeyDown, "NAME"), ["key-up"] = (ScriptOp.KeyUp, "NAME"),
        ["screenshot"] = (ScriptOp.Screenshot, "FILE"), ["dump"] = (ScriptOp.Dump, "FILE"), ["quit"] = (ScriptOp.Quit, ""),
    };

    public static IReadOnlyList<ScriptCommand> Parse(string fileName, string text)
    {
        var result = new List<ScriptCommand>();
        // Blank and comment lines stay in the array, so i + 1 is the line number in the file.
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var words = Words(lines[i], fileName, i + 1);
            if (words.Count == 0) continue;
            try { result.Add(Command(i + 1, words)); }
            catch (FormatException e) { throw new ScriptException($"{Echo.Of(fileName)}:{i + 1}: {e.Message}"); }
        }
        return result;
    }

    private static ScriptCommand Command(int line, List<string> w)
    {
        if (!Commands.TryGetValue(w[0], out var known)) throw new FormatException($"unknown command '{Echo.Of(w[0])}'");
        // Splitting an empty string gives one empty element, so a command without arguments needs
        // its own case.
        int wanted = known.Usage.Length == 0 ? 0 : known.Usage.Split(' ').Length;
        if (w.Count - 1 != wanted)
            throw new FormatException(wanted == 0 ? $"'{w[0]}' takes nothing after it" : $"'{w[0]}' needs {known.Usage}");
        var c = new ScriptCommand(line, known.Op);
        // The count check above makes these indexes valid. The last arm takes w[1] as a UI name or
        // file, so a new command without arguments needs an arm of its own, as Quit has.
        return known.Op switch
        {
            ScriptOp.Wait => c with { Seconds = Seconds(w[1]) },
            ScriptOp.Frames => c with { Count = Count(w[1]) },
            ScriptOp.Move or ScriptOp.Press or ScriptOp.Release or ScriptOp.Click => c with { From = Point(w[1], w[2]) },
            ScriptOp.Drag => c with { From = Point(w[1], w[2]), To = Point(w[3], w[4]), Seconds = Seconds(w[5]) },
            ScriptOp.DragUi => c with { Name = w[1], ToName = w[2], Seconds = Seconds(w[3]) },
            ScriptOp.Key or ScriptOp.KeyDown or ScriptOp.KeyUp => c with { Key = KeyNamed(w[1]) },
            ScriptOp.Quit => c,
            _ => c with { Name = w[1] },
        };
    }

    /// <summary>
    /// The invariant culture makes "1.5" read the same on every system. Exponents such as "1e3"
    /// pass; "NaN" and infinities parse too, so IsFinite has to turn them away.
    /// </summary>
    private static float Number(string s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)
            ? v : throw new FormatException($"'{Echo.Of(s)}' is not a number");

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));

    private static float Seconds(string s) =>
        Number(s) is var v && v >= 0 && v <= MaxSeconds ? v
            : throw new FormatException($"'{Echo.Of(s)}' is not a duration (seconds, 0 to {MaxSeconds:0}, a day)");

    /// <summary>
    /// NumberStyles.None takes digits only, so "-1", "+5" and "1.5" fail and n cannot be negative.
    /// A number too large for an int fails the same way.
    /// </summary>
    private static int Count(string s) =>
        int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n <= MaxFrames ? n
            : throw new FormatException($"'{Echo.Of(s)}' is not a frame count (0 to {MaxFrames})");

    /// <summary>
    /// Names are compared one by one, ignoring case, because Enum.TryParse would also accept bare
    /// numbers. The key list in the message is fixed text and has to be kept in step with the enum.
    /// </summary>
    private static Key KeyNamed(string name)
    {
        foreach (var k in Enum.GetValues<Key>())
            if (string.Equals(k.ToString(), name, StringComparison.OrdinalIgnoreCase)) return k;
        throw new FormatException($"unknown key '{Echo.Of(name)}' (SPACE, LEFT, RIGHT, UP, DOWN, A, D, F, S, W, ENTER, ESCAPE, F11, F12, E, Q, R, DIGIT1 … DIGIT8)");
    }

    /// <summary>Splits a line into words, dropping the comment; "double quotes" keep spaces inside one word.</summary>
    private static List<string> Words(string line, string fileName, int number)
    {
        var words = new List<string>();
        int i = 0;
        while (i < line.Length)
        {
            char ch = line[i];
            if (ch == '#') break;
            if (char.IsWhiteSpace(ch)) { i++; continue; }
            if (ch == '"')
            {
                // There is no escape for a quote inside quotes. A '#' in between is kept, and ""
                // gives an empty word that still counts as an argument.
                int end = line.IndexOf('"', i + 1);
                if (end < 0) throw new ScriptException($"{Echo.Of(fileName)}:{number}: a quote is not closed");
                words.Add(line[(i + 1)..end]);
                i = end + 1;
                continue;
            }
            // A '#' ends a word even without a space before it: "wait 1#x" gives "wait" and "1". A
            // quote inside a word is an ordinary character, so a"b c" becomes two words.
            int start = i;
            while (i < line.Length && !char.IsWhiteSpace(line[i]) && line[i] != '#') i++;
            words.Add(line[start..i]);
        }
        return words;
    }
}
