namespace PawHouse.EndToEnd.Audio;

/// <summary>Finding a known sound in a recording: resampling (a pitch is a speed here) and normalised cross-correlation.</summary>
internal static class SpeechMatch
{
    /// <summary>
    /// <paramref name="samples"/> at <paramref name="fromRate"/> as heard at <paramref name="toRate"/> when played
    /// <paramref name="speed"/> times as fast (linear interpolation, as the players do).
    /// </summary>
    public static float[] Resample(ReadOnlySpan<float> samples, int fromRate, int toRate, double speed = 1)
    {
        double step = speed * fromRate / toRate;
        var output = new float[(int)((samples.Length - 1) / step)];
        for (int j = 0; j < output.Length; j++)
        {
            double at = j * step;
            int i = (int)at;
            float frac = (float)(at - i);
            output[j] = samples[i] + (samples[Math.Min(i + 1, samples.Length - 1)] - samples[i]) * frac;
        }
        return output;
    }

    /// <summary>Averages every <paramref name="factor"/> samples into one: a coarse low-pass that makes searching cheap.</summary>
    public static float[] Decimate(ReadOnlySpan<float> samples, int factor)
    {
        var output = new float[samples.Length / factor];
        for (int j = 0; j < output.Length; j++)
        {
            float sum = 0;
            for (int k = 0; k < factor; k++) sum += samples[j * factor + k];
            output[j] = sum / factor;
        }
        return output;
    }

    /// <summary>The offset in <paramref name="haystack"/> between <paramref name="from"/> and <paramref name="to"/> where
    /// <paramref name="needle"/> matches best, and how well (normalised correlation, 1 for a scaled copy).</summary>
    public static (int Offset, double Score) Find(ReadOnlySpan<float> haystack, ReadOnlySpan<float> needle, int from = 0, int to = int.MaxValue)
    {
        double needleEnergy = 0;
        foreach (var x in needle) needleEnergy += x * x;
        to = Math.Min(to, haystack.Length - needle.Length);
        from = Math.Max(0, from);
        if (to < from || needleEnergy <= 0) return (-1, 0);
        double window = 0;
        for (int i = 0; i < needle.Length; i++) window += haystack[from + i] * haystack[from + i];
        int best = -1;
        double bestScore = double.MinValue;
        for (int lag = from; lag <= to; lag++)
        {
            if (lag > from)
            {
                float gone = haystack[lag - 1], come = haystack[lag + needle.Length - 1];
                window += come * come - gone * gone;
            }
            if (window <= 1e-9) continue;
            double dot = 0;
            var slice = haystack.Slice(lag, needle.Length);
            for (int i = 0; i < needle.Length; i++) dot += slice[i] * needle[i];
            double score = dot / Math.Sqrt(window * needleEnergy);
            if (score > bestScore) { bestScore = score; best = lag; }
        }
        return (best, best < 0 ? 0 : bestScore);
    }

    /// <summary>The last index whose magnitude is above <paramref name="level"/>, or −1.</summary>
    public static int LastAbove(ReadOnlySpan<float> samples, float level)
    {
        for (int i = samples.Length - 1; i >= 0; i--)
            if (Math.Abs(samples[i]) > level) return i;
        return -1;
    }

    /// <summary>The first block of <paramref name="block"/> samples from <paramref name="from"/> on whose mean level is above <paramref name="level"/>.</summary>
    public static int FirstLoudBlock(ReadOnlySpan<float> samples, int from, int block, float level)
    {
        for (int at = Math.Max(0, from); at + block <= samples.Length; at += block)
            if (MeanAbs(samples.Slice(at, block)) > level) return at;
        return -1;
    }

    public static float MeanAbs(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (var x in s) sum += Math.Abs(x);
        return s.Length == 0 ? 0f : (float)(sum / s.Length);
    }
}
