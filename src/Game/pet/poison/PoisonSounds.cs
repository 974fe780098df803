using PawHouse.Engine;
using PawHouse.Game.Kit.Sound;

namespace PawHouse.Game.Pet.Poison;

/// <summary>The sounds of the poison's death: two slow sad tunes and two last whimpers, synthesized once on first use.</summary>
public static class PoisonSounds
{
    // A minor, falling: A G F E, F E D C#, D (a bar of crotchets at a slow walk, the last note held).
    private static readonly float[] Lament = [440f, 392f, 349.2f, 329.6f, 349.2f, 329.6f, 293.7f, 277.2f, 293.7f];
    // D minor, the same mood a step lower and with a sigh back up before the end.
    private static readonly float[] Farewell = [293.7f, 349.2f, 329.6f, 261.6f, 293.7f, 220f, 246.9f, 261.6f, 220f];
    private const float Beat = 0.62f;

    // Heard only when the dog dies: synthesized aside while the home scene starts.
    private static readonly Lazy<AudioClip[]> LazyMusic = new(() =>
    [
        AudioClip.MadeAside("SadMusicLament", () => Tune("SadMusicLament", Lament, 110f)),
        AudioClip.MadeAside("SadMusicFarewell", () => Tune("SadMusicFarewell", Farewell, 73.4f)),
    ]);
    private static readonly Lazy<AudioClip[]> LazyWhimpers = new(() =>
    [
        AudioClip.MadeAside("WhimperLong", () => Whimper("WhimperLong", 1.1f, 980f, 9)),
        AudioClip.MadeAside("WhimperShort", () => Whimper("WhimperShort", 0.8f, 1150f, 21)),
    ]);

    /// <summary>The death music: one of these plays 0.6 s after the death.</summary>
    public static AudioClip[] Music => LazyMusic.Value;

    /// <summary>The dog's last sound, played at the moment it dies.</summary>
    public static AudioClip[] Whimpers => LazyWhimpers.Value;

    /// <summary>A soft reed-organ line over a low drone; the last note rings out.</summary>
    private static AudioClip Tune(string name, float[] notes, float droneHz)
    {
        float seconds = Beat * (notes.Length + 2);
        var sound = new SoundBuffer(SoundKit.Rate, seconds);
        var s = sound.Samples;
        for (int n = 0; n < notes.Length; n++)
        {
            bool last = n == notes.Length - 1;
            float length = last ? Beat * 3f : Beat * 1.4f;
            int start = sound.At(n * Beat);
            int count = Math.Min((int)(length * sound.Rate), s.Length - start);
            // Phase-keeping oscillators, so the vibrato bends the pitch without a chirp.
            Oscillator first = new(sound.Rate), third = new(sound.Rate);
            for (int i = 0; i < count; i++)
            {
                float t = sound.Time(i);
                float vibrato = 1f + 0.004f * Wave.Sine(5f, t) * Envelope.Attack(t, 0.3f);
                float hz = notes[n] * vibrato;
                float tone = first.Next(hz, 0.35f) + 0.12f * third.Next(3f * hz);
                // Each note swells in and fades as the next begins; the last one dies away slowly.
                float fade = Envelope.Attack(t, 0.08f) * (1f - t / length) * (1f - t / length);
                s[start + i] += 0.5f * tone * fade;
            }
        }
        for (int i = 0; i < s.Length; i++)
        {
            float t = sound.Time(i);
            float swell = Envelope.Attack(t, 1.2f) * MathF.Min(1f, (seconds - t) / 1.5f);
            s[i] += 0.22f * swell * (Wave.Sine(droneHz, t) + 0.5f * Wave.Sine(droneHz * 1.5f, t));
        }
        return sound.Normalize(0.7f).ToClip(name);
    }

    /// <summary>A high whine that wavers and sinks, with a breath of noise under it.</summary>
    private static AudioClip Whimper(string name, float seconds, float fromHz, int seed)
    {
        var sound = new SoundBuffer(SoundKit.Rate, seconds);
        var osc = new Oscillator(sound.Rate);
        var breath = new OnePole(0.2f);
        var noise = new Noise(seed);
        for (int i = 0; i < sound.Length; i++)
        {
            float u = sound.Progress(i), t = sound.Time(i);
            float hz = fromHz * (1f - 0.55f * u) * (1f + 0.05f * Wave.Sine(7f, t));
            float whine = osc.Next(hz, 0.25f);
            float air = breath.Low(noise.Next());
            sound.Samples[i] = Envelope.Arch(MathF.Sqrt(u)) * (0.7f * whine + 0.6f * air);
        }
        return sound.Normalize(0.75f).ToClip(name);
    }
}
