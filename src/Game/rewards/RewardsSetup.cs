using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Pet.House;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Rewards;

/// <summary>
/// The advert-funded coins of the home scene: the shop's coin bonus, and a money bag in every room (hidden until the
/// countdown shows one) with its offer panel. Both live on an object that stays on, so their timers keep running
/// whatever room or panel shows.
/// </summary>
internal static class RewardsSetup
{
    public const string BagName = "MoneyBag_";

    /// <summary>Where each room's bag stands: on the floor, clear of the furniture and of the home buttons.</summary>
    private static readonly Vector3[] BagPlaces = [V(-1.25f, 0, 0.15f), V(-1.0f, 0, 0.35f), V(-1.2f, 0, 0.1f), V(1.3f, 0, 0.1f)];

    public static void Build(World world, HouseRooms house)
    {
        var rewards = world.CreateObject("Rewards");
        rewards.AddComponent<ShopMoneyBonus>();
        var pickSound = rewards.AddComponent<AudioPlayer>();
        pickSound.Clip = MoneyBagArt.PickSound;

        var bags = new MoneyBag[house.Rooms.Count];
        for (int i = 0; i < bags.Length; i++) bags[i] = Bag(world, house.Rooms[i].Transform, i, pickSound);
        var spawner = rewards.AddComponent(new SpawnMoneyBag { _moneyBags = bags });
        var (panel, choose, reward, watch) = BagScreen.Build(world, spawner);
        spawner._mainPanel = panel;
        spawner._choosePanel = choose;
        spawner._panel100 = reward;
        spawner._watchButton = watch;
    }

    private static MoneyBag Bag(World world, Transform room, int index, AudioPlayer pickSound)
    {
        var bag = ModelKit.Model(world, BagName + index, room, BagPlaces[index], MoneyBagArt.Mesh, ModelKit.Toon(), new Vector3(0, 15, 0));
        bag.Layer = MoneyBag.Layer;
        var collider = bag.AddComponent<SphereCollider>();
        collider.Radius = 0.32f;
        collider.Center = V(0, 0.26f, 0);
        bag.AddComponent<BagHop>();
        return bag.AddComponent(new MoneyBag { _audio = pickSound });
    }
}
