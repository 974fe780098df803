using PawHouse.Engine;
using PawHouse.Game.Pet.Foods;

namespace PawHouse.Game.Pet.Shop;

/// <summary>
/// Builds the shop grid once, before the first frame: a cell per catalogue food in id order, then the hint button,
/// then the coin-bonus button. Prices are taken from the catalogue at that time.
/// </summary>
public sealed class ShopGenerator : Component
{
    public const string CellName = "ShopCell_";
    /// <summary>The child of the coin-bonus button that shows how many bonuses are left.</summary>
    public const int MoneyBonusCountChild = 2;

    internal Transform _gridParent = null!;
    internal Transform _pormptButton = null!;
    internal Template _cellTemplate = null!;
    internal Template _moneyBonusButton = null!;
    private IReadOnlyList<Food> _foodList = [];

    public void Generate()
    {
        _foodList = FoodAssets.Food;
        CrateFoodCells();
        CreatePrompt();
        CreateMoneyBonus();
    }

    public void CrateFoodCells()
    {
        for (int id = 0; id < _foodList.Count; id++)
        {
            var cell = World.Spawn(_cellTemplate, _gridParent);
            cell.Name = CellName + id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var food = _foodList[id];
            cell.GetComponent<ShopCell>()!.Initialize(food.FoodIcon, food.Price, id);
        }
    }

    public void CreatePrompt() => _pormptButton.SetAsLastSibling();

    public void CreateMoneyBonus()
    {
        var bonus = World.Spawn(_moneyBonusButton, _gridParent);
        var button = bonus.GetComponent<UIButton>()!;
        var count = bonus.Transform.GetChild(MoneyBonusCountChild).Owner.GetComponent<UILabel>()!;
        button.AddListener(static () => ShopHooks.MoneyBonusRequestAd?.Invoke());
        if (ShopHooks.MoneyBonusInitializeButton?.Invoke(button, count) != true) bonus.SetActive(false);
    }

    protected override void OnStart() => Generate();
}
