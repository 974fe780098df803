/*
 * Changes the child's surroundings, such as its display, home, sound server or program folder, and
 * then checks what one run prints, returns and writes. Every change to the GameProcess has to come
 * before Run, because a process takes its environment when it starts. Refusals are expected to end
 * with code 2 and one line on stderr, while the cases the game can cope with must end with code 0.
 */
using PawHouse.EndToEnd.Harness;

namespace PawHouse.EndToEnd;

/// <summary>A machine that is not set up for the game gets one clear line, and the saved game is never touched.</summary>
public sealed class EnvironmentTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_display_with_no_X_server_behind_it_is_one_line_and_code_2_before_the_data_folder()
    {
        // A display is named here, so the refusal has to come from the failed connection and not
        // from a missing variable.
        _game.Environment["DISPLAY"] = ":987";

        var run = _game.Run("--frames", "1");

        // Passing the run's text to Assert.True puts its whole output into the failure message,
        // which a bare comparison of codes would not.
        Assert.True(run.ExitCode == 2, run.ToString());
        Assert.Contains(":987", Assert.Single(run.StderrLines));
        Assert.False(Directory.Exists(_game.DataDir), "the data folder was made for a run that never started");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_account_gets_its_data_folder_made_under_XDG_DATA_HOME_or_local_share(bool xdgSet)
    {
        // Nothing below this home is made by the test, so the program itself has to create each
        // level, such as xdg/data/PawHouse.
        var home = _game.Scratch("home");
        _game.Environment["HOME"] = home;
        // The program's own variable is cleared and withDataDir is false, so that neither decides
        // the folder in place of the XDG rule.
        _game.Environment["PAWHOUSE_DATA_DIR"] = null;
        _game.Environment["XDG_DATA_HOME"] = xdgSet ? Path.Combine(home, "xdg", "data") : null;

        var run = _game.Run(["--headless", "--frames", "2"], GameProcess.DefaultTimeout, withDataDir: false);

        Assert.True(run.ExitCode == 0, run.ToString());
        var expected = xdgSet ? Path.Combine(home, "xdg", "data", "PawHouse") : Path.Combine(home, ".local", "share", "PawHouse");
        Assert.True(File.Exists(Path.Combine(expected, "settings.db")), $"no saved game in {expected}");
    }

    [Fact]
    public void Listing_microphones_on_a_machine_without_sound_prints_nothing_on_stderr()
    {
        // No socket exists at this path, so PulseAudio cannot be reached; with the driver unset,
        // SDL makes its own choice and has to fail quietly.
        _game.Environment["PULSE_SERVER"] = "unix:/nonexistent/pulse";
        _game.Environment["SDL_AUDIO_DRIVER"] = null;

        var run = _game.Run(["--list-mics"], GameProcess.DefaultTimeout, withDataDir: false);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal("", run.Stderr);
        // Finding no microphone must still be said on stdout, as an empty answer would look like a
        // broken command.
        Assert.NotEqual("", run.Stdout.Trim());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("this is not a font")]
    public void Without_a_usable_bundled_font_the_window_is_refused_in_one_line_naming_it(string? fontFile)
    {
        // The program copy comes without the bold font. The null case leaves it so and expects
        // "missing"; the other writes plain text under that name and expects "cannot be read".
        _game.ProgramFolder = ProgramCopy.Make(_game.Scratch("program"));
        if (fontFile is not null) File.WriteAllText(Path.Combine(_game.ProgramFolder, "Assets", "Fonts", "PawHouseSans-Bold.ttf"), fontFile);
        // No installed font on the test machines draws both digits and Chinese, so nothing may stand in.
        _game.Environment["HOME"] = _game.Scratch("home");

        var run = _game.Run("--frames", "1");

        Assert.True(run.ExitCode == 2, run.ToString());
        var line = Assert.Single(run.StderrLines);
        Assert.Contains("PawHouseSans-Bold.ttf", line);
        Assert.Contains(fontFile is null ? "missing" : "cannot be read", line);
        Assert.False(Directory.Exists(_game.DataDir));
    }

    [Fact]
    public void An_installed_font_with_digits_and_Chinese_stands_in_for_a_missing_bundled_one_with_one_warning()
    {
        _game.ProgramFolder = ProgramCopy.Make(_game.Scratch("program"));
        var home = _game.Scratch("home");
        var fonts = Directory.CreateDirectory(Path.Combine(home, ".local", "share", "fonts")).FullName;
        // The bundled font itself serves as the installed one, so the needed characters are there.
        // Its new name lets the warning show which file was taken.
        File.Copy(Path.Combine(Executable.Folder, "Assets", "Fonts", "PawHouseSans-Bold.ttf"), Path.Combine(fonts, "StandIn.ttf"));
        _game.Environment["HOME"] = home;

        var run = _game.Run("--frames", "1", "--mute");

        Assert.True(run.ExitCode == 0, run.ToString());
        var warning = Assert.Single(run.StderrLines);
        Assert.Contains("PawHouseSans-Bold.ttf is missing", warning);
        Assert.Contains("StandIn.ttf", warning);
    }
}
