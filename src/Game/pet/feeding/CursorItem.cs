using PawHouse.Engine;
using PawHouse.Game.Pet.Foods;

namespace PawHouse.Game.Pet.Feeding;

/// <summary>An item button that can be picked up and dragged: what it carries and the picture the cursor shows.</summary>
public class CursorItem : Component
{
    internal ItemType ItemType;
    internal Picture? _icon;

    public virtual Picture? GetIcon() => _icon;
}

/// <summary>The food button: it always carries the food selected in the inventory.</summary>
public sealed class ItemFood : CursorItem
{
    public ItemFood() => ItemType = ItemType.Food;

    public int FoodID => AvaliableFood.Instance!.CurrentID;

    public override Picture? GetIcon() => FoodAssets.Food[FoodID].FoodIcon;
}
