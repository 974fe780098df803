using PawHouse.Engine;
using PawHouse.Game.Art;
using PawHouse.Game.MiniGames;
using PawHouse.Game.Pet;
using PawHouse.Game.Scenes;

namespace PawHouse.Game;

/// <summary>Puts the game into a world: its scenes by build index, its inline icons and its start-of-run state.</summary>
public static class GameSetup
{
    public const int HomeScene = 0;

    public static void Install(World world)
    {
        GameStatics.Reset();
        Icons.RegisterInlineSprites(world.Ui);
        world.Scenes.Register(HomeScene, "Home", HomeSceneBuilder.Build);
        world.Scenes.Register(RunnerScene.BuildIndex, "Runner", RunnerScene.Build);
        world.Scenes.Register(FlightScene.BuildIndex, "Flight", FlightScene.Build);
        world.Scenes.Register(TowerScene.BuildIndex, "Tower", TowerScene.Build);
        world.Scenes.Register(DrivingScene.BuildIndex, "Driving", DrivingScene.Build);
        world.Scenes.Register(BoatScene.BuildIndex, "Boat", BoatScene.Build);
        MiniGame.RegisterRewardTargets();
        NotEnoughtMoney.RegisterRewardTarget();
    }
}
