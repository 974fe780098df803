using System.Globalization;
using PawHouse.Engine;
using PawHouse.Game.Core;

namespace PawHouse.Game.Rewards.Bonus;

/// <summary>
/// One day of the login bonus: claimed (white, with its mark), available (yellow, pressable) or locked (grey). A
/// claim pays 1 crystal, or 5 on the final day, which starts the row again from tomorrow.
/// </summary>
public sealed class EveryDayBonusButton : Component
{
    public const int DayCrystals = 1, FinalCrystals = 5;

    internal bool _isFinal;
    internal SceneObject _claimedImage = null!;
    internal SceneObject _bonusImage = null!;
    internal UIButton _button = null!;
    internal Color _yellow, _grey;
    internal EveryDayBonus _bonus = null!;

    public bool IsAvaliable { get; private set; }

    protected override void OnCreate() => _button.AddListener(ClaimBonus);

    public void MarkAsClaimed()
    {
        Show(pressable: false, Color.White);
        _claimedImage.SetActive(true);
        _bonusImage.SetActive(false);
    }

    public void MarkAsAvaliable() => Show(pressable: true, _yellow);

    public void MarkAsLocked() => Show(pressable: false, _grey);

    public void ClaimBonus()
    {
        if (!IsAvaliable) return;
        MarkAsClaimed();
        var store = World.Store;
        string today = EveryDayBonus.DayText(World.Clock.Now);
        if (_isFinal)
        {
            Log("DELETE");
            // The day stays stored: without it the row would start again at once and pay twice in one day.
            store.SetInt(EveryDayBonus.ClaimedBonusesKey, 0);
            store.SetText(EveryDayBonus.LastBonusClaimDayKey, today);
            Balance.AddCrystals(FinalCrystals);
        }
        else
        {
            int claimed = store.HasKey(EveryDayBonus.ClaimedBonusesKey) ? store.GetInt(EveryDayBonus.ClaimedBonusesKey) + 1 : 1;
            store.SetInt(EveryDayBonus.ClaimedBonusesKey, claimed);
            store.SetText(EveryDayBonus.LastBonusClaimDayKey, today);
            Balance.AddCrystals(DayCrystals);
            Log(claimed.ToString(CultureInfo.InvariantCulture) + " Claimed");
        }
        _bonus.RefreshClaimable();
    }

    private void Show(bool pressable, Color tint)
    {
        IsAvaliable = pressable;
        _button.Interactable = pressable;
        _button.NormalTint = tint;
        _button.DisabledTint = tint;
    }
}
