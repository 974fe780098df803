using PawHouse.Engine;

namespace PawHouse.Game.Pet.Voice;

/// <summary>
/// The authored numbers of voice repeat: the microphone, the rate of every recording, and the block and level of the
/// start-of-speech test. The microphone the player chose in the pause menu, stored under
/// <see cref="MicrophoneChoiceKey"/>, wins over the authored one.
/// </summary>
public sealed class TalkingConstants : Component
{
    /// <summary>The stored name of the microphone chosen in the pause menu; empty or absent means the default one.</summary>
    public const string MicrophoneChoiceKey = "MicrophoneDevice";

    /// <summary>Empty: the default microphone.</summary>
    internal string MicrophoneDeviceName = "";
    internal int RecordingFrequency = 44100;
    internal int SampleDataLength = 1024;
    internal float SoundThreshold = 0.025f;

    /// <summary>
    /// The device the next recording starts on: the player's stored choice while the microphone still lists it,
    /// else the authored one. A choice whose device has gone falls back instead of leaving the dog deaf.
    /// </summary>
    internal string Device(World world)
    {
        string chosen = world.Store.GetText(MicrophoneChoiceKey);
        if (chosen.Length == 0) return MicrophoneDeviceName;
        var devices = world.Microphone.Devices;
        for (int i = 0; i < devices.Count; i++)
            if (devices[i] == chosen) return chosen;
        return MicrophoneDeviceName;
    }
}
