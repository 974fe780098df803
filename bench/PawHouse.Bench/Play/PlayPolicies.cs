using PawHouse.Game;
using PawHouse.Game.Scenes;

namespace PawHouse.Bench.Play;

/// <summary>Which policy plays which scene. Scenes with none of their own get no input.</summary>
public static class PlayPolicies
{
    public static IPlayPolicy For(int scene) => scene switch
    {
        GameSetup.HomeScene => new IdlePolicy(),
        RunnerScene.BuildIndex => new RunnerPolicy(),
        FlightScene.BuildIndex => new FlightPolicy(),
        DrivingScene.BuildIndex => new DrivingPolicy(),
        TowerScene.BuildIndex => new TowerPolicy(),
        BoatScene.BuildIndex => new BoatPolicy(),
        _ => new IdlePolicy(),
    };
}
