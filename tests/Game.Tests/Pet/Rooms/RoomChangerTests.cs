/*
 * Checks the walk through the four rooms: which objects are on in each, the veil over a change,
 * the side effects of leaving a room and what a scene load keeps. Home gives a started scene in
 * the living room, and the arrows are then pressed through the UI. AssertOnlyRoom compares the
 * scene with the static room number, so a change has to update both together.
 */
using PawHouse.Engine;
using System.Numerics;
using PawHouse.Game.Pet.Rooms;
using PawHouse.Game.Pet.Washing;
using PawHouse.Game.Pet;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Pet.Rooms;

public class RoomChangerTests
{
    /// <summary>
    /// The position in this array is the room number, 0 to 3, and also the suffix of the room's
    /// title object, so the order must match the game's.
    /// </summary>
    private static readonly string[] RoomRoots = ["LivingRoom", "Kitchen", "Bedroom", "PlayRoom"];

    private static GameTestHost Home()
    {
        var host = new GameTestHost().LoadScene();
        host.Step();
        return host;
    }

    /// <summary>The room's own objects, its name card and its light are on; every other room's are off.</summary>
    private static void AssertOnlyRoom(GameTestHost host, int room)
    {
        Assert.Equal(room, RoomChanger.CurrentRoomID);
        for (int i = 0; i < RoomRoots.Length; i++)
        {
            Assert.Equal(i == room, host.Object(RoomRoots[i]).ActiveSelf);
            Assert.Equal(i == room, host.Object("RoomTitle_" + i).ActiveSelf);
        }
        // The bedroom, 2, is the one room with night lights in place of day lights, and the
        // monitor button belongs to the play room, 3.
        Assert.Equal(room == 2, host.Object("NightLights").ActiveSelf);
        Assert.Equal(room != 2, host.Object("DayLights").ActiveSelf);
        Assert.Equal(room == 3, host.Object("MonitorButton").ActiveSelf);
    }

    /// <summary>
    /// Five presses go once round the ring and one further, which covers the wrap from 3 to 0 going
    /// forwards and from 0 to 3 going back.
    /// </summary>
    [Theory]
    [InlineData("NextRoom", new[] { 1, 2, 3, 0, 1 })]
    [InlineData("PrevRoom", new[] { 3, 2, 1, 0, 3 })]
    public void The_arrows_step_through_the_four_rooms_both_ways_and_only_the_current_room_is_on(string arrow, int[] rooms)
    {
        var host = Home();
        AssertOnlyRoom(host, 0);

        foreach (var room in rooms)
        {
            host.ClickUi(arrow);
            AssertOnlyRoom(host, room);
        }
    }

    [Fact]
    public void A_change_of_room_fades_in_behind_the_controls_without_holding_up_the_next_press()
    {
        var host = Home();
        var fade = host.World.FindComponent<RoomFade>()!;
        Assert.False(host.Object(RoomNavigation.FadeName).ActiveSelf);

        host.ClickUi("NextRoom");
        Assert.True(fade.IsFading);
        Assert.True(host.Object(RoomNavigation.FadeName).ActiveSelf);
        // The veil lies over the screen but is no raycast target, so clicks pass through it.
        Assert.False(host.Object(RoomNavigation.FadeName).GetComponent<UIImage>()!.RaycastTarget);
        // The next press lands at once, and a press during the veil still reaches the controls.
        host.ClickUi("NextRoom");
        host.ClickUi("NextRoom");
        AssertOnlyRoom(host, 3);
        host.ClickUi("MonitorButton");
        // The arrow disappearing shows that the monitor button took the press while the veil was
        // still up.
        Assert.False(host.World.Ui.FindVisible("NextRoom") is not null);

        host.RunFor(RoomFade.Seconds + 0.02);
        Assert.False(fade.IsFading);
        Assert.False(host.Object(RoomNavigation.FadeName).ActiveSelf);
    }

    [Fact]
    public void Only_leaving_the_living_room_forwards_shows_the_door_and_only_the_next_arrow_washes_the_foam_off()
    {
        var host = Home();
        var changer = host.World.FindComponent<RoomChanger>()!;
        var soap = host.World.FindComponent<Shampoo>()!;
        var foam = host.Object("Foam").Transform;
        int doors = 0, wakes = 0;
        // Counters take the place of the two callbacks, so the tuples below read as doors shown,
        // light callbacks run and pieces of foam left.
        changer._openDoorSecret = () => doors++;
        changer._sleepLight = () => wakes++;

        soap.SpawnShampoo(new Vector3(0, 0.6f, 0.4f));
        // Stepping back runs the light callback but leaves the foam on the dog and the door
        // hidden.
        host.ClickUi("PrevRoom"); // 0 → 3
        Assert.Equal((0, 1, 1), (doors, wakes, foam.ChildCount));

        // A forward step washes the foam off, yet the door stays hidden because the room being
        // left is the play room.
        host.ClickUi("NextRoom"); // 3 → 0
        Assert.Equal((0, 2, 0), (doors, wakes, foam.ChildCount));

        // Fresh foam is needed, since the step before removed it and a count of 0 would otherwise
        // prove nothing.
        soap.SpawnShampoo(new Vector3(0, 0.6f, 0.4f));
        host.ClickUi("NextRoom"); // 0 → 1
        Assert.Equal((1, 3, 0), (doors, wakes, foam.ChildCount));
    }

    [Fact]
    public void The_current_room_outlives_a_scene_load_and_a_new_run_starts_in_the_living_room()
    {
        var host = Home();
        host.ClickUi("NextRoom");
        host.ClickUi("NextRoom");

        // Loading the home scene again rebuilds its objects while the room number stays 2, so the
        // new scene must open in the bedroom.
        host.World.LoadSceneNow(HomeScene.BuildIndex);
        host.Step();
        AssertOnlyRoom(host, 2);

        // A new host counts as a new run and must begin at 0, although the number was 2 a moment
        // ago.
        var next = Home();
        AssertOnlyRoom(next, 0);
    }
}
