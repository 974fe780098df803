/*
 * Tests the timing of loading groups and events, which are written as JSON lines when stopped or
 * when the run ends. Make supplies clocks that advance by a fixed step per reading, so expected
 * starts and durations can be worked out by counting reads. Most tests read the lines from memory
 * through Lines; the append test reads a real file, and the last one uses a device that refuses
 * writes.
 */
using System.Text.Json;
using PawHouse.TestSupport;

namespace PawHouse.Engine.Tests.Sdk;

public sealed class TelemetryTests
{
    /// <summary>
    /// The 678 milliseconds show that the written start time keeps its fraction.
    /// </summary>
    private readonly DateTime _start = new(2026, 1, 2, 3, 4, 5, 678);
    private double _seconds = 100;
    private int _ticks;

    /// <summary>Each look at the clocks moves them on: wall by 1 s, monotonic by 0.25 s.</summary>
    private Telemetry Make(string? path = null) =>
        new(path, () => _start.AddSeconds(_ticks++), () => _seconds += 0.25);

    private static JsonElement Parse(string line) => JsonDocument.Parse(line).RootElement;

    [Fact]
    public void A_group_and_its_events_are_written_when_stopped_with_times_and_indexes()
    {
        using var t = Make();
        var group = t.StartLoadingGroup();
        var first = t.StartLoadingEvent(2);
        t.StopLoadingEvent(first);
        var second = t.StartLoadingEvent(3);
        t.StopLoadingEvent(second);
        t.StopLoadingGroup(group);

        // Groups and events draw their ids from one sequence.
        Assert.Equal([1UL, 2UL, 3UL], [group, first, second]);
        var lines = t.Lines.Select(Parse).ToArray();
        Assert.Equal(["event", "event", "group"], lines.Select(l => l.GetProperty("kind").GetString()));
        Assert.Equal([2, 3, 3], lines.Select(l => l.GetProperty("buildIndex").GetInt32()));
        // Lines come in stop order, so the group is last although it started first. The wall clock
        // is read at starts but not at stops, which gives seconds 5, 6 and 7.
        Assert.Equal(["2026-01-02 03:04:06.678", "2026-01-02 03:04:07.678", "2026-01-02 03:04:05.678"],
            lines.Select(l => l.GetProperty("start").GetString()));
        // The group starts at 100.25 and stops at 101.5 after five more readings of 0.25 s, which
        // is 1250 ms. Each event spans one step, 250 ms.
        Assert.Equal([250.0, 250.0, 1250.0], lines.Select(l => l.GetProperty("durationMs").GetDouble()));
    }

    [Fact]
    public void Measurements_still_open_when_the_run_ends_are_written_unfinished_and_stopped_ones_finished()
    {
        var t = Make();
        var group = t.StartLoadingGroup();
        var ev = t.StartLoadingEvent(0);
        var done = t.StartLoadingEvent(4);
        t.StopLoadingEvent(done);

        // Writes what is still open in the order it was started, the group before the event with
        // index 0.
        t.Dispose();

        var lines = t.Lines.Select(Parse).ToArray();
        Assert.Equal([(4, true), (4, false), (0, false)], // a group takes the index of its latest event
            lines.Select(l => (l.GetProperty("buildIndex").GetInt32(), l.GetProperty("finished").GetBoolean())));
        Assert.Equal(["event", "group", "event"], lines.Select(l => l.GetProperty("kind").GetString()));
        Assert.True(group < ev);
    }

    [Fact]
    public void Unknown_repeated_or_wrong_kind_stops_write_nothing_and_an_empty_group_has_no_index()
    {
        using var t = Make();
        var group = t.StartLoadingGroup();
        var ev = t.StartLoadingEvent(1);
        // An event's id given to the group stop, then the reverse, then an id never handed out:
        // none may write a line or end the measurement.
        t.StopLoadingGroup(ev);
        t.StopLoadingEvent(group);
        t.StopLoadingEvent(99);
        Assert.Empty(t.Lines);

        t.StopLoadingEvent(ev);
        t.StopLoadingEvent(ev);
        // No event starts after this, so the group has no index to take and writes null. The
        // earlier event does not count towards it.
        var empty = t.StartLoadingGroup();
        t.StopLoadingGroup(empty);
        t.StopLoadingGroup(empty);

        Assert.Equal(2, t.Lines.Count);
        Assert.Equal(JsonValueKind.Null, Parse(t.Lines[1]).GetProperty("buildIndex").ValueKind);
    }

    [Fact]
    public void Lines_are_appended_to_the_file_one_json_object_each()
    {
        using var dir = new TempFolder();
        var path = dir["telemetry.jsonl"];
        // A line from an earlier run, which must survive as the first of three.
        File.WriteAllText(path, "{\"kind\":\"event\",\"buildIndex\":0,\"start\":\"2026-01-01 00:00:00.000\",\"durationMs\":1}\n");
        using (var t = Make(path))
        {
            t.Initialize();
            t.StopLoadingEvent(t.StartLoadingEvent(4));
            // Flushed per line: readable while the game still runs.
            Assert.Equal(2, File.ReadAllLines(path).Length);
            t.StopLoadingGroup(t.StartLoadingGroup());
        }
        var lines = File.ReadAllLines(path).Select(Parse).ToArray();
        // Leaves out the third line, whose group had no event and so has no number to read.
        Assert.Equal([0, 4], lines[..2].Select(l => l.GetProperty("buildIndex").GetInt32()));
        Assert.Equal("group", lines[2].GetProperty("kind").GetString());
        Assert.Equal(3, lines.Length);
    }

    [Fact]
    public void A_full_disk_makes_one_warning_and_never_throws_even_at_the_end_of_the_run()
    {
        // Every write to /dev/full fails as a full disk does, including the flush of what the stream still buffers.
        if (!File.Exists("/dev/full")) return;
        var log = new GameLog();
        var t = new Telemetry("/dev/full", () => _start, () => _seconds += 0.25, log);
        t.Initialize();
        t.StopLoadingEvent(t.StartLoadingEvent(1));
        // Left open so that Dispose has something to write to the failing device as well.
        t.StartLoadingGroup();

        t.Dispose();

        Assert.Single(log.Recent, l => l.Contains("Telemetry cannot be written"));
    }
}
