using PawHouse.Engine;
using PawHouse.Game.MiniGames.Runner;

namespace PawHouse.EndToEnd.Flows;

/// <summary>
/// A winning race, worked out in this process: UP a moment before each hurdle or bale of the player's lane, DOWN
/// before each bar and newspaper, and every bonus a gift box brings used once. The script ends on the end panel.
/// </summary>
internal static class RunnerRacePlan
{
    private const float LeadSeconds = 0.35f;
    private const int MaxFrames = 60 * 90;

    public static string Win(int seed, DateTime now, string dumpName)
    {
        using var game = new RunnerScriptRecorder(RunnerScene.BuildIndex, seed, now);
        var world = game.World;
        var player = world.Find(RunnerSceneRunners.PlayerName)!.GetComponent<Runner>()!;
        var bot = world.Find(RunnerSceneRunners.BotName)!.GetComponent<Runner>()!;
        var hazards = Hazards(world);
        var boxes = new List<MysteryBox>();
        world.FindComponents(boxes);
        int bonusesUsed = 0;

        game.Idle();
        for (int frame = 0; frame < MaxFrames && world.Time.TimeScale > 0f; frame++)
        {
            int opened = boxes.Count(b => b.IsRemoved);
            string? bonus = opened > bonusesUsed ? ShownBonus(world) : null;
            bool throwLands = bot.Transform.Position.X < player.Transform.Position.X + 12f;
            if (bonus is not null && (bonus == RunnerSceneHud.BoostButtonName || throwLands))
            {
                bonusesUsed = opened;
                game.ClickUi(bonus);
                continue;
            }
            var needed = player.RunningState == RunningState.Running ? Due(hazards, player) : RunningState.Running;
            if (needed == RunningState.Jumping) game.Key(Key.Up);
            else if (needed == RunningState.Rolling) game.Key(Key.Down);
            else game.Idle();
        }
        Assert.True(player.Transform.Position.X > bot.Transform.Position.X, "the planned race is won");
        game.Idle();
        game.Write($"dump {dumpName}");
        game.Write("quit");
        return game.Script;
    }

    private static List<(Transform At, float HalfDepth, RunningState Needed)> Hazards(World world)
    {
        var list = new List<(Transform, float, RunningState)>();
        var obstacles = new List<RunningObstacle>();
        // The slots pick their variants before the first frame: all are listed, the shown ones are met.
        world.FindComponents(obstacles, includeInactive: true);
        foreach (var o in obstacles)
            if (Math.Abs(o.Transform.Position.Z - RunnerScene.PlayerLaneZ) < 0.5f)
                list.Add((o.Transform, o.GetComponent<BoxCollider>()!.Size.X / 2f, o.RunningState));
        var papers = new List<NewsPaper>();
        world.FindComponents(papers);
        foreach (var p in papers) list.Add((p.Transform, p.GetComponent<BoxCollider>()!.Size.X / 2f, RunningState.Rolling));
        return list;
    }

    /// <summary>The move for the hazard the player is about to meet, and it is struck off the list.</summary>
    private static RunningState Due(List<(Transform At, float HalfDepth, RunningState Needed)> hazards, Runner player)
    {
        float front = player.Transform.Position.X + RunnerSceneRunners.HalfLength;
        for (int i = 0; i < hazards.Count; i++)
        {
            if (!hazards[i].At.Owner.ActiveInHierarchy) continue;
            float gap = hazards[i].At.Position.X - hazards[i].HalfDepth - front;
            if (gap < -0.5f || gap > player.Speed * LeadSeconds) continue;
            var needed = hazards[i].Needed;
            hazards.RemoveAt(i);
            return needed;
        }
        return RunningState.Running;
    }

    private static string? ShownBonus(World world)
    {
        foreach (var name in new[] { RunnerSceneHud.BoostButtonName, RunnerSceneHud.BananaButtonName, RunnerSceneHud.PaperButtonName })
            if (world.Ui.FindVisible(name) is not null) return name;
        return null;
    }
}
