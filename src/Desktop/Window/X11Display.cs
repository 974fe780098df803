using System.Runtime.InteropServices;

namespace PawHouse.Desktop.Window;

/// <summary>
/// Whether a window can be opened here. Raylib talks to X11 only and crashes the process, silently, when the X server
/// cannot be reached, so the display is opened once by hand before raylib ever sees it.
/// </summary>
internal static partial class X11Display
{
    /// <summary>Why no window can be opened, in one line; null when the display answers.</summary>
    public static string? Problem()
    {
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "no display found: set DISPLAY or run with --headless";
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return $"the display {name} cannot be opened: check DISPLAY or run with --headless";
            XCloseDisplay(display);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "the X11 library (libX11.so.6) is not installed: install it or run with --headless";
        }
    }

    [LibraryImport("libX11.so.6")] private static partial IntPtr XOpenDisplay(IntPtr name);
    [LibraryImport("libX11.so.6")] private static partial int XCloseDisplay(IntPtr display);
}
