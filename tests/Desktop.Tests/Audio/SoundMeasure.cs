namespace PawHouse.Desktop.Tests.Audio;

/// <summary>Loudness and pitch of recorded samples.</summary>
internal static class SoundMeasure
{
    public static float MeanAbs(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (var x in s) sum += Math.Abs(x);
        return s.Length == 0 ? 0f : (float)(sum / s.Length);
    }

    /// <summary>Loudest mean absolute value over blocks of <paramref name="block"/> samples.</summary>
    public static float LoudestBlock(ReadOnlySpan<float> s, int block)
    {
        float max = 0;
        for (int at = 0; at + block <= s.Length; at += block) max = Math.Max(max, MeanAbs(s.Slice(at, block)));
        return max;
    }

    /// <summary>The frequency with the most energy between <paramref name="fromHz"/> and <paramref name="toHz"/>, in 1 Hz steps.</summary>
    public static int StrongestFrequency(ReadOnlySpan<float> s, int rate, int fromHz, int toHz)
    {
        int best = fromHz;
        double bestPower = -1;
        for (int hz = fromHz; hz <= toHz; hz++)
        {
            double power = Goertzel(s, rate, hz);
            if (power > bestPower) { bestPower = power; best = hz; }
        }
        return best;
    }

    private static double Goertzel(ReadOnlySpan<float> s, int rate, double hz)
    {
        double coeff = 2 * Math.Cos(2 * Math.PI * hz / rate), prev = 0, prev2 = 0;
        foreach (var x in s)
        {
            double next = x + coeff * prev - prev2;
            prev2 = prev;
            prev = next;
        }
        return prev * prev + prev2 * prev2 - coeff * prev * prev2;
    }

    /// <summary>First and last index whose magnitude exceeds <paramref name="level"/>; (-1, -1) when none does.</summary>
    public static (int First, int Last) Span(ReadOnlySpan<float> s, float level)
    {
        int first = -1, last = -1;
        for (int i = 0; i < s.Length; i++)
        {
            if (Math.Abs(s[i]) <= level) continue;
            if (first < 0) first = i;
            last = i;
        }
        return (first, last);
    }
}
