using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Boat;

/// <summary>Rocks its object on the swell: a slow rise and fall with a little pitch and roll about its resting pose.</summary>
public sealed class Bobbing : Component
{
    internal float _heave = 0.12f;
    internal float _pitchDegrees = 2.5f;
    internal float _rollDegrees = 3.5f;
    internal float _speed = 1f;
    private float _phase;
    private Vector3 _restPosition;
    private Quaternion _restRotation;

    protected override void OnStart()
    {
        _restPosition = Transform.LocalPosition;
        _restRotation = Transform.LocalRotation;
        // Things afloat side by side should not rise and fall together.
        _phase = Transform.Position.X * 0.37f + Transform.Position.Z * 0.21f;
    }

    protected override void OnUpdate()
    {
        _phase += Time.DeltaTime * _speed;
        float t = _phase * MathF.Tau / 2.6f;
        Transform.LocalPosition = _restPosition + new Vector3(0, MathF.Sin(t) * _heave, 0);
        var sway = Rotations.FromEulerDegrees(new Vector3(MathF.Sin(t + 1.1f) * _pitchDegrees, 0, MathF.Sin(t * 0.73f + 0.4f) * _rollDegrees));
        Transform.LocalRotation = Quaternion.Concatenate(sway, _restRotation);
    }
}
