/*
 * Fills sample buffers by formula and turns each into a clip. The two properties read Lazy fields,
 * so a clip is built when first asked for and the same one is returned from then on.
 */
using PawHouse.Engine;
using PawHouse.Game.Kit.Sound;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>Sounds every mini game shares, synthesized once on first use.</summary>
public static class MiniGameUiSounds
{
    private const int Rate = 44100;

    private static readonly Lazy<AudioClip> LazyPoint = new(MakePoint);
    private static readonly Lazy<AudioClip> LazyEnd = new(MakeEnd);

    /// <summary>A short bright "ding" that rises a fifth: one point scored.</summary>
    public static AudioClip Point => LazyPoint.Value;

    /// <summary>Three falling notes: the run is over.</summary>
    public static AudioClip End => LazyEnd.Value;

    private static AudioClip MakePoint()
    {
        var sound = new SoundBuffer(Rate, 0.16f);
        var tone = new Oscillator(Rate);
        for (int i = 0; i < sound.Length; i++)
        {
            float t = sound.Time(i);
            // 1480 / 988 is about 1.5, the fifth; the step comes 0.05 s into the clip's 0.16 s.
            float pitch = t < 0.05f ? 988f : 1480f;
            sound.Samples[i] = 0.32f * Envelope.Pluck(t, 0.004f, 22f) * tone.Next(pitch, octave: 0.3f);
        }
        return sound.ToClip("Point");
    }

    private static AudioClip MakeEnd()
    {
        float[] notes = [659f, 523f, 392f];
        const float noteSeconds = 0.16f;
        // Three notes of 0.16 s plus 0.25 s give 0.73 s. The last note starts at 0.32 s and lasts
        // 0.4 s, so it ends at 0.72 s, just inside.
        var sound = new SoundBuffer(Rate, notes.Length * noteSeconds + 0.25f);
        for (int n = 0; n < notes.Length; n++)
        {
            bool last = n == notes.Length - 1;
            int start = sound.At(n * noteSeconds);
            int length = sound.At(last ? 0.4f : noteSeconds);
            for (int i = 0; i < length && start + i < sound.Length; i++)
            {
                // Counted from the note's own start, so envelope and sine begin afresh for each
                // note.
                float t = sound.Time(i);
                float tone = Wave.Sine(notes[n], t) + 0.25f * Wave.Sine(3f * notes[n], t);
                sound.Samples[start + i] += 0.26f * Envelope.Pluck(t, 0.01f, last ? 5f : 9f) * tone;
            }
        }
        return sound.ToClip("RunOver");
    }
}
