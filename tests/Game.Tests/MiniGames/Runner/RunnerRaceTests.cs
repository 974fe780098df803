/*
 * Plays whole races through RunnerRig and checks the finish, the score, the end panel and the
 * money. The seed fixes the race, and the rig counts a stop whenever a runner's speed falls from
 * above 0 to 0. Each test plays with a limit of 120 seconds and then asserts Ended, because the
 * rig also returns when that time runs out.
 */
using PawHouse.Game.MiniGames.Runner;
using PawHouse.Game.MiniGames.Shared;


namespace PawHouse.Game.Tests.MiniGames.Runner;

public class RunnerRaceTests
{
    [Theory]
    [InlineData(7)]
    [InlineData(2024)]
    public void A_player_who_clears_every_obstacle_and_uses_the_bonuses_wins_forty_points_and_victory(int seed)
    {
        var rig = new RunnerRig(seed);

        rig.Play(120);

        Assert.True(rig.Ended);
        Assert.Equal(0, rig.PlayerStops);
        Assert.True(rig.Player.Transform.Position.X > rig.Bot.Transform.Position.X);
        // The position is the runner's middle, so half its length is added to compare its front
        // with the finish line.
        Assert.InRange(rig.Player.Transform.Position.X + RunnerSceneRunners.HalfLength, RunnerScene.FinishX - 0.6f, RunnerScene.FinishX + 1f);
        Assert.Equal(40, Score.ScoreValue);
        Assert.Equal("Victory!", rig.Title);
        Assert.Equal("40\n40<sprite index=22>", rig.Host.Label(MiniGameUiEndPanel.FinalTextName).Text);
        Assert.Equal(40, rig.Money);
        Assert.Equal(0f, rig.World.Time.TimeScale);
        // A race takes a good half minute.
        Assert.InRange(rig.World.Time.Time, 30, 60);
    }

    [Theory]
    [InlineData(2, 1, true)]
    [InlineData(6, 1, true)]
    [InlineData(3, 3, false)]
    public void Against_a_bot_that_makes_no_mistake_a_race_without_bonuses_is_won_with_one_crash_and_lost_with_three(
        int seed, int crashes, bool won)
    {
        // Seeds whose bot clears every obstacle.
        var rig = new RunnerRig(seed);

        rig.Play(120, useBonuses: false, misses: crashes);

        Assert.True(rig.Ended);
        // Guards the choice of seeds. If a change to the track or the bot makes it crash here, the
        // row needs another seed, as the outcome would no longer depend on the player's crashes
        // alone.
        Assert.Equal(0, rig.BotStops);
        Assert.Equal(crashes, rig.PlayerStops);
        Assert.Equal(won, rig.Player.Transform.Position.X > rig.Bot.Transform.Position.X);
        Assert.Equal(won ? 40 : 0, Score.ScoreValue);
    }

    [Fact]
    public void A_player_who_never_jumps_or_rolls_is_beaten_by_the_bot_and_scores_nothing()
    {
        var rig = new RunnerRig();

        // No autoplayer is passed, so no button is pressed and the player runs into what it should
        // jump or roll past.
        rig.Idle(120);

        Assert.True(rig.Ended);
        Assert.True(rig.PlayerStops >= 5);
        Assert.InRange(rig.Bot.Transform.Position.X + RunnerSceneRunners.HalfLength, RunnerScene.FinishX - 0.6f, RunnerScene.FinishX + 1f);
        Assert.True(rig.Player.Transform.Position.X < RunnerScene.FinishX * 0.85f);
        Assert.Equal(0, Score.ScoreValue);
        Assert.Equal(RunnerScene.LossText, rig.Title);
        Assert.Equal(0, rig.Money);
        Assert.Equal(0f, rig.World.Time.TimeScale);
    }
}
