namespace PawHouse.Game.Kit.Sound;

/// <summary>
/// The smallest smoothing filter: each sample moves <c>amount</c> (0 to 1) of the way towards the input, so a small
/// amount keeps only the low rumble. Keep it in a local or a field: it remembers its last output.
/// </summary>
public struct OnePole(float amount)
{
    private float _out;

    /// <summary>The smoothed input: its low part.</summary>
    public float Low(float input) => _out += (input - _out) * amount;

    /// <summary>What smoothing takes away: the input's high, crisp part.</summary>
    public float High(float input) => input - Low(input);
}

/// <summary>Two one-pole filters in a row leave a band of the input: breath, water, wind.</summary>
public struct BandPass(float upper, float lower)
{
    private OnePole _upper = new(upper);
    private OnePole _lower = new(lower);

    public float Next(float input)
    {
        float low = _upper.Low(input);
        return low - _lower.Low(low);
    }
}
