/*
 * Checks the runner's gift boxes and the three bonuses they can offer: boost, banana and
 * newspaper. RunnerRig.Play runs the race for a time or until a condition holds. The throw and
 * boost tests call SpawnBonusRunning.ShowButton themselves, so they do not depend on which bonus a
 * box gives, and then press the button as a player would. Speeds and blindness are read from the
 * player and the bot while the race goes on.
 */
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Runner;

namespace PawHouse.Game.Tests.MiniGames.Runner;

public class RunnerBonusTests
{
    private static readonly string[] BonusButtons = [RunnerSceneHud.BoostButtonName, RunnerSceneHud.BananaButtonName, RunnerSceneHud.PaperButtonName];

    [Fact]
    public void Running_into_a_gift_box_opens_it_and_shows_one_bonus_button()
    {
        var rig = new RunnerRig();
        Assert.DoesNotContain(BonusButtons, rig.Shown);
        // Noted before the run, so the condition below stops on the first box that goes.
        int boxes = rig.BoxesLeft;

        rig.Play(20, useBonuses: false, until: () => rig.BoxesLeft < boxes);
        // One more frame for the button to appear after the box has opened.
        rig.Host.Step();

        Assert.Equal(boxes - 1, rig.BoxesLeft);
        Assert.Single(BonusButtons, rig.Shown);
    }

    [Theory]
    [InlineData(1, RunnerSceneHud.BananaButtonName, "Banana", 0.613f, false)]
    [InlineData(2, RunnerSceneHud.PaperButtonName, "Newspaper", 2.65f, true)]
    public void A_thrown_bonus_lands_fifteen_ahead_in_the_bots_lane_and_stops_the_bot(int id, string button, string prop, float height, bool blinds)
    {
        var rig = new RunnerRig();
        // Gets the race under way, so that the throw is made from a moving player.
        rig.Play(3);
        SpawnBonusRunning.Instance!.ShowButton(id);
        rig.Host.Step();
        Assert.Single(BonusButtons, rig.Shown);

        rig.Host.ClickUi(button);
        // Using a bonus leaves its button for more throws, until the next gift box.
        Assert.True(rig.Shown(button));
        // Read after the click, so the player may have moved on a little since the throw; the half
        // unit of slack around fifteen allows for that.
        float thrownFrom = rig.Player.Transform.Position.X;
        var thrown = rig.Host.Object(prop).Transform.Position;
        float slowest = float.MaxValue;
        bool blinded = false;
        // The condition doubles as a probe: each time it is asked, it notes the bot's lowest speed
        // and whether it was ever blind. It ends the run once the bot is two units past the prop,
        // so the stop has been seen by then.
        rig.Play(4, useBonuses: false, until: () =>
        {
            slowest = MathF.Min(slowest, rig.Bot.Speed);
            blinded |= rig.Bot.IsBlind;
            return rig.Bot.Transform.Position.X > thrown.X + 2f;
        });

        Assert.InRange(thrown.X - thrownFrom, 14.5f, 15.5f);
        Assert.Equal(height, thrown.Y, 3);
        Assert.Equal(RunnerScene.BotLaneZ, thrown.Z, 3);
        Assert.Equal(0f, slowest);
        // Both props bring the bot to a standstill, but only the newspaper blinds it.
        Assert.Equal(blinds, blinded);
        Assert.False(rig.Player.IsBlind);
    }

    [Fact]
    public void The_boost_adds_five_to_the_speed_for_four_seconds_and_the_next_step_after_brings_it_back()
    {
        var rig = new RunnerRig();
        rig.Play(4);
        // The plain running speed must be reached first, or the boosted speed would not be exactly
        // five above it.
        Assert.Equal(10f, rig.Player.Speed);
        SpawnBonusRunning.Instance!.ShowButton(0);
        rig.Host.Step();

        rig.Host.ClickUi(RunnerSceneHud.BoostButtonName);
        Assert.True(rig.Player.IsBoosted);
        Assert.Equal(15f, rig.Player.Speed);
        rig.Play(2);
        rig.Host.ClickUi(RunnerSceneHud.BoostButtonName);
        rig.Play(1.9);
        Assert.True(rig.Player.IsBoosted);
        // At 3.9 s after the first press and 1.9 s after the second the speed is 15 and not 20, so
        // boosts do not add up.
        Assert.Equal(15f, rig.Player.Speed);

        // The first press's end clears the flag, though the second press came later.
        rig.Play(0.2);
        Assert.False(rig.Player.IsBoosted);
        // The speed comes back only with the next step after the flag clears, so the runner is
        // given time to take one.
        rig.Play(0.45);
        Assert.Equal(10f, rig.Player.Speed);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_newspaper_blinds_a_runner_that_does_not_roll_under_it_for_three_seconds_behind_a_paper_on_screen(bool rolls, bool blinded)
    {
        var rig = new RunnerRig();
        var overlay = rig.Host.Object(RunnerSceneHud.PaperOverlayName).GetComponent<UIImage>()!;
        var volume = rig.World.FindComponent<PostProcessVolume>()!;
        // Remembers where the paper lies, so a runner that rolls under it can be stopped three
        // units beyond.
        var paper = rig.World.FindComponent<NewsPaper>()!.Transform.Position.X;

        rig.Play(60, dodgePapers: rolls, useBonuses: false, until: () => rig.Player.IsBlind || rig.Player.Transform.Position.X > paper + 3f);
        rig.Host.Step();

        Assert.Equal(blinded, rig.Player.IsBlind);
        Assert.Equal(blinded, overlay.IsActiveAndEnabled);
        Assert.Equal(blinded, volume.VignetteIntensity > 0.5f);
        Assert.False(rig.Ended);
        if (!blinded) return;

        // The paper covers the edges of the screen and leaves the lanes ahead in sight, under the race's buttons.
        var sheet = overlay.Picture!;
        Assert.Equal(Canvas.ReferenceSize, overlay.Rect.Size);
        // Fully clear at mid-width and nine twentieths of the height, where the lanes ahead are
        // seen.
        Assert.Equal(0f, sheet.GetPixel(sheet.Width / 2, sheet.Height * 9 / 20).A);
        Assert.All(new[] { (0, 0), (sheet.Width - 1, sheet.Height / 2), (sheet.Width / 10, sheet.Height - 1) },
            at => Assert.InRange(sheet.GetPixel(at.Item1, at.Item2).A, 0.8f, 0.95f));
        var jump = rig.Host.Object(RunnerSceneHud.JumpButtonName).Transform;
        // Siblings are drawn in order, so a lower index under the same parent puts the paper
        // beneath the buttons.
        Assert.True(overlay.Transform.SiblingIndex < jump.SiblingIndex && overlay.Transform.Parent == jump.Parent);

        // Together 2.8 s and 0.25 s make 3.05 s, which brackets the three-second end of the
        // blindness.
        rig.Play(2.8);
        Assert.True(rig.Player.IsBlind && overlay.IsActiveAndEnabled);
        rig.Play(0.25);
        Assert.False(rig.Player.IsBlind || overlay.IsActiveAndEnabled);
        Assert.Equal(0f, volume.VignetteIntensity);
    }
}
