/*
 * Checks that layer pairs decide which bodies meet, for solid walls and triggers alike. Most tests
 * turn off the pair of layers 8 and 0 and then look at movement, logged events or the stored
 * setting. The rest cover changing a body's layer in mid-run, the reset when a scene loads, and
 * the accepted range of layer numbers.
 */
using System.Numerics;

namespace PawHouse.Engine.Tests.Physics;

public class LayerTests
{
    private const int Protected = 8;

    [Theory]
    [InlineData(0, false)]
    [InlineData(Protected, true)]
    public void A_protected_layer_passes_through_the_walls_and_triggers_that_stop_the_player_layer(int layer, bool passes)
    {
        var scene = new PhysicsScene();
        scene.Physics.SetLayerCollision(Protected, 0, false);
        // The obstacle and the pipe stay on the default layer 0, so the ball's layer alone decides
        // the outcome.
        var hazard = scene.Box("Obstacle", new Vector3(2, 0, 0), new Vector3(0.5f, 6, 6), trigger: true);
        scene.Box("Pipe", new Vector3(5, 0, 0), new Vector3(1, 6, 6));
        var player = scene.Ball("Player", Vector3.Zero, layer: layer, gravity: false);
        // At 6 m/s the ball would cover 12 m in 2 s. On layer 0 the pipe's face at 4.5 stops its
        // centre near 4, well short of the 7 tested below.
        player.Velocity = new Vector3(6, 0, 0);
        var log = PhysicsScene.Log(player.Owner);

        scene.Run(2f);

        Assert.Equal(passes, player.Transform.Position.X > 7f);
        Assert.Equal(passes, log.Contacts.Count == 0);
        Assert.Equal(passes ? 0 : 1, log.Entered.Count(c => c.Owner == hazard));
    }

    [Fact]
    public void A_body_put_back_on_the_player_layer_collides_again()
    {
        var scene = new PhysicsScene();
        scene.Physics.SetLayerCollision(Protected, 0, false);
        scene.Ground();
        var ball = scene.Ball("Player", new Vector3(0, 2, 0), layer: Protected);
        scene.Run(0.3f);
        // The ball is still above the ground here; the new layer has to take effect on the
        // existing body before it gets there.
        ball.Owner.Layer = 0;

        scene.Run(2f);

        Assert.Equal(0.5f, ball.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void Loading_a_scene_makes_every_layer_pair_collide_again()
    {
        var scene = new PhysicsScene();
        scene.World.Scenes.Register(0, "Empty", static _ => { });
        scene.Physics.SetLayerCollision(Protected, 0, false);
        // The pair was set as (8, 0) and is read as (0, 8), so the order of the two layers must
        // not matter.
        Assert.False(scene.Physics.GetLayerCollision(0, Protected));

        scene.World.LoadSceneNow(0);

        Assert.True(scene.Physics.GetLayerCollision(0, Protected));
    }

    /// <summary>
    /// These are the first values beyond each end, one given as the first layer and one as the
    /// second, so both arguments are checked.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 32)]
    public void Layers_outside_0_to_31_are_refused(int a, int b) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new PhysicsScene().Physics.SetLayerCollision(a, b, false));
}
