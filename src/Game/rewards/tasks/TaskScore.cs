using System.Globalization;
using PawHouse.Engine;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.Rewards.Tasks;

/// <summary>
/// The daily tasks' single instance: before the first frame it sets the mini games' points back on a new day and
/// starts every task (so food fed before the panel first opens is counted); it hands every food eaten to the tasks
/// and keeps the dot on the tasks button, shown while a task can be claimed.
/// </summary>
public sealed class TaskScore : Component
{
    public static TaskScore? Instance { get; internal set; }

    internal DailyTask[] _dailyTasks = [];
    internal SceneObject _claimDot = null!;

    public static void AddFood(int foodID) => Instance?.CountFood(foodID);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        TodaysPoints.ResetOnNewDay(World);
        foreach (var task in _dailyTasks) task.LoadStoredLevel();
        foreach (var task in _dailyTasks) task.Begin();
        RefreshDot();
    }

    protected override void OnRemoved()
    {
        if (Instance == this) Instance = null;
    }

    internal void RefreshDot() => _claimDot.SetActive(Array.Exists(_dailyTasks, static t => t.CanClaim));

    private void CountFood(int foodID)
    {
        foreach (var task in _dailyTasks)
        {
            bool food = task.Type == TaskType.Food, same = foodID == task.SerialID;
            Log(food.ToString(CultureInfo.InvariantCulture) + " / " + same.ToString(CultureInfo.InvariantCulture));
            if (food && same) task.AddPoint(1);
        }
    }
}
