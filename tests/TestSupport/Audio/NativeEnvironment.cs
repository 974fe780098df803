using System.Runtime.InteropServices;

namespace PawHouse.TestSupport.Audio;

/// <summary>
/// Sets variables the native audio libraries read with getenv: on Linux, .NET's own environment is a copy
/// that native code never sees. Child processes get theirs through ProcessStartInfo instead.
/// </summary>
internal static partial class NativeEnvironment
{
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetEnv(string name);

    public static void Set(string name, string? value)
    {
        int rc = value is null ? UnsetEnv(name) : SetEnv(name, value, 1);
        if (rc != 0) throw new InvalidOperationException($"could not set {name}");
    }
}
