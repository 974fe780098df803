using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Kit;
using PawHouse.Game.Pet.Feeding;
using PawHouse.Game.Pet.Foods;
using PawHouse.Game.Rewards;

namespace PawHouse.Game.Pet.Shop;

/// <summary>
/// The food shop: the shop button at the bottom left, and its panel with a grid of the eight foods, the hint button
/// and the place of the coin-bonus button. The shop button joins the pet canvas of <see cref="FoodScreen"/>.
/// </summary>
internal static class ShopScreen
{
    public const string PanelName = "ShopPanel";
    public const string GridName = "ShopGrid";
    public const string PromptButtonName = "PromptButton";
    public const int SortOrder = 50;
    private static readonly Vector2 CellSize = new(170, 196);

    /// <summary>Returns the hint button, which the hint shop makes sell hints.</summary>
    public static UIButton Build(World world, Transform petCanvas)
    {
        var canvas = UiBuilder.Canvas(world, "ShopCanvas", SortOrder).Transform;
        var (panel, card) = HomeUiKit.Modal(world, PanelName, canvas, new Vector2(1010, 600), "美食商店", FoodUiIcons.Shop);
        HomeUiKit.IconButton(world, "ShopClose", card, new Vector2(468, -262), 70, FoodUiIcons.Close, ShopPalette.Close,
            () => panel.SetActive(false));
        var grid = UiBuilder.Rect(world, GridName, card, new Vector2(0, 28), new Vector2(940, 420));
        grid.Owner.AddComponent(new ShopGridLayout { _columns = 5, _cellSize = CellSize, _spacing = new Vector2(18, 18) });
        var flight = Flight(world);
        var prompt = Cell(world, PromptButtonName, grid.Transform, Palette.FaceLavender, FoodUiIcons.Hint, "秘密提示");
        ShopShelf.Price(world, prompt.Button.Transform, "5000<sprite index=22>");

        canvas.Owner.AddComponent(new ShopGenerator
        {
            _gridParent = grid.Transform,
            _pormptButton = prompt.Button.Transform,
            _cellTemplate = new Template("ShopCell", w => FoodCellTemplate(w, flight)),
            _moneyBonusButton = new Template("ShopBonusButton", MoneyBonusTemplate),
        });

        UiBuilder.Anchor(HomeUiKit.IconButton(world, "ShopButton", petCanvas, new Vector2(96, 632), 112, FoodUiIcons.Shop, ShopPalette.ShopButton,
            () => panel.SetActive(true)), Anchors.BottomLeft);
        UiBuilder.Anchor(HomeUiKit.Caption(world, "ShopCaption", petCanvas, new Vector2(96, 694), new Vector2(120, 34), "商店", 24), Anchors.BottomLeft);
        return prompt.Button;
    }

    /// <summary>The bought food's flight, on a canvas in front of the shop, down to the food selector.</summary>
    private static PurchaseFlight Flight(World world)
    {
        var canvas = UiBuilder.Canvas(world, "PurchaseFlightCanvas", SortOrder + 5).Transform;
        var pictures = new UIImage[3];
        for (int i = 0; i < pictures.Length; i++)
        {
            pictures[i] = UiKit.Picture(world, "PurchaseFlight_" + i, canvas, Vector2.Zero, 104, FoodIcons.Of(0));
            pictures[i].Owner.AddComponent(new AnchoredFlight { _from = Anchors.Center, _to = Anchors.Bottom });
            pictures[i].Owner.SetActive(false);
        }
        return canvas.Owner.AddComponent(new PurchaseFlight { _pictures = pictures, _target = FoodScreen.SelectorCenter });
    }

    private static SceneObject FoodCellTemplate(World world, PurchaseFlight flight)
    {
        var cell = Cell(world, "ShopCell", null, Palette.FaceCream, FoodIcons.Of(0), "");
        cell.Button.Owner.AddComponent<AudioPlayer>().Clip = ShopSounds.Purchase;
        var shopCell = cell.Button.Owner.AddComponent(new ShopCell
        {
            _foodImage = cell.Picture,
            _nameText = cell.Name,
            _priceText = ShopShelf.Price(world, cell.Button.Transform, ""),
            _flight = flight,
        });
        cell.Button.AddListener(shopCell.Buy);
        return cell.Button.Owner;
    }

    /// <summary>
    /// The coin-bonus button: what an advert pays, with the advert's badge on the coin, and the remaining count as the
    /// label of the child at index 2.
    /// </summary>
    private static SceneObject MoneyBonusTemplate(World world)
    {
        var face = Face(world, "ShopBonusButton", null, ShopPalette.BonusFace, ShopPalette.BonusEdge);
        var t = face.Transform;
        UiKit.Picture(world, "Icon", t, new Vector2(0, -32), 100, Icons.Coin);
        UiKit.Label(world, "Title", t, new Vector2(0, 38), new Vector2(166, 34), $"看广告 +{ShopMoneyBonus.Coins}<sprite index=22>", 24);
        UiKit.Label(world, "ShopBonusCount", t, new Vector2(0, 74), new Vector2(160, 34), "", 24);
        UiKit.Picture(world, "WatchBadge", t, new Vector2(46, -6), 46, FoodUiIcons.Watch);
        face.Owner.AddComponent<UIButton>();
        return face.Owner;
    }

    /// <summary>A shop cell's card: a round back with the picture, a name under it, and a button over the whole card.</summary>
    private static CellParts Cell(World world, string name, Transform? parent, Color fill, Picture picture, string title)
    {
        var face = Face(world, name, parent, fill, Palette.PanelEdge);
        var t = face.Transform;
        UiKit.Panel(world, "PictureBack", t, new Vector2(0, -34), new Vector2(118), ShopPalette.PictureBack).RaycastTarget = false;
        var image = UiKit.Picture(world, "Icon", t, new Vector2(0, -36), 104, picture);
        var label = UiKit.Label(world, "Name", t, new Vector2(0, 38), new Vector2(160, 34), title, 26);
        return new CellParts(UiBuilder.Button(face), image, label);
    }

    private sealed record CellParts(UIButton Button, UIImage Picture, UILabel Name);

    private static UIImage Face(World world, string name, Transform? parent, Color fill, Color edge) =>
        UiKit.Panel(world, name, parent, Vector2.Zero, CellSize, fill, 0.3f, edge);
}
