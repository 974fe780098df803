using System.Collections;
using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Flight;

/// <summary>
/// Brings a pipe pair at a fixed interval, its gap at a random height. Pairs that have slid out of sight past
/// <see cref="_recycleX"/> come back as the next pair instead of a new copy, and the pairs used before the first one
/// comes back are built when the scene starts, so a flight builds nothing while it is played.
/// </summary>
public sealed class PipesSpawning : Component
{
    internal Template _pipeTemplate = null!;
    internal Transform _spawner = null!;
    internal float _minHeight;
    internal float _maxHeight;
    internal float _interval;
    /// <summary>World x left of which a pair is out of sight and may be used again.</summary>
    internal float _recycleX = float.NegativeInfinity;
    /// <summary>Pairs built ahead: at the start speed a pair takes just under four intervals from the spawner to
    /// <see cref="_recycleX"/>, and the level only gets faster. Past them a new pair is built.</summary>
    internal int _sparePairs = 4;
    /// <summary>How far left of <see cref="_recycleX"/> the spare pairs wait, out of the flyer's way.</summary>
    private const float ParkingDistance = 100f;

    private readonly List<Transform> _pairs = new(16);
    private readonly List<Transform> _spares = new(16);
    private WaitSeconds _wait = null!;

    internal IReadOnlyList<Transform> Pairs => _pairs;

    protected override void OnStart()
    {
        // Left on, with their triggers in the physics already, far to the left so nothing meets them.
        int spares = float.IsFinite(_recycleX) ? _sparePairs : 0;
        for (int i = 0; i < spares; i++)
        {
            var spare = World.Spawn(_pipeTemplate).Transform;
            spare.Position = _spawner.Position with { X = _recycleX - ParkingDistance * (i + 1) };
            _spares.Add(spare);
        }
        _wait = new WaitSeconds(_interval);
        StartRoutine(Spawning());
    }

    private IEnumerator Spawning()
    {
        while (true)
        {
            var pair = ReusablePair() ?? NewPair();
            var at = _spawner.Position;
            pair.Rotation = Quaternion.Identity;
            pair.Position = new Vector3(at.X, World.Random.Range(_minHeight, _maxHeight), at.Z);
            yield return _wait;
        }
    }

    private Transform NewPair()
    {
        Transform pair;
        if (_spares.Count > 0)
        {
            pair = _spares[^1];
            _spares.RemoveAt(_spares.Count - 1);
        }
        else pair = World.Spawn(_pipeTemplate).Transform;
        _pairs.Add(pair);
        return pair;
    }

    private Transform? ReusablePair()
    {
        for (int i = 0; i < _pairs.Count; i++)
            if (!_pairs[i].Owner.IsRemoved && _pairs[i].Position.X < _recycleX) return _pairs[i];
        return null;
    }
}
