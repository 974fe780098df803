using PawHouse.Engine;

namespace PawHouse.Game.Services;

/// <summary>
/// Starts crash reporting before its first frame: the reporter checks, on a worker thread, that it can write its
/// reports, and is kept once it can. When it cannot, one error line names the status and the game runs on without.
/// One copy per run, like <see cref="GameServices"/>.
/// </summary>
public sealed class CrashReporting : Component
{
    internal const string UnavailableLine = "Crash reporting could not resolve all of its dependencies: ";

    internal static CrashReporting? Instance;

    // Set from the worker thread that finishes the check; nothing else of the game is touched there.
    private volatile CrashReports? app;

    /// <summary>The check under way (finished at once when the host gave no reporter, as in tests).</summary>
    internal Task Checking { get; private set; } = Task.CompletedTask;
    internal bool IsActive => app is not null;

    protected override void OnCreate()
    {
        if (Instance is { IsRemoved: false })
        {
            Enabled = false;
            Owner.Remove();
            return;
        }
        Instance = this;
        Owner.KeepAcrossLoads();
    }

    protected override void OnStart()
    {
        if (World.Services.Find<CrashReports>() is not { } reports) return;
        var log = World.Log;
        Checking = reports.CheckAndFixDependenciesAsync().ContinueWith(check =>
        {
            if (!check.IsCompletedSuccessfully) log.Error(UnavailableLine + check.Exception?.InnerException?.Message);
            else if (check.Result == CrashReportingStatus.Available) app = reports;
            else log.Error(UnavailableLine + check.Result);
        }, TaskScheduler.Default);
    }
}
