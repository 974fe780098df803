/*
 * Builds the leaderboard overlay in a single pass and leaves it switched off. The row loop takes
 * the games table in order and collects each row's two number labels, back and scene number into
 * arrays that share one index. Those arrays, the row colours and the signed-out note go to a
 * LeaderboardPanel on the overlay's own object, which is returned. Nothing here reads a score: the
 * numbers start as "0".
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>
/// The leaderboards screen over the end panel: for each mini game today's points and its best run, the one on
/// screen marked, and a note while the player is not signed in.
/// </summary>
public static class MiniGameUiLeaderboard
{
    public const string PanelName = "LeaderboardPanel";
    public const string CloseName = "LeaderboardClose";
    public const string SignedOutName = "LeaderboardSignedOut";

    /// <summary>
    /// The scene numbers run from TodaysPoints.FirstScene to LastScene and end up in _sceneIds and
    /// in the row objects' names, so they must stay unique; array order is display order.
    /// </summary>
    private static readonly (int Scene, string Name)[] Games =
        [(1, "赛跑"), (2, "飞行"), (3, "驾驶"), (4, "叠高塔"), (5, "划船")];
    private const float NameX = 400, TodayX = 710, BestX = 850;

    public static LeaderboardPanel Build(World world, Transform canvas)
    {
        var backdrop = UiBuilder.Backdrop(world, PanelName, canvas, MiniGamePalette.LeaderboardBackdrop);
        var panel = backdrop.Owner;
        var t = panel.Transform;
        MiniGameUi.Card(world, "LeaderboardCard", t, MiniGameUi.OnScreen(640, 362), new Vector2(660, 636));
        UiKit.Label(world, "LeaderboardTitle", t, MiniGameUi.OnScreen(640, 122), new Vector2(400, 60), "排行榜", 46);
        Header(world, t, "LeaderboardTodayHeader", TodayX, "今日得分");
        Header(world, t, "LeaderboardBestHeader", BestX, "最佳成绩");

        var scores = new UILabel[Games.Length];
        var bests = new UILabel[Games.Length];
        var backs = new UIImage[Games.Length];
        var ids = new int[Games.Length];
        for (int i = 0; i < Games.Length; i++)
        {
            // Rows are 62 apart and 52 high, which leaves a gap of 10. The fifth is centred at 236
            // + 4 * 62 = 484 and ends at 510, above the note at 538; a sixth at 546 would cover
            // that note.
            float y = 236 + i * 62;
            string scene = Games[i].Scene.ToString(System.Globalization.CultureInfo.InvariantCulture);
            backs[i] = UiKit.Panel(world, "Row" + scene, t, MiniGameUi.OnScreen(640, y), new Vector2(560, 52), Palette.BarTrack, 0.6f);
            backs[i].RaycastTarget = false;
            // Labels are placed by their centre, so adding half the width of 200 puts the
            // left-aligned name's edge at NameX.
            UiKit.Label(world, "RowName" + scene, t, MiniGameUi.OnScreen(NameX + 100, y), new Vector2(200, 48), Games[i].Name, 30, TextAlign.Left).Outline = null;
            scores[i] = Cell(world, t, "RowScore" + scene, TodayX, y);
            bests[i] = Cell(world, t, "RowBest" + scene, BestX, y);
            ids[i] = Games[i].Scene;
        }
        var signedOut = UiKit.Label(world, SignedOutName, t, MiniGameUi.OnScreen(640, 538), new Vector2(560, 34), "未登录：最佳成绩不会保存", 22);
        signedOut.Outline = null;
        var leaderboard = panel.AddComponent(new LeaderboardPanel
        {
            _panel = panel,
            _sceneIds = ids,
            _scores = scores,
            _bests = bests,
            _rowBacks = backs,
            _rowColor = Palette.BarTrack,
            _currentRowColor = MiniGamePalette.CurrentRow,
            _signedOutNote = signedOut.Owner,
        });
        // Built after the component because the button needs its Hide method.
        RaisedButton.Build(world, CloseName, t, MiniGameUi.OnScreen(640, 600), new Vector2(220, 66), Palette.ButtonBlue, "关闭", 32, leaderboard.Hide);
        panel.SetActive(false);
        return leaderboard;
    }

    private static void Header(World world, Transform t, string name, float x, string text) =>
        UiKit.Label(world, name, t, MiniGameUi.OnScreen(x, 182), new Vector2(150, 36), text, 24).Outline = null;

    private static UILabel Cell(World world, Transform t, string name, float x, float y)
    {
        var label = UiKit.Label(world, name, t, MiniGameUi.OnScreen(x, y), new Vector2(130, 48), "0", 32);
        label.Outline = null;
        return label;
    }
}
