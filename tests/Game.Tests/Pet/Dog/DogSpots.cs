using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit.Art;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Pet.Dog;

/// <summary>Where the home dog's chest, nose and crown are on the screen (reference pixels), to touch them.</summary>
internal sealed class DogSpots(GameTestHost host)
{
    private SceneObject Dog => host.Object(DogModel.RootName);
    private Transform Head => Dog.FindDescendant("Head")!.Transform;

    public Vector2 Chest => OnScreen(Dog.FindDescendant("Body")!.Transform.TransformPoint(new Vector3(0, 0.35f, 0.25f)));
    public Vector2 Nose => OnScreen(Head.TransformPoint(new Vector3(0, 0.19f, 0.385f)));
    public Vector2 Crown => OnScreen(Head.TransformPoint(new Vector3(0, 0.42f, 0.1f)));

    private Vector2 OnScreen(Vector3 world) => Camera.Main(host.World)!.WorldToScreenPoint(world, Canvas.ReferenceSize).Point;
}
