/*
 * Builds the money bag's offer panel and hands back the four parts that change during play.
 * RewardsSetup stores them on SpawnMoneyBag, which shows and hides the panel, swaps its two views
 * and enables the advert button. Control flows back through the buttons, which call that
 * component's methods, so no state is kept here.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Pet;
using PawHouse.Game.Pet.Foods;

namespace PawHouse.Game.Rewards;

/// <summary>
/// The money bag's offer panel: the choose view (take 25 coins, or watch an advert for 250) and the reward view shown
/// after the advert. It opens over the home screen, under the shop.
/// </summary>
internal static class BagScreen
{
    public const string PanelName = "BagPanel";
    public const string ChooseName = "BagChoose";
    public const string TakeName = "BagTake25";
    public const string WatchName = "BagWatchAd";
    public const string RewardName = "BagRewardView";
    public const string RewardCloseName = "BagRewardClose";
    public const string CloseName = "BagClose";
    public const int SortOrder = 45;

    public static (SceneObject Panel, SceneObject Choose, SceneObject Reward, UIButton Watch) Build(World world, SpawnMoneyBag bags)
    {
        var canvas = UiBuilder.Canvas(world, "BagCanvas", SortOrder).Transform;
        var (panel, card) = HomeUiKit.Modal(world, PanelName, canvas, new Vector2(600, 430), "钱袋", Icons.Coin);
        // Y grows downward from the card's centre, so this is the upper right corner: a 64 wide
        // button reaches 298 by 214, just inside the card's half size of 300 by 215.
        HomeUiKit.IconButton(world, CloseName, card, new Vector2(266, -182), 64, FoodUiIcons.Close, Color.FromHex("#FF8A80"), bags.Close);
        // Escape leaves by the same method as the button, because Close also restarts the
        // countdown and brings the choose view back.
        panel.GetComponent<EscapePanel>()!.Close = bags.Close;

        var choose = UiBuilder.Rect(world, ChooseName, card, Vector2.Zero, new Vector2(600, 430)).Transform;
        UiKit.Picture(world, "BagPicture", choose, new Vector2(0, -70), 130, MoneyBagArt.Picture);
        UiKit.Label(world, "BagText", choose, new Vector2(0, 28), new Vector2(540, 44), "捡到一个钱袋！要哪一份？", 28);
        RaisedButton.Build(world, TakeName, choose, new Vector2(-136, 128), new Vector2(230, 74), Palette.ButtonOrange,
            $"拿走 {SpawnMoneyBag.TakeCoins}<sprite index=22>", 30, bags.GetBonus25);
        // Starts at x = 5, while the take button ends at -21, which leaves a gap of 26.
        var watch = RaisedButton.Build(world, WatchName, choose, new Vector2(130, 128), new Vector2(250, 74), Palette.ButtonGreen,
            $"{SpawnMoneyBag.AdvertCoins}<sprite index=22>", 30, bags.RequestAd, FoodUiIcons.Watch);

        var reward = UiBuilder.Rect(world, RewardName, card, Vector2.Zero, new Vector2(600, 430)).Transform;
        UiKit.Picture(world, "RewardPicture", reward, new Vector2(0, -72), 120, Icons.Coin);
        UiKit.Label(world, "RewardAmount", reward, new Vector2(0, 20), new Vector2(400, 60), $"+{SpawnMoneyBag.AdvertCoins}<sprite index=22>", 48);
        UiKit.Label(world, "RewardText", reward, new Vector2(0, 70), new Vector2(540, 40), "谢谢观看！金币已放进钱包。", 26);
        RaisedButton.Build(world, RewardCloseName, reward, new Vector2(0, 142), new Vector2(230, 70), Palette.ButtonOrange, "太好了", 30, bags.Close);
        // Offer switches on only the panel, so the choose view must be the one left active beneath
        // it.
        reward.Owner.SetActive(false);
        return (panel, choose.Owner, reward.Owner, watch.Button);
    }
}
