using System.Runtime.InteropServices;

namespace PawHouse.Desktop.Window;

/// <summary>
/// Whether a window can be opened here. Raylib talks to X11 only and crashes the process, silently, when the X server
/// cannot be reached, so the display is opened once by hand before raylib ever sees it.
/// </summary>
internal static partial class X11Display
{
    private static IntPtr _keptOpen;

    /// <summary>Why no window can be opened, in one line; null when the display answers.</summary>
    public static string? Problem()
    {
        if (_keptOpen != IntPtr.Zero) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "no display found: set DISPLAY or run with --headless";
        try
        {
            // The window library's X11 layer calls this first thing, and Xlib wants it before any other call of the
            // process, ours included.
            XInitThreads();
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return $"the display {name} cannot be opened: check DISPLAY or run with --headless";
            // Kept open for the run: closing it just before the window opened its own connection made the GL driver's
            // start fail now and then (a null GL entry point in raylib's first texture upload).
            _keptOpen = display;
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "the X11 library (libX11.so.6) is not installed: install it or run with --headless";
        }
    }

    [LibraryImport("libX11.so.6")] private static partial int XInitThreads();
    [LibraryImport("libX11.so.6")] private static partial IntPtr XOpenDisplay(IntPtr name);
}
