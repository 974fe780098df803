using PawHouse.Engine;
using PawHouse.Game.Kit.Sound;

namespace PawHouse.Game.MiniGames.Driving.Art;

/// <summary>The sounds of the road, synthesized once on first use.</summary>
public static class DrivingSounds
{
    private static readonly Lazy<AudioClip> LazyEngine = new(() => SoundKit.Putter("Engine", 62f, buzz: 0.55f));
    private static readonly Lazy<AudioClip> LazyRefuel = new(MakeRefuel);

    /// <summary>A loop of a small car's putter: a buzzy low note with a lazy throb; raise its pitch with speed.</summary>
    public static AudioClip Engine => LazyEngine.Value;
    /// <summary>Three rising glugs and a bright ding: the tank is full.</summary>
    public static AudioClip Refuel => LazyRefuel.Value;

    private static AudioClip MakeRefuel()
    {
        var sound = new SoundBuffer(SoundKit.Rate, 0.55f);
        var s = sound.Samples;
        for (int g = 0; g < 3; g++)
        {
            int start = sound.At(0.09f * g);
            float hz = 300f + g * 90f;
            for (int i = 0; i < sound.Rate / 12 && start + i < s.Length; i++)
            {
                float t = sound.Time(i);
                s[start + i] += 0.5f * Wave.Sine(hz + 900f * t, t) * Envelope.Decay(t, 30f);
            }
        }
        int ding = sound.At(0.3f);
        for (int i = 0; ding + i < s.Length; i++)
        {
            float t = sound.Time(i);
            s[ding + i] += 0.35f * (Wave.Sine(1320f, t) + 0.3f * Wave.Sine(2640f, t)) * Envelope.Decay(t, 10f);
        }
        return sound.ToClip("Refuel");
    }
}
