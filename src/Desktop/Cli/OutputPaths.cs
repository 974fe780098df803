using System.Runtime.InteropServices;

namespace PawHouse.Desktop.Cli;

/// <summary>
/// Checks, without making anything, that a file could be written at a path and that a file to read is a plain file:
/// a script that is a pipe or a device would hang or never end, and a dump that cannot be written would only fail at
/// the end of the run.
/// </summary>
public static partial class OutputPaths
{
    /// <summary>Why no file can be written at <paramref name="path"/>, or null when one can (its folders may still be missing).</summary>
    public static string? CannotWrite(string path)
    {
        string full;
        try { full = Path.GetFullPath(path); }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException) { return e.Message; }
        if (Directory.Exists(full)) return "it is a folder";
        if (File.Exists(full)) return Writable(full) ? null : "the file cannot be written";
        // The nearest folder that is there must be a folder we may write in; the rest is made when the file is.
        for (var dir = Path.GetDirectoryName(full); dir is not null; dir = Path.GetDirectoryName(dir))
        {
            if (File.Exists(dir)) return $"{dir} is a file, not a folder";
            if (Directory.Exists(dir)) return Writable(dir) ? null : $"the folder {dir} cannot be written";
        }
        return "no folder of it exists";
    }

    /// <summary>Whether <paramref name="path"/> is a plain file (not a folder, a pipe or a device), following links.</summary>
    public static bool IsRegularFile(string path)
    {
        if (!File.Exists(path)) return false;
        if (!OperatingSystem.IsLinux()) return true;
        var buffer = new byte[256]; // struct statx: the same layout on every architecture
        if (statx(AtCurrentFolder, path, 0, StatxType, buffer) != 0) return true; // let the read say what is wrong
        int mode = BitConverter.ToUInt16(buffer, 28);
        return (mode & 0xF000) == 0x8000;
    }

    private static bool Writable(string path) => !OperatingSystem.IsLinux() || access(path, WriteOk) == 0;

    private const int AtCurrentFolder = -100, StatxType = 1, WriteOk = 2;

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int dirfd, string path, int flags, uint mask, byte[] buffer);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int access(string path, int mode);
}
