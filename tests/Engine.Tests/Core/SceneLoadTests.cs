/*
 * Checks what a scene load keeps, removes and leaves unreferenced. Scenes are registered by index
 * as build functions; LoadSceneNow loads at once, while LoadScene only leaves a request for the
 * next frame. The tests follow recorded objects across a load, ask for an index that has no scene,
 * and reload a scene to see whether an old component can be collected.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using PawHouse.Engine.Tests.TestSupport;

namespace PawHouse.Engine.Tests.Core;

public class SceneLoadTests
{
    [Fact]
    public void A_load_asked_for_in_a_frame_happens_next_frame_and_keeps_only_kept_objects()
    {
        var t = new TestWorld();
        t.Scene(0, w =>
        {
            var pet = w.CreateObject("Pet");
            pet.KeepAcrossLoads();
            t.Record(pet);
            var lamp = w.CreateObject("Lamp");
            lamp.Transform.Position = new Vector3(5, 0, 0);
            t.Record(w.CreateObject("Bulb", lamp.Transform));
            var hat = w.CreateObject("Hat", lamp.Transform);
            hat.Transform.LocalPosition = new Vector3(0, 1, 0);
            t.Record(hat);
            t.Record(lamp).WhenUpdated = r =>
            {
                r.WhenUpdated = null;
                // The hat is kept but its parent is not, so it has to leave the lamp to survive.
                hat.KeepAcrossLoads();
                r.World.LoadScene(1);
            };
        });
        t.Scene(1, w => t.Record(w.CreateObject("Ball")));
        t.World.LoadSceneNow(0);
        var pet = t.World.Find("Pet")!;

        t.Step();
        // The request was made during this frame's update, so the old scene is still whole when
        // the frame ends.
        Assert.Equal(0, t.World.ActiveSceneIndex);
        Assert.NotNull(t.World.Find("Lamp"));
        Assert.Equal(0, t.Count("Lamp.removed"));

        t.Step();
        Assert.Equal(1, t.World.ActiveSceneIndex);
        foreach (var gone in new[] { "Lamp", "Bulb" })
        {
            Assert.Null(t.World.FindAny(gone));
            Assert.True(t.Calls.IndexOf(gone + ".disabled") < t.Calls.IndexOf(gone + ".removed"));
        }
        Assert.Same(pet, t.World.Find("Pet"));
        var hat = t.World.Find("Hat")!;
        Assert.Null(hat.Transform.Parent);
        // Leaving the parent keeps the world position: the lamp's (5, 0, 0) plus the local (0, 1,
        // 0).
        Assert.Equal(new Vector3(5, 1, 0), hat.Transform.Position);
        Assert.Equal(1, t.Count("Ball.start"));
        foreach (var kept in new[] { "Pet", "Hat" })
        {
            Assert.Equal(1, t.Count(kept + ".create"));
            Assert.Equal(0, t.Count(kept + ".removed"));
            // One update in the requesting frame and one in the loading frame: kept objects miss
            // none and are not created again.
            Assert.Equal(2, t.Count(kept + ".update"));
        }
    }

    [Fact]
    public void An_unknown_build_index_logs_one_line_and_changes_nothing()
    {
        var t = new TestWorld().WithEmptyScene();
        t.Record("Lamp");
        int linesBefore = t.World.Log.Recent.Count;

        t.World.LoadScene(42);
        // The first frame handles the request; the second shows that it is not tried and logged
        // again.
        t.Step(2);

        Assert.Equal(linesBefore + 1, t.World.Log.Recent.Count);
        Assert.Contains("42", t.World.Log.Recent[^1]);
        Assert.Equal(0, t.World.ActiveSceneIndex);
        Assert.NotNull(t.World.Find("Lamp"));
        Assert.Equal(0, t.Count("Lamp.removed"));
    }

    [Fact]
    public void An_unloaded_scene_leaves_no_component_held_by_the_world()
    {
        var t = new TestWorld();
        // One that failed is remembered for the log's sake, but only while it lives.
        t.Scene(0, w => t.Record(w.CreateObject("Thing")).Throws = "update");
        t.World.LoadSceneNow(0);
        t.Step();
        var first = Weakly(t.World, "Thing");

        // Loading the same index replaces the old Thing with a new one, so the weak reference
        // points at a component that is no longer in the scene.
        t.World.LoadSceneNow(0);
        t.Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection reclaims objects that had to wait for their finalizers.
        GC.Collect();

        Assert.False(first.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no strong reference to the component lingers in the test's own
    /// stack frame and keeps it alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Weakly(World world, string name) => new(world.Find(name)!.Components[0]);
}
