using PawHouse.Engine;

namespace PawHouse.Game.Scenes;

/// <summary>Sounds every mini game shares, synthesized once on first use.</summary>
public static class MiniGameUiSounds
{
    private const int Rate = 44100;

    private static readonly Lazy<AudioClip> LazyPoint = new(MakePoint);

    /// <summary>A short bright "ding" that rises a fifth: one point scored.</summary>
    public static AudioClip Point => LazyPoint.Value;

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
}
