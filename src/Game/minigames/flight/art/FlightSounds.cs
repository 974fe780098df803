using PawHouse.Engine;
using PawHouse.Game.Kit.Sound;

namespace PawHouse.Game.MiniGames.Flight.Art;

/// <summary>The flight's sounds, synthesized once on first use.</summary>
public static class FlightSounds
{
    private const int Rate = 44100;

    private static readonly Lazy<AudioClip> LazyFlap = new(MakeFlap);

    /// <summary>A soft whoosh of air: one flap of the wings.</summary>
    public static AudioClip Flap => LazyFlap.Value;

    private static AudioClip MakeFlap()
    {
        const float seconds = 0.14f;
        var sound = new SoundBuffer(Rate, seconds);
        var noise = new Noise(5);
        var breath = new BandPass(0.35f, 0.08f);
        for (int i = 0; i < sound.Length; i++)
        {
            float t = sound.Time(i);
            float envelope = Envelope.Arch(MathF.Min(1f, t / seconds)) * Envelope.Decay(t, 8f);
            sound.Samples[i] = 1.1f * breath.Next(noise.Next()) * envelope;
        }
        return sound.ToClip("Flap");
    }
}
