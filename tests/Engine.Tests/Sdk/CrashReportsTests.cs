/*
 * Checks crash reports against a real temporary folder: what a report contains, how repeats and
 * the limit per run are handled, and what happens when the folder cannot be written. xUnit builds
 * a new instance for each test, so each starts with an empty folder and log.
 */
using PawHouse.TestSupport;

namespace PawHouse.Engine.Tests.Sdk;

public sealed class CrashReportsTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly GameLog _log = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Throws and catches the exception because a merely constructed one has no stack trace, and
    /// the first test looks for this method's name in the report.
    /// </summary>
    private static Exception Thrown(string message)
    {
        try { throw new InvalidOperationException(message); }
        catch (InvalidOperationException e) { return e; }
    }

    [Fact]
    public void A_report_holds_where_the_exception_and_the_last_fifty_log_lines()
    {
        for (int i = 1; i <= 60; i++) _log.Info($"line {i:D2}");
        var reports = new CrashReports(_dir["crashes"], _log, () => new DateTime(2026, 3, 4, 5, 6, 7, 890));

        var path = reports.Report(Thrown("bowl is empty"), "FoodBowl on Kitchen");

        Assert.Equal(_dir["crashes"], Path.GetDirectoryName(path));
        var text = File.ReadAllText(path!);
        foreach (var part in (string[])["2026-03-04 05:06:07.890", "FoodBowl on Kitchen", "System.InvalidOperationException",
                     "bowl is empty", nameof(Thrown), "line 11", "line 60"])
            Assert.Contains(part, text);
        Assert.DoesNotContain("line 10", text);
    }

    [Fact]
    public void A_repeated_error_is_written_once_and_a_run_writes_at_most_twenty()
    {
        var reports = new CrashReports(_dir["crashes"], _log);
        for (int frame = 0; frame < 100; frame++) reports.Report(Thrown("every frame"), "Update");
        Assert.Single(Directory.GetFiles(_dir["crashes"]));

        // Same message elsewhere, or another message, is a new report.
        Assert.NotNull(reports.Report(Thrown("every frame"), "LateUpdate"));
        // Message and place match the first report here; the exception type alone makes it new.
        Assert.NotNull(reports.Report(new ArgumentException("every frame"), "Update"));
        // Three reports exist by now, so forty more distinct errors run well past the limit.
        for (int i = 0; i < 40; i++) reports.Report(Thrown($"error {i}"), "Update");

        Assert.Equal(CrashReports.MaxReportsPerRun, Directory.GetFiles(_dir["crashes"]).Length);
        Assert.Equal(CrashReports.MaxReportsPerRun, reports.ReportsWritten);
    }

    [Fact]
    public void An_unwritable_folder_is_reported_by_the_check_and_reports_never_throw()
    {
        Assert.Equal(CrashReportingStatus.Available, new CrashReports(_dir["crashes"], _log).CheckDependencies());

        var blocked = new CrashReports(_dir.Unreachable("crashes"), _log);
        Assert.NotEqual(CrashReportingStatus.Available, blocked.CheckDependencies());
        Assert.Null(blocked.Report(Thrown("first"), "Update"));
        // A different message, so it is not dropped as a repeat, yet the log must still hold a
        // single line about the failure.
        Assert.Null(blocked.Report(Thrown("second"), "Update"));
        Assert.Single(_log.Recent, l => l.Contains("could not be written", StringComparison.Ordinal));
    }
}
