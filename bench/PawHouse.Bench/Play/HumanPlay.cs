using System.Diagnostics;
using System.Globalization;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Driving;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.TestSupport;
using PawHouse.TestSupport.Autoplay;

namespace PawHouse.Bench.Play;

/// <summary>
/// How long a person's runs last: each mini game played by its autoplayer with a person's lag (a seeded 0–100 ms
/// before each action) over a number of seeds, from the scene's load to its end panel. Seed n deals the game's dice
/// and the lag alike. One child process per game, run side by side; each plays its seeds one after another, since
/// the game's statics are the process's.
/// </summary>
public static class HumanPlay
{
    public const string ChildMode = "human-one";
    public const double LagSeconds = 0.1;
    /// <summary>A run still going after this long is cut off and counted at this length.</summary>
    public const double CapSeconds = 600;

    private static readonly DateTime StartTime = new(2026, 1, 5, 10, 0, 0);

    public static void Run(int[] scenes, int seeds)
    {
        Console.WriteLine($"# {seeds} seeds a game, 0–{LagSeconds * 1000:F0} ms lag before each action, runs cut off at {CapSeconds:F0} s");
        Console.WriteLine("scene | policy | median run (s) | runs (s), sorted | median score | scores, sorted | median distance (m)");
        var children = scenes.Where(s => s != 0)
            .SelectMany(s => Enumerable.Range(0, PlayPolicies.People(s).Count).Select(person => (Scene: s, Person: person)))
            .Select(p => Process.Start(ChildProcess.Of(ChildMode, Arg(p.Scene), Arg(p.Person), Arg(seeds)))!).ToList();
        foreach (var child in children)
        {
            Console.WriteLine(child.StandardOutput.ReadToEnd().TrimEnd());
            child.WaitForExit();
        }
    }

    private static string Arg(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The child's side: one game and one player over every seed.</summary>
    public static void RunOne(int scene, int person, int seeds)
    {
        var lengths = new List<double>();
        var scores = new List<double>();
        var distances = new List<double>();
        string policy = "";
        for (int seed = 1; seed <= seeds; seed++)
        {
            var run = PlayOnce(scene, PlayPolicies.People(scene)[person](), seed);
            lengths.Add(run.Seconds);
            scores.Add(run.Score);
            if (run.Distance is { } d) distances.Add(d);
            policy = run.Policy;
        }
        string Sorted(List<double> v, string f) => string.Join(" ", v.Order().Select(x => x.ToString(f, CultureInfo.InvariantCulture)));
        string distance = distances.Count > 0 ? Stats.Median(distances).ToString("F0", CultureInfo.InvariantCulture) : "–";
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{scene} | {policy} | {Stats.Median(lengths):F1} | {Sorted(lengths, "F0")} | {Stats.Median(scores):F0} | {Sorted(scores, "F0")} | {distance}"));
    }

    private static (double Seconds, int Score, double? Distance, string Policy) PlayOnce(int scene, IAutoplayer policy, int seed)
    {
        var host = new GameTestHost(StartTime, withTelemetry: false, seed: seed).LoadScene(scene);
        var hands = new Hands(host.Stepper, reaction: new Reaction(seed, LagSeconds));
        var car = host.World.FindComponent<TavoRiding>()?.Transform;
        float startX = car?.Position.X ?? 0f;
        int frames = FrameStepper.FramesIn(CapSeconds), frame = 0;
        while (frame < frames && !Ended())
        {
            hands.Step(policy);
            frame++;
        }
        var result = (frame * (double)FrameStepper.FrameSeconds, Score.ScoreValue, car is null ? (double?)null : startX - car.Position.X,
            $"{policy.Description}, with a 0–{LagSeconds * 1000:F0} ms lag");
        host.Shutdown();
        return result;
    }

    private static bool Ended() => MiniGame.instance is { IsRemoved: false } game && game._endPanel.ActiveSelf;
}
