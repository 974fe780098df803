using PawHouse.Game.MiniGames.Boat;
using PawHouse.Game.MiniGames.Building;
using PawHouse.Game.MiniGames.Driving;
using PawHouse.Game.MiniGames.Flight;
using PawHouse.Game.MiniGames.Runner;
using PawHouse.Game.Pet;


namespace PawHouse.Bench.Play;

/// <summary>Which policy plays which scene. Scenes with none of their own get no input.</summary>
public static class PlayPolicies
{
    public static IPlayPolicy For(int scene) => scene switch
    {
        HomeScene.BuildIndex => new IdlePolicy(),
        RunnerScene.BuildIndex => new RunnerPolicy(),
        FlightScene.BuildIndex => new FlightPolicy(),
        DrivingScene.BuildIndex => new DrivingPolicy(),
        TowerScene.BuildIndex => new TowerPolicy(),
        BoatScene.BuildIndex => new BoatPolicy(),
        _ => new IdlePolicy(),
    };
}
