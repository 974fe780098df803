/*
 * Clicks, strokes and drags at screen points on the dog, and reads the outcome from DogPoke's
 * count of reactions and its last one. The constructor runs one frame and then builds the DogSpots
 * that supply the points. A touch gets a reaction only if it is short, ends on the dog, carries no
 * item, and finds the dog awake and past its cool-down. Its place, and on the crown its manner,
 * then choose which.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Pet.Dog;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Pet.Dog;

/// <summary>A click or a short stroke on the dog gets one reaction, chosen by where it lands, then a cool-down.</summary>
public sealed class DogPokeTests
{
    /// <summary>
    /// xUnit creates the class anew for every test and every theory row, so each has its own scene
    /// and a count that starts at 0.
    /// </summary>
    private readonly GameTestHost _host = new GameTestHost().LoadScene();
    private readonly DogSpots _spots;

    public DogPokeTests()
    {
        _host.Step();
        _spots = new DogSpots(_host);
    }

    private SceneObject Dog => _host.Object(DogModel.RootName);
    private DogPoke Poke => Dog.GetComponent<DogPoke>()!;
    private AnimationController Animator => Dog.GetComponent<AnimationController>()!;

    [Fact]
    public void A_click_on_the_chest_plays_one_reaction_with_a_sound_and_a_hop_and_the_next_waits_for_the_cool_down()
    {
        var body = Dog.FindDescendant("Body")!.Transform;
        float standing = body.LocalPosition.Y;

        _host.Stepper.Click(_spots.Chest);
        Assert.Equal(1, Poke.Reactions);
        // The chest can give either of two reactions, so the test accepts both and then checks
        // that the sound matches the one that came.
        Assert.Contains(Poke.LastReaction, new[] { PokeReaction.Giggle, PokeReaction.Bark });
        var voice = Dog.GetComponent<AudioPlayer>()!;
        Assert.True(voice.IsPlaying);
        Assert.Equal(Poke.LastReaction == PokeReaction.Bark ? "DogBark" : "DogGiggle", voice.Clip!.Name);
        Assert.True(Animator.GetBool(DogParameters.Poked));
        Assert.True(_host.World.Log.Contains("Dog: "));

        float highest = standing;
        for (int i = 0; i < 20; i++)
        {
            _host.Step();
            // The highest point over 20 frames is kept, as the body may already be on its way down
            // when the loop ends.
            highest = MathF.Max(highest, body.LocalPosition.Y);
        }
        _host.Stepper.Click(_spots.Chest); // still playing: ignored
        Assert.Equal(1, Poke.Reactions);
        Assert.True(highest > standing + 0.1f, "a hop");

        // Covers the whole reaction and then the cool-down, so the next click is free to count.
        _host.RunFor(DogPose.PokeSeconds + DogPoke.CoolDownSeconds);
        Assert.False(Animator.GetBool(DogParameters.Poked));
        Assert.InRange(body.LocalPosition.Y, standing - 0.02f, standing + 0.02f);
        _host.Stepper.Click(_spots.Chest);
        Assert.Equal(2, Poke.Reactions);
    }

    [Fact]
    public void Clicks_on_the_chest_now_giggle_and_now_bark()
    {
        var heard = new HashSet<PokeReaction>();
        for (int i = 0; i < 8; i++)
        {
            _host.Stepper.Click(_spots.Chest);
            heard.Add(Poke.LastReaction);
            // Waiting out the cool-down makes each of the eight clicks count; without it the later
            // ones would be ignored and the total would fall short.
            _host.RunFor(DogPose.PokeSeconds + DogPoke.CoolDownSeconds);
        }

        Assert.Equal(8, Poke.Reactions);
        Assert.Equal(new HashSet<PokeReaction> { PokeReaction.Giggle, PokeReaction.Bark }, heard);
    }

    public enum Touch { ClickChest, ClickNose, StrokeCrown, ClickCrown, StrokeChest }

    [Theory]
    [InlineData(Touch.ClickChest, new[] { PokeReaction.Giggle, PokeReaction.Bark })]
    [InlineData(Touch.StrokeChest, new[] { PokeReaction.Giggle, PokeReaction.Bark })]
    [InlineData(Touch.ClickNose, new[] { PokeReaction.Sneeze })]
    [InlineData(Touch.StrokeCrown, new[] { PokeReaction.Enjoy })]
    [InlineData(Touch.ClickCrown, new[] { PokeReaction.Giggle, PokeReaction.Bark })]
    public void Where_and_how_the_dog_is_touched_chooses_its_reaction(Touch touch, PokeReaction[] expected)
    {
        // A stroke is centred on its spot, from 20 to the left to 20 to the right, in 0.4 s. On
        // the crown it gives Enjoy where a click gives Giggle or Bark; on the chest both ways give
        // the same.
        var across = new Vector2(40, 0);
        switch (touch)
        {
            case Touch.ClickChest: _host.Stepper.Click(_spots.Chest); break;
            case Touch.ClickNose: _host.Stepper.Click(_spots.Nose); break;
            case Touch.ClickCrown: _host.Stepper.Click(_spots.Crown); break;
            case Touch.StrokeCrown: _host.Stepper.Drag(_spots.Crown - across / 2, _spots.Crown + across / 2, 0.4f); break;
            case Touch.StrokeChest: _host.Stepper.Drag(_spots.Chest - across / 2, _spots.Chest + across / 2, 0.4f); break;
        }

        Assert.Equal(1, Poke.Reactions);
        Assert.Contains(Poke.LastReaction, expected);
    }

    [Fact]
    public void A_long_hold_a_press_let_go_off_the_dog_an_item_dragged_over_it_or_held_by_key_and_a_sleeping_dog_get_no_reaction()
    {
        _host.Stepper.Press(_spots.Chest);
        // A press held for a whole second is too long to count as a click.
        _host.RunFor(1);
        _host.Stepper.Release(_spots.Chest);

        _host.Stepper.Press(_spots.Chest);
        // The press starts on the chest, but the release lands off the dog, which cancels it.
        _host.Stepper.Release(new Vector2(300, 480));

        _host.Stepper.PressUi("SoapButton");
        _host.Stepper.Move(_spots.Chest);
        // Letting go of a dragged item over the dog belongs to the item; the shower below is the
        // same case.
        _host.Stepper.Release(_spots.Chest);

        _host.Stepper.PressUi("ShowerButton");
        _host.Stepper.Move(_spots.Chest);
        _host.Stepper.Release(_spots.Chest);

        // Soap held by its key: a click on the dog is the soap's.
        _host.Stepper.Input.SetKey(Key.Q, true);
        _host.Step();
        _host.Stepper.Click(_spots.Chest);
        _host.Stepper.Input.SetKey(Key.Q, false);
        // The soap has to be put down before the next case, or the last click would be ignored
        // because of the soap and not because of the sleep.
        _host.Step();

        Animator.SetBool(DogParameters.IsSleep, true);
        _host.Stepper.Click(_spots.Chest);

        // One check covers all six cases, since a reaction to any of them would have left the
        // count above 0.
        Assert.Equal(0, Poke.Reactions);
    }
}
