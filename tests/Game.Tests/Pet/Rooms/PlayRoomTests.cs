/*
 * Checks the play room's monitor: the camera flight to it, the game tiles on it and the locks on
 * the tiles for sale. InPlayRoom brings a fresh home scene to room 3, and AtMonitor goes on from
 * there through the click and the flight, so tests that need the tiles start from it. Buttons are
 * looked up by name among the visible UI, which makes the two name lists the definition of what
 * belongs to each view.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Select;
using PawHouse.Game.Pet.Rooms;
using PawHouse.Game.Pet;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Pet.Rooms;

public class PlayRoomTests
{
    /// <summary>
    /// Length of the camera flight in seconds. The tests add 0.05 to it so that the arrival frame
    /// has surely run.
    /// </summary>
    private const double FlyTime = 0.8;
    private static readonly string[] MonitorButtons = ["BackFromMonitor", "OpenScene_1", "OpenScene_2", "OpenScene_3", "OpenScene_4", "OpenScene_5"];
    private static readonly string[] MainButtons = ["NextRoom", "PrevRoom", "MonitorButton", "SoapButton", "ShowerButton", "ShopButton"];

    private static GameTestHost InPlayRoom()
    {
        var host = new GameTestHost().LoadScene();
        host.Step();
        // The rooms form a ring, so one step back from the living room, 0, lands in the play room,
        // 3.
        host.ClickUi("PrevRoom");
        Assert.Equal(3, RoomChanger.CurrentRoomID);
        return host;
    }

    private static GameTestHost AtMonitor()
    {
        var host = InPlayRoom();
        host.ClickUi("MonitorButton");
        host.RunFor(FlyTime + 0.05);
        return host;
    }

    /// <summary>
    /// Checks each name both ways: visible when its flag is true, not visible when false. During a
    /// flight both flags are false.
    /// </summary>
    private static void AssertShowing(GameTestHost host, bool main, bool monitor)
    {
        foreach (var name in MainButtons) Assert.Equal(main, host.World.Ui.FindVisible(name) is not null);
        foreach (var name in MonitorButtons) Assert.Equal(monitor, host.World.Ui.FindVisible(name) is not null);
    }

    [Fact]
    public void The_camera_flies_to_the_monitor_and_back_and_each_set_of_buttons_shows_only_once_the_camera_has_arrived()
    {
        var host = InPlayRoom();
        var camera = Camera.Main(host.World)!.Transform;
        var (home, homeTurn) = (camera.Position, camera.Rotation);
        var view = host.Object("MonitorView").Transform;
        AssertShowing(host, main: true, monitor: false);

        host.ClickUi("MonitorButton");
        host.RunFor(FlyTime / 2);
        AssertShowing(host, main: false, monitor: false);
        // Halfway, the camera has to be clear of both ends, which rules out a jump to the monitor.
        Assert.True(Vector3.Distance(camera.Position, home) > 0.5f && Vector3.Distance(camera.Position, view.Position) > 0.1f);

        host.RunFor(FlyTime / 2 + 0.05);
        AssertShowing(host, main: false, monitor: true);
        Assert.True(Vector3.Distance(camera.Position, view.Position) < 1e-4f);
        // A quaternion and its negative describe the same turn, so the sign of the dot product is
        // dropped. A value of 1 is an exact match, and 0.9999 allows about 1.6 degrees.
        Assert.True(MathF.Abs(Quaternion.Dot(camera.Rotation, view.Rotation)) > 0.9999f);

        host.ClickUi("BackFromMonitor");
        // Checked before the return flight is run: the monitor's buttons go away with the click,
        // not on arrival.
        AssertShowing(host, main: false, monitor: false);
        host.RunFor(FlyTime + 0.05);
        AssertShowing(host, main: true, monitor: false);
        Assert.True(Vector3.Distance(camera.Position, home) < 1e-4f);
        Assert.True(MathF.Abs(Quaternion.Dot(camera.Rotation, homeTurn)) > 0.9999f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void A_free_game_tile_opens_the_scene_of_its_build_index(int sceneId)
    {
        var host = AtMonitor();
        // A tiny scene is registered under the tile's build index, and its one object proves that
        // this scene was built.
        host.World.Scenes.Register(sceneId, "Probe", w => w.CreateObject("ProbeScene"));

        host.ClickUi("OpenScene_" + sceneId);
        host.Step();

        Assert.Equal(sceneId, host.World.ActiveSceneIndex);
        Assert.NotNull(host.World.FindAny("ProbeScene"));
    }

    [Fact]
    public void A_build_index_without_a_scene_logs_one_line_and_the_home_scene_stays()
    {
        var host = AtMonitor();
        var playRoom = host.World.FindComponent<PlayRoom>()!;

        // Called directly, since no tile in the list leads to index 9.
        playRoom.OpenScene(9);
        host.Step();

        Assert.Equal(HomeScene.BuildIndex, host.World.ActiveSceneIndex);
        Assert.Single(host.World.Log.Recent, l => l.Contains("No scene with build index 9", StringComparison.Ordinal));
    }

    [Fact]
    public void The_driving_and_tower_tiles_are_bought_once_and_read_their_lock_before_the_first_frame()
    {
        var store = new MemorySettingsStore();
        // This text is the storage key letter for letter; with another spelling tile 3 would read
        // as not bought.
        store.SetText("3_MinigameUnlcoked", "true");
        var host = new GameTestHost(store: store).LoadScene();
        host.Step();

        // Read at the start although the panel is hidden: the bought tile already shows no lock.
        Assert.False(host.Object("MonitorPanel").ActiveSelf);
        Assert.False(host.Object("OpenScene_3").FindDescendant("Lock")!.ActiveSelf);
        host.ClickUi("PrevRoom");
        host.ClickUi("MonitorButton");
        host.RunFor(FlyTime + 0.05);

        // Tile 3 has its key in the store and tile 4 has none, so one shows neither lock nor price
        // and the other shows both.
        foreach (var (sceneId, bought) in new[] { (3, true), (4, false) })
        {
            var tile = host.World.Ui.FindVisible("OpenScene_" + sceneId)!;
            var select = tile.GetComponent<MiniGameSelect>()!;
            Assert.Equal(sceneId, select._sceneId);
            Assert.Equal(bought, select.IsAvaliable);
            Assert.Equal(!bought, tile.FindDescendant("Lock")!.ActiveSelf);
            Assert.Equal(!bought, tile.FindDescendant("PriceBadge")!.ActiveSelf);
        }
        // Tiles 1, 2 and 5 carry no purchase component at all, so there is no lock for them to
        // read.
        foreach (int sceneId in new[] { 1, 2, 5 })
            Assert.Null(host.World.Ui.FindVisible("OpenScene_" + sceneId)!.GetComponent<MiniGameSelect>());
    }
}
