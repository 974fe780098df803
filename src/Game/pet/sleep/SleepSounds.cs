using PawHouse.Engine;
using PawHouse.Game.Kit.Sound;

namespace PawHouse.Game.Pet.Sleep;

/// <summary>The light switch's two clicks and the sleeping dog's snore.</summary>
public static class SleepSounds
{
    /// <summary>One snore, in and out, as long as one of the sleeping dog's breaths.</summary>
    public const float SnoreSeconds = 3.6f;

    private static readonly Lazy<AudioClip> LazyOn = new(() => Click("SwitchOn", 2100f, 1));
    private static readonly Lazy<AudioClip> LazyOff = new(() => Click("SwitchOff", 1500f, 2));
    private static readonly Lazy<AudioClip> LazySnore = new(PaintSnore);

    public static AudioClip SwitchOn => LazyOn.Value;
    public static AudioClip SwitchOff => LazyOff.Value;
    public static AudioClip Snore => LazySnore.Value;

    /// <summary>A rocker switch: the snap of its spring and, a breath later, the rocker landing against the plate.</summary>
    private static AudioClip Click(string name, float hz, int seed)
    {
        var sound = new SoundBuffer(SoundKit.Rate, 0.09f);
        var noise = new Noise(seed);
        var crisp = new OnePole(0.6f);
        for (int i = 0; i < sound.Length; i++)
        {
            float t = sound.Time(i), land = MathF.Max(0f, t - 0.022f);
            float snap = Wave.Sine(hz, t) * Envelope.Decay(t, 160f) + crisp.High(noise.Next()) * Envelope.Decay(t, 220f);
            float knock = t < 0.022f ? 0f : Wave.Sine(hz * 0.55f, land) * Envelope.Decay(land, 120f) * 0.6f;
            sound.Samples[i] = snap + knock;
        }
        return sound.Normalize(0.6f).ToClip(name);
    }

    /// <summary>
    /// A soft snore that loops: a throaty breath in, fluttering at a low buzz, then a long airy breath out and a pause.
    /// </summary>
    private static AudioClip PaintSnore()
    {
        var sound = new SoundBuffer(SoundKit.Rate, SnoreSeconds);
        var noise = new Noise(7);
        var throat = new BandPass(0.08f, 0.01f);
        var air = new BandPass(0.35f, 0.05f);
        for (int i = 0; i < sound.Length; i++)
        {
            float t = sound.Time(i);
            float inhale = t < 1.5f ? Envelope.Arch(t / 1.5f) : 0f;
            float exhale = t is > 1.7f and < 3.1f ? Envelope.Arch((t - 1.7f) / 1.4f) : 0f;
            float flutter = 0.55f + 0.45f * Wave.Sine(31f, t);
            float rumble = throat.Next(noise.Next()) * 6f + 0.35f * Wave.Sine(92f, t);
            sound.Samples[i] = inhale * flutter * rumble + exhale * air.Next(noise.Next()) * 1.6f;
        }
        return sound.Normalize(0.45f).ToClip("Snore");
    }
}
