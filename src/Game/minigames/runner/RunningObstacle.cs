using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Runner;

/// <summary>
/// Something on the track that must be passed in one way: jumped, rolled under, or run through. A runner that
/// meets it the wrong way is stopped, and a knockable obstacle tips over as it is hit.
/// </summary>
public sealed class RunningObstacle : Component
{
    private const float ShakeSeconds = 0.5f;
    private const int ShakeVibrato = 10;
    private static readonly Vector3 ShakeDegrees = new(6f, 4f, 18f);

    public RunningState RunningState;
    /// <summary>The look that wobbles when a runner crashes into it, if any.</summary>
    internal Transform? _model;

    // The wobble runs here instead of as a tween, which would be a new object per crash.
    private bool _shaking;
    private float _shakeElapsed;
    private Quaternion _rest;

    public bool CanOverome(RunningState runnerState) =>
        runnerState == RunningState || (RunningState == RunningState.Running && runnerState != RunningState.Jumping);

    protected override void OnTriggerEnter(Collider other)
    {
        // The runner's own body, not a sensor it carries.
        var runner = other.Owner.GetComponent<Runner>();
        if (runner is null || CanOverome(runner.RunningState)) return;
        runner.Stop();
        if (_model is null) return;
        // A crash during a wobble starts it over from the same rest, so the model never settles tilted.
        if (!_shaking) _rest = _model.LocalRotation;
        _shaking = true;
        _shakeElapsed = 0f;
    }

    /// <summary>After the frame's updates, where the tweens move things.</summary>
    protected override void OnLateUpdate()
    {
        if (!_shaking || _model is null) return;
        _shakeElapsed += Time.DeltaTime;
        if (_shakeElapsed >= ShakeSeconds)
        {
            _model.LocalRotation = _rest;
            _shaking = false;
            return;
        }
        float e = Easing.Evaluate(Ease.OutQuad, _shakeElapsed / ShakeSeconds);
        float fade = 1f - e;
        float phase = e * ShakeVibrato * MathF.Tau;
        var wave = new Vector3(MathF.Sin(phase), MathF.Sin(phase * 1.3f + 1f), MathF.Sin(phase * 0.7f + 2f));
        _model.LocalRotation = Quaternion.Concatenate(Rotations.FromEulerDegrees(ShakeDegrees * fade * wave), _rest);
    }
}
