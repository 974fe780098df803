using System.Globalization;
using PawHouse.Engine;

namespace PawHouse.Game.Rewards.Bonus;

/// <summary>
/// The daily login bonus: a row of day buttons that pays crystals once per calendar day, in sequence. Before its
/// first frame it brings the streak up to date (a missed day, or a clock moved back, starts it again), sets every
/// button's state, and opens the panel by itself at the first home start of a day on which a day can be claimed.
/// </summary>
public sealed class EveryDayBonus : Component
{
    public const string ClaimedBonusesKey = "ClaimedBonuses";
    public const string LastBonusClaimDayKey = "LastBonusClaimDay";
    /// <summary>Day on which the panel last opened by itself, so that it does so once a day.</summary>
    public const string ShownDayKey = "DailyBonusShownDay";

    internal EveryDayBonusButton[] _buttons = [];
    internal SceneObject _panel = null!;
    public const string ClaimText = "点击黄色的一天，领取今天的钻石";
    public const string ComeBackText = "今天已领取，明天再来";

    /// <summary>The dot on the home screen's bonus button, shown while a day can be claimed.</summary>
    internal SceneObject _claimDot = null!;
    /// <summary>Under the row: what the player can do today.</summary>
    internal UILabel _statusText = null!;

    /// <summary>A calendar day as stored: the invariant yyyy-MM-dd of its date, compared as text only.</summary>
    public static string DayText(DateTime day) => StoredTime.FormatDate(day.Date);

    internal string Today => DayText(World.Clock.Now);

    public bool IsPlayerClaimBonusYesteray() =>
        World.Store.GetText(LastBonusClaimDayKey) == DayText(World.Clock.Now.AddDays(-1));

    protected override void OnStart()
    {
        InitializeButtons();
        OpenOnFirstStartOfDay();
    }

    public void InitializeButtons()
    {
        var store = World.Store;
        string today = Today;
        bool claimedToday = store.GetText(LastBonusClaimDayKey) == today;
        if (!IsPlayerClaimBonusYesteray() && !claimedToday) store.SetInt(ClaimedBonusesKey, 0);
        // An edited store may hold a count the row has no button for, which would leave nothing to claim.
        int claimed = store.GetInt(ClaimedBonusesKey);
        if (claimed < 0 || claimed >= _buttons.Length) store.SetInt(ClaimedBonusesKey, claimed = 0);

        for (int i = 0; i < _buttons.Length; i++)
        {
            var button = _buttons[i];
            Log(claimed.ToString(CultureInfo.InvariantCulture) + " Claimed");
            if (i < claimed) button.MarkAsClaimed();
            else if (i == claimed && !claimedToday) button.MarkAsAvaliable();
            else
            {
                Log(button.Owner + " Locked");
                button.MarkAsLocked();
            }
        }
        RefreshClaimable();
    }

    internal bool AnyAvailable => Array.Exists(_buttons, static b => b.IsAvaliable);

    internal void RefreshClaimable()
    {
        bool any = AnyAvailable;
        _claimDot.SetActive(any);
        _statusText.Text = any ? ClaimText : ComeBackText;
    }

    private void OpenOnFirstStartOfDay()
    {
        if (!AnyAvailable || World.Store.GetText(ShownDayKey) == Today) return;
        World.Store.SetText(ShownDayKey, Today);
        _panel.SetActive(true);
    }
}
