using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Rewards;

/// <summary>Makes a shown bag hop now and then, stretching as it goes up, so that the player notices it.</summary>
public sealed class BagHop : Component
{
    internal float _every = 1.6f, _height = 0.08f;
    private const float HopSeconds = 0.35f;
    private Vector3 _rest;

    protected override void OnStart() => _rest = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        float t = (float)(Time.Time % _every);
        float hop = t < HopSeconds ? MathF.Sin(MathF.PI * t / HopSeconds) : 0f;
        Transform.LocalPosition = _rest + new Vector3(0, _height * hop, 0);
        // Stretched tall in the air, round again on the floor.
        Transform.LocalScale = new Vector3(1f - 0.06f * hop, 1f + 0.1f * hop, 1f - 0.06f * hop);
    }
}
