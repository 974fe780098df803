using System.Globalization;
using PawHouse.Engine;
using PawHouse.Game.Core;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Pet.Foods;

namespace PawHouse.Game.Pet.Shop;

/// <summary>
/// One food of the shop: picture, name and price. Tapping it buys one: with coins, or failing that with as many
/// crystals; the mango only with crystals. A coin-priced food the player cannot pay for is offered for an advert.
/// </summary>
public sealed class ShopCell : Component
{
    internal UILabel _priceText = null!;
    internal UIImage _foodImage = null!;
    /// <summary>Optional: the food's name under its picture.</summary>
    internal UILabel? _nameText;
    /// <summary>Optional: shows the bought food flying to the selector.</summary>
    internal PurchaseFlight? _flight;
    public const string NotEnoughCoins = "金币不足", NotEnoughCrystals = "钻石不足";

    private int _price;
    private int _foodId;
    private AudioPlayer? _buySound;

    public void Initialize(Picture foodImage, int price, int id)
    {
        _foodImage.Picture = foodImage;
        _price = price;
        _foodId = id;
        int sprite = id == FoodAssets.Instance!.MangoID ? Icons.CrystalSprite : Icons.CoinSprite;
        _priceText.Text = string.Format(CultureInfo.InvariantCulture, "{0}<sprite index={1}>", price, sprite);
        if (_nameText is not null) _nameText.Text = FoodAssets.Food[id].Name;
    }

    public void Buy()
    {
        bool mango = _foodId == FoodAssets.Instance!.MangoID;
        if ((!mango && Balance.TrySpendMoney(_price)) || Balance.TrySpendCrystaks(_price))
        {
            AvaliableFood.AddFood(_foodId);
            _buySound?.Play();
            _flight?.Fly(_foodImage.Picture!, _foodImage.Rect.CanvasPosition);
            return;
        }
        if (!mango) NotEnoughtMoney.Instance!.ShowMenu(_foodId);
        // The offer's own title says it already; without an offer the player would otherwise see nothing.
        if (!NotEnoughtMoney.Instance!.IsShowing) Toast.Show(World, mango ? NotEnoughCrystals : NotEnoughCoins);
    }

    protected override void OnStart() => _buySound = Owner.GetComponent<AudioPlayer>();
}
