using System.Globalization;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Select;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.Rewards.Tasks;

/// <summary>
/// A mini-game task: reach 500 to 800 points today in one of the mini games 1–4 that the player can open, never
/// the one the other mini-game task holds. Its progress is the points the mini game stored today; it pays half
/// the target.
/// </summary>
public sealed class DailyTaskMiniGame : DailyTask
{
    public const string DayKeyPrefix = "DailyTaskDay ";
    public const string LevelKeyPrefix = "DailyMissionLevelID_";
    public const string TargetKeyPrefix = "MiniGameTarget_";
    public const string DescriptionFormat = "达到 {0} 分，在 {1} 中";
    /// <summary>Mini games 1 and 2 are open from the start; 3 and 4 once bought.</summary>
    public const int FirstLevel = 1, LastLevel = 4, LastFreeLevel = 2;

    /// <summary>Mini games 1–4 in order: entry 0 is level 1.</summary>
    internal MiniGameAsset[] _miniGamesAssets = [];
    internal DailyTaskMiniGame _otherTask = null!;
    public int LevelID;
    private bool _keepsStored;

    protected override int _reward => _target / 2;

    private string DayKey => DayKeyPrefix + Owner.Name;
    private string LevelKey => LevelKeyPrefix + Owner.Name;
    private string TargetKey => TargetKeyPrefix + Owner.Name;

    protected override int StoredDay => World.Store.GetInt(DayKey);

    /// <summary>The progress comes from the stored points, read when the task loads; a feeding only refreshes the row.</summary>
    public override void AddPoint(int value) => UpdateUI();

    /// <summary>Today's level is known before either task is made anew, so a new one cannot pick it too.</summary>
    internal override void LoadStoredLevel()
    {
        Type = TaskType.MiniGame;
        _keepsStored = base.KeepsStoredTask();
        LevelID = _keepsStored ? World.Store.GetInt(LevelKey) : 0;
    }

    protected override bool KeepsStoredTask() => _keepsStored;

    public bool IsGameAvaliable()
    {
        if (_otherTask.LevelID == LevelID) return false;
        if (LevelID <= LastFreeLevel) return true;
        string key = string.Format(CultureInfo.InvariantCulture, MiniGameSelect.UnlockedKeyFormat, LevelID);
        return string.Equals(World.Store.GetText(key), MiniGameSelect.UnlockedValue, StringComparison.Ordinal);
    }

    protected override bool HasValidStoredTask()
    {
        int level = World.Store.GetInt(LevelKey), target = World.Store.GetInt(TargetKey);
        if (level is >= FirstLevel and <= LastLevel && target > 0) return true;
        Log($"The stored task {Owner.Name} (mini game {level}, target {target}) is not one the game makes; a new one is made");
        return false;
    }

    protected override void LoadTask()
    {
        LevelID = World.Store.GetInt(LevelKey);
        _target = World.Store.GetInt(TargetKey);
        Log("1");
        _progress = TodaysPoints.Of(World, LevelID);
    }

    protected override void CreateNewTask()
    {
        var store = World.Store;
        do LevelID = World.Random.Range(FirstLevel, LastLevel + 1);
        while (!IsGameAvaliable());
        store.SetInt(DayKey, Today);
        store.SetInt(LevelKey, LevelID);
        _target = 100 * World.Random.Range(5, 9);
        store.SetInt(TargetKey, _target);
        _progress = 0;
        foreach (int level in (ReadOnlySpan<int>)[3, 1, 2, 4]) store.SetInt(TodaysPoints.Key(level), 0);
        ClearClaimed();
    }

    protected override string Describe()
    {
        var game = _miniGamesAssets[LevelID - 1];
        _picture.Picture = game.Image;
        return string.Format(CultureInfo.InvariantCulture, DescriptionFormat, _target, game.Name);
    }
}
