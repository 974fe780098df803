namespace PawHouse.Game.Pet;

/// <summary>What the player is holding on the home screen.</summary>
public enum ItemType
{
    None = 0,
    Food = 1,
    Soap = 2,
    Shower = 3,
}
