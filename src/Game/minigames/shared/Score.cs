using System.Globalization;
using PawHouse.Engine;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Services;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>The score of a mini-game run, its label and its point sound.</summary>
public sealed class Score : Component
{
    private AudioPlayer? _source;
    public static Score? Instance { get; internal set; }
    internal UILabel _scoreText = null!;
    /// <summary>Points of the current run; outlives the scene so the controller and the next scene can read it.</summary>
    public static int ScoreValue;

    // Scores up to here get their text from a table made once, so a point builds no string.
    private const int CachedTexts = 1000;
    private static readonly string[] Texts = MakeTexts();

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        _source = GetComponent<AudioPlayer>();
        ScoreValue = 0;
    }

    /// <summary>One point, two while the mango bonus runs; nothing once the run has ended (until a continue).</summary>
    public static void AddScore()
    {
        var score = Instance!;
        // A point that comes in after the end (the boat's timer in the frame of its crash) would make the score shown
        // and stored differ from the score paid.
        if (MiniGame.Live() is { RunEnded: true }) return;
        // The first point of a run opens the scene-load measurement.
        if (ScoreValue == 0) Advertising.LoadScene();
        score._source?.Play();
        ScoreValue++;
        if (MangoBonus.IsBonusActive(score.World)) ScoreValue++;
        score._scoreText.Text = Text(ScoreValue);
    }

    /// <summary>The decimal text of a score.</summary>
    internal static string Text(int value) =>
        (uint)value < (uint)Texts.Length ? Texts[value] : value.ToString(CultureInfo.InvariantCulture);

    private static string[] MakeTexts()
    {
        var texts = new string[CachedTexts];
        for (int i = 0; i < texts.Length; i++) texts[i] = i.ToString(CultureInfo.InvariantCulture);
        return texts;
    }
}
