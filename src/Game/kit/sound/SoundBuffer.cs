using PawHouse.Engine;

namespace PawHouse.Game.Kit.Sound;

/// <summary>A mono sound being written sample by sample, made into a clip once it is done.</summary>
public readonly struct SoundBuffer
{
    public SoundBuffer(int rate, float seconds) : this(rate, new float[(int)(seconds * rate)]) { }

    private SoundBuffer(int rate, float[] samples)
    {
        Rate = rate;
        Samples = samples;
    }

    /// <summary>A buffer of exactly <paramref name="frames"/> samples, for loops that must hold whole cycles.</summary>
    public static SoundBuffer OfFrames(int rate, int frames) => new(rate, new float[frames]);

    public int Rate { get; }
    public float[] Samples { get; }
    public int Length => Samples.Length;

    /// <summary>Seconds from the start at sample <paramref name="i"/>.</summary>
    public float Time(int i) => (float)i / Rate;

    /// <summary>How far through the buffer sample <paramref name="i"/> is, 0 to 1.</summary>
    public float Progress(int i) => (float)i / Samples.Length;

    /// <summary>The sample at <paramref name="seconds"/> from the start.</summary>
    public int At(float seconds) => (int)(seconds * Rate);

    /// <summary>Scales every sample so the loudest reaches <paramref name="peak"/>.</summary>
    public SoundBuffer Normalize(float peak)
    {
        float max = 1e-6f;
        foreach (var s in Samples) max = MathF.Max(max, MathF.Abs(s));
        for (int i = 0; i < Samples.Length; i++) Samples[i] *= peak / max;
        return this;
    }

    /// <summary>
    /// Cross-fades the last <paramref name="fraction"/> of the sound into its start and drops it, so that the rest
    /// plays as a loop without a seam.
    /// </summary>
    public SoundBuffer Seamless(float fraction)
    {
        int fade = (int)(Samples.Length * fraction);
        int kept = Samples.Length - fade;
        for (int i = 0; i < fade; i++)
        {
            float w = i / (float)fade;
            Samples[i] = Samples[i] * w + Samples[kept + i] * (1f - w);
        }
        return new SoundBuffer(Rate, Samples.AsSpan(0, kept).ToArray());
    }

    public AudioClip ToClip(string name) => new(name, Samples, 1, Rate);
}
