namespace PawHouse.Desktop.Rendering.Quality;

/// <summary>
/// The auto tier: holds a frame budget of 16.7 ms by moving along a ladder of settings, the 3D resolution first (full
/// down to half, a tenth at a time), then the shadow. It starts with a quick probe, a few frames at full and a few at
/// half resolution, which tells how much of a frame grows with the pixels, and goes straight to the step that should fit.
/// From then on it takes at most one step a second: down when the frames since the last step run over the budget by
/// more than a margin, up only when the step above is predicted to stay well inside it. A step up that had to be taken
/// back is not tried again for a while, longer each time, so a frame time near a boundary does not make the picture pump.
/// </summary>
public sealed class AutoQuality
{
    public const double BudgetMs = 1000.0 / 60.0;
    public const double StepSeconds = 1.0;

    /// <summary>Down when the median is this far over the budget; up when the step above is predicted under this share of it.</summary>
    private const double DownAbove = 1.08, UpBelow = 0.85;
    private const int SettleFrames = 3, ProbeFrames = 6, JudgedFrames = 30, MinJudged = 10;
    private const double FirstHoldOff = 8, MaxHoldOff = 64;

    public static readonly RenderSettings[] Ladder =
    [
        new(1f, ShadowDetail.Soft), new(0.9f, ShadowDetail.Soft), new(0.8f, ShadowDetail.Soft), new(0.7f, ShadowDetail.Soft),
        new(0.6f, ShadowDetail.Soft), new(0.5f, ShadowDetail.Soft), new(0.5f, ShadowDetail.Smooth), new(0.5f, ShadowDetail.Hard),
    ];
    private const int HalfStep = 5;

    private enum Phase { ProbeFull, ProbeHalf, Hold }

    private readonly FrameTimes _times = new(JudgedFrames);
    private Phase _phase;
    private int _index, _framesAtStep;
    private double _fullMs, _lastStep, _blockedUntil, _holdOff = FirstHoldOff, _lastUp = double.NegativeInfinity;
    private int _blockedStep = -1;

    public AutoQuality() => Restart(0);

    public RenderSettings Current => Ladder[_index];
    public int Step => _index;
    public bool Probing => _phase != Phase.Hold;
    /// <summary>The share of a frame that grows with the 3D pass's pixels, as the probe found it.</summary>
    public double PixelShare { get; private set; } = 0.8;

    /// <summary>Starts over with a new probe (the tier was just chosen, or the window changed).</summary>
    public void Restart(double now)
    {
        _phase = Phase.ProbeFull;
        _lastStep = now;
        _blockedStep = -1;
        _holdOff = FirstHoldOff;
        _lastUp = double.NegativeInfinity;
        MoveTo(0, now);
    }

    /// <summary>One frame's time, drawn with <see cref="Current"/>, at <paramref name="now"/> seconds.</summary>
    public void Feed(double frameMs, double now)
    {
        // The first frames after a change pay for new targets and settle the pipeline; they say nothing of the step.
        if (++_framesAtStep <= SettleFrames) return;
        _times.Add(frameMs);
        switch (_phase)
        {
            case Phase.ProbeFull when _times.Count >= ProbeFrames:
                _fullMs = _times.Median();
                _phase = Phase.ProbeHalf;
                MoveTo(HalfStep, now);
                break;
            case Phase.ProbeHalf when _times.Count >= ProbeFrames:
                EndProbe(_times.Median(), now);
                break;
            case Phase.Hold:
                Hold(now);
                break;
        }
    }

    private void EndProbe(double halfMs, double now)
    {
        // Frame time as a + b·scale²: what the two probes say of the pixels' share.
        double b = Math.Max(0, (_fullMs - halfMs) / (1 - 0.25));
        PixelShare = _fullMs > 0 ? Math.Clamp(b / _fullMs, 0, 1) : 0;
        int pick = HalfStep;
        for (int i = 0; i <= HalfStep; i++)
        {
            if (_fullMs * Cost(i) / Cost(0) > BudgetMs * UpBelow) continue;
            pick = i;
            break;
        }
        if (pick == HalfStep && halfMs > BudgetMs * DownAbove) pick = HalfStep + 1;
        _phase = Phase.Hold;
        MoveTo(pick, now);
    }

    private void Hold(double now)
    {
        if (now - _lastStep < StepSeconds || _times.Count < MinJudged) return;
        double median = _times.Median();
        if (median > BudgetMs * DownAbove && _index < Ladder.Length - 1)
        {
            // Taken back soon after going up: that step stays out of reach for a while, longer each time.
            if (now - _lastUp < 3 * StepSeconds)
            {
                _blockedStep = _index;
                _blockedUntil = now + _holdOff;
                _holdOff = Math.Min(MaxHoldOff, _holdOff * 2);
            }
            MoveTo(_index + 1, now);
            return;
        }
        if (_index == 0 || (_index - 1 == _blockedStep && now < _blockedUntil)) return;
        if (median * Cost(_index - 1) / Cost(_index) >= BudgetMs * UpBelow) return;
        _lastUp = now;
        MoveTo(_index - 1, now);
    }

    /// <summary>A step's frame time relative to others: the pixel share goes with the scale squared; cheaper shadows save a little.</summary>
    private double Cost(int step)
    {
        var s = Ladder[step];
        double shadow = s.Shadow switch { ShadowDetail.Soft => 1.0, ShadowDetail.Smooth => 0.92, _ => 0.86 };
        return ((1 - PixelShare) + PixelShare * s.Scale * s.Scale) * shadow;
    }

    private void MoveTo(int step, double now)
    {
        _index = step;
        _lastStep = now;
        _framesAtStep = 0;
        _times.Clear();
    }
}
