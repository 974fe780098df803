using System.Globalization;
using PawHouse.Engine;
using PawHouse.Game.Pet.Foods;

namespace PawHouse.Game.Rewards.Tasks;

/// <summary>
/// The eating task: feed the dog a number of one ordinary food (5 to 25, in fives). It pays the food's price × the
/// number × 1.5, halves to the even neighbour. Its keys are shared, not named after the task.
/// </summary>
public sealed class DailyTaskEat : DailyTask
{
    public const string DayKey = "DailyTaskDay";
    public const string FoodKey = "DailyMissionFoodID";
    public const string TargetKey = "DailyMissionProgressTarget";
    public const string ProgressKey = "DailyMissionProgress";
    public const string DescriptionFormat = "吃掉 {0} {1}";
    /// <summary>Foods 0–4 are the ordinary ones a task may ask for.</summary>
    public const int FoodCount = 5;

    protected override int _reward =>
        (int)Math.Round(FoodAssets.Food[SerialID].Price * _target * 1.5, MidpointRounding.ToEven);

    protected override int StoredDay => World.Store.GetInt(DayKey);

    public override void AddPoint(int value)
    {
        if (IsClaimed) return;
        _progress = Math.Clamp(_progress + value, 0, _target);
        World.Store.SetInt(ProgressKey, _progress);
        UpdateUI();
    }

    protected override bool HasValidStoredTask()
    {
        var store = World.Store;
        int food = store.GetInt(FoodKey), target = store.GetInt(TargetKey);
        if (food is >= 0 and < FoodCount && target > 0) return true;
        Log($"The stored eating task (food {food}, target {target}) is not one the game makes; a new one is made");
        return false;
    }

    protected override void LoadTask()
    {
        var store = World.Store;
        SerialID = store.GetInt(FoodKey);
        _target = store.GetInt(TargetKey);
        _progress = Math.Clamp(store.GetInt(ProgressKey), 0, _target);
    }

    protected override void CreateNewTask()
    {
        var store = World.Store;
        SerialID = World.Random.Range(0, FoodCount);
        store.SetInt(FoodKey, SerialID);
        store.SetInt(DayKey, Today);
        _target = 5 * World.Random.Range(1, 6);
        store.SetInt(TargetKey, _target);
        _progress = 0;
        store.SetInt(ProgressKey, 0);
        ClearClaimed();
    }

    protected override string Describe()
    {
        _picture.Picture = FoodAssets.Food[SerialID].FoodIcon;
        return string.Format(CultureInfo.InvariantCulture, DescriptionFormat, _target, FoodAssets.Food[SerialID].Name);
    }
}
