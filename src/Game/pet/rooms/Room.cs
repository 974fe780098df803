using PawHouse.Engine;

namespace PawHouse.Game.Pet.Rooms;

/// <summary>One room of the house: the objects that are switched on together while it is the current room.</summary>
public sealed record Room(IReadOnlyList<SceneObject> RoomObjects);
