/*
 * Runs the eyes in a loaded scene on stepped time and checks their order, their timing and what
 * the run does to the main camera. The constructor loads the scene and steps once before it picks
 * up the component and the camera. A test then calls Execute, runs time on and reads scales and
 * rotations. Execute leaves the component's own eye list in the new order, so the order has to be
 * read after the call.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Pet.Rooms;
using PawHouse.Game.Secrets.Apparitions;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Secrets.Apparitions;

/// <summary>The eyes in the room: one after another in a seeded random order, with a camera shake as long as the whole run.</summary>
public sealed class ScaryEyesTests
{
    private readonly GameTestHost _host;
    private readonly ScaryEyes _eyes;
    private readonly Transform _camera;

    /// <summary>
    /// xUnit builds a new instance per test through this public constructor; the private one lets a
    /// test build a second scene beside it.
    /// </summary>
    public ScaryEyesTests() : this(seed: 7) { }

    private ScaryEyesTests(int seed)
    {
        _host = new GameTestHost(seed: seed).LoadScene();
        _host.Step();
        _eyes = _host.World.FindComponent<ScaryEyes>()!;
        _camera = Camera.Main(_host.World)!.Transform;
    }

    /// <summary>
    /// The angle is twice the arc cosine of the dot product: 0.7071 gives 2 × 45 = 90 degrees. Abs
    /// is there because q and -q are the same rotation, Clamp because rounding just above 1 would
    /// make Acos return NaN.
    /// </summary>
    private static float Degrees(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0f, 1f)) * 180f / MathF.PI;

    /// <summary>
    /// A copy, so a later shuffle of the live list does not change an order already taken.
    /// </summary>
    private List<Transform> Order() => [.. _eyes._eyes];

    /// <summary>How many eyes are fully open (at their authored size).</summary>
    private int Opened() => _eyes._eyes.Count(e => e.LocalScale == _eyes._startScales[e]);

    [Fact]
    public void The_eyes_start_hidden_then_open_one_after_another_while_the_camera_shakes_as_long_as_the_whole_run()
    {
        Assert.All(_eyes._eyes, e => Assert.Equal(Vector3.Zero, e.LocalScale));
        Assert.All(_eyes._eyes, e => Assert.True(e.Owner.ActiveInHierarchy));
        var rest = _camera.LocalRotation;
        const float Appear = 0.5f;
        Assert.Equal(Appear, _eyes._appearTime);
        int count = _eyes._eyes.Count;

        float widest = 0f;
        // The shake ends back at rest, so its width has to be gathered frame by frame while it
        // runs.
        _host.Stepper.FrameDone += () => widest = MathF.Max(widest, Degrees(rest, _camera.LocalRotation));
        _eyes.Execute();
        var order = Order();
        Assert.True(Wings.IgnoreDeath);
        for (int k = 0; k < count; k++)
        {
            // Half steps land mid-growth: for k = 2 the check falls at 1.25 s, with two eyes open
            // and the third under way.
            _host.RunFor(Appear * 0.5);
            // The k-th eye of the order is on its way, the later ones wait.
            Assert.Equal(k, Opened());
            Assert.NotEqual(Vector3.Zero, order[k].LocalScale);
            Assert.All(order.Skip(k + 1), e => Assert.Equal(Vector3.Zero, e.LocalScale));
            _host.RunFor(Appear * 0.5);
        }
        _host.Step();
        Assert.InRange(widest, 1f, 4f * 1.75f);

        Assert.Equal(count, Opened());
        Assert.True(Quaternion.Dot(rest, _camera.LocalRotation) > 0.999999f);
        Assert.Equal(count * Appear, _eyes.RunSeconds);
    }

    [Fact]
    public void The_order_comes_from_the_worlds_seeded_dice_and_every_run_shuffles_again()
    {
        var names = () => _eyes._eyes.Select(e => e.Owner.Name).ToList();
        var twin = new ScaryEyesTests(seed: 7);

        _eyes.Execute();
        twin._eyes.Execute();
        var first = names();
        _host.RunFor(4);
        _eyes.Execute();

        Assert.Equal(first, twin._eyes._eyes.Select(e => e.Owner.Name).ToList());
        Assert.Equal(ApparitionSecrets.EyeCount, first.Distinct().Count());
        // Two shuffles could agree by chance; the fixed seed makes the outcome the same on each
        // test run.
        Assert.NotEqual(first, names());
    }

    [Fact]
    public void A_run_during_a_run_starts_every_eye_over_and_the_shake_again_from_the_cameras_rest()
    {
        var rest = _camera.LocalRotation;
        _eyes.Execute();
        _host.RunFor(1.3);

        _eyes.Execute();
        Assert.Equal(0, Opened());
        // The last eye is then 0.4 s into its 0.5 s; the 0.15 s below carries it past the end.
        _host.RunFor(_eyes.RunSeconds - 0.1);
        Assert.Equal(_eyes._eyes.Count - 1, Opened());
        _host.RunFor(0.15);

        Assert.Equal(_eyes._eyes.Count, Opened());
        Assert.True(Quaternion.Dot(rest, _camera.LocalRotation) > 0.999999f);
    }

    [Fact]
    public void Flying_to_the_monitor_during_the_shake_ends_the_shake_and_the_camera_stays_on_the_monitor()
    {
        _host.ClickUi("PrevRoom");
        Assert.Equal(3, RoomChanger.CurrentRoomID);
        var view = _host.Object("MonitorView").Transform;
        _eyes.Execute();
        _host.RunFor(1);

        _host.ClickUi("MonitorButton");
        // Waits beyond the shake's planned end, when a shake still running would put the camera
        // back at its old rest.
        _host.RunFor(_eyes.RunSeconds + 0.5);

        Assert.True(MathF.Abs(Quaternion.Dot(_camera.Rotation, view.Rotation)) > 0.99999f);
        Assert.True(Vector3.Distance(_camera.Position, view.Position) < 1e-4f);
    }
}
