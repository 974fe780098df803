using PawHouse.Engine;
using PawHouse.Game.Kit.Sound;

namespace PawHouse.Game.Pet.Feeding;

/// <summary>Sounds of the care items, synthesized once on first use.</summary>
public static class ItemSounds
{
    // Heard only while the shower runs: synthesized aside while the home scene starts.
    private static readonly Lazy<AudioClip> LazyShower = new(() => AudioClip.MadeAside("Shower", MakeShower));

    /// <summary>A loop of running water just under a second long: soft hiss with little droplet ticks; its ends meet without a click.</summary>
    public static AudioClip Shower => LazyShower.Value;

    private static AudioClip MakeShower()
    {
        var sound = new SoundBuffer(SoundKit.Rate, 1f);
        var s = sound.Samples;
        var noise = new Noise(23);
        var hiss = new BandPass(0.45f, 0.05f);
        for (int i = 0; i < s.Length; i++) s[i] = hiss.Next(noise.Next()) * 0.6f;
        for (int d = 0; d < 40; d++)
        {
            int at = noise.Below(s.Length);
            float hz = 1800f + noise.Uniform() * 2200f;
            for (int i = 0; i < sound.Rate / 50; i++)
            {
                float t = sound.Time(i);
                s[(at + i) % s.Length] += 0.35f * Wave.Sine(hz, t) * Envelope.Decay(t, 260f);
            }
        }
        return sound.Seamless(0.1f).Normalize(0.5f).ToClip("Shower");
    }
}
