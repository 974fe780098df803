using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Secrets.Apparitions;

/// <summary>
/// Keeps the halo floating over whatever the dog has on its head: at its own height over a bare head, and a little
/// over the top of a hat that stands taller, so no hat swallows it.
/// </summary>
public sealed class HaloOverHat : Component
{
    private const float Clearance = 0.1f;

    /// <summary>How high the head's top stands now (a hat's top, or 0 bare-headed), in the head's space.</summary>
    internal Func<float> _headTop = static () => 0f;
    private float _restHeight;

    protected override void OnCreate() => _restHeight = Transform.LocalPosition.Y;

    protected override void OnEnabled() => Follow();

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        var p = Transform.LocalPosition;
        float y = MathF.Max(_restHeight, _headTop() + Clearance);
        if (p.Y != y) Transform.LocalPosition = new Vector3(p.X, y, p.Z);
    }
}
