/*
 * Checks the lanes and the timing of the boat game's rocks. One test calls SpawnRock directly and
 * inspects the result, while the other wraps the spawner's rock template so that each build notes
 * the frame, time and level speed. That wrapper must be in place before the scene's first step,
 * which is why it is installed through the rig's beforeStart callback.
 */
using PawHouse.Engine;
using PawHouse.Game.MiniGames;
using PawHouse.Game.Scenes;

namespace PawHouse.Game.Tests.MiniGames;

public class BoatSpawningTests
{
    [Fact]
    public void Rocks_come_as_one_rock_or_a_wall_of_two_leaving_one_lane_free_on_the_spawn_line()
    {
        var rig = new BoatRig(seed: 3);
        var kinds = new HashSet<int>();
        for (int i = 0; i < 60; i++)
        {
            // Clearing the field before each spawn keeps earlier rocks out of the count and the
            // lane check.
            foreach (var rock in rig.Rocks()) rock.Remove();
            rig.Host.Step();
            rig.Spawner.SpawnRock();
            var rocks = rig.Rocks();
            kinds.Add(rocks.Count);
            Assert.InRange(rocks.Count, 1, 2);
            Assert.Equal(rocks.Count, rocks.Select(r => r.Transform.Position.X).Distinct().Count());
            foreach (var rock in rocks)
            {
                Assert.Contains(rock.Transform.Position.X, new[] { -8f, 0f, 8f });
                Assert.Equal(BoatScene.SpawnZ, rock.Transform.Position.Z);
                Assert.Equal(0f, rock.Transform.Position.Y);
                Assert.Equal("Obstacle", rock.Tag);
            }
        }
        // Across the 60 rounds both a single rock and a pair must have turned up; the fixed seed
        // keeps the sequence the same from run to run.
        Assert.Equal(new HashSet<int> { 1, 2 }, kinds);
    }

    [Fact]
    public void The_first_rocks_come_before_the_first_frame_and_each_wait_is_the_interval_less_a_150th_of_the_level_speed()
    {
        // Declared before the rig because the template fills it while the rig's constructor is
        // still running.
        var spawns = new List<(long Frame, double Time, float Speed)>();
        var rig = new BoatRig(rocks: true, beforeStart: r =>
        {
            // The old template is kept in a local. If the lambda read the spawner's field instead,
            // it would find the wrapper and call itself without end.
            var rock = r.Spawner._rockTemplate;
            r.Spawner._rockTemplate = new Template("CountedRock", world =>
            {
                // A wall of two builds the template twice in one frame; comparing frame numbers
                // makes it one entry. The count is tested first because an empty list has no last
                // item.
                if (spawns.Count == 0 || spawns[^1].Frame != world.Time.FrameCount)
                    spawns.Add((world.Time.FrameCount, world.Time.Time, LevelSpeed.Speed));
                return rock.Build(world);
            });
            // Protected, the boat sails through every rock.
            r.Boat.Layer = MiniGame.ProtectedLayer;
        });

        rig.Host.RunFor(40);

        Assert.False(rig.Ended);
        // Frame 1 is the single step the rig's constructor takes, so the first rocks were there
        // before RunFor began.
        Assert.Equal(1, spawns[0].Frame);
        for (int i = 1; i < spawns.Count; i++)
        {
            // The wait shrinks with the speed noted at the previous spawn: at 45 it is 45 / 150 =
            // 0.3 seconds shorter than the interval.
            double wait = rig.Spawner._interval - spawns[i - 1].Speed / 150.0;
            Assert.InRange(spawns[i].Time - spawns[i - 1].Time, wait - 0.001, wait + FrameStepper.FrameSeconds + 0.001);
        }
        Assert.True(LevelSpeed.Speed > spawns[0].Speed, "the level sped up meanwhile");
        Assert.True(spawns.Count > 40 / rig.Spawner._interval, $"{spawns.Count} spawns");
    }
}
