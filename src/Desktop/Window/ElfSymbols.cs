using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace PawHouse.Desktop.Window;

/// <summary>
/// Addresses of functions inside a loaded native library that it does not export, read from the symbol table its
/// file still carries (raylib links GLFW in and hides its functions, but keeps their names). A symbol is trusted only
/// when the library's file and its place in memory agree on an exported function as well.
/// </summary>
internal static partial class ElfSymbols
{
    private const int SymbolTable = 2; // SHT_SYMTAB

    /// <summary>
    /// The addresses of <paramref name="names"/> in the library that holds <paramref name="exported"/>, an exported
    /// function given by name and address; null when the file or a name cannot be read, or the check fails.
    /// </summary>
    public static Dictionary<string, IntPtr>? Find(string exportedName, IntPtr exported, params string[] names)
    {
        if (!OperatingSystem.IsLinux() || dladdr(exported, out var info) == 0 || info.FileName == IntPtr.Zero) return null;
        var path = Marshal.PtrToStringUTF8(info.FileName);
        if (path is null || !File.Exists(path)) return null;
        try
        {
            var wanted = new HashSet<string>(names) { exportedName };
            var offsets = Read(File.ReadAllBytes(path), wanted);
            if (!offsets.TryGetValue(exportedName, out var check) || info.Base + (nint)check != exported) return null;
            var found = new Dictionary<string, IntPtr>();
            foreach (var name in names)
            {
                if (!offsets.TryGetValue(name, out var offset)) return null;
                found[name] = info.Base + (nint)offset;
            }
            return found;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>The values of the wanted names in a 64-bit little-endian ELF file's symbol table.</summary>
    private static Dictionary<string, ulong> Read(byte[] elf, HashSet<string> wanted)
    {
        var found = new Dictionary<string, ulong>();
        if (elf.Length < 64 || elf[0] != 0x7F || elf[1] != 'E' || elf[2] != 'L' || elf[3] != 'F' || elf[4] != 2 || elf[5] != 1) return found;
        var span = elf.AsSpan();
        long sections = (long)BinaryPrimitives.ReadUInt64LittleEndian(span[0x28..]);
        int entry = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3A..]), count = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3C..]);
        for (int i = 0; i < count; i++)
        {
            var header = span.Slice((int)(sections + i * entry), 64);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTable) continue;
            long offset = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x18..]);
            long size = (long)BinaryPrimitives.ReadUInt64LittleEndian(header[0x20..]);
            int link = (int)BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]);
            var strings = span.Slice((int)(sections + link * entry), 64);
            long stringsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]);
            for (long s = offset; s + 24 <= offset + size; s += 24)
            {
                var symbol = span.Slice((int)s, 24);
                int nameAt = (int)(stringsAt + BinaryPrimitives.ReadUInt32LittleEndian(symbol));
                int end = span[nameAt..].IndexOf((byte)0);
                var name = Encoding.ASCII.GetString(span.Slice(nameAt, end));
                if (wanted.Contains(name)) found[name] = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
            }
        }
        return found;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct DlInfo
    {
        public IntPtr FileName, Base, SymbolName, SymbolAddress;
    }

    [LibraryImport("libc")]
    private static partial int dladdr(IntPtr address, out DlInfo info);
}
