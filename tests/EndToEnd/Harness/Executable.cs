using System.Diagnostics;

namespace PawHouse.EndToEnd.Harness;

/// <summary>The built program: the test project references the desktop project, so it sits next to the tests.</summary>
internal static class Executable
{
    private static readonly string Folder = AppContext.BaseDirectory;

    public static ProcessStartInfo StartInfo()
    {
        var host = Path.Combine(Folder, OperatingSystem.IsWindows() ? "PawHouse.exe" : "PawHouse");
        var dll = Path.Combine(Folder, "PawHouse.dll");
        ProcessStartInfo start;
        if (File.Exists(host)) start = new ProcessStartInfo(host);
        else if (File.Exists(dll)) { start = new ProcessStartInfo("dotnet"); start.ArgumentList.Add(dll); }
        else throw new FileNotFoundException($"PawHouse is not built next to the tests in {Folder}");
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        return start;
    }
}
