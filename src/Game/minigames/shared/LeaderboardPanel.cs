using System.Globalization;
using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>
/// The leaderboards screen of a mini game, kept on this device: one row per mini game with the points gathered
/// today, as the daily tasks count them. Nothing is sent anywhere.
/// </summary>
public sealed class LeaderboardPanel : Component
{
    internal SceneObject _panel = null!;
    /// <summary>Build index of each row's mini game, and the label that shows its points.</summary>
    internal int[] _sceneIds = [];
    internal UILabel[] _scores = [];
    /// <summary>The row of the mini game on screen, highlighted.</summary>
    internal UIImage[] _rowBacks = [];
    internal Color _rowColor, _currentRowColor;

    public void Show()
    {
        for (int i = 0; i < _sceneIds.Length; i++)
        {
            string key = string.Format(CultureInfo.InvariantCulture, MiniGame.ProgressKeyFormat, _sceneIds[i]);
            int points = World.Store.GetInt(key);
            if (_sceneIds[i] == World.ActiveSceneIndex) points += Score.ScoreValue;
            _scores[i].Text = points.ToString(CultureInfo.InvariantCulture);
            _rowBacks[i].Color = _sceneIds[i] == World.ActiveSceneIndex ? _currentRowColor : _rowColor;
        }
        _panel.SetActive(true);
    }

    public void Hide() => _panel.SetActive(false);
}
