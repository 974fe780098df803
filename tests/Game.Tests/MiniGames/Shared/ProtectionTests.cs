/*
 * Ends a flight by hand, continues it, and then watches the player's renderers and layer for 200
 * frames. Times are taken from the game clock, counted from the continue, and the layer's return
 * to 0 marks the end of the protection.
 */
using PawHouse.Engine;
using PawHouse.Game.Tests.MiniGames.Flight;

namespace PawHouse.Game.Tests.MiniGames.Shared;

public class ProtectionTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void After_a_continue_the_player_blinks_four_times_over_two_point_four_seconds_then_is_unprotected(
        bool animated, bool plain)
    {
        var rig = new FlightRig(gapHeight: FlightRig.HighGap);
        var renderers = rig.Flyer.FindDescendant("FlyerModel")!;
        var all = new List<MeshRenderer>();
        renderers.GetComponentsInChildren(all);
        var skinned = animated ? all.Take(3).ToList() : [];
        var meshes = plain ? all.Skip(3).ToList() : [];
        rig.Controller._skinnedMeshRenderers = skinned;
        rig.Controller._meshes = meshes;
        rig.World.Time.TimeScale = 0f;
        rig.Controller.EndGame();

        rig.Controller.Continue();
        // When the skinned list has entries only they blink and the plain meshes stay visible; the
        // plain meshes blink only when that list is empty.
        var blinking = animated ? skinned : meshes;
        var steady = animated ? meshes : skinned;
        var hides = new List<double>();
        double start = rig.World.Time.Time, unprotectedAt = -1;
        bool wasHidden = false;
        for (int frame = 0; frame < 200; frame++)
        {
            rig.Host.Step();
            bool hidden = !blinking[0].RendererEnabled;
            Assert.All(blinking, r => Assert.Equal(hidden, !r.RendererEnabled));
            Assert.All(steady, r => Assert.True(r.RendererEnabled));
            // Only the change from shown to hidden is noted, so a hide that lasts several frames
            // counts once.
            if (hidden && !wasHidden) hides.Add(rig.World.Time.Time - start);
            wasHidden = hidden;
            if (unprotectedAt < 0 && rig.Flyer.Layer == 0) unprotectedAt = rig.World.Time.Time - start;
        }

        Assert.Equal(4, hides.Count);
        // The hides begin at 0.5, 1.1, 1.7 and 2.3 s; the 0.034 leaves room for about two frames
        // at 60 a second.
        for (int i = 0; i < 4; i++) Assert.InRange(hides[i], 0.5 + 0.6 * i, 0.5 + 0.6 * i + 0.034);
        Assert.InRange(unprotectedAt, 2.4, 2.434);
        Assert.False(wasHidden);
    }
}
