namespace PawHouse.Engine;

/// <summary>The world's clock: advanced once per frame by the host, never read from the wall clock.</summary>
public sealed class GameTime
{
    public const float DefaultFixedStep = 0.02f;

    /// <summary>
    /// How early something may fall due. Frame lengths are floats (0.02f is a hair under 0.02 s), so without it a
    /// one-second wait at 50 frames a second would take 51 frames.
    /// </summary>
    internal const double DueSlack = 1e-5;

    /// <summary>Scaled seconds of this frame (the fixed step while fixed-step callbacks run).</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;
    public float FrameDeltaTime { get; internal set; }
    public float UnscaledDeltaTime { get; internal set; }
    public float FixedDeltaTime { get; set; } = DefaultFixedStep;
    /// <summary>Scaled seconds since the world started.</summary>
    public double Time { get; internal set; }
    public double UnscaledTime { get; internal set; }
    public long FrameCount { get; internal set; }
    public bool InFixedStep { get; internal set; }

    private readonly List<object> _holders = new();
    private float _timeScale = 1f;

    /// <summary>
    /// The game's own time scale: 0 freezes physics, fixed steps, waits, delayed calls and tweens (an end panel), 1 lets
    /// them run. While time is held it is kept as it was set and takes effect when the hold ends.
    /// </summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 ? 0 : value;
    }

    /// <summary>Something in front of the game (the pause menu, an advert on screen) holds its time still.</summary>
    public bool IsHeld => _holders.Count > 0;

    /// <summary>The scale frames run at: 0 while time is held, else <see cref="TimeScale"/>.</summary>
    public float EffectiveTimeScale => IsHeld ? 0f : _timeScale;

    /// <summary>Holds the game's time (and input) until the same holder lets go; several holders may hold at once.</summary>
    public void Hold(object holder)
    {
        if (!_holders.Contains(holder)) _holders.Add(holder);
    }

    public void Release(object holder) => _holders.Remove(holder);
}
