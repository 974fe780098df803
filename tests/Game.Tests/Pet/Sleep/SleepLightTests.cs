/*
 * Checks what the bedroom light switch sets off: lamp and filter, the dog's sleep, the return of
 * its pose rig, the filling sleep bar, and the snoring. NightHome starts the scene, walks to the
 * bedroom and exposes the values compared here. Some tests click the switch on screen, while the
 * timing tests call ToggleLight directly and step the clock frame by frame. Light, room and sleep
 * are separate states: leaving the room wakes the dog but does not turn the light back on.
 */
using PawHouse.Engine;
using PawHouse.Game.Pet.House;
using PawHouse.Game.Pet.Sleep;

namespace PawHouse.Game.Tests.Pet.Sleep;

/// <summary>The bedroom light: the lamp, the dark filter, the dog's sleep and its waking, the sleep bar and the room changes.</summary>
public sealed class SleepLightTests
{
    [Fact]
    public void The_switch_turns_the_lamp_off_darkens_the_bedroom_lays_the_dog_down_and_clicks_each_way()
    {
        var night = new NightHome();
        var source = night.Light._source;
        Assert.True(night.Shows(SleepSetup.ButtonName));
        Assert.Equal((true, Color.White, false, 1f), (night.Lamp.IsOn, night.Filter, night.Asleep, night.Rig));

        night.Switch();

        Assert.False(night.Lamp.IsOn);
        Assert.False(night.Host.Object(Bedroom.LampLightName).ActiveSelf);
        Assert.Equal(night.Light._offLightColor, night.Filter);
        Assert.True(night.Asleep);
        Assert.Equal(0f, night.Rig);
        Assert.Same(SleepSounds.SwitchOff, source.Clip);
        Assert.True(source.IsPlaying);
        Assert.True(night.Shows(SleepSetup.ButtonName), "the switch is there in the dark");

        night.Switch();

        // The rig weight is left out on purpose here: it returns only 0.6 s after the light comes
        // on, not with the click.
        Assert.Equal((true, Color.White, false), (night.Lamp.IsOn, night.Filter, night.Asleep));
        Assert.Same(SleepSounds.SwitchOn, source.Clip);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Key_F_plays_the_switch_sound_the_player_holds_and_the_switch_shows_only_in_the_bedroom()
    {
        var night = new NightHome(inBedroom: false);
        Assert.False(night.Shows(SleepSetup.ButtonName));
        night.Host.Stepper.TapKey(Key.F);
        // The key plays whichever clip the source holds, and at the start, before any switching,
        // that is the switch-off sound.
        Assert.Same(SleepSounds.SwitchOff, night.Light._source.Clip);
        Assert.True(night.Light._source.IsPlaying);

        night.ToBedroom();
        // Off and on again leaves the switch-on clip in the source. Stopping it first makes sure
        // that the playing heard afterwards comes from the key.
        night.Switch();
        night.Switch();
        night.Light._source.Stop();
        night.Host.Stepper.TapKey(Key.F);

        Assert.Same(SleepSounds.SwitchOn, night.Light._source.Clip);
        Assert.True(night.Light._source.IsPlaying);
    }

    /// <summary>Light toggles at times after the start, and the rig weight expected at later times.</summary>
    public static TheoryData<string, double[], (double At, float Weight)[]> RigCases => new()
    {
        { "one night", [0, 1.0], [(1.0, 0f), (1.57, 0f), (1.63, 1f)] },
        { "a switching-on calls off the wait of the one before", [0, 1.0, 1.2, 1.4], [(1.63, 0f), (1.97, 0f), (2.03, 1f)] },
        { "a wait that ends in the dark leaves the head down", [0, 1.0, 1.3], [(1.63, 0f), (3.0, 0f)] },
        { "switched on again at once", [0, 0.1], [(0.67, 0f), (0.73, 1f), (2.0, 1f)] },
    };

    /// <summary>
    /// The light starts on, so toggles alternate off, on, off. In the second case it comes on at
    /// 1.0 and again at 1.4: the first wait would end at 1.6, but the rig is still 0 at 1.63 and
    /// returns at 2.0. In the third it goes off at 1.3, so the wait from 1.0 ends in the dark and
    /// changes nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(RigCases))]
    public void The_rig_comes_back_0_6_s_after_the_last_switching_on_and_only_in_the_light(string _, double[] toggles,
        (double At, float Weight)[] probes)
    {
        var night = new NightHome();
        double start = night.Now;
        // Merges toggles and probes into one timeline. OrderBy is stable and the toggles come
        // first, so at equal times, such as 1.0 in the first case, the light changes before the
        // rig is read.
        var events = toggles.Select(t => (t, toggle: true)).Concat(probes.Select(p => (t: p.At, toggle: false))).OrderBy(e => e.t);
        foreach (var (t, toggle) in events)
        {
            night.RunTo(start + t);
            if (toggle) night.Light.ToggleLight();
            else Assert.True(probes.Single(p => p.At == t).Weight == night.Rig, $"rig {night.Rig} at {t} s");
        }
        // An odd number of toggles leaves the light off and the dog asleep: three do, four do not.
        Assert.Equal(toggles.Length % 2 == 1, night.Asleep);
    }

    [Fact]
    public void In_the_dark_bedroom_the_bar_fills_0_2_every_0_4_s_and_the_full_bar_pays_50_coins_once()
    {
        var night = new NightHome();
        var steps = new List<(double At, float Value)>();
        float last = night.SleepBar;
        double off = night.Now;

        night.Light.ToggleLight();
        // Five steps of 0.4 s need 2 s at most, so the remaining 1.5 s would show a further step
        // or a second payment.
        while (night.Now < off + 3.5)
        {
            night.Host.Step();
            if (night.SleepBar != last) steps.Add((night.Now, last = night.SleepBar));
        }

        // Adding 0.2 again and again as a float leaves small errors, so the values are rounded
        // before they are compared.
        Assert.Equal([0.2f, 0.4f, 0.6f, 0.8f, 1f], steps.Select(s => MathF.Round(s.Value, 4)));
        Assert.True(steps[0].At - off <= 0.4 + 1e-6, $"the first step {steps[0].At - off} s after the light went off");
        // Pairs each step with the one after it. The gap may be off by 0.02 s because a step can
        // only land on a frame.
        Assert.All(steps.Zip(steps.Skip(1)), p => Assert.Equal(0.4, p.Second.At - p.First.At, 0.02));
        Assert.Equal(NightHome.StartMoney + 50, night.Money);
        Assert.Equal(1f, night.Host.Store.GetFloat("SleepBar"));
    }

    [Fact]
    public void The_bar_fills_only_while_the_light_is_off_and_every_dark_stay_counts()
    {
        var night = new NightHome();
        night.Host.RunFor(2);
        Assert.Equal(0f, night.SleepBar);

        night.Light.ToggleLight();
        // 0.8 s in the dark holds two steps, so the bar reaches 0.4. The light stops it there
        // without emptying it, and the second dark stay carries it on to 0.8.
        night.Host.RunFor(0.8);
        night.Light.ToggleLight();
        float afterFirst = night.SleepBar;
        night.Host.RunFor(2);
        Assert.Equal(afterFirst, night.SleepBar);
        night.Light.ToggleLight();
        night.Host.RunFor(0.8);

        Assert.Equal(0.4f, afterFirst, 4);
        Assert.Equal(0.8f, night.SleepBar, 4);
    }

    [Fact]
    public void Leaving_the_dark_bedroom_wakes_the_dog_stops_the_bar_and_keeps_the_light_off_and_coming_back_resumes_the_filling()
    {
        var night = new NightHome();
        night.Switch();
        night.Host.RunFor(0.85);
        float before = night.SleepBar;

        night.Host.ClickUi("NextRoom");
        // Leaving brings the rig back at once, with no 0.6 s wait, while the lamp stays off.
        Assert.Equal((false, 1f, false), (night.Asleep, night.Rig, night.Lamp.IsOn));
        Assert.Equal(Color.White, night.Filter); // the play room keeps its daylight
        night.Host.RunFor(2);
        Assert.Equal(before, night.SleepBar);

        night.Host.ClickUi("PrevRoom");
        Assert.Equal(night.Light._offLightColor, night.Filter);
        Assert.False(night.Asleep, "a room change wakes the dog; the light is still off");
        night.Host.RunFor(0.85);

        // Two more steps add 0.4 although the dog is awake: the filling depends on the dark and on
        // being in the bedroom, not on the sleep pose. The extra 0.05 s in the run keeps the
        // second step from falling on the edge.
        Assert.Equal(before + 0.4f, night.SleepBar, 4);
        Assert.False(night.Lamp.IsOn);
    }

    [Fact]
    public void The_sleeping_dog_snores_and_zs_rise_from_its_head_and_both_stop_when_it_wakes_or_the_player_leaves()
    {
        var night = new NightHome();
        var snore = night.Host.Object("Snore").GetComponent<AudioPlayer>()!;
        night.Switch();
        night.Host.RunFor(0.5);
        // Snoring waits until the dog has lain down: silent at 0.5 s, playing in a loop by 1.5 s.
        Assert.False(snore.IsPlaying, "it lies down first");

        night.Host.RunFor(1);
        Assert.True(snore.IsPlaying);
        Assert.True(snore.Loop);
        Assert.True(night.Shows("SleepZ_0"));
        var z = night.World.Ui.FindVisible("SleepZ_0")!.GetComponent<UIRect>()!.CanvasPosition;
        var head = night.Host.Stepper.CenterOf("Head");
        Assert.InRange(z.X - head.X, -60f, 160f);
        // Y grows downwards on the canvas, so the head's value minus the letter's is positive when
        // the letter floats above the head.
        Assert.InRange(head.Y - z.Y, 20f, 300f);

        night.Host.ClickUi("NextRoom");
        // Checked right after the click, with no further time run: the sound and the letters must
        // not linger into the next room.
        Assert.False(snore.IsPlaying);
        Assert.False(night.Shows("SleepZ_0"));
    }
}
