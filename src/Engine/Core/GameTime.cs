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

    private float _timeScale = 1f;
    /// <summary>0 freezes physics, fixed steps, waits, delayed calls and tweens.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 ? 0 : value;
    }
}
