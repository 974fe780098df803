using PawHouse.Desktop.Audio;
using PawHouse.Desktop.Cli;
using PawHouse.Desktop.Hosting;
using PawHouse.Engine;

namespace PawHouse.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var (options, exitCode) = CommandLine.Parse(args, Console.Out, Console.Error);
        if (options is null) return exitCode;
        if (options.ListMics) return AudioSetup.ListMicrophones(Console.Out);
        var (script, problem) = LaunchChecks.Run(options);
        if (problem is not null) return Fail(problem);
        // The window library crashes the process when there is no display, so it is never reached without one.
        if (!options.Headless && Screens.DisplayProblem() is { } noWindow) return Fail(noWindow);
        if (!options.Headless && Screens.FontProblem(Console.Error) is { } noFont) return Fail(noFont);

        // From here on a first signal ends the run in order, whenever it comes; a second one ends the process.
        using var signals = new ShutdownSignals();
        GameSession session;
        try { session = GameSession.Start(options); }
        catch (DataFolderInUseException e)
        {
            Console.Error.WriteLine(e.Message);
            return CommandLine.UsageError;
        }
        catch (Exception e) when (e is DataFolderException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // The data folder, its log or the microphone file cannot be used: nothing has run yet.
            return Fail(e.Message);
        }
        using (session)
        {
            try
            {
                session.InstallGame();
                using var screen = Screens.Open(options, session.Log);
                return new RunLoop(session, screen, options, script, signals).Run();
            }
            catch (Exception e)
            {
                // The store is still committed and closed by the session; the report keeps what happened.
                session.Log.Error($"PawHouse stopped on {e.GetType().Name}: {e.Message}");
                session.Crashes.Report(e, "run loop");
                return 1;
            }
        }
    }

    private static int Fail(string problem)
    {
        Console.Error.WriteLine("PawHouse: " + problem);
        return CommandLine.UsageError;
    }
}
