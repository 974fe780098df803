using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace PawHouse.Engine;

public sealed partial class SqliteSettingsStore
{
    private static readonly string[] SideFiles = ["", "-wal", "-shm"];

    /// <summary>
    /// Opens the store at <paramref name="path"/>. A file that is not a sound store of ours (not a database, damaged,
    /// another program's tables) is moved aside, never deleted, and a fresh store is started. A file that cannot be
    /// opened for now (a full disk, an I/O error, another program holding it, no rights) is left exactly as it is: the
    /// game then runs on a memory store holding what could be read of it, and nothing of the run is saved. Each of
    /// these is one line in the log and on <paramref name="errorOutput"/> (stderr by default). Dispose the result at
    /// shutdown: it commits and closes the file.
    /// </summary>
    public static MemorySettingsStore Open(string path, GameLog log, TextWriter? errorOutput = null)
    {
        var tell = new Teller(log, errorOutput ?? Console.Error);
        Exception unreadable;
        try { return OpenChecked(path, log); }
        catch (Exception e) when (IsUnreadable(e)) { unreadable = e; }
        catch (Exception e) when (IsTemporary(e)) { return Unsaved(path, tell, e); }

        if (!SetAside(path, tell, unreadable)) return new MemorySettingsStore();
        try { return OpenChecked(path, log); }
        catch (Exception e) when (IsUnreadable(e) || IsTemporary(e)) { return Unsaved(path, tell, e); }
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
            tell.Error($"The saved game at {path} could not be read ({Reason(reason)}) nor moved aside ({Reason(e)}); it was left as it is and progress of this run is not being saved.");
            return false;
        }
        tell.Error($"The saved game at {path} could not be read ({Reason(reason)}); it was kept as {System.IO.Path.GetFileName(kept)} and a fresh one was started.");
        return true;
    }

    /// <summary>A store for a run that cannot save: what the file holds, when it can still be read, and nothing written back.</summary>
    private static MemorySettingsStore Unsaved(string path, Teller tell, Exception reason)
    {
        var store = new MemorySettingsStore();
        if (File.Exists(path))
        {
            int read = ReadInto(path, store, tell.Log);
            tell.Error($"The saved game at {path} cannot be opened for saving ({Reason(reason)}); it was left as it is, " +
                       (read > 0 ? $"its {read} values are shown, " : "") + "and progress of this run is not being saved.");
        }
        else tell.Error($"No saved game can be kept at {path} ({Reason(reason)}); progress of this run is not being saved.");
        return store;
    }

    /// <summary>Reads the file's rows into <paramref name="store"/> without writing anything; 0 when it cannot be read either.</summary>
    private static int ReadInto(string path, MemorySettingsStore store, GameLog log)
    {
        // A read-only open still needs the journal's index file; with no journal to replay (none, or shorter than its
        // header), the file alone is the whole store and can be read as it lies.
        var ways = new List<string> { new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadOnly, Pooling = false, DefaultTimeout = LockWaitSeconds }.ToString() };
        var journal = new FileInfo(path + "-wal");
        if (!journal.Exists || journal.Length < 32)
            ways.Add(new SqliteConnectionStringBuilder { DataSource = new Uri(System.IO.Path.GetFullPath(path)).AbsoluteUri + "?immutable=1", Mode = SqliteOpenMode.ReadOnly, Pooling = false, DefaultTimeout = LockWaitSeconds }.ToString());
        foreach (var way in ways)
        {
            try
            {
                using var connection = new SqliteConnection(way);
                connection.Open();
                CheckOurs(connection);
                var rows = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
                LoadRows(connection, rows, log);
                foreach (var (key, value) in rows)
                {
                    switch (value.Kind)
                    {
                        case StoredKind.Int: store.SetInt(key, value.Int); break;
                        case StoredKind.Float: store.SetFloat(key, value.Float); break;
                        default: store.SetText(key, value.Text); break;
                    }
                }
                store.Commit(); // a memory store: this only marks what was read as not new
                return rows.Count;
            }
            catch (Exception e) when (IsUnreadable(e) || IsTemporary(e)) { }
        }
        return 0;
    }

    private static string FreeName(string name)
    {
        var candidate = name;
        for (int n = 2; File.Exists(candidate) || File.Exists(candidate + "-wal"); n++) candidate = $"{name}-{n}";
        return candidate;
    }

    /// <summary>One short line, whatever the library put in its message.</summary>
    internal static string Reason(Exception e) => OneLine(e.Message);

    internal static string OneLine(string text)
    {
        var line = string.Join(' ', text.Split((char[])['\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        return line.Length > 300 ? line[..300] + "…" : line;
    }

    private readonly record struct Teller(GameLog Log, TextWriter Output)
    {
        public void Error(string line)
        {
            Log.Error(line);
            Output.WriteLine(line);
        }
    }

    /// <summary>The file is not ours, or not sound: it is set aside.</summary>
    private static bool IsUnreadable(Exception e) =>
        e is StoreUnreadableException || (e is SqliteException s && (s.SqliteErrorCode & 0xFF) is raw.SQLITE_NOTADB or raw.SQLITE_CORRUPT or raw.SQLITE_FORMAT);

    /// <summary>The file may be fine, the machine is not (full, I/O, busy, locked, read-only, no rights): it is left alone.</summary>
    private static bool IsTemporary(Exception e) =>
        e is SqliteException or IOException or UnauthorizedAccessException;
}
