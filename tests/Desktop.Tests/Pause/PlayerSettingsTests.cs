/*
 * Follows the volume and full-screen choice through the settings store. Start builds a new world,
 * menu and PlayerSettings on the one store, so whatever a later start knows must have been stored
 * by an earlier one. xUnit makes a new instance of the class for each test case, so each begins
 * with an empty store.
 */
using PawHouse.Desktop.Pause;
using PawHouse.Engine;

namespace PawHouse.Desktop.Tests.Pause;

/// <summary>The volume and full-screen choice across restarts: each "start" is a new world on the same store.</summary>
public sealed class PlayerSettingsTests
{
    private readonly MemorySettingsStore _store = new();

    private (World World, FrameStepper Steps, PauseMenu Menu, PlayerSettings Settings) Start(bool mute = false)
    {
        var world = new World(_store, new ManualClock(new DateTime(2024, 5, 1)), new GameRandom(1));
        var steps = new FrameStepper(world);
        var menu = PauseMenuBuilder.Build(world);
        world.Scenes.Register(0, "Empty", _ => { });
        world.LoadSceneNow(0);
        var settings = new PlayerSettings(world.Store, mute);
        // Connects the settings to the menu and the audio, which is why the menu must be built
        // first.
        settings.Attach(menu, world.Audio);
        return (world, steps, menu, settings);
    }

    [Fact]
    public void The_volume_set_in_the_menu_is_there_after_a_restart_and_a_mute_run_leaves_it_alone()
    {
        var first = Start();
        Assert.Equal(1f, first.World.Audio.MasterVolume);
        first.Steps.TapKey(Key.Escape);
        first.Steps.ClickUi("PauseVolume");             // the track's middle
        first.Steps.Step();

        var muted = Start(mute: true);
        Assert.Equal(0f, muted.Menu.Volume.Value);
        muted.Steps.TapKey(Key.Escape);
        muted.Steps.ClickUi("PauseVolume");
        muted.Steps.Step();
        // The muted run shows 0 on its slider, but that 0 must not be stored, or the next normal
        // start would be silent.
        Assert.Equal(0.5f, _store.GetFloat(PlayerSettings.VolumeKey));

        var again = Start();
        Assert.Equal(0.5f, again.Menu.Volume.Value);
        Assert.Equal(0.5f, again.World.Audio.MasterVolume);
    }

    [Theory]
    [InlineData(7f, 1f)]
    [InlineData(-1f, 0f)]
    public void A_stored_volume_out_of_range_is_read_as_the_nearest_good_one(float stored, float read)
    {
        // Written straight to the store, past the slider, as a damaged settings file might have
        // it.
        _store.SetFloat(PlayerSettings.VolumeKey, stored);
        Assert.Equal(read, Start().Menu.Volume.Value);
    }

    [Fact]
    public void Full_screen_is_stored_on_each_toggle_and_read_at_start()
    {
        var first = Start();
        Assert.False(first.Settings.Fullscreen);
        first.Settings.Toggled();
        Assert.True(Start().Settings.Fullscreen);

        var windowed = Start();
        // The store says full screen, but this run starts in a window. The toggle must count from
        // that: windowed becomes full screen and stores 1, where counting from the stored value
        // would store 0.
        windowed.Settings.StartWindowed();
        windowed.Settings.Toggled();                    // the window goes full screen from a windowed start
        Assert.Equal(1, _store.GetInt(PlayerSettings.FullscreenKey));
    }
}
