/*
 * Checks poisoning from the fatal meal to the restart and the cure, in a home scene run on stepped
 * game time. The tests set up a PoisonHome with chosen food and a poison level, feed the dog and
 * compare the scene at moments picked just before and just after an expected change, so those
 * moments must move along with the game's durations. The level in the settings store links one
 * scene to the next: a death raises it by one, the cure writes 0, and a scene start reads it to
 * colour the dog and darken the edges.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Pet.Dog;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Pet.Poison;
using PawHouse.Game.Pet.Voice;
using PawHouse.Game.Tests.Pet.Voice;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Pet.Poison;

/// <summary>The poison's death on screen, the restart, the look a poisoned dog keeps, and the cure.</summary>
public sealed class PoisonTests
{
    [Fact]
    public void A_death_reddens_skin_and_face_on_their_own_clocks_then_music_and_the_restart_button_follow()
    {
        var home = new PoisonHome(foods: (FoodIds.Poison, 1));
        var homeMusic = home.Host.Object("Music").GetComponent<AudioPlayer>()!;
        Assert.True(homeMusic.IsPlaying);
        home.Feed(FoodIds.Poison);

        Assert.False(homeMusic.IsPlaying);
        Assert.Equal(1, home.StoredLevel);
        Assert.True(home.Animator.GetBool(DogParameters.IsDied));
        Assert.Contains(home.DeathSound.Clip, PoisonSounds.Whimpers);
        Assert.True(home.DeathSound.IsPlaying);
        // Ten steps of 0.05 bring the skin's green from 1 down to about 0.5 here, and the range
        // leaves room for a step that lands early or late. The face runs at its own rate: 0.5 of 5
        // s is a tenth, so its green is near 0.9.
        home.At(0.5);
        Assert.InRange(home.Skin.G, 0.45f, 0.6f);   // 0.05 every 0.05 s
        Assert.InRange(home.Face.G, 0.88f, 0.92f);  // a tenth of the way: linear over 5 s
        // The checks at 0.55 and 0.62 bracket the start of the death music, which comes after the
        // whimper rather than with it.
        home.At(0.55);
        Assert.False(home.Music.IsPlaying);
        home.At(0.62);
        Assert.True(home.Music.IsPlaying);
        Assert.Contains(home.Music.Clip, PoisonSounds.Music);
        // Twenty steps of 0.05 take 1 s, so the skin is just short of full red at 0.97 and has
        // reached it at 1.02.
        home.At(0.97);
        Assert.NotEqual(Color.Red, home.Skin);
        home.At(1.02);
        Assert.Equal(Color.Red, home.Skin);
        // The linear face fade has about 1% of its green left at 4.95, and the button must still
        // have no size. It grows only after the face is red: partly at 5.1, fully by 5.62.
        home.At(4.95);
        Assert.True(home.Face.G > 0f);
        Assert.Equal(0f, home.RestartButton.LocalScale.X);
        home.At(5.1);
        Assert.Equal(Color.Red, home.Face);
        Assert.InRange(home.RestartButton.LocalScale.X, 0.01f, 0.99f);
        home.At(5.62);
        Assert.Equal(1f, home.RestartButton.LocalScale.X);
        Assert.True(home.Shows(PoisonScreen.RestartButtonName));
    }

    [Fact]
    public void Once_the_dog_lies_red_the_restart_button_grows_in_without_allocating()
    {
        var home = new PoisonHome(foods: (FoodIds.Poison, 1));
        home.Feed(FoodIds.Poison);
        // By 1.1 the skin has finished reddening and the music has started, so the measured
        // stretch holds only the rest of the face fade and the growth of the button.
        home.At(1.1);

        Assert.Equal(0, AllocationCount.Of(() => home.At(6)));
        // Shows that the button really grew during the measured run; a scene that did nothing
        // would also allocate nothing.
        Assert.Equal(1f, home.RestartButton.LocalScale.X);
    }

    [Fact]
    public void A_death_hides_every_screen_but_its_own_and_keeps_its_button_and_music_outside_what_it_hid()
    {
        var home = new PoisonHome(foods: (FoodIds.Poison, 1));
        home.Feed(FoodIds.Poison);
        home.At(6);

        foreach (var screen in (string[])["HomeCanvas", "PetCanvas", "RoomCanvas", "ShopCanvas", "SecretHintCanvas"])
            Assert.False(home.Host.Object(screen).ActiveSelf, screen);
        Assert.False(home.Shows("MoneyText"));
        Assert.False(home.Shows("SoapButton"));
        Assert.False(home.Shows("NextRoom"));
        Assert.True(home.RestartButton.Owner.ActiveInHierarchy);
        Assert.True(home.Music.Owner.ActiveInHierarchy);
        // An object under an inactive parent is inactive too, so the button and the music must not
        // sit anywhere below a control that the death hides.
        foreach (var hidden in home.Poison.HiddenControls)
        {
            Assert.False(IsInside(home.RestartButton, hidden.Transform));
            Assert.False(IsInside(home.Music.Transform, hidden.Transform));
        }
        Assert.Equal(0f, home.World.FindComponent<PoseRig>()!.Weight);
    }

    [Fact]
    public void A_dead_dog_stops_repeating_the_player_and_the_microphone_closes()
    {
        var home = new PoisonHome(foods: (FoodIds.Poison, 1));
        var mic = new ScriptedMicrophone();
        home.World.Microphone = mic;
        var talking = home.World.FindComponent<Talking>()!;
        home.Host.ClickUi(VoiceButton.Name);
        // Talking has to be on before the meal, or the checks for a closed microphone below would
        // pass without a death.
        Assert.True(talking.CanTalk && mic.IsRecording(null));

        home.Feed(FoodIds.Poison);
        // The sound arrives after the death, so an Idle state at the end means the dog did not
        // take it up for repeating.
        mic.Feed(VoiceRig.Sound(VoiceRig.Rate));
        home.At(2);

        Assert.False(talking.CanTalk);
        Assert.False(mic.IsRecording(null));
        Assert.Equal(PlayerState.Idle, talking.State);
    }

    /// <summary>
    /// Enter at 3.0 finds the button at scale 0 and must do nothing; 5.7 lies past the 5.62 at
    /// which it is full size.
    /// </summary>
    [Theory]
    [InlineData(3.0, false)] // the button has not grown in yet
    [InlineData(5.7, true)]
    public void Enter_presses_the_restart_button_once_it_has_grown_in(double after, bool restarts)
    {
        var home = new PoisonHome(foods: (FoodIds.Poison, 1));
        var dog = home.Dog;
        home.Feed(FoodIds.Poison);
        home.At(after);

        home.Host.Stepper.TapKey(Key.Enter);
        home.Host.RunFor(1.2);

        // A restart reloads the scene and builds a new dog, so a changed reference is the sign of
        // it. Without a restart the same dog stays and the soap button remains hidden by the
        // death.
        Assert.Equal(restarts, !ReferenceEquals(dog, home.Dog));
        Assert.Equal(restarts, home.Shows("SoapButton"));
    }

    [Fact]
    public void Before_a_death_the_restart_button_takes_no_click_not_even_in_the_first_frame()
    {
        // Foods 0 and 1 are both in stock, so the next-food arrow has somewhere to go and a click
        // that reaches it moves the selection from 0 to 1.
        var store = new MemorySettingsStore();
        store.SetInt(AvaliableFood.CountKey(0), 1);
        store.SetInt(AvaliableFood.CountKey(1), 1);
        var host = new PawHouse.TestSupport.GameTestHost(store: store).LoadScene();
        var dog = host.Object("Dog");

        // The next-food arrow lies under where the restart button grows in.
        host.Stepper.Click(new Vector2(754, 632));
        host.RunFor(1.5);

        // The same dog means no restart ran, and the selected food 1 means the click went through
        // to the arrow instead of being swallowed.
        Assert.Same(dog, host.Object("Dog"));
        Assert.Equal(1, AvaliableFood.Instance!.CurrentID);
    }

    /// <summary>
    /// Walks from the transform up through its parents until it meets the given one or runs out of
    /// parents. A transform counts as inside itself.
    /// </summary>
    private static bool IsInside(Transform t, Transform parent)
    {
        for (var p = t; p is not null; p = p.Parent)
            if (p == parent) return true;
        return false;
    }

    [Theory]
    [InlineData(0, 1, false)] // the first death: red, but the edges stay clear
    [InlineData(1, 2, true)]  // from the second one on the edges darken
    [InlineData(4, 5, true)]
    public void The_restart_reloads_the_home_scene_with_a_red_dog_and_the_edges_dark_from_the_second_death_on(
        int before, int after, bool vignette)
    {
        var home = new PoisonHome(poisonLevel: before, foods: (FoodIds.Poison, 2));
        // Kept for comparison, because a dog that starts at level 1 or 4 has its own edge setting
        // before this death; only the reload may change it.
        float vignetteBefore = home.Vignette;
        home.Feed(FoodIds.Poison);
        home.At(5.7);
        Assert.Equal(vignetteBefore, home.Vignette); // the death itself does not darken the edges

        home.RunRestart();

        // One death adds one to the stored level, so 1 becomes 2, and the reloaded scene takes its
        // look from that number.
        Assert.Equal(after, home.StoredLevel);
        Assert.Equal(Color.Red, home.Skin);
        Assert.Equal(Color.Red, home.Face);
        Assert.Equal(vignette, home.Vignette > 0.3f);
        Assert.False(home.Animator.GetBool(DogParameters.IsDied));
        Assert.True(home.Shows("MoneyText"));
        Assert.True(home.Shows("SoapButton"));
        Assert.Equal(0f, home.RestartButton.LocalScale.X);
        Assert.False(home.Music.IsPlaying);
    }

    /// <summary>
    /// No level and level 0 both give a white dog with clear edges. Level 1 reddens the dog only,
    /// and the edges darken from 2 upwards.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(2, true, true)]
    [InlineData(7, true, true)]
    public void A_scene_start_shows_the_stored_poisoning(int? level, bool red, bool vignette)
    {
        var home = new PoisonHome(poisonLevel: level);

        Assert.Equal(red ? Color.Red : Color.White, home.Skin);
        Assert.Equal(red ? Color.Red : Color.White, home.Face);
        Assert.Equal(vignette, home.Vignette > 0f);
        Assert.Equal(0f, home.RestartButton.LocalScale.X);
    }

    [Theory]
    [InlineData(2)] // a red dog with dark edges
    [InlineData(0)] // a healthy dog still hops
    public void The_cure_whitens_the_skin_at_once_and_the_face_over_3_s_clears_the_edges_stores_0_and_hops(int level)
    {
        var home = new PoisonHome(poisonLevel: level, foods: (FoodIds.Healing, 1));

        home.Feed(FoodIds.Healing);

        Assert.Equal(0, home.StoredLevel);
        // The key has to exist, so the 0 is a written value and not just the lack of one.
        Assert.True(home.Host.Store.HasKey(BadPoison.StoredKey));
        Assert.Equal(Color.White, home.Skin);
        Assert.Equal(0f, home.Vignette);
        Assert.True(home.Animator.GetBool(DogParameters.Jump));
        // The jump flag is a short pulse: set by the meal and cleared again by 0.25, or the hop
        // could start over.
        home.At(0.25);
        Assert.False(home.Animator.GetBool(DogParameters.Jump));
        home.At(1.5);
        // Halfway through the 3 s fade the green of a red face is about 0.5. A dog at level 0 has
        // a white face from the start, so the range does not apply to it.
        if (level > 0) Assert.InRange(home.Face.G, 0.4f, 0.6f);
        home.At(3.05);
        Assert.Equal(Color.White, home.Face);
        Assert.True(home.Shows("SoapButton"));

        // A second home on the same store shows that the cure outlasts the scene it happened in.
        var next = new PoisonHome(store: home.Host.Store);
        Assert.Equal(Color.White, next.Skin);
        Assert.Equal(0f, next.Vignette);
    }

    [Fact]
    public void The_hop_lifts_the_dog_and_sets_it_down_where_it_stood()
    {
        var home = new PoisonHome(foods: (FoodIds.Healing, 1));
        var body = home.Dog.FindDescendant("Body")!.Transform;
        float standing = body.LocalPosition.Y;

        home.Feed(FoodIds.Healing);
        // 0.2 falls while the dog is in the air and 0.6 after it has landed, so a longer hop needs
        // later samples.
        home.At(0.2);
        float top = body.LocalPosition.Y;
        home.At(0.6);

        Assert.True(top > standing + 0.2f);
        Assert.Equal(standing, body.LocalPosition.Y, 5);
    }

    [Fact]
    public void The_dead_dog_lies_on_its_side_with_its_eyes_shut()
    {
        var home = new PoisonHome(foods: (FoodIds.Poison, 1));
        var head = home.Dog.FindDescendant("Head")!.Transform;
        float headY = head.Position.Y;

        home.Feed(FoodIds.Poison);
        home.At(1);

        Assert.True(head.Position.Y < headY - 0.3f);
        // An upright body gives 0 degrees and one flat on its side 90; over 70 accepts a pose that
        // leans a little.
        Assert.True(Vector3Angle(home.Dog.FindDescendant("Body")!.Transform.Up, Vector3.UnitY) > 70f);
        Assert.True(home.Dog.FindDescendant(DogEyelids.Name)!.GetComponent<MeshRenderer>()!.RendererEnabled);
    }

    /// <summary>
    /// Angle between two directions in degrees, from the dot product of their unit vectors:
    /// perpendicular ones give 0 and so 90. Rounding can push the dot product slightly past 1,
    /// where Acos returns NaN, hence the clamp. Neither vector may have zero length.
    /// </summary>
    private static float Vector3Angle(Vector3 a, Vector3 b) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(a), Vector3.Normalize(b)), -1f, 1f)) * 180f / MathF.PI;
}
