namespace PawHouse.Engine;

public sealed partial class World
{
    private IAudioBackend? _audio;
    private IMicrophone? _microphone;

    /// <summary>The sound output; silent but time-keeping unless the host sets a device. Replacing it closes the old one.</summary>
    public IAudioBackend Audio
    {
        get => _audio ??= new NullAudioBackend();
        set
        {
            if (!ReferenceEquals(_audio, value)) _audio?.Dispose();
            _audio = value;
        }
    }

    /// <summary>The microphone; none unless the host or a test sets one. Replacing it closes the old one.</summary>
    public IMicrophone Microphone
    {
        get => _microphone ??= new NullMicrophone(Log);
        set
        {
            if (!ReferenceEquals(_microphone, value)) _microphone?.Dispose();
            _microphone = value;
        }
    }

    /// <summary>Capture first, so the frame's components see this frame's sound; then playback positions.</summary>
    private void TickAudio(float unscaledDelta)
    {
        _microphone?.Tick(unscaledDelta);
        _audio?.Tick(unscaledDelta);
    }

    /// <summary>Stops every sound and releases the output and the microphone.</summary>
    public void CloseAudio()
    {
        _microphone?.Dispose();
        _audio?.Dispose();
        _microphone = null;
        _audio = null;
    }
}
