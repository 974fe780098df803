using PawHouse.Game.MiniGames.Boat;
using PawHouse.Game.MiniGames.Building;
using PawHouse.Game.MiniGames.Driving;
using PawHouse.Game.MiniGames.Flight;
using PawHouse.Game.MiniGames.Runner;
using PawHouse.TestSupport.Autoplay;

namespace PawHouse.Bench.Play;

/// <summary>
/// Who plays which scene: the tests' own autoplayers, which allocate nothing per frame. The home scene gets no input.
/// The race is run without the bonuses: a throw spawns its prop, and the figures stay those of the race itself.
/// </summary>
public static class PlayPolicies
{
    public static IAutoplayer For(int scene) => scene switch
    {
        RunnerScene.BuildIndex => new RunnerAutoplayer { UseBonuses = false },
        FlightScene.BuildIndex => new FlightAutoplayer(),
        DrivingScene.BuildIndex => new DrivingAutoplayer(),
        TowerScene.BuildIndex => new TowerAutoplayer(),
        BoatScene.BuildIndex => new BoatAutoplayer(),
        _ => new IdlePolicy(),
    };

    /// <summary>
    /// Who plays a scene in the "human" runs: its steady-play policy first, then the careless players the tuning is
    /// checked against: a runner who runs into one obstacle, or two, and a driver flat out all the way.
    /// </summary>
    public static IReadOnlyList<Func<IAutoplayer>> People(int scene) => scene switch
    {
        RunnerScene.BuildIndex =>
        [
            () => For(scene),
            () => new RunnerAutoplayer { UseBonuses = false, Misses = 1 },
            () => new RunnerAutoplayer { UseBonuses = false, Misses = 2 },
        ],
        DrivingScene.BuildIndex => [() => For(scene), () => new DrivingAutoplayer { Reckless = true }],
        _ => [() => For(scene)],
    };
}
