/*
 * Runs one runner down a bare track from RunnerFixture and checks what obstacles, moves and
 * settings do to its speed, state and animator. The obstacle tests share a pattern: build the
 * track, step until the runner's front is a set distance from the obstacle, act, then step on and
 * read the result. Speed is the main evidence, since a crash sets it to exactly 0 and it then
 * climbs back in steps. Moves have to be made after the approach, because a jump or roll wears off
 * on its own.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Runner;

namespace PawHouse.Game.Tests.MiniGames.Runner;

// The test folder shares the game class\'s name.
using Runner = PawHouse.Game.MiniGames.Runner.Runner;
using PawHouse.TestSupport;

public class RunnerObstacleTests
{
    /// <summary>
    /// The x of the obstacle's near face, not its centre. The trigger is 0.5 deep, so it spans 12
    /// to 12.5.
    /// </summary>
    private const float ObstacleX = 12f;

    /// <summary>
    /// A jump obstacle needs a jump and a roll obstacle needs a roll. A Running obstacle stops a
    /// jumper but lets a roller through, so the rule is not simply that the two states must match.
    /// </summary>
    [Theory]
    [InlineData(RunningState.Running, RunningState.Running, false)]
    [InlineData(RunningState.Running, RunningState.Jumping, true)]
    [InlineData(RunningState.Running, RunningState.Rolling, false)]
    [InlineData(RunningState.Jumping, RunningState.Running, true)]
    [InlineData(RunningState.Jumping, RunningState.Jumping, false)]
    [InlineData(RunningState.Jumping, RunningState.Rolling, true)]
    [InlineData(RunningState.Rolling, RunningState.Running, true)]
    [InlineData(RunningState.Rolling, RunningState.Jumping, true)]
    [InlineData(RunningState.Rolling, RunningState.Rolling, false)]
    public void A_runner_is_stopped_dead_only_by_an_obstacle_it_meets_the_wrong_way(RunningState obstacle, RunningState move, bool stopped)
    {
        var track = new RunnerFixture(world => RunnerFixture.Obstacle(world, ObstacleX, obstacle));
        // The move starts 1.5 short of the face, so the runner is still in it at contact.
        track.RunUntilFrontIs(1.5f, ObstacleX);
        if (move == RunningState.Jumping) track.Runner.Jump();
        if (move == RunningState.Rolling) track.Runner.Roll();

        // The lowest speed is kept because the runner may already be speeding up again when the
        // 0.6 seconds are over.
        float slowest = track.SlowestOver(0.6);

        // Without this check, a runner that never got to the obstacle would pass the rows that
        // expect no stop.
        Assert.True(track.X > ObstacleX - 1f, "the runner reached the obstacle");
        Assert.Equal(stopped, slowest == 0f);
        Assert.Equal(stopped, track.Runner._particleSystem.IsPlaying);
    }

    [Fact]
    public void A_stopped_runner_speeds_up_again_step_by_step_to_its_limit()
    {
        var track = new RunnerFixture(world => RunnerFixture.Obstacle(world, ObstacleX, RunningState.Jumping));
        track.RunUntilFrontIs(0f, ObstacleX);
        // The approach ends as the front reaches the face. These two frames give the contact time
        // to register and stop the runner.
        track.Host.Step(2);
        Assert.Equal(0f, track.Runner.Speed);

        var speeds = new List<float>();
        for (int i = 0; i < 7; i++)
        {
            // Sampling once per speed-up interval catches each step of 2. Five intervals climb
            // from 0 to 10, and the last two show that the limit holds and that the obstacle just
            // hit does not stop the runner again.
            track.Host.RunFor(track.Runner._addSpeedInterval);
            speeds.Add(track.Runner.Speed);
        }

        Assert.Equal([2f, 4f, 6f, 8f, 10f, 10f, 10f], speeds);
    }

    [Fact]
    public void A_jump_or_roll_lasts_four_fifths_of_a_second_and_a_second_move_meanwhile_is_ignored()
    {
        var track = new RunnerFixture();
        var runner = track.Runner;
        var animator = runner._animator;

        runner.Jump();
        track.Host.RunFor(0.2);
        // Neither call may replace or prolong the jump. A jump restarted here at 0.2 would last
        // until 1.0, and the check at 0.85 would still find Jumping.
        runner.Roll();
        runner.Jump();
        Assert.Equal(RunningState.Jumping, runner.RunningState);
        Assert.True(animator.GetBool(Runner.JumpingParameter));
        Assert.False(animator.GetBool(Runner.RollingParameter));

        // At 0.35 the animator's flag has already dropped while the runner still counts as
        // jumping, so the flag only starts the animation and RunningState decides how obstacles
        // are met.
        track.Host.RunFor(0.15);
        Assert.False(animator.GetBool(Runner.JumpingParameter));
        Assert.Equal(RunningState.Jumping, runner.RunningState);

        track.Host.RunFor(0.5);
        Assert.Equal(RunningState.Running, runner.RunningState);
        runner.Roll();
        Assert.Equal(RunningState.Rolling, runner.RunningState);
    }

    [Theory]
    [InlineData(RunningState.Jumping)]
    [InlineData(RunningState.Rolling)]
    [InlineData(RunningState.Running)]
    public void The_bot_sees_an_obstacle_coming_and_meets_it_the_right_way_at_full_speed(RunningState obstacle)
    {
        var track = new RunnerFixture(world => RunnerFixture.Obstacle(world, 30f, obstacle), bot: true);
        track.RunUntilFrontIs(6f, 30f);
        Assert.Equal(track.Runner._maxSpeed, track.Runner.Speed);

        // The reading includes the speed before the first frame, so it equals the limit only if
        // the bot never slowed at all.
        float slowest = track.SlowestOver(1.2);

        Assert.True(track.X > 30f);
        Assert.Equal(track.Runner._maxSpeed, slowest);
    }

    [Fact]
    public void A_speed_limit_below_the_start_speed_holds_from_the_first_frame()
    {
        // The setting is applied while the scene is being built, before the fixture steps its
        // first frame.
        var track = new RunnerFixture(settings: runner => runner._maxSpeed = 3f);

        Assert.Equal(3f, track.Runner.Speed);
        track.Host.RunFor(2);
        Assert.Equal(3f, track.Runner.Speed);
    }

    [Fact]
    public void A_crash_wobbles_the_obstacle_look_for_half_a_second_and_leaves_it_at_its_rest()
    {
        // A rest turned away from identity, so a wobble that ended by clearing the rotation would
        // fail.
        var rest = Quaternion.CreateFromYawPitchRoll(0.4f, 0f, 0f);
        Transform look = null!;
        var track = new RunnerFixture(world =>
        {
            RunnerFixture.Obstacle(world, ObstacleX, RunningState.Jumping);
            var obstacle = world.FindComponent<RunningObstacle>()!;
            look = world.CreateObject("Look", obstacle.Transform).Transform;
            look.LocalRotation = rest;
            obstacle._model = look;
        });

        float widest = 0f;
        track.RunUntilFrontIs(0f, ObstacleX);
        for (int i = 0; i < 30 && track.Runner.Speed > 0f; i++) track.Host.Step();
        Assert.Equal(0f, track.Runner.Speed);
        for (int i = 0; i < 40; i++)
        {
            track.Host.Step();
            // The gap is 0 when both rotations agree and grows as they part. The absolute value is
            // needed because a quaternion and its negative are the same rotation.
            widest = MathF.Max(widest, 1f - MathF.Abs(Quaternion.Dot(look.LocalRotation, rest)));
        }

        Assert.True(widest > 1e-3f, "the look wobbled");
        Assert.Equal(rest, look.LocalRotation);
    }

    [Fact]
    public void Moves_newspaper_hits_and_boosts_allocate_nothing_once_warmed_up()
    {
        var track = new RunnerFixture();
        var runner = track.Runner;
        void Round()
        {
            runner.Jump();
            // A full second outlasts the jump of 0.8, otherwise the roll that follows would be
            // ignored.
            track.Host.RunFor(1);
            runner.Roll();
            runner.MakeBlind();
            runner.Boost();
            // Long enough for the roll, the blindness and the boost to wear off, so each round
            // starts from the same state.
            track.Host.RunFor(5);
        }

        Round();

        Assert.Equal(0, AllocationCount.Of(Round));
        Assert.False(runner.IsBlind || runner.IsBoosted);
        Assert.Equal(RunningState.Running, runner.RunningState);
    }
}
