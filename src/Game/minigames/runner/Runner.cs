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
    // A jump or a roll: the animation flag's time up, then the rest of the move.
    private const float FlagUpSeconds = 0.3f;
    private const float MoveRestSeconds = 0.5f;
    // Float durations on the double clock fall due a hair early, not a frame late.
    private const double DueSlack = 1e-5;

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

    // Timed here rather than by routines and delayed calls, which allocate per move or hit.
    private string? _raisedFlag;
    private bool _moving;
    private double _moveDue;
    // Every hit or boost ends on its own clock, so an early one still ends when a later one is running.
    private readonly List<double> _blindEnds = new(4);
    private readonly List<double> _boostEnds = new(4);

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

    /// <summary>After the frame's updates, where routines and delayed calls would fall due.</summary>
    protected override void OnLateUpdate()
    {
        double now = Time.Time + DueSlack;
        if (_moving && now >= _moveDue) AdvanceMove();
        if (EndsDue(_blindEnds, now)) IsBlind = false;
        if (EndsDue(_boostEnds, now)) IsBoosted = false;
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
        _blindEnds.Add(Time.Time + BlindSeconds);
    }

    public void Boost()
    {
        IsBoosted = true;
        _boostEnds.Add(Time.Time + BoostSeconds);
        _speed = _maxSpeedValue;
    }

    private void Begin(string parameter, RunningState state)
    {
        if (RunningState != RunningState.Running) return;
        _animator.SetBool(parameter, true);
        _raisedFlag = parameter;
        _moving = true;
        _moveDue = Time.Time + FlagUpSeconds;
        RunningState = state;
    }

    private void AdvanceMove()
    {
        if (_raisedFlag is { } flag)
        {
            _animator.SetBool(flag, false);
            _raisedFlag = null;
            _moveDue = Time.Time + MoveRestSeconds;
            return;
        }
        _moving = false;
        RunningState = RunningState.Running;
    }

    private static bool EndsDue(List<double> ends, double now)
    {
        bool due = false;
        for (int i = ends.Count - 1; i >= 0; i--)
        {
            if (now < ends[i]) continue;
            ends.RemoveAt(i);
            due = true;
        }
        return due;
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
