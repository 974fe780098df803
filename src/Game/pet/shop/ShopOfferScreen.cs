/*
 * Builds the advert offer as a modal on its own canvas and hands the panel and food picture to a
 * NotEnoughtMoney component. ShopCell.Buy reaches that component through its static Instance, and
 * ShowMenu opens the panel. Both buttons close it, but only the watch button asks for an advert.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Kit;
using PawHouse.Game.Pet.Foods;

namespace PawHouse.Game.Pet.Shop;

/// <summary>The offer of a food the player cannot pay for: watch an advert and get it. It opens over the shop.</summary>
internal static class ShopOfferScreen
{
    public const string PanelName = "NotEnoughMoneyPanel";
    public const string WatchName = "NotEnoughMoneyWatch";
    public const int SortOrder = 70;

    public static void Build(World world)
    {
        var canvas = UiBuilder.Canvas(world, "ShopOfferCanvas", SortOrder).Transform;
        var (panel, card) = HomeUiKit.Modal(world, PanelName, canvas, new Vector2(580, 420), "金币不足", Icons.Coin);
        UiKit.Panel(world, "FoodBack", card, new Vector2(0, -62), new Vector2(132), Palette.FaceButter, 1f, Palette.PanelEdge).RaycastTarget = false;
        // Food 0 only fills the slot until ShowMenu puts in the picture of the food on offer.
        var food = UiKit.Picture(world, "OfferFood", card, new Vector2(0, -64), 112, FoodIcons.Of(0));
        UiKit.Panel(world, "FreeBadge", card, new Vector2(70, -112), new Vector2(84, 40), ShopPalette.FreeBadge, 1f, Color.White).RaycastTarget = false;
        HomeUiKit.Caption(world, "FreeText", card, new Vector2(70, -111), new Vector2(84, 40), "免费", 24);
        UiKit.Label(world, "OfferText", card, new Vector2(0, 40), new Vector2(520, 44), "看一段广告，就能免费得到它！", 28);

        // Sits on the canvas object, not on the panel it switches, so hiding the panel leaves the
        // component's own object active.
        var offer = canvas.Owner.AddComponent(new NotEnoughtMoney { _foodPanel = panel, _foodImage = food });
        RaisedButton.Build(world, "NotEnoughMoneyClose", card, new Vector2(-128, 136), new Vector2(200, 74), ShopPalette.NoThanks,
            "不用了", 30, () => panel.SetActive(false));
        RaisedButton.Build(world, WatchName, card, new Vector2(112, 136), new Vector2(240, 74), Palette.ButtonGreen,
            "看广告", 30, offer.RequestAd, FoodUiIcons.Watch);
    }
}
