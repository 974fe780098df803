namespace PawHouse.Engine;

/// <summary>
/// This run's hold on its data folder: an exclusive lock on a small file in it, kept until the run ends. Two games on
/// one folder would overwrite each other's saves; the second one is stopped before it writes anything.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "pawhouse.lock";
    public const string InUse = "PawHouse is already running with this data folder";

    private readonly FileStream _file;

    private DataFolderLock(FileStream file) => _file = file;

    /// <summary>Takes the lock or throws: <see cref="DataFolderInUseException"/> when another run holds it.</summary>
    public static DataFolderLock Take(DataFolder folder)
    {
        var path = Path.Combine(folder.Root, FileName);
        try
        {
            // FileShare.None is an exclusive advisory lock on Unix (flock), taken without waiting; the kernel drops it
            // with the process, so a killed game leaves no stale lock behind.
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException e) when (File.Exists(path) && IsHeld(e))
        {
            throw new DataFolderInUseException($"{InUse} ({folder.Root})");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"The data folder {folder.Root} cannot be locked for this run: {e.Message}", e);
        }
    }

    public void Dispose() => _file.Dispose();

    // EWOULDBLOCK from flock, or a sharing violation where the platform has real share modes.
    private static bool IsHeld(IOException e) => (e.HResult & 0xFFFF) is 11 or 32 or 33;
}

/// <summary>Another game holds the data folder; the program says so in one line and stops.</summary>
public sealed class DataFolderInUseException(string message) : Exception(message);
