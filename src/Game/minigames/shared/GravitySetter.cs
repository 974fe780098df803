using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>Sets the physics' global gravity when its scene starts; it stays so in later scenes until set again.</summary>
public sealed class GravitySetter : Component
{
    internal Vector3 _gravity = new(0f, -9.81f, 0f);

    protected override void OnStart() => World.Physics.Gravity = _gravity;
}
