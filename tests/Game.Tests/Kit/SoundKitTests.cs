/*
 * Checks the game's synthesised clips for loudness, length and clean looping, and the SoundKit and
 * SoundBuffer code for repeatable noise and cross-fading. The theories receive only a name and
 * look the clip up in Clips, so a name in Loops must also be a key there or the lookup throws.
 */
using PawHouse.Engine;
using PawHouse.Game.Kit.Sound;
using PawHouse.Game.MiniGames.Boat.Art;
using PawHouse.Game.MiniGames.Building.Art;
using PawHouse.Game.MiniGames.Driving.Art;
using PawHouse.Game.MiniGames.Flight.Art;
using PawHouse.Game.MiniGames.Runner.Art;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.Game.Pet.Feeding;
using PawHouse.Game.Pet.Shop;

namespace PawHouse.Game.Tests.Kit;

public class SoundKitTests
{
    /// <summary>
    /// Each key must equal the Name the clip itself reports, which can differ from the property's
    /// name, as with RunOver and End. The lambdas put off reading the clip until its own test row
    /// runs.
    /// </summary>
    private static readonly Dictionary<string, Func<AudioClip>> Clips = new()
    {
        ["Chew"] = () => FoodSounds.Chew, ["Shower"] = () => ItemSounds.Shower, ["Purchase"] = () => ShopSounds.Purchase,
        ["Point"] = () => MiniGameUiSounds.Point, ["RunOver"] = () => MiniGameUiSounds.End, ["Flap"] = () => FlightSounds.Flap,
        ["Jump"] = () => RunnerSounds.Jump, ["Roll"] = () => RunnerSounds.Roll, ["Crash"] = () => RunnerSounds.Crash,
        ["Land"] = () => TowerSounds.Land, ["Splash"] = () => TowerSounds.Splash,
        ["Engine"] = () => DrivingSounds.Engine, ["Refuel"] = () => DrivingSounds.Refuel,
        ["Outboard"] = () => BoatSounds.Outboard, ["Bonk"] = () => BoatSounds.Bonk,
    };

    public static TheoryData<string> AllClips => [.. Clips.Keys];
    public static TheoryData<string> Loops => ["Shower", "Engine", "Outboard"];

    [Theory]
    [MemberData(nameof(AllClips))]
    public void A_sound_is_audible_and_never_clips(string name)
    {
        var clip = Clips[name]();
        Assert.Equal(name, clip.Name);
        // The largest distance from zero, in either direction, is the peak. Below 0.15 the clip
        // counts as too quiet to hear, and above 1 it would clip.
        float peak = 0f;
        foreach (var s in clip.StoredData) peak = MathF.Max(peak, MathF.Abs(s));
        Assert.InRange(peak, 0.15f, 1f);
        Assert.InRange(clip.Length, 0.1f, 1.5f);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_meets_itself_without_a_click(string name)
    {
        var s = Clips[name]().StoredData;
        float largestStep = 0f;
        // The biggest step between neighbouring samples is the yardstick for the seam. If the clip
        // never moves more than 0.05 from one sample to the next, a gap of 0.3 between last and
        // first fails.
        for (int i = 1; i < s.Length; i++) largestStep = MathF.Max(largestStep, MathF.Abs(s[i] - s[i - 1]));
        Assert.True(MathF.Abs(s[0] - s[^1]) <= largestStep, $"{name} jumps {MathF.Abs(s[0] - s[^1])} at the seam; inside it never jumps more than {largestStep}");
    }

    [Fact]
    public void The_same_seed_gives_the_same_noise_and_a_cross_faded_buffer_loops()
    {
        var a = SoundKit.Whoosh("A", 0.2f, 0.5f, 0.3f, seed: 7).StoredData.ToArray();
        // The clip name differs while the seed stays 7, so equal samples show that the noise
        // depends on the seed and not on the name.
        Assert.Equal(a, SoundKit.Whoosh("B", 0.2f, 0.5f, 0.3f, seed: 7).StoredData.ToArray());
        Assert.NotEqual(a, SoundKit.Whoosh("C", 0.2f, 0.5f, 0.3f, seed: 8).StoredData.ToArray());

        // A rising ramp jumps from 1 back to 0 at its end; cross-faded, its last sample leads smoothly into its first.
        var ramp = SoundBuffer.OfFrames(100, 100);
        for (int i = 0; i < ramp.Length; i++) ramp.Samples[i] = ramp.Progress(i);
        var loop = ramp.Seamless(0.1f);
        // Fading over a tenth of the ramp folds its last 10 samples into the start, which leaves
        // 90. The loop then opens at 0.9, the value of old sample 90, and ends on old sample 89 at
        // 0.89, so the wrap goes on as the ramp did.
        Assert.Equal(90, loop.Length);
        Assert.Equal(0.9f, loop.Samples[0], 3);
        Assert.Equal(0.89f, loop.Samples[^1], 3);
    }
}
