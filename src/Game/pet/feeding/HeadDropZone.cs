using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Pet.Foods;

namespace PawHouse.Game.Pet.Feeding;

/// <summary>
/// Keeps an invisible drop zone (the graphic tagged "Head") over the dog's head on the screen, wherever the camera
/// and the dog are; a head behind the camera takes the zone off the screen. The zone only catches the pointer while
/// a food is held, so at other times taps go through it to whatever lies below.
/// </summary>
public sealed class HeadDropZone : Component
{
    private static readonly Vector2 OffScreen = new(-10000, -10000);

    internal Transform _head = null!;
    /// <summary>The middle of the head in the head's own space.</summary>
    internal Vector3 _center;
    private UIRect _rect = null!;
    private UIImage _zone = null!;
    private Camera? _camera;

    protected override void OnStart()
    {
        _rect = Owner.GetComponent<UIRect>()!;
        _zone = Owner.GetComponent<UIImage>()!;
    }

    protected override void OnLateUpdate()
    {
        _zone.RaycastTarget = ItemPicking.PickedItemType == ItemType.Food;
        if (_camera is not { IsActiveAndEnabled: true }) _camera = Camera.Main(World);
        if (_camera is null || !_head.Owner.ActiveInHierarchy) { _rect.CanvasPosition = OffScreen; return; }
        var screen = World.Input.ScreenSize;
        var (point, inFront) = _camera.WorldToScreenPoint(_head.TransformPoint(_center), screen);
        _rect.CanvasPosition = inFront ? Canvas.WindowToReference(point, screen) : OffScreen;
    }
}
