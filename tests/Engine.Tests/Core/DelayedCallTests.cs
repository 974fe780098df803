/*
 * Checks that a call scheduled on a component fires once after its delay in scaled time, and that
 * cancelling drops either one named call or all pending ones. Each test takes a started Bell from
 * Make, schedules Ring or Knock, steps the world and compares the counters. The counters are not
 * reset within a test, so later checks include earlier calls.
 */
using PawHouse.Engine.Tests.TestSupport;

namespace PawHouse.Engine.Tests.Core;

public class DelayedCallTests
{
    private sealed class Bell : Component
    {
        public int Rings, Knocks;
        public void Ring() => Rings++;
        public void Knock() => Knocks++;
    }

    private static (TestWorld T, Bell Bell) Make()
    {
        var t = new TestWorld().WithEmptyScene();
        var bell = t.World.CreateObject("Door").AddComponent<Bell>();
        t.Step();
        return (t, bell);
    }

    /// <summary>
    /// A frame is 1/60 s, so 0.5 s at scale 0.5 lasts one real second, or 60 frames. A zero delay
    /// still waits for the next frame, hence 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 30)]
    [InlineData(0.5f, 0.5f, 60)]
    [InlineData(1f, 2f, 30)]
    [InlineData(0f, 1f, 1)]
    public void A_delayed_call_fires_once_after_its_scaled_delay(float delay, float timeScale, int framesToFire)
    {
        var (t, bell) = Make();
        t.World.Time.TimeScale = timeScale;

        bell.Invoke(bell.Ring, delay);
        t.Step(framesToFire - 1);
        Assert.Equal(0, bell.Rings);
        Assert.True(bell.IsInvoking(nameof(Bell.Ring)));

        t.Step();
        Assert.Equal(1, bell.Rings);
        Assert.False(bell.IsInvoking(nameof(Bell.Ring)));

        t.Step(120);
        Assert.Equal(1, bell.Rings);
    }

    [Fact]
    public void Cancelling_by_name_stops_only_that_call()
    {
        var (t, bell) = Make();
        bell.Invoke(bell.Ring, 0.2f);
        bell.Invoke(bell.Knock, 0.2f);

        bell.CancelInvoke(nameof(Bell.Ring));
        Assert.False(bell.IsInvoking(nameof(Bell.Ring)));
        Assert.True(bell.IsInvoking(nameof(Bell.Knock)));
        t.Stepper.RunFor(0.5);

        Assert.Equal((0, 1), (bell.Rings, bell.Knocks));

        bell.InvokeRepeating(bell.Ring, 0.1f, 0.1f);
        bell.Invoke(bell.Knock, 0.1f);
        bell.CancelInvoke();
        t.Stepper.RunFor(0.5);
        // The single knock is the one from the first half; nothing scheduled since has fired.
        Assert.Equal((0, 1), (bell.Rings, bell.Knocks));
    }
}
