using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Art;
using PawHouse.Game.Scenes.Home;
using PawHouse.Game.Services;

namespace PawHouse.Game.Scenes;

/// <summary>
/// The home scene (build index 0): the advert service, the camera, the house of four rooms, the dog, the top bar and the
/// home-screen controls. Washing comes after the need bars, whose stored values it reads; the rooms come last.
/// </summary>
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

        var house = RoomsHouse.Build(world);
        DogModel.Build(world, null, new Vector3(0, 0, 0.2f), -10f);

        HomeHud.Build(world);
        FoodCatalogue.Build(world);
        FoodScreen.Build(world);
        ShopScreen.Build(world);
        SecretHints.Build(world);
        ShopOfferScreen.Build(world);
        SecretScenarios.Build(world);
        var foam = WashingScene.Build(world);
        RoomsScene.Build(world, house, foam);
    }
}
