/*
 * Checks how a quality tier is loaded, chosen and turned into render settings, using an in-memory
 * store and a log instead of a window. Frame times are fed in by hand with made-up clock values,
 * so the automatic tier and the median can be tested without real rendering.
 */
using PawHouse.Desktop.Rendering.Quality;
using PawHouse.Engine;

namespace PawHouse.Desktop.Tests.Rendering.Quality;

/// <summary>The quality tier as stored, as the command line overrides it, and what each tier draws with.</summary>
public sealed class RenderQualityTests
{
    private readonly MemorySettingsStore _store = new();
    private readonly GameLog _log = new();

    [Theory]
    [InlineData(null, null, QualityTier.Auto, false)]
    [InlineData("low", null, QualityTier.Low, false)]
    [InlineData("medium", QualityTier.High, QualityTier.High, false)] // the command line's tier is for this run only
    [InlineData("ultra", null, QualityTier.Auto, true)]
    [InlineData("High", null, QualityTier.Auto, true)]
    public void The_tier_comes_from_the_store_unless_the_command_line_names_one(string? stored, QualityTier? forRun, QualityTier expected, bool warned)
    {
        // A null case leaves the key unset, which reads back as empty text below.
        if (stored is not null) _store.SetText(RenderQuality.StoredKey, stored);

        var quality = RenderQuality.Load(_store, forRun, adjusts: true, _log);

        Assert.Equal(expected, quality.Tier);
        Assert.Equal(warned, _log.Contains("stored quality"));
        // Loading must not write: a command line tier or an unknown name leaves the stored text as
        // it was.
        Assert.Equal(stored ?? "", _store.GetText(RenderQuality.StoredKey));
    }

    [Fact]
    public void A_choice_is_stored_and_the_next_run_starts_with_it()
    {
        var quality = RenderQuality.Load(_store, QualityTier.Low, adjusts: true, _log);
        var shown = new List<QualityTier>();
        quality.Changed += shown.Add;

        // The tier after Low is Auto, so the cycle wraps round. The handler is attached beforehand
        // to catch this one change.
        quality.Choose(QualityTiers.Next(quality.Tier));

        Assert.Equal([QualityTier.Auto], shown);
        Assert.Equal("auto", _store.GetText(RenderQuality.StoredKey));
        quality.Choose(QualityTier.Medium);
        Assert.Equal(QualityTier.Medium, RenderQuality.Load(_store, null, adjusts: true, _log).Tier);
    }

    [Fact]
    public void Each_tier_draws_with_its_own_settings_and_a_run_that_must_not_depend_on_speed_draws_auto_as_high()
    {
        Assert.Equal(new RenderSettings(1f, ShadowDetail.Soft), new RenderQuality(QualityTier.High, adjusts: true).Settings);
        Assert.Equal(new RenderSettings(0.75f, ShadowDetail.Smooth), new RenderQuality(QualityTier.Medium, adjusts: true).Settings);
        Assert.Equal(new RenderSettings(0.5f, ShadowDetail.Hard), new RenderQuality(QualityTier.Low, adjusts: true).Settings);

        var frozen = new RenderQuality(QualityTier.Auto, adjusts: false);
        // 600 frames of 80 ms make 48 seconds of overload, ample time for an adjusting tier to
        // step down. This one must hold still, while the one below must drop its scale.
        for (int i = 0; i < 600; i++) frozen.FrameDone(80, i * 0.08);
        Assert.Equal(RenderSettings.High, frozen.Settings);

        var moving = new RenderQuality(QualityTier.Auto, adjusts: true);
        for (int i = 0; i < 600; i++) moving.FrameDone(80, i * 0.08);
        Assert.True(moving.Settings.Scale < 1f);
    }

    [Fact]
    public void The_median_frame_time_covers_the_last_120_frames()
    {
        var quality = new RenderQuality(QualityTier.High, adjusts: true);
        Assert.True(double.IsNaN(quality.MedianFrameMs));
        // The 80 slow frames come first and must fall out of the window, leaving 40 each of 10, 11
        // and 12 ms with a median of 11. Were all 200 kept, the median would be 12.
        for (int i = 0; i < 200; i++) quality.FrameDone(i < 80 ? 100 : 10 + i % 3, i / 60.0);

        Assert.Equal(120, quality.FramesTimed);
        Assert.Equal(11, quality.MedianFrameMs);
    }
}
