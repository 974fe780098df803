using PawHouse.Engine;
using PawHouse.Game.Pet.Washing;

namespace PawHouse.Game.Tests.Pet.Washing;

public class ShowerTests
{
    /// <summary>A dirty dog soaped up to 0.8, two seconds into the scene so that a full bar pays.</summary>
    private static WashingHome SoapedDog()
    {
        var home = new WashingHome(0.5f).BonusAllowed();
        home.PickUp("SoapButton");
        home.HoldAt(home.Belly, 0.6);
        home.Release();
        home.Clean.SetValue(0.8f);
        Assert.Equal(1f, home.Dirt);
        Assert.True(home.Foam.ChildCount > 0);
        return home;
    }

    [Fact]
    public void Holding_the_shower_two_seconds_rinses_off_foam_and_dirt_and_fills_the_bar_for_fifty_coins()
    {
        var home = SoapedDog();
        var water = home.Host.World.FindAny("ShowerWater")!;
        var foam = home.Host.World.FindComponent<Shampoo>()!._material;
        Assert.False(water.ActiveSelf);

        home.PickUp("ShowerButton");
        home.HoldAt(home.Belly, 1.9);
        Assert.True(water.ActiveSelf);
        Assert.True(water.GetComponent<ParticleEffect>()!.LiveCount > 0, "water runs from the shower head");
        Assert.True(home.Foam.ChildCount > 0);
        Assert.Equal(1f, home.Dirt);
        Assert.Equal(0.8f, home.Clean.Value);

        home.HoldAt(home.Belly, 0.55);
        Assert.True(home.Dirt <= -3f, $"the dirt fades out in eight steps, now {home.Dirt}");
        Assert.True(foam.MainColor.A < 1f && home.Foam.ChildCount > 0, "the foam fades before it goes");

        Assert.InRange(home.Host.World.FindComponent<DirtFlies>()!.Presence, 0.01f, 0.9f); // the flies scatter

        home.HoldAt(home.Belly, 0.3);
        Assert.Equal(0, home.Foam.ChildCount);
        Assert.Equal(0f, foam.MainColor.A);
        Assert.Equal(1f, home.Clean.Value);
        Assert.Equal(1f, home.Host.Store.GetFloat("CleanBar"));
        Assert.Equal(WashingHome.StartMoney + 50, home.Money);

        // Still held: the next rinse finds a clean dog and a full bar, and pays nothing more.
        home.HoldAt(home.Belly, 3);
        Assert.False(home.Host.World.FindAny("Fly_0")!.ActiveInHierarchy, "the flies are gone");
        Assert.Equal(WashingHome.StartMoney + 50, home.Money);
        home.Release();
        Assert.False(water.ActiveSelf);
    }

    [Fact]
    public void Letting_go_before_two_seconds_rinses_nothing_and_the_next_hold_waits_its_own_two_seconds()
    {
        var home = SoapedDog();
        int blobs = home.Foam.ChildCount;

        home.PickUp("ShowerButton");
        home.HoldAt(home.Belly, 1.5);
        home.Release();
        home.Host.RunFor(1);
        Assert.Equal(blobs, home.Foam.ChildCount);
        Assert.Equal(1f, home.Dirt);
        Assert.Equal(0.8f, home.Clean.Value);

        home.PickUp("ShowerButton");
        home.HoldAt(home.Belly, 1.9);
        Assert.Equal(blobs, home.Foam.ChildCount);
        home.HoldAt(home.Belly, 0.8);
        Assert.Equal(0, home.Foam.ChildCount);
        Assert.Equal(1f, home.Clean.Value);
        Assert.Equal(WashingHome.StartMoney + 50, home.Money);
    }

    [Theory]
    [InlineData(0.85f, true)]
    [InlineData(0.9f, true)] // the float nearest 0.9 lies a hair below it
    [InlineData(0.95f, false)]
    [InlineData(1f, false)]
    public void The_dog_starts_dirty_when_the_stored_cleanliness_is_below_0_9(float clean, bool dirty)
    {
        var home = new WashingHome(clean);
        home.Host.RunFor(0.5);

        if (dirty) Assert.Equal(1f, home.Dirt);
        else Assert.True(home.Dirt <= -3f, $"a clean dog fades to fully clean, now {home.Dirt}");
        // Flies buzz round a dirty dog from the first frame, and a clean one has none.
        Assert.Equal(dirty, home.Host.World.FindAny("Fly_0")!.ActiveInHierarchy);
        // Every furry part shows the same dirt, since they share one skin.
        Assert.Same(home.DogSkin, home.Host.Object("Dog").FindDescendant("EarLeft")!.GetComponent<MeshRenderer>()!.Material);
    }
}
