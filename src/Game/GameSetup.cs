using PawHouse.Engine;
using PawHouse.Game.Scenes;

namespace PawHouse.Game;

/// <summary>Puts the game into a world: its scenes by build index and its start-of-run state.</summary>
public static class GameSetup
{
    public const int HomeScene = 0;

    public static void Install(World world)
    {
        GameStatics.Reset();
        world.Scenes.Register(HomeScene, "Home", HomeSceneBuilder.Build);
    }
}
