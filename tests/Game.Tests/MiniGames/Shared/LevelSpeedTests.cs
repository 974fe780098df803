/*
 * Checks the level speed that is shared through the static LevelSpeed.Speed, and FreeMove, which
 * moves an object by it. Each test calls Scene, which registers one scene with a LevelSpeed and
 * one without and loads the first, then runs game time on the returned host. As the value is
 * static it outlives the scene that set it, so every test loads its own speed scene first.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.MiniGames.Shared;

public class LevelSpeedTests
{
    private const int WithSpeed = 91, WithoutSpeed = 92;

    private static GameTestHost Scene(float start, float adding, float interval, float max)
    {
        var host = new GameTestHost();
        host.World.Scenes.Register(WithSpeed, "Speed", w => w.CreateObject("Speed").AddComponent(new LevelSpeed
        {
            _startSpeed = start, _addingSpeed = adding, _addingSpeedInterval = interval, _maxSpeed = max,
        }));
        host.World.Scenes.Register(WithoutSpeed, "NoSpeed", w => w.CreateObject("Nothing"));
        host.LoadScene(WithSpeed);
        return host;
    }

    [Theory]
    [InlineData(1f, 0.5f, 1f, 10f, 0.5, 1f)]
    [InlineData(1f, 0.5f, 1f, 10f, 1.1, 1.5f)]
    [InlineData(1f, 0.5f, 1f, 10f, 3.6, 2.5f)]
    [InlineData(1f, 0.5f, 1f, 2f, 5.2, 2f)]
    [InlineData(1f, -0.4f, 1f, 10f, 1.1, 0.6f)]
    [InlineData(1f, -0.4f, 1f, 10f, 3.2, 0f)]
    public void The_speed_starts_at_its_start_and_steps_once_an_interval_within_zero_and_the_top(
        float start, float adding, float interval, float max, double seconds, float expected)
    {
        // With start 1, step 0.5 and interval 1, 3.6 s hold three whole intervals: 1 + 3 × 0.5 =
        // 2.5. Under a top of 2, 5.2 s would give 3.5 and is held at 2; with −0.4, three steps
        // would give −0.2 and are held at 0.
        var host = Scene(start, adding, interval, max);

        host.RunFor(seconds);

        Assert.Equal(expected, LevelSpeed.Speed, 1e-4f);
    }

    [Fact]
    public void The_speed_stands_still_at_time_scale_zero_and_a_scene_without_one_keeps_the_last_value()
    {
        var host = Scene(1f, 0.5f, 1f, 10f);
        host.RunFor(1.1);
        host.World.Time.TimeScale = 0f;
        host.RunFor(3);
        Assert.Equal(1.5f, LevelSpeed.Speed, 1e-4f);

        // Time runs again here, so the value can only stand still because the new scene has no
        // LevelSpeed.
        host.World.Time.TimeScale = 1f;
        host.LoadScene(WithoutSpeed);
        host.RunFor(3);

        Assert.Equal(1.5f, LevelSpeed.Speed, 1e-4f);
    }

    [Fact]
    public void Free_move_goes_along_the_objects_own_axes_at_the_level_speed()
    {
        var host = Scene(2f, 0f, 10f, 10f);
        var mover = host.World.CreateObject("Mover");
        mover.Transform.LocalEulerDegrees = new Vector3(0, 90, 0);
        mover.AddComponent(new FreeMove { _direction = new Vector3(1.5f, 0, 0) });
        // The position is read after this step, so the distance covers only the second that
        // follows: 1.5 × speed 2 × 1 s = 3.
        host.Step();
        var from = mover.Transform.Position;

        host.RunFor(1);

        // Its own +X faces world −Z after a quarter turn about Y.
        var moved = mover.Transform.Position - from;
        Assert.Equal(0f, moved.X, 1e-3f);
        Assert.Equal(-3f, moved.Z, 1e-3f);
    }
}
