using PawHouse.Desktop.Cli;
using PawHouse.Engine;

namespace PawHouse.Desktop.Hosting;

/// <summary>Picks the screen a run draws on: the window, or none with --headless.</summary>
public static class Screens
{
    public const int Width = 1280, Height = 720;
    public const string Title = "PawHouse";

    // WINDOW: until DesktopWindow lands, the check is the environment's and only headless runs can start.
    public static bool DisplayAvailable() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static IGameScreen Open(LaunchOptions options, GameLog log) =>
        options.Headless ? new HeadlessScreen(log) : throw new NotSupportedException("The window is not built in yet; run with --headless.");
}
