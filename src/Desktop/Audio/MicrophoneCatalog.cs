using SDL;
using static SDL.SDL3;

namespace PawHouse.Desktop.Audio;

/// <summary>The microphones this machine can record from, as SDL names them.</summary>
public static class MicrophoneCatalog
{
    public static IReadOnlyList<string> List()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return [];
        try { return SdlRecordingDevices.Names(onlyOpenable: true); }
        finally { SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO); }
    }
}
