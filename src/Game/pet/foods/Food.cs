using PawHouse.Engine;

namespace PawHouse.Game.Pet.Foods;

/// <summary>One food of the catalogue: its picture, shop price, how much it fills the food bar, and its name.</summary>
public readonly record struct Food(Picture FoodIcon, int Price, float Satiety, string Name);

/// <summary>Food ids with a fixed role; every other id is an ordinary food.</summary>
public static class FoodIds
{
    /// <summary>Ids 0 up to this one (excluded) are the ordinary foods a daily eating task may ask for.</summary>
    public const int OrdinaryCount = 5;
    public const int Healing = 5;
    public const int Poison = 6;
    /// <summary>Bought with crystals; eating it starts the one-day bonus, during which it cannot be picked up.</summary>
    public const int Mango = 7;
}
