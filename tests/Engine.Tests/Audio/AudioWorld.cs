/*
 * Builds the world that the audio tests run in: settings in memory, a fixed clock and a fixed
 * random seed, so that runs repeat exactly. Time moves only when a test calls Frames, which ticks
 * the whole world and with it the sound. Tone and Ramp make the sample data.
 */
namespace PawHouse.Engine.Tests.Audio;

/// <summary>A bare world with null audio, stepped by hand, and the helpers the audio tests share.</summary>
internal sealed class AudioWorld
{
    public const float Frame = 1f / 60f;

    public World World { get; } = new(new MemorySettingsStore(), new ManualClock(new DateTime(2026, 1, 1)), new GameRandom(1));

    /// <summary>
    /// Fails the test at once if the world holds another backend, since the counts the tests read
    /// come from this one.
    /// </summary>
    public NullAudioBackend Backend => Assert.IsType<NullAudioBackend>(World.Audio);

    /// <summary>
    /// The clip may be left out for a player that is used for one-shots.
    /// </summary>
    public AudioPlayer AddPlayer(AudioClip? clip = null, string name = "Speaker")
    {
        var player = World.CreateObject(name).AddComponent<AudioPlayer>();
        player.Clip = clip;
        return player;
    }

    public void Frames(int count, float dt = Frame)
    {
        for (int i = 0; i < count; i++) World.Tick(dt);
    }

    /// <summary>
    /// The channel number shifts the phase, so the channels of a stereo tone differ and swapping
    /// them would show.
    /// </summary>
    public static AudioClip Tone(float seconds, int frequency = 44100, float hz = 440f, int channels = 1)
    {
        int frames = (int)(seconds * frequency);
        var data = new float[frames * channels];
        for (int f = 0; f < frames; f++)
            for (int c = 0; c < channels; c++)
                data[f * channels + c] = 0.5f * MathF.Sin(MathF.Tau * hz * f / frequency + c);
        return new AudioClip("tone", data, channels, frequency);
    }

    /// <summary>0, 1, 2, … scaled down: every sample says where it came from.</summary>
    public static float[] Ramp(int count, float scale = 1e-4f)
    {
        var data = new float[count];
        for (int i = 0; i < count; i++) data[i] = i * scale;
        return data;
    }
}
