using PawHouse.EndToEnd.Harness;

namespace PawHouse.EndToEnd.Flows;

/// <summary>The flight played through by the real program: flaps through three gaps, then a fall to the meadow.</summary>
[Collection(InProcessGameCollection.Name)]
public sealed class FlightFlowTests : IDisposable
{
    private const int CoinsPerPoint = 2;
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Flapping_through_three_gaps_scores_three_and_the_fall_after_ends_the_run_paying_two_coins_a_point()
    {
        var plan = FlightPlan.PassThenFall(pipes: 3, seed: 2);
        Assert.Contains("key SPACE", plan.Script);

        var end = plan.PlayIn(_game);

        Assert.Equal("3", end.UiNamed("ScoreText").Text);
        RecordedRun.AssertPaid(_game, end, score: 3, coins: 3 * CoinsPerPoint);
    }
}
