using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Kit;
using PawHouse.Game.MiniGames.Select;

namespace PawHouse.Game.Pet.Rooms;

/// <summary>
/// What the player sees on the computer once the camera is there: a row of five game tiles that open the mini games
/// by build index, the two bought once with a lock and a price, and the way back to the room.
/// </summary>
internal static class RoomsMonitor
{
    public const string PanelName = "MonitorPanel";
    private static readonly Vector2 TileSize = new(150, 164);
    private const float TileY = 352, TileSpacing = 172;

    private sealed record Entry(int SceneId, string Title, Color Color, int Price = 0, bool ForCoins = true)
    {
        public bool Lockable => Price > 0;
    }

    private static readonly Entry[] Entries =
    [
        new(1, "赛跑", Palette.ButtonOrange),
        new(2, "飞行", Palette.ButtonGreen),
        new(3, "驾驶", Palette.ButtonPink, 300, ForCoins: true),
        new(4, "叠塔", Palette.ButtonPurple, 20, ForCoins: false),
        new(5, "划船", Palette.ButtonBlue),
    ];

    /// <summary>The panel hides itself once its tiles have started; the play room shows it when the camera arrives at the monitor.</summary>
    public static SceneObject Build(World world, Transform canvas, PlayRoom playRoom)
    {
        var panel = world.CreateObject(PanelName, canvas);
        var t = panel.Transform;
        var header = UiKit.Plate(world, "MonitorHeader", t, new Vector2(640, 142), new Vector2(300, 58));
        UiKit.Picture(world, "MonitorHeaderIcon", header, new Vector2(-112, -2), 56, RoomIcons.Gamepad);
        UiKit.Label(world, "MonitorTitle", header, new Vector2(22, 1), new Vector2(220, 56), "选一个游戏", 32);

        var loading = MiniGameSelectEntry.LoadingScreen(world);
        for (int i = 0; i < Entries.Length; i++)
        {
            var e = Entries[i];
            var center = new Vector2(640 + (i - 2) * TileSpacing, TileY);
            var button = e.Lockable
                ? MiniGameSelectEntry.Build(world, t, e.SceneId, center, TileSize, e.Title, e.Color, e.Price, e.ForCoins, loading)
                : RaisedButton.Build(world, "", t, center, TileSize, e.Color, e.Title, 30, OpenScene(playRoom, e.SceneId));
            Dress(world, button, e.SceneId);
        }
        var back = RaisedButton.Build(world, "BackFromMonitor", t, new Vector2(130, 632), new Vector2(190, 70),
            Palette.ButtonOrange, "返回", 30, playRoom.GoToMonu, RoomIcons.Back);
        back.Owner.Transform.SetAsLastSibling();
        panel.AddComponent<HiddenAfterStart>();
        return panel;
    }

    private static Action OpenScene(PlayRoom playRoom, int sceneId) => () => playRoom.OpenScene(sceneId);

    /// <summary>Every tile is named for the scene it opens, shows the game's picture, and has its name under it.</summary>
    private static void Dress(World world, RaisedButton tile, int sceneId)
    {
        tile.Owner.Name = "OpenScene_" + sceneId;
        var caption = tile.Caption;
        var icon = UiKit.Picture(world, "GameIcon", tile.Owner.Transform, new Vector2(0, -20), 100, PlayRoomGameIcons.Of(sceneId));
        icon.Transform.SiblingIndex = caption.Transform.SiblingIndex;
        caption.Transform.LocalPosition = new Vector3(0, 54, 0);
        caption.Rect.Size = new Vector2(TileSize.X, 44);
    }
}
