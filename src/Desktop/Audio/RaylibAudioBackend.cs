using PawHouse.Desktop.Window;
using PawHouse.Engine;
using Raylib_cs;

namespace PawHouse.Desktop.Audio;

/// <summary>
/// Plays voices on the sound card through raylib. Positions are kept by the clock (the base class); this only
/// starts, restarts, adjusts and stops one sound alias per voice. Clips are uploaded once and kept while they
/// fit the cache; a clip written since its upload (a recording) is uploaded again. No device: silence that
/// still keeps time, and one warning.
/// </summary>
public sealed class RaylibAudioBackend : TimedAudioBackend
{
    /// <summary>Uploaded samples kept for clips that are not playing.</summary>
    private const long CacheBytes = 64L << 20;

    private readonly Dictionary<AudioClip, ClipSounds> _clips = new();
    private readonly List<ClipSounds> _stale = new();
    private readonly Dictionary<AudioVoice, (ClipSounds Sounds, Sound Alias)> _voices = new();
    private readonly GameLog _log;
    private long _uses;

    public RaylibAudioBackend(GameLog log)
    {
        _log = log;
        RaylibTrace.RouteTo(log);
        QuietNativeErrors.Run(Raylib.InitAudioDevice);
        HasDevice = Raylib.IsAudioDeviceReady();
        if (!HasDevice) log.Warning("No audio device: the game runs silent");
        else OnMixChanged();
    }

    public bool HasDevice { get; }

    protected override void StartOutput(AudioVoice voice)
    {
        if (!HasDevice || SoundsFor(voice.Clip!) is not { } sounds) return;
        sounds.LastUsed = ++_uses;
        var alias = sounds.Rent();
        _voices[voice] = (sounds, alias);
        Apply(voice, alias);
        Raylib.PlaySound(alias);
    }

    protected override void StopOutput(AudioVoice voice)
    {
        if (!_voices.Remove(voice, out var playing)) return;
        playing.Sounds.Return(playing.Alias);
        if (playing.Sounds.InUse == 0 && _stale.Remove(playing.Sounds)) playing.Sounds.Dispose();
        TrimCache();
    }

    protected override void RefreshOutput(AudioVoice voice)
    {
        if (_voices.TryGetValue(voice, out var playing)) Apply(voice, playing.Alias);
    }

    protected override void RestartOutput(AudioVoice voice)
    {
        if (_voices.TryGetValue(voice, out var playing)) Raylib.PlaySound(playing.Alias);
    }

    protected override void OnMixChanged()
    {
        if (HasDevice) Raylib.SetMasterVolume(OutputGain);
    }

    /// <summary>Stops and unloads everything and closes the device, giving up after a short wait on a device that hangs.</summary>
    public override void Dispose()
    {
        if (!HasDevice) { base.Dispose(); return; }
        BoundedClose.Run(() =>
        {
            base.Dispose();
            foreach (var sounds in _clips.Values) sounds.Dispose();
            foreach (var sounds in _stale) sounds.Dispose();
            _clips.Clear();
            _stale.Clear();
            Raylib.CloseAudioDevice();
        }, "sound device", _log);
    }

    private static void Apply(AudioVoice voice, Sound alias)
    {
        Raylib.SetSoundVolume(alias, voice.Volume);
        // Pitch 0 holds the position still; the device cannot play at speed 0, so it pauses instead.
        if (voice.Pitch <= 0f) { Raylib.PauseSound(alias); return; }
        Raylib.SetSoundPitch(alias, voice.Pitch);
        Raylib.ResumeSound(alias);
    }

    private ClipSounds? SoundsFor(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out var sounds))
        {
            if (sounds.Version == clip.Version) return sounds;
            // Written since the upload: voices still on the old samples finish on them.
            _clips.Remove(clip);
            if (sounds.InUse > 0) _stale.Add(sounds); else sounds.Dispose();
        }
        sounds = ClipSounds.Load(clip);
        if (sounds is not null) _clips[clip] = sounds;
        return sounds;
    }

    /// <summary>Drops the least recently played idle clips while the cache is over its size.</summary>
    private void TrimCache()
    {
        while (true)
        {
            long total = 0;
            AudioClip? oldest = null;
            long oldestUse = long.MaxValue;
            foreach (var (clip, sounds) in _clips)
            {
                total += sounds.Bytes;
                if (sounds.InUse == 0 && sounds.LastUsed < oldestUse) { oldest = clip; oldestUse = sounds.LastUsed; }
            }
            if (total <= CacheBytes || oldest is null) return;
            _clips.Remove(oldest, out var dropped);
            dropped!.Dispose();
        }
    }
}
