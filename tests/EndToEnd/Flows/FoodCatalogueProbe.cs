using PawHouse.Engine;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Pet;
using PawHouse.Game;

namespace PawHouse.EndToEnd.Flows;

/// <summary>The foods as the program itself authors them: the home scene built once in this process, read, then dropped.</summary>
internal static class FoodCatalogueProbe
{
    private static readonly Lazy<Food[]> Foods = new(Read);

    public static Food Of(int id) => Foods.Value[id];

    private static Food[] Read()
    {
        var world = new World(new MemorySettingsStore(), new ManualClock(new DateTime(2026, 3, 5, 10, 0, 0)), new GameRandom(1));
        GameSetup.Install(world);
        world.LoadSceneNow(HomeScene.BuildIndex);
        var foods = FoodAssets.Food.ToArray();
        world.Shutdown();
        GameStatics.Reset();
        return foods;
    }
}
