namespace PawHouse.Engine;

/// <summary>
/// The folder that holds everything the game keeps between runs: the settings store, logs, crash reports, telemetry
/// and screenshots. Chosen by --data-dir, else PAWHOUSE_DATA_DIR, else the platform's local application data folder.
/// </summary>
public sealed class DataFolder
{
    public const string EnvironmentVariable = "PAWHOUSE_DATA_DIR";

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private DataFolder(string root) => Root = root;

    public string Root { get; }
    public string SettingsDb => Path.Combine(Root, "settings.db");
    public string Logs => Path.Combine(Root, "logs");
    public string Crashes => Path.Combine(Root, "crashes");
    public string Telemetry => Path.Combine(Root, "telemetry.jsonl");
    public string Screenshots => Path.Combine(Root, "screenshots");

    /// <summary>Resolves the folder from the command line and the environment, and creates it with its subfolders.</summary>
    public static DataFolder Open(string? explicitPath) =>
        Create(Choose(explicitPath, Environment.GetEnvironmentVariable(EnvironmentVariable),
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)));

    /// <summary>The first of: the explicit path, the environment's, the application data folder + "PawHouse".</summary>
    public static string Choose(string? explicitPath, string? environmentPath, string localAppData)
    {
        if (!string.IsNullOrWhiteSpace(explicitPath)) return Path.GetFullPath(explicitPath);
        if (!string.IsNullOrWhiteSpace(environmentPath)) return Path.GetFullPath(environmentPath);
        if (string.IsNullOrWhiteSpace(localAppData))
            throw new DataFolderException($"No place for the game's data is known: pass --data-dir or set {EnvironmentVariable}.");
        return Path.Combine(Path.GetFullPath(localAppData), "PawHouse");
    }

    /// <summary>Creates <paramref name="root"/> and its subfolders (owner-only on Unix); folders that exist are kept as they are.</summary>
    public static DataFolder Create(string root)
    {
        var folder = new DataFolder(Path.GetFullPath(root));
        foreach (var dir in (string[])[folder.Root, folder.Logs, folder.Crashes, folder.Screenshots])
        {
            try
            {
                if (OperatingSystem.IsWindows()) Directory.CreateDirectory(dir);
                else Directory.CreateDirectory(dir, OwnerOnly);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                throw new DataFolderException($"The data folder {dir} could not be created: {e.Message}", e);
            }
        }
        return folder;
    }
}

/// <summary>The data folder cannot be had; the program reports it in one line and stops.</summary>
public sealed class DataFolderException : Exception
{
    public DataFolderException(string message) : base(message) { }
    public DataFolderException(string message, Exception inner) : base(message, inner) { }
}
