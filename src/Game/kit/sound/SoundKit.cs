using PawHouse.Engine;

namespace PawHouse.Game.Kit.Sound;

/// <summary>
/// Sound shapes that several features tune to their own ends: a swish of noise, a pitched thud, a motor's putter.
/// Each feature names its own clips from these in its sounds file.
/// </summary>
public static class SoundKit
{
    /// <summary>Samples a second of the game's short effects: plenty for synthesized sounds, half the memory of CD rate.</summary>
    public const int Rate = 22050;

    /// <summary>Noise that opens and closes; <paramref name="smooth"/> 0–1, higher is darker.</summary>
    public static AudioClip Whoosh(string name, float seconds, float volume, float smooth, int seed)
    {
        var sound = new SoundBuffer(Rate, seconds);
        var noise = new Noise(seed);
        var band = new BandPass(1f - smooth, 0.04f);
        for (int i = 0; i < sound.Length; i++)
        {
            float u = sound.Progress(i);
            sound.Samples[i] = volume * Envelope.Arch(MathF.Sqrt(u)) * (1f - u) * band.Next(noise.Next());
        }
        return sound.ToClip(name);
    }

    /// <summary>A low note that drops quickly onto <paramref name="hz"/>, with a rattle of <paramref name="noise"/> on the hit.</summary>
    public static AudioClip Thud(string name, float hz, float seconds, float volume, float noise, int seed)
    {
        var sound = new SoundBuffer(Rate, seconds);
        var rattle = new Noise(seed);
        for (int i = 0; i < sound.Length; i++)
        {
            float t = sound.Time(i);
            float tone = Wave.Sine(hz * (1f + 0.8f * Envelope.Decay(t, 30f)), t) * Envelope.Decay(t, 14f);
            sound.Samples[i] = volume * (tone + noise * rattle.Next() * Envelope.Decay(t, 40f));
        }
        return sound.ToClip(name);
    }

    /// <summary>
    /// A loop of a small motor's putter: a low note with <paramref name="buzz"/> of its overtones and a lazy throb;
    /// the player raises its pitch with speed.
    /// </summary>
    public static AudioClip Putter(string name, float hz, float buzz)
    {
        // A whole number of cycles of both the note and the throb, so the loop meets itself without a click.
        int cycles = (int)MathF.Round(hz * 0.5f);
        var sound = SoundBuffer.OfFrames(Rate, (int)MathF.Round(cycles * Rate / hz));
        for (int i = 0; i < sound.Length; i++)
        {
            float phase = sound.Progress(i);
            float note = MathF.Tau * cycles * phase;
            float throb = 0.75f + 0.25f * Wave.Sine(4f, phase);
            float tone = MathF.Sin(note) + buzz * MathF.Sin(2f * note + 0.5f) + buzz * 0.5f * MathF.Sin(3f * note + 1f);
            sound.Samples[i] = 0.22f * throb * tone;
        }
        return sound.ToClip(name);
    }
}
