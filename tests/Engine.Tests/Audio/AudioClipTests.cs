/*
 * Pins down how AudioClip addresses its samples: offsets count frames, not single samples, and
 * both reads and writes run on from the end to the start. A clip made empty stores no more than
 * what has been written, yet reads as silence elsewhere.
 */
namespace PawHouse.Engine.Tests.Audio;

public sealed class AudioClipTests
{
    [Fact]
    public void Reads_and_writes_wrap_around_the_end_of_a_stereo_clip()
    {
        var clip = new AudioClip("c", AudioWorld.Ramp(20, 1f), channels: 2, frequency: 100);
        Assert.Equal(10, clip.Samples);
        Assert.Equal(0.1f, clip.Length, 6);

        var read = new float[6];
        // Frame 8 of a stereo clip is sample 16; four samples remain before the end, so the last
        // two come from the start.
        clip.GetData(read, offsetFrames: 8);
        Assert.Equal(new float[] { 16, 17, 18, 19, 0, 1 }, read);

        clip.SetData(new float[] { -1, -2, -3, -4 }, offsetFrames: 9);
        clip.GetData(read, offsetFrames: 9);
        Assert.Equal(new float[] { -1, -2, -3, -4, 2, 3 }, read);
    }

    [Fact]
    public void An_empty_recording_clip_reads_silence_and_stores_only_what_was_written()
    {
        var clip = AudioClip.CreateEmpty("rec", frames: 1000 * 44100, channels: 1, frequency: 44100);
        var read = new float[4];
        clip.GetData(read, 44100 * 500);
        Assert.All(read, s => Assert.Equal(0f, s));
        Assert.Equal(0, clip.StoredFrames);

        clip.SetData(new float[] { 0.5f, 0.25f }, offsetFrames: 3 * 44100);
        // Storage reaches from the start of the clip to the last written frame, gap included:
        // 132300 + 2 frames, far below the 44.1 million of the full length.
        Assert.Equal(3 * 44100 + 2, clip.StoredFrames);
        Assert.Equal(1, clip.Version);
        clip.GetData(read, 3 * 44100 - 1);
        Assert.Equal(new[] { 0f, 0.5f, 0.25f, 0f }, read);
        Assert.Equal(clip.StoredFrames, clip.StoredData.Length);
    }

    /// <summary>
    /// Three samples cannot fill two stereo frames, and a clip with no samples is refused as well.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(0, 1)]
    public void A_clip_must_hold_whole_frames(int samples, int channels) =>
        Assert.Throws<ArgumentException>(() => new AudioClip("bad", new float[samples], channels, 44100));
}
