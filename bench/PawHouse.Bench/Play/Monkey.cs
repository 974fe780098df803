/*
 * Plays the whole game with random input for a set wall-clock time, then judges the run by what it
 * left behind. Run starts a session on a fresh temporary data folder and gives the run loop
 * Play.Frames as its input. Frames is a lazy sequence: each step sets pointer or keys and yields,
 * so the loop can run a frame before the next change. When time is up it asks the host to quit,
 * and Run then checks exit code, reported errors, log and crash folder. The seed fixes the dice
 * but not the timing, so one seed can still give different runs.
 */
using System.Diagnostics;
using System.Numerics;
using PawHouse.Desktop.Cli;
using PawHouse.Desktop.Hosting;
using PawHouse.Desktop.Scripting;
using PawHouse.Engine;

namespace PawHouse.Bench.Play;

/// <summary>
/// The real program's whole run (its data folder, log, crash reports, pause menu and screens) played by a monkey for a
/// stretch of wall-clock time: clicks on whatever UI is visible at that moment, clicks and drags anywhere, key taps and
/// holds, pauses, and a turn in every scene in a row. It reports what it did, and the exceptions and crash reports the
/// run left; any of those fails it.
/// </summary>
public static class Monkey
{
    public const string WindowFlag = "--window";
    /// <summary>The pause menu's quit would end the run: no press or release lands on it (nor on its label).</summary>
    private const string Quit = "PauseQuit";

    /// <summary>
    /// Returns 0 for a clean run and 1 otherwise, ready to serve as the process's exit code.
    /// </summary>
    public static int Run(string[] args)
    {
        double minutes = Number(args, "--minutes=", 10);
        // Without a given seed the tick count's low 16 bits serve (0 to 65535); the seed is
        // printed so it can be passed again.
        int seed = (int)Number(args, "--seed=", Environment.TickCount & 0xFFFF);
        bool window = args.Contains(WindowFlag);
        var data = Directory.CreateTempSubdirectory("pawhouse-monkey-").FullName;
        Console.WriteLine($"# monkey: {minutes} min, seed {seed}, {(window ? "window" : "headless")}, data folder {data}");
        // The frame limit is out of reach on purpose: the monkey's own clock ends the run.
        var options = new LaunchOptions
        {
            DataDir = data, Seed = seed, Now = new DateTime(2026, 3, 5, 10, 20, 0), Mute = true,
            Headless = !window, Frames = int.MaxValue, Ads = AdFillMode.Always,
        };

        var play = new Play(seed, TimeSpan.FromMinutes(minutes));
        int errors = 0, exit;
        // The block's end disposes screen, session and signals, so logs and crash reports are read
        // only after the session has closed.
        using (var signals = new ShutdownSignals())
        using (var session = GameSession.Start(options))
        {
            // Subscribed before InstallGame, so an error reported during the install counts too.
            session.World.ErrorReported += (e, where) => { errors++; Console.WriteLine($"! {where}: {e.GetType().Name}: {e.Message}"); };
            session.InstallGame();
            using var screen = Screens.Open(options, session.Log);
            exit = new RunLoop(session, screen, options, null, signals) { InputPlayer = play.Frames }.Run();
        }

        int crashes = Directory.GetFiles(Path.Combine(data, "crashes")).Length;
        // Matches the log's wording: if those phrases change there, this count silently drops to
        // zero.
        var thrown = Directory.GetFiles(Path.Combine(data, "logs")).SelectMany(File.ReadLines)
            .Where(l => l.Contains(" threw in ", StringComparison.Ordinal) || l.Contains("Unhandled", StringComparison.Ordinal)).ToList();
        play.Report();
        Console.WriteLine($"exit code {exit}; exceptions reported {errors}; exception lines in the log {thrown.Count}; crash reports {crashes}");
        foreach (var line in thrown.Take(10)) Console.WriteLine("  " + line);
        bool clean = exit == 0 && errors == 0 && thrown.Count == 0 && crashes == 0;
        Console.WriteLine(clean ? "monkey: clean" : "monkey: FAILED");
        // A failed run keeps its folder, whose path was printed at the start, for looking into.
        if (clean) Directory.Delete(data, recursive: true);
        return clean ? 0 : 1;
    }

    /// <summary>
    /// The first matching argument wins: "--seed=42" gives 42. Text that is not a number throws.
    /// </summary>
    private static double Number(string[] args, string prefix, double fallback) =>
        args.FirstOrDefault(a => a.StartsWith(prefix, StringComparison.Ordinal)) is { } a ? double.Parse(a[prefix.Length..]) : fallback;

    private sealed class Play(int seed, TimeSpan length)
    {
        private static readonly Key[] Keys = Enum.GetValues<Key>();
        private readonly Random _dice = new(seed);
        private readonly List<SceneObject> _visible = new();
        private readonly Dictionary<int, long> _framesIn = new();
        private readonly HashSet<string> _namesClicked = new();
        private long _frames, _clicks, _drags, _taps, _holds, _loads;
        private readonly Stopwatch _clock = new();

        /// <summary>A turn in each scene in a row, each of a random length around this.</summary>
        private static readonly TimeSpan SceneTurn = TimeSpan.FromSeconds(25);

        public IEnumerable<int> Frames(FrameStepper stepper, IScriptHost host)
        {
            var world = stepper.World;
            var input = stepper.Input;
            // Starts at the first frame asked for, so session start-up does not use up the playing
            // time.
            _clock.Start();
            var nextScene = SceneTurn;
            int scene = 0;
            // Time and scene turns are checked only between actions, so an action always finishes
            // and releases what it pressed.
            while (_clock.Elapsed < length)
            {
                if (_clock.Elapsed >= nextScene)
                {
                    // Follows its own counter, not the active scene: if clicks led home from scene
                    // 2, the next turn still loads 3. After 5 comes 0.
                    scene = (scene + 1) % 6;
                    world.LoadScene(scene);
                    _loads++;
                    // Gives 12.5 to 37.5 s; only the first turn is exactly 25 s.
                    nextScene = _clock.Elapsed + SceneTurn * (0.5 + _dice.NextDouble());
                }
                foreach (var f in Action(world, input)) { Count(world); yield return f; }
            }
            input.PointerHeld = false;
            host.Quit();
        }

        private void Count(World world)
        {
            _frames++;
            _framesIn[world.ActiveSceneIndex] = _framesIn.GetValueOrDefault(world.ActiveSceneIndex) + 1;
        }

        /// <summary>
        /// One roll of 0 to 99 picks the action, and a branch that cannot act falls through to the
        /// next. A roll of 20 with no UI visible becomes a click anywhere; if that point is on the
        /// quit button, a drag is tried, then a key tap.
        /// </summary>
        private IEnumerable<int> Action(World world, InputDriver input)
        {
            int roll = _dice.Next(100);
            if (roll < 40 && VisibleTarget(world) is { } target && !OnQuit(world, Center(target)))
            {
                _clicks++;
                _namesClicked.Add(target.Name);
                foreach (var f in Click(input, Center(target))) yield return f;
            }
            else if (roll < 55 && AnyPoint() is var point && !OnQuit(world, point))
            {
                _clicks++;
                foreach (var f in Click(input, point)) yield return f;
            }
            else if (roll < 70 && DragEnds(world) is var (from, to) && !OnQuit(world, from) && !OnQuit(world, to))
            {
                _drags++;
                int frames = _dice.Next(3, 60);
                input.Pointer = from;
                input.PointerHeld = true;
                yield return 0;
                // The last step has i equal to frames, so the pointer is exactly on the end point
                // before the release.
                for (int i = 1; i <= frames; i++)
                {
                    input.Pointer = Vector2.Lerp(from, to, (float)i / frames);
                    yield return 0;
                }
                input.PointerHeld = false;
                yield return 0;
            }
            else if (roll < 85)
            {
                _taps++;
                var key = Keys[_dice.Next(Keys.Length)];
                input.SetKey(key, true);
                yield return 0;
                input.SetKey(key, false);
                yield return 0;
            }
            else if (roll < 93)
            {
                _holds++;
                var key = Keys[_dice.Next(Keys.Length)];
                input.SetKey(key, true);
                for (int i = _dice.Next(5, 90); i > 0; i--) yield return 0;
                input.SetKey(key, false);
                yield return 0;
            }
            else
            {
                for (int i = _dice.Next(1, 120); i > 0; i--) yield return 0;
            }
        }

        /// <summary>
        /// Press and release need a yield between them, or the game would never see the pointer
        /// down.
        /// </summary>
        private IEnumerable<int> Click(InputDriver input, Vector2 at)
        {
            input.Pointer = at;
            input.PointerHeld = true;
            yield return 0;
            input.PointerHeld = false;
            yield return 0;
        }

        private SceneObject? VisibleTarget(World world)
        {
            _visible.Clear();
            world.Ui.VisibleObjects(_visible);
            return _visible.Count == 0 ? null : _visible[_dice.Next(_visible.Count)];
        }

        /// <summary>
        /// The end is a UI object about half the time, and may be the start object itself, which
        /// makes a long press.
        /// </summary>
        private (Vector2 From, Vector2 To) DragEnds(World world)
        {
            var from = VisibleTarget(world) is { } a ? Center(a) : AnyPoint();
            var to = _dice.Next(2) == 0 && VisibleTarget(world) is { } b ? Center(b) : AnyPoint();
            return (from, to);
        }

        /// <summary>
        /// False while the quit button is not visible.
        /// </summary>
        private static bool OnQuit(World world, Vector2 at) =>
            world.Ui.FindVisible(Quit)?.GetComponent<UIRect>() is { } quit && quit.CanvasRect.Contains(at);

        private static Vector2 Center(SceneObject o) => o.GetComponent<UIRect>()!.CanvasRect.Center;

        /// <summary>
        /// In canvas units, the same space as CanvasRect, so OnQuit can test the point directly.
        /// </summary>
        private Vector2 AnyPoint() => new(_dice.NextSingle() * Canvas.ReferenceSize.X, _dice.NextSingle() * Canvas.ReferenceSize.Y);

        public void Report()
        {
            // Game time assumes 60 frames a second: 3600 frames read as 60 s.
            Console.WriteLine($"{_clock.Elapsed.TotalMinutes:F1} min of wall clock, {_frames} frames ({_frames / 60.0:F0} s of game time), {_loads} scene loads");
            Console.WriteLine("frames per scene: " + string.Join(", ", _framesIn.OrderBy(p => p.Key).Select(p => $"{p.Key}: {p.Value}")));
            Console.WriteLine($"clicks {_clicks} ({_namesClicked.Count} different UI names), drags {_drags}, key taps {_taps}, key holds {_holds}");
        }
    }
}
