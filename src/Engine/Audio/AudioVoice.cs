namespace PawHouse.Engine;

/// <summary>
/// One sound being played: what, how loud, how fast, and where it is. Its owner (an audio player) sets the
/// clip and the settings; the backend moves the position and ends it.
/// </summary>
public sealed class AudioVoice
{
    public AudioClip? Clip { get; internal set; }
    /// <summary>0–1, already including the owner's own scale (one-shots).</summary>
    public float Volume { get; internal set; } = 1f;
    /// <summary>Playback speed and pitch together: 1.5 is a fifth higher and lasts two thirds as long.</summary>
    public float Pitch { get; internal set; } = 1f;
    public bool Loop { get; internal set; }
    public bool IsPlaying { get; private set; }
    /// <summary>Position in frames of the clip, fractional.</summary>
    public double Position { get; private set; }

    internal void Begin()
    {
        Position = 0;
        IsPlaying = true;
    }

    internal void End()
    {
        IsPlaying = false;
        Position = 0;
    }

    /// <summary>Moves on by <paramref name="seconds"/> of playback; says whether it wrapped or reached the end.</summary>
    internal VoiceStep Advance(float seconds)
    {
        if (!IsPlaying || Clip is null) return VoiceStep.Ended;
        Position += seconds * Pitch * Clip.Frequency;
        if (Position < Clip.Samples) return VoiceStep.Playing;
        if (!Loop) { End(); return VoiceStep.Ended; }
        Position %= Clip.Samples;
        return VoiceStep.Looped;
    }
}

internal enum VoiceStep { Playing, Looped, Ended }
