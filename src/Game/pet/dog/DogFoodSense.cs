using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Pet.Feeding;

namespace PawHouse.Game.Pet.Dog;

/// <summary>
/// Tells the dog's pose when a food is held close to its mouth (on the screen), so it opens up and pants for it on
/// top of the mouth's own opening for any held food, with a sniff. A food held by its key is always at the mouth.
/// </summary>
public sealed class DogFoodSense : Component
{
    /// <summary>Reference pixels from the mouth within which the dog can smell the food.</summary>
    internal float _radius = 190f;
    internal AnimationController _animator = null!;
    internal Transform _mouth = null!;
    /// <summary>The nose's own player, so a sniff never cuts off a bark.</summary>
    internal AudioPlayer _nose = null!;
    private Camera? _camera;

    protected override void OnUpdate()
    {
        bool near = ItemPicking.PickedItemType == ItemType.Food && (ItemPicking.HeldByKey || PointerNearMouth());
        if (near == _animator.GetBool(DogParameters.SmellsFood)) return;
        _animator.SetBool(DogParameters.SmellsFood, near);
        if (near) _nose.Play();
    }

    private bool PointerNearMouth()
    {
        if (_camera is not { IsActiveAndEnabled: true }) _camera = Camera.Main(World);
        if (_camera is null) return false;
        var screen = World.Input.ScreenSize;
        var (point, inFront) = _camera.WorldToScreenPoint(_mouth.Position, screen);
        return inFront && Vector2.Distance(Canvas.WindowToReference(point, screen), World.Input.PointerPosition) < _radius;
    }
}
