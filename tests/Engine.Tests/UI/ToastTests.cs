/*
 * Follows one toast through its lifetime, measured in frames as a share of Toast.Seconds, across a
 * replacement, a time hold and a scene load.
 */
using PawHouse.Engine.Tests.TestSupport;

namespace PawHouse.Engine.Tests.UI;

public class ToastTests
{
    [Fact]
    public void A_toast_shows_its_text_for_a_while_a_new_one_replaces_it_and_it_goes_on_under_a_hold_and_a_scene_load()
    {
        var t = new TestWorld();
        t.Scene(0, static _ => { });
        t.Scene(1, static _ => { });
        t.World.LoadSceneNow(0);

        Assert.Null(Toast.Showing(t.World));
        Toast.Show(t.World, "金币不足");
        t.Step();
        Assert.Equal("金币不足", Toast.Showing(t.World));
        Assert.False(t.World.Find(Toast.Name)!.GetComponent<UIImage>()!.RaycastTarget);

        t.Step((int)(Toast.Seconds / 2 / TestWorld.Frame));
        Toast.Show(t.World, "截图已保存");
        t.World.Time.Hold(this);
        t.World.LoadScene(1);
        // The first toast would be at 1.4 lifetimes by now, but the replacement is at 0.9, so
        // showing again restarts the time.
        t.Step((int)(Toast.Seconds * 0.9f / TestWorld.Frame));
        Assert.Equal("截图已保存", Toast.Showing(t.World));

        // This brings the replacement to about 1.1 lifetimes, past its end.
        t.Step((int)(Toast.Seconds * 0.2f / TestWorld.Frame));
        Assert.Null(Toast.Showing(t.World));
        Toast.Show(t.World, "again");
        var toasts = new List<Toast>();
        // Inactive objects are included so that a hidden leftover from an earlier toast would be
        // counted too.
        t.World.FindComponents(toasts, includeInactive: true);
        Assert.Single(toasts);
    }
}
