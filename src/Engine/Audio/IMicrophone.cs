namespace PawHouse.Engine;

/// <summary>
/// Sound capture into a recording clip. One recording at a time: starting another replaces it. A device of
/// null or "" is the default microphone; a query with null or "" addresses whatever is recording.
/// The world ticks the microphone once a frame, before the frame's components run.
/// </summary>
public interface IMicrophone : IDisposable
{
    /// <summary>Names of the devices that can record.</summary>
    IReadOnlyList<string> Devices { get; }

    /// <summary>
    /// Starts recording mono at <paramref name="frequency"/> into a clip of <paramref name="lengthSeconds"/> seconds,
    /// wrapping to its start when <paramref name="loop"/>, else stopping when full. Null when nothing can record.
    /// </summary>
    AudioClip? Start(string? device, bool loop, int lengthSeconds, int frequency);

    /// <summary>The next frame the recording will write; 0 when not recording.</summary>
    int GetPosition(string? device);
    bool IsRecording(string? device);
    void End(string? device);
    void Tick(float unscaledDeltaTime);
}
