/*
 * Build puts one FoodAssets component holding the eight foods into a world, pairing each food's
 * figures with the picture FoodIcons gives for its id.
 */
using PawHouse.Engine;

namespace PawHouse.Game.Pet.Foods;

/// <summary>The home scene's food catalogue: eight foods, in id order, priced in coins except the mango (crystals).</summary>
internal static class FoodCatalogue
{
    public static void Build(World world)
    {
        // Each food's index in this list equals the id passed for it; reordering the entries would
        // part the two.
        world.CreateObject("FoodAssets").AddComponent(new FoodAssets
        {
            MangoID = FoodIds.Mango,
            _foodList =
            [
                Food(0, "苹果", price: 10, satiety: 0.10f),
                Food(1, "鸡腿", price: 20, satiety: 0.20f),
                Food(2, "小鱼", price: 30, satiety: 0.25f),
                Food(3, "蛋糕", price: 40, satiety: 0.30f),
                Food(4, "香肠", price: 25, satiety: 0.20f),
                Food(FoodIds.Healing, "药丸", price: 60, satiety: 0.05f),
                Food(FoodIds.Poison, "毒药", price: 50, satiety: 0.10f),
                Food(FoodIds.Mango, "芒果", price: 3, satiety: 0.40f),
            ],
        });
    }

    /// <summary>
    /// Of reads the lazy value at once, so building the catalogue needs each food's picture
    /// finished.
    /// </summary>
    private static Food Food(int id, string name, int price, float satiety) => new(FoodIcons.Of(id), price, satiety, name);
}
