/*
 * Checks that updates, fixed steps, waits, repeating calls and tweens agree with the time that has
 * passed. Counter starts one of each kind of timer in OnStart and tallies the callbacks. The sweep
 * ticks a world with a given frame length and scale, derives the scaled, clamped seconds per frame
 * and predicts each tally from them. A separate test looks at a single long frame.
 */
using System.Collections;
using PawHouse.Engine.Tests.TestSupport;

namespace PawHouse.Engine.Tests.Core;

/// <summary>Steps worlds at several frame lengths and time scales and compares call counts against formulas.</summary>
public class TimeSweepTests
{
    private const float Wait = 0.1f, Interval = 0.25f, Clamp = 0.25f;

    /// <summary>From its start: counts frames, fixed steps, waits of <see cref="Wait"/>, repeating calls and a one-second tween.</summary>
    private sealed class Counter : Component
    {
        public int Updates, LateUpdates, FixedSteps, Waits, Beats, WrongDeltas;
        public float TweenValue;

        protected internal override void OnStart()
        {
            StartRoutine(Waiting());
            InvokeRepeating(Beat, Interval, Interval);
            // Linear from 0 to 1 over one second, so the value equals the scaled seconds elapsed.
            Tweens.FloatTo(Owner, () => TweenValue, v => TweenValue = v, 1f, 1f).SetEase(Ease.Linear);
        }

        protected internal override void OnUpdate()
        {
            Updates++;
            // DeltaTime depends on the caller: the frame's delta here, the fixed step's in
            // OnFixedUpdate.
            if (Time.DeltaTime != Time.FrameDeltaTime) WrongDeltas++;
        }

        protected internal override void OnLateUpdate() => LateUpdates++;

        protected internal override void OnFixedUpdate()
        {
            FixedSteps++;
            if (Time.DeltaTime != Time.FixedDeltaTime) WrongDeltas++;
        }
        private void Beat() => Beats++;

        private IEnumerator Waiting()
        {
            var wait = new WaitSeconds(Wait);
            while (true) { yield return wait; Waits++; }
        }
    }

    [Theory]
    [InlineData(1f / 60, 1f, 120)]
    [InlineData(0.02f, 1f, 100)]
    [InlineData(0.05f, 2f, 40)]
    [InlineData(1f / 30, 0.5f, 90)]
    [InlineData(0.1f, 0.25f, 50)]
    [InlineData(5f, 1f, 4)]       // hitches: each frame counts as the clamp
    [InlineData(1f / 60, 0f, 60)] // paused: only per-frame callbacks run
    public void Call_counts_follow_the_scaled_time(float frameSeconds, float timeScale, int frames)
    {
        var t = new TestWorld().WithEmptyScene();
        var c = t.World.CreateObject("Counter").AddComponent<Counter>();
        t.World.Time.TimeScale = timeScale;

        for (int i = 0; i < frames; i++) t.World.Tick(frameSeconds);

        // Scaled seconds per frame; the counter started in the first frame, so its waits and calls span the rest.
        double d = Math.Min(frameSeconds, Clamp) * timeScale;
        // A wait ends on a whole frame and the next starts there, so it rounds up: 0.1 s at 0.025
        // s a frame takes 4 frames. The small slack stops float error turning an exact 6 into 7.
        // When paused, the huge divisor makes the expected count 0.
        int framesPerWait = d == 0 ? int.MaxValue : Math.Max(1, (int)Math.Ceiling(Wait / d - 1e-4));
        Assert.Equal(frames, c.Updates);
        Assert.Equal(frames, c.LateUpdates);
        Assert.Equal(0, c.WrongDeltas);
        Assert.Equal(Floor(frames * d / GameTime.DefaultFixedStep), c.FixedSteps);
        Assert.Equal((frames - 1) / framesPerWait, c.Waits);
        // Repeating calls follow total time and do not round each interval up to frames: 39 frames
        // of 0.1 s give 3.9 / 0.25, so 15 beats, where rounding to 3 frames each would give 13.
        Assert.Equal(Floor((frames - 1) * d / Interval), c.Beats);
        // Uses all frames, not one fewer, because the tween already advances in the frame that
        // starts it.
        Assert.Equal(Math.Min(1, frames * d), c.TweenValue, 4);
        Assert.Equal(frames * d, t.World.Time.Time, 4);
        // Unscaled time ignores both scale and clamp: four frames of 5 s make 20.
        Assert.Equal(frames * (double)frameSeconds, t.World.Time.UnscaledTime, 4);
    }

    [Fact]
    public void A_five_second_hitch_runs_only_the_clamped_fixed_steps()
    {
        var t = new TestWorld().WithEmptyScene();
        var c = t.World.CreateObject("Counter").AddComponent<Counter>();

        t.World.Tick(5f);

        Assert.Equal(Floor(Clamp / GameTime.DefaultFixedStep), c.FixedSteps);
        Assert.Equal(Clamp, t.World.Time.FrameDeltaTime);
        Assert.Equal(5f, t.World.Time.UnscaledDeltaTime);
    }

    /// <summary>
    /// The slack keeps a quotient just below a whole number, through float error, from losing a
    /// count.
    /// </summary>
    private static int Floor(double x) => (int)Math.Floor(x + 1e-4);
}
