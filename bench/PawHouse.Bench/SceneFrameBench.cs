using BenchmarkDotNet.Attributes;
using PawHouse.Engine;
using PawHouse.Game;

namespace PawHouse.Bench;

/// <summary>One frame of steady play of a scene, headless (no drawing): the engine's and the game's cost.</summary>
[MemoryDiagnoser]
public class SceneFrameBench
{
    private FrameStepper _stepper = null!;

    [Params(0)]
    public int Scene { get; set; }

    [GlobalSetup]
    public void Setup() => _stepper = SteadyScene.Start(Scene);

    [Benchmark]
    public void Frame() => _stepper.Step();
}

/// <summary>A scene built headless and run past its start-up, so what follows is steady play.</summary>
public static class SteadyScene
{
    public static FrameStepper Start(int scene)
    {
        var clock = new ManualClock(new DateTime(2026, 1, 5, 10, 0, 0));
        var world = new World(new MemorySettingsStore(), clock, new GameRandom(1));
        GameSetup.Install(world);
        world.LoadSceneNow(scene);
        var stepper = new FrameStepper(world, clock);
        stepper.RunFor(5);
        return stepper;
    }
}
