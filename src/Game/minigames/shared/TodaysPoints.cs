using System.Globalization;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>
/// The points gathered today in each mini game, stored by build index: a run adds its score when the player leaves
/// it, the daily tasks and the leaderboard read them. Days are days of the month, as the daily tasks count them; the
/// first touch on a new day sets every game's points back to 0.
/// </summary>
public static class TodaysPoints
{
    public const string KeyFormat = "MiniGameProgress_{0}";
    public const string LastDayKey = "MiniGamesTasksLastDay";
    /// <summary>Build indexes of the mini games: every one of them has a counter.</summary>
    public const int FirstScene = 1, LastScene = 5;

    public static string Key(int buildIndex) => string.Format(CultureInfo.InvariantCulture, KeyFormat, buildIndex);

    public static int Of(World world, int buildIndex)
    {
        ResetOnNewDay(world);
        return world.Store.GetInt(Key(buildIndex));
    }

    public static void Add(World world, int buildIndex, int points)
    {
        ResetOnNewDay(world);
        string key = Key(buildIndex);
        world.Store.SetInt(key, world.Store.GetInt(key) + points);
    }

    public static void ResetOnNewDay(World world)
    {
        int today = world.Clock.Now.Day;
        if (world.Store.GetInt(LastDayKey) == today) return;
        for (int scene = FirstScene; scene <= LastScene; scene++) world.Store.SetInt(Key(scene), 0);
        world.Store.SetInt(LastDayKey, today);
    }
}
