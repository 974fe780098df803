using System.Runtime.InteropServices;
using PawHouse.Desktop.Hosting;

namespace PawHouse.Desktop.Tests;

/// <summary>The first signal asks the run to end in order; a second one, while that is stuck, ends the process.</summary>
/// <remarks>
/// Runs alone: the runtime hands a signal to its handlers on the thread pool, which a busy parallel run can keep from
/// them for seconds.
/// </remarks>
[Collection(SignalCollection.Name)]
public sealed partial class ShutdownSignalsTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Theory]
    [InlineData(2, 130)]  // SIGINT, twice: Ctrl+C pressed again
    [InlineData(15, 143)] // SIGTERM, twice
    public void A_second_signal_ends_the_process_with_the_shells_code(int signal, int code)
    {
        var exits = new List<int>();
        using var signals = new ShutdownSignals(c => { lock (exits) exits.Add(c); });
        if (signal == 2 && IgnoredSinceStart(signal))
        {
            // A shell's background job starts with Ctrl+C ignored and the runtime leaves it so: both go unseen, and
            // the SIGTERMs after them are a first and a second signal.
            Assert.Equal(0, kill(Environment.ProcessId, signal));
            Assert.Equal(0, kill(Environment.ProcessId, signal));
            (signal, code) = (15, 143);
        }

        Assert.Equal(0, kill(Environment.ProcessId, signal));
        Assert.True(SpinWait.SpinUntil(() => signals.Requested, Patience), "the first signal was not seen");
        lock (exits) Assert.Empty(exits);

        Assert.Equal(0, kill(Environment.ProcessId, signal));
        Assert.True(SpinWait.SpinUntil(() => { lock (exits) return exits.Count > 0; }, Patience), "the second signal did not end the process");
        lock (exits) Assert.Equal([code], exits);
    }

    private static bool IgnoredSinceStart(int signal) =>
        File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("SigIgn:", StringComparison.Ordinal)) is { } line
        && (Convert.ToUInt64(line["SigIgn:".Length..].Trim(), 16) & (1UL << (signal - 1))) != 0;

    [LibraryImport("libc")]
    private static partial int kill(int pid, int signal);
}

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SignalCollection
{
    public const string Name = "Process signals";
}
