using System.Numerics;
using Raylib_cs;
using PawHouse.Engine;

namespace PawHouse.Desktop.Window;

/// <summary>
/// The window's mouse and keys as the engine's input: the left button is the finger. Each key and the button keeps
/// the presses and releases the window delivered since the last frame and gives the frame one change at a time, so a
/// press shorter than a frame still shows as a press in one frame and a release in the next. Without the window's
/// events (see <see cref="GlfwEvents"/>) the state is read once a frame, keys helped by raylib's queue of pressed keys.
/// </summary>
internal sealed class WindowInput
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
        (Key.Enter, KeyboardKey.KpEnter), (Key.Tab, KeyboardKey.Tab), (Key.Shift, KeyboardKey.LeftShift), (Key.Shift, KeyboardKey.RightShift),
    ];

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();

    private readonly Latch _pointer = new();
    private readonly Latch[] _keys = new Latch[AllKeys.Length];

    public WindowInput()
    {
        for (int i = 0; i < _keys.Length; i++) _keys[i] = new Latch();
    }

    /// <summary>A key's position does not matter; the pointer's changes carry where they happened.</summary>
    public void Read(InputState input, Vector2 window)
    {
        input.BeginFrame();
        input.SetScreenSize(window);
        if (GlfwEvents.Active) TakeEvents();
        else TakePressedKeys();

        foreach (var key in AllKeys)
            input.SetKey(key, _keys[(int)key].Next(LiveKey(key), default).Down);
        var (down, at) = _pointer.Next(Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMousePosition());
        input.SetPointer(Canvas.WindowToReference(at, window), at, down);
    }

    private void TakeEvents()
    {
        while (GlfwEvents.TryTake(out var e))
        {
            if (e.Code == ButtonEvent.Pointer) _pointer.Add(e.Down, e.Position);
            else if (KeyOf(e.Code) is { } key) _keys[(int)key].Add(e.Down, default);
        }
    }

    /// <summary>Without the events: a key raylib saw pressed and already released this frame is still a press.</summary>
    private void TakePressedKeys()
    {
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (KeyOf(code) is not { } key || Raylib.IsKeyDown((KeyboardKey)code)) continue;
            _keys[(int)key].Add(true, default);
            _keys[(int)key].Add(false, default);
        }
    }

    private static Key? KeyOf(int code)
    {
        foreach (var (key, raylib) in Keys)
            if ((int)raylib == code) return key;
        return null;
    }

    private static bool LiveKey(Key key)
    {
        foreach (var (k, raylib) in Keys)
            if (k == key && Raylib.IsKeyDown(raylib)) return true;
        return false;
    }

    /// <summary>One key or button: its reported state and the changes still to report, oldest first.</summary>
    private sealed class Latch
    {
        private readonly Queue<(bool Down, Vector2 At)> _changes = new(16);
        private bool _reported;

        public void Add(bool down, Vector2 at)
        {
            if (_changes.Count < 64) _changes.Enqueue((down, at));
        }

        /// <summary>The next change there is; with none left, what the window says now.</summary>
        public (bool Down, Vector2 At) Next(bool live, Vector2 liveAt)
        {
            while (_changes.TryDequeue(out var change))
            {
                if (change.Down == _reported) continue; // not a change (a repeat, or one raylib already showed)
                _reported = change.Down;
                return (change.Down, change.At);
            }
            _reported = live;
            return (live, liveAt);
        }
    }
}
