using System.Diagnostics;
using PawHouse.Desktop.Scripting;
using PawHouse.Engine;

namespace PawHouse.Desktop.Hosting;

public sealed partial class RunLoop
{
    /// <summary>Fixed 1/60 s frames on the session's own clock, with input from the script (or the player) while it lasts.</summary>
    private void RunStepped()
    {
        var stepper = new FrameStepper(_world, _session.Clock as ManualClock);
        stepper.FrameDone += () =>
        {
            _framesRun++;
            if (_screen.HasWindow) Render();
            HostKeys();
            stepper.ScreenSize = _screen.Size;
        };
        stepper.ScreenSize = _screen.Size;
        // As fast as the machine goes: the result is the same either way.
        _screen.TargetFps = 0;
        var input = InputPlayer?.Invoke(stepper, this) ?? (_script is null ? null : new ScriptRunner(_script, stepper, this).Frames());
        if (input is not null)
        {
            foreach (var _ in input)
            {
                if (Done()) return;
                stepper.Step();
            }
        }
        if (_options.Frames is not null)
            while (!Done()) stepper.Step();
    }

    /// <summary>Window input, real frame time, the game's own frame rate.</summary>
    private void RunLive()
    {
        // After a script the clock it moved goes on with real time.
        var manual = _session.Clock as ManualClock;
        var watch = Stopwatch.StartNew();
        double last = -1.0 / Math.Max(1, _world.TargetFrameRate);
        int fps = -1;
        while (!Done())
        {
            if (_world.TargetFrameRate != fps) _screen.TargetFps = fps = _world.TargetFrameRate;
            _screen.ReadInput(_world.Input);
            double now = watch.Elapsed.TotalSeconds;
            float dt = (float)(now - last);
            last = now;
            manual?.Advance(TimeSpan.FromSeconds(dt));
            _world.Tick(dt);
            Render();
            HostKeys();
        }
    }
}
