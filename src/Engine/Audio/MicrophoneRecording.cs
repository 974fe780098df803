namespace PawHouse.Engine;

/// <summary>A recording in progress: the clip it fills and where the next sample goes.</summary>
public sealed class MicrophoneRecording
{
    /// <summary>Longest recording, an hour: keeps frame counts well inside 32 bits.</summary>
    public const int MaxSeconds = 3600;

    public MicrophoneRecording(string device, bool loop, int lengthSeconds, int frequency)
    {
        if (lengthSeconds is < 1 or > MaxSeconds) throw new ArgumentOutOfRangeException(nameof(lengthSeconds), lengthSeconds, $"1 to {MaxSeconds} s");
        if (frequency is < 1000 or > 192000) throw new ArgumentOutOfRangeException(nameof(frequency), frequency, "1000 to 192000 Hz");
        Device = device;
        Loop = loop;
        Clip = AudioClip.CreateEmpty("Microphone", lengthSeconds * frequency, 1, frequency);
    }

    /// <summary>The device's name; "" for a default device that has none.</summary>
    public string Device { get; }
    public bool Loop { get; }
    public AudioClip Clip { get; }
    public int Position { get; private set; }
    /// <summary>False once a recording that does not loop has filled its clip.</summary>
    public bool IsRecording { get; private set; } = true;
    public int Frequency => Clip.Frequency;
    /// <summary>Frames it can still take before it stops (a looping one never stops).</summary>
    public int Room => !IsRecording ? 0 : Loop ? int.MaxValue : Clip.Samples - Position;

    /// <summary>Appends captured mono samples at the write position.</summary>
    public void Write(ReadOnlySpan<float> samples)
    {
        while (IsRecording && samples.Length > 0)
        {
            int n = Math.Min(samples.Length, Clip.Samples - Position);
            Clip.SetData(samples[..n], Position);
            samples = samples[n..];
            Position += n;
            if (Position < Clip.Samples) continue;
            if (Loop) Position = 0;
            else IsRecording = false;
        }
    }

    /// <summary>Whether a query naming <paramref name="device"/> means this recording.</summary>
    public bool Answers(string? device) => string.IsNullOrEmpty(device) || device == Device;
}
