using System.Numerics;
using Raylib_cs;
using PawHouse.Desktop.Hosting;
using PawHouse.Desktop.Native;
using PawHouse.Desktop.Rendering;
using PawHouse.Desktop.Rendering.Quality;
using PawHouse.Engine;

namespace PawHouse.Desktop.Window;

/// <summary>
/// The game's window: resizable and vsynced. It reads the mouse and keys into the engine's input, renders the world
/// each frame at the quality the world's <see cref="RenderQuality"/> asks for (high when it has none), tells it how
/// long the frame took, and saves what it showed last as screenshots. The window itself is not multisampled: every
/// frame is drawn without multisampling (anti-aliased by FXAA and smooth UI shaders).
/// </summary>
public sealed class DesktopWindow : IGameScreen
{
    /// <summary>The smallest window the game's layout still fits in (the reference area at half size).</summary>
    public const int MinWidth = 640, MinHeight = 360;

    private readonly FrameRenderer _renderer;
    private readonly WindowInput _input = new();
    private readonly FramePacer _pacer = new();
    private readonly HeapTrim _heapTrim = new();
    private World? _shown;
    private RenderSettings _shownSettings = RenderSettings.High;
    private bool _disposed;

    /// <summary>Why no window can be opened here, in one line; null when one can.</summary>
    public static string? DisplayProblem() => X11Display.Problem();

    public static bool DisplayAvailable() => DisplayProblem() is null;

    public DesktopWindow(int width, int height, string title, GameLog log, bool hidden = false)
    {
        if (DisplayProblem() is { } problem) throw new InvalidOperationException(problem);
        RaylibTrace.RouteTo(log);
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(hidden ? flags | ConfigFlags.HiddenWindow : flags);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened.");
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        Raylib.SetExitKey(KeyboardKey.Null); // Esc opens the pause menu
        if (!GlfwEvents.Install()) log.Warning("The window's input events cannot be followed: a press shorter than a frame may be missed.");
        _renderer = new FrameRenderer(log);
        log.Info($"Window open: {Raylib.GetScreenWidth()}×{Raylib.GetScreenHeight()}{(hidden ? ", hidden" : "")}.");
    }

    public bool HasWindow => true;
    public bool ShouldClose => Raylib.WindowShouldClose();
    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    public int TargetFps { set => _pacer.TargetFps = value; }

    public void ReadInput(InputState input) => _input.Read(input, Size);

    /// <summary>One whole frame: shadow and scene off screen, post-processing and UI into the window, then shown.</summary>
    public void Render(World world)
    {
        var quality = world.Services.Find<RenderQuality>();
        _shown = world;
        _shownSettings = quality?.Settings ?? RenderSettings.High;
        int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        Raylib.BeginDrawing();
        if (w > 0 && h > 0) _renderer.Render(world, w, h, _shownSettings);
        else Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
        _renderer.Profile.PassDone(RenderPass.Present);
        double work = _pacer.FrameShown();
        quality?.FrameDone(work, FramePacer.Now);
        _heapTrim.FrameShown(FramePacer.Now);
    }

    /// <summary>What the last frame drew, pass by pass (and, for the bench, how long each pass took).</summary>
    internal FrameProfile Profile => _renderer.Profile;

    /// <summary>
    /// Writes what the window shows as a PNG, making its folder if needed: the last frame's world is drawn once more,
    /// as it was shown, into an off-screen frame (the window's own buffer cannot be read back once it is shown).
    /// </summary>
    public void SaveScreenshot(string path)
    {
        if (_shown is null) throw new InvalidOperationException("No frame has been rendered yet.");
        _renderer.Render(_shown, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), _shownSettings, forScreenshot: true);
        ScreenCapture.SavePng(_renderer.Targets.Frame, path);
    }

    /// <summary>Borderless full screen at the monitor's own resolution, and back.</summary>
    public void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _renderer.Dispose();
        GlfwEvents.Uninstall();
        Raylib.CloseWindow();
    }
}
