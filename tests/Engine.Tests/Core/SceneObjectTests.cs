/*
 * Checks scene objects' display text, active state, late-added components and lookups. Activity
 * has two parts: an object's own flag and the flags of its ancestors, and components hear of a
 * change only when their effective state flips. Recorders write each callback to the shared Calls
 * list, which the tests compare in order and clear between stages.
 */
using PawHouse.Engine.Tests.TestSupport;

namespace PawHouse.Engine.Tests.Core;

public class SceneObjectTests
{
    [Theory]
    [InlineData("Dog")]
    [InlineData("Food 3")]
    [InlineData("")]
    public void Display_text_is_the_name_and_the_kind(string name)
    {
        var o = new TestWorld().World.CreateObject(name);
        Assert.Equal(name + " (SceneObject)", o.ToString());
    }

    [Fact]
    public void Activity_follows_the_hierarchy_and_tells_the_components()
    {
        var t = new TestWorld().WithEmptyScene();
        var house = t.Record("House");
        var room = t.Record("Room", house.Transform);
        var box = t.Record("Box", room.Transform);
        var shed = t.World.CreateObject("Shed");
        // Switched off by its own flag, the box must stay silent while its ancestors go off and
        // on.
        box.Owner.SetActive(false);
        t.Step();
        t.Calls.Clear();

        house.Owner.SetActive(false);
        Assert.Equal(new[] { "House.disabled", "Room.disabled" }, t.Calls);
        Assert.False(room.Owner.ActiveInHierarchy);
        // The room's own flag is untouched; only its ancestor makes it inactive.
        Assert.True(room.Owner.ActiveSelf);
        t.Step();
        Assert.DoesNotContain(t.Calls, c => c.EndsWith(".update", StringComparison.Ordinal));

        house.Owner.SetActive(true);
        // The list was not cleared, so this also shows that the step in between added no callback
        // of any kind.
        Assert.Equal(new[] { "House.disabled", "Room.disabled", "House.enabled", "Room.enabled" }, t.Calls);
        Assert.False(box.Owner.ActiveInHierarchy);

        t.Calls.Clear();
        shed.SetActive(false);
        // Moving under an inactive parent disables the room at once. Turning its component off
        // afterwards adds no second call, since it is already off.
        room.Transform.SetParent(shed.Transform);
        room.Enabled = false;
        Assert.Equal(new[] { "Room.disabled" }, t.Calls);
        // The hierarchy is active again, but the component's own Enabled is still false, so
        // nothing is reported until that is set too.
        shed.SetActive(true);
        Assert.Equal(new[] { "Room.disabled" }, t.Calls);
        room.Enabled = true;
        Assert.Equal(new[] { "Room.disabled", "Room.enabled" }, t.Calls);
    }

    [Fact]
    public void Components_added_while_an_object_wakes_up_are_created_once()
    {
        var t = new TestWorld().WithEmptyScene();
        var lamp = t.Record("Lamp");
        lamp.Owner.SetActive(false);
        // Adds a component while the object is telling its components that they are enabled. The
        // hook clears itself first, so it adds only one.
        lamp.WhenEnabled = r => { r.WhenEnabled = null; t.Record(r.Owner, "Bulb"); };

        lamp.Owner.SetActive(true);
        t.Step();

        Assert.Equal(1, t.Count("Bulb.create"));
        Assert.Equal(1, t.Count("Bulb.start"));
        Assert.Equal(2, lamp.Owner.Components.Count);
    }

    [Fact]
    public void Find_skips_inactive_namesakes_while_find_any_sees_them()
    {
        var t = new TestWorld().WithEmptyScene();
        var ui = t.World.CreateObject("UI");
        var hidden = t.World.CreateObject("Panel", ui.Transform);
        hidden.SetActive(false);
        var shown = t.World.CreateObject("Panel", ui.Transform);
        var tagged = t.World.CreateObject("Bone", ui.Transform);
        tagged.Tag = "Toy";

        Assert.Same(shown, t.World.Find("Panel"));
        // Both panels match by name, and the hidden one was created first.
        Assert.Same(hidden, t.World.FindAny("Panel"));
        Assert.Same(tagged, t.World.FindWithTag("Toy"));
        Assert.Null(t.World.Find("Nothing"));
    }
}
