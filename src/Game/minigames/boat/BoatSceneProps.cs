using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.MiniGames.Boat.Art;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Boat;

/// <summary>
/// The rock template (an "Obstacle" trigger on the hazard layer that drifts towards the boat; the spawner brings it
/// back once passed) and the islets that drift by outside the lanes, brought by a spawner on each side.
/// </summary>
internal static class BoatSceneProps
{
    public const string RockName = BoatScene.RockName;
    public const string ObstacleTag = "Obstacle";
    private const float IsletX = 27f;

    public static Template Rock()
    {
        var toon = ModelKit.Toon();
        var kinds = new Mesh[BoatRockArt.RockKinds];
        for (int i = 0; i < kinds.Length; i++) kinds[i] = BoatRockArt.Rock(i);
        return new Template(RockName, world =>
        {
            var rock = world.CreateObject(RockName);
            rock.Tag = ObstacleTag;
            rock.Layer = BoatScene.HazardLayer;
            var volume = rock.AddComponent<BoxCollider>();
            volume.IsTrigger = true;
            // A little smaller than the drawn rock: a brush of its edge is forgiven.
            volume.Size = new Vector3(3.9f, 4f, 3.2f);
            volume.Center = new Vector3(0, 1f, 0);
            rock.AddComponent(new FreeMove { _direction = Vector3.UnitZ });
            var yaw = new Vector3(0, world.Random.Range(0f, 360f), 0);
            ModelKit.Model(world, "RockModel", rock.Transform, Vector3.Zero, kinds[world.Random.Range(0, kinds.Length)], toon, yaw);
            return rock;
        });
    }

    /// <summary>Islets on both sides, some already in sight at the start, more coming from the horizon.</summary>
    public static void Scenery(World world)
    {
        var islet = Islet();
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var spawner = ModelKit.Pivot(world, side < 0 ? "IsletSpawnerLeft" : "IsletSpawnerRight", null,
                new Vector3(side * IsletX, 0, BoatScene.SpawnZ - 20f));
            spawner.AddComponent(new SimpleSpawner { _template = islet, _intervalMin = 2.5f, _intervalMax = 5.5f, _spareCopies = 8 });
        }
        for (int i = 0; i < 4; i++)
        {
            var early = world.Spawn(islet).Transform;
            early.Position = new Vector3((i % 2 == 0 ? -1f : 1f) * (IsletX + i), 0, -20f - i * 32f);
        }
    }

    private static Template Islet()
    {
        var toon = ModelKit.Toon();
        Mesh palm = BoatRockArt.PalmIslet(), lighthouse = BoatRockArt.LighthouseIslet();
        return new Template("Islet", world =>
        {
            var islet = world.CreateObject("Islet");
            islet.AddComponent(new FreeMove { _direction = Vector3.UnitZ });
            islet.AddComponent(new RetireBehind { _maxZ = 40f });
            var mesh = world.Random.Range(0, 4) == 0 ? lighthouse : palm;
            ModelKit.Model(world, "IsletModel", islet.Transform, Vector3.Zero, mesh, toon, new Vector3(0, world.Random.Range(0f, 360f), 0));
            return islet;
        });
    }
}
