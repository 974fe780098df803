/*
 * Drives a button and a slider with simulated pointer input and checks their state afterwards. The
 * button test presses on one named image and releases on another, looking at the pressed state and
 * tint in between and at the click count at the end. The slider test makes three drags in a row on
 * the same slider, each starting from the value the last one left.
 */
using System.Numerics;
using PawHouse.Engine.Tests.TestSupport;

namespace PawHouse.Engine.Tests.UI;

public class ButtonSliderTests
{
    [Theory]
    [InlineData("Play", "Play", true, 1)]
    [InlineData("Icon", "Play", true, 1)] // a press on the button's own picture is a press on the button
    [InlineData("Play", "Elsewhere", true, 0)]
    [InlineData("Elsewhere", "Play", true, 0)]
    [InlineData("Play", "Play", false, 0)]
    public void A_button_clicks_only_on_press_and_release_over_it_while_interactable(
        string pressOn, string releaseOn, bool interactable, int clicks)
    {
        var t = new TestWorld().WithEmptyScene();
        var canvas = UiBuilder.Canvas(t.World, "Canvas");
        var play = UiBuilder.Button(UiBuilder.Image(t.World, "Play", canvas.Transform, new(640, 360), new(200, 80)));
        UiBuilder.Image(t.World, "Icon", play.Transform, new(-60, 0), new(30));
        UiBuilder.Image(t.World, "Elsewhere", canvas.Transform, new(200, 600), new(100));
        play.Interactable = interactable;
        int clicked = 0;
        play.AddListener(() => clicked++);

        t.Stepper.PressUi(pressOn);
        // Icon is a child of Play, so a press on either counts; only Elsewhere or a disabled
        // button leaves it unpressed.
        bool pressedHere = pressOn != "Elsewhere" && interactable;
        Assert.Equal(pressedHere, play.IsPressed);
        var image = play.Owner.GetComponent<UIImage>()!;
        // Being disabled is tested first, so its tint wins wherever the press landed.
        Assert.Equal(!interactable ? play.DisabledTint : pressedHere ? play.PressedTint : play.NormalTint, image.Tint);
        t.Stepper.ReleaseUi(releaseOn);

        Assert.Equal(clicks, clicked);
        // The pressed state ends even when the release happens off the button.
        Assert.False(play.IsPressed);
    }

    [Fact]
    public void Dragging_a_slider_sets_its_value_along_its_width_and_stops_at_its_ends()
    {
        var t = new TestWorld().WithEmptyScene();
        var canvas = UiBuilder.Canvas(t.World, "Canvas");
        var slider = UiBuilder.Image(t.World, "Volume", canvas.Transform, new(400, 300), new(400, 40)).Owner.AddComponent<UISlider>();
        slider.MaxValue = 10;
        var values = new List<float>();
        slider.ValueChanged += values.Add;

        // The slider is 400 wide around x = 400, so it runs from 200 to 600; ending at 500 gives
        // (500 - 200) / 400 = 0.75 of 10, which is 7.5.
        t.Stepper.Drag(new Vector2(200, 300), new Vector2(500, 300), 0.25f);
        Assert.Equal(7.5f, slider.Value, 4);
        Assert.Equal(7.5f, values[^1], 4);
        Assert.True(values.Count > 2, "the value follows the pointer during the drag");

        t.Stepper.Drag(new Vector2(500, 300), new Vector2(900, 310), 0.1f);
        Assert.Equal(10f, slider.Value);
        Assert.Equal(1f, slider.Normalized);

        slider.Interactable = false;
        // If it still reacted, ending at x = 210 would bring the value down to 0.25.
        t.Stepper.Drag(new Vector2(590, 300), new Vector2(210, 300), 0.1f);
        Assert.Equal(10f, slider.Value);
    }
}
