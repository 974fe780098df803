using PawHouse.Engine;
using PawHouse.TestSupport;
using PawHouse.TestSupport.Autoplay;

namespace PawHouse.EndToEnd.Flows;

/// <summary>Tests that play a mini game in this process: the game's statics are shared, so nothing else runs meanwhile.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class InProcessGameCollection
{
    public const string Name = "Mini game played in this process";
}

/// <summary>
/// Plays a mini game in this process exactly as the program will with the same scene, seed, clock and advert mode,
/// and writes down what was pressed as an input script. The autoplayers play by looking at the game (where the
/// obstacles are, where the hook swings); the program then gets only the script, frame for frame.
/// </summary>
internal sealed class ScriptRecorder : IDisposable
{
    /// <summary>The clock of every recorded run, given to the program with --now.</summary>
    public static readonly DateTime Now = new(2026, 3, 5, 10, 20, 0);

    private readonly ScriptWriter _script = new();
    private readonly int _scene, _seed;

    public ScriptRecorder(int scene, int seed)
    {
        (_scene, _seed) = (scene, seed);
        Host = new GameTestHost(Now, withTelemetry: false, seed: seed, ads: AdFillMode.Never).LoadScene(scene);
        Hands = new Hands(Host.Stepper, _script);
    }

    public GameTestHost Host { get; }
    public World World => Host.World;
    public Hands Hands { get; }
    /// <summary>The run goes on: no end panel has stopped time.</summary>
    public bool Playing => World.Time.TimeScale > 0f;

    /// <summary>Plays with <paramref name="player"/> (null: hands off) for up to <paramref name="seconds"/>, while the run goes on and until <paramref name="until"/> holds.</summary>
    public void Play(IAutoplayer? player, double seconds, Func<bool>? until = null)
    {
        for (int i = FrameStepper.FramesIn(seconds); i > 0 && Playing && !(until?.Invoke() ?? false); i--) Hands.Step(player);
        Hands.Finish();
    }

    /// <summary>The script so far, then a frame on the end panel, a dump of it and quit.</summary>
    public RecordedRun End()
    {
        Hands.Step();
        _script.Line($"dump {RecordedRun.EndDump}");
        _script.Line("quit");
        return new RecordedRun(_scene, _seed, _script.Text);
    }

    public void Dispose() => Host.Shutdown();
}
