using PawHouse.Engine;
using PawHouse.Game.Kit.Sound;

namespace PawHouse.Game.Secrets.Apparitions;

/// <summary>The angelic choir of the white wings and the scary sounds of the red ones, synthesized once on first use.</summary>
public static class ApparitionSounds
{
    // The choir takes a quarter of a second to synthesize and is heard only when the white wings grow, the scary
    // sounds only with the red ones: all are made aside while the home scene starts.
    private static readonly Lazy<AudioClip[]> LazyAngelic = new(() =>
    [
        AudioClip.MadeAside("AngelChoir", () => Choir("AngelChoir", [523.3f, 659.3f, 784f, 1046.5f])),
        AudioClip.MadeAside("AngelChoirHigh", () => Choir("AngelChoirHigh", [587.3f, 740f, 880f, 1174.7f])),
    ]);
    private static readonly Lazy<AudioClip[]> LazyScary = new(() =>
    [
        AudioClip.MadeAside("ScaryGrowl", () => Growl("ScaryGrowl", 7)),
        AudioClip.MadeAside("ScarySting", () => Sting("ScarySting", 13)),
    ]);

    /// <summary>One of these plays when the white wings grow.</summary>
    public static AudioClip[] Angelic => LazyAngelic.Value;

    /// <summary>One of these plays every 30 s while the red wings are on.</summary>
    public static AudioClip[] Scary => LazyScary.Value;

    /// <summary>
    /// A swelling "aah" on a major chord, each note two slightly detuned voices whose overtones are shaped like an open
    /// vowel, with bells twinkling up the chord over it.
    /// </summary>
    private static AudioClip Choir(string name, float[] chord)
    {
        const float Seconds = 2.8f;
        var sound = new SoundBuffer(SoundKit.Rate, Seconds);
        var s = sound.Samples;
        // Each voice: a note, a detune and an overtone, with its loudness in an open "ah" (overtones near 800 Hz
        // and 1200 Hz sing loudest).
        var voices = new List<(float Hz, float Loud)>();
        foreach (float note in chord)
            foreach (float detune in (ReadOnlySpan<float>)[0.997f, 1.003f])
                for (int h = 1; h <= 6; h++)
                {
                    float hz = note * detune * h;
                    float vowel = 1f / (1f + MathF.Pow((hz - 800f) / 350f, 2)) + 0.6f / (1f + MathF.Pow((hz - 1200f) / 300f, 2));
                    voices.Add((hz, vowel / h));
                }
        // Oscillators keep their phase, so the vibrato bends the pitch without a chirp.
        var oscillators = new Oscillator[voices.Count];
        Array.Fill(oscillators, new Oscillator(sound.Rate));
        for (int i = 0; i < s.Length; i++)
        {
            float t = sound.Time(i);
            float swell = Envelope.Attack(t, 0.5f) * MathF.Min(1f, (Seconds - t) / 1.1f);
            float vibrato = 1f + 0.006f * Wave.Sine(5.2f, t) * Envelope.Attack(t, 0.8f);
            float sum = 0f;
            for (int v = 0; v < voices.Count; v++) sum += oscillators[v].Next(voices[v].Hz * vibrato) * voices[v].Loud;
            s[i] = 0.2f * swell * sum;
        }
        for (int n = 0; n < chord.Length; n++)
        {
            int start = sound.At(0.35f + n * 0.22f);
            for (int i = 0; start + i < s.Length; i++)
            {
                float t = sound.Time(i);
                s[start + i] += 0.35f * Wave.Sine(chord[n] * 2f, t) * Envelope.Pluck(t, 0.005f, 3.5f);
            }
        }
        return sound.Normalize(0.7f).ToClip(name);
    }

    /// <summary>A deep throaty growl: a buzzing low note that rattles and sinks, with breath under it.</summary>
    private static AudioClip Growl(string name, int seed)
    {
        const float Seconds = 2f;
        var sound = new SoundBuffer(SoundKit.Rate, Seconds);
        var noise = new Noise(seed);
        var breath = new OnePole(0.08f);
        var osc = new Oscillator(sound.Rate);
        for (int i = 0; i < sound.Length; i++)
        {
            float t = sound.Time(i), u = sound.Progress(i);
            float hz = 78f - 22f * u;
            float buzz = osc.Next(hz, 0.6f);
            buzz += 0.5f * MathF.Sign(buzz) * buzz * buzz;
            float rattle = 0.6f + 0.4f * Wave.Sine(17f, t);
            sound.Samples[i] = Envelope.Arch(MathF.Sqrt(u)) * (0.7f * buzz * rattle + 0.8f * breath.Low(noise.Next()));
        }
        return sound.Normalize(0.8f).ToClip(name);
    }

    /// <summary>A clashing cluster struck with a boom, and a screech rising over it.</summary>
    private static AudioClip Sting(string name, int seed)
    {
        const float Seconds = 2.2f;
        var sound = new SoundBuffer(SoundKit.Rate, Seconds);
        var noise = new Noise(seed);
        var screech = new Oscillator(sound.Rate);
        for (int i = 0; i < sound.Length; i++)
        {
            float t = sound.Time(i), u = sound.Progress(i);
            float cluster = Wave.Sine(311.1f, t) + Wave.Sine(440f, t) + Wave.Sine(466.2f, t) + 0.6f * Wave.Sine(622.3f, t);
            float boom = Wave.Sine(48f - 10f * u, t) * Envelope.Decay(t, 2.2f);
            float rise = screech.Next(1400f + 1600f * u * u, 0.3f) * Envelope.Attack(t, 0.4f) * (1f - u);
            float hiss = noise.Next() * Envelope.Decay(t, 9f);
            sound.Samples[i] = 0.25f * cluster * Envelope.Pluck(t, 0.01f, 1.3f) + 0.9f * boom + 0.18f * rise + 0.3f * hiss;
        }
        return sound.Normalize(0.8f).ToClip(name);
    }
}
