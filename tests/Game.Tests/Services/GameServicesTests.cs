/*
 * Checks that signing in and crash reporting each happen once per launch, and that their failures
 * are reported without stopping the game. Launch registers the platform services with the world,
 * loads the home scene and runs a frame, after which the log and the warning badge tell the
 * outcome. A writable temporary folder makes a service succeed and an unreachable path makes it
 * fail. The service objects outlive scene changes, so a rebuilt home scene has to show an answer
 * that was reached earlier.
 */
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Flight;
using PawHouse.Game.Pet.Feeding;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Services;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Services;

/// <summary>The sign-in, its warning badge and crash reporting: one of each per run, however often the home scene loads.</summary>
public sealed class GameServicesTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose()
    {
        GameStatics.Reset();
        _dir.Dispose();
    }

    private GameTestHost Launch(string? profile, string? crashes = null, MemorySettingsStore? store = null)
    {
        var host = new GameTestHost(store: store);
        // Both registrations must come before LoadScene, because the scene's components look for
        // them as they start. Crash reports are registered just when a folder is given.
        host.World.Services.Set(new GameServicesPlatform(profile, host.World.Log));
        if (crashes is not null) host.World.Services.Set(new CrashReports(crashes, host.World.Log));
        host.LoadScene();
        host.Step();
        return host;
    }

    private static int Lines(GameTestHost host, string line) => host.World.Log.Recent.Count(l => l == line);

    private static bool Shows(GameTestHost host, string name) => host.World.Ui.FindVisible(name) is not null;

    [Fact]
    public void A_writable_profile_signs_in_once_per_launch_and_the_warning_stays_hidden()
    {
        var host = Launch(_dir["profile"]);

        Assert.Equal(1, Lines(host, GameServices.SuccessLine));
        Assert.Equal(0, Lines(host, GameServices.FailureLine));
        Assert.False(Shows(host, ServicesSetup.SignInWarningName));
        Assert.True(GameServices.Platform(host.World) is { IsSignedIn: true, IsActivated: true });
    }

    [Fact]
    public void A_profile_that_cannot_be_written_fails_the_sign_in_shows_the_warning_and_the_dog_still_eats()
    {
        var store = new MemorySettingsStore();
        // Two portions are stored so that the drag below can be seen to use one, leaving 1,
        // although the sign-in has failed.
        store.SetInt(AvaliableFood.CountKey(1), 2);
        var host = Launch(_dir.Unreachable("profile"), store: store);

        Assert.Equal(1, Lines(host, GameServices.FailureLine));
        Assert.Equal(0, Lines(host, GameServices.SuccessLine));
        Assert.True(Shows(host, ServicesSetup.SignInWarningName));

        host.Stepper.DragUi("FoodButton", ItemPicking.HeadTag, 0.25f);
        Assert.Equal(1, store.GetInt(AvaliableFood.CountKey(1)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Three_returns_home_keep_one_sign_in_and_one_crash_reporting_and_the_new_home_shows_the_answer(bool writable)
    {
        var host = Launch(writable ? _dir["profile"] : _dir.Unreachable("profile"), _dir["crashes"]);
        var services = GameServices.Instance!;
        var crash = CrashReporting.Instance!;

        for (int i = 0; i < 3; i++)
        {
            host.LoadScene(FlightScene.BuildIndex);
            host.Step();
            host.LoadScene();
            host.Step();
        }

        // Comparing the whole list with the first instance proves two things: the original
        // survived, and the copies made by the three later home scenes are gone, inactive ones
        // included.
        var all = new List<GameServices>();
        host.World.FindComponents(all, includeInactive: true);
        Assert.Equal([services], all);
        var reporting = new List<CrashReporting>();
        host.World.FindComponents(reporting, includeInactive: true);
        Assert.Equal([crash], reporting);
        Assert.Single(host.World.Roots, r => r.Name == "GameServices");
        // The home scene has loaded four times by now, counting the launch, yet the outcome is
        // logged once.
        Assert.Equal(1, Lines(host, writable ? GameServices.SuccessLine : GameServices.FailureLine));
        // The badge belongs to a home scene built long after the sign-in, so it must take its
        // state from the kept service.
        Assert.Equal(!writable, Shows(host, ServicesSetup.SignInWarningName));
    }

    [Fact]
    public async Task Crash_reporting_is_kept_when_its_folder_takes_a_file_and_names_the_status_when_not()
    {
        var host = Launch(null, _dir["crashes"]);
        // The folder check runs as a task, so IsActive means little until it ends. The ten-second
        // limit turns a check that hangs into a failed test.
        await CrashReporting.Instance!.Checking.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.True(CrashReporting.Instance.IsActive);
        Assert.DoesNotContain(host.World.Log.Recent, l => l.StartsWith(CrashReporting.UnavailableLine, StringComparison.Ordinal));
        // The first host ends here so that the second launch gets a crash reporting instance of
        // its own instead of the active one.
        host.Shutdown();

        host = Launch(null, _dir.Unreachable("crashes"));
        await CrashReporting.Instance!.Checking.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.False(CrashReporting.Instance.IsActive);
        // The comparison is with a one-item list, so it fails if the line is missing, repeated or
        // carries another status name.
        Assert.Equal([CrashReporting.UnavailableLine + nameof(CrashReportingStatus.FolderNotWritable)],
            host.World.Log.Recent.Where(l => l.StartsWith(CrashReporting.UnavailableLine, StringComparison.Ordinal)));
    }
}
