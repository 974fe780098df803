using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Runner;

/// <summary>
/// How a runner looks and sounds: a gallop as fast as it runs, a hop on "Jumping", a forward roll on "Rolling", a bump
/// when it crashes, and a newspaper over its face while it is blind. The runner's body and its checks never move with it.
/// </summary>
public sealed class RunnerPose : Component
{
    private const float Deg = MathF.PI / 180f;
    private const float MoveSeconds = 0.8f;

    internal Runner _runner = null!;
    internal AnimationController _animator = null!;
    /// <summary>The model's pivot at the middle of the body: hops and rolls turn and lift it.</summary>
    internal Transform _model = null!;
    internal Vector3 _modelRest;
    /// <summary>Front left, front right, hind left, hind right; each hangs from its hip.</summary>
    internal Transform[] _legs = [];
    internal Transform? _tail;
    internal SceneObject? _facePaper;
    /// <summary>Plays the jump, roll and crash sounds, if set.</summary>
    internal AudioPlayer? _voice;
    internal AudioClip? _jumpSound, _rollSound, _crashSound;
    internal float _jumpHeight = 1.8f;
    internal float _strideAngle = 42f;
    /// <summary>Gallop cycles per unit run.</summary>
    internal float _stridesPerUnit = 0.32f;

    private float _stride, _wag, _jumpTime = -1f, _rollTime = -1f;
    private bool _wasJumping, _wasRolling, _wasStopped = true;

    protected override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        if (dt <= 0f) return;
        StartMoves();
        // A crash ends a hop or roll where it is: the runner drops back onto its feet.
        bool crashed = _runner.Speed == 0f;
        if (crashed && !_wasStopped) Play(_crashSound);
        _wasStopped = crashed;
        if (crashed) _jumpTime = _rollTime = -1f;
        _stride += _runner.Speed * dt * _stridesPerUnit * MathF.Tau;
        _wag += dt * 14f;

        float lift = 0f, roll = 0f, squash = 1f, tuck = 0f;
        if (_jumpTime >= 0f)
        {
            float u = Advance(ref _jumpTime, dt);
            lift = _jumpHeight * 4f * u * (1f - u);
            tuck = MathF.Sin(u * MathF.PI);
        }
        if (_rollTime >= 0f)
        {
            float u = Advance(ref _rollTime, dt);
            float curl = MathF.Sin(u * MathF.PI);
            roll = -MathF.Tau * Ease(u);
            squash = 1f - 0.35f * curl;
            tuck = curl;
        }
        float bob = lift > 0f || squash < 1f ? 0f : MathF.Abs(MathF.Sin(_stride)) * 0.08f * MathF.Min(1f, _runner.Speed / 5f);
        _model.LocalPosition = _modelRest + new Vector3(0, lift + bob - (1f - squash) * _modelRest.Y, 0);
        _model.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, roll) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        _model.LocalScale = new Vector3(1f, squash, 1f);
        PoseLegs(tuck);
        if (_tail is not null) _tail.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Sin(_wag) * 25f * Deg);
        if (_facePaper is not null && _facePaper.ActiveSelf != _runner.IsBlind) _facePaper.SetActive(_runner.IsBlind);
    }

    private void StartMoves()
    {
        bool jumping = _animator.GetBool(Runner.JumpingParameter), rolling = _animator.GetBool(Runner.RollingParameter);
        if (jumping && !_wasJumping) { _jumpTime = 0f; Play(_jumpSound); }
        if (rolling && !_wasRolling) { _rollTime = 0f; Play(_rollSound); }
        _wasJumping = jumping;
        _wasRolling = rolling;
    }

    private void Play(AudioClip? clip)
    {
        if (_voice is not null && clip is not null) _voice.PlayOneShot(clip);
    }

    /// <summary>Moves a hop or roll on; returns how far through it is (0–1) and ends it at 1.</summary>
    private static float Advance(ref float time, float dt)
    {
        time += dt;
        float u = MathF.Min(1f, time / MoveSeconds);
        if (u >= 1f) time = -1f;
        return u;
    }

    private static float Ease(float u) => u * u * (3f - 2f * u);

    private void PoseLegs(float tuck)
    {
        float run = MathF.Min(1f, _runner.Speed / 3f) * (1f - tuck);
        for (int i = 0; i < _legs.Length; i++)
        {
            bool front = i < 2;
            // Front legs reach forward and hind legs back when tucked; in a gallop each pair swings a little apart.
            float phase = _stride + (front ? 0f : MathF.PI) + (i % 2) * 0.5f;
            float angle = MathF.Sin(phase) * _strideAngle * run + (front ? -55f : 55f) * tuck;
            _legs[i].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, angle * Deg);
        }
    }
}
