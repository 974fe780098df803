using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using PawHouse.Engine;
using Raylib_cs;

namespace PawHouse.Desktop.Window;

/// <summary>One press or release, in the order the window's event queue had it.</summary>
internal readonly record struct ButtonEvent(int Code, bool Down, Vector2 Position)
{
    public const int Pointer = -1;
}

/// <summary>
/// Every key and mouse-button press and release as GLFW delivers them from the window's event queue. Raylib keeps only
/// the state at the end of its once-a-frame poll, so a press and its release within one frame left no trace; its own
/// GLFW callbacks are chained behind ours here, which note each event (with the mouse position at that moment) and
/// hand it on. Raylib hides GLFW's functions, so they are found by name in its file (<see cref="ElfSymbols"/>).
/// </summary>
internal static unsafe class GlfwEvents
{
    private const int Capacity = 256;
    private const int Release = 0, Press = 1; // GLFW's actions; 2 is a key's auto-repeat
    private const int LeftButton = 0;

    private static readonly ButtonEvent[] Ring = new ButtonEvent[Capacity];
    private static int _head, _count;
    private static IntPtr _window;
    private static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> _nextMouse;
    private static delegate* unmanaged[Cdecl]<IntPtr, int, int, int, int, void> _nextKey;

    /// <summary>Whether the events of the open window are being noted.</summary>
    public static bool Active => _window != IntPtr.Zero;

    /// <summary>Chains in front of raylib's callbacks of the window just opened; false (nothing changed) where that cannot be done.</summary>
    public static bool Install()
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var raylib)
            || !NativeLibrary.TryGetExport(raylib, "InitWindow", out var initWindow)) return false;
        var glfw = ElfSymbols.Find("InitWindow", initWindow, "glfwSetMouseButtonCallback", "glfwSetKeyCallback");
        if (glfw is null) return false;
        var window = (IntPtr)Raylib.GetWindowHandle();
        if (window == IntPtr.Zero) return false;
        var setMouse = (delegate* unmanaged[Cdecl]<IntPtr, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>>)glfw["glfwSetMouseButtonCallback"];
        var setKey = (delegate* unmanaged[Cdecl]<IntPtr, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, int, void>, delegate* unmanaged[Cdecl]<IntPtr, int, int, int, int, void>>)glfw["glfwSetKeyCallback"];
        Clear();
        _nextMouse = setMouse(window, &OnMouseButton);
        _nextKey = setKey(window, &OnKey);
        _window = window;
        return true;
    }

    /// <summary>The window is closing: its callbacks go with it.</summary>
    public static void Uninstall()
    {
        _window = IntPtr.Zero;
        _nextMouse = null;
        _nextKey = null;
        Clear();
    }

    /// <summary>The oldest event not taken yet.</summary>
    public static bool TryTake(out ButtonEvent e)
    {
        if (_count == 0) { e = default; return false; }
        e = Ring[_head];
        _head = (_head + 1) % Capacity;
        _count--;
        return true;
    }

    private static void Clear() => _head = _count = 0;

    private static void Note(in ButtonEvent e)
    {
        // A full queue drops its oldest event: the frames have stopped taking them.
        if (_count == Capacity) { _head = (_head + 1) % Capacity; _count--; }
        Ring[(_head + _count) % Capacity] = e;
        _count++;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMouseButton(IntPtr window, int button, int action, int mods)
    {
        try
        {
            // Raylib has seen every cursor move before this event, so this is where the button went down or up.
            if (window == _window && button == LeftButton && action is Press or Release)
                Note(new ButtonEvent(ButtonEvent.Pointer, action == Press, Raylib.GetMousePosition()));
        }
        catch (Exception) { } // nothing may unwind into the window library
        if (_nextMouse != null) _nextMouse(window, button, action, mods);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnKey(IntPtr window, int key, int scancode, int action, int mods)
    {
        try
        {
            if (window == _window && action is Press or Release) Note(new ButtonEvent(key, action == Press, default));
        }
        catch (Exception) { }
        if (_nextKey != null) _nextKey(window, key, scancode, action, mods);
    }
}
