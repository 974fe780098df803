using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.Kit;
using PawHouse.Game.Services;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>
/// The end panel: a dimmed screen with a card that shows the run's score and coins, the two offers for a rewarded
/// advert (continue, double coins) and the ways on (play again, home, leaderboard). Hidden while playing.
/// </summary>
public static class MiniGameUiEndPanel
{
    public const string EndPanelName = "EndPanel";
    public const string FinalTextName = "FinalText";
    public const string ContinueButtonName = "ContinueButton";
    public const string DoubleCoinsButtonName = "DoubleCoinsButton";
    public const string RestartButtonName = "RestartButton";
    public const string MenuButtonName = "MenuButton";
    public const string LeaderboardButtonName = "LeaderboardButton";

    private static readonly Vector2 ButtonSize = new(260, 78);
    private static readonly Lazy<Picture> LazyAdvertIcon = new(PaintAdvertIcon);

    /// <summary>Returns the title, which a game may word its own way.</summary>
    public static UILabel Build(World world, Transform canvas, MiniGame controller, bool offersContinue)
    {
        var backdrop = UiBuilder.Backdrop(world, EndPanelName, canvas, MiniGamePalette.EndBackdrop);
        var panel = backdrop.Owner;
        panel.AddComponent<AudioPlayer>().Clip = MiniGameUiSounds.End;
        panel.AddComponent<PlayOnShow>();
        var t = panel.Transform;
        MiniGameUi.Card(world, "EndCard", t, MiniGameUi.OnScreen(640, 372), new Vector2(620, 560));
        UiKit.Panel(world, "TitleRibbonLip", t, MiniGameUi.OnScreen(640, 101), new Vector2(380, 78), MiniGamePalette.EndRibbonLip, 0.6f).RaycastTarget = false;
        UiKit.Panel(world, "TitleRibbon", t, MiniGameUi.OnScreen(640, 95), new Vector2(380, 78), MiniGamePalette.EndRibbon, 0.6f).RaycastTarget = false;
        var title = UiKit.Caption(world, "EndTitle", t, MiniGameUi.OnScreen(640, 96), new Vector2(360, 70), "游戏结束", 44, MiniGamePalette.EndTitleOutline);
        UiKit.Label(world, "ScoreCaption", t, MiniGameUi.OnScreen(640, 176), new Vector2(400, 40), "本局得分", 28).Outline = null;

        var final = UiKit.Label(world, FinalTextName, t, MiniGameUi.OnScreen(640, 262), new Vector2(480, 140), "0\n0<sprite index=22>", 58);
        final.Color = Palette.TextInk;

        controller._endPanel = panel;
        controller._finalText = final;
        // The offers for a rewarded advert share a row that closes up when one of them is hidden.
        var offers = UiBuilder.Rect(world, "Offers", t, MiniGameUi.OnScreen(640, 384), new Vector2(560, 80));
        var row = offers.Transform;
        canvas.Owner.AddComponent(new OfferRow { _row = row });
        if (offersContinue)
            controller._continueButton = RaisedButton.Build(world, ContinueButtonName, row, Vector2.Zero, ButtonSize,
                Palette.ButtonGreen, "继续", 34, () => controller.ShowRewarded(Advertising.RewardTargets.Survive), LazyAdvertIcon.Value).Owner;
        controller._doubleCoinsButton = RaisedButton.Build(world, DoubleCoinsButtonName, row, Vector2.Zero, ButtonSize,
            Palette.ButtonOrange, "双倍金币", 32, () => controller.ShowRewarded(Advertising.RewardTargets.DoubleCoins), Icons.Coin).Owner;
        // Enter plays again, the end panel's default.
        RaisedButton.Build(world, RestartButtonName, t, MiniGameUi.OnScreen(500, 482), ButtonSize, Palette.ButtonBlue,
            "再玩一次", 34, controller.Restart).Owner.AddComponent<DefaultButton>();
        RaisedButton.Build(world, MenuButtonName, t, MiniGameUi.OnScreen(780, 482), ButtonSize, Palette.ButtonPink,
            "回家", 34, controller.Menu);
        RaisedButton.Build(world, LeaderboardButtonName, t, MiniGameUi.OnScreen(640, 576), new Vector2(240, 64), Palette.ButtonPurple,
            "排行榜", 30, controller.ShowLeaderBoard);
        panel.SetActive(false);
        return title;
    }

    /// <summary>A little screen with a play triangle: "watch an advert".</summary>
    private static Picture PaintAdvertIcon()
    {
        var p = new IconPainter(96);
        var c = new Vector2(0.5f, 0.5f);
        p.Outlined(q => Sdf.RoundedRect(q, c, new Vector2(0.4f, 0.3f), 0.1f), 0.04f, MiniGamePalette.AdvertIconEdge, _ => Color.White);
        Vector2[] play = [new(0.4f, 0.33f), new(0.66f, 0.5f), new(0.4f, 0.67f)];
        p.Fill(q => Sdf.Polygon(q, play) - 0.02f, MiniGamePalette.AdvertIconPlay);
        return p.ToPicture("WatchAdvert");
    }
}
