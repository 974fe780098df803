using PawHouse.Engine;
using PawHouse.Game.Kit.Sound;

namespace PawHouse.Game.Pet.Feeding;

/// <summary>The sound of eating, synthesized once on first use.</summary>
public static class FoodSounds
{
    private static readonly Lazy<AudioClip> LazyChew = new(MakeChew);

    /// <summary>Three crunchy bites, about half a second.</summary>
    public static AudioClip Chew => LazyChew.Value;

    private static AudioClip MakeChew()
    {
        var sound = new SoundBuffer(SoundKit.Rate, 0.55f);
        var s = sound.Samples;
        var noise = new Noise(11);
        ReadOnlySpan<float> bites = [0f, 0.17f, 0.33f];
        for (int b = 0; b < bites.Length; b++)
        {
            int start = sound.At(bites[b]);
            float loud = 1f - b * 0.18f;
            var crisp = new OnePole(0.25f);
            for (int i = 0; i < sound.Rate * 0.14f && start + i < s.Length; i++)
            {
                float t = sound.Time(i);
                // Crackle: noise bursts that flicker on and off, high-passed so they sound crisp.
                float high = crisp.High(noise.Next());
                float flicker = noise.Chance(0.35) ? 1f : 0.25f;
                float crunch = high * flicker * Envelope.Decay(t, 28f);
                // The jaw's soft thump under each bite.
                float thump = Wave.Sine(110f - 300f * t, t) * Envelope.Decay(t, 40f);
                s[start + i] += loud * (0.55f * crunch + 0.45f * thump);
            }
        }
        return sound.Normalize(0.8f).ToClip("Chew");
    }
}
