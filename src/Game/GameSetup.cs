using PawHouse.Engine;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.MiniGames.Boat;
using PawHouse.Game.MiniGames.Building;
using PawHouse.Game.MiniGames.Driving;
using PawHouse.Game.MiniGames.Flight;
using PawHouse.Game.MiniGames.Runner;
using PawHouse.Game.Pet;
using PawHouse.Game.Services;

namespace PawHouse.Game;

/// <summary>
/// Puts the game into a world: its statics at their start values, its inline icons, its scenes by build index and
/// the hooks between its features.
/// </summary>
public static class GameSetup
{
    public static void Install(World world)
    {
        GameStatics.Reset();
        Icons.RegisterInlineSprites(world.Ui);
        world.Scenes.Register(HomeScene.BuildIndex, "Home", HomeScene.Build);
        world.Scenes.Register(RunnerScene.BuildIndex, "Runner", RunnerScene.Build);
        world.Scenes.Register(FlightScene.BuildIndex, "Flight", FlightScene.Build);
        world.Scenes.Register(TowerScene.BuildIndex, "Tower", TowerScene.Build);
        world.Scenes.Register(DrivingScene.BuildIndex, "Driving", DrivingScene.Build);
        world.Scenes.Register(BoatScene.BuildIndex, "Boat", BoatScene.Build);
        GameWiring.Install();
        world.RunAfterFirstScene(() => GameServices.SignIn(world));
    }
}
