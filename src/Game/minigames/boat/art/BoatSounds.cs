using PawHouse.Engine;
using PawHouse.Game.Kit.Sound;

namespace PawHouse.Game.MiniGames.Boat.Art;

/// <summary>The sounds of the sea, synthesized once on first use.</summary>
public static class BoatSounds
{
    private static readonly Lazy<AudioClip> LazyOutboard = new(() => SoundKit.Putter("Outboard", 96f, buzz: 0.35f));
    private static readonly Lazy<AudioClip> LazyBonk = new(MakeBonk);

    /// <summary>The boat's outboard: a higher, smoother putter than a car's.</summary>
    public static AudioClip Outboard => LazyOutboard.Value;
    /// <summary>A hollow thud with a wobble: the boat hit a rock.</summary>
    public static AudioClip Bonk => LazyBonk.Value;

    private static AudioClip MakeBonk()
    {
        var sound = new SoundBuffer(SoundKit.Rate, 0.5f);
        var noise = new Noise(5);
        for (int i = 0; i < sound.Length; i++)
        {
            float t = sound.Time(i);
            float wobble = 1f + 0.08f * Wave.Sine(9f, t);
            float body = Wave.Sine((150f - 70f * t) * wobble, t) * Envelope.Decay(t, 7f);
            float hit = noise.Next() * Envelope.Decay(t, 60f);
            sound.Samples[i] = 0.55f * body + 0.3f * hit;
        }
        return sound.ToClip("Bonk");
    }
}
