using System.Numerics;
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

    /// <summary>Why no window can be opened, in one line; null when one can.</summary>
    public static string? DisplayProblem() => DesktopWindow.DisplayProblem();

    /// <summary>
    /// Why the window could not draw the game's texts, in one line; null when it can. A stand-in for the bundled font
    /// is told on <paramref name="warnings"/> once, and the run goes on.
    /// </summary>
    public static string? FontProblem(TextWriter warnings)
    {
        var font = FontFiles.Current;
        if (font.Warning is { } warning) warnings.WriteLine("PawHouse: warning: " + warning);
        return font.Refusal;
    }

    public static IGameScreen Open(LaunchOptions options, GameLog log)
    {
        var (w, h) = options.Window ?? (Width, Height);
        return options.Headless ? new HeadlessScreen(log, new Vector2(w, h)) : new DesktopWindow(w, h, Title, log);
    }
}
