using PawHouse.EndToEnd.Harness;
using PawHouse.Engine;

namespace PawHouse.EndToEnd.Flows;

/// <summary>A secret food sequence fed in the real program, in one go and across a restart of the game.</summary>
public sealed class SecretFlowTests : IDisposable
{
    // Apple, then cake twice: the angel secret, whose progress is kept (key "1").
    private const string Unlocked = "Secret AngelTavo unlocked";
    private const string FeedOne = "drag-ui FoodButton Head 0.4\nwait 0.4\n";
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    private void Own(int apples, int cakes)
    {
        Directory.CreateDirectory(_game.DataDir);
        using var store = SqliteSettingsStore.Open(_game.SettingsDb, new GameLog());
        store.SetInt("Food_0", apples);
        store.SetInt("Food_3", cakes);
    }

    private RunResult Feed(int times, string dump) => _game.Run("--headless", "--now", "2026-03-05 10:20:00",
        "--script", _game.WriteScript(string.Concat(Enumerable.Repeat(FeedOne, times)) + $"dump {dump}\nquit\n"));

    private string Log() => string.Concat(Directory.GetFiles(Path.Combine(_game.DataDir, "logs")).Select(File.ReadAllText));

    [Fact]
    public void Feeding_the_whole_sequence_runs_its_secret_once_and_starts_the_sequence_over()
    {
        Own(apples: 1, cakes: 2);

        var run = Feed(3, "end.json");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Single(Log().Split('\n'), l => l.Contains(Unlocked, StringComparison.Ordinal));
        Assert.Equal(0, _game.ReadDump("end.json").StoredInt("1"));
    }

    [Fact]
    public void A_kept_sequence_goes_on_after_the_game_is_started_again()
    {
        Own(apples: 1, cakes: 2);

        Assert.Equal(0, Feed(1, "first.json").ExitCode);
        Assert.Equal(1, _game.ReadDump("first.json").StoredInt("1"));
        Assert.DoesNotContain(Unlocked, Log());

        var run = Feed(2, "second.json");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains(Unlocked, Log());
        Assert.Equal(StoredValue.Of(0), _game.ReadStore()["Food_3"]);
    }
}
