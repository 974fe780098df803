/*
 * Plays one boat run twice: BoatPlan works it out in this process and records the keys, then
 * PlayIn repeats that script in the real program, whose final dump and saved game are checked.
 */
using PawHouse.EndToEnd.Harness;

namespace PawHouse.EndToEnd.Flows;

/// <summary>The boat played through by the real program: twenty seconds of dodging, then a rock in its lane.</summary>
[Collection(InProcessGameCollection.Name)]
public sealed class BoatFlowTests : IDisposable
{
    private const float CoinsPerPoint = 1.5f;
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Dodging_rocks_for_twenty_seconds_scores_a_point_per_1_2_seconds_and_the_rock_that_hits_ends_the_run()
    {
        var plan = BoatPlan.DodgeThenCrash(20f, seed: 6);
        Assert.Contains("key LEFT", plan.Script);
        Assert.Contains("key RIGHT", plan.Script);

        var end = plan.PlayIn(_game);

        int score = int.Parse(end.UiNamed("ScoreText").Text!);
        // The cast drops the unfinished point: 20.3 / 1.2 is 16.9, which scores 16.
        Assert.Equal((int)(end.Time / 1.2), score);
        Assert.True(score >= 16, $"score {score}");
        // Coins round down too: 17 points make 25.5, paid as 25.
        RecordedRun.AssertPaid(_game, end, score, (int)MathF.Floor(CoinsPerPoint * score));
    }
}
