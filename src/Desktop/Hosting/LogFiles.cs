using System.Globalization;
using PawHouse.Engine;

namespace PawHouse.Desktop.Hosting;

/// <summary>One log file per run in the logs folder; only the newest few are kept.</summary>
public static class LogFiles
{
    public const int Kept = 10;

    public static Action<LogLevel, string> Open(string folder)
    {
        var name = $"PawHouse-{DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}-{Environment.ProcessId}.log";
        Prune(folder);
        return GameLog.FileSink(Path.Combine(folder, name));
    }

    private static void Prune(string folder)
    {
        // The names start with the time, so name order is age order.
        var old = Directory.GetFiles(folder, "PawHouse-*.log");
        Array.Sort(old, StringComparer.Ordinal);
        for (int i = 0; i < old.Length - (Kept - 1); i++)
        {
            try { File.Delete(old[i]); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
    }
}
