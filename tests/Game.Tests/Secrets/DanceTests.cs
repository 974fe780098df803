/*
 * Checks the dance by calling Execute directly and reading pose, rig, light, controls and the two
 * music players at chosen moments. Living builds a new night home outside the bedroom and hands
 * back the parts the tests watch. The end comes in two stages: pose and controls change at five
 * seconds, while the rig and the light follow a little later. The music keeps to its clip's
 * length, not to the dance.
 */
using PawHouse.Engine;
using PawHouse.Game.Pet.Rooms;
using PawHouse.Game.Secrets;
using PawHouse.Game.Tests.Pet.Sleep;

namespace PawHouse.Game.Tests.Secrets;

/// <summary>The dance secret: music, the dance pose and light, the controls cleared away for five seconds, then all back.</summary>
public sealed class DanceTests
{
    /// <summary>
    /// The music player sits on the same object as the dance component, apart from the home's own
    /// player on "Music".
    /// </summary>
    private static (NightHome Night, DancingKitchen Dance, SceneObject Light, AudioPlayer Music) Living()
    {
        var night = new NightHome(inBedroom: false);
        var dance = night.World.FindComponent<DancingKitchen>()!;
        return (night, dance, night.Host.Object(RoomSecrets.DanceLightName), dance.GetComponent<AudioPlayer>()!);
    }

    [Fact]
    public void The_dog_dances_five_seconds_under_the_light_with_the_controls_away_then_all_comes_back()
    {
        var (night, dance, light, music) = Living();

        dance.Execute();

        Assert.True(music.IsPlaying);
        Assert.Same(DanceMusic.Clip, music.Clip);
        Assert.Equal((true, 0f, true), (night.Dancing, night.Rig, light.ActiveSelf));
        Assert.True(night.ControlsHidden);

        // 4.95 s and 5.05 s close in on the five-second end from both sides.
        night.Host.RunFor(4.95);
        Assert.True(night.Dancing && night.ControlsHidden);
        night.Host.RunFor(0.1);
        Assert.False(night.Dancing);
        Assert.True(night.ControlsShown);
        // Rig and light still hold their dance values at 5.05 s and have changed by 5.35 s.
        Assert.Equal((0f, true), (night.Rig, light.ActiveSelf));

        night.Host.RunFor(0.3);
        Assert.Equal((1f, false), (night.Rig, light.ActiveSelf));
        Assert.True(music.IsPlaying, "the music plays to the end of its clip");
    }

    [Fact]
    public void The_home_music_stops_for_the_dance_music_and_starts_again_once_it_is_over()
    {
        var (night, dance, _, music) = Living();
        var homeMusic = night.Host.Object("Music").GetComponent<AudioPlayer>()!;
        Assert.True(homeMusic.IsPlaying);

        dance.Execute();
        Assert.False(homeMusic.IsPlaying);
        night.RunTo(night.Now + DanceMusic.Clip.Length - 0.1);
        Assert.True(music.IsPlaying);
        Assert.False(homeMusic.IsPlaying);

        night.Host.RunFor(0.2);
        Assert.False(music.IsPlaying);
        Assert.True(homeMusic.IsPlaying);
    }

    [Fact]
    public void A_second_dance_started_during_the_first_is_cut_short_by_the_first_ones_end()
    {
        var (night, dance, light, _) = Living();
        dance.Execute();
        night.Host.RunFor(2);

        dance.Execute();
        // 5.1 s after the first start but only 3.1 s into the second, which alone would have
        // lasted until 7 s.
        night.Host.RunFor(3.1);
        Assert.False(night.Dancing);
        Assert.True(night.ControlsShown);

        // Now 7.4 s in, past the second dance's end as well, so its late finish must also leave
        // rig and light at rest.
        night.Host.RunFor(2.3);
        Assert.Equal((1f, false), (night.Rig, light.ActiveSelf));
    }

    [Fact]
    public void A_dog_that_fell_asleep_during_the_dance_keeps_its_head_down_when_the_dance_ends()
    {
        var (night, dance, _, _) = Living();
        night.ToBedroom();
        dance.Execute();
        night.Switch();

        // Covers the five seconds and the late return of the rig, which would otherwise lift the
        // sleeping dog's head to 1.
        night.Host.RunFor(5.5);

        Assert.True(night.Asleep);
        Assert.Equal(0f, night.Rig);
        Assert.True(night.Shows("LightSwitchButton"), "the dance leaves the switch alone");
    }

    [Fact]
    public void The_dance_light_belongs_to_no_room_and_the_dance_goes_on_through_a_room_change()
    {
        var (night, dance, light, _) = Living();
        dance.Execute();
        night.Host.RunFor(1);
        night.World.FindComponent<RoomChanger>()!.NextRoom();

        Assert.True(light.ActiveInHierarchy);
        night.Host.RunFor(4.5);
        Assert.False(night.Dancing);
        Assert.True(night.ControlsShown);
    }
}
