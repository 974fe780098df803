using PawHouse.EndToEnd.Harness;
using PawHouse.Engine;

namespace PawHouse.EndToEnd.Flows;

/// <summary>The runner race played through by the real program, from its own scene to the end panel.</summary>
[Collection(InProcessGameCollection.Name)]
public sealed class RunnerRaceFlowTests : IDisposable
{
    private const string Now = "2026-03-05 10:20:00";
    private static readonly DateTime NowTime = new(2026, 3, 5, 10, 20, 0);
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    private RunResult Race(int seed, string script) =>
        _game.Run("--headless", "--scene", "1", "--seed", seed.ToString(), "--now", Now, "--ads", "never", "--script", _game.WriteScript(script));

    [Fact]
    public void A_race_run_with_jumps_rolls_and_bonuses_at_the_right_moments_ends_in_victory_and_pays_forty_coins()
    {
        var script = RunnerRacePlan.Win(seed: 5, NowTime, "end.json");

        var run = Race(5, script);

        Assert.True(run.ExitCode == 0, run.ToString());
        var end = _game.ReadDump("end.json");
        Assert.Equal(1, end.Scene);
        Assert.Equal(0f, end.TimeScale);
        Assert.True(end.Shows("EndPanel"));
        Assert.Equal("Victory!", end.UiNamed("EndTitle").Text);
        Assert.Equal("40\n40<sprite index=22>", end.UiNamed("FinalText").Text);
        Assert.False(end.Shows("DoubleCoinsButton"));
        var saved = _game.ReadStore();
        Assert.Equal(StoredValue.Of(40), saved["Money"]);
        Assert.Equal(1f, saved["StatBar"].Float);
    }

    [Fact]
    public void A_race_left_to_run_by_itself_is_won_by_the_bot_and_pays_nothing()
    {
        var run = Race(5, "wait 70\ndump end.json\nquit\n");

        Assert.True(run.ExitCode == 0, run.ToString());
        var end = _game.ReadDump("end.json");
        Assert.Equal(0f, end.TimeScale);
        Assert.True(end.Shows("EndPanel"));
        Assert.NotEqual("Victory!", end.UiNamed("EndTitle").Text);
        Assert.Equal("0\n0<sprite index=22>", end.UiNamed("FinalText").Text);
        Assert.Equal(StoredValue.Of(0), _game.ReadStore()["Money"]);
    }
}
