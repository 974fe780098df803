/*
 * Checks that pictures and clips whose content is made by a callback can be created at once and
 * deliver that content, or its error, when first read. Two tests hold the callback back with an
 * event, read what is known beforehand, then open the event and read the rest. If creation ran the
 * callback on the calling thread, they would hang instead of failing.
 */
namespace PawHouse.Engine.Tests.Rendering;

/// <summary>Pictures and clips made on a worker thread: built at once, there when first read.</summary>
public class MadeAsideTests
{
    [Fact]
    public void A_picture_painted_aside_is_there_at_its_first_read_and_built_without_waiting()
    {
        using var go = new ManualResetEventSlim();
        var picture = Picture.PaintedAside("Slow", 2, 1, () =>
        {
            go.Wait();
            return [255, 0, 0, 255, 0, 0, 255, 128];
        });
        // The size comes from the arguments, so it is readable while the painter is still blocked.
        Assert.Equal((2, 1), (picture.Width, picture.Height));

        go.Set();
        Assert.Equal(Color.Red, picture.GetPixel(0, 0));
        // Pixels take four bytes in RGBA order, so index 7 is the alpha of the second pixel.
        Assert.Equal(128, picture.Rgba[7]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_painting_that_fails_or_comes_out_at_another_size_fails_at_the_read(bool throws)
    {
        // A 2 by 2 picture needs 16 bytes and gets 4 when the painter does not throw. Creation
        // stands outside Record.Exception, so an error raised there would fail the test.
        var picture = Picture.PaintedAside("Bad", 2, 2, () => throws ? throw new InvalidDataException("no paint") : new byte[4]);

        var e = Record.Exception(() => picture.Rgba);

        // IsType wants the exact type, so the painter's own exception must come through without a
        // wrapper such as AggregateException.
        Assert.IsType(throws ? typeof(InvalidDataException) : typeof(InvalidOperationException), e);
    }

    [Fact]
    public void A_clip_made_aside_reads_as_the_clip_that_was_made()
    {
        using var go = new ManualResetEventSlim();
        var clip = AudioClip.MadeAside("Choir", () =>
        {
            go.Wait();
            return new AudioClip("Choir", [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f], 2, 8000);
        });
        Assert.Equal("Choir", clip.Name);

        go.Set();
        var read = new float[4];
        // The offset counts frames, not values: 2 frames of 2 channels skip four values. Two
        // values remain before the end, and the read wraps round to the start for the other two.
        clip.GetData(read, 2);
        Assert.Equal((3, 2, 8000), (clip.Samples, clip.Channels, clip.Frequency));
        Assert.Equal([0.5f, 0.6f, 0.1f, 0.2f], read);
        Assert.Equal(6, clip.StoredData.Length);
    }
}
