using PawHouse.EndToEnd.Harness;
using PawHouse.Engine;

namespace PawHouse.EndToEnd.Flows;

/// <summary>The flight played through by the real program: flaps through three gaps, then a fall to the meadow.</summary>
[Collection(InProcessGameCollection.Name)]
public sealed class FlightFlowTests : IDisposable
{
    private const string Now = "2026-03-05 10:20:00";
    private const int CoinsPerPoint = 2;
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Flapping_through_three_gaps_scores_three_and_the_fall_after_ends_the_run_paying_two_coins_a_point()
    {
        var script = FlightPlan.PassThenFall(pipes: 3, seed: 2, new DateTime(2026, 3, 5, 10, 20, 0), "end.json");
        Assert.Contains("key SPACE", script);

        var run = _game.Run("--headless", "--scene", "2", "--seed", "2", "--now", Now, "--ads", "never", "--script", _game.WriteScript(script));

        Assert.True(run.ExitCode == 0, run.ToString());
        var end = _game.ReadDump("end.json");
        Assert.Equal(2, end.Scene);
        Assert.Equal(0f, end.TimeScale);
        Assert.True(end.Shows("EndPanel"));
        Assert.Equal("3", end.UiNamed("ScoreText").Text);
        Assert.Equal($"3\n{3 * CoinsPerPoint}<sprite index=22>", end.UiNamed("FinalText").Text);
        var saved = _game.ReadStore();
        Assert.Equal(StoredValue.Of(3 * CoinsPerPoint), saved["Money"]);
        Assert.Equal(1f, saved["StatBar"].Float);
    }
}
