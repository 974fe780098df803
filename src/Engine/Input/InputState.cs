using System.Numerics;

namespace PawHouse.Engine;

public enum Key { Space, Left, Right, Up, Down, A, D, F, S, W, Enter, Escape, F11, F12 }

public enum PointerPhase { None, Began, Held, Ended }

/// <summary>
/// What the player does this frame, written by the host before the frame runs. The pointer is the mouse (or a
/// finger) in reference-canvas coordinates: 1280×720, origin top-left.
/// </summary>
public sealed class InputState
{
    private const int KeyCount = (int)Key.F12 + 1;
    private readonly bool[] _held = new bool[KeyCount], _wasHeld = new bool[KeyCount];
    private bool _pointerHeld, _pointerWasHeld;

    public Vector2 PointerPosition { get; private set; }
    /// <summary>The pointer in window pixels (for ray casts into the 3D scene).</summary>
    public Vector2 PointerScreenPosition { get; private set; }
    public Vector2 ScreenSize { get; private set; } = new(1280, 720);

    public bool PointerDown => _pointerHeld && !_pointerWasHeld;
    public bool PointerHeld => _pointerHeld;
    public bool PointerUp => !_pointerHeld && _pointerWasHeld;
    public PointerPhase PointerPhase =>
        PointerDown ? PointerPhase.Began : PointerUp ? PointerPhase.Ended : _pointerHeld ? PointerPhase.Held : PointerPhase.None;

    public bool IsHeld(Key k) => _held[(int)k];
    public bool WentDown(Key k) => _held[(int)k] && !_wasHeld[(int)k];

    /// <summary>"Horizontal" (left/right, A/D) or "Vertical" (up/down, W/S), each −1, 0 or 1.</summary>
    public float GetAxis(string name) => name switch
    {
        "Horizontal" => Pair(Key.Right, Key.D) - Pair(Key.Left, Key.A),
        "Vertical" => Pair(Key.Up, Key.W) - Pair(Key.Down, Key.S),
        _ => 0f,
    };

    private float Pair(Key a, Key b) => _held[(int)a] || _held[(int)b] ? 1f : 0f;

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
}
