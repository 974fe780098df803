using System.Globalization;
using PawHouse.Engine;
using PawHouse.Game.Core;

namespace PawHouse.Game.Rewards.Tasks;

/// <summary>
/// A daily task that pays coins: made at random on a new day, kept in the store during the day, claimed with its
/// button once the progress reaches the target. <see cref="TaskScore"/> starts every task before the first frame,
/// whether or not its panel is open. A claimed task stays claimed for the rest of its day; on a later day it gives
/// way to a new one, its row back in progress.
/// </summary>
public abstract class DailyTask : Component
{
    public const string ClaimedKeyFormat = "Is_{0}_Claimed";
    public const string ProgressFormat = "{0}/{1}";

    public TaskType Type;
    /// <summary>The food the eating task asks for.</summary>
    public int SerialID;

    internal SceneObject _doingPanel = null!;
    internal SceneObject _completePanel = null!;
    internal UIButton _claimButton = null!;
    internal UISlider _slider = null!;
    internal UIImage _sliderFill = null!;
    internal UILabel _progressText = null!;
    internal UILabel _taskDescription = null!;
    internal UILabel _rewardText = null!;
    /// <summary>The food or the mini game the task asks for.</summary>
    internal UIImage _picture = null!;

    protected int _progress;
    protected int _target;

    protected abstract int _reward { get; }

    public bool IsClaimed => World.Store.GetInt(ClaimedKey) == 1;

    /// <summary>The target is reached and the reward not yet taken.</summary>
    public bool CanClaim => !IsClaimed && _target > 0 && _progress >= _target;

    protected int Today => World.Clock.Now.Day;

    /// <summary>The day of the month this task was made on.</summary>
    protected abstract int StoredDay { get; }

    // The object's name and type, as the engine writes a scene object: the same text in every run.
    private string ClaimedKey => string.Format(CultureInfo.InvariantCulture, ClaimedKeyFormat, Owner);

    protected override void OnCreate()
    {
        if (IsClaimed) MarkAsClaimed();
    }

    /// <summary>Reads what other tasks must know before any task is made anew.</summary>
    internal virtual void LoadStoredLevel() { }

    /// <summary>Loads today's task, or makes a new one when the stored one is from another day (claimed or not).</summary>
    internal void Begin()
    {
        if (KeepsStoredTask()) LoadTask();
        else CreateNewTask();
        _slider.MaxValue = _target;
        _taskDescription.Text = Describe();
        UpdateUI();
    }

    /// <summary>The claim; the claim button's click.</summary>
    public virtual void Complete()
    {
        if (!CanClaim) return;
        MarkAsClaimed();
        Balance.AddMoney(_reward);
        TaskScore.Instance?.RefreshDot();
    }

    public abstract void AddPoint(int value);

    public void MarkAsClaimed()
    {
        _doingPanel.SetActive(false);
        _completePanel.SetActive(true);
        World.Store.SetInt(ClaimedKey, 1);
    }

    /// <summary>The task is new: not claimed, its row back in progress.</summary>
    public void ClearClaimed()
    {
        World.Store.SetInt(ClaimedKey, 0);
        _doingPanel.SetActive(true);
        _completePanel.SetActive(false);
    }

    /// <summary>Today's task is stored and is one the game could have made (an edited store may hold anything).</summary>
    protected virtual bool KeepsStoredTask() => StoredDay == Today && HasValidStoredTask();

    protected abstract bool HasValidStoredTask();
    protected abstract void LoadTask();
    protected abstract void CreateNewTask();
    protected abstract string Describe();

    protected void UpdateUI()
    {
        _slider.Value = _progress;
        _sliderFill.FillAmount = _slider.Normalized;
        _progressText.Text = string.Format(CultureInfo.InvariantCulture, ProgressFormat, _progress, _target);
        _rewardText.Text = "x" + _reward.ToString(CultureInfo.InvariantCulture);
        _claimButton.Interactable = _progress >= _target;
        TaskScore.Instance?.RefreshDot();
    }
}
