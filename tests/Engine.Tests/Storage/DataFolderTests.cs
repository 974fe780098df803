/*
 * Tests how the game's data folder is chosen, created and locked. Choose ranks the given paths,
 * PlatformDataHome works out the Linux default from environment variables, and Open and Create
 * turn the result into real folders. Environment lookups are passed in as functions, so the
 * variables of the machine running the tests play no part. DataFolderLock keeps a second holder
 * out of the same folder.
 */
using PawHouse.TestSupport;

namespace PawHouse.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    /// <summary>
    /// Null, empty and blank values count as not given, so the third case falls through to the
    /// platform folder. PawHouse is appended to that folder alone; an explicit or environment path
    /// is used as it stands.
    /// </summary>
    [Theory]
    [InlineData("/games/cli", "/games/env", "/home/u/.local/share", "/games/cli")]
    [InlineData(null, "/games/env", "/home/u/.local/share", "/games/env")]
    [InlineData("", " ", "/home/u/.local/share", "/home/u/.local/share/PawHouse")]
    [InlineData(null, null, "/home/u/.local/share", "/home/u/.local/share/PawHouse")]
    public void The_command_line_wins_over_the_environment_over_the_platform_folder(
        string? explicitPath, string? environmentPath, string localAppData, string expected)
    {
        // The expected path goes through GetFullPath too, because on Windows a rooted path without
        // a drive gains one.
        Assert.Equal(Path.GetFullPath(expected), DataFolder.Choose(explicitPath, environmentPath, localAppData));
    }

    /// <summary>
    /// With neither variable set the answer is an empty string, which Choose turns into an error in
    /// a later test.
    /// </summary>
    [Theory]
    [InlineData("/xdg/data", "/home/u", "/xdg/data")]
    [InlineData(null, "/home/u", "/home/u/.local/share")]
    [InlineData("", "/home/u", "/home/u/.local/share")]
    [InlineData("relative/data", "/home/u", "/home/u/.local/share")] // XDG: a relative value is ignored
    [InlineData(null, null, "")]
    public void The_platform_folder_is_XDG_DATA_HOME_else_the_home_folders_local_share(string? xdg, string? home, string expected)
    {
        // Returns early on other systems, where the test passes without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };
        Assert.Equal(expected, DataFolder.PlatformDataHome(name => environment.GetValueOrDefault(name)));
    }

    [Fact]
    public void A_new_account_without_local_share_gets_it_made()
    {
        if (!OperatingSystem.IsLinux()) return;
        // Makes the home folder but not .local/share, so Open has to create the whole chain below
        // it.
        var home = Directory.CreateDirectory(_dir["home"]).FullName;

        var folder = DataFolder.Open(null, name => name == "HOME" ? home : null);

        Assert.Equal(Path.Combine(home, ".local", "share", "PawHouse"), folder.Root);
        Assert.True(Directory.Exists(folder.Logs));
    }

    [Fact]
    public void With_no_folder_known_at_all_the_error_says_how_to_give_one()
    {
        var e = Assert.Throws<DataFolderException>(() => DataFolder.Choose(null, null, ""));
        Assert.Contains("--data-dir", e.Message);
    }

    [Fact]
    public void Creating_makes_the_folder_and_its_subfolders_for_the_owner_only()
    {
        var folder = DataFolder.Create(_dir["data"]);

        Assert.Equal(_dir["data"], folder.Root);
        // The settings and telemetry entries are files, so their paths are compared here but the
        // loop below leaves them out.
        Assert.Equal(
            [_dir["data/settings.db"], _dir["data/logs"], _dir["data/crashes"], _dir["data/telemetry.jsonl"], _dir["data/screenshots"]],
            [folder.SettingsDb, folder.Logs, folder.Crashes, folder.Telemetry, folder.Screenshots]);
        foreach (var dir in (string[])[folder.Root, folder.Logs, folder.Crashes, folder.Screenshots])
        {
            Assert.True(Directory.Exists(dir), dir);
            // The mode must be exactly 700, so a single group or other bit fails. Windows has no
            // such mode to read.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(dir));
        }
        // A second start finds everything in place.
        Assert.Equal(folder.Root, DataFolder.Create(_dir["data"]).Root);
    }

    [Fact]
    public void A_folder_that_cannot_be_created_throws_a_data_folder_error_naming_it()
    {
        var path = _dir.Unreachable("data");
        var e = Assert.Throws<DataFolderException>(() => DataFolder.Create(path));
        Assert.Contains(path, e.Message);
    }

    [Fact]
    public void A_second_lock_on_a_held_folder_is_refused_and_the_folder_is_free_again_once_the_first_lets_go()
    {
        var folder = DataFolder.Create(_dir["data"]);
        // Both locks are taken in one process, so the refusal must not depend on a second program.
        using (DataFolderLock.Take(folder))
        {
            var e = Assert.Throws<DataFolderInUseException>(() => DataFolderLock.Take(folder));
            Assert.StartsWith(DataFolderLock.InUse, e.Message);
        }
        // Passes if Take does not throw; the first lock was released at the end of its using
        // block.
        using (DataFolderLock.Take(folder)) { }
    }
}
