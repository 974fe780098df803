using System.Numerics;
using Raylib_cs;
using PawHouse.Engine;

namespace PawHouse.Desktop.Window;

/// <summary>The window's mouse and keyboard as the engine's input: the left button is the finger.</summary>
internal static class WindowInput
{
    private static readonly (Key Key, KeyboardKey Raylib)[] Keys =
    [
        (Key.Space, KeyboardKey.Space), (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right),
        (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down), (Key.A, KeyboardKey.A), (Key.D, KeyboardKey.D),
        (Key.F, KeyboardKey.F), (Key.S, KeyboardKey.S), (Key.W, KeyboardKey.W), (Key.Enter, KeyboardKey.Enter),
        (Key.Escape, KeyboardKey.Escape), (Key.F11, KeyboardKey.F11), (Key.F12, KeyboardKey.F12),
        (Key.E, KeyboardKey.E), (Key.Q, KeyboardKey.Q), (Key.R, KeyboardKey.R),
        (Key.Digit1, KeyboardKey.One), (Key.Digit2, KeyboardKey.Two), (Key.Digit3, KeyboardKey.Three), (Key.Digit4, KeyboardKey.Four),
        (Key.Digit5, KeyboardKey.Five), (Key.Digit6, KeyboardKey.Six), (Key.Digit7, KeyboardKey.Seven), (Key.Digit8, KeyboardKey.Eight),
    ];

    public static void Read(InputState input, Vector2 window)
    {
        input.BeginFrame();
        input.SetScreenSize(window);
        foreach (var (key, raylib) in Keys)
            input.SetKey(key, Raylib.IsKeyDown(raylib) || (key == Key.Enter && Raylib.IsKeyDown(KeyboardKey.KpEnter)));
        var mouse = Raylib.GetMousePosition();
        input.SetPointer(Canvas.WindowToReference(mouse, window), mouse, Raylib.IsMouseButtonDown(MouseButton.Left));
    }
}
