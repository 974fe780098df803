using System.Globalization;
using PawHouse.Engine;
using PawHouse.Game.Services;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>
/// The leaderboards screen of a mini game, which the game-services platform shows: one row per mini game with the
/// points gathered today (the run on screen included) and the best run the platform keeps for it. While the player
/// is not signed in there are no best runs, and a note says so.
/// </summary>
public sealed class LeaderboardPanel : Component
{
    internal const string NoBest = "-";

    internal SceneObject _panel = null!;
    /// <summary>Build index of each row's mini game, and the labels that show its points.</summary>
    internal int[] _sceneIds = [];
    internal UILabel[] _scores = [];
    internal UILabel[] _bests = [];
    /// <summary>The row of the mini game on screen, highlighted.</summary>
    internal UIImage[] _rowBacks = [];
    internal Color _rowColor, _currentRowColor;
    internal SceneObject _signedOutNote = null!;

    // Created, not started: the panel is hidden until the platform shows it.
    protected override void OnCreate() => Leaderboards.Register(World, Show);

    protected override void OnRemoved() => Leaderboards.Release(World, Show);

    public void Show()
    {
        for (int i = 0; i < _sceneIds.Length; i++)
        {
            int scene = _sceneIds[i];
            bool onScreen = scene == World.ActiveSceneIndex;
            // The run on screen is stored only when the player leaves it.
            int points = TodaysPoints.Of(World, scene) + (onScreen ? Score.ScoreValue : 0);
            _scores[i].Text = points.ToString(CultureInfo.InvariantCulture);
            long? best = Leaderboards.Best(World, scene);
            _bests[i].Text = best?.ToString(CultureInfo.InvariantCulture) ?? NoBest;
            _rowBacks[i].Color = onScreen ? _currentRowColor : _rowColor;
        }
        _signedOutNote.SetActive(!GameServices.Platform(World).IsSignedIn);
        _panel.SetActive(true);
    }

    public void Hide() => _panel.SetActive(false);
}
