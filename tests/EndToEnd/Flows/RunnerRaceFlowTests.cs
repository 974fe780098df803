/*
 * Plays two races with the same seed through RecordedRun, which also checks that the scene stopped
 * on its end panel. One script is worked out beforehand by RunnerRacePlan and wins; the other
 * presses nothing and loses to the bot.
 */
using PawHouse.EndToEnd.Harness;
using PawHouse.Game.MiniGames.Runner;

namespace PawHouse.EndToEnd.Flows;

/// <summary>The runner race played through by the real program, from its own scene to the end panel.</summary>
[Collection(InProcessGameCollection.Name)]
public sealed class RunnerRaceFlowTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_race_run_with_jumps_rolls_and_bonuses_at_the_right_moments_ends_in_victory_and_pays_forty_coins()
    {
        var end = RunnerRacePlan.Win(seed: 5).PlayIn(_game);

        Assert.Equal("Victory!", end.UiNamed("EndTitle").Text);
        RecordedRun.AssertPaid(_game, end, score: 40, coins: 40);
        Assert.False(end.Shows("DoubleCoinsButton"));
    }

    [Fact]
    public void A_race_left_to_run_by_itself_is_won_by_the_bot_and_pays_nothing()
    {
        // The script must write its dump under EndDump, the name PlayIn reads, and 70 s have to be
        // enough for the race to finish.
        var end = new RecordedRun(RunnerScene.BuildIndex, Seed: 5, $"wait 70\ndump {RecordedRun.EndDump}\nquit\n").PlayIn(_game);

        Assert.NotEqual("Victory!", end.UiNamed("EndTitle").Text);
        RecordedRun.AssertPaid(_game, end, score: 0, coins: 0);
    }
}
