using System.Buffers.Binary;
using PawHouse.EndToEnd.Harness;

namespace PawHouse.EndToEnd;

/// <summary>Runs that open the window (under Xvfb in the test run).</summary>
public sealed class WindowTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_script_screenshot_is_a_PNG_of_the_window()
    {
        var run = _game.Run("--script", _game.WriteScript("wait 0.1\nscreenshot shots/home.png\nquit\n"));

        Assert.True(run.ExitCode == 0, run.ToString());
        var png = File.ReadAllBytes(_game.PathOf("shots/home.png"));
        Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A }, png[..8]);
        // IHDR: width and height, big-endian, right after the signature and the chunk header.
        Assert.Equal(1280, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)));
        Assert.Equal(720, BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20)));
    }
}
