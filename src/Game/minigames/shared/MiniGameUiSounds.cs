using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>Sounds every mini game shares, synthesized once on first use.</summary>
public static class MiniGameUiSounds
{
    private const int Rate = 44100;

    private static readonly Lazy<AudioClip> LazyPoint = new(MakePoint);
    private static readonly Lazy<AudioClip> LazyFlap = new(MakeFlap);
    private static readonly Lazy<AudioClip> LazyEnd = new(MakeEnd);

    /// <summary>A short bright "ding" that rises a fifth: one point scored.</summary>
    public static AudioClip Point => LazyPoint.Value;

    /// <summary>A soft whoosh of air: one flap of the wings.</summary>
    public static AudioClip Flap => LazyFlap.Value;

    /// <summary>Three falling notes: the run is over.</summary>
    public static AudioClip End => LazyEnd.Value;

    private static AudioClip MakePoint()
    {
        const float seconds = 0.16f;
        var samples = new float[(int)(seconds * Rate)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (float)i / Rate;
            float pitch = t < 0.05f ? 988f : 1480f;
            phase += 2 * Math.PI * pitch / Rate;
            float attack = MathF.Min(1f, t / 0.004f);
            float decay = MathF.Exp(-t * 22f);
            float tone = (float)(Math.Sin(phase) + 0.3 * Math.Sin(2 * phase));
            samples[i] = 0.32f * attack * decay * tone;
        }
        return new AudioClip("Point", samples, 1, Rate);
    }

    private static AudioClip MakeFlap()
    {
        var samples = new float[(int)(0.14f * Rate)];
        var dice = new Random(5);
        float low = 0f, band = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            float t = (float)i / Rate;
            float noise = (float)dice.NextDouble() * 2f - 1f;
            // Two one-pole filters leave a breathy band of the noise.
            low += (noise - low) * 0.35f;
            band += (low - band) * 0.08f;
            float envelope = MathF.Sin(MathF.PI * MathF.Min(1f, t / 0.14f)) * MathF.Exp(-t * 8f);
            samples[i] = 1.1f * (low - band) * envelope;
        }
        return new AudioClip("Flap", samples, 1, Rate);
    }

    private static AudioClip MakeEnd()
    {
        float[] notes = [659f, 523f, 392f];
        const float noteSeconds = 0.16f;
        var samples = new float[(int)(notes.Length * noteSeconds * Rate + 0.25f * Rate)];
        for (int n = 0; n < notes.Length; n++)
        {
            int start = (int)(n * noteSeconds * Rate);
            float length = n == notes.Length - 1 ? 0.4f : noteSeconds;
            for (int i = 0; i < (int)(length * Rate) && start + i < samples.Length; i++)
            {
                float t = (float)i / Rate;
                float envelope = MathF.Min(1f, t / 0.01f) * MathF.Exp(-t * (n == notes.Length - 1 ? 5f : 9f));
                double phase = 2 * Math.PI * notes[n] * t;
                samples[start + i] += 0.26f * envelope * (float)(Math.Sin(phase) + 0.25 * Math.Sin(3 * phase));
            }
        }
        return new AudioClip("RunOver", samples, 1, Rate);
    }
}
