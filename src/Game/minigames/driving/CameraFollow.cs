using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>The rigid follow: keeps the far scenery at its offset from the car on every axis.</summary>
public sealed class CameraFollow : FollowAtOffset;
