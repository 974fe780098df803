using PawHouse.Engine;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Building;

/// <summary>
/// A block of the tower (or its base): it wears one of its looks, and once it has touched the tower and come to rest
/// it is frozen there, scores three points and sends the camera up for the next block.
/// </summary>
public sealed class BuildingPart : Component
{
    private const float RestSpeedSquared = 1e-10f;
    private const int PointsPerBlock = 3;

    internal Rigidbody _rb = null!;
    internal List<Material> _materials = new();
    internal MeshRenderer _meshRenderer = null!;
    private bool _canStop;
    /// <summary>Thunks when a falling block first lands on the tower, if set.</summary>
    internal AudioPlayer? _landSound;

    internal bool CanStop => _canStop;

    protected override void OnStart()
    {
        if (_materials.Count > 0) _meshRenderer.Material = _materials[World.Random.Range(0, _materials.Count)];
    }

    protected override void OnContact(Contact contact)
    {
        if (contact.Other.GetComponent<BuildingPart>() is null) return;
        if (!_canStop && !_rb.IsKinematic) _landSound?.Play();
        _canStop = true;
    }

    protected override void OnUpdate()
    {
        if (_rb.IsKinematic || !_canStop || _rb.Velocity.LengthSquared() >= RestSpeedSquared) return;
        BuildingCamera.GoUp();
        _rb.IsKinematic = true;
        for (int i = 0; i < PointsPerBlock; i++) Score.AddScore();
    }
}
