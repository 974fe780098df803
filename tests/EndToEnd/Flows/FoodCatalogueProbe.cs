using PawHouse.Game.Pet.Foods;
using PawHouse.TestSupport;

namespace PawHouse.EndToEnd.Flows;

/// <summary>The foods as the program itself authors them: the home scene built once in this process, read, then dropped.</summary>
internal static class FoodCatalogueProbe
{
    private static readonly Lazy<Food[]> Foods = new(Read);

    public static Food Of(int id) => Foods.Value[id];

    private static Food[] Read()
    {
        var host = new GameTestHost(new DateTime(2026, 3, 5, 10, 0, 0), withTelemetry: false, seed: 1).LoadScene();
        var foods = FoodAssets.Food.ToArray();
        host.Shutdown();
        return foods;
    }
}
