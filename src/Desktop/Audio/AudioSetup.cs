using PawHouse.Engine;

namespace PawHouse.Desktop.Audio;

/// <summary>What the command line needs from audio: the output, the microphone, and --list-mics.</summary>
public static class AudioSetup
{
    /// <summary>The sound card, or with --mute a silent output that still keeps time (the card is not even opened).</summary>
    public static IAudioBackend CreateOutput(bool mute, GameLog log) => mute ? new NullAudioBackend() : new RaylibAudioBackend(log);

    /// <summary>
    /// --mic-file F.wav plays F as the player's voice; otherwise the real microphone. A file that cannot be read
    /// or is not a usable WAV throws (<see cref="IOException"/>, <see cref="InvalidDataException"/>, <see cref="UnauthorizedAccessException"/>).
    /// </summary>
    public static IMicrophone CreateMicrophone(string? micFile, GameLog log) =>
        micFile is null ? new Sdl3Microphone(log) : new FileMicrophone(micFile, log);

    /// <summary>
    /// The devices a player can choose from: for the real microphone the list --list-mics prints, for a --mic-file
    /// (or none) the microphone's own.
    /// </summary>
    public static IReadOnlyList<string> RecordingDevices(IMicrophone microphone) =>
        microphone is Sdl3Microphone ? QuietNativeErrors.Run(MicrophoneCatalog.List) : microphone.Devices;

    /// <summary>Prints one microphone a line, or "no microphone"; returns the exit code. The probe's native chatter is held back.</summary>
    public static int ListMicrophones(TextWriter output)
    {
        var names = QuietNativeErrors.Run(MicrophoneCatalog.List);
        if (names.Count == 0) output.WriteLine("no microphone");
        foreach (var name in names) output.WriteLine(name);
        return 0;
    }
}
