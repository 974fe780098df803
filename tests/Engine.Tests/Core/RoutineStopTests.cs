/*
 * Checks every way a routine can end early and what its handle reports at each stage.
 * RoutineOwner.Make supplies a started owner, and the routine bodies are local functions that
 * write to lists captured from the test. The first test stops nested routines in five ways and
 * counts later steps; the second follows handles through waiting, running, done and cancelled,
 * including a start on a disabled component.
 */
using System.Collections;
using PawHouse.Engine.Tests.TestSupport;

namespace PawHouse.Engine.Tests.Core;

public class RoutineStopTests
{
    [Theory]
    [InlineData("stop one")]
    [InlineData("stop all")]
    [InlineData("disable the component")]
    [InlineData("deactivate the parent")]
    [InlineData("remove the object")]
    public void Routines_stop_when_stopped_disabled_or_removed(string how)
    {
        var (t, owner) = RoutineOwner.Make();
        var parent = t.World.CreateObject("Parent");
        // The parent lets one case switch the owner off from above, without touching the owner
        // itself.
        owner.Transform.SetParent(parent.Transform);
        var counted = new List<string>();
        IEnumerator Count(string name)
        {
            while (true)
            {
                counted.Add(name);
                // The outer routine waits on an inner one that never ends, so a stop must reach
                // the inner one too.
                yield return Forever(name);
            }
        }
        IEnumerator Forever(string name)
        {
            while (true) { counted.Add(name + ".inner"); yield return null; }
        }
        var a = owner.StartRoutine(Count("a"));
        var b = owner.StartRoutine(Count("b"));
        t.Step();

        switch (how)
        {
            case "stop one": owner.StopRoutine(a); break;
            case "stop all": owner.StopAllRoutines(); break;
            case "disable the component": owner.Enabled = false; break;
            case "deactivate the parent": parent.SetActive(false); break;
            case "remove the object": owner.Owner.Remove(); break;
        }
        // A removal only completes at the end of a frame, so one frame passes before counting
        // restarts.
        t.Step();
        counted.Clear();
        t.Step(5);

        Assert.Equal(RoutineState.Cancelled, a.State);
        Assert.DoesNotContain("a.inner", counted);
        bool bGoesOn = how == "stop one";
        // Stopping one routine leaves its neighbour alone: b steps once in each of the five frames
        // and is found waiting between them. The other four cases cancel both.
        Assert.Equal(bGoesOn ? RoutineState.Waiting : RoutineState.Cancelled, b.State);
        Assert.Equal(bGoesOn ? 5 : 0, counted.Count(c => c == "b.inner"));
    }

    [Fact]
    public void A_handle_tells_the_truth_about_its_routine()
    {
        var (t, owner) = RoutineOwner.Make();
        Routine? handle = null;
        var seen = new List<RoutineState>();
        IEnumerator Body()
        {
            // StartRoutine runs the body up to its first yield before it returns, so handle is
            // still null until then. Yielding first makes the read below it valid.
            yield return null;
            seen.Add(handle!.State);
        }
        IEnumerator Faulty()
        {
            yield return null;
            throw new InvalidOperationException("broken routine");
        }

        handle = owner.StartRoutine(Body());
        var stopped = owner.StartRoutine(owner.EveryFrame());
        var faulty = owner.StartRoutine(Faulty());
        Assert.Equal(RoutineState.Waiting, handle.State);
        owner.StopRoutine(stopped);
        t.Step();

        Assert.Equal(new[] { RoutineState.Running }, seen);
        Assert.Equal(RoutineState.Done, handle.State);
        Assert.Equal(RoutineState.Cancelled, stopped.State);
        // A routine that throws ends as cancelled, not done, and its exception is logged once.
        Assert.Equal(RoutineState.Cancelled, faulty.State);
        Assert.Equal(1, t.LogLines("broken routine"));

        owner.Enabled = false;
        int steps = owner.Steps;
        // A disabled component still returns a handle, but it is already cancelled and the body
        // has not run, so the step count stays put.
        var refused = owner.StartRoutine(owner.EveryFrame());
        Assert.Equal(RoutineState.Cancelled, refused.State);
        Assert.Equal(steps, owner.Steps);
    }
}
