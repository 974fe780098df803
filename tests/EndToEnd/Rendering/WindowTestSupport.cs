using PawHouse.Desktop.Rendering;

namespace PawHouse.EndToEnd.Rendering;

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
