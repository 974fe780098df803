/*
 * Decides whether one font file can draw a given text, reading just the header, the table
 * directory and the character map instead of the whole file. Covers loads the map once through
 * ReadCmap, then passes each code point to Maps, which tries the Unicode subtables in turn through
 * Format4 or Format12. Trouble while loading is thrown as an exception, but a subtable that is cut
 * short counts as having no glyph. All numbers in the file are big-endian, and no state is kept
 * between calls.
 */
using System.Buffers.Binary;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// Which characters a TrueType or OpenType file has glyphs for, read from its character map. Raylib draws a missing
/// glyph as nothing, so a font is checked before it is used. Collections (.ttc) are not read: raylib cannot load them.
/// </summary>
internal static class FontCoverage
{
    /// <summary>
    /// 4 MiB. The length comes from the file itself, so this bounds the allocation and keeps the
    /// later cast to int lossless.
    /// </summary>
    private const int MaxCmapBytes = 4 << 20;

    /// <summary>Whether the file maps every one of <paramref name="text"/>'s characters to a glyph; throws when the file cannot be read as a font.</summary>
    public static bool Covers(string path, string text)
    {
        var cmap = ReadCmap(path);
        // Runes rather than chars, so that a surrogate pair is looked up as one code point. An
        // empty text passes once the map has been read.
        foreach (var rune in text.EnumerateRunes())
            if (!Maps(cmap, rune.Value)) return false;
        return true;
    }

    private static byte[] ReadCmap(string path)
    {
        // A buffer size of 1 turns off FileStream's own buffering, which suits a few reads at
        // scattered positions.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 1, FileOptions.RandomAccess);
        var header = Read(file, 0, 12);
        uint version = BinaryPrimitives.ReadUInt32BigEndian(header);
        if (version != 0x00010000 && version != 0x4F54544F /* OTTO */ && version != 0x74727565 /* true */)
            throw new InvalidDataException("not a TrueType or OpenType font");
        int tables = BinaryPrimitives.ReadUInt16BigEndian(header.AsSpan(4));
        // Each directory entry takes 16 bytes, with the tag at 0, the offset at 8 and the length
        // at 12; 10 tables make a read of 160 bytes.
        var directory = Read(file, 12, tables * 16);
        for (int i = 0; i < tables; i++)
        {
            var entry = directory.AsSpan(i * 16, 16);
            if (BinaryPrimitives.ReadUInt32BigEndian(entry) != 0x636D6170 /* cmap */) continue;
            long offset = BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            long length = BinaryPrimitives.ReadUInt32BigEndian(entry[12..]);
            // The minimum of 4 lets Maps read the subtable count at byte 2 without a check of its
            // own.
            if (length < 4 || length > MaxCmapBytes) throw new InvalidDataException("the character map has a bad size");
            return Read(file, offset, (int)length);
        }
        throw new InvalidDataException("the font has no character map");
    }

    private static byte[] Read(FileStream file, long offset, int count)
    {
        // Checked before allocating. The offset is a long, so the sum cannot wrap even for the
        // largest 32-bit offset.
        if (offset + count > file.Length) throw new InvalidDataException("the font file is cut short");
        var bytes = new byte[count];
        file.Position = offset;
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>True when some Unicode subtable (format 4 or 12) gives <paramref name="c"/> a glyph other than 0.</summary>
    private static bool Maps(byte[] cmap, int c)
    {
        var span = cmap.AsSpan();
        int count = U16(span, 2);
        for (int i = 0; i < count; i++)
        {
            // Records are 8 bytes long after a 4-byte header, so record 2 starts at byte 20.
            int record = 4 + i * 8;
            if (record + 8 > span.Length) break;
            int platform = U16(span, record), encoding = U16(span, record + 2);
            // Platform 0 is Unicode; platform 3 is Windows, where encoding 1 covers the basic
            // plane and 10 the full range.
            bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            long at = BinaryPrimitives.ReadUInt32BigEndian(span[(record + 4)..]);
            // The bounds test must come before the cast to int below, since the offset can be as
            // large as an unsigned 32-bit value.
            if (!unicode || at + 4 > span.Length) continue;
            var table = span[(int)at..];
            bool found = U16(table, 0) switch
            {
                4 => Format4(table, c),
                12 => Format12(table, c),
                _ => false,
            };
            // A miss does not end the search: a format 4 table cannot hold code points above
            // 0xFFFF, but a later format 12 table may.
            if (found) return true;
        }
        return false;
    }

    private static bool Format4(ReadOnlySpan<byte> t, int c)
    {
        if (c > 0xFFFF || t.Length < 14) return false;
        int segments = U16(t, 6) / 2;
        // Four parallel arrays of 16-bit values, with 2 reserved bytes after the first. Three
        // segments give ends 14, starts 22, deltas 28 and ranges 34, so the table needs at least
        // 40 bytes.
        int ends = 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, ranges = deltas + segments * 2;
        if (ranges + segments * 2 > t.Length) return false;
        for (int s = 0; s < segments; s++)
        {
            int end = U16(t, ends + s * 2), start = U16(t, starts + s * 2);
            if (c > end || c < start) continue;
            int delta = U16(t, deltas + s * 2), range = U16(t, ranges + s * 2);
            // The delta is added modulo 65536, which lets it act as a negative number: 65 + 65476
            // = 65541, which wraps to glyph 5.
            if (range == 0) return ((c + delta) & 0xFFFF) != 0;
            // A non-zero range is a byte distance from its own slot in the array. With ranges at
            // 34, s = 1, range = 4 and c two past start, the glyph is at 34 + 2 + 4 + 4 = 44.
            int glyphAt = ranges + s * 2 + range + (c - start) * 2;
            if (glyphAt + 2 > t.Length) return false;
            int glyph = U16(t, glyphAt);
            // A stored 0 means no glyph, so it is tested before the delta could turn it into
            // another number.
            return glyph != 0 && ((glyph + delta) & 0xFFFF) != 0;
        }
        return false;
    }

    private static bool Format12(ReadOnlySpan<byte> t, int c)
    {
        if (t.Length < 16) return false;
        long groups = BinaryPrimitives.ReadUInt32BigEndian(t[12..]);
        // Groups are 12 bytes each after a 16-byte header. Counting in long keeps g * 12 from
        // overflowing on a huge group count, and the length test stops at the last whole group.
        for (long g = 0; g < groups && 16 + g * 12 + 12 <= t.Length; g++)
        {
            var group = t[(int)(16 + g * 12)..];
            long start = BinaryPrimitives.ReadUInt32BigEndian(group), end = BinaryPrimitives.ReadUInt32BigEndian(group[4..]);
            long glyph = BinaryPrimitives.ReadUInt32BigEndian(group[8..]);
            // Glyphs run on from the group's first: start 0x4E00 with glyph 100 gives 102 for
            // 0x4E02.
            if (c >= start && c <= end) return glyph + (c - start) != 0;
        }
        return false;
    }

    private static int U16(ReadOnlySpan<byte> s, int at) => BinaryPrimitives.ReadUInt16BigEndian(s[at..]);
}
