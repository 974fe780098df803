using PawHouse.Engine;

namespace PawHouse.TestSupport.Autoplay;

/// <summary>
/// An autoplayer's hands on a frame stepper. A key tap and a click on a UI object take two frames, down and then up,
/// as a script's "key" and "click-ui" do, so two taps in a row are two presses; in the frame that lets go the player
/// is not asked. With a <see cref="ScriptWriter"/> every press is written down as its script line as well, so the
/// real program can be given the same input frame for frame.
/// </summary>
public sealed class Hands(FrameStepper stepper, ScriptWriter? script = null)
{
    private bool _down;

    public World World => stepper.World;

    /// <summary>One frame: the player's press, or none (<paramref name="player"/> null); first the release of the last press.</summary>
    public void Step(IAutoplayer? player = null)
    {
        bool pressed = _down;
        if (_down)
        {
            stepper.Input.PointerHeld = false;
            _down = false;
        }
        else if (player is not null)
        {
            player.BeforeFrame(World, this);
            pressed = _down;
        }
        stepper.Step();
        if (!pressed) script?.Idle();
    }

    /// <summary>Releases a press still down, in a frame of its own.</summary>
    public void Finish()
    {
        if (_down) Step();
    }

    /// <summary>Down this frame, up the next.</summary>
    public void Tap(Key key)
    {
        stepper.Input.Tap(key);
        script?.Line($"key {key.ToString().ToUpperInvariant()}");
        _down = true;
    }

    /// <summary>Pressed on the middle of the visible UI object this frame, released there the next.</summary>
    public void Click(string uiName)
    {
        stepper.Input.Pointer = stepper.CenterOf(uiName);
        stepper.Input.PointerHeld = true;
        script?.Line($"click-ui {uiName}");
        _down = true;
    }

    /// <summary>Held down, or let go, until told otherwise. Not for written scripts, whose held keys take a frame each.</summary>
    public void Hold(Key key, bool held)
    {
        if (script is not null) throw new InvalidOperationException("Held keys are not written into scripts.");
        stepper.Input.SetKey(key, held);
    }
}
