namespace PawHouse.Engine;

/// <summary>
/// A microphone for tests and demos: it "hears" what was fed to it. Fed sound waits until a recording runs,
/// then is written into it in step with the world's ticks (rate × seconds), followed by silence.
/// Nothing depends on the wall clock, so a recording is the same on every run.
/// </summary>
public class ScriptedMicrophone : MicrophoneBase
{
    private readonly SampleFeed _feed = new();
    private readonly float[] _scratch = new float[2048];
    private readonly string[] _devices;
    private double _due;

    public ScriptedMicrophone(GameLog? log = null, string deviceName = "Scripted microphone")
        : base(log ?? new GameLog()) => _devices = [deviceName];

    public override IReadOnlyList<string> Devices => _devices;
    protected override string? DefaultDeviceName => _devices[0];
    /// <summary>Fed frames not yet heard.</summary>
    public int PendingFrames => _feed.PendingFrames;

    /// <summary>Queues mono samples at the rate of the recording that will hear them.</summary>
    public void Feed(float[] mono) => _feed.Add(mono);

    /// <summary>Queues a clip; it is resampled to the recording's rate and mixed down to mono.</summary>
    public void Feed(AudioClip clip) => _feed.Add(clip);

    public void FeedWav(string path) => _feed.Add(WavFile.Load(path));

    public override void Tick(float unscaledDeltaTime)
    {
        if (Current is not { IsRecording: true } r) return;
        _due += unscaledDeltaTime * (double)r.Frequency;
        int frames = (int)_due;
        _due -= frames;
        // Only what the recording takes is heard; the rest of the feed stays queued.
        frames = Math.Min(frames, r.Room);
        while (frames > 0)
        {
            int n = Math.Min(frames, _scratch.Length);
            var chunk = _scratch.AsSpan(0, n);
            _feed.Read(chunk, r.Frequency);
            r.Write(chunk);
            frames -= n;
        }
    }

    protected override bool OpenCapture(string device, int frequency)
    {
        _due = 0;
        return true;
    }

    protected override void CloseCapture() { }
}
