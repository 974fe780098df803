using System.Globalization;
using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.Pet;
using PawHouse.Game.Services;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>
/// The controller every mini-game scene has one of: the end of a run with its payout and offers, the continue
/// after a rewarded advert, and leaving the run by restart or back to the home scene.
/// </summary>
public sealed partial class MiniGame : Component
{
    /// <summary>Layer the player's object sits on while protected after a continue; hazards ignore it.</summary>
    public const int ProtectedLayer = 8;
    internal const string FinalTextFormat = "{0}\n{1}<sprite index=22>";
    internal const string DoubledTextFormat = "{0}\n{1}+{2}<sprite index=22>";
    internal const string RestartsKey = "Restarts";

    public static MiniGame? instance;

    internal SceneObject _endPanel = null!;
    internal UILabel _finalText = null!;
    internal float _coinsMultipler;
    internal SceneObject? _player;
    internal SceneObject? _continueButton;
    internal SceneObject _doubleCoinsButton = null!;
    internal List<MeshRenderer> _skinnedMeshRenderers = new();
    internal List<MeshRenderer> _meshes = new();
    internal ContinueMiniGame? _continueMiniGame;
    private bool _adWatched, _ended;

    /// <summary>The controller of the mini game on screen, if any: where the earned "Survive" and "DoubleCoins" rewards go.</summary>
    internal static MiniGame? Live() => instance is { IsRemoved: false } live ? live : null;

    /// <summary>Between an end and a continue: the score stands still, so what is shown, stored and paid is one number.</summary>
    internal bool RunEnded => _ended;

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => Advertising.CleanupLoadingScreen();

    public void EndGame()
    {
        // A second end while the panel is still up (say the car's tank runs dry behind it) would pay the run again.
        if (_endPanel.ActiveSelf) return;
        _ended = true;
        _endPanel.SetActive(true);
        int payout = Payout();
        _finalText.Text = string.Format(CultureInfo.InvariantCulture, FinalTextFormat, Score.ScoreValue, payout);
        AddMoney(payout);
        World.Store.SetFloat(StoredKeys.StatBar, 1f);
        // Every end posts the run so far: after a continue the whole run counts.
        Leaderboards.PostRun(World, World.ActiveSceneIndex, Score.ScoreValue);
        if (Advertising.Instance is { IsRewardedLoaded: true })
        {
            _continueButton?.SetActive(!_adWatched);
            // Twice nothing is nothing: a run that paid no coins has none to double.
            _doubleCoinsButton.SetActive(payout > 0);
            _adWatched = true;
        }
        else HideOffers();
    }

    public void ShowRewarded(string type) => Advertising.Instance?.ShowRewarded(type);

    public void Continue()
    {
        Time.TimeScale = 1f;
        _ended = false;
        _endPanel.SetActive(false);
        if (_player is not null) _player.Layer = ProtectedLayer;
        HideOffers();
        _continueMiniGame?.Continue();
        StartRoutine(StopSheild());
    }

    public void DoubleCoins()
    {
        int payout = Payout();
        _finalText.Text = string.Format(CultureInfo.InvariantCulture, DoubledTextFormat, Score.ScoreValue, payout, payout);
        AddMoney(payout);
        HideOffers();
    }

    public void Restart()
    {
        Time.TimeScale = 1f;
        World.LoadScene(World.ActiveSceneIndex);
        // The advert service counts the restarts before this one.
        Advertising.Instance?.ShowInterstitial();
        CountRestart();
        AddScoreToDailyTasks();
    }

    public void Menu()
    {
        Time.TimeScale = 1f;
        World.LoadScene(HomeScene.BuildIndex);
        Advertising.Instance?.ShowInterstitial();
        CountRestart();
        AddScoreToDailyTasks();
        Advertising.CleanupLoadingScreen();
    }

    /// <summary>Asks the game-services platform for its leaderboards screen.</summary>
    public void ShowLeaderBoard() => Leaderboards.Show(World);

    /// <summary>Freezes the scene; for a control or an animation event to call.</summary>
    public void StopTime() => Time.TimeScale = 0f;

    /// <summary>Coins for the run so far: the product is taken in single precision, then floored.</summary>
    private int Payout() => (int)MathF.Floor(_coinsMultipler * Score.ScoreValue);

    private void AddMoney(int payout) => World.Store.SetInt(StoredKeys.Money, World.Store.GetInt(StoredKeys.Money) + payout);

    private void CountRestart() => World.Store.SetInt(RestartsKey, World.Store.GetInt(RestartsKey) + 1);

    private void HideOffers()
    {
        _continueButton?.SetActive(false);
        _doubleCoinsButton.SetActive(false);
    }

    private void AddScoreToDailyTasks()
    {
        Log(TodaysPoints.Key(World.ActiveSceneIndex));
        TodaysPoints.Add(World, World.ActiveSceneIndex, Score.ScoreValue);
    }
}
