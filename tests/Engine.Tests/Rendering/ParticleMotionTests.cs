/*
 * Checks where particles go: the spread of a cone, the directions of a sphere, the pull of
 * gravity, repeatability by seed and the choice between world and local space. Make creates a
 * seeded world with one effect and ticks once before the test calls Play. Headings advances the
 * world by one more frame and turns the displacements into directions. Directions are random, so
 * the tests use large bursts and check ranges.
 */
using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Engine.Tests.Rendering;

public class ParticleMotionTests
{
    private const float Frame = 1f / 60f;

    private static (World World, ParticleEffect Fx) Make(int seed, Action<ParticleEffect> author)
    {
        var world = new World(new MemorySettingsStore(), new ManualClock(new DateTime(2024, 1, 1)), new GameRandom(seed));
        var fx = world.CreateObject("Bubbles").AddComponent<ParticleEffect>();
        // The long life keeps particles from dying during these tests, so an index refers to the
        // same particle before and after a tick.
        fx.Lifetime = 10f;
        author(fx);
        world.Tick(Frame);
        return (world, fx);
    }

    /// <summary>Which way each particle moves over the next frame.</summary>
    private static Vector3[] Headings(World world, ParticleEffect fx)
    {
        var start = fx.Particles.ToArray();
        world.Tick(Frame);
        var headings = new Vector3[start.Length];
        for (int i = 0; i < start.Length; i++) headings[i] = Vector3.Normalize(fx.Particles[i].Position - start[i].Position);
        return headings;
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 0f)]
    [InlineData(15f, 0f, 1f, 0f)]
    [InlineData(40f, 1f, 0f, 0f)]
    [InlineData(90f, 0f, 0f, -1f)]
    public void Cone_particles_leave_within_the_cone_angle(float angle, float x, float y, float z)
    {
        var axis = new Vector3(x, y, z);
        var (world, fx) = Make(3, f => { f.BurstCount = 200; f.MaxParticles = 200; f.ConeAngle = angle; f.Direction = axis; });
        fx.Play();
        float widest = 0f;
        foreach (var heading in Headings(world, fx))
            widest = MathF.Max(widest, MathF.Acos(Math.Clamp(Vector3.Dot(heading, axis), -1f, 1f)) * 180f / MathF.PI);
        // With 200 particles the widest should come close to the edge, so the lower bound catches
        // a cone that is too narrow. For 15 degrees the accepted range is about 12 to 15.05; the
        // small margins absorb rounding, which matters at angle 0.
        Assert.InRange(widest, angle * 0.8f - 0.01f, angle + 0.05f);
    }

    [Fact]
    public void Sphere_particles_go_every_way_and_gravity_pulls_them_down()
    {
        var (world, fx) = Make(5, f => { f.BurstCount = 100; f.MaxParticles = 100; f.Shape = EmitShape.Sphere; });
        fx.Play();
        int down = Headings(world, fx).Count(h => h.Y < -0.5f); // a quarter of a sphere lies below 30° down
        // A quarter of 100 would be 25. The wide range allows for chance while still rejecting a
        // burst that goes mostly down or hardly ever down.
        Assert.InRange(down, 10, 45);

        var (fallWorld, falling) = Make(5, f => { f.BurstCount = 1; f.StartSpeed = 0f; f.GravityFactor = 2f; });
        falling.Play();
        for (int i = 0; i < 60; i++) fallWorld.Tick(Frame);
        float drop = 0.5f * 2f * 9.81f; // g t² / 2 after one second, within the step's error
        // Twice normal gravity for one second gives a drop of 9.81, and 5% either way covers the
        // error of adding up 60 steps.
        Assert.InRange(falling.Particles[0].Position.Y, -drop * 1.05f, -drop * 0.95f);
        Assert.Equal(0f, falling.Particles[0].Position.X, 4);
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        static Particle[] Run(int seed)
        {
            var (world, fx) = Make(seed, f => { f.BurstCount = 10; f.EmissionRate = 20f; f.Shape = EmitShape.Sphere; f.SpawnRadius = 0.5f; f.GravityFactor = 0.3f; f.StartSpeed = new FloatRange(0.5f, 2f); });
            fx.Play();
            for (int i = 0; i < 40; i++) world.Tick(Frame);
            return fx.Particles.ToArray();
        }
        Assert.Equal(Run(11), Run(11));
        // The second seed shows that the random source is really used; particles that ignored it
        // would pass the first check.
        Assert.NotEqual(Run(11), Run(12));
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 5f)]
    public void World_space_particles_stay_behind_and_local_ones_move_with_the_object(bool worldSpace, float expectedX)
    {
        var (world, fx) = Make(1, f => { f.BurstCount = 4; f.StartSpeed = 0f; f.SimulateInWorldSpace = worldSpace; });
        fx.Play();
        // The object moves after the burst is out. World-space particles must stay at 0, while
        // local ones report a position that includes the object's new X of 5.
        fx.Transform.Position = new Vector3(5f, 0f, 0f);
        world.Tick(Frame);
        foreach (var p in fx.Particles.ToArray()) Assert.Equal(expectedX, p.Position.X, 4);
    }
}
