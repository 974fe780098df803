using PawHouse.EndToEnd.Harness;
using PawHouse.Engine;

namespace PawHouse.EndToEnd.Flows;

/// <summary>Tower building played through by the real program: storeys dropped on the swing, then one lost to the sea.</summary>
[Collection(InProcessGameCollection.Name)]
public sealed class TowerFlowTests : IDisposable
{
    private const string Now = "2026-03-05 10:20:00";
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Four_storeys_dropped_on_the_swing_score_twelve_and_the_fifth_lost_to_the_sea_ends_the_run_paying_twelve_coins()
    {
        var script = TowerPlan.BuildThenLose(storeys: 4, seed: 3, new DateTime(2026, 3, 5, 10, 20, 0), "end.json");

        var run = _game.Run("--headless", "--scene", "4", "--seed", "3", "--now", Now, "--ads", "never", "--script", _game.WriteScript(script));

        Assert.True(run.ExitCode == 0, run.ToString());
        var end = _game.ReadDump("end.json");
        Assert.Equal(4, end.Scene);
        Assert.Equal(0f, end.TimeScale);
        Assert.True(end.Shows("EndPanel"));
        Assert.Equal("12", end.UiNamed("ScoreText").Text);
        Assert.Equal("12\n12<sprite index=22>", end.UiNamed("FinalText").Text);
        Assert.False(end.Shows("ContinueButton"));
        Assert.True(end.Shows("RestartButton"));
        var saved = _game.ReadStore();
        Assert.Equal(StoredValue.Of(12), saved["Money"]);
        Assert.Equal(1f, saved["StatBar"].Float);
    }
}
