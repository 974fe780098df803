using System.Numerics;
using PawHouse.Desktop.Cli;
using PawHouse.Engine;

namespace PawHouse.Desktop.Scripting;

/// <summary>What a script asks of the program besides input.</summary>
public interface IScriptHost
{
    void Screenshot(string path);
    void Dump(string path);
    void Quit();
}

/// <summary>
/// Plays a script as input for a <see cref="FrameStepper"/>. <see cref="Frames"/> sets the input of one frame and
/// yields; the caller steps that frame and asks for the next, so the caller decides when the run ends.
/// </summary>
public sealed class ScriptRunner(InputScript script, FrameStepper stepper, IScriptHost host)
{
    private InputDriver Input => stepper.Input;

    /// <summary>Yields once for every frame to step. A run-time failure is a <see cref="ScriptException"/> naming the line.</summary>
    public IEnumerable<int> Frames()
    {
        foreach (var c in script.Commands)
        {
            switch (c.Op)
            {
                case ScriptOp.Wait:
                    for (int i = FrameStepper.FramesIn(c.Seconds); i > 0; i--) yield return c.Line;
                    break;
                case ScriptOp.Frames:
                    for (int i = c.Count; i > 0; i--) yield return c.Line;
                    break;
                case ScriptOp.Quit:
                    host.Quit();
                    yield break;
                case ScriptOp.Screenshot or ScriptOp.Dump:
                    Output(c);
                    break;
                default:
                    foreach (var _ in Pointer(c)) yield return c.Line;
                    break;
            }
        }
    }

    private IEnumerable<int> Pointer(ScriptCommand c)
    {
        switch (c.Op)
        {
            case ScriptOp.Move: Input.Pointer = c.From; yield return 0; break;
            case ScriptOp.Press: Hold(c.From, true); yield return 0; break;
            case ScriptOp.Release: Hold(c.From, false); yield return 0; break;
            case ScriptOp.Click:
                Hold(c.From, true); yield return 0;
                Hold(c.From, false); yield return 0;
                break;
            case ScriptOp.MoveUi: Input.Pointer = Center(c, c.Name); yield return 0; break;
            case ScriptOp.PressUi: Hold(Center(c, c.Name), true); yield return 0; break;
            case ScriptOp.ReleaseUi: Hold(Center(c, c.Name), false); yield return 0; break;
            case ScriptOp.ClickUi:
                var at = Center(c, c.Name);
                Hold(at, true); yield return 0;
                Hold(at, false); yield return 0;
                break;
            case ScriptOp.Drag:
                foreach (var f in stepper.DragInput(c.From, c.To, c.Seconds)) yield return f;
                break;
            case ScriptOp.DragUi:
                // Both ends are looked up before the press, as a player would aim at both.
                var from = Center(c, c.Name);
                var to = Center(c, c.ToName);
                foreach (var f in stepper.DragInput(from, to, c.Seconds)) yield return f;
                break;
            case ScriptOp.Key:
                // Down for one frame, then up for one, so that two taps in a row are two presses.
                Input.SetKey(c.Key, true); yield return 0;
                Input.SetKey(c.Key, false); yield return 0;
                break;
            case ScriptOp.KeyDown: Input.SetKey(c.Key, true); yield return 0; break;
            case ScriptOp.KeyUp: Input.SetKey(c.Key, false); yield return 0; break;
        }
    }

    private void Hold(Vector2 at, bool held)
    {
        Input.Pointer = at;
        Input.PointerHeld = held;
    }

    private Vector2 Center(ScriptCommand c, string name)
    {
        try { return stepper.CenterOf(name); }
        catch (UnknownUiException) { throw Fail(c, $"no visible UI object named '{Echo.Of(name)}'"); }
    }

    private void Output(ScriptCommand c)
    {
        try
        {
            if (c.Op == ScriptOp.Screenshot) host.Screenshot(Path.GetFullPath(c.Name));
            else host.Dump(Path.GetFullPath(c.Name));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw Fail(c, $"cannot write '{Echo.Of(c.Name)}': {Echo.Of(e.Message)}");
        }
    }

    private ScriptException Fail(ScriptCommand c, string what) => new($"{script.FileName}:{c.Line}: {what}");
}
