using PawHouse.Game.MiniGames.Flight;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.TestSupport.Autoplay;

namespace PawHouse.EndToEnd.Flows;

/// <summary>
/// A flight worked out in this process by the flight's autoplayer: SPACE through the gaps until a number of pipes
/// are passed, then no more flaps, and the dog falls to the meadow before the next pipe comes. The script ends on the
/// end panel.
/// </summary>
internal static class FlightPlan
{
    public static RecordedRun PassThenFall(int pipes, int seed)
    {
        using var game = new ScriptRecorder(FlightScene.BuildIndex, seed);
        game.Play(new FlightAutoplayer(), seconds: 60, until: () => Score.ScoreValue >= pipes);
        Assert.Equal(pipes, Score.ScoreValue);
        game.Play(null, seconds: 10);
        Assert.False(game.Playing, "the dog fell once it stopped flapping");
        Assert.Equal(pipes, Score.ScoreValue);
        return game.End();
    }
}
