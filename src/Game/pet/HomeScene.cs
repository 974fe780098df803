using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Pet.Dog;
using PawHouse.Game.Pet.Feeding;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Pet.Guidance;
using PawHouse.Game.Pet.Head;
using PawHouse.Game.Pet.Hats;
using PawHouse.Game.Pet.House;
using PawHouse.Game.Pet.Keyboard;
using PawHouse.Game.Pet.Poison;
using PawHouse.Game.Pet.Rooms;
using PawHouse.Game.Pet.Shop;
using PawHouse.Game.Pet.Sleep;
using PawHouse.Game.Pet.Voice;
using PawHouse.Game.Pet.Washing;
using PawHouse.Game.Rewards;
using PawHouse.Game.Rewards.Bonus;
using PawHouse.Game.Rewards.Tasks;
using PawHouse.Game.Secrets;
using PawHouse.Game.Secrets.Apparitions;
using PawHouse.Game.Services;

namespace PawHouse.Game.Pet;

/// <summary>
/// The home scene (build index 0): the advert service, the camera and the one post-processing volume, the house of four
/// rooms, the dog, the top bar and the home-screen controls. Washing comes after the need bars, whose stored values it
/// reads; then the rooms, then what hooks into them (the bedroom at night, the secrets of the house), and last the
/// scenarios, which point at every secret effect authored before them.
/// </summary>
public static class HomeScene
{
    public const int BuildIndex = 0;
    /// <summary>Quiet enough under the dog's voice and the effects.</summary>
    private const float MusicVolume = 0.25f;

    public static void Build(World world)
    {
        // First of all: the service that outlives scenes must exist before the wallet's first frame.
        world.CreateObject("Advertising").AddComponent<Advertising>();
        ServicesSetup.Build(world, ServicesSetup.SignInWarning(world));

        var cam = world.CreateObject("Main Camera");
        cam.Transform.LocalPosition = new Vector3(0, 1.45f, 3.25f);
        cam.Transform.LookAt(new Vector3(0, 0.78f, 0));
        var camera = cam.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.Background = HousePalette.Wall;
        var volume = HomeVolume.Build(world);

        var house = HouseModel.Build(world);
        var dog = HomeDog.Build(world);

        var hud = HomeHud.Build(world);
        FoodCatalogue.Build(world);
        var petCanvas = FoodScreen.Build(world, dog);
        HomeDog.ChewAfterMeals(dog, petCanvas.Owner.GetComponent<ItemPicking>()!);
        var hintButton = ShopScreen.Build(world, petCanvas.Transform);
        SecretHints.Build(world, hintButton);
        DailyBonusScreen.Build(world, petCanvas.Transform);
        DailyTasksScreen.Build(world, petCanvas.Transform);
        ShopOfferScreen.Build(world);
        var foam = WashingSetup.Build(world, dog);
        HeadSetup.Build(world, dog);
        var music = Music(world);
        VoiceSetup.Build(world, dog, petCanvas.Transform, music);
        RewardsSetup.Build(world, house);
        var rooms = RoomNavigation.Build(world, house, foam, petCanvas);
        GuideScreen.Build(world);
        HomeKeys.Build(world, rooms, petCanvas);
        var controls = new HomeControls([petCanvas, rooms.Canvas]);
        var (_, bedDog) = SleepSetup.Build(world, house, dog, volume, rooms.Changer, controls);
        RoomSecrets.Build(world, house, dog, rooms.Changer, controls, music);
        var wardrobe = WardrobeScreen.Build(world, dog, bedDog, petCanvas.Transform, controls);
        ApparitionSecrets.Build(world, dog, bedDog, cam.Transform, () => wardrobe.ShownHatTop);
        SecretScenarios.Build(world);
        PoisonScreen.Build(world, dog, hud, volume, music);
    }

    private static AudioPlayer Music(World world)
    {
        var music = world.CreateObject("Music");
        var player = music.AddComponent<AudioPlayer>();
        player.Volume = MusicVolume;
        music.AddComponent(new RandomMusic { _tuneCount = HomeMusic.Count, _tune = HomeMusic.Clip });
        return player;
    }
}
