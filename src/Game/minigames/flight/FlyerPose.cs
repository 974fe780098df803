using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Flight;

/// <summary>
/// How the flyer looks in the air: its model noses up while rising and dives while falling, the wings beat faster
/// after a tap, and before the first tap it bobs gently in place. Looks only; the body is never turned.
/// </summary>
public sealed class FlyerPose : Component
{
    private const float Deg = MathF.PI / 180f;

    internal Transform _model = null!;
    internal Transform _wingLeft = null!;
    internal Transform _wingRight = null!;
    /// <summary>The model's own turn (it shows three quarters of its face), before any tilt.</summary>
    internal Quaternion _modelRest = Quaternion.Identity;
    internal Vector3 _modelOffset;
    internal float _maxNoseUp = 25f, _maxNoseDown = 55f;

    private Rigidbody _rigidbody = null!;
    private float _tilt, _flapPhase, _bobPhase;

    protected override void OnStart() => _rigidbody = GetComponent<Rigidbody>()!;

    protected override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        bool hovering = _rigidbody.IsKinematic;
        float rise = _rigidbody.Velocity.Y;
        float target = hovering ? 0f : Math.Clamp(rise * 7f, -_maxNoseDown, _maxNoseUp);
        _tilt += (target - _tilt) * MathF.Min(1f, dt * 9f);
        _model.LocalRotation = Quaternion.Concatenate(_modelRest, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _tilt * Deg));

        _bobPhase += dt * 3f;
        float bob = hovering ? MathF.Sin(_bobPhase) * 0.06f : 0f;
        _model.LocalPosition = _modelOffset + new Vector3(0, bob, 0);

        _flapPhase += dt * (rise > 0.5f ? 26f : 14f);
        float beat = MathF.Sin(_flapPhase) * 38f * Deg;
        _wingLeft.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -beat);
        _wingRight.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, beat);
    }
}
