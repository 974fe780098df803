using PawHouse.Game.MiniGames.Boat;
using PawHouse.Game.MiniGames.Building;
using PawHouse.Game.MiniGames.Driving;
using PawHouse.Game.MiniGames.Flight;
using PawHouse.Game.MiniGames.Runner;

namespace PawHouse.Game.Services;

/// <summary>The game-services platform's leaderboard ids: one board per mini game, which keeps that game's best run.</summary>
public static class LeaderboardIds
{
    public const string leaderboard_yacht = "pawhouse.flight";
    public const string leaderboard_car = "pawhouse.driving";
    public const string leaderboard_boat = "pawhouse.boat";
    public const string leaderboard_build = "pawhouse.tower";
    /// <summary>The race came after the first four boards.</summary>
    public const string leaderboard_race = "pawhouse.race";

    /// <summary>The board of the mini game with this build index; null for a scene that is not a mini game.</summary>
    public static string? ForScene(int buildIndex) => buildIndex switch
    {
        RunnerScene.BuildIndex => leaderboard_race,
        FlightScene.BuildIndex => leaderboard_yacht,
        DrivingScene.BuildIndex => leaderboard_car,
        TowerScene.BuildIndex => leaderboard_build,
        BoatScene.BuildIndex => leaderboard_boat,
        _ => null,
    };
}
