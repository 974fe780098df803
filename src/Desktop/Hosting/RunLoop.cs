using PawHouse.Desktop.Audio;
using PawHouse.Desktop.Cli;
using PawHouse.Desktop.Notices;
using PawHouse.Desktop.Pause;
using PawHouse.Desktop.Rendering.Quality;
using PawHouse.Desktop.Scripting;
using PawHouse.Engine;

namespace PawHouse.Desktop.Hosting;

/// <summary>
/// Runs the frames of a session: live (window input, real time), stepped (fixed 1/60 s, input from a script) or both,
/// one after the other, until the window closes, the game or the script quits, the frames run out or a signal comes.
/// </summary>
public sealed partial class RunLoop : IScriptHost
{
    public const int ScriptFailed = 2;
    public const string ScreenshotSaved = "截图已保存 ", ScreenshotFailed = "截图未能保存";

    private readonly GameSession _session;
    private readonly IGameScreen _screen;
    private readonly LaunchOptions _options;
    private readonly InputScript? _script;
    private readonly ShutdownSignals _signals;
    private readonly World _world;
    private PlayerSettings _settings = null!;
    private bool _quit, _renderedOnce;
    private long _framesRun;

    public RunLoop(GameSession session, IGameScreen screen, LaunchOptions options, InputScript? script, ShutdownSignals signals)
    {
        _session = session;
        _signals = signals;
        _screen = screen;
        _options = options;
        _script = script;
        _world = session.World;
        _world.QuitRequested += () => _quit = true;
    }

    public PauseMenu? Pause { get; private set; }

    /// <summary>
    /// Plays the input of a stepped run in place of a script (the bench's monkey): it sets each frame's input on the
    /// stepper and yields, and ends the run through the host's quit.
    /// </summary>
    public Func<FrameStepper, IScriptHost, IEnumerable<int>>? InputPlayer { get; init; }

    /// <summary>Builds the host's objects, loads the first scene, runs, and leaves the screenshot and dump asked for.</summary>
    public int Run()
    {
        Pause = PauseMenuBuilder.Build(_world);
        _settings = new PlayerSettings(_world.Store, _options.Mute);
        _settings.Attach(Pause, _world.Audio);
        Pause.FullscreenRequested += ToggleFullscreen;
        // Scripted runs keep their window as it is, so their pictures do not depend on an earlier run.
        if (_settings.Fullscreen && _screen.HasWindow && !_options.Stepped) _screen.ToggleFullscreen();
        else _settings.StartWindowed();
        if (_world.Services.Find<RenderQuality>() is { } quality)
        {
            Pause.ShowQuality(quality.Tier);
            Pause.NextQualityRequested += () => quality.Choose(QualityTiers.Next(quality.Tier));
            quality.Changed += Pause.ShowQuality;
        }
        SaveNotice.Build(_world);
        Pause.Microphone.Devices = () => AudioSetup.RecordingDevices(_world.Microphone);
        _world.LoadSceneNow(_options.Scene);

        int code = 0;
        try
        {
            if (_options.Stepped) RunStepped();
            // A script that ends without quitting leaves the game running in its window; headless, it ends the run.
            bool live = !_options.Stepped || (_screen.HasWindow && _options.Frames is null);
            if (live && !Done()) RunLive();
        }
        catch (ScriptException e)
        {
            // Errors reach stderr through the log: one line naming the script's file and line.
            _world.Log.Error(e.Message);
            code = ScriptFailed;
        }
        return Finish(code);
    }

    private int Finish(int code)
    {
        _world.Shutdown();
        try
        {
            if (_options.Screenshot is { } shot) Screenshot(shot);
            if (_options.Dump is { } dump) Dump(dump);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _world.Log.Error($"The screenshot or dump asked for at exit could not be written: {e.Message}");
            return code == 0 ? ScriptFailed : code;
        }
        return code;
    }

    private bool Done() =>
        _quit || _signals.Requested || _screen.ShouldClose || (_options.Frames is { } n && _framesRun >= n);

    /// <summary>After every drawn frame: F11 and F12 belong to the program, whatever scene is showing, paused or not.</summary>
    private void HostKeys()
    {
        var input = _world.Input.Overlay;
        if (input.WentDown(Key.F11)) ToggleFullscreen();
        if (input.WentDown(Key.F12)) SaveScreenshot();
    }

    /// <summary>F12: the picture goes to the screenshots folder and a toast names it (the toast shows from the next frame, so it is not in the picture).</summary>
    private void SaveScreenshot()
    {
        var path = _session.NewScreenshotPath();
        try { _screen.SaveScreenshot(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _world.Log.Warning($"The screenshot {path} could not be saved: {e.Message}");
        }
        if (File.Exists(path))
        {
            _world.Log.Info("Screenshot saved to " + path);
            Toast.Show(_world, ScreenshotSaved + Path.GetFileName(path));
        }
        else Toast.Show(_world, ScreenshotFailed);
    }

    private void ToggleFullscreen()
    {
        _screen.ToggleFullscreen();
        _settings.Toggled();
    }

    public void Screenshot(string path)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } dir) Directory.CreateDirectory(dir);
        if (!_renderedOnce) Render();
        _screen.SaveScreenshot(path);
    }

    public void Dump(string path) => StateDump.Write(_world, path);

    public void Quit() => _quit = true;

    private void Render()
    {
        _screen.Render(_world);
        _renderedOnce = true;
    }
}
