using PawHouse.Desktop.Rendering.Quality;

namespace PawHouse.Desktop.Tests.Rendering.Quality;

/// <summary>The auto tier driven by made-up frame times: a machine whose frames cost a fixed part plus a part that grows with the pixels.</summary>
public sealed class AutoQualityTests
{
    /// <summary>A frame's time in ms at some settings; <paramref name="load"/> multiplies it (the machine got busier).</summary>
    private sealed class FakeMachine(double fixedMs, double pixelMs, double shadowSaves = 0.1)
    {
        public double Load = 1;
        public double FrameMs(RenderSettings s) =>
            Load * (fixedMs + pixelMs * s.Scale * s.Scale) * (s.Shadow == ShadowDetail.Soft ? 1 : 1 - shadowSaves);
    }

    /// <summary>Plays <paramref name="seconds"/> of frames that last as long as the machine says; returns the moments of each change.</summary>
    private static List<(double At, RenderSettings To)> Play(AutoQuality auto, Func<RenderSettings, double> frameMs, double seconds, ref double now)
    {
        var changes = new List<(double, RenderSettings)>();
        double end = now + seconds;
        while (now < end)
        {
            var before = auto.Current;
            double ms = frameMs(before);
            // Frames never come faster than 60 a second: the window waits out the rest.
            now += Math.Max(ms, AutoQuality.BudgetMs) / 1000;
            auto.Feed(ms, now);
            if (auto.Current != before) changes.Add((now, auto.Current));
        }
        return changes;
    }

    [Theory]
    [InlineData(4, 8, 1.0f, ShadowDetail.Soft)]    // fits at full resolution
    [InlineData(5, 15, 0.7f, ShadowDetail.Soft)]   // 20 ms at full: the largest scale whose frame keeps a margin
    [InlineData(4, 25, 0.6f, ShadowDetail.Soft)]
    [InlineData(5, 40, 0.5f, ShadowDetail.Soft)]   // half resolution is just inside the budget
    [InlineData(12, 40, 0.5f, ShadowDetail.Smooth)] // even half is over: the shadow gives way next
    public void The_probe_goes_straight_to_the_step_that_fits(double fixedMs, double pixelMs, float scale, ShadowDetail shadow)
    {
        var machine = new FakeMachine(fixedMs, pixelMs);
        var auto = new AutoQuality();
        double now = 0;
        Play(auto, machine.FrameMs, 1.0, ref now);

        Assert.False(auto.Probing);
        Assert.Equal(new RenderSettings(scale, shadow), auto.Current);
    }

    [Fact]
    public void Frame_times_inside_the_band_never_move_it()
    {
        var auto = new AutoQuality();
        double now = 0;
        Play(auto, new FakeMachine(4, 30).FrameMs, 2, ref now);
        var settled = auto.Current;
        int frame = 0;
        // 15.5 to 17.5 ms: over the budget now and then, never by the margin, and no room to go up.
        var changes = Play(auto, _ => 15.5 + frame++ % 5 * 0.5, 60, ref now);

        Assert.Empty(changes);
        Assert.Equal(settled, auto.Current);
    }

    [Fact]
    public void Under_a_growing_load_it_steps_down_at_most_once_a_second_and_comes_back_when_the_load_goes()
    {
        var machine = new FakeMachine(3, 10);
        var auto = new AutoQuality();
        double now = 0;
        Play(auto, machine.FrameMs, 2, ref now);
        Assert.Equal(1f, auto.Current.Scale);

        machine.Load = 3; // 39 ms frames at full resolution
        var down = Play(auto, machine.FrameMs, 20, ref now);
        Assert.True(down.Count >= 4, $"only {down.Count} steps down");
        for (int i = 1; i < down.Count; i++)
            Assert.True(down[i].At - down[i - 1].At >= AutoQuality.StepSeconds, $"two steps {down[i].At - down[i - 1].At:F2} s apart");
        Assert.True(machine.FrameMs(auto.Current) <= AutoQuality.BudgetMs * 1.08, $"still {machine.FrameMs(auto.Current):F1} ms at {auto.Current}");

        machine.Load = 1;
        Play(auto, machine.FrameMs, 30, ref now);
        Assert.Equal(new RenderSettings(1f, ShadowDetail.Soft), auto.Current);
    }

    [Fact]
    public void A_step_up_that_does_not_hold_is_tried_again_ever_more_rarely()
    {
        // The frames at 0.7 cost far more than the pixels alone say: a step up from 0.6 always has to be taken back.
        double FrameMs(RenderSettings s) => s.Scale > 0.65f ? 19 : 11;
        var auto = new AutoQuality();
        double now = 0;
        var changes = Play(auto, FrameMs, 120, ref now);

        var ups = changes.Where(c => c.To.Scale > 0.65f).Select(c => c.At).ToList();
        Assert.InRange(ups.Count, 1, 5);
        for (int i = 2; i < ups.Count; i++)
            Assert.True(ups[i] - ups[i - 1] > ups[i - 1] - ups[i - 2], $"tries at {string.Join(", ", ups.Select(u => u.ToString("F1")))} s");
        Assert.Equal(0.6f, auto.Current.Scale);
    }
}
