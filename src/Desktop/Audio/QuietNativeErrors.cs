using System.Runtime.InteropServices;

namespace PawHouse.Desktop.Audio;

/// <summary>
/// ALSA prints dozens of lines to the process's stderr while the sound libraries probe for a card that is not
/// there. Our own log already says "no audio device" once, so those lines are held back while a probe runs.
/// </summary>
internal static class QuietNativeErrors
{
    private const int StderrFd = 2;

    public static T Run<T>(Func<T> probe)
    {
        if (!OperatingSystem.IsLinux()) return probe();
        Console.Error.Flush();
        int saved = dup(StderrFd);
        int devNull = saved < 0 ? -1 : open("/dev/null", 1 /* O_WRONLY */);
        if (devNull < 0) { if (saved >= 0) close(saved); return probe(); }
        dup2(devNull, StderrFd);
        close(devNull);
        try { return probe(); }
        finally
        {
            dup2(saved, StderrFd);
            close(saved);
        }
    }

    public static void Run(Action probe) => Run(() => { probe(); return 0; });

    [DllImport("libc", SetLastError = true)] private static extern int dup(int fd);
    [DllImport("libc", SetLastError = true)] private static extern int dup2(int fd, int fd2);
    [DllImport("libc", SetLastError = true)] private static extern int close(int fd);
    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi)] private static extern int open(string path, int flags);
}
