namespace PawHouse.Engine;

/// <summary>Seedable dice. Integer ranges exclude the upper bound; float ranges include both ends.</summary>
public sealed class GameRandom
{
    private Random _random;

    public GameRandom(int? seed = null) => _random = seed is { } s ? new Random(s) : new Random();

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    public float Range(float min, float max) => min + (float)_random.NextDouble() * (max - min);

    /// <summary>A float in 0–1.</summary>
    public float Value => (float)_random.NextDouble();
}
