using PawHouse.Game.Pet.House;
using PawHouse.Game.Secrets;
using PawHouse.Game.Tests.Pet.Sleep;

namespace PawHouse.Game.Tests.Secrets;

/// <summary>The vanishing front door: armed by its secret, taken away by the next light-off, back at the next toggle or on leaving room 0 forwards.</summary>
public sealed class DoorSecretTests
{
    /// <summary>'A' arms the secret, 'T' toggles the light (it starts on); after each step, whether the door shows and the secret is armed.</summary>
    public static TheoryData<string, string, string> Cases => new()
    {
        { "armed, then a night", "A T T", "shown armed | hidden - | shown -" },
        { "never armed", "T T", "shown - | shown -" },
        { "armed in the dark: the next light-off takes it", "T A T T", "shown - | shown armed | shown armed | hidden -" },
        { "one completion opens the door once", "A T T T", "shown armed | hidden - | shown - | shown -" },
        { "armed twice is armed once", "A A T T T", "shown armed | shown armed | hidden - | shown - | shown -" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_door_hides_only_from_the_first_light_off_after_the_secret_to_the_next_toggle(string _, string steps, string expected)
    {
        var night = new NightHome();
        var door = night.World.FindComponent<OpenDoorSecret>()!;
        var frontDoor = night.Host.Object(LivingRoom.FrontDoorName);
        var seen = new List<string>();

        foreach (var step in steps.Split(' '))
        {
            if (step == "A") door.Execute();
            else night.Switch();
            seen.Add($"{(frontDoor.ActiveSelf ? "shown" : "hidden")} {(door.CanOpenDoor ? "armed" : "-")}");
        }

        Assert.Equal(expected, string.Join(" | ", seen));
    }

    [Fact]
    public void A_door_left_hidden_stays_gone_in_the_living_room_until_the_player_leaves_it_forwards()
    {
        var night = new NightHome();
        var frontDoor = night.Host.Object(LivingRoom.FrontDoorName);
        night.World.FindComponent<OpenDoorSecret>()!.Execute();
        night.Switch();

        night.Host.ClickUi("PrevRoom");
        night.Host.ClickUi("PrevRoom"); // the living room, with the light still off in the bedroom
        Assert.False(frontDoor.ActiveInHierarchy);
        night.Host.ClickUi("PrevRoom"); // leaving backwards does not bring it back
        night.Host.ClickUi("NextRoom");
        Assert.False(frontDoor.ActiveInHierarchy);

        night.Host.ClickUi("NextRoom");
        night.Host.ClickUi("PrevRoom");
        Assert.True(frontDoor.ActiveInHierarchy);
    }
}
