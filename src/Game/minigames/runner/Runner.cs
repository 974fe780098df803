using System.Collections;
using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Runner;

/// <summary>
/// One runner of the race, the player's or the bot's: runs along its own axes, speeds up by steps to its limit,
/// jumps or rolls for 0.8 s, is stopped dead by an obstacle met the wrong way, and can be blinded or boosted.
/// </summary>
public sealed class Runner : Component
{
    public const string JumpingParameter = "Jumping";
    public const string RollingParameter = "Rolling";
    private const float StartSpeed = 5f;
    private const float BoostExtra = 5f;
    private const float BlindSeconds = 3f;
    private const float BoostSeconds = 4f;

    public RunningState RunningState = RunningState.Running;
    internal float _maxSpeed;
    internal float _addSpeedInterval;
    internal float _addSpeedValue;
    internal Vector3 _moveDirection;
    internal AnimationController _animator = null!;
    internal ParticleEffect _particleSystem = null!;
    private float _speed;
    public bool IsBlind;
    public bool IsBoosted;
    private WaitSeconds _interval = null!;

    // The two waits of a jump or a roll: the animation flag's time up, then the rest of the move.
    private readonly WaitSeconds _flagUp = new(0.3f);
    private readonly WaitSeconds _moveRest = new(0.5f);

    private float _maxSpeedValue => IsBoosted ? _maxSpeed + BoostExtra : _maxSpeed;

    /// <summary>Current speed in units per second.</summary>
    public float Speed => _speed;

    protected override void OnStart()
    {
        _speed = StartSpeed;
        _interval = new WaitSeconds(_addSpeedInterval);
        StartRoutine(Accelerate());
    }

    protected override void OnUpdate()
    {
        var step = _moveDirection * (_speed * Time.DeltaTime);
        Transform.Position += Vector3.Transform(step, Transform.Rotation);
    }

    public void Jump() => Begin(JumpingParameter, RunningState.Jumping);

    public void Roll() => Begin(RollingParameter, RunningState.Rolling);

    /// <summary>Met an obstacle the wrong way: from a standstill it has to speed up again.</summary>
    public void Stop()
    {
        _speed = 0f;
        _particleSystem.Play();
    }

    public void MakeBlind()
    {
        IsBlind = true;
        Invoke(MakeNoBlind, BlindSeconds);
    }

    public void Boost()
    {
        IsBoosted = true;
        Invoke(StopBoost, BoostSeconds);
        _speed = _maxSpeedValue;
    }

    private void MakeNoBlind() => IsBlind = false;

    private void StopBoost() => IsBoosted = false;

    private void Begin(string parameter, RunningState state)
    {
        if (RunningState != RunningState.Running) return;
        _animator.SetBool(parameter, true);
        StartRoutine(Move(parameter));
        RunningState = state;
    }

    private IEnumerator Move(string parameter)
    {
        yield return _flagUp;
        _animator.SetBool(parameter, false);
        yield return _moveRest;
        RunningState = RunningState.Running;
    }

    /// <summary>One step at once, then one per interval, for the life of the scene.</summary>
    private IEnumerator Accelerate()
    {
        while (true)
        {
            _speed = Math.Clamp(_speed + _addSpeedValue, 0f, _maxSpeedValue);
            yield return _interval;
        }
    }
}
