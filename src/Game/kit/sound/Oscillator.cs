namespace PawHouse.Game.Kit.Sound;

/// <summary>
/// A sine that keeps its phase from sample to sample, so its pitch may jump or glide without a click. Keep it in a
/// local or a field: it remembers its phase.
/// </summary>
public struct Oscillator(int rate)
{
    private double _phase;

    /// <summary>Moves on one sample at <paramref name="hz"/> and returns the tone, with <paramref name="octave"/> of the octave above mixed in.</summary>
    public float Next(float hz, float octave = 0f)
    {
        _phase += Math.Tau * hz / rate;
        return (float)(Math.Sin(_phase) + octave * Math.Sin(2 * _phase));
    }
}

/// <summary>Tones read at a moment, for notes whose pitch is a formula of time.</summary>
public static class Wave
{
    /// <summary>The sine of <paramref name="hz"/> at <paramref name="t"/> seconds; hz may itself change with t (a chirp, a wobble).</summary>
    public static float Sine(float hz, float t) => MathF.Sin(MathF.Tau * hz * t);
}
