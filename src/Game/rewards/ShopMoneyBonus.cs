using System.Collections;
using System.Globalization;
using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.Services;

namespace PawHouse.Game.Rewards;

/// <summary>
/// The shop's free coins: each watched rewarded advert pays 200, ten to a batch; the first advert of a batch sets its
/// refill time half an hour later, and from then on a check once a minute refills the batch to ten when that time has
/// passed. The count and the refill time are stored, so a restart goes on where the batch was. A refill time that
/// cannot be read counts as passed: a broken value never stops the refills for good.
/// </summary>
public sealed class ShopMoneyBonus : Component
{
    public const string GetTimeKey = "ShopBonusGetTime";
    public const string CountKey = "AvaliableAdsCount";
    public const int BatchSize = 10;
    public const int Coins = 200;
    private const int RefillMinutes = 30;
    private const float CheckSeconds = 60f;

    public static ShopMoneyBonus? Instance { get; internal set; }
    /// <summary>Adverts left in the current batch, 0–10.</summary>
    public static int AvaliableAdsCount { get; internal set; }

    private UILabel? _avaliableAdsCountText;
    private UIButton? _bonusButton;
    private Routine? _refillCheck;
    private readonly WaitSeconds _checkWait = new(CheckSeconds);

    /// <summary>The shop built its bonus button; the bonus takes it over (always: the button shows).</summary>
    public bool InitializeButton(UIButton button, UILabel text)
    {
        _bonusButton = button;
        _avaliableAdsCountText = text;
        if (World.Store.HasKey(GetTimeKey))
        {
            AvaliableAdsCount = Math.Clamp(World.Store.GetInt(CountKey), 0, BatchSize);
            StartRefillCheck();
        }
        else AvaliableAdsCount = BatchSize;
        ShowCount();
        return true;
    }

    public void RequestAd() => Advertising.Instance?.ShowRewarded(Advertising.RewardTargets.ShopCoinsBonus);

    /// <summary>One advert watched: 200 coins and one fewer left (never fewer than none).</summary>
    public void GetBonus()
    {
        if (AvaliableAdsCount == BatchSize)
        {
            World.Store.SetText(GetTimeKey, StoredTime.FormatDateTime(World.Clock.Now.AddMinutes(RefillMinutes)));
            StartRefillCheck();
        }
        AvaliableAdsCount = Math.Max(0, AvaliableAdsCount - 1);
        World.Store.SetInt(CountKey, AvaliableAdsCount);
        Balance.AddMoney(Coins);
        ShowCount();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnRemoved()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>One check at a time: a new batch or a new button replaces the running one.</summary>
    private void StartRefillCheck()
    {
        StopRoutine(_refillCheck);
        _refillCheck = StartRoutine(CheckTimer());
    }

    private IEnumerator CheckTimer()
    {
        ShowCount();
        while (!RefillDue()) yield return _checkWait;
        AvaliableAdsCount = BatchSize;
        World.Store.SetInt(CountKey, BatchSize);
        ShowCount();
    }

    private bool RefillDue() =>
        !StoredTime.TryParseDateTime(World.Store.GetText(GetTimeKey), out var refill) || World.Clock.Now > refill;

    private void ShowCount()
    {
        if (_avaliableAdsCountText is not null)
            _avaliableAdsCountText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", AvaliableAdsCount, BatchSize);
        if (_bonusButton is not null) _bonusButton.Interactable = AvaliableAdsCount > 0;
    }
}
