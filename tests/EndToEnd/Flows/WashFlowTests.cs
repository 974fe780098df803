/*
 * Plays one scripted session on a fresh data folder, soaping and then showering the dog, with a
 * dump at each stage. The checks run after the program has exited: they compare each stage with an
 * earlier one, then the last with the settings database.
 */
using PawHouse.EndToEnd.Harness;
using PawHouse.Engine;

namespace PawHouse.EndToEnd.Flows;

/// <summary>Soaping and showering the dog with the mouse in the real program, read back from its dumps and saved game.</summary>
public sealed class WashFlowTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();


    [Fact]
    public void Soap_lifts_cleanliness_a_little_and_a_two_second_shower_fills_it_for_fifty_coins()
    {
        // The dog sits in the middle of the screen; its chest and shoulders are around (640, 420).
        var run = _game.Run("--headless", "--now", "2026-03-05 10:20:00", "--script", _game.WriteScript("""
            wait 2.2
            click-ui DailyBonusClose
            dump start.json
            press-ui SoapButton
            move 640 430
            wait 0.6
            move 610 400
            wait 0.6
            move 670 450
            wait 0.6
            release 670 450
            dump soaped.json
            press-ui ShowerButton
            move 640 400
            wait 1.5
            dump showering.json
            wait 0.7
            release 640 400
            wait 0.6
            dump washed.json
            """));

        Assert.True(run.ExitCode == 0, run.ToString());
        var start = _game.ReadDump("start.json");
        // Read after the bonus panel is closed, so the payment is checked as a difference,
        // whatever the starting sum.
        int money = start.StoredInt("Money");
        // An absent key also reads as 0.
        Assert.Equal(0f, start.StoredFloat("CleanBar"));

        var soaped = _game.ReadDump("soaped.json");
        Assert.InRange(soaped.StoredFloat("CleanBar"), 0.1f, 0.165f);
        Assert.Equal(money, soaped.StoredInt("Money"));
        // After 1.5 s of shower the stored value has not moved; the further 0.7 s makes 2.2 s,
        // enough to fill it.
        Assert.Equal(soaped.StoredFloat("CleanBar"), _game.ReadDump("showering.json").StoredFloat("CleanBar"));

        var washed = _game.ReadDump("washed.json");
        Assert.Equal(1f, washed.StoredFloat("CleanBar"));
        Assert.Equal(money + 50, washed.StoredInt("Money"));
        // The database must hold the same results as the dump, cleanliness as a float and money as
        // an integer.
        var saved = _game.ReadStore();
        Assert.Equal(StoredValue.Of(1f), saved["CleanBar"]);
        Assert.Equal(StoredValue.Of(money + 50), saved["Money"]);
    }
}
