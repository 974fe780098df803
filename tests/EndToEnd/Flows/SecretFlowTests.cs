using PawHouse.EndToEnd.Harness;
using PawHouse.Engine;

namespace PawHouse.EndToEnd.Flows;

/// <summary>
/// A secret food sequence fed in the real program, in one go and across a restart of the game: the angel's white wings
/// and halo, and the scary secret, whose red wings let the dog survive the poison that completes it.
/// </summary>
public sealed class SecretFlowTests : IDisposable
{
    // Apple, then cake twice: the angel secret, whose progress is kept (key "1").
    private const string FeedOne = "drag-ui FoodButton Head 0.4\nwait 0.4\n";
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    private void Own(int apples, int cakes)
    {
        Directory.CreateDirectory(_game.DataDir);
        using var store = SqliteSettingsStore.Open(_game.SettingsDb, new GameLog());
        store.SetInt("Food_0", apples);
        store.SetInt("Food_3", cakes);
        // Today's login bonus was offered already: its panel would cover the dog.
        store.SetText("DailyBonusShownDay", "2026-03-05");
    }

    private RunResult Feed(int times, string dump) => _game.Run("--headless", "--now", "2026-03-05 10:20:00",
        "--script", _game.WriteScript("wait 0.1\n" + string.Concat(Enumerable.Repeat(FeedOne, times)) + $"dump {dump}\nquit\n"));

    private static bool Angel(GameDump dump) =>
        dump.StoredInt("Angel") == 1 && dump.ObjectNamed("WingsWhite").Active && dump.ObjectNamed("Halo").Active;

    [Fact]
    public void Feeding_the_whole_sequence_runs_its_secret_once_and_starts_the_sequence_over()
    {
        Own(apples: 1, cakes: 2);

        var run = Feed(3, "end.json");

        Assert.True(run.ExitCode == 0, run.ToString());
        var end = _game.ReadDump("end.json");
        Assert.True(Angel(end));
        Assert.Equal(0, end.StoredInt("1"));
        Assert.False(end.ObjectNamed("WingsRed").Active);
    }

    [Fact]
    public void A_kept_sequence_goes_on_after_the_game_is_started_again()
    {
        Own(apples: 1, cakes: 2);

        Assert.Equal(0, Feed(1, "first.json").ExitCode);
        var first = _game.ReadDump("first.json");
        Assert.Equal(1, first.StoredInt("1"));
        Assert.False(first.ObjectNamed("WingsWhite").Active);

        var run = Feed(2, "second.json");
        var again = Feed(0, "third.json");

        Assert.True(run.ExitCode == 0 && again.ExitCode == 0, $"{run}\n{again}");
        Assert.True(Angel(_game.ReadDump("second.json")));
        Assert.Equal(StoredValue.Of(0), _game.ReadStore()["Food_3"]);
        // The wings come back with the next start, at full size (give or take the breath of the body they hang from).
        var third = _game.ReadDump("third.json");
        Assert.True(Angel(third));
        Assert.InRange(third.ObjectNamed("WingsWhite").Scale.X, 0.97f, 1.03f);
    }

    [Fact]
    public void The_scary_secrets_poison_is_survived_and_the_next_poison_kills()
    {
        Directory.CreateDirectory(_game.DataDir);
        using (var store = SqliteSettingsStore.Open(_game.SettingsDb, new GameLog()))
        {
            store.SetInt("Food_2", 2);
            store.SetInt("Food_6", 2);
            store.SetText("DailyBonusShownDay", "2026-03-05");
        }

        var run = _game.Run("--headless", "--now", "2026-03-05 10:20:00", "--script", _game.WriteScript(
            string.Concat(Enumerable.Repeat(FeedOne, 3)) + "dump alive.json\n" + FeedOne + "wait 0.6\ndump dead.json\nquit\n"));

        Assert.True(run.ExitCode == 0, run.ToString());
        var alive = _game.ReadDump("alive.json");
        Assert.Equal((0, 1), (alive.StoredInt("PoisonLevel"), alive.StoredInt("ScaryHead")));
        Assert.True(alive.ObjectNamed("WingsRed").Active && alive.ObjectNamed("ScaryHead").Active);
        Assert.True(alive.Shows("MoneyText") && alive.Shows("SoapButton"));
        var dead = _game.ReadDump("dead.json");
        Assert.Equal(1, dead.StoredInt("PoisonLevel"));
        Assert.False(dead.Shows("MoneyText"));
        Assert.False(dead.Shows("SoapButton"));
    }
}
