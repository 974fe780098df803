using System.Globalization;
using PawHouse.EndToEnd.Harness;
using PawHouse.Engine;

namespace PawHouse.EndToEnd.Flows;

/// <summary>
/// An input script for one mini game, with the scene and seed it was worked out for, that ends with a dump of the end
/// panel. The program plays it from the game's own scene, with the recorder's clock and no adverts.
/// </summary>
internal sealed record RecordedRun(int Scene, int Seed, string Script)
{
    public const string EndDump = "end.json";

    /// <summary>Plays the script in the real program; the dump it ends with shows the scene stopped on its end panel.</summary>
    public GameDump PlayIn(GameProcess game)
    {
        var run = game.Run("--headless", "--scene", Scene.ToString(CultureInfo.InvariantCulture), "--seed", Seed.ToString(CultureInfo.InvariantCulture),
            "--now", ScriptRecorder.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture), "--ads", "never",
            "--script", game.WriteScript(Script));
        Assert.True(run.ExitCode == 0, run.ToString());
        var end = game.ReadDump(EndDump);
        Assert.Equal(Scene, end.Scene);
        Assert.Equal(0f, end.TimeScale);
        Assert.True(end.Shows("EndPanel"));
        return end;
    }

    /// <summary>The end panel shows the score and its coins; the saved game holds the coins and a full stat bar.</summary>
    public static void AssertPaid(GameProcess game, GameDump end, int score, int coins)
    {
        Assert.Equal($"{score}\n{coins}<sprite index=22>", end.UiNamed("FinalText").Text);
        var saved = game.ReadStore();
        Assert.Equal(StoredValue.Of(coins), saved["Money"]);
        Assert.Equal(1f, saved["StatBar"].Float);
    }
}
