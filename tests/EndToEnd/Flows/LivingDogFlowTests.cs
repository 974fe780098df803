using System.Numerics;
using PawHouse.EndToEnd.Harness;

namespace PawHouse.EndToEnd.Flows;

/// <summary>The home dog in the real program: it breathes on its own and answers a poke, a nose poke and a stroke.</summary>
public sealed class LivingDogFlowTests : IDisposable
{
    private readonly GameProcess _game = new();

    public void Dispose() => _game.Dispose();

    private RunResult Play(string script) =>
        _game.Run("--now", "2026-03-05 10:20:00", "--seed", "1", "--mute", "--script", _game.WriteScript(script));

    [Fact]
    public void Left_alone_the_dog_breathes_two_shots_a_second_apart_differ_on_the_dog_and_nowhere_else()
    {
        // Showered first, so no fly buzzes round it; the pointer then rests on the floor, away from the dog.
        var run = Play("""
            wait 0.1
            click-ui DailyBonusClose
            press-ui ShowerButton
            move 640 450
            wait 2.6
            release 640 450
            move 250 650
            wait 1.5
            screenshot one.png
            wait 1
            screenshot two.png
            quit
            """);

        Assert.True(run.ExitCode == 0, run.ToString());
        var one = ScreenshotFile.Load(_game.PathOf("one.png"));
        var two = ScreenshotFile.Load(_game.PathOf("two.png"));
        int onDog = one.Differences(two, new Vector2(540, 260), new Vector2(740, 580));
        int beside = one.Differences(two, new Vector2(130, 130), new Vector2(440, 560));
        Assert.True(onDog > 300, $"{onDog} pixels of the dog changed");
        Assert.True(beside == 0, $"{beside} pixels beside the dog changed");
    }

    [Fact]
    public void A_click_on_the_chest_a_poke_on_the_nose_and_a_stroke_on_the_head_each_get_their_reaction_once()
    {
        // The second click on the chest comes while the first reaction plays, so it gets none.
        var run = Play("""
            wait 0.1
            click-ui DailyBonusClose
            wait 0.5
            click 640 470
            wait 0.2
            click 640 470
            wait 1.2
            click 618 362
            wait 1.5
            drag 610 290 660 290 0.4
            wait 0.3
            quit
            """);

        Assert.True(run.ExitCode == 0, run.ToString());
        var log = string.Concat(Directory.GetFiles(Path.Combine(_game.DataDir, "logs")).Select(File.ReadAllText));
        var reactions = log.Split('\n').Where(l => l.Contains("Dog: ")).Select(l => l[(l.IndexOf("Dog: ") + 5)..].Trim()).ToArray();
        Assert.Equal(3, reactions.Length);
        Assert.Contains(reactions[0], new[] { "giggle", "bark" });
        Assert.Equal(["sneeze", "enjoys the stroke"], reactions[1..]);
    }
}
