using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace PawHouse.Engine;

/// <summary>
/// Scene-load telemetry kept on the player's own disk: loading groups and the loading events inside them are timed
/// and each stopped one is appended as a JSON line (and, at the end of the run, each still open). With no path the lines are kept in <see cref="Lines"/> (tests).
/// </summary>
public sealed class Telemetry : IDisposable
{
    private readonly string? _path;
    private readonly Func<DateTime> _now;
    private readonly Func<double> _monotonicSeconds;
    private readonly GameLog? _log;
    // Room for the few measurements open at once, so starting one in the middle of play (a run's first point) makes nothing.
    private readonly Dictionary<ulong, Span> _open = new(16);
    private readonly List<string> _lines = new();
    private readonly ArrayBufferWriter<byte> _buffer = new();
    private readonly Utf8JsonWriter _json;
    private FileStream? _file;
    private ulong _lastHandle;
    private ulong _innermostGroup;
    private bool _failed;

    public Telemetry(string? jsonlPath, Func<DateTime> now, Func<double> monotonicSeconds, GameLog? log = null)
    {
        _path = jsonlPath;
        _now = now;
        _monotonicSeconds = monotonicSeconds;
        _log = log;
        _json = new Utf8JsonWriter(_buffer);
    }

    /// <summary>The lines written when there is no file.</summary>
    public IReadOnlyList<string> Lines => _lines;

    /// <summary>Opens the file for appending; the first stop does it otherwise.</summary>
    public void Initialize()
    {
        if (_path is null || _file is not null || _failed) return;
        try
        {
            if (Path.GetDirectoryName(Path.GetFullPath(_path)) is { } dir) Directory.CreateDirectory(dir);
            _file = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Fail(e); }
    }

    public ulong StartLoadingGroup()
    {
        var handle = ++_lastHandle;
        _open[handle] = new Span(true, null, _now(), _monotonicSeconds(), _innermostGroup);
        _innermostGroup = handle;
        return handle;
    }

    /// <summary>Starts an event; it belongs to the innermost open group, which takes its build index.</summary>
    public ulong StartLoadingEvent(int buildIndex)
    {
        if (_open.TryGetValue(_innermostGroup, out var group)) _open[_innermostGroup] = group with { BuildIndex = buildIndex };
        var handle = ++_lastHandle;
        _open[handle] = new Span(false, buildIndex, _now(), _monotonicSeconds(), 0);
        return handle;
    }

    public void StopLoadingEvent(ulong handle) => Stop(handle, group: false);

    public void StopLoadingGroup(ulong handle) => Stop(handle, group: true);

    /// <summary>
    /// Ends the run's telemetry. A measurement still open (the home scene's, until a mini game closes it) is written
    /// with its time so far and "finished": false, so every scene that started leaves its line.
    /// </summary>
    public void Dispose()
    {
        foreach (var handle in _open.Keys.Order().ToArray())
            if (_open.Remove(handle, out var span)) Append(span, (_monotonicSeconds() - span.StartSeconds) * 1000.0, finished: false);
        Close();
        _json.Dispose();
    }

    private void Stop(ulong handle, bool group)
    {
        if (!_open.TryGetValue(handle, out var span) || span.IsGroup != group) return;
        _open.Remove(handle);
        if (group && _innermostGroup == handle) _innermostGroup = span.Outer;
        Append(span, (_monotonicSeconds() - span.StartSeconds) * 1000.0, finished: true);
    }

    private void Append(in Span span, double durationMs, bool finished)
    {
        _buffer.ResetWrittenCount();
        _json.Reset(_buffer);
        _json.WriteStartObject();
        _json.WriteString("kind", span.IsGroup ? "group" : "event");
        if (span.BuildIndex is { } index) _json.WriteNumber("buildIndex", index);
        else _json.WriteNull("buildIndex");
        _json.WriteString("start", span.Start.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture));
        _json.WriteNumber("durationMs", Math.Round(durationMs, 3));
        _json.WriteBoolean("finished", finished);
        _json.WriteEndObject();
        _json.Flush();
        if (_path is null) { _lines.Add(Encoding.UTF8.GetString(_buffer.WrittenSpan)); return; }
        Initialize();
        if (_file is null) return;
        try
        {
            _file.Write(_buffer.WrittenSpan);
            _file.WriteByte((byte)'\n');
            _file.Flush();
        }
        catch (IOException e) { Fail(e); }
    }

    private void Fail(Exception e)
    {
        // Telemetry never stops the game; it says so once and goes quiet.
        if (!_failed) _log?.Warning($"Telemetry cannot be written to {_path}: {e.Message}");
        _failed = true;
        Close();
    }

    /// <summary>Closing flushes what the stream still holds, which on a full disk fails once more.</summary>
    private void Close()
    {
        try { _file?.Dispose(); }
        catch (IOException) { }
        _file = null;
    }

    private readonly record struct Span(bool IsGroup, int? BuildIndex, DateTime Start, double StartSeconds, ulong Outer);
}
