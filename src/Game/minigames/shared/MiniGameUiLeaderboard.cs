using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>The leaderboards screen over the end panel: today's points of each mini game, the one on screen marked.</summary>
public static class MiniGameUiLeaderboard
{
    public const string PanelName = "LeaderboardPanel";
    public const string CloseName = "LeaderboardClose";

    private static readonly (int Scene, string Name)[] Games =
        [(1, "赛跑"), (2, "飞行"), (3, "驾驶"), (4, "叠高塔"), (5, "划船")];

    public static LeaderboardPanel Build(World world, Transform canvas)
    {
        var backdrop = UiBuilder.Backdrop(world, PanelName, canvas, MiniGamePalette.LeaderboardBackdrop);
        var panel = backdrop.Owner;
        var t = panel.Transform;
        MiniGameUi.Card(world, "LeaderboardCard", t, MiniGameUi.OnScreen(640, 362), new Vector2(640, 636));
        UiKit.Label(world, "LeaderboardTitle", t, MiniGameUi.OnScreen(640, 132), new Vector2(400, 60), "排行榜", 46);
        UiKit.Label(world, "LeaderboardSubtitle", t, MiniGameUi.OnScreen(640, 180), new Vector2(400, 36), "今日得分", 26).Outline = null;

        var scores = new UILabel[Games.Length];
        var backs = new UIImage[Games.Length];
        var ids = new int[Games.Length];
        for (int i = 0; i < Games.Length; i++)
        {
            float y = 236 + i * 64;
            backs[i] = UiKit.Panel(world, "Row" + Games[i].Scene, t, MiniGameUi.OnScreen(640, y), new Vector2(440, 54), Palette.BarTrack, 0.6f);
            backs[i].RaycastTarget = false;
            UiKit.Label(world, "RowName" + Games[i].Scene, t, MiniGameUi.OnScreen(560, y), new Vector2(240, 50), Games[i].Name, 30, TextAlign.Left).Outline = null;
            scores[i] = UiKit.Label(world, "RowScore" + Games[i].Scene, t, MiniGameUi.OnScreen(740, y), new Vector2(200, 50), "0", 32, TextAlign.Right);
            scores[i].Outline = null;
            ids[i] = Games[i].Scene;
        }
        var leaderboard = panel.AddComponent(new LeaderboardPanel
        {
            _panel = panel,
            _sceneIds = ids,
            _scores = scores,
            _rowBacks = backs,
            _rowColor = Palette.BarTrack,
            _currentRowColor = MiniGamePalette.CurrentRow,
        });
        RaisedButton.Build(world, CloseName, t, MiniGameUi.OnScreen(640, 588), new Vector2(220, 66), Palette.ButtonBlue, "关闭", 32, leaderboard.Hide);
        panel.SetActive(false);
        return leaderboard;
    }
}
