namespace PawHouse.Game.Kit.Sound;

/// <summary>Seeded dice for noise and scattered events: one seed gives the same sound on every machine.</summary>
public sealed class Noise(int seed)
{
    private readonly Random _dice = new(seed);

    /// <summary>One sample of white noise, -1 to 1.</summary>
    public float Next() => (float)(_dice.NextDouble() * 2 - 1);

    /// <summary>A number from 0 up to (not including) 1.</summary>
    public float Uniform() => (float)_dice.NextDouble();

    /// <summary>True with the given <paramref name="chance"/>, 0 to 1.</summary>
    public bool Chance(double chance) => _dice.NextDouble() < chance;

    /// <summary>A whole number from 0 up to (not including) <paramref name="count"/>.</summary>
    public int Below(int count) => _dice.Next(count);
}
