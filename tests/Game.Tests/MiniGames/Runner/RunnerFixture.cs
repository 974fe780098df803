using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Runner;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.MiniGames.Runner;

// The test folder shares the game class\'s name.
using Runner = PawHouse.Game.MiniGames.Runner.Runner;

/// <summary>
/// A bare stretch of track: one of the race's runners (the player's, or the bot with its sensor) running from x 0
/// towards whatever a test puts ahead of it, with no finish. The runner is made by the race's own authoring, so it
/// has its real body, timings and layers; a test may change its settings before its first frame.
/// </summary>
internal sealed class RunnerFixture
{
    private const int SceneIndex = 90;

    public RunnerFixture(Action<World>? props = null, bool bot = false, Action<Runner>? settings = null)
    {
        Host = new GameTestHost();
        Host.World.Scenes.Register(SceneIndex, "RunnerFixture", world =>
        {
            RunnerScene.Layers(world.Physics);
            Runner = bot ? RunnerSceneRunners.Bot(world, 0f, RunnerScene.SensorLayer) : RunnerSceneRunners.Player(world, 0f).Runner;
            settings?.Invoke(Runner);
            props?.Invoke(world);
        });
        Host.LoadScene(SceneIndex);
        Host.Step();
    }

    public GameTestHost Host { get; }
    public Runner Runner { get; private set; } = null!;
    public float X => Runner.Transform.Position.X;

    /// <summary>An obstacle of the track whose near face is at <paramref name="x"/>.</summary>
    public static void Obstacle(World world, float x, RunningState state) =>
        RunnerSceneTrack.Trigger(world, "Obstacle", null, new Vector3(x + 0.25f, 0, 0), RunnerScene.ObstacleLayer,
            new Vector3(0.5f, 2.2f, 2.8f), new Vector3(0, 1.1f, 0)).AddComponent(new RunningObstacle { RunningState = state });

    /// <summary>Steps until the runner's front is <paramref name="gap"/> short of <paramref name="x"/>.</summary>
    public void RunUntilFrontIs(float gap, float x)
    {
        for (int i = 0; i < 2000 && X + RunnerSceneRunners.HalfLength < x - gap; i++) Host.Step();
    }

    /// <summary>Steps for <paramref name="seconds"/> and gives the lowest speed seen.</summary>
    public float SlowestOver(double seconds)
    {
        float slowest = Runner.Speed;
        int frames = (int)Math.Ceiling(seconds / FrameStepper.FrameSeconds);
        for (int i = 0; i < frames; i++)
        {
            Host.Step();
            slowest = MathF.Min(slowest, Runner.Speed);
        }
        return slowest;
    }
}
