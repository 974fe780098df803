namespace PawHouse.Engine;

/// <summary>
/// The folder that holds everything the game keeps between runs: the settings store, logs, crash reports, telemetry
/// and screenshots. Chosen by --data-dir, else PAWHOUSE_DATA_DIR, else the platform's data folder ($XDG_DATA_HOME, or
/// ~/.local/share, on Linux), made when it is not there yet (a new account has no ~/.local/share).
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
    /// <summary>The player's game-services profile; made by the sign-in, not here, so a bad one only fails the sign-in.</summary>
    public string Profile => Path.Combine(Root, "profile");

    /// <summary>Resolves the folder from the command line and the environment, and creates it with its subfolders.</summary>
    public static DataFolder Open(string? explicitPath) => Open(explicitPath, Environment.GetEnvironmentVariable);

    public static DataFolder Open(string? explicitPath, Func<string, string?> environment) =>
        Create(Choose(explicitPath, environment(EnvironmentVariable), PlatformDataHome(environment)));

    /// <summary>
    /// Where this platform keeps users' application data, whether or not it exists yet: on Linux $XDG_DATA_HOME when it
    /// is an absolute path (the XDG rule: a relative one is ignored), else $HOME/.local/share; "" when nothing is known.
    /// </summary>
    public static string PlatformDataHome(Func<string, string?> environment)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (environment("XDG_DATA_HOME") is { Length: > 0 } xdg && Path.IsPathRooted(xdg)) return xdg;
        return environment("HOME") is { Length: > 0 } home && Path.IsPathRooted(home) ? Path.Combine(home, ".local", "share") : "";
    }

    /// <summary>The first of: the explicit path, the environment's, the application data folder + "PawHouse".</summary>
    public static string Choose(string? explicitPath, string? environmentPath, string localAppData)
    {
        if (!string.IsNullOrWhiteSpace(explicitPath)) return Path.GetFullPath(explicitPath);
        if (!string.IsNullOrWhiteSpace(environmentPath)) return Path.GetFullPath(environmentPath);
        if (string.IsNullOrWhiteSpace(localAppData))
            throw new DataFolderException($"No place for the game's data is known (neither XDG_DATA_HOME nor HOME is set): pass --data-dir or set {EnvironmentVariable}.");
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
