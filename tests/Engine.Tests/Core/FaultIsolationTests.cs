/*
 * Checks that an exception in one component's callback, repeating call or wait condition is logged
 * while the other components carry on. Faulty throws the same message by whichever route its
 * constructor text selects, and the second test makes a Recorder throw in a named callback
 * instead. Both then step the world and compare log lines with the call counts of healthy
 * recorders on the same object and on another one.
 */
using System.Collections;
using PawHouse.Engine.Tests.TestSupport;

namespace PawHouse.Engine.Tests.Core;

public class FaultIsolationTests
{
    /// <summary>Fails every frame in the chosen way.</summary>
    private sealed class Faulty(string how) : Component
    {
        protected internal override void OnStart()
        {
            // The interval is shorter than a frame, so the call is due again in every frame.
            if (how == "repeating call") InvokeRepeating(Fail, 0f, 0.001f);
            if (how == "wait condition") StartRoutine(WaitOnBrokenCondition());
        }

        protected internal override void OnUpdate() { if (how == "update") Fail(); }
        protected internal override void OnLateUpdate() { if (how == "late update") Fail(); }

        private IEnumerator WaitOnBrokenCondition()
        {
            yield return new WaitUntil(() => throw new InvalidOperationException("faulty fails"));
        }

        private void Fail() => throw new InvalidOperationException("faulty fails");
    }

    [Theory]
    [InlineData("update")]
    [InlineData("late update")]
    [InlineData("repeating call")]
    [InlineData("wait condition")]
    public void A_component_failing_every_frame_is_logged_a_few_times_and_the_rest_runs(string how)
    {
        var t = new TestWorld().WithEmptyScene();
        var shared = t.World.CreateObject("Shared");
        shared.AddComponent(new Faulty(how));
        // One recorder shares the faulty object and the other has its own, so both kinds of
        // neighbour are covered.
        t.Record(shared, "Sibling");
        t.Record("Other");
        int reported = 0;
        t.World.ErrorReported += (_, _) => reported++;

        t.Step(1000);

        int lines = t.LogLines("faulty fails");
        // At least one line proves the fault is reported; at most five proves that 1000 failing
        // frames do not flood the log. Each logged line must also raise ErrorReported once.
        Assert.InRange(lines, 1, 5);
        Assert.Equal(lines, reported);
        Assert.Equal(1000, t.Count("Sibling.update"));
        Assert.Equal(1000, t.Count("Other.late"));
    }

    /// <summary>
    /// The first value is the recorder's name for the callback, the second the name the log uses
    /// for it.
    /// </summary>
    [Theory]
    [InlineData("create", "Create")]
    [InlineData("enabled", "Enable")]
    [InlineData("start", "Start")]
    [InlineData("fixed", "FixedUpdate")]
    public void A_throwing_callback_does_not_stop_its_siblings(string callback, string logged)
    {
        var t = new TestWorld();
        t.Scene(0, w =>
        {
            var o = w.CreateObject("Dog");
            t.Record(o, "Bad").Throws = callback;
            t.Record(o, "Good");
            t.Record(w.CreateObject("Cat"));
        });
        t.World.LoadSceneNow(0);

        t.Step(3);

        Assert.NotEqual(0, t.LogLines($"Recorder on Dog (SceneObject) threw in {logged}"));
        foreach (var name in new[] { "Good", "Cat" })
        {
            Assert.Equal(1, t.Count(name + ".create"));
            Assert.Equal(1, t.Count(name + ".start"));
            Assert.Equal(3, t.Count(name + ".update"));
        }
        // The thrower itself is not switched off either: it still gets its update in all three
        // frames.
        Assert.Equal(3, t.Count("Bad.update"));
    }
}
