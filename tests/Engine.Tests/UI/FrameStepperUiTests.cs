/*
 * Checks that the frame stepper can operate widgets by object name. Make lays out a button, a
 * slider, a drag target and an inactive image on one canvas; the tests then act through ClickUi
 * and DragUi and read the listener count, the slider's value or the exception.
 */
using PawHouse.Engine.Tests.TestSupport;

namespace PawHouse.Engine.Tests.UI;

public class FrameStepperUiTests
{
    private static (TestWorld T, UIButton Feed, UISlider Volume) Make()
    {
        var t = new TestWorld().WithEmptyScene();
        var canvas = UiBuilder.Canvas(t.World, "Canvas");
        var feed = UiBuilder.Button(UiBuilder.Image(t.World, "Feed", canvas.Transform, new(1000, 600), new(200, 80)));
        var volume = UiBuilder.Image(t.World, "Volume", canvas.Transform, new(400, 500), new(400, 40)).Owner.AddComponent<UISlider>();
        // Serves as the drag's end point. At x 700 it lies beyond the right end of the slider
        // (centre 400, width 400, so 600), which is why the value ends at exactly 1.
        UiBuilder.Image(t.World, "Loud", canvas.Transform, new(700, 500), new(50));
        UiBuilder.Image(t.World, "Hidden", canvas.Transform, new(100, 100), new(50)).Owner.SetActive(false);
        return (t, feed, volume);
    }

    [Fact]
    public void Widgets_are_clicked_and_dragged_by_name()
    {
        var (t, feed, volume) = Make();
        int fed = 0;
        feed.AddListener(() => fed++);

        t.Stepper.ClickUi("Feed");
        t.Stepper.DragUi("Volume", "Loud", 0.2f);

        Assert.Equal(1, fed);
        Assert.Equal(1f, volume.Value);
    }

    [Theory]
    [InlineData("Missing")]
    [InlineData("Hidden")]
    public void An_unknown_or_hidden_name_fails_naming_it(string name)
    {
        var (t, _, _) = Make();

        var e = Assert.Throws<UnknownUiException>(() => t.Stepper.ClickUi(name));

        Assert.Equal(name, e.UiName);
        Assert.Contains($"\"{name}\"", e.Message);
    }
}
