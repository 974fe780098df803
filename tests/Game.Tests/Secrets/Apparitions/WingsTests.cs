/*
 * Checks the white and red looks by calling Wings, running time on, and reading the objects'
 * active flags and scales, the stored integers and the audio player. A test first builds a
 * PoisonHome, whose scene supplies the objects and the Wings instance. Growing and shrinking take
 * about a second, so waits of 1.1 s mean finished and 0.5 s means halfway. Flags and protection,
 * by contrast, are read straight after a call. Some tests go through feeding instead, to cover how
 * poison and the cure act on the looks.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Secrets;
using PawHouse.Game.Secrets.Apparitions;
using PawHouse.Game.Tests.Pet.Poison;

namespace PawHouse.Game.Tests.Secrets.Apparitions;

/// <summary>The wings, halo and scary head: growing and shrinking, what is stored and restored, the sounds, and the protection from one poisoning.</summary>
public sealed class WingsTests
{
    private static SceneObject Look(PoisonHome home, string name) => home.Host.Object(name);
    /// <summary>
    /// Has the same name as its type, so C# reads Wings.X as the type where X is static and as this
    /// instance where it is not. Instance below is static, so the property does not call itself.
    /// </summary>
    private static Wings Wings => Wings.Instance!;

    [Fact]
    public void White_wings_and_halo_grow_in_a_second_with_an_angelic_sound_and_are_stored()
    {
        var home = new PoisonHome();
        var wings = Look(home, ApparitionSecrets.WingsWhiteName);
        // Taken before the first growth, while the object still has its authored size; later
        // checks compare against it.
        var normal = wings.Transform.LocalScale;
        Assert.False(wings.ActiveSelf);

        Wings.ShowWhiteWings();
        home.Host.RunFor(0.5);
        Assert.True(wings.ActiveSelf && Look(home, ApparitionSecrets.HaloName).ActiveSelf);
        // Active from the start of the growth but not yet full size; the next 0.55 s brings the
        // total to 1.05 s, just past the second.
        Assert.NotEqual(normal, wings.Transform.LocalScale);
        home.Host.RunFor(0.55);

        Assert.Equal(normal, wings.Transform.LocalScale);
        Assert.Equal(1, home.Host.Store.GetInt(Wings.AngelKey));
        var player = home.Host.Object("Wings").GetComponent<AudioPlayer>()!;
        Assert.Contains(player.Clip, ApparitionSounds.Angelic);
        Assert.True(player.IsPlaying);
        Assert.False(Wings.IgnoreDeath);
    }

    [Theory]
    [InlineData(true)]  // shrinking, then grown again before the shrink ends: it stays
    [InlineData(false)] // growing, then shrunk before the growth ends: it goes
    public void A_new_grow_or_shrink_takes_over_from_the_one_still_running(bool regrow)
    {
        var home = new PoisonHome();
        var wings = Look(home, ApparitionSecrets.WingsWhiteName);
        var normal = wings.Transform.LocalScale;
        if (regrow)
        {
            Wings.ShowWhiteWings();
            home.Host.RunFor(1.1);
        }

        // With regrow the steps are grown, shrink for 0.5 s, grow; without it they are grow for
        // 0.5 s, shrink.
        if (regrow) Wings.HideWhiteWings(); else Wings.ShowWhiteWings();
        home.Host.RunFor(0.5);
        if (regrow) Wings.ShowWhiteWings(); else Wings.HideWhiteWings();
        // Two seconds outlast both the new change and what was left of the old one, so an old one
        // still running would have left its mark by now.
        home.Host.RunFor(2);

        Assert.Equal(regrow, wings.ActiveSelf);
        // A finished shrink leaves the scale at zero, so the object's own scale cannot tell a
        // later growth how large to become.
        Assert.Equal(regrow ? normal : Vector3.Zero, wings.Transform.LocalScale);
        Assert.Equal(regrow ? 1 : 0, home.Host.Store.GetInt(Wings.AngelKey));
    }

    [Fact]
    public void Red_wings_protect_once_store_their_flag_and_a_second_call_while_they_are_on_does_nothing()
    {
        var home = new PoisonHome();
        var red = Look(home, ApparitionSecrets.WingsRedName);

        Wings.ShowRedWings();
        // No time has run yet: protection, head and stored flag come with the call itself, not
        // with the end of the growth.
        Assert.True(Wings.IgnoreDeath);
        Assert.True(Look(home, ApparitionSecrets.ScaryHeadName).ActiveSelf);
        Assert.Equal(1, home.Host.Store.GetInt(Wings.ScaryHeadKey));
        home.Host.RunFor(1.1);
        var grown = red.Transform.LocalScale;
        // Returns true and spends the protection. The second call below finds the red wings still
        // on, so it must not arm it again.
        Assert.True(Wings.UseDeathProtection());

        Wings.ShowRedWings();
        // One step is enough to show a restarted growth, which would have changed the scale.
        home.Host.Step();

        Assert.False(Wings.IgnoreDeath);
        Assert.Equal(grown, red.Transform.LocalScale);
    }

    [Fact]
    public void The_scary_sound_comes_every_30_s_while_the_red_wings_are_on_and_stops_with_the_cure()
    {
        var home = new PoisonHome(foods: (FoodIds.Healing, 1));
        var player = home.Host.Object("Wings").GetComponent<AudioPlayer>()!;

        Wings.ShowRedWings();
        // Silent up to 29.9 s, so the red wings make no sound on appearing; the first one falls
        // between 29.9 and 30.1 s.
        home.Host.RunFor(29.9);
        Assert.False(player.IsPlaying);
        home.Host.RunFor(0.2);
        Assert.True(player.IsPlaying);
        Assert.Contains(player.Clip, ApparitionSounds.Scary);
        home.Host.RunFor(29.7);
        // Stopped at 59.8 s, so that playing at 60.2 s can only be a second start and not the rest
        // of the first clip.
        player.Stop();
        home.Host.RunFor(0.4);
        Assert.True(player.IsPlaying);

        home.Feed(FoodIds.Healing);
        // Silences the sound begun at about 60 s, so anything heard later would be a new one.
        player.Stop();
        home.Host.RunFor(1.1);
        Assert.False(Look(home, ApparitionSecrets.WingsRedName).ActiveSelf);
        Assert.False(Look(home, ApparitionSecrets.ScaryHeadName).ActiveSelf);
        Assert.Equal(0, home.Host.Store.GetInt(Wings.ScaryHeadKey));
        // Runs from about 61 s to 122 s, across the moments near 90 s and 120 s where the sound
        // would have come again.
        home.Host.RunFor(61);
        Assert.False(player.IsPlaying);
    }

    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(1, 0, true, false)]
    [InlineData(0, 1, false, true)]
    [InlineData(1, 1, false, true)] // the red ones come back first, alone
    public void A_scene_start_brings_back_the_stored_look_at_full_size_without_protecting(int angel, int scary, bool white, bool red)
    {
        // The values go in before the home is built, because the stored look is read when its
        // scene starts.
        var store = new MemorySettingsStore();
        store.SetInt(Wings.AngelKey, angel);
        store.SetInt(Wings.ScaryHeadKey, scary);
        var home = new PoisonHome(store: store);

        Assert.Equal((white, white), (Look(home, ApparitionSecrets.WingsWhiteName).ActiveSelf, Look(home, ApparitionSecrets.HaloName).ActiveSelf));
        Assert.Equal((red, red), (Look(home, ApparitionSecrets.WingsRedName).ActiveSelf, Look(home, ApparitionSecrets.ScaryHeadName).ActiveSelf));
        // No time has run, so a look that grew in from zero would fail here. The hidden wings are
        // checked too: they must keep a size.
        Assert.All([ApparitionSecrets.WingsWhiteName, ApparitionSecrets.WingsRedName], n => Assert.NotEqual(Vector3.Zero, Look(home, n).Transform.LocalScale));
        Assert.False(Wings.IgnoreDeath);
    }

    [Fact]
    public void Healing_before_any_red_wings_leaves_them_hidden_and_a_later_scary_secret_grows_them_to_full_size()
    {
        var home = new PoisonHome();
        var red = Look(home, ApparitionSecrets.WingsRedName);
        var normal = red.Transform.LocalScale;

        // Hiding wings that were never shown must not make zero their remembered full size; the
        // growth at the end proves it. The call still writes its key, hence both a stored 0 and
        // HasKey.
        Wings.HideRedWings();
        home.Host.RunFor(1.1);
        Assert.False(red.ActiveSelf);
        Assert.Equal(0, home.Host.Store.GetInt(Wings.ScaryHeadKey));
        Assert.True(home.Host.Store.HasKey(Wings.ScaryHeadKey));

        Wings.ShowRedWings();
        home.Host.RunFor(1.1);
        Assert.Equal(normal, red.Transform.LocalScale);
    }

    [Fact]
    public void The_scary_secret_survives_its_own_poison_and_the_next_poison_kills_and_takes_the_white_wings()
    {
        // Fish, fish, then the poison: the red wings grow before the poison acts, and that poison is the one survived.
        var home = new PoisonHome(foods: [(2, 2), (FoodIds.Poison, 2)]);
        // White wings are put on first so that the avoided death and the real one can be told
        // apart by whether they stay.
        Wings.ShowWhiteWings();
        home.Host.RunFor(1.1);

        home.Feed(2);
        home.Feed(2);
        home.Feed(FoodIds.Poison);
        home.Host.RunFor(0.5);

        Assert.False(home.Poison.IsDead);
        Assert.False(Wings.IgnoreDeath);
        Assert.Equal(0, home.StoredLevel);
        Assert.Equal(1, home.Host.Store.GetInt(Wings.AngelKey)); // an avoided death leaves the angel alone
        Assert.True(Look(home, ApparitionSecrets.WingsWhiteName).ActiveSelf);
        Assert.True(Look(home, ApparitionSecrets.WingsRedName).ActiveSelf);
        Assert.True(home.Shows("SoapButton"));

        // The protection went on the first poison and the red wings, still on, do not renew it, so
        // this one kills. The 1.1 s lets the white wings finish shrinking.
        home.Feed(FoodIds.Poison);
        home.Host.RunFor(1.1);

        Assert.True(home.Poison.IsDead);
        Assert.Equal(1, home.StoredLevel);
        Assert.Equal(0, home.Host.Store.GetInt(Wings.AngelKey));
        Assert.False(Look(home, ApparitionSecrets.WingsWhiteName).ActiveSelf);
        Assert.False(Look(home, ApparitionSecrets.HaloName).ActiveSelf);
        Assert.True(Look(home, ApparitionSecrets.WingsRedName).ActiveSelf); // only the cure takes the red ones
    }

    [Fact]
    public void The_dog_asleep_on_the_bed_wears_the_looks_as_they_grow_and_go()
    {
        var home = new PoisonHome();
        // Finds a look on the standing dog together with its copy on the bed dog, whose name is
        // the same with BedPrefix in front.
        GameObjectPair Pair(string name) => new(Look(home, name), Look(home, ApparitionSecrets.BedPrefix + name));

        Wings.ShowWhiteWings();
        home.Host.RunFor(1.1);
        // Off in the living room with its room; the bedroom shows it at once in what the standing dog wears.
        home.Host.ClickUi("NextRoom");
        home.Host.Step();
        home.Host.ClickUi("NextRoom");
        home.Host.Step();
        var white = Pair(ApparitionSecrets.WingsWhiteName);
        Assert.True(white.Copy.ActiveSelf && Pair(ApparitionSecrets.HaloName).Copy.ActiveSelf);
        // The copy has to follow the original's live scale, not just its active flag; the halo is
        // compared by position as well.
        Assert.Equal(white.Original.Transform.LocalScale, white.Copy.Transform.LocalScale);
        Assert.Equal(Pair(ApparitionSecrets.HaloName).Original.Transform.LocalPosition, Pair(ApparitionSecrets.HaloName).Copy.Transform.LocalPosition);
        Assert.False(Pair(ApparitionSecrets.WingsRedName).Copy.ActiveSelf);

        Wings.ShowRedWings();
        home.Host.RunFor(0.5);
        var red = Pair(ApparitionSecrets.WingsRedName);
        Assert.Equal(red.Original.Transform.LocalScale, red.Copy.Transform.LocalScale); // halfway grown, both
        // White goes while red is on, so the copies have to follow each look separately: the wings
        // and halo vanish, the head stays.
        Wings.HideWhiteWings();
        home.Host.RunFor(1.1);
        Assert.False(white.Copy.ActiveSelf);
        Assert.False(Pair(ApparitionSecrets.HaloName).Copy.ActiveSelf);
        Assert.True(Pair(ApparitionSecrets.ScaryHeadName).Copy.ActiveSelf);
        // Hung under the bed dog's body, so the copy moves with that body.
        Assert.Same(home.Host.Object("BedDog").FindDescendant("Body")!.Transform, white.Copy.Transform.Parent);
    }

    private sealed record GameObjectPair(SceneObject Original, SceneObject Copy);

    [Fact]
    public void The_scenarios_run_the_real_effects()
    {
        // Built only for its side effect: loading the scene sets SpecialSecrets.Instance.
        _ = new PoisonHome();
        var effects = SpecialSecrets.Instance!.scenarios.Select(s => s.Secret.GetType()).ToList();

        Assert.Contains(typeof(AngelTavo), effects);
        Assert.Contains(typeof(ScaryTavo), effects);
        Assert.Contains(typeof(ScaryEyes), effects);
    }
}
