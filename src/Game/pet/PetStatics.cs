using PawHouse.Game.Pet.Feeding;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Pet.Shop;
using PawHouse.Game.Secrets;


namespace PawHouse.Game.Pet;

/// <summary>The pet-care and secret statics, back to their start values (part of <see cref="GameStatics.Reset"/>).</summary>
public static class PetStatics
{
    public static void Reset()
    {
        FoodAssets.Instance = null;
        AvaliableFood.Instance = null;
        NotEnoughtMoney.Instance = null;
        SpecialSecrets.Instance = null;
        ItemPicking.PickedItemType = ItemType.None;
    }
}
