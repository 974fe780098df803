using PawHouse.Game.MiniGames.Shared;
using PawHouse.Game.Tests.MiniGames.Flight;
using PawHouse.TestSupport;


namespace PawHouse.Game.Tests.MiniGames.Shared;

public class ScoreTests
{
    [Theory]
    [InlineData(0, "1")]
    [InlineData(41, "42")]
    [InlineData(998, "999")]    // the last text of the table
    [InlineData(999, "1000")]   // past it the text is built
    [InlineData(123455, "123456")]
    public void The_label_shows_the_score_in_plain_digits(int before, string shown)
    {
        _ = new FlightRig();
        Score.ScoreValue = before;
        Score.AddScore();
        Assert.Equal(shown, Score.Instance!._scoreText.Text);
    }

    [Fact]
    public void Points_after_the_first_two_allocate_nothing()
    {
        _ = new FlightRig();
        // The first two points pay one-off costs outside the score (the load measurement, the sound).
        Score.AddScore();
        Score.AddScore();
        Assert.Equal(0, AllocationCount.Of(() =>
        {
            for (int i = 0; i < 200; i++) Score.AddScore();
        }));
        Assert.Equal("202", Score.Instance!._scoreText.Text);
    }
}
