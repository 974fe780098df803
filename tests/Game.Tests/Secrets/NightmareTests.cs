/*
 * Checks when the nightmare's picture comes and goes, and how often a light-off starts it. Tests
 * reach it in two ways: night.Switch works the lamp, which the component listens to, while
 * StartCountDown hands it a light change directly. Execute makes the next light-off certain and is
 * used up by it, so a test needing two sure countdowns calls it twice. Times are absolute, taken
 * from night.Now before the light-off.
 */
using PawHouse.Engine;
using PawHouse.Game.Secrets;
using PawHouse.Game.Tests.Pet.Sleep;

namespace PawHouse.Game.Tests.Secrets;

/// <summary>The nightmare: a light-off may show its picture 30 s later for 15 s; its own sequence makes the next light-off a sure one.</summary>
public sealed class NightmareTests
{
    /// <summary>
    /// The light starts on here, so a test's first Switch is a light-off.
    /// </summary>
    private static (NightHome Night, SleepNightmare Nightmare, SceneObject Picture) Bedroom()
    {
        var night = new NightHome();
        var nightmare = night.World.FindComponent<SleepNightmare>()!;
        return (night, nightmare, night.Host.Object(RoomSecrets.NightmareName));
    }

    [Fact]
    public void After_its_sequence_the_next_light_off_shows_the_picture_from_30_s_to_45_s_and_the_light_on_does_not_call_it_off()
    {
        var (night, nightmare, picture) = Bedroom();
        nightmare.Execute();
        double off = night.Now;
        night.Switch();
        // Turns the light on again at once; the countdown must run on regardless.
        night.Switch();

        night.RunTo(off + 29.95);
        Assert.False(picture.ActiveSelf);
        night.RunTo(off + 30.1);
        Assert.True(night.Shows(RoomSecrets.NightmareName));
        Assert.True(nightmare.IsShowing);
        Assert.True(nightmare._sting!.IsPlaying);
        night.RunTo(off + 44.95);
        Assert.True(picture.ActiveSelf);
        night.RunTo(off + 45.1);
        Assert.False(picture.ActiveSelf);
        Assert.False(nightmare.IsShowing);

        // The sure one is spent: only the dice speak for the next light-offs.
        Assert.InRange(Wins(night, nightmare, 60), 10, 32);
    }

    [Fact]
    public void Without_its_sequence_about_one_light_off_in_three_starts_a_countdown_and_a_light_on_never_does()
    {
        var (night, nightmare, _) = Bedroom();

        int wins = Wins(night, nightmare, 150);

        // One in three of 150 is 50; the margin of 15 either way leaves room for chance.
        Assert.InRange(wins, 35, 65);
        // Wins lets no time pass, so its countdowns all end together. Running past 45 s clears
        // them, and the routine count below then compares against a steady number.
        night.RunTo(night.Now + 30.1);
        Assert.True(nightmare.IsShowing);
        night.RunTo(night.Now + 15.1);
        int routines = night.World.Routines.Count;
        for (int i = 0; i < 30; i++) nightmare.StartCountDown(isLightOn: true);
        Assert.Equal(routines, night.World.Routines.Count);
    }

    /// <summary>
    /// The first picture is due from 30 to 45 s and the second from 40 to 55 s. At 41 s both are
    /// running; at 45.1 s the first end hides the picture they share, and the second does not bring
    /// it back.
    /// </summary>
    [Fact]
    public void Two_countdowns_ten_seconds_apart_the_first_ones_end_takes_the_picture_away_while_the_second_still_runs()
    {
        var (night, nightmare, picture) = Bedroom();
        double start = night.Now;
        nightmare.Execute();
        nightmare.StartCountDown(false);
        night.RunTo(start + 10);
        nightmare.Execute();
        nightmare.StartCountDown(false);

        night.RunTo(start + 41);
        Assert.True(picture.ActiveSelf);
        night.RunTo(start + 45.1);
        Assert.False(picture.ActiveSelf);
        night.RunTo(start + 55.1);
        Assert.False(picture.ActiveSelf);
        Assert.False(nightmare.IsShowing);
    }

    [Fact]
    public void The_picture_catches_no_clicks_the_buttons_under_it_still_work()
    {
        var (night, nightmare, _) = Bedroom();
        nightmare.Execute();
        night.Switch();
        night.RunTo(night.Now + 30.2);
        Assert.True(nightmare.IsShowing);

        night.Switch();

        // The light was off, so it is on only if the press got past the picture.
        Assert.True(night.Lamp.IsOn);
    }

    [Fact]
    public void Disabled_it_takes_its_picture_away_and_hears_no_light_and_enabled_again_it_listens_afresh()
    {
        var (night, nightmare, picture) = Bedroom();
        nightmare.Execute();
        night.Switch();
        night.RunTo(night.Now + 31);
        Assert.True(picture.ActiveSelf);

        // Takes effect at once, with no time run before the checks.
        nightmare.Enabled = false;
        Assert.False(picture.ActiveSelf);
        Assert.False(nightmare.IsShowing);
        night.Switch();
        nightmare.Execute();
        night.Switch(); // a light-off the disabled nightmare does not hear
        night.RunTo(night.Now + 31);
        Assert.False(picture.ActiveSelf);

        nightmare.Enabled = true;
        // The light went off while the component was disabled, so this press turns it on and the
        // next is the light-off it hears.
        night.Switch();
        night.Switch();
        night.RunTo(night.Now + 30.2);
        Assert.True(picture.ActiveSelf);
    }

    /// <summary>Of so many light-offs, those that started a countdown (a timed routine of the world).</summary>
    private static int Wins(NightHome night, SleepNightmare nightmare, int lightOffs)
    {
        int wins = 0;
        for (int i = 0; i < lightOffs; i++)
        {
            // No time passes in the loop, so no routine ends in between and the difference is
            // exactly what this call added: 1 for a countdown, 0 for none.
            int before = night.World.Routines.Count;
            nightmare.StartCountDown(isLightOn: false);
            wins += night.World.Routines.Count - before;
        }
        return wins;
    }
}
