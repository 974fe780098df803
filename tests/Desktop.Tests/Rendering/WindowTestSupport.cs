using PawHouse.Desktop.Rendering;
using PawHouse.Desktop.Window;
using PawHouse.Engine;

namespace PawHouse.Desktop.Tests.Rendering;

/// <summary>Raylib has one window per process: tests that open one in-process run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RaylibWindowCollection
{
    public const string Name = "Raylib window";
}

/// <summary>A fact that needs a display (Xvfb in the test run); skipped only when there is none.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!DesktopWindow.DisplayAvailable()) Skip = "No display (DISPLAY is not set).";
    }
}

public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (!DesktopWindow.DisplayAvailable()) Skip = "No display (DISPLAY is not set).";
    }
}

/// <summary>
/// One hidden window for every in-process rendering test, as the game itself has: opening and closing a window per
/// test now and then failed to open the next one under Xvfb. A test asks for its size and gets the window resized.
/// The window closes with the test process.
/// </summary>
internal static class TestWindow
{
    private static DesktopWindow? _window;

    public static DesktopWindow Open(int width = 1280, int height = 720)
    {
        _window ??= new DesktopWindow(width, height, "PawHouse test", new GameLog(), hidden: true);
        if (_window.Size != new System.Numerics.Vector2(width, height)) Raylib_cs.Raylib.SetWindowSize(width, height);
        return _window;
    }
}
