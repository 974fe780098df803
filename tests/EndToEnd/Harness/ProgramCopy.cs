namespace PawHouse.EndToEnd.Harness;

/// <summary>
/// The built program in a folder of its own, with its Assets folder made by the test: every file is a link to the
/// build except the program's own files (launcher, assembly, its json), which are copied: the runtime follows links
/// and would find its files next to the build.
/// </summary>
internal static class ProgramCopy
{
    public static string Make(string into)
    {
        foreach (var entry in Directory.EnumerateFileSystemEntries(Executable.Folder))
        {
            var name = Path.GetFileName(entry);
            var target = Path.Combine(into, name);
            if (name == "Assets") continue;
            if (name == "PawHouse" || name.StartsWith("PawHouse.", StringComparison.Ordinal)) File.Copy(entry, target);
            else File.CreateSymbolicLink(target, entry);
        }
        Directory.CreateDirectory(Path.Combine(into, "Assets", "Fonts"));
        return into;
    }
}
