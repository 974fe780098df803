using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Building;

/// <summary>
/// The crane's hook: holds a fresh block under it and lets it go at a tap anywhere. The blocks of a long run are
/// built switched off when the scene starts and switched on one by one, so building the tower makes nothing new.
/// </summary>
public sealed class BuildingRope : Component
{
    /// <summary>Blocks made ahead: more than a long run stacks; past them the hook builds new ones.</summary>
    internal const int SpareBlocks = 60;

    internal Template _template = null!;
    private SceneObject? _spawnedObject;
    internal Transform _partParent = null!;
    /// <summary>The canvas of the playing screen: a press on a screen drawn over it (the end panel, an advert) is
    /// no tap on the building site. Without it every press counts.</summary>
    internal Canvas? _playfield;

    private readonly List<UIGraphic> _underPointer = new();
    private readonly SceneObject[] _spares = new SceneObject[SpareBlocks];
    private int _nextSpare;

    /// <summary>The block made last: hanging, falling or settled.</summary>
    internal SceneObject? SpawnedObject => _spawnedObject;

    protected override void OnStart()
    {
        MakeSpares();
        CreateNewPart();
    }

    private void MakeSpares()
    {
        // Off before their components exist: a spare neither joins the physics nor starts (its look is picked at random
        // when it starts, so the game's random numbers run as if each block were made when it is needed).
        World.BeginBatch();
        try
        {
            for (int i = 0; i < _spares.Length; i++)
            {
                _spares[i] = World.Spawn(_template);
                _spares[i].SetActive(false);
            }
        }
        finally { World.EndBatch(); }
        // Their physics bodies are made now too, and kept while they are off.
        foreach (var spare in _spares) World.Physics.Prepare(spare);
    }

    protected override void OnUpdate()
    {
        if (World.Input.PointerDown && Time.Time > 0 && PressedOnPlayfield()) Drop();
    }

    private bool PressedOnPlayfield()
    {
        if (_playfield is null) return true;
        World.Ui.Raycast(World.Input.PointerPosition, _underPointer);
        return _underPointer.Count == 0 || _underPointer[0].Owner.GetComponentInParent<Canvas>() == _playfield;
    }

    public void CreateNewPart()
    {
        // Only in the very first frame of the game is no time gone.
        if (Time.Time == 0) return;
        if (_nextSpare == _spares.Length) { _spawnedObject = World.Spawn(_template, _partParent); return; }
        var block = _spares[_nextSpare++];
        block.Transform.SetParent(_partParent);
        block.SetActive(true);
        _spawnedObject = block;
    }

    public void Drop()
    {
        if (_spawnedObject is not { IsRemoved: false } block) return;
        var body = block.GetComponent<Rigidbody>()!;
        if (body.IsKinematic)
        {
            body.IsKinematic = false;
            // The hook carried the block by its transform; it lets go without flinging it.
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
        block.Transform.SetParent(null, keepWorld: true);
    }
}
