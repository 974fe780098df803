/*
 * Tests sign-in, best scores and the leaderboard screen of the platform services, with scores kept
 * in a profile folder on disk. A new platform object on the same folder plays the part of the next
 * launch, so a score it returns must have come from the file.
 */
using PawHouse.TestSupport;

namespace PawHouse.Engine.Tests.Sdk;

public sealed class GameServicesPlatformTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private readonly GameLog _log = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Ignores the sign-in answer; tests that care about it check IsSignedIn or authenticate
    /// themselves.
    /// </summary>
    private GameServicesPlatform SignedIn(string profile)
    {
        var platform = new GameServicesPlatform(profile, _log);
        platform.Authenticate(_ => { });
        return platform;
    }

    [Fact]
    public void A_board_keeps_its_best_score_in_the_profile_across_launches()
    {
        var first = SignedIn(_dir["profile"]);
        Assert.True(first.IsSignedIn);
        first.ReportScore("flight", 12);
        // Lower than the 12 before it, so it must not replace the best.
        first.ReportScore("flight", 7);
        // Zero is a real score: this board must answer 0 later, while the unreported "race"
        // answers null.
        first.ReportScore("boat", 0);

        var next = SignedIn(_dir["profile"]);

        Assert.Equal(12, next.BestScore("flight"));
        Assert.Equal(0, next.BestScore("boat"));
        Assert.Null(next.BestScore("race"));
        next.ReportScore("flight", 20);
        Assert.Equal(20, SignedIn(_dir["profile"]).BestScore("flight"));
    }

    [Fact]
    public void An_unwritable_profile_fails_the_sign_in_and_keeps_no_scores()
    {
        var platform = new GameServicesPlatform(_dir.Unreachable("profile"), _log);
        // Nullable so that a callback that never runs fails the test too: Assert.False rejects
        // null.
        bool? answer = null;

        platform.Authenticate(ok => answer = ok);

        Assert.False(answer);
        Assert.False(platform.ReportScore("flight", 5));
        Assert.Null(platform.BestScore("flight"));
    }

    [Fact]
    public void A_scores_file_that_cannot_be_read_is_kept_aside_with_one_warning_and_a_new_best_starts_afresh()
    {
        Directory.CreateDirectory(_dir["profile"]);
        string file = Path.Combine(_dir["profile"], GameServicesPlatform.ScoresFileName);
        // Broken twice over: the closing brace is missing and the score is text instead of a
        // number.
        File.WriteAllText(file, "{\"flight\": \"lots\"");

        var platform = SignedIn(_dir["profile"]);

        Assert.Null(platform.BestScore("flight"));
        Assert.Single(_log.Recent, l => l.Contains("could not be read", StringComparison.Ordinal));
        Assert.Single(Directory.GetFiles(_dir["profile"], GameServicesPlatform.ScoresFileName + ".corrupt-*"));
        // Losing the old file must not block saving, so this score has to reach the next launch.
        platform.ReportScore("flight", 3);
        Assert.Equal(3, SignedIn(_dir["profile"]).BestScore("flight"));
    }

    [Fact]
    public void The_leaderboards_screen_shows_only_once_the_platform_is_activated()
    {
        var platform = new GameServicesPlatform(null, _log);
        int shown = 0;
        platform.LeaderboardScreen = () => shown++;

        // Comes before Activate, so it must log a line and leave the counter at 0; the second call
        // brings it to 1.
        platform.ShowLeaderboardUI();
        platform.Activate();
        platform.ShowLeaderboardUI();

        Assert.Equal(1, shown);
        Assert.Contains(_log.Recent, l => l.Contains("not activated", StringComparison.Ordinal));
    }
}
