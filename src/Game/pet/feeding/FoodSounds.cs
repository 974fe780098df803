using PawHouse.Engine;

namespace PawHouse.Game.Pet.Feeding;

/// <summary>Sounds of eating and buying food, synthesized once on first use.</summary>
public static class FoodSounds
{
    private const int Rate = 22050;

    private static readonly Lazy<AudioClip> LazyChew = new(MakeChew);
    private static readonly Lazy<AudioClip> LazyPurchase = new(MakePurchase);

    /// <summary>Three crunchy bites, about half a second.</summary>
    public static AudioClip Chew => LazyChew.Value;
    /// <summary>A bright two-note coin chime.</summary>
    public static AudioClip Purchase => LazyPurchase.Value;

    private static AudioClip MakeChew()
    {
        var samples = new float[(int)(Rate * 0.55f)];
        var noise = new Random(11);
        ReadOnlySpan<float> bites = [0f, 0.17f, 0.33f];
        for (int b = 0; b < bites.Length; b++)
        {
            int start = (int)(bites[b] * Rate);
            float loud = 1f - b * 0.18f;
            float low = 0f, high = 0f;
            for (int i = 0; i < Rate * 0.14f && start + i < samples.Length; i++)
            {
                float t = i / (float)Rate;
                // Crackle: noise bursts that flicker on and off, high-passed so they sound crisp.
                float white = (float)(noise.NextDouble() * 2 - 1);
                low += (white - low) * 0.25f;
                high = white - low;
                float flicker = noise.NextDouble() < 0.35 ? 1f : 0.25f;
                float crunch = high * flicker * MathF.Exp(-t * 28f);
                // The jaw's soft thump under each bite.
                float thump = MathF.Sin(MathF.Tau * (110f - 300f * t) * t) * MathF.Exp(-t * 40f);
                samples[start + i] += loud * (0.55f * crunch + 0.45f * thump);
            }
        }
        return new AudioClip("Chew", Normalize(samples, 0.8f), 1, Rate);
    }

    private static AudioClip MakePurchase()
    {
        var samples = new float[(int)(Rate * 0.45f)];
        ReadOnlySpan<(float At, float Hz)> notes = [(0f, 1318.5f), (0.08f, 1975.5f)];
        foreach (var (at, hz) in notes)
        {
            int start = (int)(at * Rate);
            for (int i = 0; start + i < samples.Length; i++)
            {
                float t = i / (float)Rate;
                float bell = MathF.Sin(MathF.Tau * hz * t) + 0.35f * MathF.Sin(MathF.Tau * hz * 2.76f * t) * MathF.Exp(-t * 20f);
                samples[start + i] += bell * MathF.Exp(-t * 9f) * MathF.Min(1f, t * 400f);
            }
        }
        return new AudioClip("Purchase", Normalize(samples, 0.6f), 1, Rate);
    }

    internal static float[] Normalize(float[] samples, float peak)
    {
        float max = 1e-6f;
        foreach (var s in samples) max = MathF.Max(max, MathF.Abs(s));
        for (int i = 0; i < samples.Length; i++) samples[i] *= peak / max;
        return samples;
    }
}
