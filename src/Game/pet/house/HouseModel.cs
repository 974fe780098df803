using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Pet.Rooms;

namespace PawHouse.Game.Pet.House;

/// <summary>The four rooms around the dog's spot and the light of each: daylight for three, a moonlit night for the bedroom.</summary>
internal sealed record HouseRooms(IReadOnlyList<SceneObject> Rooms, SceneObject DayLights, SceneObject NightLights)
{
    public const int LivingRoom = 0, Kitchen = 1, Bedroom = 2, PlayRoom = 3;
}

internal static class HouseModel
{
    /// <summary>Every room and both light rigs start switched off; the room changer shows the current room.</summary>
    public static HouseRooms Build(World world)
    {
        var root = world.CreateObject("House").Transform;
        var day = DayLights(world, root);
        var night = NightLights(world, root);
        SceneObject[] rooms =
        [
            LivingRoom.Build(world, root),
            Kitchen.Build(world, root),
            Bedroom.Build(world, root),
            PlayRoomModel.Build(world, root),
        ];
        HouseColliders.Build(world, root);
        foreach (var o in rooms) o.SetActive(false);
        day.SetActive(false);
        night.SetActive(false);
        return new HouseRooms(rooms, day, night);
    }

    private static SceneObject DayLights(World world, Transform parent)
    {
        var rig = world.CreateObject("DayLights", parent);
        LightKit.Sun(world, "Sun", rig.Transform, new Vector3(-0.4f, -0.8f, -0.45f), HousePalette.Sunlight, 0.95f);
        // A weak warm light from the other side keeps the shaded sides cosy instead of grey.
        LightKit.Sun(world, "FillLight", rig.Transform, new Vector3(0.7f, -0.35f, -0.6f), HousePalette.SunFill, 0.25f);
        LightKit.Ambient(world, rig.Transform, HousePalette.DayAmbient, 0.42f);
        return rig;
    }

    /// <summary>Cool moonlight through the window and a lilac sky glow; the lamp's warm light belongs to the bedroom.</summary>
    private static SceneObject NightLights(World world, Transform parent)
    {
        var rig = world.CreateObject("NightLights", parent);
        LightKit.Sun(world, "Moonlight", rig.Transform, new Vector3(-0.35f, -0.75f, -0.55f), HousePalette.Moonlight, 0.62f);
        LightKit.Sun(world, "NightFill", rig.Transform, new Vector3(0.7f, -0.35f, -0.6f), HousePalette.NightFill, 0.2f);
        LightKit.Ambient(world, rig.Transform, HousePalette.NightAmbient, 0.4f);
        return rig;
    }
}
