/*
 * Turns WAV bytes into an AudioClip of interleaved floats and writes a clip back out. Loading
 * reads the whole file, walks its chunks until the sample data, then decodes that chunk with the
 * format fields gathered on the way, so the format chunk has to come first. Content that can't be
 * used ends in InvalidDataException, to which Load adds the path. Saving builds the complete file
 * in memory behind a fixed 44-byte header and writes it in one go. No state is kept between calls.
 */
using System.Buffers.Binary;

namespace PawHouse.Engine;

/// <summary>Reads and writes RIFF WAVE files: PCM 16-bit or IEEE float 32-bit, any channel count.</summary>
public static class WavFile
{
    private const ushort FormatPcm = 1, FormatFloat = 3, FormatExtensible = 0xFFFE;

    /// <summary>Loads a clip named after the file; a file that is not a usable WAV throws <see cref="InvalidDataException"/>.</summary>
    public static AudioClip Load(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // Parse knows only bytes, so its message gets the path here; errors from reading the file
        // itself pass through unwrapped.
        try { return Parse(bytes, Path.GetFileNameWithoutExtension(path)); }
        catch (InvalidDataException e) { throw new InvalidDataException($"{path}: {e.Message}", e); }
    }

    public static AudioClip Parse(ReadOnlySpan<byte> file, string name)
    {
        // Twelve bytes hold the RIFF tag, a size and the WAVE tag; the size is not checked.
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException("not a WAV file (no RIFF/WAVE header)");
        int channels = 0, rate = 0, bits = 0;
        ushort format = 0;
        int at = 12;
        while (at + 8 <= file.Length)
        {
            var id = file.Slice(at, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(file.Slice(at + 4, 4));
            // Streamed writers leave the size unset (-1 or too big): the chunk then runs to the end of the file.
            int avail = file.Length - at - 8;
            var body = file.Slice(at + 8, size < 0 || size > avail ? avail : size);
            if (id.SequenceEqual("fmt "u8))
            {
                // Sixteen bytes reach through the bit depth at offset 14, the last field every
                // format needs.
                if (body.Length < 16) throw new InvalidDataException("format chunk too short");
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
                // The extensible format keeps its real code at offset 24, hence 26 bytes; a
                // shorter chunk stays 0xFFFE, which Decode rejects.
                if (format == FormatExtensible && body.Length >= 26) format = BinaryPrimitives.ReadUInt16LittleEndian(body[24..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (channels == 0) throw new InvalidDataException("data chunk before the format chunk");
                if (rate <= 0) throw new InvalidDataException($"bad sample rate {rate}");
                return new AudioClip(name, Decode(body, format, bits, channels), channels, rate);
            }
            // Chunks are padded to an even length: a size of 5 moves on by 8 + 5 + 1 = 14 bytes.
            at += 8 + size + (size & 1);
            // A negative size already claimed the rest of the file, so no chunk can follow.
            if (size < 0) break;
        }
        throw new InvalidDataException(channels == 0 ? "no format chunk" : "no data chunk");
    }

    private static float[] Decode(ReadOnlySpan<byte> data, ushort format, int bits, int channels)
    {
        if (channels is < 1 or > 8) throw new InvalidDataException($"unsupported channel count {channels}");
        int width = (format, bits) switch
        {
            (FormatPcm, 16) => 2,
            (FormatFloat, 32) => 4,
            _ => throw new InvalidDataException($"unsupported sample format {format} with {bits} bits (16-bit PCM or 32-bit float only)"),
        };
        // Whole frames only: 10 bytes of 16-bit stereo give 10 / 4 = 2 frames, and the last 2
        // bytes are dropped.
        int frames = data.Length / (width * channels);
        if (frames == 0) throw new InvalidDataException("no samples");
        var samples = new float[frames * channels];
        // 16-bit values land in -1 to just under 1 (-32768 becomes -1); floats are taken as
        // stored, unclamped.
        for (int i = 0; i < samples.Length; i++)
            samples[i] = width == 2
                ? BinaryPrimitives.ReadInt16LittleEndian(data[(i * 2)..]) / 32768f
                : BinaryPrimitives.ReadSingleLittleEndian(data[(i * 4)..]);
        return samples;
    }

    /// <summary>Writes the clip's samples; <paramref name="asFloat"/> picks 32-bit float over 16-bit PCM.</summary>
    public static void Save(AudioClip clip, string path, bool asFloat = false)
    {
        int width = asFloat ? 4 : 2;
        var samples = new float[clip.Samples * clip.Channels];
        clip.GetData(samples, 0);
        var file = new byte[44 + samples.Length * width];
        var s = file.AsSpan();
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out its own tag and size field, 8 bytes.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], file.Length - 8);
        "WAVEfmt "u8.CopyTo(s[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteUInt16LittleEndian(s[20..], asFloat ? FormatFloat : FormatPcm);
        BinaryPrimitives.WriteUInt16LittleEndian(s[22..], (ushort)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], clip.Frequency);
        // Bytes per second: 44100 Hz 16-bit stereo gives 176400.
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], clip.Frequency * clip.Channels * width);
        BinaryPrimitives.WriteUInt16LittleEndian(s[32..], (ushort)(clip.Channels * width));
        BinaryPrimitives.WriteUInt16LittleEndian(s[34..], (ushort)(width * 8));
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], samples.Length * width);
        for (int i = 0; i < samples.Length; i++)
        {
            // Clamping keeps loud samples from wrapping in the cast: 1.5 scales to about 49150 and
            // is stored as 32767.
            if (asFloat) BinaryPrimitives.WriteSingleLittleEndian(s[(44 + i * 4)..], samples[i]);
            else BinaryPrimitives.WriteInt16LittleEndian(s[(44 + i * 2)..], (short)Math.Clamp(MathF.Round(samples[i] * 32767f), -32768, 32767));
        }
        File.WriteAllBytes(path, file);
    }
}
