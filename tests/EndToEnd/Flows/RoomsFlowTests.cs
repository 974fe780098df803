/*
 * Clicks through the house and dumps the screen at each stop. AssertInRoom recognises a room by
 * its title card, numbered 0 to 3, with room 0 as the start and room 3 as the play room that holds
 * the computer. The second test goes to the computer, looks at the screen during and after the
 * camera's flight, steps back, and finally opens a game from the monitor.
 */
using PawHouse.EndToEnd.Harness;

namespace PawHouse.EndToEnd.Flows;

/// <summary>Walking through the house with the room arrows, and the play room's computer, in the real program.</summary>
public sealed class RoomsFlowTests : IDisposable
{
    /// <summary>
    /// The way back and the five games: all must be there at the monitor and none during the flight
    /// or after leaving.
    /// </summary>
    private static readonly string[] MonitorButtons = ["BackFromMonitor", "OpenScene_1", "OpenScene_2", "OpenScene_3", "OpenScene_4", "OpenScene_5"];

    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>A fresh game first opens the day's login bonus over the home screen; the player closes it.</summary>
    private const string CloseBonus = "wait 0.1\nclick-ui DailyBonusClose\n";
    /// <summary>
    /// Scripts start on the home screen with the bonus already closed, in room 0.
    /// </summary>
    private RunResult Play(string script) =>
        _game.Run("--headless", "--now", "2026-03-05 10:20:00", "--script", _game.WriteScript(CloseBonus + script));

    /// <summary>The dump shows the name card of <paramref name="room"/> and no other, and the monitor button only in the play room.</summary>
    private void AssertInRoom(string dumpFile, int room)
    {
        var dump = _game.ReadDump(dumpFile);
        // Comparing the two truth values checks both sides at once: for room 2, title 2 must be
        // shown and titles 0, 1 and 3 must not.
        for (int i = 0; i < 4; i++) Assert.True(dump.Shows("RoomTitle_" + i) == (i == room), $"{dumpFile}: RoomTitle_{i}");
        Assert.Equal(room == 3, dump.Shows("MonitorButton"));
        Assert.True(dump.Shows("NextRoom") && dump.Shows("PrevRoom"));
    }

    [Fact]
    public void The_arrows_cycle_through_the_four_rooms_forwards_and_backwards()
    {
        // The dumps follow the clicks without a wait, so the new room has to be in place straight
        // away.
        var run = Play("""
            wait 0.2
            dump room0.json
            click-ui NextRoom
            dump next1.json
            click-ui NextRoom
            dump next2.json
            click-ui NextRoom
            dump next3.json
            click-ui NextRoom
            dump next0.json
            click-ui PrevRoom
            dump prev3.json
            click-ui PrevRoom
            dump prev2.json
            """);

        Assert.True(run.ExitCode == 0, run.ToString());
        AssertInRoom("room0.json", 0);
        // The list covers both wraps: forwards from room 3 to 0, and backwards from room 0 to 3.
        foreach (var (file, room) in new[] { ("next1.json", 1), ("next2.json", 2), ("next3.json", 3), ("next0.json", 0), ("prev3.json", 3), ("prev2.json", 2) })
            AssertInRoom(file, room);
    }

    [Fact]
    public void The_computer_in_the_play_room_shows_the_games_once_the_camera_is_there_and_opens_one()
    {
        // One step back from room 0 wraps round to room 3. The first dump comes 0.3 s into the
        // flight and the second after 1 s in all, when the camera has arrived.
        var run = Play("""
            wait 0.2
            click-ui PrevRoom
            click-ui MonitorButton
            wait 0.3
            dump flying.json
            wait 0.7
            dump monitor.json
            click-ui BackFromMonitor
            wait 1
            dump back.json
            click-ui MonitorButton
            wait 1
            click-ui OpenScene_2
            wait 0.2
            dump opened.json
            """);

        Assert.True(run.ExitCode == 0, run.ToString());
        var flying = _game.ReadDump("flying.json");
        // Searches the dump's whole list, so during the flight neither the room's buttons nor the
        // monitor's may be listed.
        Assert.DoesNotContain(flying.Ui, u => u.Name is "NextRoom" or "MonitorButton" or "SoapButton" || MonitorButtons.Contains(u.Name));
        var monitor = _game.ReadDump("monitor.json");
        Assert.All(MonitorButtons, name => Assert.True(monitor.Shows(name), name));
        Assert.False(monitor.Shows("NextRoom") || monitor.Shows("FoodButton") || monitor.Shows("ShopButton"));
        Assert.True(monitor.Shows("MoneyText"), "the wallet stays in sight for buying games");
        // Leaving the monitor returns to the play room, with its arrows and monitor button back.
        AssertInRoom("back.json", 3);
        Assert.DoesNotContain(_game.ReadDump("back.json").Ui, u => MonitorButtons.Contains(u.Name));
        // The number in the button's name is the scene it opens.
        Assert.Equal(2, _game.ReadDump("opened.json").Scene);
    }
}
