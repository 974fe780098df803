namespace PawHouse.Engine;

/// <summary>
/// What every capturing microphone shares: picking the device, keeping the one recording, answering
/// position queries. A derived microphone opens and closes its capture and writes what it hears.
/// </summary>
public abstract class MicrophoneBase : IMicrophone
{
    private bool _warned;

    protected MicrophoneBase(GameLog log) => Log = log;

    protected GameLog Log { get; }
    protected MicrophoneRecording? Current { get; private set; }
    public abstract IReadOnlyList<string> Devices { get; }
    /// <summary>The name of the device that null or "" means, when it is known.</summary>
    protected virtual string? DefaultDeviceName => null;

    public AudioClip? Start(string? device, bool loop, int lengthSeconds, int frequency)
    {
        string key = string.IsNullOrEmpty(device) ? DefaultDeviceName ?? "" : device;
        if (key.Length > 0 && !Contains(Devices, key))
        {
            Log.Warning($"No microphone named \"{key}\"");
            return null;
        }
        var recording = new MicrophoneRecording(key, loop, lengthSeconds, frequency);
        if (!OpenCapture(key, frequency)) { Current = null; return null; }
        Current = recording;
        return recording.Clip;
    }

    public int GetPosition(string? device) =>
        Current is { } r && r.Answers(device) && r.IsRecording ? r.Position : 0;

    public bool IsRecording(string? device) => Current is { } r && r.Answers(device) && r.IsRecording;

    public void End(string? device)
    {
        if (Current is not { } r || !r.Answers(device)) return;
        Current = null;
        CloseCapture();
    }

    public abstract void Tick(float unscaledDeltaTime);

    public virtual void Dispose()
    {
        if (Current is not null) End(null);
        GC.SuppressFinalize(this);
    }

    /// <summary>Gets capture going on <paramref name="device"/> ("" = default); false when it cannot.</summary>
    protected abstract bool OpenCapture(string device, int frequency);
    protected abstract void CloseCapture();

    /// <summary>A missing device is said once, not on every try.</summary>
    protected void WarnOnce(string line)
    {
        if (_warned) return;
        _warned = true;
        Log.Warning(line);
    }

    private static bool Contains(IReadOnlyList<string> list, string name)
    {
        for (int i = 0; i < list.Count; i++) if (list[i] == name) return true;
        return false;
    }
}
