using PawHouse.Game.MiniGames.Boat;
using PawHouse.TestSupport.Autoplay;

namespace PawHouse.EndToEnd.Flows;

/// <summary>
/// A boat run worked out in this process: the boat's autoplayer steers clear of the rocks for a while, then lets go
/// and the next rock in its lane ends the run. The script ends on the end panel.
/// </summary>
internal static class BoatPlan
{
    public static RecordedRun DodgeThenCrash(float dodgeSeconds, int seed)
    {
        using var game = new ScriptRecorder(BoatScene.BuildIndex, seed);
        game.Play(new BoatAutoplayer(), dodgeSeconds);
        Assert.True(game.Playing, $"the run ended at {game.World.Time.Time:F1} s, before the plan let go");
        game.Play(null, seconds: 60);
        Assert.False(game.Playing, "a rock ended the run once the boat was let go");
        return game.End();
    }
}
