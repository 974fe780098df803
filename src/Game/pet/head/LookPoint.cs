using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Pet.Feeding;
using PawHouse.Game.Rewards;

namespace PawHouse.Game.Pet.Head;

/// <summary>
/// While the pointer is held, moves the look target to the point of the room under it; a money bag under the pointer
/// is picked up. Released, the target goes back to its parent's origin. A pointer over a screen control belongs to the
/// control, and one that drags an item belongs to the item: then nothing behind it is looked at or picked, and the head
/// holds still, so that the drop zone over it stays where the player aims the food.
/// </summary>
public sealed class LookPoint : Component
{
    /// <summary>The ray reaches this far into the scene.</summary>
    private const float MaxDistance = 100f;

    internal Transform _lookPoint = null!;
    internal int _layerMask;
    private readonly List<UIGraphic> _overUi = new();

    protected override void OnUpdate()
    {
        var input = World.Input;
        if (!input.PointerHeld)
        {
            _lookPoint.LocalPosition = Vector3.Zero;
            return;
        }
        World.Ui.Raycast(input.PointerPosition, _overUi);
        if (_overUi.Count > 0 || ItemPicking.PickedItemType != ItemType.None || Camera.Main(World) is not { } camera) return;
        if (!World.Physics.RaycastFromScreen(camera, input.PointerScreenPosition, input.ScreenSize, MaxDistance, _layerMask, out var hit))
            return;
        if (hit.Object.GetComponent<MoneyBag>() is { } bag) bag.PickBag();
        // The very point: the house is built in metres, and a target a unit lower would look below the finger.
        _lookPoint.Position = hit.Point;
    }
}
