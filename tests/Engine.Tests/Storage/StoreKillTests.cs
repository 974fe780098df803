using System.Globalization;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;
using PawHouse.TestSupport;

namespace PawHouse.Engine.Tests.Storage;

/// <summary>
/// Nothing committed is lost: a process killed at any moment leaves a sound store holding every commit it made.
/// The kill moments come from a seed, random unless <see cref="SeedVariable"/> names one, so a failure can be replayed.
/// </summary>
public sealed class StoreKillTests(ITestOutputHelper output) : IDisposable
{
    public const string SeedVariable = "PAWHOUSE_KILL_SEED";
    private const int Rounds = 20;
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void A_probe_killed_at_random_moments_keeps_every_printed_value_and_a_sound_file()
    {
        Assert.True(File.Exists(StoreProbeRun.ProbePath), "StoreProbe is not built at " + StoreProbeRun.ProbePath);
        var path = _dir["settings.db"];
        int seed = Seed();
        output.WriteLine($"kill seed {seed} (replay with {SeedVariable}={seed})");
        var random = new Random(seed);
        int stored = 0;

        for (int round = 0; round < Rounds; round++)
        {
            using var probe = StoreProbeRun.Start(path);
            var context = $"round {round}, {SeedVariable}={seed}";
            Assert.True(probe.WaitForFirstValue(TimeSpan.FromSeconds(20), out var first), $"{context}: no output. {probe.Errors}");
            Assert.Equal(stored + 1, first); // it went on from what the last run committed
            // The kill moment is the test's input: the probe must still be running when it comes.
            Assert.True(probe.RunsOnFor(random.Next(20, 301)), $"{context}: the probe stopped on its own. {probe.Errors}");
            var printed = probe.KillAndReadLastValue();

            Assert.Equal("ok", IntegrityOf(path));
            using var store = Assert.IsType<SqliteSettingsStore>(SqliteSettingsStore.Open(path, new GameLog()));
            stored = store.GetInt("Counter");
            // Printed means committed; the kill may also land after a commit and before its print.
            Assert.InRange(stored, printed, printed + 1);
            // Everything of one commit arrives together.
            Assert.Equal(stored * 0.5f, store.GetFloat("Half"));
            Assert.Equal("round " + stored, store.GetText("Note"));
            Assert.Equal(stored % 2 == 0 ? stored : 0, store.GetInt("Even"));
        }
    }

    private static int Seed()
    {
        var given = Environment.GetEnvironmentVariable(SeedVariable);
        if (string.IsNullOrEmpty(given)) return Random.Shared.Next();
        if (!int.TryParse(given, NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed))
            throw new ArgumentException($"{SeedVariable} must be a whole number, not '{given}'");
        return seed;
    }

    private static string? IntegrityOf(string path)
    {
        using var c = new SqliteConnection($"Data Source={path};Pooling=False");
        c.Open();
        return (string?)SqliteSettingsStoreTests.Query(c, "PRAGMA integrity_check");
    }
}
