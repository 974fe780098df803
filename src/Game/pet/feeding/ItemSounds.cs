using PawHouse.Engine;
using PawHouse.Game.Pet.Washing;

namespace PawHouse.Game.Pet.Feeding;

/// <summary>Sounds of the care items, synthesized once on first use.</summary>
public static class ItemSounds
{
    private const int Rate = 22050;

    private static readonly Lazy<AudioClip> LazyShower = new(MakeShower);

    /// <summary>A one-second loop of running water: soft hiss with little droplet ticks; its ends meet without a click.</summary>
    public static AudioClip Shower => LazyShower.Value;

    private static AudioClip MakeShower()
    {
        int n = Rate;
        var samples = new float[n];
        var noise = new Random(23);
        float band = 0f, slow = 0f;
        for (int i = 0; i < n; i++)
        {
            float white = (float)(noise.NextDouble() * 2 - 1);
            band += (white - band) * 0.45f;
            slow += (band - slow) * 0.05f;
            samples[i] = (band - slow) * 0.6f;
        }
        for (int d = 0; d < 40; d++)
        {
            int at = noise.Next(n);
            float hz = 1800f + (float)noise.NextDouble() * 2200f;
            for (int i = 0; i < Rate / 50; i++)
            {
                float t = i / (float)Rate;
                samples[(at + i) % n] += 0.35f * MathF.Sin(MathF.Tau * hz * t) * MathF.Exp(-t * 260f);
            }
        }
        // Cross-fade the last tenth into the start so the loop has no seam.
        int fade = n / 10;
        for (int i = 0; i < fade; i++)
        {
            float w = i / (float)fade;
            samples[i] = samples[i] * w + samples[n - fade + i] * (1f - w);
        }
        var loop = samples.AsSpan(0, n - fade).ToArray();
        return new AudioClip("Shower", FoodSounds.Normalize(loop, 0.5f), 1, Rate);
    }
}
