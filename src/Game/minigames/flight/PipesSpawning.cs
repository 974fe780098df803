using System.Collections;
using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Flight;

/// <summary>
/// Brings a pipe pair at a fixed interval, its gap at a random height. Pairs that have slid out of sight past
/// <see cref="_recycleX"/> come back as the next pair instead of a new copy, so a long flight builds nothing new.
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

    private readonly List<Transform> _pairs = new(16);
    private WaitSeconds _wait = null!;

    internal IReadOnlyList<Transform> Pairs => _pairs;

    protected override void OnStart()
    {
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
        var pair = World.Spawn(_pipeTemplate).Transform;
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
