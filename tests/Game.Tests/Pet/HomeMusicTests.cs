using PawHouse.Game.Pet;

namespace PawHouse.Game.Tests.Pet;

public class HomeMusicTests
{
    [Fact]
    public void A_tune_written_in_stretches_side_by_side_is_the_tune_written_in_one_pass()
    {
        // Notes cross the stretches' seams; a sample lost or added twice there would click in every loop.
        for (int tune = 0; tune < HomeMusic.Count; tune++)
        {
            var whole = HomeMusic.Write(tune, stretches: 1).StoredData.ToArray();
            var stretched = HomeMusic.Write(tune, stretches: 7).StoredData.ToArray();
            Assert.Equal(whole, stretched);
        }
    }
}
