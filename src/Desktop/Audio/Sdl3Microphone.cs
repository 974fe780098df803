using PawHouse.Engine;
using SDL;
using static SDL.SDL3;

namespace PawHouse.Desktop.Audio;

/// <summary>
/// The real microphone, through SDL3: a mono float stream at the recording's rate (SDL converts from the
/// device), drained once a frame into the recording clip. No device, or one that will not open: one warning,
/// and Start gives no clip.
/// </summary>
public sealed unsafe class Sdl3Microphone : MicrophoneBase
{
    private readonly bool _sdlUp;
    private readonly float[] _chunk = new float[4096];
    private SDL_AudioStream* _stream;
    private string _openDevice = "";
    private int _openRate;

    public Sdl3Microphone(GameLog log) : base(log)
    {
        _sdlUp = QuietNativeErrors.Run(() => (bool)SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO));
        if (!_sdlUp) WarnOnce("No microphone: SDL audio did not start (" + SDL_GetError() + ")");
    }

    /// <summary>Asks SDL afresh: devices come and go.</summary>
    public override IReadOnlyList<string> Devices => _sdlUp ? SdlRecordingDevices.Names() : [];

    protected override bool OpenCapture(string device, int frequency)
    {
        if (!_sdlUp) return false;
        if (_stream is not null && device == _openDevice && frequency == _openRate)
        {
            // Same device and rate: keep the stream, drop what it heard for the old recording.
            SDL_ClearAudioStream(_stream);
            return true;
        }
        CloseCapture();
        var id = device.Length == 0 ? SDL_AUDIO_DEVICE_DEFAULT_RECORDING : SdlRecordingDevices.Find(device);
        _stream = id == 0 ? null : (SDL_AudioStream*)QuietNativeErrors.Run(() =>
        {
            var wanted = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = frequency };
            return (nint)SDL_OpenAudioDeviceStream(id, &wanted, null, IntPtr.Zero);
        });
        if (_stream is null)
        {
            WarnOnce($"No microphone: could not open {(device.Length == 0 ? "the default recording device" : device)} ({SDL_GetError()})");
            return false;
        }
        SDL_ResumeAudioStreamDevice(_stream);
        _openDevice = device;
        _openRate = frequency;
        return true;
    }

    protected override void CloseCapture()
    {
        if (_stream is null) return;
        SDL_DestroyAudioStream(_stream); // closes the device too
        _stream = null;
    }

    /// <summary>Moves everything SDL has captured since the last frame into the recording.</summary>
    public override void Tick(float unscaledDeltaTime)
    {
        if (_stream is null) return;
        var recording = Current;
        fixed (float* buffer = _chunk)
        {
            while (true)
            {
                int available = SDL_GetAudioStreamAvailable(_stream);
                if (available < sizeof(float)) return;
                int want = Math.Min(available, _chunk.Length * sizeof(float)) & ~(sizeof(float) - 1);
                int got = SDL_GetAudioStreamData(_stream, (IntPtr)buffer, want);
                if (got <= 0) return;
                // A full recording that does not loop drops the rest, so the stream does not pile up.
                recording?.Write(_chunk.AsSpan(0, got / sizeof(float)));
            }
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        if (!_sdlUp) return;
        BoundedClose.Run(() =>
        {
            CloseCapture();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }, "microphone", Log);
    }
}
