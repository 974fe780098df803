using System.Globalization;
using PawHouse.Engine;
using PawHouse.Game.Services;

namespace PawHouse.Game.Core;

/// <summary>
/// The player's wallet in the home scene: coins and crystals, each shown on a label and stored at every change.
/// All buying in the home scene goes through its static operations.
/// </summary>
public sealed class Balance : Component
{
    public static Balance? Instance { get; internal set; }

    private int _money;
    private int _crystals;
    internal UILabel _moneyText = null!;
    internal UILabel _ctystalsText = null!;
    internal int _startMoney;
    internal bool _ultimateCoins;

    public int Money
    {
        get => _money;
        set
        {
            _money = value;
            World.Store.SetInt(StoredKeys.Money, value);
            _moneyText.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public int Crystals
    {
        get => _crystals;
        set
        {
            _crystals = value;
            World.Store.SetInt(StoredKeys.Crystals, value);
            _ctystalsText.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    public static void AddMoney(int amount) => Instance!.Money += amount;

    public static bool TrySpendMoney(int amount)
    {
        var wallet = Instance!;
        if (wallet._ultimateCoins) return true;
        if (wallet.Money < amount) return false;
        wallet.Money -= amount;
        return true;
    }

    public static void AddCrystals(int amount) => Instance!.Crystals += amount;

    public static bool TrySpendCrystaks(int amount)
    {
        var wallet = Instance!;
        if (wallet._ultimateCoins) return true;
        if (wallet.Crystals < amount) return false;
        wallet.Crystals -= amount;
        return true;
    }

    protected override void OnCreate()
    {
        if (Instance is { } live && !live.IsRemoved && !live.Owner.IsRemoved)
        {
            // The live wallet stays; this one takes no part, not even in the scene-load measurement.
            Enabled = false;
            throw new InvalidOperationException("Balance is Singlton!");
        }
        Instance = this;
        var store = World.Store;
        Money = store.HasKey(StoredKeys.Money) ? store.GetInt(StoredKeys.Money) : _startMoney;
        Crystals = store.GetInt(StoredKeys.Crystals);
    }

    protected override void OnStart() => Advertising.LoadScene();
}
