/*
 * Checks WavFile by saving clips and loading them back, and by feeding it files put together byte
 * by byte. Riff wraps chunks in the file header, Chunk adds an id, size and padding, Fmt fills in
 * the format chunk, and Pcm16 and Float32 make sample bytes. Readable lists odd but valid files
 * and Broken lists files that must be refused, so a new case is usually one more row in either.
 */
using System.Buffers.Binary;
using PawHouse.TestSupport;

namespace PawHouse.Engine.Tests.Audio;

public sealed class WavFileTests : IDisposable
{
    private readonly TempFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    [Theory]
    [InlineData(1, 22050, false)]
    [InlineData(2, 44100, false)]
    [InlineData(1, 16000, true)]
    [InlineData(2, 48000, true)]
    public void A_saved_clip_loads_back_with_its_samples_channels_and_rate(int channels, int frequency, bool asFloat)
    {
        var clip = AudioWorld.Tone(0.05f, frequency, 440f, channels);
        var path = _dir["voice.wav"];
        WavFile.Save(clip, path, asFloat);

        var back = WavFile.Load(path);

        // The clip's name comes from the file name without its extension.
        Assert.Equal(("voice", channels, frequency, clip.Samples), (back.Name, back.Channels, back.Frequency, back.Samples));
        var expected = clip.StoredData.ToArray();
        var actual = back.StoredData.ToArray();
        // Float samples must return exactly; 16-bit ones may be off by about one step, 1/32768.
        float tolerance = asFloat ? 0f : 1f / 32000f;
        for (int i = 0; i < expected.Length; i++) Assert.InRange(actual[i] - expected[i], -tolerance, tolerance);
    }

    /// <summary>
    /// Each variant holds the same two samples, about 0.0305 and -0.0305, since 1000 / 32768 =
    /// 0.03052; one test body therefore serves them all.
    /// </summary>
    public static TheoryData<string, byte[]> Readable => new()
    {
        // Written by a tool that streamed its output and never went back to fill in the sizes.
        { "streamed", Riff(Chunk("fmt ", Fmt(1, 1, 8000, 16)), Chunk("data", Pcm16(1000, -1000), sizeOverride: -1)) },
        { "extensible float", Riff(Chunk("fmt ", Fmt(0xFFFE, 1, 8000, 32, subFormat: 3)), Chunk("data", Float32(0.03052f, -0.03052f))) },
        { "odd chunk before data", Riff(Chunk("fmt ", Fmt(1, 1, 8000, 16)), Chunk("LIST", [1, 2, 3]), Chunk("data", Pcm16(1000, -1000))) },
    };

    [Theory]
    [MemberData(nameof(Readable))]
    public void Header_variants_real_tools_write_are_read(string variant, byte[] file)
    {
        var clip = WavFile.Parse(file, variant);
        var samples = clip.StoredData.ToArray();
        Assert.Equal(2, samples.Length);
        Assert.Equal(0.0305f, samples[0], 3);
        Assert.Equal(-0.0305f, samples[1], 3);
    }

    /// <summary>
    /// The last column is a part of the expected message. In the "no samples" row the data is 2
    /// bytes, but a 16-bit stereo frame takes 4, so not one whole frame is there.
    /// </summary>
    public static TheoryData<string, byte[], string> Broken => new()
    {
        { "empty", [], "not a WAV file" },
        { "text", "hello, I am not a sound"u8.ToArray(), "not a WAV file" },
        { "no data", Riff(Chunk("fmt ", Fmt(1, 1, 8000, 16))), "no data chunk" },
        { "no format", Riff(Chunk("data", Pcm16(1, 2))), "data chunk before the format chunk" },
        { "8-bit", Riff(Chunk("fmt ", Fmt(1, 1, 8000, 8)), Chunk("data", [1, 2])), "unsupported sample format 1 with 8 bits" },
        { "ADPCM", Riff(Chunk("fmt ", Fmt(2, 1, 8000, 4)), Chunk("data", [1, 2])), "unsupported sample format 2" },
        { "short format", Riff(Chunk("fmt ", [1, 0, 1, 0])), "format chunk too short" },
        { "zero rate", Riff(Chunk("fmt ", Fmt(1, 1, 0, 16)), Chunk("data", Pcm16(1))), "bad sample rate 0" },
        { "no samples", Riff(Chunk("fmt ", Fmt(1, 2, 8000, 16)), Chunk("data", [1, 2])), "no samples" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_file_fails_with_its_path_and_what_is_wrong(string name, byte[] file, string reason)
    {
        var path = _dir[name + ".wav"];
        File.WriteAllBytes(path, file);
        var e = Assert.Throws<InvalidDataException>(() => WavFile.Load(path));
        // The path comes first in the message, so that a log line tells which file to look at.
        Assert.StartsWith(path + ": ", e.Message);
        Assert.Contains(reason, e.Message);
    }

    /// <summary>
    /// The size field counts what follows it: the 4 bytes of "WAVE" and the chunks with their
    /// headers and padding.
    /// </summary>
    private static byte[] Riff(params byte[][] chunks) =>
        [.. "RIFF"u8, .. BitConverter.GetBytes(4 + chunks.Sum(c => c.Length)), .. "WAVE"u8, .. chunks.SelectMany(c => c)];

    private static byte[] Chunk(string id, byte[] body, int? sizeOverride = null)
    {
        // RIFF chunks start at even offsets, so an odd body gets a zero byte that its size field
        // does not count: 3 bytes are stored as 4 with a size of 3.
        byte[] pad = body.Length % 2 == 1 ? [0] : [];
        return [.. System.Text.Encoding.ASCII.GetBytes(id), .. BitConverter.GetBytes(sizeOverride ?? body.Length), .. body, .. pad];
    }

    /// <summary>
    /// The plain format chunk has 16 bytes and the extensible one 40, where the real sample format
    /// stands at byte 24.
    /// </summary>
    private static byte[] Fmt(ushort format, ushort channels, int rate, ushort bits, ushort? subFormat = null)
    {
        var b = new byte[subFormat is null ? 16 : 40];
        BinaryPrimitives.WriteUInt16LittleEndian(b, format);
        BinaryPrimitives.WriteUInt16LittleEndian(b.AsSpan(2), channels);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(4), rate);
        // Bytes per second, then bytes per frame below: 8000 Hz mono at 16 bits gives 16000 and 2.
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(8), rate * channels * bits / 8);
        BinaryPrimitives.WriteUInt16LittleEndian(b.AsSpan(12), (ushort)(channels * bits / 8));
        BinaryPrimitives.WriteUInt16LittleEndian(b.AsSpan(14), bits);
        if (subFormat is { } sub) BinaryPrimitives.WriteUInt16LittleEndian(b.AsSpan(24), sub);
        return b;
    }

    private static byte[] Pcm16(params short[] s) => s.SelectMany(BitConverter.GetBytes).ToArray();
    private static byte[] Float32(params float[] s) => s.SelectMany(BitConverter.GetBytes).ToArray();
}
