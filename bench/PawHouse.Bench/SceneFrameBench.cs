using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using PawHouse.Bench.Play;

namespace PawHouse.Bench;

/// <summary>
/// Steady play of a scene headless (no drawing): the engine's and the game's cost per frame. Every iteration starts
/// the scene afresh, warms it up for 5 s and then times 600 frames, so each measures the same stretch of play
/// (a mini game left running for minutes would have ended long before the benchmark did).
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 3, iterationCount: 15, invocationCount: 1)]
public class SceneFrameBench
{
    public const int FramesPerIteration = 600;

    private ScenePlay _play = null!;

    [ParamsSource(nameof(Scenes))]
    public int Scene { get; set; }

    public static IEnumerable<int> Scenes => SceneArgs.Parse([]);

    [IterationSetup]
    public void Setup() => _play = ScenePlay.Start(Scene);

    [Benchmark(OperationsPerInvoke = FramesPerIteration)]
    public void Frame() => _play.Step(FramesPerIteration);
}
