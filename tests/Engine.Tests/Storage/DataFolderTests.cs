using PawHouse.TestSupport;

namespace PawHouse.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [Theory]
    [InlineData("/games/cli", "/games/env", "/home/u/.local/share", "/games/cli")]
    [InlineData(null, "/games/env", "/home/u/.local/share", "/games/env")]
    [InlineData("", " ", "/home/u/.local/share", "/home/u/.local/share/PawHouse")]
    [InlineData(null, null, "/home/u/.local/share", "/home/u/.local/share/PawHouse")]
    public void The_command_line_wins_over_the_environment_over_the_platform_folder(
        string? explicitPath, string? environmentPath, string localAppData, string expected)
    {
        Assert.Equal(Path.GetFullPath(expected), DataFolder.Choose(explicitPath, environmentPath, localAppData));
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
        Assert.Equal(
            [_dir["data/settings.db"], _dir["data/logs"], _dir["data/crashes"], _dir["data/telemetry.jsonl"], _dir["data/screenshots"]],
            [folder.SettingsDb, folder.Logs, folder.Crashes, folder.Telemetry, folder.Screenshots]);
        foreach (var dir in (string[])[folder.Root, folder.Logs, folder.Crashes, folder.Screenshots])
        {
            Assert.True(Directory.Exists(dir), dir);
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
}
