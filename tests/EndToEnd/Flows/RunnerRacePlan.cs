using PawHouse.Game.MiniGames.Runner;
using PawHouse.TestSupport.Autoplay;

namespace PawHouse.EndToEnd.Flows;

/// <summary>A winning race worked out in this process by the race's autoplayer. The script ends on the end panel.</summary>
internal static class RunnerRacePlan
{
    public static RecordedRun Win(int seed)
    {
        using var game = new ScriptRecorder(RunnerScene.BuildIndex, seed);
        game.Play(new RunnerAutoplayer(), seconds: 90);
        var player = game.Host.Object(RunnerSceneRunners.PlayerName).Transform;
        var bot = game.Host.Object(RunnerSceneRunners.BotName).Transform;
        Assert.True(player.Position.X > bot.Position.X, "the planned race is won");
        return game.End();
    }
}
