/*
 * Checks how fed foods move scenario steps, which effects run and what is stored, using a
 * ScenarioFixture with scenarios made for each case. Most tests compare the live Step with the
 * stored one, since the two differ after a reload.
 */
namespace PawHouse.Game.Tests.Secrets;

/// <summary>Food sequences: matching, resetting, completing, storing and restoring.</summary>
public sealed class ScenarioTests
{
    /// <summary>
    /// For 3, 3, 5 fed as 3, 3, 3, 5 the step goes 1, 2, 0, 0: the third 3 resets and does not
    /// count as a new first food, so the 5 finds nothing to complete.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 3, 5 }, new[] { 3, 3, 5 }, 1, 0)]
    [InlineData(new[] { 3, 3, 5 }, new[] { 3, 3, 3, 5 }, 0, 0)]       // the wrong food only resets
    [InlineData(new[] { 3, 3, 5 }, new[] { 3, 3, 5, 3, 3, 5 }, 2, 0)] // completed again and again
    [InlineData(new[] { 3, 3, 5 }, new[] { 3, 3 }, 0, 2)]
    [InlineData(new[] { 3, 3, 5 }, new[] { 1, 3, 3, 4 }, 0, 0)]
    [InlineData(new[] { 2 }, new[] { 2, 2, 1, 2 }, 3, 0)]             // one food: every time it is eaten
    public void A_sequence_runs_its_effect_each_time_it_is_fed_in_a_row(int[] sequence, int[] fed, int runs, int step)
    {
        var rig = new ScenarioFixture(("Effect", 4, true, sequence));

        rig.Feed(fed);

        Assert.Equal(runs, rig.Runs.Count);
        Assert.Equal(step, rig[0].Step);
        Assert.Equal(step, rig.Stored(4));
    }

    [Fact]
    public void One_food_advances_completes_and_resets_scenarios_together_in_list_order()
    {
        var rig = new ScenarioFixture(("First", 1, false, [1, 2]), ("Second", 2, false, [1, 2]), ("Other", 3, false, [1, 3]));

        rig.Feed(1);
        Assert.Equal([1, 1, 1], [rig[0].Step, rig[1].Step, rig[2].Step]);
        // Completes the first two and resets the third, which expected 3; all three end at step 0.
        rig.Feed(2);

        Assert.Equal(["First", "Second"], rig.Runs);
        Assert.Equal([0, 0, 0], [rig.Stored(1), rig.Stored(2), rig.Stored(3)]);
    }

    [Fact]
    public void Only_flagged_scenarios_take_their_stored_step_back_after_a_scene_reload()
    {
        var rig = new ScenarioFixture(("Kept", 1, true, [1, 2, 3]), ("Restarted", 2, false, [1, 2, 3]));
        rig.Feed(1, 2);

        rig.Load();
        Assert.Equal(2, rig[0].Step);
        Assert.Equal(0, rig[1].Step);
        Assert.Equal(2, rig.Stored(2)); // stored all the same
        // Kept stands at step 2 and completes; Restarted stands at 0 and expects 1, so this food
        // resets it and overwrites its stored 2.
        rig.Feed(3);

        Assert.Equal(["Kept"], rig.Runs);
        Assert.Equal(0, rig.Stored(2));
    }

    [Fact]
    public void A_stored_step_past_the_end_expects_the_last_food_never_completes_and_resets_on_another()
    {
        var rig = new ScenarioFixture(("Shortened", 1, true, [1, 2, 3]));
        rig.Host.Store.SetInt("1", 5);
        rig.Load();
        Assert.Equal(3, rig[0].TargetFoodID);

        // The step counts on from 5 to 6 and 7, already beyond the length of 3 where it would
        // complete.
        rig.Feed(3, 3);
        Assert.Empty(rig.Runs);
        Assert.Equal(7, rig.Stored(1));
        rig.Feed(1);

        Assert.Equal(0, rig[0].Step);
        Assert.Equal(0, rig.Stored(1));
    }

    [Fact]
    public void Scenarios_sharing_a_key_store_the_later_ones_step()
    {
        var rig = new ScenarioFixture(("Single", 9, true, [1]), ("Pair", 9, true, [1, 2]));

        // Single completes and stores 0, then Pair advances and stores 1 under the same key.
        rig.Feed(1);

        Assert.Equal(["Single"], rig.Runs);
        Assert.Equal(1, rig.Stored(9));
    }
}
