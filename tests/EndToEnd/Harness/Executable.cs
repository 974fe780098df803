using System.Diagnostics;

namespace PawHouse.EndToEnd.Harness;

/// <summary>The built program: the test project references the desktop project, so it sits next to the tests.</summary>
internal static class Executable
{
    public static readonly string Folder = AppContext.BaseDirectory;

    /// <summary>The program in <paramref name="folder"/> (by default the one built next to the tests).</summary>
    public static ProcessStartInfo StartInfo(string? folder = null)
    {
        folder ??= Folder;
        var host = Path.Combine(folder, OperatingSystem.IsWindows() ? "PawHouse.exe" : "PawHouse");
        var dll = Path.Combine(folder, "PawHouse.dll");
        ProcessStartInfo start;
        if (File.Exists(host)) start = new ProcessStartInfo(host);
        else if (File.Exists(dll)) { start = new ProcessStartInfo("dotnet"); start.ArgumentList.Add(dll); }
        else throw new FileNotFoundException($"PawHouse is not built in {folder}");
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        return start;
    }
}
