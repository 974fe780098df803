using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Pet.House;

namespace PawHouse.Game.Pet.Rooms;

/// <summary>
/// Walking through the house: the room arrows at the sides, a name card for each room, the room changer, and in the
/// play room the button that flies the camera to the monitor. Authored last, once every home-screen control exists.
/// </summary>
internal static class RoomNavigation
{
    /// <summary>What the rooms hand on: the changer, whose hooks and rooms later features fill, and the room controls' canvas.</summary>
    public sealed record Navigation(RoomChanger Changer, Canvas Canvas);

    public const string CanvasName = "RoomCanvas";
    public const string ControlsName = "RoomControls";
    public const int SortOrder = 5;
    public const string FadeName = "RoomFade";
    private const int FadeSortOrder = -10;
    private const float FlyTime = 0.8f;
    private static readonly string[] Titles = ["客厅", "厨房", "卧室", "游戏室"];

    public static Navigation Build(World world, HouseRooms house, Transform foamParent, Canvas petCanvas)
    {
        var canvas = UiBuilder.Canvas(world, CanvasName, SortOrder);
        var controls = world.CreateObject(ControlsName, canvas.Transform).Transform;
        var changer = world.CreateObject("Rooms").AddComponent(new RoomChanger { _shampooParent = foamParent, _fade = Fade(world) });
        UiBuilder.Anchor(HomeUiKit.IconButton(world, "PrevRoom", controls, new Vector2(62, 372), 92, RoomIcons.Prev, RoomPalette.ArrowFace, changer.PrevRoom), Anchors.Left);
        UiBuilder.Anchor(HomeUiKit.IconButton(world, "NextRoom", controls, new Vector2(1218, 372), 92, RoomIcons.Next, RoomPalette.ArrowFace, changer.NextRoom), Anchors.Right);

        var rooms = new List<SceneObject>[house.Rooms.Count];
        for (int i = 0; i < rooms.Length; i++)
        {
            var lights = i == HouseRooms.Bedroom ? house.NightLights : house.DayLights;
            rooms[i] = [house.Rooms[i], lights, TitleCard(world, controls, i)];
        }

        var playRoom = changer.Owner.AddComponent(new PlayRoom
        {
            _pcCameraPosition = house.Rooms[HouseRooms.PlayRoom].FindDescendant(PlayRoomModel.MonitorViewName)!.Transform,
            _camera = Camera.Main(world)!.Transform,
            _flyTime = FlyTime,
            _buttonsMain = [petCanvas.Owner, controls.Owner],
        });
        playRoom._buttonsPlay.Add(RoomsMonitor.Build(world, canvas.Transform, playRoom));
        var monitorButton = MonitorButton(world, controls, playRoom);
        monitorButton.SetActive(false);
        rooms[HouseRooms.PlayRoom].Add(monitorButton);

        foreach (var list in rooms) changer._rooms.Add(new Room(list));
        return new Navigation(changer, canvas);
    }

    /// <summary>The veil of a room change, over the house and behind every control.</summary>
    private static RoomFade Fade(World world)
    {
        var canvas = UiBuilder.Canvas(world, "RoomFadeCanvas", FadeSortOrder).Transform;
        var veil = UiBuilder.Backdrop(world, FadeName, canvas, Color.Clear);
        veil.RaycastTarget = false;
        return canvas.Owner.AddComponent(new RoomFade { _veil = veil });
    }

    /// <summary>The room's name on a little card under the top bar; hidden with its room.</summary>
    private static SceneObject TitleCard(World world, Transform parent, int room)
    {
        var card = UiKit.Plate(world, "RoomTitle_" + room, parent, new Vector2(132, 114), new Vector2(150, 46));
        UiBuilder.Anchor(card, Anchors.TopLeft);
        UiKit.Label(world, "RoomName", card, new Vector2(0, 1), new Vector2(150, 44), Titles[room], 28);
        card.Owner.SetActive(false);
        return card.Owner;
    }

    /// <summary>A speech-bubble button over the computer that invites to play.</summary>
    private static SceneObject MonitorButton(World world, Transform parent, PlayRoom playRoom)
    {
        var button = RaisedButton.Build(world, "MonitorButton", parent, new Vector2(894, 140), new Vector2(200, 66),
            Palette.ButtonPurple, "玩游戏", 30, playRoom.GoToMonitor, RoomIcons.Gamepad);
        return button.Owner;
    }
}
