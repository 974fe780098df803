using System.Globalization;
using Microsoft.Data.Sqlite;

namespace PawHouse.Engine;

public sealed partial class SqliteSettingsStore
{
    private static readonly string[] SideFiles = ["", "-wal", "-shm"];

    /// <summary>
    /// Opens the store at <paramref name="path"/>. A file that cannot be read is moved aside (never deleted) and a fresh
    /// store is started; when no file store can be had at all, the game runs on a memory store that is not saved.
    /// Dispose the result at shutdown: it commits and closes the file. A file set aside is also told on
    /// <paramref name="errorOutput"/> (stderr by default), so the player sees it without reading the log.
    /// </summary>
    public static MemorySettingsStore Open(string path, GameLog log, TextWriter? errorOutput = null)
    {
        try { return OpenChecked(path); }
        catch (Exception e) when (IsStoreFailure(e))
        {
            // With no file there is nothing to set aside: the folder itself is the trouble.
            if (!File.Exists(path) || !SetAside(path, new Teller(log, errorOutput ?? Console.Error), e)) return Unsaved(path, log, e);
        }
        try { return OpenChecked(path); }
        catch (Exception e) when (IsStoreFailure(e)) { return Unsaved(path, log, e); }
    }

    private static bool SetAside(string path, Teller tell, Exception reason)
    {
        var kept = FreeName($"{path}.corrupt-{DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}");
        try
        {
            // The journal files belong to the database; they go with it or the copy would not open.
            foreach (var side in SideFiles)
                if (File.Exists(path + side)) File.Move(path + side, kept + side);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            tell.Error($"The saved game at {path} could not be read ({reason.Message}) nor moved aside ({e.Message}); it was left as it is.");
            return false;
        }
        tell.Error($"The saved game at {path} could not be read ({reason.Message}); it was kept as {System.IO.Path.GetFileName(kept)} and a fresh one was started.");
        return true;
    }

    private static MemorySettingsStore Unsaved(string path, GameLog log, Exception reason)
    {
        log.Error($"No saved game can be kept at {path} ({reason.Message}); progress of this run will not be saved.");
        return new MemorySettingsStore();
    }

    private static string FreeName(string name)
    {
        var candidate = name;
        for (int n = 2; File.Exists(candidate) || File.Exists(candidate + "-wal"); n++) candidate = $"{name}-{n}";
        return candidate;
    }

    private readonly record struct Teller(GameLog Log, TextWriter Output)
    {
        public void Error(string line)
        {
            Log.Error(line);
            Output.WriteLine(line);
        }
    }

    private static bool IsStoreFailure(Exception e) =>
        e is SqliteException or InvalidDataException or IOException or UnauthorizedAccessException or ArgumentException
            or InvalidCastException or OverflowException; // rows someone else wrote
}
