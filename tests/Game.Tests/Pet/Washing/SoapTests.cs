/*
 * Checks the soap: where foam lands, how fast it comes, how it grows and what it adds to
 * cleanliness. Each test picks up SoapButton in a WashingHome and holds it over a point for a set
 * time, then reads the foam's children, the clean bar or the shared foam material. Hold times are
 * chosen around the 0.25 s between blobs, so changing that interval changes the expected counts.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Pet.Feeding;
using PawHouse.Game.Pet.Washing;

namespace PawHouse.Game.Tests.Pet.Washing;

public class SoapTests
{
    /// <summary>
    /// First row: one blob at once and eight more in 2.01 s make 9, and 9 x 0.02 = 0.18. The extra
    /// 0.01 s lets the last blob arrive.
    /// </summary>
    [Theory]
    // Over the dog for a little over 2 s: a blob at once, then one every 0.25 s, 0.02 on the bar for each.
    [InlineData(0f, true, 2.01, 9, 0.18f)]
    // From 0.79 the first blob passes 0.8 and the rest add nothing.
    [InlineData(0.79f, true, 1.01, 5, 0.81f)]
    // Over the wall behind the dog: no foam, no change.
    [InlineData(0.5f, false, 1.01, 0, 0.5f)]
    public void Soap_held_down_foams_where_the_finger_points_and_lifts_cleanliness_to_at_most_just_over_0_8(
        float startClean, bool overDog, double seconds, int blobs, float endClean)
    {
        var home = new WashingHome(startClean);
        var target = overDog ? home.Belly : new Vector2(1000, 200);

        home.PickUp("SoapButton");
        home.HoldAt(target, seconds);

        Assert.Equal(ItemType.Soap, ItemPicking.PickedItemType);
        Assert.Equal(blobs, home.Foam.ChildCount);
        Assert.Equal(endClean, home.Clean.Value, 4);
        var body = home.Host.Object("Dog").FindDescendant("Body")!.Transform.TransformPoint(new Vector3(0, 0.4f, 0));
        for (int i = 0; i < home.Foam.ChildCount; i++)
        {
            var blob = home.Foam.GetChild(i);
            Assert.NotNull(blob.Owner.GetComponent<ShampooObject>());
            // Blobs sit in a shell around a point inside the body, neither buried at its middle
            // nor floating far off.
            Assert.InRange(Vector3.Distance(blob.Position, body), 0.2f, 0.45f);
        }

        home.Release();
        Assert.Equal(ItemType.None, ItemPicking.PickedItemType);
        Assert.Equal(blobs, home.Foam.ChildCount);
        Assert.Equal(endClean, home.Clean.Value, 4);
    }

    [Fact]
    public void A_blob_pops_up_from_nothing_to_its_size_at_its_own_random_angle()
    {
        var home = new WashingHome(0f);
        home.PickUp("SoapButton");
        // The second blob comes at 0.25 s, so it is about 0.05 s old here and still growing; 0.32
        // s later it has its full size.
        home.HoldAt(home.Belly, 0.3);
        var first = home.Foam.GetChild(0);
        var second = home.Foam.GetChild(1);
        Assert.True(second.LocalScale.X < 0.05f, $"a fresh blob starts small, scale {second.LocalScale.X}");

        home.HoldAt(home.Belly, 0.32);

        Assert.Equal(0.22f, second.LocalScale.X, 3);
        Assert.NotEqual(Quaternion.Identity, first.Rotation);
        Assert.NotEqual(first.Rotation, second.Rotation);
    }

    [Fact]
    public void Fresh_soap_makes_the_foam_opaque_again_after_a_rinse_faded_it()
    {
        var home = new WashingHome(0.5f);
        var foam = home.Host.World.FindComponent<Shampoo>()!._material;
        // Puts the material in the state a finished rinse leaves, with alpha 0.
        foam.MainColor = Color.White.WithAlpha(0f);

        home.PickUp("SoapButton");
        home.HoldAt(home.Belly, 0.1);

        Assert.Equal(Color.White, foam.MainColor);
    }
}
