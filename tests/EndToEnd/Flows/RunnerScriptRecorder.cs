using System.Globalization;
using System.Text;
using PawHouse.Engine;
using PawHouse.Game;

namespace PawHouse.EndToEnd.Flows;

/// <summary>Tests that play a mini game in this process: the game's statics are shared, so nothing else runs meanwhile.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class InProcessGameCollection
{
    public const string Name = "Mini game played in this process";
}

/// <summary>
/// Plays a mini game in this process exactly as the program will with the same scene, seed, clock and advert mode,
/// and writes down what was pressed as an input script. The race and the tower are played by looking at the game
/// (where the obstacles are, where the hook swings); the program then gets only the script, frame for frame.
/// </summary>
internal sealed class RunnerScriptRecorder : IDisposable
{
    private readonly List<string> _lines = new();
    private int _idleFrames;

    public RunnerScriptRecorder(int scene, int seed, DateTime now)
    {
        var clock = new ManualClock(now);
        World = new World(new MemorySettingsStore(), clock, new GameRandom(seed));
        World.Services.Set(new AdFillSetting(AdFillMode.Never));
        GameSetup.Install(World);
        World.LoadSceneNow(scene);
        Stepper = new FrameStepper(World, clock);
    }

    public World World { get; }
    public FrameStepper Stepper { get; }
    public string Script => string.Join('\n', Lines()) + "\n";

    /// <summary>One frame without input.</summary>
    public void Idle()
    {
        Stepper.Step();
        _idleFrames++;
    }

    /// <summary>A key down for a frame and up for a frame, as the script's "key" does it.</summary>
    public void Key(Key key)
    {
        Write($"key {key.ToString().ToUpperInvariant()}");
        Stepper.Input.SetKey(key, true);
        Stepper.Step();
        Stepper.Input.SetKey(key, false);
        Stepper.Step();
    }

    /// <summary>A press and a release on a UI object, as the script's "click-ui" does it.</summary>
    public void ClickUi(string name)
    {
        Write($"click-ui {name}");
        Stepper.ClickUi(name);
    }

    /// <summary>A script line that takes no frame (dump, screenshot, quit).</summary>
    public void Write(string line)
    {
        if (_idleFrames > 0) _lines.Add(string.Create(CultureInfo.InvariantCulture, $"frames {_idleFrames}"));
        _idleFrames = 0;
        _lines.Add(line);
    }

    private IEnumerable<string> Lines() => _idleFrames > 0 ? _lines.Append($"frames {_idleFrames}") : _lines;

    public void Dispose()
    {
        World.Shutdown();
        GameStatics.Reset();
    }
}
