using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Pet.Washing;

namespace PawHouse.Game.Pet.Feeding;

/// <summary>What the player is holding on the home screen.</summary>
public enum ItemType
{
    None = 0,
    Food = 1,
    Soap = 2,
    Shower = 3,
}
