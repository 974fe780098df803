/*
 * Checks when routines resume, to the exact frame, and that a reused wait allocates nothing. Each
 * test gets a started owner from RoutineOwner.Make, which leaves the world in frame 1, then starts
 * a routine and steps whole frames of 1/60 s. Results are read from the owner's counters and frame
 * lists.
 */
using System.Collections;
using PawHouse.Engine.Tests.TestSupport;
using PawHouse.TestSupport;

namespace PawHouse.Engine.Tests.Core;

/// <summary>
/// xUnit does not run classes of the same collection in parallel with one another.
/// </summary>
[Collection(AllocationCounts.Name)]
public class RoutineTimingTests
{
    [Fact]
    public void A_reused_wait_resumes_every_n_scaled_seconds_without_allocating()
    {
        var (t, owner) = RoutineOwner.Make();
        var wait = new WaitSeconds(0.25f);
        owner.StartRoutine(owner.EveryWait(wait));
        var frames = new List<long>();
        for (int i = 0; i < 60; i++)
        {
            t.Step();
            if (owner.LastStepFrame == owner.Time.FrameCount) frames.Add(owner.LastStepFrame);
        }
        // Every 15 frames make 0.25 s, counted from the start in frame 1.
        Assert.Equal(new long[] { 16, 31, 46, 61 }, frames);

        t.World.Time.TimeScale = 0.5f;
        int before = owner.Steps;
        t.Step(30);
        Assert.Equal(before + 1, owner.Steps);

        // At half speed a wait takes 30 frames, so these 120 hold four resumes; with the one
        // before, that makes five.
        Assert.Equal(0, AllocationCount.Of(() => t.Step(120)));
        Assert.Equal(before + 5, owner.Steps);
    }

    [Fact]
    public void A_next_frame_yield_runs_the_body_once_a_frame()
    {
        var (t, owner) = RoutineOwner.Make();
        owner.StartRoutine(owner.EveryFrame());
        Assert.Equal(1, owner.Steps);
        t.Step(10);
        Assert.Equal(11, owner.Steps);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_routine_waiting_on_another_goes_on_in_the_frame_the_other_ends(bool yieldsHandle)
    {
        var (t, owner) = RoutineOwner.Make();
        var log = new List<long>();
        IEnumerator Outer()
        {
            if (yieldsHandle) yield return owner.StartRoutine(owner.Wait(0.25f));
            else yield return owner.Wait(0.25f);
            log.Add(owner.Time.FrameCount);
        }

        owner.StartRoutine(Outer());
        t.Step(20);

        Assert.Single(owner.StepFrames);
        // Both record the frame they reached, so equality means the outer routine goes on without
        // a frame's delay.
        Assert.Equal(owner.StepFrames, log);
    }
}
