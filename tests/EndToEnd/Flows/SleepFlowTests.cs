using PawHouse.EndToEnd.Harness;
using PawHouse.Engine;

namespace PawHouse.EndToEnd.Flows;

/// <summary>A night in the bedroom in the real program: the sleep bar in the dark, room changes, and the dog on the bed.</summary>
public sealed class SleepFlowTests : IDisposable
{
    private const string ToBedroom = "click-ui NextRoom\nclick-ui NextRoom\n";
    private const string Switch = "click-ui LightSwitchButton\n";
    /// <summary>Apple, sausage, apple, sausage: the bed-sleep secret (only apples and sausages owned, so the arrows step between them).</summary>
    private const string BedSequence = """
        drag-ui FoodButton Head 0.4
        wait 0.4
        click-ui NextFood
        drag-ui FoodButton Head 0.4
        wait 0.4
        click-ui NextFood
        drag-ui FoodButton Head 0.4
        wait 0.4
        click-ui NextFood
        drag-ui FoodButton Head 0.4
        wait 0.5

        """;
    private static readonly string[] BedHides = ["FoodButton", "SoapButton", "PrevRoom", "NextRoom"];

    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    private RunResult Play(string script)
    {
        // The first frames start the scene: a click that comes before the food selector has started finds no food.
        // A fresh game opens the day's login bonus over the home screen; the player closes it.
        var run = _game.Run("--headless", "--now", "2026-03-05 10:20:00", "--script",
            _game.WriteScript("wait 0.3\nclick-ui DailyBonusClose\n" + script + "quit\n"));
        Assert.True(run.ExitCode == 0, run.ToString());
        return run;
    }

    private void OwnApplesAndSausages()
    {
        Directory.CreateDirectory(_game.DataDir);
        using var store = SqliteSettingsStore.Open(_game.SettingsDb, new GameLog());
        store.SetInt("Food_0", 4);
        store.SetInt("Food_4", 4);
    }

    [Fact]
    public void Two_seconds_in_the_dark_bedroom_fill_the_sleep_bar_and_pay_50_coins()
    {
        Play("wait 2.2\n" + ToBedroom + Switch + "wait 2.5\ndump dark.json\n");

        var dark = _game.ReadDump("dark.json");
        Assert.Equal(1f, dark.StoredFloat("SleepBar"));
        Assert.Equal(150, dark.StoredInt("Money"));
        Assert.True(dark.Shows("LightSwitchButton"));
        Assert.Equal(1f, dark.ObjectNamed("Eyelids").Scale.Y);
        Assert.False(dark.ObjectNamed("BedroomLampLight").Active);
        Assert.Equal(1f, _game.ReadStore()["SleepBar"].Float);
    }

    [Fact]
    public void Leaving_the_dark_bedroom_stops_the_filling_and_coming_back_resumes_it()
    {
        Play(ToBedroom + Switch + "wait 0.85\nclick-ui NextRoom\ndump left.json\nwait 2\ndump away.json\n" +
             "click-ui PrevRoom\nwait 0.85\ndump back.json\n");

        var left = _game.ReadDump("left.json");
        var away = _game.ReadDump("away.json");
        var back = _game.ReadDump("back.json");
        // 0.85 s of darkness holds two or three of the 0.4 s steps, as the steps fall.
        float before = left.StoredFloat("SleepBar");
        Assert.InRange(before, 0.39f, 0.61f);
        Assert.Equal(before, away.StoredFloat("SleepBar"));
        Assert.Equal(0f, away.ObjectNamed("Eyelids").Scale.Y); // up, in the play room
        Assert.InRange(back.StoredFloat("SleepBar") - before, 0.39f, 0.61f);
        Assert.False(back.ObjectNamed("BedroomLampLight").Active); // the light stayed off
    }

    [Fact]
    public void After_the_bed_sequence_the_light_off_puts_the_dog_on_the_bed_without_the_controls_and_the_light_on_brings_all_back()
    {
        OwnApplesAndSausages();

        Play(ToBedroom + BedSequence + "dump armed.json\n" + Switch + "wait 1\ndump bed.json\n" + Switch + "wait 1\ndump up.json\n");

        var armed = _game.ReadDump("armed.json");
        var bed = _game.ReadDump("bed.json");
        var up = _game.ReadDump("up.json");
        Assert.All(BedHides, name => Assert.True(armed.Shows(name), name));
        Assert.All(BedHides, name => Assert.False(bed.Shows(name), name));
        Assert.True(bed.Shows("LightSwitchButton"));
        Assert.Equal((1f, 0f), (bed.ObjectNamed("BedDog").Scale.X, bed.ObjectNamed("Dog").Scale.X));
        Assert.All(BedHides, name => Assert.True(up.Shows(name), name));
        Assert.Equal((0f, 1f), (up.ObjectNamed("BedDog").Scale.X, up.ObjectNamed("Dog").Scale.X));
    }

    [Fact]
    public void The_armed_bed_sleep_lasts_through_a_flight_and_back_home()
    {
        OwnApplesAndSausages();

        Play(BedSequence + """
            click-ui PrevRoom
            click-ui MonitorButton
            wait 1
            click-ui OpenScene_2
            wait 1.5
            key SPACE
            wait 6
            dump flight.json
            click-ui MenuButton
            wait 1.5
            dump home.json
            click-ui PrevRoom
            click-ui LightSwitchButton
            wait 1
            dump bed.json

            """);

        Assert.Equal(2, _game.ReadDump("flight.json").Scene);
        var home = _game.ReadDump("home.json");
        Assert.Equal(0, home.Scene);
        Assert.Equal((0f, 1f), (home.ObjectNamed("BedDog").Scale.X, home.ObjectNamed("Dog").Scale.X));
        var bed = _game.ReadDump("bed.json");
        Assert.Equal((1f, 0f), (bed.ObjectNamed("BedDog").Scale.X, bed.ObjectNamed("Dog").Scale.X));
        Assert.False(bed.Shows("NextRoom"));
    }

    [Fact]
    public void The_door_secret_takes_the_front_door_away_at_the_light_off_until_the_light_comes_on()
    {
        Directory.CreateDirectory(_game.DataDir);
        using (var store = SqliteSettingsStore.Open(_game.SettingsDb, new GameLog()))
        {
            store.SetInt("Food_0", 1);
            store.SetInt("Food_1", 3);
        }

        // Three drumsticks, the last ones owned, after which the selector moves on to the apple by itself.
        Play("click-ui NextFood\n" + string.Concat(Enumerable.Repeat("drag-ui FoodButton Head 0.4\nwait 0.4\n", 4)) +
             ToBedroom + Switch + "click-ui PrevRoom\nclick-ui PrevRoom\ndump gone.json\n" +
             // Back round the other way, so that only the light-on can bring the door back.
             "click-ui PrevRoom\nclick-ui PrevRoom\n" + Switch + "click-ui NextRoom\nclick-ui NextRoom\ndump back.json\n");

        var gone = _game.ReadDump("gone.json");
        Assert.True(gone.Shows("RoomTitle_0"));
        Assert.False(gone.ObjectNamed("FrontDoor").Active);
        Assert.Equal(0, gone.StoredInt("Food_0"));
        var back = _game.ReadDump("back.json");
        Assert.True(back.Shows("RoomTitle_0"));
        Assert.True(back.ObjectNamed("FrontDoor").Active);
    }
}
