using PawHouse.EndToEnd.Harness;

namespace PawHouse.EndToEnd.Flows;

/// <summary>Tower building played through by the real program: storeys dropped on the swing, then one lost to the sea.</summary>
[Collection(InProcessGameCollection.Name)]
public sealed class TowerFlowTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Four_storeys_dropped_on_the_swing_score_twelve_and_the_fifth_lost_to_the_sea_ends_the_run_paying_twelve_coins()
    {
        var end = TowerPlan.BuildThenLose(storeys: 4, seed: 3).PlayIn(_game);

        Assert.Equal("12", end.UiNamed("ScoreText").Text);
        RecordedRun.AssertPaid(_game, end, score: 12, coins: 12);
        Assert.False(end.Shows("ContinueButton"));
        Assert.True(end.Shows("RestartButton"));
    }
}
