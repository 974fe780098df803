using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.Rewards.Bonus;
using PawHouse.Game.Rewards.Tasks;
using PawHouse.TestSupport;

namespace PawHouse.Game.Tests.Rewards;

/// <summary>
/// The home scene on a chosen day with a chosen store, as a launch of the game: <see cref="Restart"/> starts it again
/// on the same store, as the next launch would. The bonus's panel opens by itself as it does for a player. The
/// game's statics are put back when the test ends.
/// </summary>
internal sealed class RewardsHome : IDisposable
{
    public RewardsHome(DateTime now, MemorySettingsStore? store = null, int seed = 7)
    {
        Store = store ?? new MemorySettingsStore();
        Seed = seed;
        Host = Launch(now);
    }

    public MemorySettingsStore Store { get; }
    public int Seed { get; }
    public GameTestHost Host { get; private set; }
    public World World => Host.World;
    public EveryDayBonusButton[] Days => World.FindComponent<EveryDayBonus>()!._buttons;
    public DailyTaskEat Eat => Task<DailyTaskEat>(DailyTasksScreen.EatTaskName);
    public DailyTaskMiniGame TaskA => Task<DailyTaskMiniGame>(DailyTasksScreen.MiniGameTaskAName);
    public DailyTaskMiniGame TaskB => Task<DailyTaskMiniGame>(DailyTasksScreen.MiniGameTaskBName);
    public int Crystals => Balance.Instance!.Crystals;
    public int Money => Balance.Instance!.Money;

    public bool Shows(string uiName) => World.Ui.FindVisible(uiName) is not null;
    public string Text(string uiName) => Host.Object(uiName).GetComponent<UILabel>()!.Text;
    public bool Pressable(string uiName) => Host.Object(uiName).GetComponent<UIButton>()!.Interactable;

    /// <summary>Each day's state, first day first: C claimed, A available, L locked.</summary>
    public string States => string.Concat(Days.Select(d => d._claimedImage.ActiveSelf ? 'C' : d.IsAvaliable ? 'A' : 'L'));

    /// <summary>Ends this run and launches the game again on the same store, at <paramref name="now"/>.</summary>
    public void Restart(DateTime now)
    {
        Host.Shutdown();
        Host = Launch(now);
    }

    /// <summary>Opens the tasks panel as the player does (closing the bonus panel first if it opened by itself).</summary>
    public void OpenTasks()
    {
        if (Shows(DailyBonusScreen.PanelName)) Host.ClickUi(DailyBonusScreen.CloseName);
        Host.ClickUi(DailyTasksScreen.ButtonName);
    }

    public void Dispose() => GameStatics.Reset();

    private GameTestHost Launch(DateTime now)
    {
        var host = new GameTestHost(now, Store, seed: Seed, dailyBonusSeen: false).LoadScene();
        host.Step();
        return host;
    }

    private T Task<T>(string name) where T : DailyTask => Host.Object(name).GetComponent<T>()!;
}
