using PawHouse.Engine;
using PawHouse.Game.Kit.Sound;

namespace PawHouse.Game.Secrets;

/// <summary>
/// Six seconds of bouncy disco at 120 beats a minute, three bars of C, F and G: a four-on-the-floor kick, claps on two
/// and four, hats between the beats, a hopping octave bass and a plucked tune that lands home on the last beat.
/// </summary>
public static class DanceMusic
{
    public const float Beat = 0.5f;
    private const int Beats = 12;
    private const float Eighth = Beat / 2f;
    /// <summary>The tune in eighths, semitones above middle C's octave (C5); -1 rests.</summary>
    private static readonly int[] Tune = [4, 7, 12, 7, 4, 7, 12, 16, 5, 9, 12, 9, 5, 9, 12, 17, 7, 11, 14, 11, 7, 11, 12, -1];
    /// <summary>Each bar's root, semitones above C2.</summary>
    private static readonly int[] Roots = [0, 5, 7];

    // Heard only when the dance secret is found: composed aside while the home scene starts.
    private static readonly Lazy<AudioClip> LazyClip = new(() => AudioClip.MadeAside("DanceMusic", Compose));

    public static AudioClip Clip => LazyClip.Value;

    private static float Hz(float baseHz, int semitones) => baseHz * MathF.Pow(2f, semitones / 12f);

    private static AudioClip Compose()
    {
        var sound = new SoundBuffer(SoundKit.Rate, Beats * Beat + 0.6f);
        var noise = new Noise(11);
        var hatFilter = new OnePole(0.5f);
        var clapBand = new BandPass(0.5f, 0.08f);
        for (int i = 0; i < sound.Length; i++)
        {
            float t = sound.Time(i);
            int beat = Math.Min((int)(t / Beat), Beats - 1);
            float inBeat = t - beat * Beat;
            int eighth = Math.Min((int)(t / Eighth), Tune.Length - 1);
            float inEighth = t - eighth * Eighth;
            bool playing = t < Beats * Beat;

            float kick = playing ? Wave.Sine(48f + 90f * Envelope.Decay(inBeat, 40f), inBeat) * Envelope.Decay(inBeat, 11f) : 0f;
            float n = noise.Next();
            float hat = playing && eighth % 2 == 1 ? hatFilter.High(n) * Envelope.Decay(inEighth, 60f) * 0.35f : 0f;
            float clap = playing && beat % 2 == 1 ? clapBand.Next(n) * Envelope.Decay(inBeat, 22f) * 1.4f : 0f;

            int root = Roots[beat / 4];
            float bassHz = Hz(65.41f, root + (eighth % 2 == 1 ? 12 : 0));
            float bass = playing ? (Wave.Sine(bassHz, t) + 0.3f * Wave.Sine(2f * bassHz, t)) * Envelope.Pluck(inEighth, 0.005f, 7f) * 0.5f : 0f;

            // A rest lets the note before it ring on; the last one rings past the end of the bars.
            int note = Tune[eighth];
            float since = inEighth;
            if (note < 0) { note = Tune[eighth - 1]; since += Eighth; }
            float leadHz = Hz(523.25f, note);
            float lead = (Wave.Sine(leadHz, t) + 0.25f * Wave.Sine(3f * leadHz, t) + 0.12f * Wave.Sine(2f * leadHz, t))
                * Envelope.Pluck(since, 0.004f, eighth >= Tune.Length - 2 ? 2.5f : 9f) * 0.38f;

            sound.Samples[i] = 0.9f * kick + hat + clap + bass + lead;
        }
        return sound.Normalize(0.7f).ToClip("DanceMusic");
    }
}
