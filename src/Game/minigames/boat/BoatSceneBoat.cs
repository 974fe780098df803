/*
 * Assembles the boat as a root object with a model beneath it, and returns both the root and the
 * model's mesh renderers for BoatScene to hand to the mini-game controller. ShipMovement moves and
 * turns the root, while Bobbing rewrites the model's local pose each frame, so the two never
 * overwrite each other and the trigger volume does not bob. The look point is a separate object
 * without a parent, because the boat chases it.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Kit;
using PawHouse.Game.MiniGames.Boat.Art;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Boat;

/// <summary>
/// The boat and its look point: the root carries the trigger volume, the scoring and the steering; the model under it
/// bobs on the swell with the dog at the wheel, leaving a foamy wake.
/// </summary>
internal static class BoatSceneBoat
{
    /// <summary>
    /// Must equal RockSpawner's LaneSpacing, or the boat would stop between the rocks' lanes.
    /// ShipMovement's limits then give stops at x -8, 0 and 8.
    /// </summary>
    public const float LaneStep = 8f;
    private const float ModelScale = 1.2f;

    public static (SceneObject Boat, List<MeshRenderer> Renderers) Build(World world)
    {
        // Only the look point's x draws the boat sideways; its z of -10 keeps the bow pointing
        // mostly forward during a lane change.
        var look = ModelKit.Pivot(world, BoatScene.LookPointName, null, new Vector3(0, 0, -10f));
        var boat = world.CreateObject(BoatScene.BoatName);
        var volume = boat.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        // The root is unscaled, so the volume is multiplied by hand to match the scaled model: 1.9
        // wide becomes 2.28.
        volume.Size = new Vector3(1.9f, 2f, 4.2f) * ModelScale;
        volume.Center = new Vector3(0, 0.7f, -0.1f) * ModelScale;
        boat.AddComponent<Ship>();
        boat.AddComponent(new ShipMovement
        {
            _ship = boat.Transform,
            _lookPoint = look.Transform,
            _shipSpeed = 20f,
            _shipRotationSpeed = 7f,
            _lookPointStep = LaneStep,
        });

        // HitSound looks up this AudioPlayer on its own object, so both belong on the root.
        var sound = boat.AddComponent<AudioPlayer>();
        sound.Clip = BoatSounds.Outboard;
        sound.Volume = 0.25f;
        boat.AddComponent(new EngineSound { _idlePitch = 0.9f, _topSpeed = 44f, _topPitch = 1.5f });
        boat.AddComponent(new HitSound { _clip = BoatSounds.Bonk });

        var model = ModelKit.Model(world, "BoatModel", boat.Transform, Vector3.Zero, BoatArt.Boat(), ModelKit.Toon());
        model.Transform.LocalScale = new Vector3(ModelScale);
        model.AddComponent<Bobbing>();
        DogModel.Build(world, model.Transform, new Vector3(0, 0.7f, 0.35f), 180f).Transform.LocalScale = new Vector3(0.95f);
        Spray(world, model.Transform, "Wake", new Vector3(0, 0.15f, 2.3f), new Vector3(0, 0.35f, 1f), 40f, 1.1f, 0.5f, 1.6f);
        Spray(world, model.Transform, "BowSprayLeft", new Vector3(-0.9f, 0.1f, -1.6f), new Vector3(-1f, 0.8f, 0.6f), 14f, 0.5f, 0.25f, 0.6f);
        Spray(world, model.Transform, "BowSprayRight", new Vector3(0.9f, 0.1f, -1.6f), new Vector3(1f, 0.8f, 0.6f), 14f, 0.5f, 0.25f, 0.6f);

        var renderers = new List<MeshRenderer>();
        // Runs after the dog is built, so that its renderers are in the list too.
        model.GetComponentsInChildren(renderers, includeInactive: true);
        return (boat, renderers);
    }

    /// <summary>White foam puffing from the hull and drifting back with the water.</summary>
    private static void Spray(World world, Transform parent, string name, Vector3 at, Vector3 direction, float rate, float life,
        float startSize, float endSize)
    {
        var o = ModelKit.Pivot(world, name, parent, at);
        var fx = o.AddComponent<ParticleEffect>();
        // The wake's rate of 40 and longest life of 1.1 keep about 44 particles alive, well under
        // this cap.
        fx.MaxParticles = 96;
        fx.EmissionRate = rate;
        fx.EmissionDuration = 1f;
        fx.Looping = true;
        fx.PlayOnEnable = true;
        fx.Lifetime = new FloatRange(life * 0.7f, life);
        fx.StartSpeed = new FloatRange(5f, 9f);
        fx.Direction = direction;
        fx.ConeAngle = 18f;
        fx.SpawnRadius = 0.35f;
        fx.GravityFactor = 0.5f;
        fx.StartColor = BoatPalette.WakeStart;
        fx.EndColor = BoatPalette.WakeEnd;
        fx.StartSize = startSize;
        fx.EndSize = endSize;
    }
}
