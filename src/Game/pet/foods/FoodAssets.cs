using PawHouse.Engine;

namespace PawHouse.Game.Pet.Foods;

/// <summary>The home scene's food catalogue, in id order. Ready when created, so the inventory and the shop can read it at their start.</summary>
public sealed class FoodAssets : Component
{
    public static FoodAssets? Instance { get; internal set; }

    /// <summary>The mango's id for feeding and the shop; the selector and the picking step use the fixed id 7.</summary>
    internal int MangoID = FoodIds.Mango;
    internal List<Food> _foodList = new();

    public static IReadOnlyList<Food> Food => Instance!._foodList;

    protected override void OnCreate() => Instance = this;

    protected override void OnRemoved()
    {
        if (Instance == this) Instance = null;
    }
}
