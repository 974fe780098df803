using PawHouse.Engine;
using PawHouse.Game.Kit.Sound;

namespace PawHouse.Game.MiniGames.Runner.Art;

/// <summary>The race's little sounds, synthesized once on first use.</summary>
public static class RunnerSounds
{
    private static readonly Lazy<AudioClip> LazyJump = new(MakeJump);
    private static readonly Lazy<AudioClip> LazyRoll = new(() => SoundKit.Whoosh("Roll", 0.28f, 0.35f, 0.25f, seed: 124));
    private static readonly Lazy<AudioClip> LazyCrash = new(() => SoundKit.Thud("Crash", 150f, 0.32f, 0.55f, noise: 0.45f, seed: 85));

    /// <summary>A quick rising "boing".</summary>
    public static AudioClip Jump => LazyJump.Value;
    /// <summary>A short soft swish.</summary>
    public static AudioClip Roll => LazyRoll.Value;
    /// <summary>A bump with a rattle: a runner hit an obstacle.</summary>
    public static AudioClip Crash => LazyCrash.Value;

    private static AudioClip MakeJump()
    {
        const float from = 320f, to = 760f;
        var sound = new SoundBuffer(SoundKit.Rate, 0.2f);
        var tone = new Oscillator(SoundKit.Rate);
        for (int i = 0; i < sound.Length; i++)
        {
            float u = sound.Progress(i);
            float envelope = Envelope.Attack(u, 0.025f) * (1f - u) * (1f - u);
            sound.Samples[i] = 0.3f * envelope * tone.Next(from + (to - from) * MathF.Sqrt(u), octave: 0.25f);
        }
        return sound.ToClip("Jump");
    }
}
