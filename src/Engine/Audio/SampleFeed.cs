namespace PawHouse.Engine;

/// <summary>
/// Sound waiting to be "heard": queued pieces read out in order as mono at the listener's rate (linear
/// resampling, channels averaged), silence once the queue is empty.
/// </summary>
public sealed class SampleFeed
{
    private sealed class Piece(float[] data, int channels, int rate)
    {
        public readonly float[] Data = data;
        public readonly int Channels = channels;
        /// <summary>0: already at the listener's rate.</summary>
        public readonly int Rate = rate;
        public readonly int Frames = data.Length / channels;
        public double Cursor;

        public float At(double position)
        {
            int f = (int)position;
            float frac = (float)(position - f);
            float a = Mono(f), b = f + 1 < Frames ? Mono(f + 1) : a;
            return a + (b - a) * frac;
        }

        private float Mono(int frame)
        {
            if (Channels == 1) return Data[frame];
            float sum = 0;
            for (int c = 0; c < Channels; c++) sum += Data[frame * Channels + c];
            return sum / Channels;
        }
    }

    private readonly Queue<Piece> _pieces = new();

    /// <summary>Frames still queued, counted at their own rates.</summary>
    public int PendingFrames
    {
        get
        {
            int n = 0;
            foreach (var p in _pieces) n += p.Frames - (int)p.Cursor;
            return n;
        }
    }

    /// <summary>Queues mono samples already at the rate they will be read at.</summary>
    public void Add(float[] mono)
    {
        if (mono.Length > 0) _pieces.Enqueue(new Piece(mono, 1, 0));
    }

    /// <summary>Queues a clip; it is resampled to whatever rate reads it.</summary>
    public void Add(AudioClip clip)
    {
        if (clip.StoredFrames > 0) _pieces.Enqueue(new Piece(clip.StoredData.ToArray(), clip.Channels, clip.Frequency));
    }

    /// <summary>Fills <paramref name="into"/> with the next mono samples at <paramref name="rate"/>.</summary>
    public void Read(Span<float> into, int rate)
    {
        int i = 0;
        while (i < into.Length && _pieces.Count > 0)
        {
            var p = _pieces.Peek();
            double step = p.Rate == 0 ? 1.0 : (double)p.Rate / rate;
            while (i < into.Length && p.Cursor < p.Frames)
            {
                into[i++] = p.At(p.Cursor);
                p.Cursor += step;
            }
            if (p.Cursor >= p.Frames) _pieces.Dequeue();
        }
        into[i..].Clear();
    }
}
