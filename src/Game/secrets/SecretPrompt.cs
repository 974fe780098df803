using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.Pet.Shop;

namespace PawHouse.Game.Secrets;

/// <summary>
/// The hint shop: each purchase for 5000 coins reveals the next hint about a secret food sequence. The count of hints
/// bought is stored; once all are bought the buy button stays hidden.
/// </summary>
public sealed class SecretPrompt : Component
{
    public const string StoredKey = "SecretPrompt";
    public const int HintPrice = 5000;

    internal SceneObject _panel = null!;
    internal SceneObject _button = null!;
    internal SceneObject[] _prompts = [];

    public void BuySecret()
    {
        if (Balance.TrySpendMoney(HintPrice)) ShowSecret();
        else Toast.Show(World, ShopCell.NotEnoughCoins);
    }

    /// <summary>Shows the next hint alone; only reached while hints are left, as the button hides after the last.</summary>
    public void ShowSecret()
    {
        _panel.SetActive(true);
        int n = World.Store.GetInt(StoredKey);
        for (int i = 0; i <= n; i++) _prompts[i].SetActive(i == n);
        World.Store.SetInt(StoredKey, n + 1);
        if (n + 1 >= _prompts.Length) _button.SetActive(false);
    }

    protected override void OnStart()
    {
        if (World.Store.GetInt(StoredKey) >= _prompts.Length) _button.SetActive(false);
    }
}
