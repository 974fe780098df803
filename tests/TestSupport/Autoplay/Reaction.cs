using PawHouse.Engine;

namespace PawHouse.TestSupport.Autoplay;

/// <summary>
/// A person's lag between seeing what a moment asks for and pressing: a fresh uniform delay of 0 to
/// <see cref="MaxSeconds"/> before each action, from its own seeded dice so a run repeats.
/// </summary>
public sealed class Reaction(int seed, double maxSeconds = 0.1)
{
    private readonly Random _dice = new(seed);

    public double MaxSeconds => maxSeconds;

    /// <summary>Frames from the decision to the press: the first frame that starts at or after the delay.</summary>
    public int NextDelayFrames() => (int)Math.Ceiling(_dice.NextDouble() * maxSeconds / FrameStepper.FrameSeconds - 1e-9);
}
