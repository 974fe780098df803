using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Flight;

/// <summary>A pipe pair sliding towards the flyer (negative x) at the level speed.</summary>
public sealed class Pipe : Component
{
    protected override void OnUpdate() =>
        Transform.Position += Transform.Right * (-LevelSpeed.Speed * Time.DeltaTime);
}
