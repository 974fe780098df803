using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Scenes;

/// <summary>The home scene: the house, the dog and the home screen's UI.</summary>
public static class HomeSceneBuilder
{
    public static void Build(World world)
    {
        var cam = world.CreateObject("Main Camera");
        cam.Transform.LocalPosition = new Vector3(0, 1.6f, 5f);
        cam.Transform.LookAt(new Vector3(0, 0.8f, 0));
        cam.AddComponent<Camera>();
        var sun = world.CreateObject("Sun");
        sun.Transform.LocalEulerDegrees = new Vector3(-50, 30, 0);
        sun.AddComponent<Light>();
    }
}
