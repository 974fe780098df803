/*
 * Checks the timing, nesting, stopping and state reporting of routines run by a component. Make
 * builds a world with one started Owner, whose bodies record their progress in Steps,
 * LastStepFrame and StepFrames. The tests start those bodies or local ones, step the world by
 * whole frames and compare the records with exact frame numbers or counts. Because Make has
 * already stepped once, routines start in frame 1, and the expected numbers depend on that.
 */
using System.Collections;
using PawHouse.Engine.Tests.TestSupport;

namespace PawHouse.Engine.Tests.Core;

public class RoutineTests
{
    /// <summary>Owns routines and counts their steps without allocating.</summary>
    private sealed class Owner : Component
    {
        public int Steps;
        public long LastStepFrame;
        public readonly List<long> StepFrames = new();

        public IEnumerator EveryWait(WaitSeconds wait)
        {
            while (true)
            {
                // Counts before yielding, so the first step happens inside StartRoutine and each
                // later one marks a wait that has ended.
                Steps++;
                LastStepFrame = Time.FrameCount;
                // The same wait object is yielded each time, which works only if the wait keeps no
                // used-up state and avoids an allocation per turn.
                yield return wait;
            }
        }

        public IEnumerator EveryFrame()
        {
            while (true) { Steps++; yield return null; }
        }

        public IEnumerator Wait(float seconds)
        {
            yield return new WaitSeconds(seconds);
            // Records the frame in which the wait ended, for comparison with the frame in which a
            // waiting routine goes on.
            StepFrames.Add(Time.FrameCount);
        }
    }

    private static (TestWorld T, Owner Owner) Make()
    {
        var t = new TestWorld().WithEmptyScene();
        var owner = t.World.CreateObject("Owner").AddComponent<Owner>();
        t.Step();
        return (t, owner);
    }

    /// <summary>
    /// A wait of 0.25 s is 15 frames of 1/60 s, so a start in frame 1 resumes in 16, 31, 46 and 61.
    /// </summary>
    [Fact]
    public void A_reused_wait_resumes_every_n_scaled_seconds_without_allocating()
    {
        var (t, owner) = Make();
        var wait = new WaitSeconds(0.25f);
        owner.StartRoutine(owner.EveryWait(wait));
        var frames = new List<long>();
        for (int i = 0; i < 60; i++)
        {
            t.Step();
            // LastStepFrame equals the current frame only if the body ran in the step just taken.
            if (owner.LastStepFrame == owner.Time.FrameCount) frames.Add(owner.LastStepFrame);
        }
        Assert.Equal(new long[] { 16, 31, 46, 61 }, frames);

        t.World.Time.TimeScale = 0.5f;
        int before = owner.Steps;
        // At half speed the same wait needs 30 frames, so this gives one resume and the 120 frames
        // below give four more, five in all.
        t.Step(30);
        Assert.Equal(before + 1, owner.Steps);

        // The counter covers this thread alone, so work on other threads does not disturb it. The
        // 90 frames already run keep first-use allocations out of the measured stretch.
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        t.Step(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - bytes);
        Assert.Equal(before + 5, owner.Steps);
    }

    [Fact]
    public void A_next_frame_yield_runs_the_body_once_a_frame()
    {
        var (t, owner) = Make();
        owner.StartRoutine(owner.EveryFrame());
        // The body has already run once inside StartRoutine, so ten frames bring the count to 11.
        Assert.Equal(1, owner.Steps);
        t.Step(10);
        Assert.Equal(11, owner.Steps);
    }

    /// <summary>
    /// Covers both ways of waiting: on the handle of a routine started separately, and on a bare
    /// enumerator run as part of the outer routine.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_routine_waiting_on_another_goes_on_in_the_frame_the_other_ends(bool yieldsHandle)
    {
        var (t, owner) = Make();
        var log = new List<long>();
        IEnumerator Outer()
        {
            if (yieldsHandle) yield return owner.StartRoutine(owner.Wait(0.25f));
            else yield return owner.Wait(0.25f);
            log.Add(owner.Time.FrameCount);
        }

        owner.StartRoutine(Outer());
        // The inner wait ends after 15 frames, so 20 are enough for both to finish.
        t.Step(20);

        Assert.Single(owner.StepFrames);
        // Equal lists mean the outer routine loses no frame when the inner one ends.
        Assert.Equal(owner.StepFrames, log);
    }

    [Theory]
    [InlineData("stop one")]
    [InlineData("stop all")]
    [InlineData("disable the component")]
    [InlineData("deactivate the parent")]
    [InlineData("remove the object")]
    public void Routines_stop_when_stopped_disabled_or_removed(string how)
    {
        var (t, owner) = Make();
        var parent = t.World.CreateObject("Parent");
        // Hanging the owner under a parent allows a case where only an ancestor is deactivated.
        owner.Transform.SetParent(parent.Transform);
        var counted = new List<string>();
        IEnumerator Count(string name)
        {
            while (true)
            {
                counted.Add(name);
                // Nesting an endless routine shows whether stopping the outer one also ends the
                // inner one.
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
        // Gives a removal the end of frame it needs before steps are counted.
        t.Step();
        counted.Clear();
        t.Step(5);

        Assert.Equal(RoutineState.Cancelled, a.State);
        Assert.DoesNotContain("a.inner", counted);
        bool bGoesOn = how == "stop one";
        // Only "stop one" spares b, which then adds one inner step per frame, five in total.
        Assert.Equal(bGoesOn ? RoutineState.Waiting : RoutineState.Cancelled, b.State);
        Assert.Equal(bGoesOn ? 5 : 0, counted.Count(c => c == "b.inner"));
    }

    [Fact]
    public void A_handle_tells_the_truth_about_its_routine()
    {
        var (t, owner) = Make();
        Routine? handle = null;
        var seen = new List<RoutineState>();
        IEnumerator Body()
        {
            // The first part of the body runs before StartRoutine has returned the handle, so the
            // state can only be read after a yield.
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
        Assert.Equal(RoutineState.Cancelled, faulty.State);
        Assert.Equal(1, t.LogLines("broken routine"));

        owner.Enabled = false;
        int steps = owner.Steps;
        // Starting on a disabled component hands back a cancelled handle without running the body.
        var refused = owner.StartRoutine(owner.EveryFrame());
        Assert.Equal(RoutineState.Cancelled, refused.State);
        Assert.Equal(steps, owner.Steps);
    }
}
