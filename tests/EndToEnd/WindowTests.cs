/*
 * Runs the program with its window open and checks what it leaves behind: PNG files, a toast,
 * stdout and the log. Each test makes one complete run through GameProcess, then reads the files
 * from its folder. AssertPng checks the header alone, so it proves the format and size of a
 * picture and not what it shows.
 */
using System.Buffers.Binary;
using PawHouse.EndToEnd.Harness;

namespace PawHouse.EndToEnd;

/// <summary>Runs that open the window (under Xvfb in the test run).</summary>
public sealed class WindowTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_script_screenshot_and_F12_both_save_PNGs_of_the_window_and_F12_names_its_file_in_a_toast()
    {
        // The wait after F12 gives the toast time to appear before the dump records it.
        var run = _game.Run("--script", _game.WriteScript("wait 0.1\nscreenshot shots/home.png\nkey F12\nwait 0.1\ndump after.json\nquit\n"));

        Assert.True(run.ExitCode == 0, run.ToString());
        AssertPng(File.ReadAllBytes(_game.PathOf("shots/home.png")), 1280, 720);
        // The script's own screenshot goes to the path it names, so the screenshots folder must
        // hold just the one from F12.
        var f12 = Assert.Single(Directory.GetFiles(Path.Combine(_game.DataDir, "screenshots")));
        Assert.Matches(@"PawHouse-\d{8}-\d{6}-\d{3}\.png$", f12);
        AssertPng(File.ReadAllBytes(f12), 1280, 720);
        Assert.Equal("截图已保存 " + Path.GetFileName(f12), _game.ReadDump("after.json").UiNamed("ToastText").Text);
    }

    [Fact]
    public void A_windowed_run_prints_nothing_on_stdout()
    {
        var run = _game.Run("--frames", "5");

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal("", run.Stdout);
    }

    [Fact]
    public void The_window_library_s_warnings_go_to_the_game_log_formatted()
    {
        // The window library cannot export to this extension and warns, naming the file.
        var run = _game.Run("--frames", "5", "--screenshot", "shot.xyz");

        // The failed export also sets the exit code, so a caller learns of it without reading the
        // log.
        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Equal("", run.Stdout);
        var log = File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(_game.DataDir, "logs"))));
        Assert.Contains($"[Warning] Raylib: FILEIO: [{_game.PathOf("shot.xyz")}] Failed to export image", log);
    }

    private static void AssertPng(byte[] png, int width, int height)
    {
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A }, png[..8]);
        // IHDR: width and height, big-endian, right after the signature and the chunk header.
        Assert.Equal(width, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)));
        // The signature takes 8 bytes and the chunk's length and type 4 each, so the width starts
        // at byte 16 and the height at 20.
        Assert.Equal(height, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));
    }
}
