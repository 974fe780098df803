using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.MiniGames.Runner.Art;

namespace PawHouse.Game.MiniGames.Runner;

/// <summary>
/// What the player's bonuses throw into the bot's lane. Both sit on a layer the bot's sensor does not see, so the
/// bot runs into them: the banana trips it, the newspaper stops it and wraps round its face.
/// </summary>
internal static class RunnerSceneBonusProps
{
    private static readonly Lazy<Mesh> BananaMesh = new(RunnerPropMeshes.Banana);
    private static readonly Lazy<Mesh> PaperMesh = new(RunnerPropMeshes.Newspaper);

    public static readonly Template Banana = new("Banana", BuildBanana);
    public static readonly Template Paper = new("Newspaper", BuildPaper);

    private static SceneObject BuildBanana(World world)
    {
        // Lies a little across the lane; the copy keeps this turn.
        var banana = RunnerSceneTrack.Trigger(world, "Banana", null, Vector3.Zero, RunnerScene.BonusLayer,
            new Vector3(1.2f, 2f, 2.4f), new Vector3(0, 0.4f, 0));
        banana.Transform.LocalEulerDegrees = new Vector3(0, 35, 0);
        banana.AddComponent(new RunningObstacle { RunningState = RunningState.Jumping });
        ModelKit.Model(world, "Look", banana.Transform, new Vector3(0, -0.47f, 0), BananaMesh.Value, ModelKit.Toon());
        return banana;
    }

    private static SceneObject BuildPaper(World world)
    {
        var paper = RunnerSceneTrack.Trigger(world, "Newspaper", null, Vector3.Zero, RunnerScene.BonusLayer,
            new Vector3(0.8f, 2.6f, 2.6f), new Vector3(0, -0.9f, 0));
        paper.AddComponent(new RunningObstacle { RunningState = RunningState.Rolling });
        paper.AddComponent<NewsPaper>();
        RunnerSceneTrack.Flutter(world, paper.Transform, PaperMesh.Value, ModelKit.Toon());
        return paper;
    }
}
