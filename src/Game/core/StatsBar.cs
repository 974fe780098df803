using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Core;

/// <summary>
/// One need bar: a 0–1 value shown as an image's fill and stored under the bar's object name. Reaching full pays
/// coins with a little coin flight; the bar empties when the home scene starts in another hour than last time.
/// </summary>
public sealed class StatsBar : Component
{
    private const int FullBarCoins = 50;
    private const float BonusDelay = 2f;

    internal UIImage _image = null!;
    internal Transform _coinsAnim = null!;
    internal float _duration;
    internal Vector3 _targetLocalPos;
    private Vector3 _startAnimPos;
    private bool _canGetBonus;

    /// <summary>The bar's value is its image's fill; there is no other copy.</summary>
    public float Value => _image.FillAmount;

    public void SetValue(float value)
    {
        float old = Value;
        float clamped = Math.Clamp(value, 0f, 1f);
        _image.FillAmount = clamped;
        World.Store.SetFloat(Owner.Name, clamped);
        if (old < 1f && clamped == 1f) PayBonus();
    }

    public void AddValue(float value) => SetValue(Value + value);

    public void AllowGetBonus() => _canGetBonus = true;

    protected override void OnCreate()
    {
        _startAnimPos = _coinsAnim.Position;
        var store = World.Store;
        var now = World.Clock.Now;
        string dayKey = Owner.Name + StoredKeys.DaySuffix, hourKey = Owner.Name + StoredKeys.HourSuffix;
        // Only the day of the month and the hour count: the same day and hour a month later is no change.
        bool reset = store.GetInt(dayKey) != now.Day || store.GetInt(hourKey) != now.Hour;
        if (reset)
        {
            _image.FillAmount = 0f;
            store.SetFloat(Owner.Name, 0f);
        }
        store.SetInt(dayKey, now.Day);
        store.SetInt(hourKey, now.Hour);
    }

    protected override void OnStart()
    {
        // The bonus is still off here, so a bar stored full pays nothing for it.
        SetValue(World.Store.GetFloat(Owner.Name));
        Invoke(AllowGetBonus, BonusDelay);
    }

    private void PayBonus()
    {
        if (!_canGetBonus) return;
        _coinsAnim.Position = _startAnimPos;
        _coinsAnim.MoveTo(_startAnimPos + _targetLocalPos, _duration);
        _coinsAnim.ScaleTo(1f, _duration / 2f).OnComplete(ShrinkCoin);
        Balance.AddMoney(FullBarCoins);
    }

    private void ShrinkCoin() => _coinsAnim.ScaleTo(0f, _duration / 2f);
}
