namespace PawHouse.Engine;

/// <summary>
/// No microphone at all: there are no devices and Start gives no clip (null), so anything listening stays
/// quiet. The first attempt to record says so in the log, once.
/// </summary>
public sealed class NullMicrophone(GameLog log) : IMicrophone
{
    private bool _warned;

    public IReadOnlyList<string> Devices => [];

    public AudioClip? Start(string? device, bool loop, int lengthSeconds, int frequency)
    {
        if (!_warned) log.Warning("No microphone: recordings stay empty");
        _warned = true;
        return null;
    }

    public int GetPosition(string? device) => 0;
    public bool IsRecording(string? device) => false;
    public void End(string? device) { }
    public void Tick(float unscaledDeltaTime) { }
    public void Dispose() { }
}
