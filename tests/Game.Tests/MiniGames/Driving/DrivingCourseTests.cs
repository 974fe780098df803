/*
 * Exercises the endless driving course in three ways. A kinematic car is carried along the road to
 * see stretches laid ahead and taken up behind. The shape table and the pick-up layout are checked
 * as plain data with no scene. Autoplayers drive the real physics to show that a careful run gets
 * far and a reckless one ends in a roll. The course reacts only as the host steps, so each test
 * moves the car first and then steps. Distance down the road is minus the car's X, as
 * DrivingRig.Distance reads it.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Driving;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.TestSupport;
using PawHouse.TestSupport.Autoplay;

namespace PawHouse.Game.Tests.MiniGames.Driving;

public class DrivingCourseTests
{
    [Fact]
    public void Driving_on_lays_the_course_ahead_and_takes_it_up_behind_with_the_same_stretches_and_pick_ups_and_no_allocation()
    {
        var rig = new DrivingRig();
        var course = rig.World.FindComponent<DrivingCourse>()!;
        // Taken before any movement and compared after 3400 m: an equal count shows that stretches
        // and pick-ups are used again, not created as the road goes on.
        int objects = CountObjects(rig.World);
        // The car slides down the road a metre a frame above it, out of reach of the ground and the pick-ups.
        rig.Body.IsKinematic = true;
        // Each pass places the car one metre beyond where it stands now, so the metres asked for
        // are also the frames stepped. The body must be kinematic, or gravity would pull it down
        // between placements.
        void Slide(int metres)
        {
            for (int i = 0; i < metres; i++)
            {
                rig.Car.Transform.Position = course.Point(rig.Distance + 1f, 0f) + new Vector3(0f, 4f, 0f);
                // Too high for the canisters: the tank is kept full, or the run would end and time stand still.
                Fuel.AddFuel();
                rig.Host.Step();
            }
        }
        // The physics' own pair tables grow over the first stretches laid again, then hold.
        Slide(1400);

        // The warm-up slide above must come first, since growth of the physics tables there would
        // otherwise count as allocation here.
        Assert.Equal(0, AllocationCount.Of(() => Slide(2000)));

        Assert.Equal(objects, CountObjects(rig.World));
        float reached = course.Reached;
        // 1400 m and 2000 m make 3400 m from a start near zero; the metre either way covers where
        // the car settled.
        Assert.InRange(reached, 3399f, 3401f);
        Assert.True(course.LaidEnd >= reached + course._drawnAhead, $"laid to {course.LaidEnd}");
        // The point asked for lies a whole stretch further back than the drawn range, so a stretch
        // that only partly overlaps that range cannot make the check fail.
        Assert.True(course.ShapeAt(reached - course._drawnBehind - DrivingTrack.StretchLength) is null, "taken up behind");
        // Solid under the car and ahead of it, with pick-ups on the road ahead.
        // Between the rows and columns of the ground's triangles, where a ray cannot slip along an edge.
        foreach (float ahead in (ReadOnlySpan<float>)[0.4f, 60.4f, 120.4f])
        {
            var from = course.Point(reached + ahead, 0.9f) + new Vector3(0f, 3f, 0f);
            // The ray starts 3 m above the road point and reaches 10 m down. The hit must carry
            // the ground tag and agree with the course's own height formula to a tenth of a metre,
            // which ties the collider to the maths.
            Assert.True(rig.World.Physics.Raycast(new Ray(from, -Vector3.UnitY), 10f, ~0, out var hit), $"ground {ahead} m ahead");
            Assert.Equal(CarLumoBody.GroundTag, hit.Collider.Owner.Tag);
            Assert.Equal(course.Ground(reached + ahead, 0.9f), hit.Point.Y, 0.1f);
        }
        // The road runs towards negative X, so a child's negated X is its distance. Only coins
        // within 400 m ahead of the car are counted.
        var laidCoins = rig.Host.Object("Pickups").Transform.Children
            .Where(c => c.Owner.Name == DrivingSceneCourse.CoinName && -c.Position.X > reached && -c.Position.X < reached + 400f).ToList();
        Assert.True(laidCoins.Count >= 40, $"{laidCoins.Count} coins ahead");
        // A collected pick-up has no mesh renderer left, so a coin that is laid again must have
        // one, or it would be there but invisible.
        Assert.All(laidCoins, c => Assert.NotNull(c.Owner.GetComponentInChildren<MeshRenderer>()));
    }

    [Fact]
    public void The_shapes_are_laid_only_from_their_distance_on_and_no_shape_or_kicker_comes_twice_running()
    {
        var rig = new DrivingRig();
        var course = rig.World.FindComponent<DrivingCourse>()!;
        rig.Body.IsKinematic = true;
        // Keyed by stretch number and sorted, so the shapes can be read back in road order
        // although they are gathered over many frames.
        var seen = new SortedDictionary<int, StretchShape>();
        for (float d = 0f; d < 4000f; d += 20f)
        {
            rig.Car.Transform.Position = DrivingTrack.Flat(d, 0f) + new Vector3(0f, 6f, 0f);
            rig.Host.Step();
            // Stretch k starts at k times the stretch length less StartBehind, and the extra metre
            // samples inside it and not on the seam. Stretches already taken up give null and are
            // skipped, while TryAdd keeps the shape first seen for each number.
            for (int k = 0; k * DrivingTrack.StretchLength - DrivingTrack.StartBehind < course.LaidEnd; k++)
                if (course.ShapeAt(k * DrivingTrack.StretchLength - DrivingTrack.StartBehind + 1f) is { } shape) seen.TryAdd(k, shape);
        }

        var laid = seen.Select(p => (Start: p.Key * DrivingTrack.StretchLength - DrivingTrack.StartBehind, Shape: p.Value)).ToList();
        // The numbers must run 0, 1, 2 and so on without a hole. A missed stretch would make the
        // neighbour checks below compare two shapes that never met on the road.
        Assert.Equal(Enumerable.Range(0, laid.Count), seen.Keys);
        Assert.Equal("Start", laid[0].Shape.Name);
        // The opening stretch is left out, as it is fixed by name and not chosen by distance.
        Assert.All(laid.Skip(1), s => Assert.True(s.Shape.From <= s.Start, $"{s.Shape.Name} at {s.Start}"));
        for (int i = 1; i < laid.Count; i++)
        {
            // Compares instances and not names, so the same shape object may not follow itself.
            Assert.NotSame(laid[i - 1].Shape, laid[i].Shape);
            Assert.False(laid[i - 1].Shape.HasKicker && laid[i].Shape.HasKicker, $"two kickers at {laid[i].Start}");
        }
        int kickers = laid.Count(s => s.Shape.HasKicker);
        // Both bounds use whole-number division: with 41 stretches, 10 to 20 of them must have a
        // kicker.
        Assert.InRange(kickers, laid.Count / 4, laid.Count / 2);
        Assert.Contains(laid, s => s.Shape.Name == "KickerHuge");
    }

    [Fact]
    public void Every_stretch_meets_the_next_level_at_height_zero_whichever_way_round_it_is_laid()
    {
        const float L = DrivingTrack.StretchLength;
        foreach (var shape in DrivingSceneCourse.Shapes)
            foreach (float side in (ReadOnlySpan<float>)[-30f, -10f, -3f, 0f, 3f, 10f, 30f])
            {
                Assert.Equal(0f, shape.Height(0f), 4);
                // Slope is sampled a quarter of a metre inside each end and compared to one
                // decimal, so the road is nearly flat where two stretches join.
                Assert.Equal(0f, shape.Slope(0.25f), 1);
                Assert.Equal(0f, shape.Slope(L - 0.25f), 1);
                // Each end meets any end of the next: the start of one laid either way, the end of the other either way.
                float edge = shape.Ground(0f, side);
                Assert.Equal(edge, shape.Ground(L, side), 4);
                Assert.Equal(edge, shape.Ground(0f, -side), 4);
                Assert.Equal(edge, DrivingSceneCourse.Shapes[0].Ground(0f, side), 4);
            }
        // At mid-stretch the kicker is more than four times as high 2 m to one side as 2 m to the
        // other, which is what tips a fast car over.
        Assert.All(DrivingSceneCourse.Shapes.Where(s => s.HasKicker),
            s => Assert.True(s.Kicker(L / 2f, 2f) > 4f * s.Kicker(L / 2f, -2f), $"{s.Name} leans"));
    }

    [Fact]
    public void Canisters_come_further_apart_down_the_road_up_to_a_longest_gap_and_no_coin_lies_just_before_or_at_one()
    {
        var layout = new DrivingSceneLayout();
        var canisters = new List<float>();
        var coins = new List<float>();
        // Take hands out pick-ups one at a time, canisters and coins mixed, until the next one
        // lies at 5000 m or beyond.
        while (layout.Next < 5000f)
        {
            var (distance, side, canister) = layout.Take();
            (canister ? canisters : coins).Add(distance);
            Assert.InRange(side, -DrivingTrack.RoadHalfWidth + 1f, DrivingTrack.RoadHalfWidth - 1f);
        }

        Assert.Equal(DrivingSceneLayout.FirstCanister, canisters[0]);
        var gaps = canisters.Zip(canisters.Skip(1), (a, b) => b - a).ToList();
        Assert.Equal(DrivingSceneLayout.CanisterGap, gaps[0]);
        // Compares each gap with the one after it: a gap may stay equal or grow by at most one
        // growth step, with 0.01 m of slack for float rounding.
        Assert.All(gaps.Zip(gaps.Skip(1)), g => Assert.InRange(g.Second - g.First, 0f, DrivingSceneLayout.CanisterGapGrowth + 0.01f));
        Assert.Equal(DrivingSceneLayout.LongestCanisterGap, gaps[^1]);
        Assert.True(gaps.Max() <= DrivingSceneLayout.LongestCanisterGap);
        // A canister at 200 m keeps coins out from just past 186 m to just short of 206 m; a coin
        // at exactly either end is allowed.
        Assert.DoesNotContain(coins, c => canisters.Any(can => c > can - 14f && c < can + 6f));
        Assert.True(coins.Count > 500);
    }

    [Fact]
    public void A_careful_driver_who_slows_down_for_the_kickers_drives_on_past_two_thousand_metres()
    {
        var rig = new DrivingRig();
        var hands = new Hands(rig.Stepper);
        var driver = new DrivingAutoplayer();
        // The car's up vector has Y of 1 when upright and 0 on its side, so the limit of 0.5 below
        // allows a lean of up to 60 degrees.
        float lowest = 1f;

        // The 240 seconds only cap the loop; arriving at 2100 m or ending the run stops it sooner.
        for (int i = 0; i < FrameStepper.FramesIn(240) && rig.Distance < 2100f && !rig.Ended; i++)
        {
            hands.Step(driver);
            lowest = MathF.Min(lowest, rig.Car.Transform.Up.Y);
        }

        Assert.False(rig.Ended);
        Assert.True(rig.Distance >= 2100f, $"came {rig.Distance} m");
        Assert.True(lowest > 0.5f, $"leant to {lowest}");
        Assert.True(Score.ScoreValue > 200, $"score {Score.ScoreValue}");
    }

    [Fact]
    public void A_reckless_driver_flat_out_over_the_kickers_rolls_the_car_and_the_driver_on_the_ground_ends_the_run_within_a_minute()
    {
        var rig = new DrivingRig();
        var hands = new Hands(rig.Stepper);
        var driver = new DrivingAutoplayer { Reckless = true };
        var course = rig.World.FindComponent<DrivingCourse>()!;

        for (int i = 0; i < FrameStepper.FramesIn(60) && !rig.Ended; i++) hands.Step(driver);

        Assert.True(rig.Ended, $"still driving at {rig.Distance} m");
        // The driver's fall, not the fuel: time runs on behind the panel.
        Assert.Equal(1f, rig.World.Time.TimeScale);
        Assert.True(rig.Car.Transform.Up.Y < 0.3f, $"up {rig.Car.Transform.Up.Y}");
        // Looks for a kicker from 40 m behind the car onwards. Its crest must lie no more than 2 m
        // ahead of the car, which ties the roll to a kicker and not to flat road.
        Assert.True(course.NextKicker(rig.Distance - 40f, out float crest, out _) && crest < rig.Distance + 2f,
            $"no kicker just before {rig.Distance} m");
    }

    [Theory]
    [InlineData(180f)]
    [InlineData(90f)]
    [InlineData(-90f)]
    public void A_car_that_lands_on_its_roof_or_either_side_ends_the_run(float roll)
    {
        var rig = new DrivingRig();
        var t = rig.Car.Transform;
        // Lifted before it is turned, so that the rolled body does not start inside the ground.
        t.Position += new Vector3(0, 1.5f, 0);
        // Rolled about the road, which runs along x.
        t.Rotation = Quaternion.Concatenate(t.Rotation, Quaternion.CreateFromAxisAngle(Vector3.UnitX, roll * MathF.PI / 180f));
        rig.Body.Velocity = Vector3.Zero;
        rig.Body.AngularVelocity = Vector3.Zero;

        Assert.NotNull(rig.RunUntilEnded(3));
        Assert.Equal(1f, rig.World.Time.TimeScale);
    }

    /// <summary>
    /// Counts transforms as a measure of objects, inactive ones included, so that objects hidden
    /// for later use are not mistaken for removed ones.
    /// </summary>
    private static int CountObjects(World world)
    {
        var all = new List<Transform>();
        world.FindComponents(all, includeInactive: true);
        return all.Count;
    }
}
