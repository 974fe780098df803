using PawHouse.Engine;

namespace PawHouse.TestSupport.Autoplay;

/// <summary>
/// An autoplayer's hands on a frame stepper. A key tap and a click on a UI object take two frames, down and then up,
/// as a script's "key" and "click-ui" do, so two taps in a row are two presses; in the frame that lets go the player
/// is not asked. With a <see cref="ScriptWriter"/> every press is written down as its script line as well, so the
/// real program can be given the same input frame for frame. With a <see cref="Reaction"/> every action comes a
/// person's lag after the player chose it: a tap or click waits its delay (and the player is not asked meanwhile,
/// as a person does not press twice for one thing seen), and a key held or let go changes its delay later.
/// </summary>
public sealed class Hands(FrameStepper stepper, ScriptWriter? script = null, Reaction? reaction = null)
{
    private const int Keys = (int)Key.F12 + 1;

    private bool _down;
    private Press? _pending;
    private int _pendingFrames;
    // Held keys as applied, and a change on its way for each.
    private readonly bool[] _held = new bool[Keys];
    private readonly bool[] _changing = new bool[Keys];
    private readonly int[] _changeIn = new int[Keys];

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
        else if (_pending is not null) pressed = PressWhenDue();
        else if (player is not null)
        {
            player.BeforeFrame(World, this);
            pressed = _pending is null ? _down : PressWhenDue();
        }
        ChangeHeldKeys();
        stepper.Step();
        if (!pressed) script?.Idle();
    }

    /// <summary>Releases a press still down, in a frame of its own, and lets a press still waiting go.</summary>
    public void Finish()
    {
        _pending = null;
        if (_down) Step();
    }

    /// <summary>Down this frame, up the next.</summary>
    public void Tap(Key key) => Act(new Press(key, null));

    /// <summary>Pressed on the middle of the visible UI object this frame, released there the next.</summary>
    public void Click(string uiName) => Act(new Press(null, uiName));

    /// <summary>Held down, or let go, until told otherwise. Not for written scripts, whose held keys take a frame each.</summary>
    public void Hold(Key key, bool held)
    {
        if (script is not null) throw new InvalidOperationException("Held keys are not written into scripts.");
        int k = (int)key;
        if (reaction is null)
        {
            Apply(key, held);
            return;
        }
        if (_changing[k])
        {
            // Changed its mind before the hand moved.
            if (held == _held[k]) _changing[k] = false;
            return;
        }
        if (held == _held[k]) return;
        _changing[k] = true;
        _changeIn[k] = reaction.NextDelayFrames();
    }

    private void Act(Press press)
    {
        if (reaction is null) Do(press);
        else
        {
            _pending = press;
            _pendingFrames = reaction.NextDelayFrames();
        }
    }

    /// <summary>Presses the waiting action if its lag is over this frame; whether it did.</summary>
    private bool PressWhenDue()
    {
        if (_pendingFrames-- > 0) return false;
        var press = _pending!.Value;
        _pending = null;
        return Do(press);
    }

    private bool Do(Press press)
    {
        if (press.UiName is { } name)
        {
            // What it meant to click may have gone while the hand was on its way.
            if (reaction is not null && World.Ui.FindVisible(name) is null) return false;
            stepper.Input.Pointer = stepper.CenterOf(name);
            stepper.Input.PointerHeld = true;
            script?.Line($"click-ui {name}");
        }
        else
        {
            var key = press.Key!.Value;
            stepper.Input.Tap(key);
            script?.Line($"key {key.ToString().ToUpperInvariant()}");
        }
        _down = true;
        return true;
    }

    private void ChangeHeldKeys()
    {
        if (reaction is null) return;
        for (int k = 0; k < Keys; k++)
        {
            if (!_changing[k] || _changeIn[k]-- > 0) continue;
            _changing[k] = false;
            Apply((Key)k, !_held[k]);
        }
    }

    private void Apply(Key key, bool held)
    {
        _held[(int)key] = held;
        stepper.Input.SetKey(key, held);
    }

    private readonly record struct Press(Key? Key, string? UiName);
}
