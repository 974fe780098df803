/*
 * Checks the input a running script produces, frame by frame. Play parses the text and steps the
 * world once for each frame the runner yields; during that step Recorder writes the input it sees
 * to _frames. Host notes the runner's screenshot, dump and quit calls in _outputs.
 */
using PawHouse.Desktop.Scripting;
using PawHouse.Engine;

namespace PawHouse.Desktop.Tests.Scripting;

/// <summary>What each frame of a script feeds the world, recorded by a component in a world stepped by hand.</summary>
public sealed class ScriptRunnerTests
{
    private readonly World _world = new(new MemorySettingsStore(), new ManualClock(new DateTime(2024, 5, 1)), new GameRandom(1));
    private readonly FrameStepper _steps;
    private readonly List<string> _frames = new();
    private readonly List<string> _outputs = new();

    public ScriptRunnerTests()
    {
        _steps = new FrameStepper(_world);
        // The scene must be registered before it is loaded; loading it puts the Recorder into the
        // world.
        _world.Scenes.Register(0, "Recorder", w => w.CreateObject("Recorder").AddComponent(new Recorder(_frames)));
        _world.LoadSceneNow(0);
    }

    [Fact]
    public void Drags_and_key_taps_give_one_frame_each_step_of_the_way()
    {
        Play("drag 0 0 60 30 0.05\nkey SPACE\nkey SPACE\nmove 5 6\n");

        // The 0.05 s drag takes three held frames, each moving a third of the way: 20,10 then
        // 40,20 then 60,30. Press and release add a frame at either end. Each key tap is a held
        // frame and a released one, without which two taps would look like one long press.
        Assert.Equal(
        [
            "down 0,0", "held 20,10", "held 40,20", "held 60,30", "up 60,30",
            "- 60,30 space", "- 60,30", "- 60,30 space", "- 60,30", // two taps in a row are two presses
            "- 5,6",
        ], _frames);
    }

    [Fact]
    public void Outputs_happen_between_frames_and_quit_ends_the_script()
    {
        Play("frames 2\ndump a.json\nscreenshot b.png\nquit\nframes 5\n");

        // Two frames, not seven: nothing after quit is played.
        Assert.Equal(2, _frames.Count);
        // The host receives full paths, resolved here against the same current directory.
        Assert.Equal(["dump " + Path.GetFullPath("a.json"), "screenshot " + Path.GetFullPath("b.png"), "quit"], _outputs);
    }

    private void Play(string text)
    {
        var runner = new ScriptRunner(new InputScript("t.txt", ScriptParser.Parse("t.txt", text)), _steps, new Host(_outputs));
        // The runner sets up a frame's input before yielding, so the step must follow inside the
        // loop.
        foreach (var _ in runner.Frames()) _steps.Step();
    }

    private sealed class Host(List<string> outputs) : IScriptHost
    {
        public void Screenshot(string path) => outputs.Add("screenshot " + path);
        public void Dump(string path) => outputs.Add("dump " + path);
        /// <summary>
        /// This just records the call; Play ends because the runner stops yielding.
        /// </summary>
        public void Quit() => outputs.Add("quit");
    }

    private sealed class Recorder(List<string> frames) : Component
    {
        protected override void OnUpdate()
        {
            var input = World.Input;
            // Down and up are tested before held, so a frame on which the pointer changes is
            // recorded as that change.
            var phase = input.PointerDown ? "down" : input.PointerUp ? "up" : input.PointerHeld ? "held" : "-";
            var p = input.PointerPosition;
            frames.Add($"{phase} {p.X:0},{p.Y:0}" + (input.IsHeld(Key.Space) ? " space" : ""));
        }
    }
}
