using PawHouse.Engine;

namespace PawHouse.Game.Services;

/// <summary>The mini games on the game-services platform: every ended run is posted to its game's board, and the leaderboards screen is the platform's to show.</summary>
public static class Leaderboards
{
    public static void PostRun(World world, int buildIndex, int score)
    {
        if (LeaderboardIds.ForScene(buildIndex) is { } board) GameServices.Platform(world).ReportScore(board, score);
    }

    /// <summary>The best run the platform keeps for a mini game; null before any, or while nobody is signed in.</summary>
    public static long? Best(World world, int buildIndex) =>
        LeaderboardIds.ForScene(buildIndex) is { } board ? GameServices.Platform(world).BestScore(board) : null;

    public static void Show(World world) => GameServices.Platform(world).ShowLeaderboardUI();

    /// <summary>Makes <paramref name="screen"/> the leaderboards screen the platform shows, until <see cref="Release"/>.</summary>
    public static void Register(World world, Action screen) => GameServices.Platform(world).LeaderboardScreen = screen;

    public static void Release(World world, Action screen)
    {
        var platform = GameServices.Platform(world);
        if (platform.LeaderboardScreen == screen) platform.LeaderboardScreen = null;
    }
}
