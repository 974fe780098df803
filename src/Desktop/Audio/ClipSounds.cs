using PawHouse.Engine;
using Raylib_cs;

namespace PawHouse.Desktop.Audio;

/// <summary>
/// One clip uploaded to the audio device, plus aliases of it: each playing voice gets its own alias, so the
/// same clip can sound several times at once without copying its samples again.
/// </summary>
internal sealed unsafe class ClipSounds : IDisposable
{
    private readonly Sound _source;
    private readonly Stack<Sound> _free = new();

    private ClipSounds(Sound source, AudioClip clip)
    {
        _source = source;
        Version = clip.Version;
        Bytes = (long)clip.StoredData.Length * sizeof(float);
    }

    /// <summary>The clip's version when it was uploaded.</summary>
    public int Version { get; }
    public long Bytes { get; }
    public int InUse { get; private set; }
    public long LastUsed { get; set; }

    /// <summary>Uploads the written part of the clip; null when there is nothing to hear or the device refused it.</summary>
    public static ClipSounds? Load(AudioClip clip)
    {
        if (clip.StoredFrames == 0) return null;
        Sound sound;
        fixed (float* samples = clip.StoredData)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.StoredFrames,
                SampleRate = (uint)clip.Frequency,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = samples,
            };
            sound = Raylib.LoadSoundFromWave(wave); // copies the samples
        }
        return Raylib.IsSoundValid(sound) ? new ClipSounds(sound, clip) : null;
    }

    public Sound Rent()
    {
        InUse++;
        return _free.Count > 0 ? _free.Pop() : Raylib.LoadSoundAlias(_source);
    }

    public void Return(Sound alias)
    {
        Raylib.StopSound(alias);
        _free.Push(alias);
        InUse--;
    }

    public void Dispose()
    {
        while (_free.Count > 0) Raylib.UnloadSoundAlias(_free.Pop());
        Raylib.UnloadSound(_source);
    }
}
