/*
 * Plays the tower game through TowerRig, which waits for a hanging storey to swing over a wanted X
 * and then taps. A dropped storey either settles, which scores three points and raises the camera
 * by three units before the next one hangs, or is lost, which ends the run. The tests follow that
 * cycle through good drops, a lost storey, a continue, presses on panels and taps at odd moments.
 * The score is static, so it is read from Score and not from the rig's scene.
 */
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Building;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.Game.Services;
using PawHouse.TestSupport.Autoplay;

namespace PawHouse.Game.Tests.MiniGames.Building;

public class TowerBuildingTests
{
    [Fact]
    public void Five_drops_timed_to_the_swing_settle_one_on_another_and_score_fifteen()
    {
        var rig = new TowerRig();
        float cameraStart = rig.Camera.Position.Y;

        for (int storey = 1; storey <= 5; storey++)
        {
            // The first storey aims at the foundation at 0 and each later one at the storey now on
            // top, so small misses do not add up against the next drop.
            float topX = storey == 1 ? 0f : rig.Settled()[^1].Position.X;
            rig.DropAt(topX);
            Assert.True(rig.WaitFor(() => Score.ScoreValue == storey * 3 || rig.Ended), $"storey {storey} settled");
            Assert.False(rig.Ended);
        }

        var tower = rig.Settled();
        Assert.Equal(5, tower.Count);
        // Storeys are three units high, so their centres stand at 1.5, 4.5, 7.5, 10.5 and 13.5.
        for (int i = 0; i < 5; i++) Assert.Equal(1.5f + i * 3f, tower[i].Position.Y, 1);
        Assert.Equal(15, Score.ScoreValue);
        // The next storey hangs only once the camera has finished rising, so waiting for it makes
        // the height below final: 5 * 3 = 15.
        Assert.True(rig.WaitFor(() => rig.Hanging));
        Assert.Equal(cameraStart + 15f, rig.Camera.Position.Y, 3);
        Assert.Equal("15", rig.Host.Label(MiniGameUi.ScoreTextName).Text);
    }

    [Fact]
    public void A_storey_let_go_at_the_end_of_the_swing_tips_off_the_foundation_into_the_sea_and_ends_the_run()
    {
        var rig = new TowerRig();

        rig.DropAt(TowerAutoplayer.Reach, within: TowerAutoplayer.EdgeWithin);
        // Taken while the storey still falls, because rig.Block turns null once it is removed.
        var lost = rig.Block!;

        Assert.True(rig.WaitFor(() => rig.Ended, 6));
        Assert.True(lost.IsRemoved);
        Assert.Equal(0f, rig.World.Time.TimeScale);
        Assert.Equal(0, Score.ScoreValue);
        Assert.Equal(1f, rig.Host.Store.GetFloat("StatBar"));
        Assert.Empty(rig.Settled());
        // A tap on the end panel finds nothing to let go.
        rig.Host.ClickUi(MiniGameUiEndPanel.LeaderboardButtonName);
        Assert.True(rig.Ended);
    }

    [Fact]
    public void A_press_on_a_panel_over_the_playing_tower_leaves_the_hanging_storey_on_the_hook_and_one_beside_it_drops_it()
    {
        var rig = new TowerRig();
        Assert.True(rig.WaitFor(() => rig.Hanging));
        // A panel of its own canvas in front of the game's, as the end panel and the leaderboards are.
        var overlay = UiBuilder.Canvas(rig.World, "Overlay", MiniGameUi.EndSortOrder).Transform;
        var panel = UiBuilder.Image(rig.World, "OverlayPanel", overlay, new System.Numerics.Vector2(640, 360), new System.Numerics.Vector2(400, 300)).Rect.CanvasRect;
        rig.Host.Step();

        rig.Host.Stepper.Click(panel.Center);
        rig.Host.Step(5);
        Assert.True(rig.Hanging, "a press on the panel let the storey go");

        // The same height as the panel's middle but 40 units left of its edge, so only the panel
        // can account for the different outcome.
        rig.Host.Stepper.Click(new System.Numerics.Vector2(panel.X - 40, 360));
        rig.Host.Step(5);
        Assert.False(rig.Hanging);
    }

    [Fact]
    public void A_continue_after_a_lost_storey_hangs_a_fresh_one_and_the_tower_and_score_stay()
    {
        var rig = new TowerRig(AdFillMode.Always);
        for (int storey = 1; storey <= 2; storey++)
        {
            rig.DropAt(storey == 1 ? 0f : rig.Settled()[^1].Position.X);
            Assert.True(rig.WaitFor(() => Score.ScoreValue == storey * 3));
        }
        rig.DropAt(-TowerAutoplayer.Reach, within: TowerAutoplayer.EdgeWithin);
        Assert.True(rig.WaitFor(() => rig.Ended, 8));
        Assert.True(rig.Shown(MiniGameUiEndPanel.ContinueButtonName));
        // Noted before the continue, to show that hanging a fresh storey after a loss does not
        // raise the camera again.
        float craneY = rig.Camera.Position.Y;

        rig.Host.ClickUi(MiniGameUiEndPanel.ContinueButtonName);
        // The advert's close button is clicked only after the countdown has run out, with a tenth
        // of a second to spare.
        rig.Host.RunFor(RewardedAd.CountdownSeconds + 0.1);
        rig.Host.ClickUi(AdvertCard.CloseName);
        rig.Host.Step();

        Assert.False(rig.Ended);
        Assert.Equal(1f, rig.World.Time.TimeScale);
        Assert.True(rig.Hanging);
        Assert.Equal(craneY, rig.Camera.Position.Y, 3);
        Assert.Equal(6, Score.ScoreValue);
        Assert.Equal(2, rig.Settled().Count);

        rig.DropAt(rig.Settled()[^1].Position.X);
        Assert.True(rig.WaitFor(() => Score.ScoreValue == 9));
        Assert.Equal(3, rig.Settled().Count);
    }

    [Fact]
    public void A_second_tap_leaves_a_falling_storey_alone_but_a_tap_before_the_next_one_hangs_lets_the_settled_one_go()
    {
        var rig = new TowerRig();
        rig.DropAt(0f);
        rig.Host.Step(10);
        var body = rig.Block!.GetComponent<Rigidbody>()!;
        float falling = body.Velocity.Y;
        Assert.True(falling < -1f);

        rig.Host.Stepper.TapKey(Key.Space);
        rig.Host.Step(4);
        // The storey must go on gaining speed after the second tap; one that was stopped or let go
        // afresh would have lost its speed.
        Assert.True(body.Velocity.Y < falling - 0.5f);

        Assert.True(rig.WaitFor(() => Score.ScoreValue == 3));
        Assert.True(body.IsKinematic);
        Assert.False(rig.Hanging);
        // Until the next storey hangs, the rope still refers to the settled one, so dropping now
        // makes that body move freely again.
        rig.Rope.Drop();
        Assert.False(body.IsKinematic);
    }

    /// <summary>
    /// The rise is 3 * t * (2 - t) with t = seconds / 0.8. At 0.2 seconds t is 0.25, giving 3 *
    /// 0.25 * 1.75 = 1.3125. From 0.8 seconds on it stays at 3 and the next storey may hang.
    /// </summary>
    [Theory]
    [InlineData(0.2, 1.3125, false)]
    [InlineData(0.4, 2.25, false)]
    [InlineData(0.75, 2.990625, false)]
    [InlineData(0.85, 3.0, true)]
    public void After_a_storey_settles_the_camera_eases_up_one_storey_in_0_8_s_and_only_then_the_next_hangs(
        double seconds, float risen, bool hanging)
    {
        var rig = new TowerRig();
        rig.DropAt(0f);
        Assert.True(rig.WaitFor(() => Score.ScoreValue == 3));
        // The frame the storey settled already moved the camera one frame's worth.
        float start = rig.Camera.Position.Y - 3f * Eased(FrameStepper.FrameSeconds);

        // One step fewer, because the frame in which the storey settled already counts as the
        // first of the rise.
        rig.Host.Step((int)Math.Round(seconds / FrameStepper.FrameSeconds) - 1);

        Assert.Equal(start + risen, rig.Camera.Position.Y, 2);
        Assert.Equal(hanging, rig.Hanging);
    }

    /// <summary>
    /// The eased share of the rise, from 0 to 1. It holds only up to 0.8 seconds; beyond that the
    /// formula would sink again, as it has no clamp.
    /// </summary>
    private static float Eased(double seconds) => (float)(seconds / 0.8 * (2 - seconds / 0.8));
}
