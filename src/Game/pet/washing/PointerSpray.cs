using PawHouse.Engine;

namespace PawHouse.Game.Pet.Washing;

/// <summary>
/// Keeps its object on the line from the camera through the finger (or the head, for a key-held shower), a set distance out, so that the water it
/// sprays seems to leave the shower head under the finger and fall onto the dog.
/// </summary>
public sealed class PointerSpray : Component
{
    internal float _distance = 2.6f;

    protected override void OnUpdate()
    {
        if (Camera.Main(World) is not { } camera) return;
        var input = World.Input;
        var ray = camera.ScreenPointToRay(Feeding.ItemPicking.PointingAt(World), input.ScreenSize);
        Transform.Position = ray.At(_distance);
    }
}
