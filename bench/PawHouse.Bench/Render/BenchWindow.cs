using PawHouse.Desktop.Rendering;
using PawHouse.Desktop.Window;
using PawHouse.Engine;

namespace PawHouse.Bench.Render;

/// <summary>The game's own window and renderer at 1280×720, unthrottled so frames come as fast as they can be drawn.</summary>
public static class BenchWindow
{
    public const int Width = 1280, Height = 720;

    public static DesktopWindow Open()
    {
        if (!DesktopWindow.DisplayAvailable())
            throw new InvalidOperationException("No display: run under xvfb-run -a -s \"-screen 0 1280x720x24\".");
        var log = new GameLog();
        log.AddSink(static (level, line) => { if (level != LogLevel.Info) Console.Error.WriteLine(line); });
        var window = new DesktopWindow(Width, Height, "PawHouse bench", log) { TargetFps = 0 };
        return window;
    }
}
