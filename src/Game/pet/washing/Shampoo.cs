using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.Pet.Feeding;

namespace PawHouse.Game.Pet.Washing;

/// <summary>
/// The soap: while it is held and the finger is down over the dog, foam blobs pop up where the finger points and
/// the cleanliness bar creeps up, but foam alone never takes it past 0.8 (plus one last step).
/// </summary>
public sealed class Shampoo : Component
{
    private const float RayLength = 1000f;
    private const float FoamCap = 0.8f, FoamStep = 0.02f;

    internal float _interval = 0.25f;
    internal Template _shampooTemplate = null!;
    internal int _layerMask;
    internal Material _material = null!;
    internal Transform _parent = null!;
    // Kept in double like the game clock: a float rounded up would let a blob slip a frame late.
    private double _timeToSpawn;
    private StatsBar _bar = null!;

    protected override void OnStart() => _bar = Stats.Instance!.Clean;

    protected override void OnUpdate()
    {
        var input = World.Input;
        if (!ItemPicking.Pressing(World)) return;
        if (Time.Time < _timeToSpawn || ItemPicking.PickedItemType != ItemType.Soap) return;
        if (Camera.Main(World) is not { } camera) return;
        // A rinse fades the foam material; fresh soap brings it back.
        _material.MainColor = Color.White;
        if (!World.Physics.RaycastFromScreen(camera, ItemPicking.PointingAt(World), input.ScreenSize, RayLength, _layerMask, out var hit))
            return;
        SpawnShampoo(hit.Point);
        _timeToSpawn = Time.Time + _interval;
        if (_bar.Value < FoamCap) _bar.AddValue(FoamStep);
    }

    public void SpawnShampoo(Vector3 position)
    {
        var blob = World.Spawn(_shampooTemplate, _parent);
        blob.Transform.Position = position;
        blob.Transform.Rotation = Quaternion.Identity;
    }
}
