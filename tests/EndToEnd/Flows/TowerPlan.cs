using PawHouse.Engine;
using PawHouse.Game.MiniGames.Building;

namespace PawHouse.EndToEnd.Flows;

/// <summary>
/// A tower worked out in this process: SPACE as the swinging hook passes over the top of the tower, for a number of
/// storeys, then SPACE at the far end of the swing, so the last storey tips into the sea. The script ends on the end panel.
/// </summary>
internal static class TowerPlan
{
    private const int MaxFrames = 60 * 120;

    public static string BuildThenLose(int storeys, int seed, DateTime now, string dumpName)
    {
        using var game = new RunnerScriptRecorder(TowerScene.BuildIndex, seed, now);
        var world = game.World;
        var hook = world.Find(TowerSceneCrane.HookName)!.Transform;
        float reach = TowerSceneCrane.RopeLength * MathF.Sin(30f * MathF.PI / 180f);
        int dropped = 0;

        game.Idle();
        for (int frame = 0; frame < MaxFrames && world.Time.TimeScale > 0f; frame++)
        {
            var top = TopOfTower(world, hook);
            bool miss = dropped == storeys;
            // The last storey of the plan goes at the very end of the swing; the others once a storey has settled each.
            bool ready = Hanging(hook) && (miss || top.Count == dropped);
            float target = miss ? reach : top.Count == 0 ? 0f : top[^1].Position.X;
            if (ready && MathF.Abs(hook.Position.X - target) <= (miss ? 0.06f : 0.15f))
            {
                game.Key(Key.Space);
                dropped++;
            }
            else game.Idle();
        }
        Assert.Equal(storeys, TopOfTower(world, hook).Count);
        game.Idle();
        game.Write($"dump {dumpName}");
        game.Write("quit");
        return game.Script;
    }

    private static bool Hanging(Transform hook)
    {
        for (int i = 0; i < hook.ChildCount; i++)
            if (hook.GetChild(i).Owner.Name == TowerSceneBlocks.BlockName) return true;
        return false;
    }

    /// <summary>The storeys standing frozen on the tower, bottom up.</summary>
    private static List<Transform> TopOfTower(World world, Transform hook)
    {
        var bodies = new List<Rigidbody>();
        world.FindComponents(bodies);
        return bodies.Where(b => b.Owner.Name == TowerSceneBlocks.BlockName && b.IsKinematic && b.Transform.Parent != hook)
            .Select(b => b.Transform).OrderBy(t => t.Position.Y).ToList();
    }
}
