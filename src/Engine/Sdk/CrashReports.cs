using System.Globalization;
using System.Text;

namespace PawHouse.Engine;

public enum CrashReportingStatus { Available = 0, FolderNotWritable = 1 }

/// <summary>
/// Crash reporting for a desktop game with no outside service: one text file per error in the crashes folder, holding
/// where it happened, the exception and the last log lines. An error repeated every frame is written once per run,
/// and a run writes at most <see cref="MaxReportsPerRun"/> files, so a faulty component cannot fill the disk.
/// </summary>
public sealed class CrashReports
{
    public const int MaxReportsPerRun = 20;
    private const int LogLinesKept = 50;

    private readonly string _folder;
    private readonly GameLog _log;
    private readonly Func<DateTime> _now;
    private readonly HashSet<(string Where, string Type, string Message)> _seen = new();
    private readonly object _gate = new();
    private bool _writeFailed;

    public CrashReports(string crashesFolder, GameLog log, Func<DateTime>? now = null)
    {
        _folder = crashesFolder;
        _log = log;
        _now = now ?? (() => DateTime.Now);
    }

    public int ReportsWritten { get; private set; }

    /// <summary>Whether reports can be written: the folder exists (or can be made) and takes a file.</summary>
    public CrashReportingStatus CheckDependencies()
    {
        try
        {
            Directory.CreateDirectory(_folder);
            var probe = Path.Combine(_folder, $".probe-{Environment.ProcessId}");
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return CrashReportingStatus.Available;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return CrashReportingStatus.FolderNotWritable; }
    }

    /// <summary>
    /// The check on a worker thread, as an outside SDK runs it: the folder is made where it can be, and the status
    /// arrives on whatever thread finishes the task.
    /// </summary>
    public Task<CrashReportingStatus> CheckAndFixDependenciesAsync() => Task.Run(CheckDependencies);

    /// <summary>Writes a report for <paramref name="e"/>; returns its path, or null when it was a repeat, over the cap, or failed.</summary>
    public string? Report(Exception e, string where)
    {
        lock (_gate)
        {
            if (ReportsWritten >= MaxReportsPerRun || !_seen.Add((where, e.GetType().FullName ?? e.GetType().Name, e.Message))) return null;
            var time = _now();
            var path = Path.Combine(_folder, $"crash-{time.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture)}-{ReportsWritten + 1:D2}.txt");
            try
            {
                Directory.CreateDirectory(_folder);
                File.WriteAllText(path, Describe(e, where, time));
            }
            catch (Exception io) when (io is IOException or UnauthorizedAccessException)
            {
                // Said once: a full or read-only disk would otherwise add a line per error.
                if (!_writeFailed) _log.Warning($"A crash report could not be written to {_folder}: {io.Message}");
                _writeFailed = true;
                return null;
            }
            ReportsWritten++;
            return path;
        }
    }

    private string Describe(Exception e, string where, DateTime time)
    {
        var text = new StringBuilder();
        text.Append("Time: ").AppendLine(time.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture));
        text.Append("Where: ").AppendLine(where);
        text.Append("Exception: ").AppendLine(e.GetType().FullName);
        text.Append("Message: ").AppendLine(e.Message);
        text.AppendLine("Stack:").AppendLine(e.ToString());
        text.AppendLine().AppendLine("Last log lines:");
        var recent = _log.Recent;
        for (int i = Math.Max(0, recent.Count - LogLinesKept); i < recent.Count; i++) text.AppendLine(recent[i]);
        return text.ToString();
    }
}
