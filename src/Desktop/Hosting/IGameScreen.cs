using System.Diagnostics;
using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Desktop.Hosting;

/// <summary>Where the run loop shows the world and gets the player's input: the window, or nothing at all.</summary>
public interface IGameScreen : IDisposable
{
    bool HasWindow { get; }
    bool ShouldClose { get; }
    /// <summary>Window size in pixels.</summary>
    Vector2 Size { get; }
    /// <summary>Frames per second to hold to; 0 for as fast as it goes.</summary>
    int TargetFps { set; }
    void ReadInput(InputState input);
    void Render(World world);
    void SaveScreenshot(string path);
    void ToggleFullscreen();
}

/// <summary>No window: nothing is drawn and nobody presses anything (benchmarks, machines without a display).</summary>
public sealed class HeadlessScreen : IGameScreen
{
    private readonly GameLog _log;
    private long _nextFrame;
    private int _targetFps;

    public HeadlessScreen(GameLog log, Vector2? size = null)
    {
        _log = log;
        Size = size ?? Canvas.ReferenceSize;
    }

    public bool HasWindow => false;
    public bool ShouldClose => false;
    /// <summary>The size the UI is laid out for, as if a window of that size showed it.</summary>
    public Vector2 Size { get; }
    public int TargetFps { set => _targetFps = value; }

    public void ReadInput(InputState input)
    {
        input.BeginFrame();
        input.SetScreenSize(Size);
    }

    /// <summary>Nothing to draw; a live headless run still keeps to the frame rate instead of spinning a core.</summary>
    public void Render(World world)
    {
        if (_targetFps <= 0) return;
        long now = Stopwatch.GetTimestamp();
        long frame = Stopwatch.Frequency / _targetFps;
        if (_nextFrame > now) Thread.Sleep(TimeSpan.FromTicks((_nextFrame - now) * TimeSpan.TicksPerSecond / Stopwatch.Frequency));
        _nextFrame = Math.Max(now, _nextFrame) + frame;
    }

    public void SaveScreenshot(string path) => _log.Warning($"No screenshot without a window: {path} was not written.");

    public void ToggleFullscreen() { }

    public void Dispose() { }
}
