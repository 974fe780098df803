using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Art;
using PawHouse.Game.Services;

namespace PawHouse.Game.Scenes;

/// <summary>The home scene (build index 0): the advert service, camera and lights, the living room, the dog and the top bar.</summary>
public static class HomeSceneBuilder
{
    public static void Build(World world)
    {
        // First of all: the service that outlives scenes must exist before the wallet's first frame.
        world.CreateObject("Advertising").AddComponent<Advertising>();

        var cam = world.CreateObject("Main Camera");
        cam.Transform.LocalPosition = new Vector3(0, 1.5f, 3.6f);
        cam.Transform.LookAt(new Vector3(0, 0.85f, 0));
        var camera = cam.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.Background = Color.FromHex("#F7E4C8");

        var sun = world.CreateObject("Sun");
        sun.Transform.LocalRotation = Rotations.LookRotation(new Vector3(0.35f, -0.8f, -0.5f), Vector3.UnitY);
        var sunLight = sun.AddComponent<Light>();
        sunLight.Kind = LightKind.Directional;
        sunLight.Color = Color.FromHex("#FFE8C8");
        sunLight.Intensity = 1.05f;

        var ambient = world.CreateObject("Ambient").AddComponent<Light>();
        ambient.Kind = LightKind.Ambient;
        ambient.Color = Color.FromHex("#C9D4F2");
        ambient.Intensity = 0.55f;

        var house = world.CreateObject("House");
        LivingRoom.Build(world, house.Transform);
        DogModel.Build(world, null, new Vector3(0, 0, 0.2f), -10f);

        HomeHud.Build(world);
    }
}
