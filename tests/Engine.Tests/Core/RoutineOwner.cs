/*
 * Supplies routine bodies whose progress tests can read from public fields, and Make, which builds
 * a world around one owner.
 */
using System.Collections;
using PawHouse.Engine.Tests.TestSupport;

namespace PawHouse.Engine.Tests.Core;

/// <summary>Owns routines and counts their steps without allocating.</summary>
internal sealed class RoutineOwner : Component
{
    public int Steps;
    public long LastStepFrame;
    public readonly List<long> StepFrames = new();

    public IEnumerator EveryWait(WaitSeconds wait)
    {
        while (true)
        {
            // Runs once as soon as the routine starts, before the first wait. The caller passes in
            // the wait so that looping creates no new object.
            Steps++;
            LastStepFrame = Time.FrameCount;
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
        StepFrames.Add(Time.FrameCount);
    }

    /// <summary>A world with one owner, started.</summary>
    internal static (TestWorld T, RoutineOwner Owner) Make()
    {
        var t = new TestWorld().WithEmptyScene();
        var owner = t.World.CreateObject("Owner").AddComponent<RoutineOwner>();
        // Starts the component and brings the frame count to 1, from which the tests' expected
        // frame numbers follow.
        t.Step();
        return (t, owner);
    }
}
