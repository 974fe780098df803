using System.Collections;
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Boat;

/// <summary>
/// Puts rocks on the spawn line across the three lanes: one rock, or a wall of two that leaves one lane free, at an
/// interval that shortens as the level speed rises. The rocks carry their own movement towards the boat; one that
/// has passed behind the camera is brought back to the spawn line as a new rock, so a long run builds nothing new.
/// </summary>
public sealed class RockSpawner : Component
{
    private const float LaneSpacing = 8f;
    private const float SpeedToInterval = 150f;

    internal Template _rockTemplate = null!;
    internal SceneObject _spawner = null!;
    internal float _interval;
    /// <summary>World z beyond which a rock is out of sight behind the camera and may be used again.</summary>
    internal float _recycleZ = 30f;
    /// <summary>Rocks built before the first spawn and parked out of sight, enough for the whole run to reuse.</summary>
    internal int _poolSize = 14;

    private readonly WaitSeconds _wait = new(0f);
    private readonly List<Transform> _rocks = new(16);

    protected override void OnStart()
    {
        for (int i = 0; i < _poolSize; i++)
        {
            var rock = World.Spawn(_rockTemplate).Transform;
            rock.Position = new Vector3(0f, 0f, _recycleZ + 1000f + i * 10f);
            _rocks.Add(rock);
        }
        StartRoutine(Spawning());
    }

    private IEnumerator Spawning()
    {
        while (true)
        {
            SpawnRock();
            _wait.Seconds = _interval - LevelSpeed.Speed / SpeedToInterval;
            yield return _wait;
        }
    }

    public void SpawnRock()
    {
        int a = World.Random.Range(0, 3);
        int n = World.Random.Range(-1, 2);
        float z = _spawner.Transform.Position.Z;
        if (a != 1)
        {
            Spawn(LaneSpacing * n, z);
            return;
        }
        for (int lane = -1; lane <= 1; lane++)
            if (lane != n) Spawn(LaneSpacing * lane, z);
    }

    private void Spawn(float x, float z)
    {
        var rock = PassedRock();
        if (rock is null)
        {
            rock = World.Spawn(_rockTemplate).Transform;
            _rocks.Add(rock);
        }
        rock.Position = new Vector3(x, 0f, z);
    }

    private Transform? PassedRock()
    {
        for (int i = _rocks.Count - 1; i >= 0; i--)
        {
            var rock = _rocks[i];
            if (rock.Owner.IsRemoved) { _rocks.RemoveAt(i); continue; }
            if (rock.Position.Z > _recycleZ) return rock;
        }
        return null;
    }
}
