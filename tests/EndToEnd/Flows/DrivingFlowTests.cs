/*
 * Runs one scripted drive in the real program and checks it from three state dumps: driving,
 * parked and ended. The script holds the gas, brakes, then waits until the fuel is gone, so the
 * dumps must be read as stages of the same run. The score from the first dump is carried forward
 * as the expected final score.
 */
using PawHouse.EndToEnd.Harness;

namespace PawHouse.EndToEnd.Flows;

/// <summary>The driving game played through by the real program: gas down the road, a stop, and the tank running dry.</summary>
public sealed class DrivingFlowTests : IDisposable
{
    /// <summary>
    /// The payout is this rate times the score, rounded down: a score of 3 gives 2.4, so 2 coins.
    /// </summary>
    private const float CoinsPerPoint = 0.8f;
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Driving_through_coins_and_the_first_canister_then_stopping_runs_the_tank_dry_and_pays_for_the_coins()
    {
        const string script = """
            key-down UP
            wait 12
            dump driving.json
            key-up UP
            key-down SPACE
            wait 2
            key-up SPACE
            wait 12
            dump parked.json
            wait 14
            dump end.json
            quit
            """;

        var run = _game.Run("--headless", "--scene", "3", "--seed", "4", "--ads", "never", "--script", _game.WriteScript(script));

        Assert.True(run.ExitCode == 0, run.ToString());
        var driving = _game.ReadDump("driving.json");
        Assert.Equal(3, driving.Scene);
        Assert.Equal(1f, driving.TimeScale);
        Assert.False(driving.Shows("EndPanel"));
        int score = int.Parse(driving.UiNamed("ScoreText").Text!);
        // The exact score depends on the coins reached, so only a positive multiple of three is
        // required.
        Assert.True(score > 0 && score % 3 == 0, $"three points a coin, got {score}");
        foreach (var control in new[] { "GasButton", "ReverseButton", "BrakeButton", "LeftButton", "RightButton" })
            Assert.True(driving.Shows(control), control);

        // Parked with a canister's worth of fuel burning away: still playing, and warned.
        var parked = _game.ReadDump("parked.json");
        Assert.Equal(1f, parked.TimeScale);
        Assert.False(parked.Shows("EndPanel"));
        // An unchanged score after the stop is what lets the first dump's score stand for the
        // final one below.
        Assert.Equal(driving.UiNamed("ScoreText").Text, parked.UiNamed("ScoreText").Text);

        var end = _game.ReadDump("end.json");
        // Time scale 0 together with the end panel marks the run as over; while parked it was
        // still 1.
        Assert.Equal(0f, end.TimeScale);
        Assert.True(end.Shows("EndPanel"));
        RecordedRun.AssertPaid(_game, end, score, (int)MathF.Floor(CoinsPerPoint * score));
        Assert.False(end.Shows("ContinueButton"));
        Assert.True(end.Shows("RestartButton"));
    }
}
