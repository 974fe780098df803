/*
 * Checks the named 3D objects in the state dump against the home scene and a mini game. The first
 * test closes the login bonus, dumps the living room, steps two rooms on and dumps again, so one
 * run gives both sides of the comparison. The second starts straight in scene 1 and looks at
 * objects that exist only at home.
 */
using System.Numerics;
using PawHouse.EndToEnd.Harness;
using PawHouse.Game.Pet;

namespace PawHouse.EndToEnd.Flows;

/// <summary>The state dump's named 3D objects, read from the real program in the living room and in the bedroom.</summary>
public sealed class DumpObjectsTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_dump_shows_where_the_dog_is_and_which_rooms_objects_are_shown()
    {
        var script = _game.WriteScript("wait 0.5\nclick-ui DailyBonusClose\ndump living.json\nclick-ui NextRoom\nwait 0.5\nclick-ui NextRoom\nwait 0.5\ndump bedroom.json\nquit\n");

        var run = _game.Run("--headless", "--now", "2026-03-05 10:20:00", "--script", script);

        Assert.True(run.ExitCode == 0, run.ToString());
        var living = _game.ReadDump("living.json");
        var bedroom = _game.ReadDump("bedroom.json");
        // Compares the whole set of keys, so a name missing from the dump or an extra one fails.
        Assert.Equal(DumpedObjects.Names, living.Objects.Keys);
        var dog = living.ObjectNamed("Dog");
        Assert.True(dog.Active);
        Assert.True(Vector3.Distance(new Vector3(0, 0, 0.2f), dog.Position) < 1e-4f);
        Assert.Equal(Vector3.One, dog.Scale);
        // Open eyes: the lids are drawn up to nothing, on the dog's head.
        var lids = living.ObjectNamed("Eyelids");
        Assert.Equal(0f, lids.Scale.Y);
        Assert.InRange(lids.Position.Y, 0.9f, 1.2f);
        Assert.Equal((true, false), (living.ObjectNamed("FrontDoor").Active, living.ObjectNamed("BedroomLamp").Active));
        // The same pair flips after two steps to the next room: the door is hidden and the lamp
        // shown.
        Assert.Equal((false, true), (bedroom.ObjectNamed("FrontDoor").Active, bedroom.ObjectNamed("BedroomLamp").Active));
    }

    [Fact]
    public void Objects_a_mini_game_does_not_have_are_written_as_null()
    {
        var run = _game.Run("--headless", "--scene", "1", "--frames", "3", "--dump", "runner.json");

        Assert.True(run.ExitCode == 0, run.ToString());
        var dump = _game.ReadDump("runner.json");
        // Reads the entry directly, since the name must still be present with null as its value.
        Assert.Null(dump.Objects["FrontDoor"]);
        Assert.Null(dump.Objects["BedroomLamp"]);
    }
}
