namespace PawHouse.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The engine log: lines go to every attached sink (a file in the data folder, stderr for errors, a memory list in tests).
/// </summary>
public sealed class GameLog
{
    private readonly List<Action<LogLevel, string>> _sinks = new();
    private readonly List<string> _recent = new();
    private readonly object _gate = new();

    /// <summary>The last lines written, newest last (kept for tests and the crash reports).</summary>
    public IReadOnlyList<string> Recent { get { lock (_gate) return _recent.ToArray(); } }

    public void AddSink(Action<LogLevel, string> sink) { lock (_gate) _sinks.Add(sink); }

    public void Info(string line) => Write(LogLevel.Info, line);
    public void Warning(string line) => Write(LogLevel.Warning, line);
    public void Error(string line) => Write(LogLevel.Error, line);

    public void Write(LogLevel level, string line)
    {
        lock (_gate)
        {
            _recent.Add(line);
            if (_recent.Count > 500) _recent.RemoveRange(0, 100);
            foreach (var sink in _sinks)
            {
                try { sink(level, line); } catch (IOException) { }
            }
        }
    }

    public bool Contains(string fragment)
    {
        lock (_gate)
            foreach (var l in _recent)
                if (l.Contains(fragment, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>A sink that appends time-stamped lines to a file, flushed per line so a crash keeps them.</summary>
    public static Action<LogLevel, string> FileSink(string path)
    {
        var writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        return (level, line) => writer.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {line}");
    }
}
