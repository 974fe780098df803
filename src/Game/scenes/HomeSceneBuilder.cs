using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Art;
using PawHouse.Game.Scenes.Home;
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
        cam.Transform.LocalPosition = new Vector3(0, 1.45f, 3.25f);
        cam.Transform.LookAt(new Vector3(0, 0.78f, 0));
        var camera = cam.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.Background = Color.FromHex("#F7E4C8");

        var sun = world.CreateObject("Sun");
        sun.Transform.LocalRotation = Rotations.LookRotation(new Vector3(-0.4f, -0.8f, -0.45f), Vector3.UnitY);
        var sunLight = sun.AddComponent<Light>();
        sunLight.Kind = LightKind.Directional;
        sunLight.Color = Color.FromHex("#FFE8C8");
        sunLight.Intensity = 0.95f;

        // A weak warm light from the other side keeps the shaded sides cosy instead of grey.
        var fill = world.CreateObject("FillLight");
        fill.Transform.LocalRotation = Rotations.LookRotation(new Vector3(0.7f, -0.35f, -0.6f), Vector3.UnitY);
        var fillLight = fill.AddComponent<Light>();
        fillLight.Kind = LightKind.Directional;
        fillLight.Color = Color.FromHex("#FFD9B8");
        fillLight.Intensity = 0.25f;

        var ambient = world.CreateObject("Ambient").AddComponent<Light>();
        ambient.Kind = LightKind.Ambient;
        ambient.Color = Color.FromHex("#ECE8E6");
        ambient.Intensity = 0.42f;

        var house = world.CreateObject("House");
        LivingRoom.Build(world, house.Transform);
        DogModel.Build(world, null, new Vector3(0, 0, 0.2f), -10f);

        HomeHud.Build(world);
        FoodCatalogue.Build(world);
        FoodScreen.Build(world);
        ShopScreen.Build(world);
        SecretHints.Build(world);
        ShopOfferScreen.Build(world);
        SecretScenarios.Build(world);
    }
}
