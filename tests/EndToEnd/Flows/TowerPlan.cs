using PawHouse.Game.MiniGames.Building;
using PawHouse.TestSupport.Autoplay;

namespace PawHouse.EndToEnd.Flows;

/// <summary>
/// A tower worked out in this process by the tower's autoplayer: a number of storeys dropped over the top of the
/// tower, then one let go at the far end of the swing, which tips into the sea. The script ends on the end panel.
/// </summary>
internal static class TowerPlan
{
    public static string BuildThenLose(int storeys, int seed, DateTime now, string dumpName)
    {
        using var game = new ScriptRecorder(TowerScene.BuildIndex, seed, now);
        game.Play(new TowerAutoplayer { Storeys = storeys }, seconds: 120);
        Assert.False(game.Playing, "the last storey ended the run");
        Assert.Equal(storeys, TowerAutoplayer.Standing(game.World).Count);
        return game.End(dumpName);
    }
}
