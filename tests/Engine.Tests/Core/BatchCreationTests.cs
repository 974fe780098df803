/*
 * Checks the order in which a world brings objects to life: the components of a batch are all
 * created before any of them starts, however the batch came about. Recorders write "name.create"
 * and "name.start" into the shared Calls list, and the tests compare positions in it. The second
 * test places a first-scene hook between those two phases.
 */
using PawHouse.Engine.Tests.TestSupport;

namespace PawHouse.Engine.Tests.Core;

public class BatchCreationTests
{
    /// <summary>
    /// These must match the object names that Trio creates, as the call log is searched by them.
    /// </summary>
    private static readonly string[] TrioNames = ["P", "C1", "C2"];

    /// <summary>A parent and two children, each recording; on creation each notes whether all three components exist.</summary>
    private static Template Trio(TestWorld t, List<bool> sawAll) => new("Trio", w =>
    {
        var p = w.CreateObject("P");
        var objects = new[] { p, w.CreateObject("C1", p.Transform), w.CreateObject("C2", p.Transform) };
        // Each callback searches from the parent during creation, so a count of 3, the parent
        // included, means the whole batch was already attached when the first callback ran.
        foreach (var o in objects)
            t.Record(o).WhenCreated = r =>
            {
                var found = new List<Recorder>();
                r.World.FindAny("P")!.GetComponentsInChildren(found, includeInactive: true);
                sawAll.Add(found.Count == 3);
            };
        return p;
    });

    [Theory]
    [InlineData("scene build")]
    [InlineData("spawn between frames")]
    [InlineData("spawn from an update")]
    [InlineData("spawn from a creation callback")]
    public void A_batch_creates_every_component_once_before_any_starts(string how)
    {
        var t = new TestWorld();
        var sawAll = new List<bool>();
        var trio = Trio(t, sawAll);
        t.Scene(0, w =>
        {
            if (how == "scene build") trio.Build(w);
            // The callback clears itself before spawning; left in place, it would spawn another
            // trio at every update.
            if (how == "spawn from an update")
                t.Record(w.CreateObject("Spawner")).WhenUpdated = r => { r.WhenUpdated = null; r.World.Spawn(trio); };
            if (how == "spawn from a creation callback")
                t.Record(w.CreateObject("Spawner")).WhenCreated = r => { r.WhenCreated = null; r.World.Spawn(trio); };
        });
        t.World.LoadSceneNow(0);
        // The scene is already loaded here and no step is under way, unlike the two spawns made
        // from callbacks.
        if (how == "spawn between frames") t.World.Spawn(trio);

        // Several steps leave room for a trio spawned during an update to be started too.
        t.Step(3);

        Assert.Equal(new[] { true, true, true }, sawAll);
        // Two of the four cases have no spawner, so its count may be 0 or 1.
        Assert.True(t.Count("Spawner.create") <= 1);
        foreach (var name in TrioNames)
        {
            Assert.Equal(1, t.Count(name + ".create"));
            Assert.Equal(1, t.Count(name + ".start"));
        }
        // The latest creation must come before the earliest start. The counts checked above ensure
        // that each name is found, so no -1 from IndexOf slips in.
        int lastCreate = TrioNames.Max(n => t.Calls.IndexOf(n + ".create"));
        int firstStart = TrioNames.Min(n => t.Calls.IndexOf(n + ".start"));
        Assert.True(lastCreate < firstStart, string.Join(", ", t.Calls));
    }

    [Fact]
    public void After_first_scene_hooks_run_once_between_creation_and_start()
    {
        var t = new TestWorld();
        t.Scene(0, w => { t.Record(w.CreateObject("A")); t.Record(w.CreateObject("B")); });
        t.Scene(1, w => t.Record(w.CreateObject("C")));
        // The hook is registered before any scene is loaded; the second scene is there to show
        // that it does not run again.
        t.World.RunAfterFirstScene(() => t.Calls.Add("hook"));

        t.World.LoadSceneNow(0);
        t.Step();
        t.World.LoadSceneNow(1);
        t.Step();

        int hook = t.Calls.IndexOf("hook");
        Assert.Equal(1, t.Count("hook"));
        Assert.True(hook > t.Calls.IndexOf("A.create") && hook > t.Calls.IndexOf("B.create"));
        Assert.True(hook < t.Calls.IndexOf("A.start") && hook < t.Calls.IndexOf("B.start"));
    }
}
