using PawHouse.EndToEnd.Harness;
using PawHouse.Engine;

namespace PawHouse.EndToEnd.Flows;

/// <summary>The boat played through by the real program: twenty seconds of dodging, then a rock in its lane.</summary>
[Collection(InProcessGameCollection.Name)]
public sealed class BoatFlowTests : IDisposable
{
    private const string Now = "2026-03-05 10:20:00";
    private const float CoinsPerPoint = 1.5f;
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Dodging_rocks_for_twenty_seconds_scores_a_point_per_1_2_seconds_and_the_rock_that_hits_ends_the_run()
    {
        var script = BoatPlan.DodgeThenCrash(20f, seed: 6, new DateTime(2026, 3, 5, 10, 20, 0), "end.json");
        Assert.Contains("key LEFT", script);
        Assert.Contains("key RIGHT", script);

        var run = _game.Run("--headless", "--scene", "5", "--seed", "6", "--now", Now, "--ads", "never", "--script", _game.WriteScript(script));

        Assert.True(run.ExitCode == 0, run.ToString());
        var end = _game.ReadDump("end.json");
        Assert.Equal(5, end.Scene);
        Assert.Equal(0f, end.TimeScale);
        Assert.True(end.Shows("EndPanel"));
        int score = int.Parse(end.UiNamed("ScoreText").Text!);
        Assert.Equal((int)(end.Time / 1.2), score);
        Assert.True(score >= 16, $"score {score}");
        int payout = (int)MathF.Floor(CoinsPerPoint * score);
        Assert.Equal($"{score}\n{payout}<sprite index=22>", end.UiNamed("FinalText").Text);
        var saved = _game.ReadStore();
        Assert.Equal(StoredValue.Of(payout), saved["Money"]);
        Assert.Equal(1f, saved["StatBar"].Float);
    }
}
