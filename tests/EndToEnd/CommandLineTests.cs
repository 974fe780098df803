/*
 * Starts the real program with command lines it has to refuse, and once with a request for help,
 * and judges it from outside by exit code, output and files. A refusal has one shape throughout:
 * code 2, a single line on stderr that names the culprit, and no data folder left behind. xUnit
 * builds the class anew for every case, so each has its own GameProcess, set up before Run and
 * released by Dispose.
 */
using PawHouse.EndToEnd.Harness;

namespace PawHouse.EndToEnd;

public sealed class CommandLineTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(new[] { "--bogus" }, "'--bogus'")]
    [InlineData(new[] { "stray" }, "'stray'")]
    [InlineData(new[] { "--scene", "x" }, "--scene: 'x'")]
    [InlineData(new[] { "--scene", "6" }, "--scene: '6'")]
    [InlineData(new[] { "--scene" }, "--scene")]
    [InlineData(new[] { "--seed", "1.5" }, "--seed: '1.5'")]
    [InlineData(new[] { "--now", "garbage" }, "--now: 'garbage'")]
    [InlineData(new[] { "--now", "2024-02-30 10:00:00" }, "--now: '2024-02-30 10:00:00'")]
    [InlineData(new[] { "--ads", "sometimes" }, "--ads: 'sometimes'")]
    [InlineData(new[] { "--frames", "-1" }, "--frames: '-1'")]
    [InlineData(new[] { "--quality", "ultra" }, "--quality: 'ultra'")]
    [InlineData(new[] { "--script", "missing.txt" }, "missing.txt")]
    [InlineData(new[] { "--mic-file", "missing.wav" }, "missing.wav")]
    [InlineData(new[] { "--headless", "--screenshot", "s.png" }, "--screenshot")]
    [InlineData(new[] { "--frames", "10000001" }, "--frames: '10000001'")]
    [InlineData(new[] { "--now", "1999-12-31 23:59:59" }, "--now: '1999-12-31 23:59:59'")]
    [InlineData(new[] { "--now", "2101-01-01 00:00:00" }, "--now: '2101-01-01 00:00:00'")]
    [InlineData(new[] { "--headless", "--dump", "blocker/end.json" }, "blocker/end.json': /")]
    [InlineData(new[] { "--headless", "--dump", "." }, "--dump: cannot write")]
    [InlineData(new[] { "--screenshot", "blocker/shot.png" }, "blocker/shot.png': /")]
    [InlineData(new[] { "--seed", "\u001b[31mred" }, "'\\u001B[31mred'")]
    [InlineData(new[] { "--window", "800" }, "--window: '800'")]
    [InlineData(new[] { "--window", "639x360" }, "--window: '639x360'")]
    [InlineData(new[] { "--window", "800x-600" }, "--window: '800x-600'")]
    [InlineData(new[] { "--window", "9000x1000" }, "--window: '9000x1000'")]
    public void A_bad_command_line_stops_with_one_line_and_code_2_before_anything_is_saved(string[] args, string named)
    {
        // A plain file holds the name "blocker", so no folder can be made there and the two
        // blocker/ paths cannot be written. The other rows ignore it.
        File.WriteAllText(_game.PathOf("blocker"), "a file where a folder would be");
        var run = _game.Run(args);

        Assert.Equal(2, run.ExitCode);
        // Single fails on no line as well as on two, and hands back the line for the next check.
        var line = Assert.Single(run.StderrLines);
        Assert.Contains(named, line);
        Assert.False(Directory.Exists(_game.DataDir), "the data folder was made for a run that never started");
    }

    [Fact]
    public void A_microphone_file_that_is_not_a_WAV_is_refused_up_front()
    {
        // The file exists, unlike missing.wav above, so only a look at its content can refuse it.
        File.WriteAllText(_game.PathOf("speech.wav"), "just some text");

        var run = _game.Run("--headless", "--frames", "1", "--mic-file", "speech.wav");

        Assert.Equal(2, run.ExitCode);
        Assert.Contains("speech.wav", Assert.Single(run.StderrLines));
        Assert.False(Directory.Exists(_game.DataDir));
    }

    [Fact]
    public void Without_a_display_the_window_is_never_tried()
    {
        // X11 and Wayland each have their own variable; either one left over from the desktop
        // running the tests could let a window open.
        _game.Environment["DISPLAY"] = null;
        _game.Environment["WAYLAND_DISPLAY"] = null;

        var run = _game.Run("--frames", "1");

        Assert.Equal(2, run.ExitCode);
        var line = Assert.Single(run.StderrLines);
        Assert.Contains("no display", line, StringComparison.OrdinalIgnoreCase);
        // The message must also name the way out, which is to run without a window.
        Assert.Contains("--headless", line);
        Assert.False(Directory.Exists(_game.DataDir));
    }

    [Fact]
    public void Help_lists_every_option_and_exits_cleanly()
    {
        var run = _game.Run(["--help"], GameProcess.DefaultTimeout, withDataDir: false);

        Assert.Equal(0, run.ExitCode);
        // The list is kept by hand, so a new option is checked only once it is added here.
        foreach (var option in (string[])["--data-dir", "--scene", "--seed", "--now", "--ads", "--mic-file", "--list-mics",
                     "--mute", "--script", "--frames", "--screenshot", "--headless", "--dump", "--quality", "--window", "--help"])
            Assert.Contains(option, run.Stdout);
    }
}
