/*
 * Adds two bell-like notes into one sample buffer, the second entering while the first still
 * rings, then levels the sum into the clip that food cells play.
 */
using PawHouse.Engine;
using PawHouse.Game.Kit.Sound;

namespace PawHouse.Game.Pet.Shop;

/// <summary>The shop's sound, synthesized once on first use.</summary>
public static class ShopSounds
{
    private static readonly Lazy<AudioClip> LazyPurchase = new(MakePurchase);

    /// <summary>A bright two-note coin chime: something was bought.</summary>
    public static AudioClip Purchase => LazyPurchase.Value;

    private static AudioClip MakePurchase()
    {
        var sound = new SoundBuffer(SoundKit.Rate, 0.45f);
        var s = sound.Samples;
        ReadOnlySpan<(float At, float Hz)> notes = [(0f, 1318.5f), (0.08f, 1975.5f)];
        foreach (var (at, hz) in notes)
        {
            int start = sound.At(at);
            for (int i = 0; start + i < s.Length; i++)
            {
                float t = sound.Time(i);
                // The decay multiplies only the overtone, which so fades sooner than the
                // fundamental; the pluck below shapes both.
                float bell = Wave.Sine(hz, t) + 0.35f * Wave.Sine(hz * 2.76f, t) * Envelope.Decay(t, 20f);
                // Added, not assigned: from 0.08 s on, the first note is still sounding here.
                s[start + i] += bell * Envelope.Pluck(t, 0.0025f, 9f);
            }
        }
        return sound.Normalize(0.6f).ToClip("Purchase");
    }
}
