/*
 * Checks the life of a particle effect: how many particles it emits, how they age and die, and
 * what pausing, stopping, looping and disabling do. Make builds a seeded world with one effect,
 * applies the test's settings and ticks once; the test then calls Play and advances with RunFor or
 * single ticks. The last two tests count allocations during play, after a warm-up outside the
 * measured part. The class belongs to a named xUnit collection, so it does not run in parallel
 * with others of that collection.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Engine.Tests.TestSupport;
using PawHouse.TestSupport;

namespace PawHouse.Engine.Tests.Rendering;

[Collection(AllocationCounts.Name)]
public class ParticleEffectTests
{
    private const float Frame = 1f / 60f;

    private static (World World, ParticleEffect Fx) Make(int seed = 7, Action<ParticleEffect>? author = null)
    {
        var world = new World(new MemorySettingsStore(), new ManualClock(new DateTime(2024, 1, 1)), new GameRandom(seed));
        world.BeginBatch(); // authored like a scene: settings are in before the component is created
        var fx = world.CreateObject("Sparkles").AddComponent<ParticleEffect>();
        // Ten seconds outlasts the runs here, so counts reflect emission alone. The author
        // callback comes afterwards and can shorten it.
        fx.Lifetime = 10f;
        author?.Invoke(fx);
        world.EndBatch();
        world.Tick(Frame);
        return (world, fx);
    }

    private static void RunFor(World world, float seconds)
    {
        // Rounding matters because seconds / Frame can come out just under a whole number, and a
        // plain cast would then lose a frame. For example, 0.45 s must give 27 ticks.
        for (int i = 0, n = (int)MathF.Round(seconds / Frame); i < n; i++) world.Tick(Frame);
    }

    [Theory]
    [InlineData(12, 0f, 0f, 12)]   // a burst alone
    [InlineData(0, 30f, 1f, 30)]   // a stream of 30 a second for a second
    [InlineData(5, 20f, 0.5f, 15)] // both
    [InlineData(50, 0f, 0f, 40)]   // more than the array holds: the rest are dropped
    [InlineData(10, 100f, 1f, 40)]
    public void Emits_the_burst_and_the_stream_up_to_the_array_size(int burst, float rate, float duration, int expected)
    {
        var (world, fx) = Make(author: f => { f.MaxParticles = 40; f.BurstCount = burst; f.EmissionRate = rate; f.EmissionDuration = duration; });
        fx.Play();
        // The extra second shows that nothing more is emitted after the duration ends.
        RunFor(world, duration + 1f);
        Assert.Equal(expected, fx.LiveCount);
        Assert.False(fx.IsEmitting);
        // Particles covers the live ones, not the whole capacity of 40.
        Assert.Equal(expected, fx.Particles.Length);
    }

    [Fact]
    public void Particles_die_after_their_lifetime_and_the_effect_stops_playing()
    {
        var (world, fx) = Make(author: f => { f.BurstCount = 20; f.Lifetime = new FloatRange(0.5f, 1f); });
        fx.Play();
        // At 0.45 s even the shortest life of 0.5 s has not ended; the next run reaches 1.05 s,
        // past the longest of 1 s.
        RunFor(world, 0.45f);
        Assert.Equal(20, fx.LiveCount);
        Assert.True(fx.IsPlaying);
        RunFor(world, 0.6f);
        Assert.Equal(0, fx.LiveCount);
        Assert.False(fx.IsPlaying);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(15)]
    [InlineData(30)]
    [InlineData(45)]
    public void Colour_and_size_follow_the_particle_age(int frames)
    {
        var start = new Color(1f, 0.2f, 0f, 1f);
        var end = new Color(0f, 0.6f, 1f, 0f);
        var (world, fx) = Make(author: f => { f.BurstCount = 1; f.Lifetime = 1f; f.StartColor = start; f.EndColor = end; f.StartSize = 0.5f; f.EndSize = 2.5f; });
        fx.Play();
        // Play emits the burst at once, so with zero frames the particle already exists at age 0.
        // Each tick then ages it by one frame.
        for (int i = 0; i < frames; i++) world.Tick(Frame);

        var p = fx.Particles[0];
        float t = frames * Frame;
        // The lifetime is 1 s, so age and fraction of life are the same number. After 15 frames t
        // is 0.25 and the size is 0.5 + 2 * 0.25 = 1.
        Assert.Equal(0.5f + 2f * t, p.Size, 3);
        var want = Color.Lerp(start, end, t);
        Assert.Equal(want.R, p.Color.R, 3);
        Assert.Equal(want.G, p.Color.G, 3);
        Assert.Equal(want.B, p.Color.B, 3);
        Assert.Equal(want.A, p.Color.A, 3);
    }

    [Fact]
    public void Time_scale_zero_freezes_ages_motion_and_emission()
    {
        var (world, fx) = Make(author: f => { f.BurstCount = 3; f.EmissionRate = 10f; f.EmissionDuration = 2f; f.Lifetime = 1f; f.GravityFactor = 1f; });
        fx.Play();
        RunFor(world, 0.5f);
        var before = fx.Particles.ToArray();

        world.Time.TimeScale = 0f;
        RunFor(world, 5f);
        // Whole particles are compared, so a change in age, colour or position during the five
        // paused seconds would fail.
        Assert.Equal(before, fx.Particles.ToArray());

        world.Time.TimeScale = 1f;
        world.Tick(Frame);
        var after = fx.Particles.ToArray();
        Assert.True(after.Length >= before.Length);
        // The particles are at most about half a second old with a life of one second, so none has
        // died and each index still means the same particle. The stream may have added more, hence
        // the looser length check above.
        for (int i = 0; i < before.Length; i++) Assert.NotEqual(before[i].Position, after[i].Position);
    }

    /// <summary>
    /// Half a second at 20 a second emits 10. Without clearing they live on, while a stream that
    /// kept going would add 20 more in the following second.
    /// </summary>
    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 0)]
    public void Stop_ends_the_emission_and_clears_only_when_asked(bool clear, int left)
    {
        var (world, fx) = Make(author: f => { f.EmissionRate = 20f; f.EmissionDuration = 5f; });
        fx.Play();
        RunFor(world, 0.5f);
        fx.Stop(clear);
        RunFor(world, 1f);
        Assert.Equal(left, fx.LiveCount);
        Assert.False(fx.IsEmitting);
    }

    [Fact]
    public void A_looping_effect_bursts_each_cycle_until_stopped()
    {
        var (world, fx) = Make(author: f => { f.BurstCount = 2; f.EmissionRate = 4f; f.EmissionDuration = 0.5f; f.Looping = true; f.MaxParticles = 100; });
        fx.Play();
        // A cycle lasts 0.5 s and gives 2 from the burst and 4 * 0.5 = 2 from the stream. Two
        // seconds end on a cycle boundary, where the fifth burst is already out, so 18 are alive.
        RunFor(world, 2f);
        Assert.Equal(4 * (2 + 2) + 2, fx.LiveCount); // four whole cycles and the burst of the fifth
        Assert.True(fx.IsEmitting);
    }

    [Fact]
    public void Only_enabled_effects_are_listed_for_drawing_and_disabling_clears_them()
    {
        var (world, fx) = Make(author: f => { f.BurstCount = 5; f.PlayOnEnable = true; });
        Assert.Equal(5, fx.LiveCount);
        Assert.Contains(fx, world.ParticleEffects);

        fx.Owner.SetActive(false);
        Assert.DoesNotContain(fx, world.ParticleEffects);
        Assert.Equal(0, fx.LiveCount);
        // Play on a disabled effect must emit nothing.
        fx.Play();
        Assert.Equal(0, fx.LiveCount);

        // Enabling plays the effect again because PlayOnEnable is set, with no tick needed.
        // Removal, in contrast, is given a tick before the list is checked.
        fx.Owner.SetActive(true);
        Assert.Equal(5, fx.LiveCount);
        fx.Owner.Remove();
        world.Tick(Frame);
        Assert.Empty(world.ParticleEffects);
    }

    [Fact]
    public void Steady_play_allocates_nothing()
    {
        var (world, fx) = Make(author: f => { f.EmissionRate = 120f; f.Looping = true; f.Lifetime = 0.3f; f.GravityFactor = 1f; f.SimulateInWorldSpace = false; });
        fx.Play();
        // The first second brings the effect to a steady state. With a life of 0.3 s, particles
        // are born and die throughout the measured second, so both paths are covered.
        RunFor(world, 1f);
        Assert.Equal(0, AllocationCount.Of(() => RunFor(world, 1f)));
        // Guards against a pass in which nothing was alive to be simulated.
        Assert.True(fx.LiveCount > 0);
    }

    [Theory]
    [InlineData(false)] // sized while authored, before creation
    [InlineData(true)]  // resized once in play
    public void The_first_burst_allocates_nothing_and_fills_the_array_as_sized(bool resizeAfterCreation)
    {
        // A separate effect runs the same code first, so one-off costs such as compilation are not
        // counted against the burst being measured.
        var (warmWorld, warm) = Make(author: f => f.BurstCount = 4);
        warm.Play();
        warmWorld.Tick(Frame);
        var (world, fx) = Make(author: f => { f.BurstCount = 50; f.MaxParticles = 12; });
        // The resize lies outside the measured part, so it may allocate; the burst after it may
        // not.
        if (resizeAfterCreation) fx.MaxParticles = 30;

        Assert.Equal(0, AllocationCount.Of(() =>
        {
            fx.Play();
            world.Tick(Frame);
        }));
        // The burst of 50 exceeds both sizes, so the live count equals the size in force.
        Assert.Equal(resizeAfterCreation ? 30 : 12, fx.LiveCount);
    }
}
