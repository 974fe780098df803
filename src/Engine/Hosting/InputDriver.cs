using System.Numerics;

namespace PawHouse.Engine;

/// <summary>Input decided by a script or a test instead of a person, applied at the start of each frame.</summary>
public sealed class InputDriver
{
    private readonly bool[] _keys = new bool[(int)Key.Shift + 1];
    private readonly List<Key> _tapped = new((int)Key.Shift + 1);

    public Vector2 Pointer { get; set; } = Canvas.ReferenceSize / 2;
    public bool PointerHeld { get; set; }

    public void SetKey(Key key, bool held) => _keys[(int)key] = held;

    /// <summary>Holds the key for the next frame only.</summary>
    public void Tap(Key key) { _keys[(int)key] = true; _tapped.Add(key); }

    public void Apply(InputState state, Vector2 screenSize)
    {
        state.BeginFrame();
        state.SetScreenSize(screenSize);
        state.SetPointer(Pointer, Canvas.ReferenceToWindow(Pointer, screenSize), PointerHeld);
        for (int i = 0; i < _keys.Length; i++) state.SetKey((Key)i, _keys[i]);
    }

    /// <summary>After a frame: release keys that were only tapped.</summary>
    public void EndFrame()
    {
        foreach (var k in _tapped) _keys[(int)k] = false;
        _tapped.Clear();
    }
}
