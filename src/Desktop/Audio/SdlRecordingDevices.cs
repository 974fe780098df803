using SDL;
using static SDL.SDL3;

namespace PawHouse.Desktop.Audio;

/// <summary>The recording devices SDL sees (its audio subsystem must be up).</summary>
internal static class SdlRecordingDevices
{
    public static string[] Names(bool onlyOpenable = false)
    {
        using var ids = SDL_GetAudioRecordingDevices();
        if (ids is null) return [];
        var names = new List<string>(ids.Count);
        for (int i = 0; i < ids.Count; i++)
        {
            if (onlyOpenable && !CanOpen(ids[i])) continue;
            if (SDL_GetAudioDeviceName(ids[i]) is { Length: > 0 } name) names.Add(name);
        }
        return names.ToArray();
    }

    /// <summary>The device of that name, or 0.</summary>
    public static SDL_AudioDeviceID Find(string name)
    {
        using var ids = SDL_GetAudioRecordingDevices();
        if (ids is null) return 0;
        for (int i = 0; i < ids.Count; i++)
            if (SDL_GetAudioDeviceName(ids[i]) == name) return ids[i];
        return 0;
    }

    /// <summary>SDL lists a default ALSA device even with no sound card: only a device that opens counts.</summary>
    private static unsafe bool CanOpen(SDL_AudioDeviceID id)
    {
        var opened = SDL_OpenAudioDevice(id, null);
        if (opened == 0) return false;
        SDL_CloseAudioDevice(opened);
        return true;
    }
}
