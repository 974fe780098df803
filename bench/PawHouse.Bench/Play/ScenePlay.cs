using PawHouse.Engine;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.TestSupport;
using PawHouse.TestSupport.Autoplay;

namespace PawHouse.Bench.Play;

/// <summary>
/// A scene built headless on a fixed 1/60 s clock, played by its policy. <see cref="Start"/> runs it past its
/// start-up (5 s), so the frames that follow are steady play.
/// </summary>
public sealed class ScenePlay
{
    public const double WarmUpSeconds = 5;

    private static readonly DateTime StartTime = new(2026, 1, 5, 10, 0, 0);

    private readonly Hands _hands;

    private ScenePlay(int scene, FrameStepper stepper, IAutoplayer policy)
    {
        Scene = scene;
        Stepper = stepper;
        Policy = policy;
        _hands = new Hands(stepper);
    }

    public int Scene { get; }
    public FrameStepper Stepper { get; }
    public IAutoplayer Policy { get; }
    public World World => Stepper.World;
    /// <summary>Frame count at which the run's end panel first showed; -1 while the run goes on.</summary>
    public long EndedAtFrame { get; private set; } = -1;

    /// <summary>A fresh world with the game installed and <paramref name="scene"/> loaded (no frame run yet).</summary>
    public static ScenePlay Load(int scene, IAutoplayer? policy = null)
    {
        var host = new GameTestHost(StartTime, withTelemetry: false, seed: 1).LoadScene(scene);
        return new ScenePlay(scene, host.Stepper, policy ?? PlayPolicies.For(scene));
    }

    /// <summary>Loaded and played through the warm-up, by the scene's own policy unless another is given.</summary>
    public static ScenePlay Start(int scene, IAutoplayer? policy = null)
    {
        var play = Load(scene, policy);
        play.Step((int)Math.Round(WarmUpSeconds / FrameStepper.FrameSeconds));
        // Art the scene started making on worker threads belongs to its start, not to steady play; so does the
        // collection its big buffers would set off later (which would also settle this thread's allocation count).
        Engine.WorkAside.WaitForAll();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return play;
    }

    /// <summary>Scene indexes the game registers now; mini games land one by one.</summary>
    public static int[] RegisteredScenes() => new GameTestHost(StartTime, withTelemetry: false).World.Scenes.BuildIndexes.ToArray();

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            _hands.Step(Policy);
            if (EndedAtFrame < 0 && RunEnded()) EndedAtFrame = World.Time.FrameCount;
        }
    }

    /// <summary>How steady play went, for the tables: still playing, or when the run ended.</summary>
    public string State => EndedAtFrame < 0
        ? "playing"
        : $"ended at {EndedAtFrame * FrameStepper.FrameSeconds:F1} s";

    private static bool RunEnded() => MiniGame.instance is { IsRemoved: false } game && game._endPanel.ActiveSelf;
}
