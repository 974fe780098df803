using System.Globalization;
using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.Kit;

namespace PawHouse.Game.MiniGames.Select;

/// <summary>
/// A play-room entry of a mini game that is bought once: locked with a price badge until paid for in coins or
/// crystals, after that the same press opens its scene.
/// </summary>
public sealed class MiniGameSelect : Component
{
    internal const string UnlockedKeyFormat = "{0}_MinigameUnlcoked";
    internal const string UnlockedValue = "true";
    public const string NeedCoins = "金币不足，解锁需要 {0} 金币", NeedCrystals = "钻石不足，解锁需要 {0} 钻石", Unlocked = "解锁成功！再点一下开始玩";

    internal int _sceneId;
    internal int _price;
    internal SceneObject _crystal = null!;
    internal SceneObject _lockIcon = null!;
    internal SceneObject? _loadingScreen;
    internal bool _buyForMoney;
    private bool _isAvaliable;

    public bool IsAvaliable => _isAvaliable;

    private string UnlockedKey => string.Format(CultureInfo.InvariantCulture, UnlockedKeyFormat, _sceneId);

    protected override void OnStart()
    {
        // Only the exact text "true" unlocks; "True" or "1" stay locked.
        _isAvaliable = string.Equals(World.Store.GetText(UnlockedKey), UnlockedValue, StringComparison.Ordinal);
        ShowLocked(!_isAvaliable);
    }

    public void PlayOrUnlock()
    {
        if (_isAvaliable)
        {
            World.LoadScene(_sceneId);
            _loadingScreen?.SetActive(true);
            return;
        }
        bool paid = _buyForMoney ? Balance.TrySpendMoney(_price) : Balance.TrySpendCrystaks(_price);
        if (!paid)
        {
            Toast.Show(World, string.Format(CultureInfo.InvariantCulture, _buyForMoney ? NeedCoins : NeedCrystals, _price));
            return;
        }
        World.Store.SetText(UnlockedKey, UnlockedValue);
        ShowLocked(false);
        _isAvaliable = true;
        Celebration.Play(Owner);
        Toast.Show(World, Unlocked);
    }

    private void ShowLocked(bool locked)
    {
        _crystal.SetActive(locked);
        _lockIcon.SetActive(locked);
    }
}
