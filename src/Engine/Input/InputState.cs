using System.Numerics;

namespace PawHouse.Engine;

public enum Key { Space, Left, Right, Up, Down, A, D, F, S, W, Enter, Escape, F11, F12, E, Q, R, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Tab, Shift }

public enum PointerPhase { None, Began, Held, Ended }

/// <summary>
/// What the player does this frame, written by the host before the frame runs. The pointer is the mouse (or a
/// finger) in reference-canvas coordinates: 1280×720, origin top-left. While the game's time is held (the pause menu,
/// an advert on screen) its reads see no keys and no pointer; what holds it reads through <see cref="Overlay"/>.
/// </summary>
public sealed class InputState
{
    private const int KeyCount = (int)Key.Shift + 1;
    private readonly bool[] _held = new bool[KeyCount], _wasHeld = new bool[KeyCount];
    private bool _pointerHeld, _pointerWasHeld;

    public InputState() => Overlay = new OverlayInput(this);

    /// <summary>Set by the world for each frame while its time is held.</summary>
    public bool Withheld { get; internal set; }

    /// <summary>The player's input even while it is withheld: for the UI's own dispatch, the overlays and the program's keys.</summary>
    public OverlayInput Overlay { get; }

    public Vector2 PointerPosition { get; private set; }
    /// <summary>The pointer in window pixels (for ray casts into the 3D scene).</summary>
    public Vector2 PointerScreenPosition { get; private set; }
    public Vector2 ScreenSize { get; private set; } = new(1280, 720);

    public bool PointerDown => !Withheld && Overlay.PointerDown;
    public bool PointerHeld => !Withheld && _pointerHeld;
    public bool PointerUp => !Withheld && Overlay.PointerUp;
    public PointerPhase PointerPhase =>
        PointerDown ? PointerPhase.Began : PointerUp ? PointerPhase.Ended : PointerHeld ? PointerPhase.Held : PointerPhase.None;

    public bool IsHeld(Key k) => !Withheld && _held[(int)k];
    public bool WentDown(Key k) => !Withheld && Overlay.WentDown(k);

    /// <summary>"Horizontal" (left/right, A/D) or "Vertical" (up/down, W/S), each −1, 0 or 1.</summary>
    public float GetAxis(string name) => name switch
    {
        "Horizontal" => Pair(Key.Right, Key.D) - Pair(Key.Left, Key.A),
        "Vertical" => Pair(Key.Up, Key.W) - Pair(Key.Down, Key.S),
        _ => 0f,
    };

    private float Pair(Key a, Key b) => IsHeld(a) || IsHeld(b) ? 1f : 0f;

    /// <summary>Starts a frame: this frame's held state becomes last frame's.</summary>
    public void BeginFrame()
    {
        Array.Copy(_held, _wasHeld, KeyCount);
        _pointerWasHeld = _pointerHeld;
    }

    public void SetKey(Key k, bool held) => _held[(int)k] = held;

    public void SetPointer(Vector2 referencePosition, Vector2 screenPosition, bool held)
    {
        PointerPosition = referencePosition;
        PointerScreenPosition = screenPosition;
        _pointerHeld = held;
    }

    public void SetScreenSize(Vector2 size) => ScreenSize = size;

    internal bool RawPointer => _pointerHeld;
    internal bool RawPointerBefore => _pointerWasHeld;
    internal bool RawKey(Key k) => _held[(int)k];
    internal bool RawKeyBefore(Key k) => _wasHeld[(int)k];
}

/// <summary>The input as the player gives it, whether or not the game may see it.</summary>
public sealed class OverlayInput
{
    private readonly InputState _input;

    internal OverlayInput(InputState input) => _input = input;

    public bool PointerDown => _input.RawPointer && !_input.RawPointerBefore;
    public bool PointerHeld => _input.RawPointer;
    public bool PointerUp => !_input.RawPointer && _input.RawPointerBefore;
    public bool IsHeld(Key k) => _input.RawKey(k);
    public bool WentDown(Key k) => _input.RawKey(k) && !_input.RawKeyBefore(k);
}
