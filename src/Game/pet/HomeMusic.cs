using PawHouse.Engine;
using PawHouse.Game.Kit.Sound;

namespace PawHouse.Game.Pet;

/// <summary>
/// The home scene's three little tunes, written note by note: eight bars of a chord progression with a plucked bass, a
/// soft arpeggio and a bell melody over it, made to loop. Each is synthesized when it is first played.
/// </summary>
public static class HomeMusic
{
    /// <summary>A tune: its beats per minute, four chords (roots as MIDI notes, each a major or minor triad) and a melody.</summary>
    private sealed record Tune(string Name, float Bpm, (int Root, bool Minor)[] Chords, (int Note, float Beats)[] Melody);

    private static readonly Tune[] Tunes =
    [
        new("SunnyPaws", 112, [(60, false), (57, true), (65, false), (67, false)],
        [
            (72, 1), (76, 1), (79, 1), (76, 1), (72, 1), (76, 0.5f), (77, 0.5f), (76, 2), (77, 1), (81, 1), (79, 1), (77, 1),
            (76, 2), (74, 2), (72, 1), (76, 1), (79, 1), (84, 1), (81, 1.5f), (79, 0.5f), (76, 2), (77, 1), (76, 1), (74, 1), (71, 1),
            (72, 4),
        ]),
        new("NapTime", 84, [(65, false), (62, true), (58, false), (60, false)],
        [
            (69, 2), (72, 1), (70, 1), (69, 3), (65, 1), (67, 2), (69, 1), (70, 1), (72, 4), (74, 2), (72, 1), (70, 1),
            (69, 2), (67, 2), (65, 1.5f), (67, 0.5f), (69, 2), (67, 4),
        ]),
        new("BallGame", 128, [(67, false), (64, true), (60, false), (62, false)],
        [
            (79, 0.5f), (78, 0.5f), (79, 1), (74, 1), (71, 1), (72, 0.5f), (74, 0.5f), (76, 1), (79, 2), (81, 0.5f), (79, 0.5f),
            (76, 1), (72, 1), (76, 1), (74, 2), (74, 2), (79, 0.5f), (78, 0.5f), (79, 1), (83, 1), (81, 1), (79, 1), (76, 1),
            (74, 1), (71, 1), (72, 1), (74, 1), (78, 2), (79, 4),
        ]),
    ];

    // The picked tune is written while the home scene's first frame waits for it, so it is summed in stretches side
    // by side (see Write).
    private const int Stretches = 8;

    private static readonly Lazy<AudioClip>[] Clips =
        Enumerable.Range(0, Tunes.Length).Select(i => new Lazy<AudioClip>(() => Write(i, Stretches))).ToArray();

    public static int Count => Tunes.Length;

    /// <summary>Tune <paramref name="index"/>, written on first use.</summary>
    public static AudioClip Clip(int index) => Clips[index].Value;

    /// <summary>A note of a tune: a plucked chord tone or, for the melody, a bell.</summary>
    private readonly record struct Note(bool Bell, float Start, float Seconds, float Hz, float Volume, float Decay = 0f);

    /// <summary>
    /// Writes tune <paramref name="index"/> in <paramref name="stretches"/> stretches of the buffer at once. Each
    /// stretch adds every note in the same order, so every sample sums exactly as it would in one pass.
    /// </summary>
    internal static AudioClip Write(int index, int stretches)
    {
        const int bars = 8;
        var tune = Tunes[index];
        float beat = 60f / tune.Bpm;
        var sound = new SoundBuffer(SoundKit.Rate, bars * 4 * beat);
        var notes = new List<Note>();
        for (int bar = 0; bar < bars; bar++)
        {
            var (root, minor) = tune.Chords[bar % tune.Chords.Length];
            int[] triad = [root, root + (minor ? 3 : 4), root + 7];
            float barStart = bar * 4 * beat;
            notes.Add(new(false, barStart, 1.8f * beat, Hz(root - 24), 0.5f, 6f));
            notes.Add(new(false, barStart + 2 * beat, 1.8f * beat, Hz(root - 17), 0.4f, 6f));
            for (int step = 0; step < 8; step++)
                notes.Add(new(false, barStart + step * beat / 2, beat, Hz(triad[step % 3] - 12 + (step == 6 ? 12 : 0)), 0.16f, 9f));
        }
        float at = 0f;
        foreach (var (note, beats) in tune.Melody)
        {
            notes.Add(new(true, at, beats * beat, Hz(note), 0.32f));
            at += beats * beat;
        }

        var s = sound.Samples;
        int stretch = (s.Length + stretches - 1) / stretches;
        Parallel.For(0, stretches, part =>
        {
            int lo = part * stretch, hi = Math.Min(s.Length, lo + stretch);
            foreach (var n in notes)
                if (n.Bell) Bell(sound, s, n.Start, n.Seconds, n.Hz, n.Volume, lo, hi);
                else Pluck(sound, s, n.Start, n.Seconds, n.Hz, n.Volume, n.Decay, lo, hi);
        });
        return sound.Seamless(0.01f).Normalize(0.5f).ToClip(tune.Name);
    }

    /// <summary>
    /// A soft plucked tone with one overtone, dying away at <paramref name="decay"/> per second; only the samples in
    /// [<paramref name="lo"/>, <paramref name="hi"/>) are written.
    /// </summary>
    private static void Pluck(SoundBuffer sound, float[] s, float start, float seconds, float hz, float volume, float decay, int lo, int hi)
    {
        int from = sound.At(start), count = Math.Min(sound.At(seconds), s.Length - from);
        for (int i = Math.Max(0, lo - from), end = Math.Min(count, hi - from); i < end; i++)
        {
            float t = sound.Time(i);
            float tone = Wave.Sine(hz, t) + 0.25f * Wave.Sine(2 * hz, t);
            float fadeOut = MathF.Min(1f, (count - i) / (0.02f * sound.Rate));
            s[from + i] += volume * tone * Envelope.Pluck(t, 0.006f, decay) * fadeOut;
        }
    }

    /// <summary>A rounded bell for the melody: a sine with a touch of vibrato and a quick shimmer on the strike.</summary>
    private static void Bell(SoundBuffer sound, float[] s, float start, float seconds, float hz, float volume, int lo, int hi)
    {
        int from = sound.At(start), count = Math.Min(sound.At(seconds + 0.3f), s.Length - from);
        for (int i = Math.Max(0, lo - from), end = Math.Min(count, hi - from); i < end; i++)
        {
            float t = sound.Time(i);
            float wobble = 1f + 0.004f * Wave.Sine(5.5f, t);
            float tone = Wave.Sine(hz * wobble, t) + 0.3f * Wave.Sine(3 * hz, t) * Envelope.Decay(t, 18f);
            float fadeOut = MathF.Min(1f, (count - i) / (0.05f * sound.Rate));
            s[from + i] += volume * tone * Envelope.Pluck(t, 0.01f, 2.2f) * fadeOut;
        }
    }

    private static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);
}
