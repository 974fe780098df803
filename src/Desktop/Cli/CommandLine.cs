/*
 * Turns the argument array into a LaunchOptions, or into an exit code when the program should
 * stop. Parse builds a fresh Definitions, lets System.CommandLine match the arguments against it,
 * then deals with help, then errors, and only then reads the values. Values are looked up by
 * option object, so the Definitions that parsed must also be the one that is read. Text goes only
 * to the two writers passed in.
 */
using System.CommandLine;
using System.CommandLine.Help;
using PawHouse.Desktop.Rendering.Quality;
using PawHouse.Engine;

namespace PawHouse.Desktop.Cli;

/// <summary>The program's options. Parsing never touches the data folder: a bad command line changes nothing.</summary>
public static class CommandLine
{
    /// <summary>
    /// Exit code for a command line that does not parse; help returns 0, as does a successful
    /// parse, so callers tell those two apart by whether Options is null.
    /// </summary>
    public const int UsageError = 2;

    /// <summary>Options to run with, or null with the exit code when the program should stop now (help, an error).</summary>
    public static (LaunchOptions? Options, int ExitCode) Parse(string[] args, TextWriter output, TextWriter error)
    {
        var o = new Definitions();
        // With no replacer, an argument starting with @ is kept as plain text instead of being
        // expanded from a response file.
        var parsed = o.Root.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Tested before the errors, so a request for help prints the help and ends with 0.
        if (parsed.Action is HelpAction)
        {
            parsed.Invoke(new InvocationConfiguration { Output = output, Error = error });
            return (null, 0);
        }
        if (parsed.Errors.Count > 0)
        {
            // Only the first error is reported, which keeps the message to one line.
            error.WriteLine("PawHouse: " + OneLine(parsed.Errors[0].Message));
            return (null, UsageError);
        }
        // GetValue alone gives an absent int option 0, the same as a typed "--seed 0". Where
        // absence matters, GetResult is asked first: no result gives null, or Always for Ads.
        // Scene needs no such test, since its absent value 0 is home. Screenshot and Dump become
        // full paths here, so they stay tied to the folder the program was started in.
        return (new LaunchOptions
        {
            DataDir = parsed.GetValue(o.DataDir),
            Scene = parsed.GetValue(o.Scene),
            Seed = parsed.GetResult(o.Seed) is null ? null : parsed.GetValue(o.Seed),
            Now = parsed.GetResult(o.Now) is null ? null : parsed.GetValue(o.Now),
            Ads = parsed.GetResult(o.Ads) is null ? AdFillMode.Always : parsed.GetValue(o.Ads),
            MicFile = parsed.GetValue(o.MicFile),
            ListMics = parsed.GetValue(o.ListMics),
            Mute = parsed.GetValue(o.Mute),
            ScriptPath = parsed.GetValue(o.Script),
            Frames = parsed.GetResult(o.Frames) is null ? null : parsed.GetValue(o.Frames),
            Screenshot = parsed.GetValue(o.Screenshot) is { } shot ? Path.GetFullPath(shot) : null,
            Headless = parsed.GetValue(o.Headless),
            Dump = parsed.GetValue(o.Dump) is { } d ? Path.GetFullPath(d) : null,
            Quality = parsed.GetResult(o.Quality) is null ? null : parsed.GetValue(o.Quality),
            Window = parsed.GetResult(o.Window) is null ? null : parsed.GetValue(o.Window),
        }, 0);
    }

    private static string OneLine(string message) => Echo.Of(message.ReplaceLineEndings(" ").Trim());

    private sealed class Definitions
    {
        public readonly Option<string?> DataDir = new("--data-dir") { Description = "Folder for the saved game, logs, crash reports and screenshots", HelpName = "DIR" };
        public readonly Option<int> Scene = new("--scene") { Description = "Scene to start in: 0 home, 1 runner, 2 flight, 3 driving, 4 tower, 5 boat", HelpName = "N", CustomParser = OptionValues.Scene };
        public readonly Option<int> Seed = new("--seed") { Description = "Seed for the game's dice", HelpName = "N", CustomParser = OptionValues.Seed };
        public readonly Option<DateTime> Now = new("--now") { Description = "Where the local clock starts, \"yyyy-MM-dd HH:mm:ss\"", HelpName = "TIME", CustomParser = OptionValues.Now };
        public readonly Option<AdFillMode> Ads = new("--ads") { Description = "Advert fill: always (default), never or fail", HelpName = "MODE", CustomParser = OptionValues.Ads };
        public readonly Option<string?> MicFile = new("--mic-file") { Description = "A WAV file to use as the microphone", HelpName = "F.wav" };
        public readonly Option<bool> ListMics = new("--list-mics") { Description = "List the microphones and exit" };
        public readonly Option<bool> Mute = new("--mute") { Description = "Play no sound" };
        public readonly Option<string?> Script = new("--script") { Description = "Input script to play (fixed 1/60 s frames)", HelpName = "F" };
        public readonly Option<int> Frames = new("--frames") { Description = "Run this many frames (fixed 1/60 s each), then exit", HelpName = "N", CustomParser = OptionValues.Frames };
        public readonly Option<string?> Screenshot = new("--screenshot") { Description = "Save a PNG screenshot at exit", HelpName = "F" };
        public readonly Option<bool> Headless = new("--headless") { Description = "No window: run the loop without drawing" };
        public readonly Option<string?> Dump = new("--dump") { Description = "Write a JSON state dump at exit", HelpName = "F" };
        public readonly Option<QualityTier> Quality = new("--quality") { Description = "Drawing quality for this run: auto, high, medium or low (default: the pause menu's choice, else auto)", HelpName = "TIER", CustomParser = OptionValues.Quality };
        public readonly Option<(int Width, int Height)> Window = new("--window") { Description = "Window size in pixels, WxH (default 1280x720; at least 640x360)", HelpName = "WxH", CustomParser = OptionValues.Window };
        public readonly RootCommand Root = new("PawHouse: a cartoon dog in a small house.");

        /// <summary>
        /// Root's initializer has already run and brought its built-in options with it. The loop
        /// counts down because RemoveAt shifts later entries, which a rising index would skip.
        /// </summary>
        public Definitions()
        {
            // The game has no version to show; --help stays.
            for (int i = Root.Options.Count - 1; i >= 0; i--)
                if (Root.Options[i] is VersionOption) Root.Options.RemoveAt(i);
            // A new option needs its field, an entry in this array to be recognised, and a line in
            // Parse to reach LaunchOptions.
            foreach (var option in (Option[])[DataDir, Scene, Seed, Now, Ads, MicFile, ListMics, Mute, Script, Frames, Screenshot, Headless, Dump, Quality, Window])
                Root.Options.Add(option);
        }
    }
}
