using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Runner.Art;

/// <summary>The race's and the tower's little sounds, synthesized once on first use.</summary>
public static class RunnerSounds
{
    private const int Rate = 22050;

    private static readonly Lazy<AudioClip> LazyJump = new(() => Sweep("Jump", 320f, 760f, 0.2f, 0.3f));
    private static readonly Lazy<AudioClip> LazyRoll = new(() => Whoosh("Roll", 0.28f, 0.35f, 0.25f));
    private static readonly Lazy<AudioClip> LazyCrash = new(() => Thud("Crash", 150f, 0.32f, 0.55f, noise: 0.45f));
    private static readonly Lazy<AudioClip> LazyLand = new(() => Thud("Land", 95f, 0.25f, 0.6f, noise: 0.2f));
    private static readonly Lazy<AudioClip> LazySplash = new(() => Whoosh("Splash", 0.7f, 0.7f, 0.12f));

    /// <summary>A quick rising "boing".</summary>
    public static AudioClip Jump => LazyJump.Value;
    /// <summary>A short soft swish.</summary>
    public static AudioClip Roll => LazyRoll.Value;
    /// <summary>A bump with a rattle: a runner hit an obstacle.</summary>
    public static AudioClip Crash => LazyCrash.Value;
    /// <summary>A low thunk: a storey landed on the tower.</summary>
    public static AudioClip Land => LazyLand.Value;
    /// <summary>A long bright hiss: a storey fell into the sea.</summary>
    public static AudioClip Splash => LazySplash.Value;

    private static AudioClip Sweep(string name, float from, float to, float seconds, float volume)
    {
        var samples = new float[(int)(seconds * Rate)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float u = (float)i / samples.Length;
            phase += Math.Tau * (from + (to - from) * MathF.Sqrt(u)) / Rate;
            float envelope = MathF.Min(1f, u * 40f) * (1f - u) * (1f - u);
            samples[i] = volume * envelope * (float)(Math.Sin(phase) + 0.25 * Math.Sin(2 * phase));
        }
        return new AudioClip(name, samples, 1, Rate);
    }

    /// <summary>Noise that opens and closes; <paramref name="smooth"/> 0–1, higher is darker.</summary>
    private static AudioClip Whoosh(string name, float seconds, float volume, float smooth)
    {
        var samples = new float[(int)(seconds * Rate)];
        var dice = new Random(name.Length * 31);
        float band = 0f, slow = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            float u = (float)i / samples.Length;
            float white = (float)(dice.NextDouble() * 2 - 1);
            band += (white - band) * (1f - smooth);
            slow += (band - slow) * 0.04f;
            samples[i] = volume * MathF.Sin(MathF.PI * MathF.Sqrt(u)) * (1f - u) * (band - slow);
        }
        return new AudioClip(name, samples, 1, Rate);
    }

    private static AudioClip Thud(string name, float hz, float seconds, float volume, float noise)
    {
        var samples = new float[(int)(seconds * Rate)];
        var dice = new Random(name.Length * 17);
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (float)i / Rate;
            float pitch = hz * (1f + 0.8f * MathF.Exp(-t * 30f));
            float tone = MathF.Sin(MathF.Tau * pitch * t) * MathF.Exp(-t * 14f);
            float rattle = (float)(dice.NextDouble() * 2 - 1) * MathF.Exp(-t * 40f);
            samples[i] = volume * (tone + noise * rattle);
        }
        return new AudioClip(name, samples, 1, Rate);
    }
}
