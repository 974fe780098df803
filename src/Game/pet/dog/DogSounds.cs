using PawHouse.Engine;
using PawHouse.Game.Kit.Sound;

namespace PawHouse.Game.Pet.Dog;

/// <summary>The dog's own noises when it is touched, each written once and kept.</summary>
internal static class DogSounds
{
    private static readonly Lazy<AudioClip> LazyGiggle = new(MakeGiggle), LazyBark = new(MakeBark),
        LazySneeze = new(MakeSneeze), LazyContent = new(MakeContent), LazySniff = new(MakeSniff);

    /// <summary>Three quick rising squeaks, a little breathy: a puppy's giggle.</summary>
    public static AudioClip Giggle => LazyGiggle.Value;
    /// <summary>One bright "woof" that drops in pitch.</summary>
    public static AudioClip Bark => LazyBark.Value;
    /// <summary>A breath drawn in, then "choo".</summary>
    public static AudioClip Sneeze => LazySneeze.Value;
    /// <summary>A soft, warm hum that rises and wavers: pleased.</summary>
    public static AudioClip Content => LazyContent.Value;
    /// <summary>Two quick sniffs of air: something smells good.</summary>
    public static AudioClip Sniff => LazySniff.Value;

    private static AudioClip MakeGiggle()
    {
        var sound = new SoundBuffer(SoundKit.Rate, 0.5f);
        var breath = new Noise(31);
        var tone = new Oscillator(SoundKit.Rate);
        for (int i = 0; i < sound.Length; i++)
        {
            float t = sound.Time(i);
            // Each squeak is 0.13 s, a little higher than the last.
            int squeak = Math.Min(2, (int)(t / 0.15f));
            float u = (t - squeak * 0.15f) / 0.13f;
            float loud = u < 1f ? Envelope.Arch(u) : 0f;
            float hz = (880f + 140f * squeak) * (1f + 0.25f * u) + 30f * MathF.Sin(t * 90f);
            sound.Samples[i] = loud * (0.8f * tone.Next(hz, 0.35f) + 0.12f * breath.Next());
        }
        return sound.Normalize(0.5f).ToClip("DogGiggle");
    }

    private static AudioClip MakeBark()
    {
        var sound = new SoundBuffer(SoundKit.Rate, 0.28f);
        var rasp = new Noise(47);
        var tone = new Oscillator(SoundKit.Rate);
        var band = new BandPass(0.5f, 0.05f);
        for (int i = 0; i < sound.Length; i++)
        {
            float t = sound.Time(i);
            float hz = 620f - 900f * t;
            float loud = Envelope.Attack(t, 0.012f) * Envelope.Decay(t, 11f) * (1f - sound.Progress(i));
            float voice = tone.Next(hz, 0.6f);
            // A rough edge: the voice's own shape, clipped, and a breath of noise through a band.
            voice = MathF.Max(-0.8f, MathF.Min(0.8f, voice * 1.6f));
            sound.Samples[i] = loud * (voice + 0.5f * band.Next(rasp.Next()));
        }
        return sound.Normalize(0.55f).ToClip("DogBark");
    }

    private static AudioClip MakeSneeze()
    {
        var sound = new SoundBuffer(SoundKit.Rate, 0.85f);
        var air = new Noise(59);
        var inhale = new BandPass(0.25f, 0.03f);
        var burst = new BandPass(0.75f, 0.12f);
        var tone = new Oscillator(SoundKit.Rate);
        for (int i = 0; i < sound.Length; i++)
        {
            float t = sound.Time(i);
            float n = air.Next();
            // "Ah-": a rising drawn breath with a faint voice under it, up to the sneeze at half a second.
            // It breaks off quickly rather than at once, which would click.
            float ah = t < 0.48f ? (t / 0.48f) * (t / 0.48f) * MathF.Min(1f, (0.48f - t) / 0.03f) : 0f;
            float sample = ah * (0.35f * inhale.Next(n) + 0.12f * tone.Next(330f + 260f * t));
            // "-choo": a hard burst of air that dies away.
            if (t >= 0.5f)
            {
                float c = t - 0.5f;
                sample += Envelope.Attack(c, 0.008f) * Envelope.Decay(c, 9f) * (burst.Next(n) + 0.15f * tone.Next(420f - 300f * c));
            }
            sound.Samples[i] = sample;
        }
        return sound.Normalize(0.55f).ToClip("DogSneeze");
    }

    private static AudioClip MakeContent()
    {
        var sound = new SoundBuffer(SoundKit.Rate, 0.9f);
        var tone = new Oscillator(SoundKit.Rate);
        var soft = new OnePole(0.2f);
        for (int i = 0; i < sound.Length; i++)
        {
            float t = sound.Time(i);
            float u = sound.Progress(i);
            float hz = 300f + 120f * Envelope.Arch(u * 0.8f) + 12f * MathF.Sin(t * 38f);
            sound.Samples[i] = Envelope.Arch(u) * soft.Low(tone.Next(hz, 0.3f));
        }
        return sound.Normalize(0.4f).ToClip("DogContent");
    }

    private static AudioClip MakeSniff()
    {
        var sound = new SoundBuffer(SoundKit.Rate, 0.32f);
        var air = new Noise(71);
        var band = new BandPass(0.45f, 0.08f);
        for (int i = 0; i < sound.Length; i++)
        {
            float t = sound.Time(i);
            // Each sniff is a short swell of breath, the second a little stronger.
            float first = t < 0.09f ? Envelope.Arch(t / 0.09f) : 0f;
            float second = t is >= 0.16f and < 0.27f ? 1.3f * Envelope.Arch((t - 0.16f) / 0.11f) : 0f;
            sound.Samples[i] = (first + second) * band.Next(air.Next());
        }
        return sound.Normalize(0.35f).ToClip("DogSniff");
    }
}
