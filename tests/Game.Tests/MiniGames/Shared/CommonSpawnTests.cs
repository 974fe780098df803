/*
 * Checks two shared mini-game components in an otherwise empty host: the spawner that brings
 * copies of a template, and the setter that changes the world's gravity. The spawner tests watch
 * the template's build function, which runs when a new object is made but not when a switched-off
 * copy is brought back. The host steps fixed frames, so waits can be compared with game time.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.MiniGames.Shared;

public class CommonSpawnTests
{
    [Fact]
    public void A_simple_spawner_brings_a_copy_at_once_then_at_random_intervals_within_its_bounds_at_its_own_place_and_turn()
    {
        var host = new GameTestHost();
        var times = new List<double>();
        var copies = new List<SceneObject>();
        var template = new Template("Buoy", world =>
        {
            // No copy is switched off in this test, so each spawn builds a new one and this list
            // holds the time of every spawn.
            times.Add(world.Time.Time);
            var o = world.CreateObject("Buoy");
            copies.Add(o);
            return o;
        });
        var spawner = host.World.CreateObject("Spawner");
        spawner.Transform.Position = new Vector3(3, 1, -20);
        spawner.Transform.Rotation = Rotations.FromEulerDegrees(new Vector3(0, 30, 0));
        spawner.AddComponent(new SimpleSpawner { _template = template, _intervalMin = 0.5f, _intervalMax = 1.5f });

        host.Step();
        Assert.Single(copies);
        host.RunFor(60);

        var gaps = times.Zip(times.Skip(1), (a, b) => b - a).ToList();
        // A copy can only appear on a frame, so a wait may overrun its upper bound by up to one
        // frame. The 1e-6 allows for rounding.
        Assert.All(gaps, g => Assert.InRange(g, 0.5 - 1e-6, 1.5 + FrameStepper.FrameSeconds + 1e-6));
        Assert.True(gaps.Min() < 0.7 && gaps.Max() > 1.3, "the waits are drawn across the whole range");
        // 60 seconds hold about 40 waits of 1.5 or 120 of 0.5.
        Assert.InRange(copies.Count, 40, 120);
        Assert.All(copies, c =>
        {
            Assert.Equal(new Vector3(3, 1, -20), c.Transform.Position);
            Assert.True(MathF.Abs(Quaternion.Dot(spawner.Transform.Rotation, c.Transform.Rotation)) > 0.9999f);
        });
    }

    [Fact]
    public void A_copy_that_switched_itself_off_comes_back_in_place_of_a_new_one()
    {
        var host = new GameTestHost();
        int built = 0;
        var template = new Template("Buoy", world => { built++; return world.CreateObject("Buoy"); });
        var spawner = host.World.CreateObject("Spawner");
        // Equal bounds take out the randomness and fix the wait at 1 second.
        spawner.AddComponent(new SimpleSpawner { _template = template, _intervalMin = 1f, _intervalMax = 1f });
        host.Step();
        var first = host.Object("Buoy");
        first.Transform.Position = new Vector3(0, 0, 50);
        first.SetActive(false);

        // Just past the second spawn, which finds the first copy switched off.
        host.RunFor(1.05);

        Assert.Equal(1, built);
        Assert.True(first.ActiveSelf);
        // The copy was left at z 50, so being reused also puts it back at the spawner's place.
        Assert.Equal(Vector3.Zero, first.Transform.Position);
        // The first copy is in use again, so this spawn has to build a second.
        host.RunFor(1);
        Assert.Equal(2, built);
    }

    [Fact]
    public void A_gravity_setter_sets_the_physics_gravity_and_it_stays_in_later_scenes()
    {
        var host = new GameTestHost();
        var moon = new Vector3(0, -1.62f, 0);
        host.World.CreateObject("Gravity").AddComponent(new GravitySetter { _gravity = moon });
        var ball = host.World.CreateObject("Ball");
        ball.AddComponent<SphereCollider>();
        var body = ball.AddComponent<Rigidbody>();

        host.RunFor(1);
        Assert.Equal(moon, host.World.Physics.Gravity);
        // Falling from rest for 1 second at 1.62 gives about -1.62, which shows that bodies really
        // feel the new gravity.
        Assert.InRange(body.Velocity.Y, -1.7f, -1.5f);

        // No setter is added after this load, so the value must have stayed in the physics world.
        host.LoadScene();
        host.Step();
        Assert.Equal(moon, host.World.Physics.Gravity);
    }
}
