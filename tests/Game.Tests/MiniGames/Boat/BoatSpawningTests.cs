/*
 * Checks where the boat game's rocks appear and how long the spawner waits between them. The first
 * test leaves the spawner off and calls SpawnRock by hand; the second lets it run and spots spawns
 * by looking for a rock exactly on the spawn line after each step. The expected waits come from
 * LevelSpeed, which is static and rises during the run.
 */
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Boat;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.Tests.MiniGames.Boat;

public class BoatSpawningTests
{
    [Fact]
    public void Rocks_come_as_one_rock_or_a_wall_of_two_leaving_one_lane_free_on_the_spawn_line()
    {
        var rig = new BoatRig(seed: 3);
        var kinds = new HashSet<int>();
        for (int i = 0; i < 60; i++)
        {
            // The last round's rocks go first, so that the count below covers only what this one
            // SpawnRock call put out.
            foreach (var rock in rig.Rocks()) rock.Remove();
            rig.Host.Step();
            rig.Spawner.SpawnRock();
            var rocks = rig.Rocks();
            kinds.Add(rocks.Count);
            Assert.InRange(rocks.Count, 1, 2);
            // Two rocks in one lane would give one distinct X for a count of two. With at most two
            // rocks on three lanes, one lane stays free.
            Assert.Equal(rocks.Count, rocks.Select(r => r.Transform.Position.X).Distinct().Count());
            foreach (var rock in rocks)
            {
                Assert.Contains(rock.Transform.Position.X, new[] { -8f, 0f, 8f });
                Assert.Equal(BoatScene.SpawnZ, rock.Transform.Position.Z);
                Assert.Equal(0f, rock.Transform.Position.Y);
                Assert.Equal("Obstacle", rock.Tag);
            }
        }
        Assert.Equal(new HashSet<int> { 1, 2 }, kinds);
    }

    [Fact]
    public void The_first_rocks_come_before_the_first_frame_and_each_wait_is_the_interval_less_a_150th_of_the_level_speed()
    {
        // Protected, the boat sails through every rock.
        var rig = new BoatRig(rocks: true, beforeStart: r => r.Boat.Layer = MiniGame.ProtectedLayer);
        var spawns = new List<(double Time, float Speed)>();
        // The first rocks were put there as the scene started, and have drifted one frame since.
        var inPlay = rig.Rocks().Where(r => r.Transform.Position.Z < 0f).ToList();
        Assert.InRange(inPlay.Count, 1, 2);
        Assert.All(inPlay, r => Assert.InRange(r.Transform.Position.Z, BoatScene.SpawnZ, BoatScene.SpawnZ + 0.5f));
        spawns.Add((rig.World.Time.Time, LevelSpeed.Speed));

        for (int f = 0; f < 60 * 40; f++)
        {
            // Read before the step, so that a spawn is stored with the speed its frame began with.
            float speed = LevelSpeed.Speed;
            rig.Host.Step();
            if (OnSpawnLine(rig)) spawns.Add((rig.World.Time.Time, speed));
        }

        Assert.False(rig.Ended);
        for (int i = 1; i < spawns.Count; i++)
        {
            // A level speed of 30 takes 30 / 150 = 0.2 seconds off the interval. The speed is the
            // one at the earlier spawn, not the one when the wait ends.
            double wait = rig.Spawner._interval - spawns[i - 1].Speed / 150.0;
            // A spawn can only happen on a frame, so it may come up to one frame late but not
            // early; the 0.001 absorbs rounding.
            Assert.InRange(spawns[i].Time - spawns[i - 1].Time, wait - 0.001, wait + FrameStepper.FrameSeconds + 0.001);
        }
        Assert.True(LevelSpeed.Speed > spawns[0].Speed, "the level sped up meanwhile");
        // 40 / interval is the count for waits that never shorten, so the rising speed has to beat
        // it.
        Assert.True(spawns.Count > 40 / rig.Spawner._interval, $"{spawns.Count} spawns");
        // Rocks that went by came back: a long run builds only a handful.
        Assert.InRange(rig.Rocks().Count, 4, 20);
    }

    /// <summary>A rock put on the spawn line in this frame has not moved yet.</summary>
    private static bool OnSpawnLine(BoatRig rig) => rig.Rocks().Any(r => r.Transform.Position.Z == BoatScene.SpawnZ);
}
