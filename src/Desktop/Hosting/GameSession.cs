using System.Diagnostics;
using System.Globalization;
using PawHouse.Desktop.Audio;
using PawHouse.Desktop.Cli;
using PawHouse.Desktop.Rendering.Quality;
using PawHouse.Engine;
using PawHouse.Game;

namespace PawHouse.Desktop.Hosting;

/// <summary>
/// One run of the game: the data folder, the log, crash reports, telemetry, the settings store, the clock and the dice,
/// and the world built from them with the game installed. Dispose commits and closes what the run opened.
/// </summary>
public sealed class GameSession : IDisposable
{
    private readonly DataFolderLock _folderLock;
    private readonly MemorySettingsStore _store;
    private readonly Telemetry _telemetry;
    private bool _disposed;

    private GameSession(LaunchOptions options, DataFolder folder, DataFolderLock folderLock, GameLog log)
    {
        Folder = folder;
        _folderLock = folderLock;
        Log = log;
        Crashes = new CrashReports(folder.Crashes, log);
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        _telemetry = new Telemetry(folder.Telemetry, () => DateTime.Now, () => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency, log);
        _store = SqliteSettingsStore.Open(folder.SettingsDb, log, errorOutput: TextWriter.Null); // the log already sends errors to stderr
        Clock = MakeClock(options);
        World = new World(_store, Clock, new GameRandom(options.Seed), log);
        World.ErrorReported += (e, where) => Crashes.Report(e, where);
        World.Services.Set(_telemetry);
        World.Services.Set(new AdFillSetting(options.Ads));
        World.Services.Set(Crashes);
        World.Services.Set(new GameServicesPlatform(folder.Profile, log));
        World.Services.Set(RenderQuality.Load(_store, options.Quality, adjusts: !options.Stepped, log));
        // Headless runs open no sound device: the world's silent output keeps time, and only a --mic-file is heard.
        if (!options.Headless) World.Audio = AudioSetup.CreateOutput(options.Mute, log);
        if (!options.Headless || options.MicFile is not null) World.Microphone = AudioSetup.CreateMicrophone(options.MicFile, log);
        if (Crashes.CheckDependencies() != CrashReportingStatus.Available)
            log.Warning($"Crash reports cannot be written to {folder.Crashes}");
    }

    public DataFolder Folder { get; }
    public GameLog Log { get; }
    public CrashReports Crashes { get; }
    public IClock Clock { get; }
    public World World { get; }

    /// <summary>Where F12 puts a screenshot: the screenshots folder, named by the wall-clock moment.</summary>
    public string NewScreenshotPath() => Path.Combine(Folder.Screenshots,
        $"PawHouse-{DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture)}.png");

    /// <summary>
    /// Opens everything for a run; a data folder that cannot be had is a <see cref="DataFolderException"/>, one that
    /// another game holds a <see cref="DataFolderInUseException"/> (thrown before anything in it is touched).
    /// </summary>
    public static GameSession Start(LaunchOptions options)
    {
        var folder = DataFolder.Open(options.DataDir);
        var folderLock = DataFolderLock.Take(folder);
        try
        {
            var log = new GameLog();
            log.AddSink(LogFiles.Open(folder.Logs));
            log.AddSink(static (level, line) => { if (level == LogLevel.Error) Console.Error.WriteLine("PawHouse: " + line); });
            log.Info($"PawHouse starting: data folder {folder.Root}, scene {options.Scene}" + (options.Seed is { } s ? $", seed {s}" : ""));
            return new GameSession(options, folder, folderLock, log);
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    /// <summary>Puts the game into the world; the first scene is loaded by the run loop once the host's objects exist.</summary>
    public void InstallGame() => GameSetup.Install(World);

    /// <summary>Finishes the frame's work and commits the store; the last thing a run does with its world.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        try { World.Shutdown(); }
        finally
        {
            _store.Dispose();
            _telemetry.Dispose();
            AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
            Log.Info("PawHouse stopped");
            _folderLock.Dispose();
        }
    }

    /// <summary>Scripted and counted runs get a clock of their own that the frames move; --now fixes where clocks start.</summary>
    private static IClock MakeClock(LaunchOptions options)
    {
        if (options.Stepped) return new ManualClock(options.Now ?? DateTime.Now);
        return options.Now is { } start ? new ShiftedClock(start) : new SystemClock();
    }

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs e)
    {
        if (e.ExceptionObject is not Exception ex) return;
        Log.Error($"Unhandled {ex.GetType().Name}: {ex.Message}");
        Crashes.Report(ex, "unhandled");
    }
}
