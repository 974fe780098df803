/*
 * Checks that Remove takes effect at the end of the frame, not at the call, and what goes with the
 * object. The first test gives a parent and child a routine, a delayed call and a tween, removes
 * the parent from inside its update and confirms that none of the work goes on. The second removes
 * one of two siblings and checks the parent's child list and the name lookups.
 */
using System.Collections;
using System.Numerics;
using PawHouse.Engine.Tests.TestSupport;

namespace PawHouse.Engine.Tests.Core;

public class RemovalTests
{
    [Fact]
    public void A_removed_object_goes_at_the_end_of_the_frame_with_its_children_and_its_work()
    {
        var t = new TestWorld().WithEmptyScene();
        var box = t.Record("Box");
        var lid = t.Record("Lid", box.Transform);
        t.Step();
        var routine = box.StartRoutine(Later(t.Calls, "box.routine"));
        Action ring = () => t.Calls.Add("box.delayed");
        box.Invoke(ring, 0.5f);
        var tween = lid.Transform.MoveTo(new Vector3(0, 10, 0), 1f);
        bool completed = false;
        tween.OnComplete(() => completed = true);
        // Six frames are about 0.1 s: the tween has moved the lid, but the 0.5 s routine and call
        // and the 1 s tween are all unfinished when the removal comes.
        t.Step(6);
        box.WhenUpdated = r => r.Owner.Remove();
        t.Calls.Clear();

        t.Step();

        // Both objects still get their late update after the request, then the child is disabled
        // and removed before its parent. Fixed updates are filtered out because not every frame
        // contains one.
        Assert.Equal(new[]
        {
            "Box.update", "Lid.update", "Box.late", "Lid.late", "Lid.disabled", "Lid.removed", "Box.disabled", "Box.removed",
        }, t.Calls.Where(c => !c.EndsWith(".fixed", StringComparison.Ordinal)));
        Assert.True(box.Owner.IsRemoved && lid.Owner.IsRemoved);
        Assert.Null(t.World.FindAny("Box"));
        Assert.Equal(RoutineState.Cancelled, routine.State);
        Assert.Equal(TweenState.Killed, tween.State);
        // Pending calls are looked up by method name, and a lambda's name can only be read from
        // its delegate.
        Assert.False(box.IsInvoking(ring.Method.Name));
        var lidAtRemoval = lid.Transform.Position;

        // Two seconds outlast every delay above, so anything still alive would show.
        t.Stepper.RunFor(2);
        Assert.DoesNotContain("box.routine", t.Calls);
        Assert.DoesNotContain("box.delayed", t.Calls);
        Assert.False(completed);
        Assert.NotEqual(Vector3.Zero, lidAtRemoval);
        Assert.Equal(lidAtRemoval, lid.Transform.Position);
        Assert.Equal(0, t.World.Tweens.Count);
    }

    [Fact]
    public void A_removed_child_leaves_its_parent_and_cannot_be_found()
    {
        var t = new TestWorld().WithEmptyScene();
        var shelf = t.World.CreateObject("Shelf");
        var cup = t.Record("Cup", shelf.Transform);
        var plate = t.Record("Plate", shelf.Transform);
        t.Step();

        cup.Owner.Remove();
        // The child still counts until the frame ends.
        Assert.Equal(2, shelf.Transform.ChildCount);
        t.Step();

        Assert.Equal(1, t.Count("Cup.removed"));
        Assert.Equal(new[] { plate.Transform }, shelf.Transform.Children);
        Assert.Equal(0, plate.Transform.SiblingIndex);
        Assert.Null(shelf.Transform.Find("Cup"));
        Assert.Null(t.World.FindAny("Cup"));
        Assert.Null(shelf.FindDescendant("Cup"));
    }

    private static IEnumerator Later(List<string> calls, string what)
    {
        yield return new WaitSeconds(0.5f);
        calls.Add(what);
    }
}
