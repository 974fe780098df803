using PawHouse.Desktop.Cli;
using PawHouse.Desktop.Rendering;
using PawHouse.Desktop.Window;
using PawHouse.Engine;

namespace PawHouse.Desktop.Hosting;

/// <summary>Picks the screen a run draws on: the window, or none with --headless.</summary>
public static class Screens
{
    public const int Width = 1280, Height = 720;
    public const string Title = "PawHouse";

    public static bool DisplayAvailable() => DesktopWindow.DisplayAvailable();

    public static IGameScreen Open(LaunchOptions options, GameLog log) =>
        options.Headless ? new HeadlessScreen(log) : new DesktopWindow(Width, Height, Title, log);
}
