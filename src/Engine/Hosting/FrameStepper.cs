using System.Numerics;

namespace PawHouse.Engine;

/// <summary>
/// Drives a world frame by frame at a fixed 1/60 s with input from code: tests and scripted runs use it so that
/// a run gives the same result on a fast or a slow machine.
/// </summary>
public sealed class FrameStepper
{
    public const float FrameSeconds = 1f / 60f;

    private readonly ManualClock? _clock;

    public FrameStepper(World world, ManualClock? clock = null)
    {
        World = world;
        _clock = clock;
    }

    public World World { get; }
    public InputDriver Input { get; } = new();
    public Vector2 ScreenSize { get; set; } = Canvas.ReferenceSize;
    /// <summary>Called after every frame (the desktop draws it).</summary>
    public event Action? FrameDone;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Input.Apply(World.Input, ScreenSize);
            _clock?.Advance(TimeSpan.FromSeconds(FrameSeconds));
            World.Tick(FrameSeconds);
            Input.EndFrame();
            FrameDone?.Invoke();
        }
    }

    /// <summary>Whole frames that cover at least <paramref name="seconds"/> of frame time.</summary>
    public static int FramesIn(double seconds) => Math.Max(0, (int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of frame time have passed.</summary>
    public void RunFor(double seconds) => Step(FramesIn(seconds));

    public void Move(Vector2 p) { Input.Pointer = p; Step(); }
    public void Press(Vector2 p) { Hold(p, true); Step(); }
    public void Release(Vector2 p) { Hold(p, false); Step(); }
    public void Click(Vector2 p) { Press(p); Release(p); }

    /// <summary>Presses at <paramref name="from"/>, moves in a straight line over <paramref name="seconds"/>, releases at <paramref name="to"/>.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        foreach (var _ in DragInput(from, to, seconds)) Step();
    }

    /// <summary>
    /// The input of <see cref="Drag"/> without the stepping: it sets the input of one frame and yields, and whoever
    /// iterates steps that frame (a script played by the program's own loop).
    /// </summary>
    public IEnumerable<int> DragInput(Vector2 from, Vector2 to, float seconds)
    {
        Hold(from, true);
        yield return 0;
        int frames = Math.Max(1, (int)Math.Round(seconds / FrameSeconds));
        for (int i = 1; i <= frames; i++)
        {
            Input.Pointer = Vector2.Lerp(from, to, (float)i / frames);
            yield return 0;
        }
        Hold(to, false);
        yield return 0;
    }

    private void Hold(Vector2 at, bool held)
    {
        Input.Pointer = at;
        Input.PointerHeld = held;
    }

    /// <summary>The centre of the first visible UI object with this name.</summary>
    public Vector2 CenterOf(string uiName) =>
        World.Ui.FindVisible(uiName)?.GetComponent<UIRect>()?.CanvasRect.Center
        ?? throw new UnknownUiException(uiName);

    public void ClickUi(string name) => Click(CenterOf(name));
    public void PressUi(string name) => Press(CenterOf(name));
    public void ReleaseUi(string name) => Release(CenterOf(name));
    public void MoveUi(string name) => Move(CenterOf(name));
    public void DragUi(string from, string to, float seconds) => Drag(CenterOf(from), CenterOf(to), seconds);

    public void TapKey(Key key) { Input.Tap(key); Step(); }
}

public sealed class UnknownUiException(string name) : Exception($"No visible UI object named \"{name}\"")
{
    public string UiName { get; } = name;
}
