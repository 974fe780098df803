/*
 * Checks the lifetime of the advertising service, the frame rate and countdown it sets, and the
 * performance measurement it holds. The first instance is kept across scene loads, while later
 * copies remove themselves without repeating its start-up work. A measurement is a group with an
 * event inside it: the group opens first, the event closes first, and telemetry gets a line for
 * each as it closes. The tests parse those lines as JSON and compare their order and scene index.
 */
using System.Text.Json;
using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.Services;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Services;

public class AdvertisingTests
{
    /// <summary>
    /// Inactive objects are included so that a copy which was merely switched off, not removed, is
    /// still found.
    /// </summary>
    private static List<Advertising> AllAdvertising(World world)
    {
        var list = new List<Advertising>();
        world.FindComponents(list, includeInactive: true);
        return list;
    }

    [Fact]
    public void One_service_lives_across_scene_loads_and_later_copies_remove_themselves()
    {
        var host = new GameTestHost().LoadScene();
        host.Step();
        var first = Advertising.Instance!;

        host.LoadScene();
        host.Step();
        host.LoadScene();
        host.Step();

        Assert.Same(first, Advertising.Instance);
        Assert.False(first.SceneObject.IsRemoved);
        Assert.True(first.SceneObject.KeptAcrossLoads);
        Assert.Equal([first], AllAdvertising(host.World));
        Assert.Equal(0, host.World.Roots.Count(r => r.Name == "Advertising" && r != first.SceneObject));
    }

    [Fact]
    public void A_copy_takes_no_part_even_in_the_frame_it_was_made()
    {
        var host = new GameTestHost().LoadScene();
        host.Step();
        // Start-up sets 60, so 30 serves as a marker: if it survives the frame, the copy did not
        // run that part of the start-up.
        host.World.TargetFrameRate = 30;
        var copy = host.World.CreateObject("Advertising").AddComponent<Advertising>();

        host.Step();

        Assert.True(copy.IsRemoved);
        Assert.False(copy.SceneObject.KeptAcrossLoads);
        Assert.Equal(30, host.World.TargetFrameRate);
    }

    [Fact]
    public void Start_up_sets_the_frame_rate_and_the_interstitial_countdown_which_runs_on_game_time()
    {
        var host = new GameTestHost();
        // A value other than 60 is needed here, or the later check would pass even if start-up
        // left the rate alone.
        host.World.TargetFrameRate = 144;
        host.LoadScene();
        host.Step();
        var ads = Advertising.Instance!;

        Assert.Equal(60, host.World.TargetFrameRate);
        Assert.InRange(ads.TimeToInterstitial, 59.9f, 60f);

        host.RunFor(1);
        float afterPlay = ads.TimeToInterstitial;
        Assert.InRange(afterPlay, 58.9f, 59.1f);

        host.World.Time.TimeScale = 0f;
        host.RunFor(5);
        // Exact equality holds because at time scale 0 the frames add no game time.
        Assert.Equal(afterPlay, ads.TimeToInterstitial);
    }

    [Fact]
    public void The_wallet_opens_a_measurement_of_the_home_scene_that_cleanup_closes_event_first()
    {
        var host = new GameTestHost().LoadScene();
        host.Step();
        var ads = Advertising.Instance!;
        Assert.NotEqual(0ul, ads.groupHandle);
        Assert.True(ads.eventHandle > ads.groupHandle, "the group is opened before the event");
        // Nothing is written while the measurement is open; both lines come from the cleanup
        // below.
        Assert.Empty(host.Telemetry!.Lines);

        Advertising.CleanupLoadingScreen();

        var lines = host.Telemetry.Lines.Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.Equal(["event", "group"], lines.Select(l => l.GetProperty("kind").GetString()));
        Assert.All(lines, l => Assert.Equal(0, l.GetProperty("buildIndex").GetInt32()));
    }

    [Fact]
    public void Without_a_host_telemetry_the_measurement_still_opens_and_closes()
    {
        var host = new GameTestHost(withTelemetry: false).LoadScene();
        host.Step();

        Advertising.CleanupLoadingScreen();
        Advertising.LoadScene();
        host.Step();

        var ads = Advertising.Instance!;
        Assert.NotEqual(0ul, ads.eventHandle);
        Assert.NotNull(Balance.Instance);
        // With no telemetry from the host, the lines are read from the service's own Performance
        // object. Two are expected in all, so the LoadScene call after the cleanup has closed
        // nothing more by this frame.
        var lines = ads.Performance.Telemetry.Lines.Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.Equal([("event", 0, true), ("group", 0, true)],
            lines.Select(l => (l.GetProperty("kind").GetString(), l.GetProperty("buildIndex").GetInt32(), l.GetProperty("finished").GetBoolean())));
    }

    [Fact]
    public void Back_to_the_menu_closes_the_measurement_the_runs_first_point_opened()
    {
        var host = new GameTestHost().LoadScene(PawHouse.Game.MiniGames.Flight.FlightScene.BuildIndex);
        host.Step();
        // Lines written up to this point are counted so that Skip can leave them out, and the
        // comparison covers just what the menu closes.
        int before = host.Telemetry!.Lines.Count;
        PawHouse.Game.MiniGames.Shared.Score.AddScore();
        var ads = Advertising.Instance!;
        var opened = (ads.groupHandle, ads.eventHandle);

        // Game time is stopped and no frame runs before the check, so the closing must happen
        // within these calls and not on a later update.
        host.World.Time.TimeScale = 0f;
        PawHouse.Game.MiniGames.Shared.MiniGame.instance!.EndGame();
        PawHouse.Game.MiniGames.Shared.MiniGame.instance.Menu();

        var closed = host.Telemetry.Lines.Skip(before).Select(l => JsonDocument.Parse(l).RootElement).ToList();
        Assert.Equal(["event", "group"], closed.Select(l => l.GetProperty("kind").GetString()));
        Assert.All(closed, l => Assert.Equal(PawHouse.Game.MiniGames.Flight.FlightScene.BuildIndex, l.GetProperty("buildIndex").GetInt32()));
        // Closing leaves the handle values as they were; different values would mean that another
        // measurement had been opened in between.
        Assert.Equal(opened, (ads.groupHandle, ads.eventHandle));
    }
}
