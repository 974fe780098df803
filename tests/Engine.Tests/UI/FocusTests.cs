/*
 * Checks how the keyboard moves a focus between UI buttons and what the focus then does. Every
 * test builds its own world with Make, queues keys or a pointer press on the stepper, and reads
 * back World.Ui.Focused, the drawn ring or the list of pressed names. A queued key takes effect
 * when a frame is stepped, so each tap is followed by a Step before anything is asserted. The Tab
 * helper wraps that sequence and returns the name of the button that ended up focused.
 */
using System.Numerics;
using PawHouse.Engine.Tests.TestSupport;

namespace PawHouse.Engine.Tests.UI;

public class FocusTests
{
    private sealed record Fixture(TestWorld T, Dictionary<string, UIButton> Buttons, List<string> Pressed, UIImage Modal);

    /// <summary>
    /// A screen of buttons: two in the top row (authored right first), two below (one made of parts), one not interactable,
    /// one hidden, one under a card; and a modal panel (hidden) with two buttons of its own.
    /// </summary>
    private static Fixture Make()
    {
        var t = new TestWorld().WithEmptyScene();
        var w = t.World;
        var pressed = new List<string>();
        var buttons = new Dictionary<string, UIButton>();
        var screen = UiBuilder.Canvas(w, "Screen").Transform;
        // Each press appends the button's name to the shared list, so a test can check both which
        // buttons fired and how often. Names must stay unique, since they are also the dictionary
        // keys and a repeat would replace the earlier entry.
        UIButton Button(string name, Transform parent, Vector2 at)
        {
            var b = UiBuilder.Button(UiBuilder.Image(w, name, parent, at, new(100, 60)), () => pressed.Add(name));
            buttons[name] = b;
            return b;
        }
        Button("TopRight", screen, new(1100, 60));
        Button("TopLeft", screen, new(100, 70));
        // A button made of parts: the pressable rect bare, its face a child.
        var parts = UiBuilder.Rect(w, "Parts", screen, new(400, 400), new(120, 60));
        UiBuilder.Image(w, "Face", parts.Transform, Vector2.Zero, new(120, 60));
        // The component is added by hand because this object has a bare rect and no image to pass
        // to UiBuilder.Button, so its listener must be wired separately as well.
        buttons["Parts"] = parts.Owner.AddComponent<UIButton>();
        buttons["Parts"].AddListener(() => pressed.Add("Parts"));
        Button("Below", screen, new(640, 400));
        Button("Off", screen, new(640, 200)).Interactable = false;
        Button("Hidden", screen, new(640, 300)).Owner.SetActive(false);
        Button("Covered", screen, new(300, 600));
        // Authored after Covered at the same position and larger (200 by 200 against 100 by 60),
        // so it lies in front and Covered cannot be reached by a press.
        UiBuilder.Image(w, "Card", screen, new(300, 600), new(200));
        var modal = UiBuilder.Backdrop(w, "Modal", UiBuilder.Canvas(w, "ModalCanvas", 5).Transform, new Color(0, 0, 0, 0.5f));
        // No is authored before Yes but stands to its right (100 against -100), so creation order
        // and reading order give different results.
        Button("No", modal.Transform, new(100, 0));
        Button("Yes", modal.Transform, new(-100, 0));
        modal.Owner.SetActive(false);
        t.Step();
        return new Fixture(t, buttons, pressed, modal);
    }

    /// <summary>
    /// Returns the focused object's name after one Tab, or "none". The second Step lets the release
    /// be seen, so that the next call counts as a new key press; Shift is let go in both directions
    /// so it cannot leak into later input.
    /// </summary>
    private static string Tab(Fixture f, bool back = false)
    {
        if (back) f.T.Stepper.Input.SetKey(Key.Shift, true);
        f.T.Stepper.Input.Tap(Key.Tab);
        f.T.Step();
        f.T.Stepper.Input.SetKey(Key.Shift, false);
        f.T.Step(); // the key's release
        return f.T.World.Ui.Focused?.Owner.Name ?? "none";
    }

    [Fact]
    public void Tab_steps_through_the_buttons_that_could_be_pressed_in_reading_order_and_Shift_Tab_goes_back()
    {
        var f = Make();

        // TopLeft comes first although it is 10 units lower (y 70 against 60), so nearly level
        // buttons count as one row and are ordered by x. Parts (x 400) then precedes Below (x
        // 640), and the fifth Tab wraps round. Off, Hidden and Covered are skipped.
        Assert.Equal(["TopLeft", "TopRight", "Parts", "Below", "TopLeft"], [Tab(f), Tab(f), Tab(f), Tab(f), Tab(f)]);
        // The focus is back on TopLeft here, so the first step backwards wraps to the last button.
        Assert.Equal(["Below", "Parts"], [Tab(f, back: true), Tab(f, back: true)]);

        // A panel over the screen keeps the focus among its own buttons; the focus under it is dropped.
        f.Modal.Owner.SetActive(true);
        f.T.Step();
        Assert.Null(f.T.World.Ui.Focused);
        Assert.Equal(["Yes", "No", "Yes"], [Tab(f), Tab(f), Tab(f)]);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void Enter_or_Space_presses_the_focused_button_once_and_nothing_without_a_focus(Key key)
    {
        var f = Make();
        f.T.Stepper.Input.Tap(key);
        f.T.Step();
        Assert.Empty(f.Pressed);

        Tab(f);
        // Two Tabs put the focus on TopRight, the second button in reading order.
        Tab(f);
        f.T.Stepper.Input.Tap(key);
        // Three frames are run so that a press repeated on a later frame would show as a second
        // entry.
        f.T.Step(3);

        Assert.Equal(["TopRight"], f.Pressed);
    }

    [Fact]
    public void The_ring_shows_round_the_focused_button_and_goes_with_a_press_of_the_pointer()
    {
        var f = Make();
        Tab(f);

        var ring = f.T.World.Ui.FindVisible("FocusRingBand");
        Assert.NotNull(ring);
        // The ring is drawn as several graphics sharing one name, so their outer extent is taken
        // from the minimum and maximum over all of them.
        var bands = f.T.World.Ui.DrawList().Where(g => g.Owner.Name == "FocusRingBand").Select(g => g.Rect.CanvasRect).ToList();
        var button = f.Buttons["TopLeft"].Owner.GetComponent<UIRect>()!.CanvasRect;
        Assert.True(bands.Min(r => r.X) < button.X && bands.Max(r => r.X + r.Width) > button.X + button.Width, "the ring is not round the button across");
        Assert.True(bands.Min(r => r.Y) < button.Y && bands.Max(r => r.Y + r.Height) > button.Y + button.Height, "the ring is not round the button down");
        // No band may cover the button's centre: the ring frames the face and does not hide it.
        Assert.All(bands, r => Assert.False(r.Contains(button.Center)));

        // No button stands at this point, so the focus is dropped by the press itself and not by
        // moving to another button.
        f.T.Stepper.Press(new Vector2(900, 650));
        Assert.Null(f.T.World.Ui.Focused);
        Assert.Null(f.T.World.Ui.FindVisible("FocusRingBand"));
    }

    [Fact]
    public void With_a_focus_Enter_presses_the_focused_button_rather_than_the_panel_s_default()
    {
        var f = Make();
        f.Buttons["Below"].Owner.AddComponent<DefaultButton>();
        f.T.Step();
        f.T.Stepper.Input.Tap(Key.Enter);
        f.T.Step();
        // Nothing is focused yet, so Enter falls to the default button.
        Assert.Equal(["Below"], f.Pressed);

        Tab(f);
        f.T.Stepper.Input.Tap(Key.Enter);
        f.T.Step();

        Assert.Equal(["Below", "TopLeft"], f.Pressed);
    }
}
