/*
 * Checks tweens by stepping a test world, where 60 steps make one second, and reading the animated
 * value between steps. Make supplies the world and a target, and Start turns each kind of tween
 * into a common 0–1 progress so that one test can cover them. The other tests cover rotation,
 * shakes, removal of the target, forced completion and re-use of a tween. The class sits in the
 * allocation-counting collection because one test measures allocated bytes.
 */
using System.Numerics;
using PawHouse.Engine.Tests.TestSupport;
using PawHouse.TestSupport;

namespace PawHouse.Engine.Tests.Core;

[Collection(AllocationCounts.Name)]
public class TweenTests
{
    private const float Deg = MathF.PI / 180f;

    private static (TestWorld T, SceneObject Target) Make()
    {
        var t = new TestWorld().WithEmptyScene();
        var target = t.World.CreateObject("Target");
        t.Step();
        return (t, target);
    }

    /// <summary>Starts a one-second tween of the given kind and returns how far along it is (0–1).</summary>
    private static Func<float> Start(string kind, SceneObject o, Action done)
    {
        var tr = o.Transform;
        var parent = o.World.CreateObject("Parent");
        // The parent stands away from the origin so that world and local coordinates differ: world
        // X 14 is local X 4, and a tween that mixed them up would miss its expected progress.
        parent.Transform.Position = new Vector3(10, 0, 0);
        switch (kind)
        {
            case "move":
                tr.SetParent(parent.Transform);
                tr.Position = new Vector3(10, 0, 0);
                tr.MoveTo(new Vector3(14, 0, 0), 1f).OnComplete(done);
                return () => (tr.Position.X - 10) / 4;
            case "move local":
                tr.SetParent(parent.Transform);
                tr.MoveLocalTo(new Vector3(0, 0, 4), 1f).OnComplete(done);
                return () => tr.LocalPosition.Z / 4;
            case "move one axis":
                tr.Position = new Vector3(1, 2, 3);
                // Y runs from 2 to 6, hence the division by 4 below. Reading the progress also
                // writes X, so the final position shows whether the tween left that axis alone.
                tr.MoveAxisTo(Axis.Y, 6, 1f).OnComplete(done);
                // Another change of X on the way is kept: only Y belongs to the tween.
                return () => { tr.Position = tr.Position with { X = 7 }; return (tr.Position.Y - 2) / 4; };
            case "scale":
                tr.ScaleTo(3f, 1f).OnComplete(done);
                return () => (tr.LocalScale.Z - 1) / 2;
            case "colour":
                // The tween reads and writes this captured variable through the two delegates.
                // From black to white, the green channel is itself the progress.
                var color = Color.Black;
                Tweens.ColorTo(o, () => color, c => color = c, Color.White, 1f).OnComplete(done);
                return () => color.G;
            default: throw new ArgumentException(kind);
        }
    }

    [Theory]
    [InlineData("move")]
    [InlineData("move local")]
    [InlineData("move one axis")]
    [InlineData("scale")]
    [InlineData("colour")]
    public void A_tween_eases_out_quad_to_its_end_and_completes_once(string kind)
    {
        var (t, target) = Make();
        int completions = 0;
        var progress = Start(kind, target, () => completions++);

        t.Step(30);
        // Half the time under ease-out quad gives 1 − (1 − 0.5)² = 0.75; a linear tween would be
        // at 0.5.
        Assert.Equal(0.75f, progress(), 3);
        Assert.Equal(0, completions);

        t.Step(30);
        Assert.Equal(1f, progress(), 5);
        // Half a second beyond the end, the value must hold and the completion must not run again.
        t.Step(30);
        Assert.Equal(1f, progress(), 5);
        Assert.Equal(1, completions);
        if (kind == "move one axis") Assert.Equal(new Vector3(7, 6, 3), target.Transform.Position);
    }

    [Fact]
    public void Rotating_from_350_to_10_degrees_goes_the_short_way_through_0()
    {
        var (t, target) = Make();
        // The quaternions for 350° and 10° have a negative dot product, so interpolating them as
        // they stand would take the long way round through 180°.
        target.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 350 * Deg);
        // Linear easing puts the halfway step at exactly 0°; the default ease would already be at
        // 5° there.
        target.Transform.RotateTo(Quaternion.CreateFromAxisAngle(Vector3.UnitY, 10 * Deg), 1f).SetEase(Ease.Linear);

        var yaws = new List<float>();
        for (int i = 0; i < 60; i++) { t.Step(); yaws.Add(YawDegrees(target.Transform.Rotation)); }

        // YawDegrees reports 350° as −10°, so the short way stays within ±10 and any sample from
        // the long way falls outside.
        Assert.All(yaws, y => Assert.InRange(y, -10.01f, 10.01f));
        Assert.Equal(0f, yaws[29], 1);
        Assert.Equal(10f, yaws[^1], 3);
    }

    [Fact]
    public void A_shake_moves_about_its_rest_and_settles_back_on_it()
    {
        var (t, target) = Make();
        var rest = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 30 * Deg);
        target.Transform.LocalRotation = rest;
        target.Transform.ShakeRotation(0.5f, new Vector3(0, 20, 0));

        float widest = 0;
        // Thirty steps are exactly the shake's half second, so the checks after the loop see it
        // finished.
        for (int i = 0; i < 30; i++)
        {
            t.Step();
            widest = MathF.Max(widest, MathF.Abs(YawDegrees(target.Transform.LocalRotation) - 30));
        }

        // The lower bound shows that the shake really moved; the upper one is its 20° strength
        // plus rounding.
        Assert.InRange(widest, 5f, 20.01f);
        Assert.True(Quaternion.Dot(rest, target.Transform.LocalRotation) > 0.999999f);
        Assert.Equal(0, t.World.Tweens.Count);
    }

    /// <summary>
    /// The second tween is the control: it belongs to another object and must finish normally,
    /// which shows that removing the target ends only that target's tween.
    /// </summary>
    [Fact]
    public void A_tween_dies_with_its_target_without_completing()
    {
        var (t, target) = Make();
        var other = t.World.CreateObject("Other");
        bool completed = false;
        var dying = target.Transform.MoveTo(Vector3.One, 1f).OnComplete(() => completed = true);
        var living = other.Transform.MoveTo(Vector3.One, 1f);
        t.Step(10);

        target.Remove();
        t.Step(60);

        Assert.Equal(TweenState.Killed, dying.State);
        Assert.False(completed);
        Assert.Equal(TweenState.Done, living.State);
        Assert.Equal(Vector3.One, other.Transform.Position);
        Assert.Equal(Ease.OutQuad, living.Ease);
    }

    [Fact]
    public void Completing_a_targets_tweens_puts_each_at_its_end_and_runs_its_completion_once()
    {
        var (t, target) = Make();
        var rest = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 30 * Deg);
        target.Transform.LocalRotation = rest;
        var shake = target.Transform.ShakeRotation(2f, new Vector3(0, 20, 0));
        int moved = 0;
        var move = target.Transform.MoveTo(new Vector3(4, 0, 0), 2f).OnComplete(() => moved++);
        t.Step(13);
        // The shake must be away from its rest here, or finding it at rest later would prove
        // nothing.
        Assert.False(Quaternion.Dot(rest, target.Transform.LocalRotation) > 0.9999f);
        // No step runs between this call and CompleteAll, so a tween that has not yet advanced is
        // covered too.
        var notStarted = target.Transform.ScaleTo(2f, 1f);

        t.World.Tweens.CompleteAll(target);
        // 130 steps outlast the two-second tweens, so one that was still running after CompleteAll
        // would complete a second time and raise the count.
        t.Step(130);

        Assert.True(Quaternion.Dot(rest, target.Transform.LocalRotation) > 0.999999f);
        Assert.Equal(new Vector3(4, 0, 0), target.Transform.Position);
        Assert.Equal(new Vector3(2f), target.Transform.LocalScale);
        Assert.Equal(1, moved);
        Assert.All([shake, move, notStarted], tw => Assert.Equal(TweenState.Done, tw.State));
    }

    [Fact]
    public void A_tween_made_ahead_runs_each_time_it_is_added_from_the_value_then_and_allocates_nothing()
    {
        var (t, target) = Make();
        var tr = target.Transform;
        int completions = 0;
        // ScaleTween only builds the tween. The scale is still 1 after 30 steps because nothing
        // has added it to the world's tweens.
        var grow = tr.ScaleTween(new Vector3(2f), 1f).OnComplete(() => completions++);
        t.Step(30);
        Assert.Equal(Vector3.One, tr.LocalScale);

        t.World.Tweens.Add(grow);
        t.Step(61);
        Assert.Equal(new Vector3(2f), tr.LocalScale);
        // The tween must take its start value when added: from 6 it reaches 6 − 4 × 0.75 = 3 after
        // half a second, whereas a start remembered from the first run would give 1.75.
        tr.LocalScale = new Vector3(6f);
        // The first full run lies outside the counted stretch, so only adding the tween again and
        // stepping it is measured.
        long bytes = AllocationCount.Of(() =>
        {
            t.World.Tweens.Add(grow);
            t.Step(30);
        });

        Assert.Equal(3f, tr.LocalScale.X, 3); // three quarters of the way from 6, eased out
        // Added again while it runs: it starts over from where it is, and runs once.
        t.World.Tweens.Add(grow);
        Assert.Equal(1, t.World.Tweens.Count);
        t.Step(30);
        // The restart began at 3, so half a second later the scale is 3 − 1 × 0.75 = 2.25.
        Assert.Equal(2f + 0.25f * 1f, tr.LocalScale.X, 3);
        t.Step(31);
        Assert.Equal(new Vector3(2f), tr.LocalScale);
        // The first run and the restarted one completed; the run that was cut short by adding the
        // tween again does not count.
        Assert.Equal(2, completions);
        Assert.Equal(0, bytes);
    }

    private static float YawDegrees(Quaternion q)
    {
        // For a turn about Y alone, Y and W are the sine and cosine of half the angle, so twice
        // the arctangent gives the yaw. The loops bring it into (−180, 180]: 350° becomes −10°. A
        // rotation with other axes in it would not give a meaningful yaw here.
        float a = 2 * MathF.Atan2(q.Y, q.W) / Deg;
        while (a > 180) a -= 360;
        while (a <= -180) a += 360;
        return a;
    }
}
