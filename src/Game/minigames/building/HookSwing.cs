using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Building;

/// <summary>
/// The crane's rope swinging to and fro like a pendulum, faster the higher the tower has grown; the hook at its
/// end stays level so the block under it hangs straight.
/// </summary>
public sealed class HookSwing : Component
{
    private const float Deg = MathF.PI / 180f;

    internal Transform _hook = null!;
    internal float _amplitudeDegrees = 20f;
    internal float _period = 2.8f;
    internal float _shortestPeriod = 1.5f;
    /// <summary>Seconds the period loses per unit the rope has risen.</summary>
    internal float _quickeningPerUnit = 0.025f;

    private float _startY, _phase;

    /// <summary>The swing's angle now, in degrees; 0 straight down.</summary>
    internal float Angle { get; private set; }

    protected override void OnStart() => _startY = Transform.Position.Y;

    protected override void OnUpdate()
    {
        float risen = Transform.Position.Y - _startY;
        float period = MathF.Max(_shortestPeriod, _period - risen * _quickeningPerUnit);
        _phase += Time.DeltaTime / period * MathF.Tau;
        if (_phase > MathF.Tau) _phase -= MathF.Tau;
        Angle = MathF.Sin(_phase) * _amplitudeDegrees;
        Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Angle * Deg);
        _hook.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -Angle * Deg);
    }
}
