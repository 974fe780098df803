using PawHouse.Game.MiniGames.Building;
using PawHouse.TestSupport.Autoplay;

namespace PawHouse.EndToEnd.Flows;

/// <summary>
/// A tower worked out in this process by the tower's autoplayer: a number of storeys dropped over the top of the
/// tower, then one let go at the far end of the swing, which tips into the sea. The script ends on the end panel.
/// </summary>
internal static class TowerPlan
{
    public static RecordedRun BuildThenLose(int storeys, int seed)
    {
        using var game = new ScriptRecorder(TowerScene.BuildIndex, seed);
        game.Play(new TowerAutoplayer { Storeys = storeys }, seconds: 120);
        Assert.False(game.Playing, "the last storey ended the run");
        Assert.Equal(storeys, TowerAutoplayer.Standing(game.World).Count);
        return game.End();
    }
}
