using System.Globalization;
using PawHouse.Engine;
using PawHouse.Game.Pet;
using PawHouse.Game.Services;

namespace PawHouse.Game.MiniGames;

/// <summary>The score of a mini-game run, its label and its point sound.</summary>
public sealed class Score : Component
{
    private AudioPlayer? _source;
    public static Score? Instance { get; private set; }
    internal UILabel _scoreText = null!;
    /// <summary>Points of the current run; outlives the scene so the controller and the next scene can read it.</summary>
    public static int ScoreValue;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        _source = GetComponent<AudioPlayer>();
        ScoreValue = 0;
    }

    /// <summary>One point, two while the mango bonus runs.</summary>
    public static void AddScore()
    {
        var score = Instance!;
        // The first point of a run opens the scene-load measurement.
        if (ScoreValue == 0) Advertising.LoadScene();
        score._source?.Play();
        ScoreValue++;
        if (MangoBonus.IsBonusActive(score.World)) ScoreValue++;
        score._scoreText.Text = ScoreValue.ToString(CultureInfo.InvariantCulture);
    }

    internal static void ResetStatics()
    {
        Instance = null;
        ScoreValue = 0;
    }
}
