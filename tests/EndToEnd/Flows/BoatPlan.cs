using PawHouse.Engine;
using PawHouse.Game.MiniGames.Boat;

namespace PawHouse.EndToEnd.Flows;

/// <summary>
/// A boat run worked out in this process: a steady hand steers for the lane that is free in the next row of rocks
/// (and, if it can, in the row after) for a while, then lets go and the next rock in its lane ends the run.
/// </summary>
internal static class BoatPlan
{
    private const float RowDepth = 3f;

    public static string DodgeThenCrash(float dodgeSeconds, int seed, DateTime now, string dumpName)
    {
        using var game = new RunnerScriptRecorder(BoatScene.BuildIndex, seed, now);
        var world = game.World;
        var look = world.Find(BoatScene.LookPointName)!.Transform;
        int dodgeFrames = (int)(dodgeSeconds * 60f);
        for (int frame = 0; frame < 60 * 120 && world.Time.TimeScale > 0f; frame++)
        {
            int lane = (int)MathF.Round(look.Position.X / 8f) + 1;
            int want = frame < dodgeFrames ? FreeLane(world, lane) : lane;
            if (want < lane) game.Key(Key.Left);
            else if (want > lane) game.Key(Key.Right);
            else game.Idle();
        }
        Assert.True(world.Time.Time > dodgeSeconds, $"the run ended at {world.Time.Time:F1} s, before the plan let go");
        game.Idle();
        game.Write($"dump {dumpName}");
        game.Write("quit");
        return game.Script;
    }

    /// <summary>The nearest lane free in the next row of rocks, preferring one free in the row after it too.</summary>
    private static int FreeLane(World world, int lane)
    {
        var rows = new List<float>();
        foreach (var root in world.Roots)
            if (root.Name == BoatScene.RockName && root.Transform.Position.Z is < 4.5f and > -90f) rows.Add(root.Transform.Position.Z);
        rows.Sort((a, b) => b.CompareTo(a));
        float first = rows.Count > 0 ? rows[0] : float.NaN;
        float second = rows.FirstOrDefault(z => first - z > RowDepth, float.NaN);
        var blockedFirst = new bool[3];
        var blockedSecond = new bool[3];
        foreach (var root in world.Roots)
        {
            if (root.Name != BoatScene.RockName) continue;
            var p = root.Transform.Position;
            int at = (int)MathF.Round(p.X / 8f) + 1;
            if (MathF.Abs(p.Z - first) < RowDepth) blockedFirst[at] = true;
            if (MathF.Abs(p.Z - second) < RowDepth) blockedSecond[at] = true;
        }
        int best = lane, bestCost = int.MaxValue;
        for (int k = 0; k < 3; k++)
        {
            if (blockedFirst[k]) continue;
            int cost = (blockedSecond[k] ? 10 : 0) + Math.Abs(k - lane);
            if (cost < bestCost) { bestCost = cost; best = k; }
        }
        return best;
    }
}
