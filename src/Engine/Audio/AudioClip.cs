namespace PawHouse.Engine;

/// <summary>
/// A piece of sound: interleaved float samples, a channel count and a rate. Reads and writes take a frame
/// offset and wrap around the end, so a looping recording can be read across its seam.
/// A clip made empty (a recording buffer) keeps only what has been written: storage grows on write up to the
/// full length and unwritten frames read as silence, so a long recording costs memory for what it holds.
/// </summary>
public sealed class AudioClip
{
    private float[] _data;
    private int _storedFrames, _channels, _frequency, _samples;
    private Task<AudioClip>? _making;

    public AudioClip(string name, float[] samples, int channels, int frequency)
    {
        Check(channels, frequency);
        if (samples.Length == 0 || samples.Length % channels != 0)
            throw new ArgumentException($"A clip needs a whole number of frames; got {samples.Length} samples for {channels} channels.");
        Name = name;
        _channels = channels;
        _frequency = frequency;
        _samples = samples.Length / channels;
        _data = samples;
        _storedFrames = _samples;
    }

    private AudioClip(string name, int frames, int channels, int frequency)
    {
        Check(channels, frequency);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        Name = name;
        _channels = channels;
        _frequency = frequency;
        _samples = frames;
        _data = new float[(long)Math.Min(frames, frequency) * channels];
    }

    private AudioClip(string name, Task<AudioClip> making)
    {
        Name = name;
        _data = [];
        _making = making;
    }

    /// <summary>
    /// A clip that <paramref name="make"/> synthesizes on a worker thread, started now, so that building a scene does
    /// not wait for sound it plays only later (a secret's music). Whatever reads the clip first (its length, its
    /// samples) waits for it if it is not made yet; <paramref name="make"/> must touch nothing shared.
    /// </summary>
    public static AudioClip MadeAside(string name, Func<AudioClip> make) => new(name, WorkAside.Start(make));

    /// <summary>A silent clip of <paramref name="frames"/> frames; storage grows as it is written.</summary>
    public static AudioClip CreateEmpty(string name, int frames, int channels, int frequency) =>
        new(name, frames, channels, frequency);

    public string Name { get; }
    public int Channels => Made()._channels;
    public int Frequency => Made()._frequency;
    /// <summary>Length in frames (one sample per channel each).</summary>
    public int Samples => Made()._samples;
    public float Length => (float)Samples / Frequency;
    /// <summary>Frames from the start that hold written data; everything after reads as silence.</summary>
    public int StoredFrames => Made()._storedFrames;
    /// <summary>Counts writes, so a backend that copied the samples knows when its copy is stale.</summary>
    public int Version { get; private set; }
    /// <summary>The written part of the samples, interleaved.</summary>
    public ReadOnlySpan<float> StoredData => Made()._data.AsSpan(0, _storedFrames * _channels);

    /// <summary>Fills <paramref name="into"/> (interleaved) from <paramref name="offsetFrames"/>, wrapping at the end.</summary>
    public void GetData(Span<float> into, int offsetFrames)
    {
        Made();
        int total = Samples * Channels;
        int at = WrapOffset(offsetFrames) * Channels;
        int stored = _storedFrames * Channels;
        int done = 0;
        while (done < into.Length)
        {
            int n = Math.Min(into.Length - done, total - at);
            int fromStore = Math.Clamp(stored - at, 0, n);
            if (fromStore > 0) _data.AsSpan(at, fromStore).CopyTo(into.Slice(done, fromStore));
            into.Slice(done + fromStore, n - fromStore).Clear();
            done += n;
            at = 0;
        }
    }

    /// <summary>Writes interleaved samples from <paramref name="offsetFrames"/>, wrapping at the end.</summary>
    public void SetData(ReadOnlySpan<float> samples, int offsetFrames)
    {
        Made();
        if (samples.Length % Channels != 0)
            throw new ArgumentException($"Writes must be whole frames of {Channels} channels.");
        int total = Samples * Channels;
        int at = WrapOffset(offsetFrames) * Channels;
        int done = 0;
        while (done < samples.Length)
        {
            int n = Math.Min(samples.Length - done, total - at);
            EnsureStored(at + n);
            samples.Slice(done, n).CopyTo(_data.AsSpan(at, n));
            done += n;
            at = 0;
        }
        Version++;
    }

    public override string ToString() => $"{Name} ({Samples} frames, {Channels} ch, {Frequency} Hz)";

    /// <summary>This clip, with a clip made aside taken over once it is there.</summary>
    private AudioClip Made()
    {
        if (_making is null) return this;
        var made = _making.GetAwaiter().GetResult();
        _channels = made.Channels;
        _frequency = made.Frequency;
        _samples = made.Samples;
        _storedFrames = made.StoredFrames;
        _data = made._data;
        _making = null;
        return this;
    }

    private int WrapOffset(int frames)
    {
        int r = frames % Samples;
        return r < 0 ? r + Samples : r;
    }

    private void EnsureStored(int sampleEnd)
    {
        if (sampleEnd > _data.Length)
        {
            // Doubling keeps a long recording to a handful of copies.
            long grown = Math.Max(sampleEnd, (long)_data.Length * 2);
            Array.Resize(ref _data, (int)Math.Min(grown, (long)Samples * Channels));
        }
        _storedFrames = Math.Max(_storedFrames, sampleEnd / Channels);
    }

    private static void Check(int channels, int frequency)
    {
        if (channels is < 1 or > 8) throw new ArgumentOutOfRangeException(nameof(channels), channels, "1 to 8 channels");
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
    }
}
