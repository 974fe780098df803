/*
 * Drives the pause menu with simulated keys and clicks, and checks what it does to time, input,
 * focus and the host's events. The constructor gives each test a new world with the menu built and
 * an empty scene loaded; the menu starts closed, and Escape opens and closes it. Nothing moves
 * unless a test steps the world, so times can be compared exactly. TimeScale is what the game asks
 * for, and EffectiveTimeScale is what applies once the menu has had its say.
 */
using PawHouse.Desktop.Pause;
using PawHouse.Engine;
using PawHouse.Game.Pet.Voice;

namespace PawHouse.Desktop.Tests.Pause;

/// <summary>The pause menu in a world of its own, stepped by hand.</summary>
public sealed class PauseMenuTests
{
    private readonly World _world = new(new MemorySettingsStore(), new ManualClock(new DateTime(2024, 5, 1)), new GameRandom(1));
    private readonly FrameStepper _steps;
    private readonly PauseMenu _menu;

    public PauseMenuTests()
    {
        _steps = new FrameStepper(_world);
        _menu = PauseMenuBuilder.Build(_world);
        // The scene builds nothing, so the UI a test finds comes from the menu or from the test
        // itself.
        _world.Scenes.Register(0, "Empty", _ => { });
        _world.LoadSceneNow(0);
    }

    /// <summary>
    /// Besides normal speed, the rows cover a game that was already stopped and one in slow motion:
    /// closing must not simply set the scale to 1.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]     // the game's end panels stop time themselves
    [InlineData(0.25f)]
    public void Time_stands_still_while_open_and_closing_brings_back_exactly_the_time_scale_that_was_there(float before)
    {
        _world.Time.TimeScale = before;

        _steps.TapKey(Key.Escape);
        Assert.True(_menu.IsOpen);
        double frozenAt = _world.Time.Time;
        _steps.Step(30);
        Assert.Equal(frozenAt, _world.Time.Time);
        Assert.Equal(0f, _world.Time.EffectiveTimeScale);
        _steps.TapKey(Key.Escape);

        Assert.False(_menu.IsOpen);
        Assert.Equal(before, _world.Time.EffectiveTimeScale);
    }

    [Fact]
    public void While_time_stands_still_Tab_steps_through_the_menu_s_buttons_and_Enter_on_continue_resumes()
    {
        _steps.TapKey(Key.Escape);
        var seen = new List<string>();
        // Six presses at most, so a button that Tab cannot reach fails the checks below instead of
        // looping for ever.
        for (int i = 0; i < 6 && _world.Ui.Focused?.Owner.Name != "PauseResume"; i++)
        {
            _steps.TapKey(Key.Tab);
            _steps.Step(); // the key's release
            seen.Add(_world.Ui.Focused?.Owner.Name ?? "none");
        }
        Assert.Equal(PauseMenuBuilder.QualityButton, seen[0]);
        Assert.Equal("PauseResume", seen[^1]);

        _steps.TapKey(Key.Enter);

        Assert.False(_menu.IsOpen);
        Assert.Equal(1f, _world.Time.EffectiveTimeScale);
        Assert.Null(_world.Ui.Focused);
        // Lets Enter go up before Escape opens the menu again.
        _steps.Step();
        _steps.TapKey(Key.Escape);
        Assert.Null(_world.Ui.Focused); // opened again, it waits for Tab
    }

    [Theory]
    [InlineData(0f, 1f)] // a reward's continue while the menu is open
    [InlineData(1f, 0f)] // a run that ends while the menu is open
    public void A_time_scale_set_while_the_menu_is_open_takes_effect_only_when_it_closes(float before, float setMeanwhile)
    {
        _world.Time.TimeScale = before;
        _steps.TapKey(Key.Escape);

        // The game may write TimeScale at any moment; the menu must neither let it through yet nor
        // lose it by restoring the old value.
        _world.Time.TimeScale = setMeanwhile;
        double frozenAt = _world.Time.Time;
        _steps.Step(30);
        Assert.Equal(frozenAt, _world.Time.Time);

        _steps.TapKey(Key.Escape);
        _steps.Step(30);
        // Only the 30 steps after the closing tap count, so the frame that closes the menu must
        // add no time. With 0 set meanwhile, the time stays at frozenAt.
        Assert.Equal(frozenAt + 30 * FrameStepper.FrameSeconds * setMeanwhile, _world.Time.Time, 5);
    }

    [Fact]
    public void While_open_the_game_hears_no_keys_and_no_pointer_and_the_menu_is_in_front_of_an_advert()
    {
        var heard = new List<string>();
        var listener = _world.CreateObject("Listener").AddComponent(new KeyListener(heard));
        _steps.TapKey(Key.Escape);

        _steps.Input.SetKey(Key.Space, true);
        _steps.Press(new System.Numerics.Vector2(100, 100));
        _steps.Release(new System.Numerics.Vector2(100, 100));
        // Released while the menu is still open, so that the tap after closing counts as a new
        // press.
        _steps.Input.SetKey(Key.Space, false);

        Assert.Empty(heard);
        Assert.True(PauseMenuBuilder.SortOrder > PawHouse.Game.Services.AdvertCard.SortOrder);
        _steps.TapKey(Key.Escape);
        _steps.TapKey(Key.Space);
        // The single entry also proves that the listener works, so the empty list above was the
        // menu's doing.
        Assert.Equal(["space"], heard);
        Assert.False(listener.IsRemoved);
    }

    /// <summary>
    /// Stands for any game component: it notes key and pointer presses from its own update, where
    /// the menu has to keep them out.
    /// </summary>
    private sealed class KeyListener(List<string> heard) : Component
    {
        protected override void OnUpdate()
        {
            if (World.Input.WentDown(Key.Space)) heard.Add("space");
            if (World.Input.PointerDown) heard.Add("pointer");
        }
    }

    [Fact]
    public void The_menu_outlives_a_scene_load_and_still_answers_Escape()
    {
        // The loaded scene builds no menu, so the one that answers Escape must be the one from the
        // constructor.
        _world.LoadScene(0);
        _steps.Step();
        _steps.TapKey(Key.Escape);

        Assert.True(_menu.IsOpen);
        Assert.NotNull(_world.Ui.FindVisible("PauseMenu"));
    }

    [Fact]
    public void The_buttons_and_the_slider_reach_the_host()
    {
        int fullscreen = 0, quits = 0;
        var volumes = new List<float>();
        _menu.FullscreenRequested += () => fullscreen++;
        _menu.VolumeChanged += volumes.Add;
        _world.QuitRequested += () => quits++;
        _steps.TapKey(Key.Escape);

        _steps.ClickUi("PauseFullscreen");
        // The click lands on the middle of the track, which is where the 0.5 below comes from; the
        // volume must be reported just once.
        _steps.ClickUi("PauseVolume");
        _steps.ClickUi("PauseQuit");

        Assert.Equal(1, fullscreen);
        Assert.Equal([0.5f], volumes);
        Assert.Equal(1, quits);
        Assert.True(_menu.IsOpen);
    }

    [Fact]
    public void The_menu_blocks_clicks_to_the_UI_behind_it()
    {
        var behind = _world.CreateObject("Behind");
        behind.AddComponent(new Canvas { SortOrder = 0 });
        var button = _world.CreateObject("BehindButton", behind.Transform);
        // Covers the whole reference canvas, so the click at (100, 100) would reach this button if
        // the menu let it through.
        button.AddComponent(new UIRect { Size = Canvas.ReferenceSize }).CanvasPosition = Canvas.ReferenceSize / 2;
        button.AddComponent<UIImage>();
        int clicks = 0;
        button.AddComponent<UIButton>().AddListener(() => clicks++);
        _steps.TapKey(Key.Escape);

        _steps.Click(new System.Numerics.Vector2(100, 100));

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void The_microphone_button_steps_through_the_devices_by_name_and_stores_the_choice()
    {
        // A fixed list in place of real devices, set before the menu opens and shows its first
        // label.
        _menu.Microphone.Devices = () => ["Desk microphone", "A headset with a very long name"];
        _steps.TapKey(Key.Escape);
        var shown = new List<string> { Shown() };

        // Two devices and the default make a ring of three: the third click comes back to the
        // default. A long name is shortened on the label.
        for (int i = 0; i < 3; i++)
        {
            _steps.ClickUi(MicrophoneChoice.ButtonName);
            shown.Add(Shown());
            if (i == 0) Assert.Equal("Desk microphone", _world.Store.GetText(TalkingConstants.MicrophoneChoiceKey));
        }

        Assert.Equal([MicrophoneChoice.DefaultText, "Desk microphone", "A headset with …", MicrophoneChoice.DefaultText], shown);
        Assert.Equal("", _world.Store.GetText(TalkingConstants.MicrophoneChoiceKey));
    }

    [Fact]
    public void With_no_microphone_the_button_says_so_and_cannot_be_pressed()
    {
        // A choice from an earlier run, whose device is now absent. It must survive both opening
        // the menu and clicking the disabled button, so that it holds again when the device
        // returns.
        _world.Store.SetText(TalkingConstants.MicrophoneChoiceKey, "Desk microphone");
        _steps.TapKey(Key.Escape);

        Assert.Equal(MicrophoneChoice.NoneText, Shown());
        Assert.False(_world.Ui.FindVisible(MicrophoneChoice.ButtonName)!.GetComponent<UIButton>()!.Interactable);
        _steps.ClickUi(MicrophoneChoice.ButtonName);
        Assert.Equal("Desk microphone", _world.Store.GetText(TalkingConstants.MicrophoneChoiceKey));
    }

    /// <summary>
    /// Works only while the menu is open: a hidden label is not found, and the call then throws.
    /// </summary>
    private string Shown() => _world.Ui.FindVisible(MicrophoneChoice.LabelName)!.GetComponent<UILabel>()!.Text;
}
