using System.Diagnostics;
using System.Text;

namespace PawHouse.TestSupport.Audio;

/// <summary>
/// A private PulseAudio daemon for the audio tests: a null sink "pawsink" (what the game plays goes there) and
/// "pawmic", a source remapped from the sink's monitor, as the default microphone. So whatever is played
/// into the sink is what the microphone hears. It runs as whoever runs the tests (root included, with a
/// warning) with its home, runtime and socket in a temporary folder, and stops when the tests end.
/// </summary>
public sealed class PulseAudioServer : IDisposable
{
    public const string Sink = "pawsink", Microphone = "pawmic", MicrophoneName = "PawMic";
    private static readonly string[] Tools = ["pulseaudio", "pactl", "paplay", "parec", "espeak-ng"];

    private readonly TempFolder _root = new("pulse");
    private readonly StringBuilder _log = new();
    private readonly Process? _daemon;

    /// <summary>Why the audio tests cannot run here, or null. Only missing programs count; a daemon that fails is a failure.</summary>
    public static string? Missing =>
        Tools.FirstOrDefault(t => !ChildProcess.OnPath(t)) is { } tool ? $"{tool} is not installed" : null;

    public PulseAudioServer()
    {
        if (Missing is not null) return;
        var runtime = Directory.CreateDirectory(_root["runtime"]).FullName;
        var home = Directory.CreateDirectory(_root["home"]).FullName;
        var socket = Path.Combine(runtime, "native");
        var script = _root["default.pa"];
        File.WriteAllText(script, $"""
            load-module module-native-protocol-unix auth-anonymous=1 socket={socket}
            load-module module-null-sink sink_name={Sink} rate=44100 channels=2 sink_properties=device.description=PawSink
            load-module module-remap-source master={Sink}.monitor source_name={Microphone} channels=1 source_properties=device.description={MicrophoneName}
            set-default-sink {Sink}
            set-default-source {Microphone}
            """);
        var serverEnvironment = new Dictionary<string, string>
        {
            ["HOME"] = home,
            ["XDG_RUNTIME_DIR"] = runtime,
            ["PULSE_RUNTIME_PATH"] = runtime,
        };
        ClientEnvironment = new Dictionary<string, string> { ["PULSE_SERVER"] = "unix:" + socket, ["HOME"] = home };
        _daemon = ChildProcess.Start("pulseaudio",
            ["--daemonize=no", "--system=false", "--use-pid-file=no", "--exit-idle-time=-1", "--disallow-exit",
             "-n", "-F", script, "--log-target=stderr"],
            serverEnvironment, _log);
        _daemon.BeginOutputReadLine();
        if (!ChildProcess.PollUntil(() => _daemon.HasExited || Answers(), TimeSpan.FromSeconds(15), everyMs: 50) || _daemon.HasExited)
            throw new InvalidOperationException("PulseAudio did not start:\n" + Log);
    }

    /// <summary>What a client process needs to reach this server.</summary>
    public IReadOnlyDictionary<string, string> ClientEnvironment { get; } = new Dictionary<string, string>();

    public string Log
    {
        get { lock (_log) return _log.ToString(); }
    }

    /// <summary>Points this process's native audio libraries (SDL, raylib) at the server.</summary>
    public void UseInThisProcess()
    {
        NativeEnvironment.Set("PULSE_SERVER", ClientEnvironment["PULSE_SERVER"]);
        NativeEnvironment.Set("SDL_AUDIO_DRIVER", "pulseaudio");
    }

    /// <summary>Writes speech to a WAV file with espeak-ng.</summary>
    public string Speak(string text, string fileName)
    {
        var path = _root[fileName];
        var (exit, _, errors) = ChildProcess.Run("espeak-ng", ["-a", "180", "-w", path, text], ClientEnvironment, TimeSpan.FromSeconds(30));
        if (exit != 0) throw new InvalidOperationException("espeak-ng failed: " + errors);
        return path;
    }

    public Process PlayIntoSink(string wav) =>
        ChildProcess.Start("paplay", ["-d", Sink, wav], ClientEnvironment, _log);

    /// <summary>Records the sink's monitor as raw mono float samples on the process's output.</summary>
    public Process RecordSink(int rate) =>
        ChildProcess.Start("parec", ["-d", Sink + ".monitor", "--format=float32le", "--channels=1", $"--rate={rate}", "--latency-msec=20"],
            ClientEnvironment, _log);

    private bool Answers()
    {
        try { return ChildProcess.Run("pactl", ["info"], ClientEnvironment, TimeSpan.FromSeconds(5)).Exit == 0; }
        catch (TimeoutException) { return false; }
    }

    /// <summary>The sound server dies under its clients, as when it crashes mid-run.</summary>
    public void Crash()
    {
        _daemon?.Kill();
        _daemon?.WaitForExit(5000);
    }

    public void Dispose()
    {
        if (_daemon is { HasExited: false }) _daemon.Kill();
        _daemon?.WaitForExit(5000);
        _daemon?.Dispose();
        _root.Dispose();
    }
}
