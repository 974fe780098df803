/*
 * Loads the home scene through the test host and checks how it is put together: root order, the
 * dog's parts and shared material, the single post-processing volume, object names and the need
 * bars. Most checks read the scene as loaded, while the volume test also walks through the rooms
 * and then loads another scene. The need bar test fills the settings store before loading, because
 * the bars take their values from it.
 */
using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.Pet;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Services;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Pet;

public class HomeSceneTests
{
    [Fact]
    public void The_advert_service_is_authored_first_so_it_exists_before_anything_starts()
    {
        var host = new GameTestHost().LoadScene();

        // Root order is what is tested here, so an object authored ahead of this one fails the
        // test even if the service still works.
        Assert.Equal("Advertising", host.World.Roots[0].Name);
        Assert.NotNull(Advertising.Instance);
        Assert.NotNull(Camera.Main(host.World));
    }

    [Fact]
    public void The_dog_has_movable_head_jaw_ears_and_tail_sharing_one_dog_skin()
    {
        var host = new GameTestHost().LoadScene();
        var dog = host.Object("Dog");
        var head = dog.FindDescendant("Head")!;

        // Comparing the parent, and not just finding the part, proves that each hangs directly on
        // the head and so turns with it.
        foreach (var part in new[] { "Jaw", "EarLeft", "EarRight" })
            Assert.Same(head.Transform, head.FindDescendant(part)!.Transform.Parent);
        // Distinct leaves one entry only if all the listed parts share a material, so a colour set
        // through one part shows on the others.
        var skins = new[] { "Body", "Head", "Jaw", "EarLeft", "EarRight", "Tail", "LegFrontLeft", "LegHindRight" }
            .Select(n => dog.FindDescendant(n)!.GetComponent<MeshRenderer>()!.Material).Distinct().ToList();
        var skin = Assert.Single(skins);
        Assert.Equal("Dog", skin.Shader);
        Assert.Equal(0f, skin.GetFloat("_TransitionValue"));
        Assert.True(skin.HasColor("_Aldebo"));
        // The face keeps a material with another shader, so it has to be coloured separately from
        // the skin.
        Assert.NotEqual("Dog", dog.FindDescendant("Face")!.GetComponent<MeshRenderer>()!.Material.Shader);
    }

    [Fact]
    public void The_scene_has_one_neutral_post_volume_that_outlasts_every_room_change_and_is_gone_in_a_mini_game()
    {
        var host = new GameTestHost().LoadScene();
        var volumes = new List<PostProcessVolume>();
        // Inactive volumes are counted too, so a second one that is merely switched off still
        // fails the test.
        host.World.FindComponents(volumes, includeInactive: true);

        var volume = Assert.Single(volumes);
        Assert.Same(volume, HomeVolume.Of(host.World));
        Assert.Equal((Color.White, 0f), (volume.ColorFilter, volume.VignetteIntensity));
        // Checks before each click, so the volume is seen active in the starting room and after
        // each of the first three changes.
        for (int room = 0; room < 4; room++)
        {
            Assert.True(volume.IsActiveAndEnabled);
            host.ClickUi("NextRoom");
            host.Step();
        }

        host.World.LoadSceneNow(1);
        Assert.Null(HomeVolume.Of(host.World));
    }

    [Fact]
    public void Every_object_the_dump_reports_is_in_the_home_scene_once()
    {
        var host = new GameTestHost().LoadScene();
        var names = new List<string>();
        // Gathers names depth first, parents before children, keeping duplicates so that the count
        // below can find them.
        void Walk(SceneObject o)
        {
            names.Add(o.Name);
            foreach (var child in o.Transform.Children) Walk(child.Owner);
        }
        foreach (var root in host.World.Roots) Walk(root);

        // Single fails both when a name is missing and when it occurs twice.
        Assert.All(DumpedObjects.Names, n => Assert.Single(names, n));
    }

    [Fact]
    public void The_need_bars_are_four_horizontal_fills_with_names_that_no_other_key_uses_each_drawn_at_its_stored_value()
    {
        var start = GameTestHost.DefaultStart;
        // Four different values, so a bar that reads another bar's key shows the wrong fill.
        var stored = new Dictionary<string, float> { ["StatBar"] = 0.8f, ["FoodBar"] = 0.35f, ["CleanBar"] = 0.6f, ["SleepBar"] = 0.15f };
        var store = new MemorySettingsStore();
        foreach (var (bar, value) in stored)
        {
            store.SetFloat(bar, value);
            // Stamped with the host's own starting day and hour, so no time has passed for the
            // needs to drop and the values can be compared exactly.
            store.SetInt(bar + "_day", start.Day);
            store.SetInt(bar + "_hour", start.Hour);
        }
        var host = new GameTestHost(store: store).LoadScene();
        host.Step();
        var stats = Stats.Instance!;
        var bars = new[] { stats.Happines, stats.Food, stats.Clean, stats.Sleep };
        var names = bars.Select(b => b.SceneObject.Name).ToList();

        // A bar's object name is also its key in the store, so two bars with one name would
        // overwrite each other.
        Assert.Equal(4, names.Distinct().Count());
        Assert.Equal("StatBar", stats.Happines.SceneObject.Name);
        string[] otherKeys = ["Money", "Crystals", "Restarts", "PoisonLevel", "SelectedHat", "SecretPrompt", "Angel", "ScaryHead",
            "ClaimedBonuses", "DailyTaskDay", "MangoBonusTime", "LastBonusClaimDay", "ShopBonusGetTime", "AvaliableAdsCount"];
        // A bar named like one of these keys would share its stored entry with an unrelated value.
        // Names that are plain numbers are ruled out below as well.
        Assert.Empty(names.Intersect(otherKeys));
        Assert.All(names, n => Assert.False(int.TryParse(n, out _)));
        foreach (var bar in bars)
        {
            var fill = bar.SceneObject.FindDescendant("Fill")!.GetComponent<UIImage>()!;
            Assert.Equal(FillMethod.Horizontal, fill.FillMethod);
            Assert.Equal(stored[bar.SceneObject.Name], fill.FillAmount);
            // Loading and one frame must also leave the stored value as it was.
            Assert.Equal(stored[bar.SceneObject.Name], host.Store.GetFloat(bar.SceneObject.Name));
        }
        Assert.Equal(4, bars.Select(b => b.SceneObject.FindDescendant("Fill")!.GetComponent<UIImage>()!.Color).Distinct().Count());
    }
}
