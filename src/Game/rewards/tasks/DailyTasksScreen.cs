using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.MiniGames.Shared;
using PawHouse.Game.Pet;
using PawHouse.Game.Pet.Foods;

namespace PawHouse.Game.Rewards.Tasks;

/// <summary>
/// The daily tasks on the home screen: the clipboard button (with a dot while a task can be claimed) on the pet
/// canvas, and its panel of three rows: the eating task and the two mini-game tasks. The task components sit on an
/// object that stays on, apart from the panel, so that they start with the scene.
/// </summary>
internal static class DailyTasksScreen
{
    public const string ButtonName = "DailyTasksButton";
    public const string PanelName = "DailyTasksPanel";
    public const string CloseName = "DailyTasksClose";
    public const string DotName = "DailyTasksDot";
    public const string EatTaskName = "EatTask";
    public const string MiniGameTaskAName = "MiniGameTaskA";
    public const string MiniGameTaskBName = "MiniGameTaskB";
    public const int SortOrder = 55;
    /// <summary>Left, under the room arrow.</summary>
    public static readonly Vector2 ButtonPlace = new(62, 468);
    private const float ButtonSize = 84;
    private static readonly Vector2 RowSize = new(960, 136), BarSize = new(380, 30);

    private static readonly MiniGameAsset[] MiniGames =
    [
        new("赛跑", PlayRoomGameIcons.Of(1)),
        new("飞行", PlayRoomGameIcons.Of(2)),
        new("驾驶", PlayRoomGameIcons.Of(3)),
        new("叠塔", PlayRoomGameIcons.Of(4)),
    ];

    public static void Build(World world, Transform petCanvas)
    {
        var canvas = UiBuilder.Canvas(world, "DailyTasksCanvas", SortOrder).Transform;
        var (panel, card) = HomeUiKit.Modal(world, PanelName, canvas, new Vector2(1040, 580), "每日任务", TasksIcons.Clipboard);
        HomeUiKit.IconButton(world, CloseName, card, new Vector2(484, -254), 70, FoodUiIcons.Close, ClaimPalette.Close,
            () => panel.SetActive(false));

        var holder = world.CreateObject("DailyTasks").Transform;
        var eat = Row(world, card, holder, new DailyTaskEat { Type = TaskType.Food }, EatTaskName, -142);
        var a = Row(world, card, holder, new DailyTaskMiniGame { Type = TaskType.MiniGame, _miniGamesAssets = MiniGames }, MiniGameTaskAName, 10);
        var b = Row(world, card, holder, new DailyTaskMiniGame { Type = TaskType.MiniGame, _miniGamesAssets = MiniGames }, MiniGameTaskBName, 162);
        a._otherTask = b;
        b._otherTask = a;

        var face = HomeUiKit.IconButton(world, ButtonName, petCanvas, ButtonPlace, ButtonSize, TasksIcons.Clipboard, TasksPalette.ButtonFill,
            () => panel.SetActive(true));
        UiBuilder.Anchor(face, Anchors.Left);
        UiBuilder.Anchor(HomeUiKit.Caption(world, "DailyTasksCaption", petCanvas, ButtonPlace + new Vector2(0, ButtonSize / 2 + 4), new Vector2(110, 30), "任务", 22), Anchors.Left);
        holder.Owner.AddComponent(new TaskScore
        {
            _dailyTasks = [eat, a, b],
            _claimDot = ClaimMarks.Dot(world, face.Transform, DotName, ButtonSize),
        });
    }

    /// <summary>
    /// A task's row: its picture and description, then either the doing part (progress bar with "n/target", the
    /// reward in coins and the claim button) or the done part. The task itself goes on an object of its own name.
    /// </summary>
    private static T Row<T>(World world, Transform card, Transform holder, T task, string name, float y) where T : DailyTask
    {
        var row = UiKit.Card(world, name + "Row", card, new Vector2(0, y), RowSize, 0.3f, 3f, TasksPalette.RowFill).Transform;
        row.Owner.GetComponent<UIImage>()!.RaycastTarget = false;
        UiKit.Panel(world, name + "PictureBack", row, new Vector2(-406, 0), new Vector2(104), TasksPalette.PictureBack).RaycastTarget = false;
        var picture = UiKit.Picture(world, name + "Picture", row, new Vector2(-406, 0), 92, Icons.Coin);
        var description = UiKit.Label(world, name + "Description", row, new Vector2(-96, -30), new Vector2(500, 42), "", 30, TextAlign.Left);

        var doing = UiBuilder.Rect(world, name + "Doing", row, Vector2.Zero, RowSize).Owner;
        var d = doing.Transform;
        var bar = UiBuilder.Rect(world, name + "Slider", d, new Vector2(-156, 26), BarSize).Owner;
        var slider = bar.AddComponent<UISlider>();
        slider.Interactable = false;
        UiKit.Panel(world, "Track", bar.Transform, Vector2.Zero, BarSize, Palette.BarTrack, 1f, Palette.PanelEdge).RaycastTarget = false;
        var fill = UiKit.Panel(world, "Fill", bar.Transform, Vector2.Zero, BarSize - new Vector2(8, 8), TasksPalette.BarFill);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        var progress = UiKit.Label(world, name + "Progress", bar.Transform, new Vector2(0, 1), BarSize, "0/0", 22);
        UiKit.Picture(world, name + "RewardCoin", d, new Vector2(130, 0), 54, Icons.Coin);
        var reward = UiKit.Label(world, name + "Reward", d, new Vector2(216, 2), new Vector2(120, 48), "x0", 32, TextAlign.Left);
        // A white face that the button's tints colour: green while the reward can be taken, grey until then.
        var claim = RaisedButton.Build(world, name + "Claim", d, new Vector2(378, 0), new Vector2(150, 66), Color.White, "领取", 32, task.Complete);
        claim.Button.NormalTint = Palette.ButtonGreen;
        claim.Button.PressedTint = Color.Lerp(Palette.ButtonGreen, Color.Black, 0.2f);
        claim.Button.DisabledTint = TasksPalette.ClaimOff;

        var done = UiBuilder.Rect(world, name + "Done", row, new Vector2(300, 0), new Vector2(300, 100)).Owner;
        UiKit.Picture(world, name + "DoneCheck", done.Transform, new Vector2(-60, 0), 72, ClaimMarks.Check);
        var doneText = UiKit.Label(world, name + "DoneText", done.Transform, new Vector2(40, 1), new Vector2(140, 48), "已领取", 30);
        doneText.Color = TasksPalette.DoneText;
        done.SetActive(false);

        task._doingPanel = doing;
        task._completePanel = done;
        task._claimButton = claim.Button;
        task._slider = slider;
        task._sliderFill = fill;
        task._progressText = progress;
        task._taskDescription = description;
        task._rewardText = reward;
        task._picture = picture;
        return world.CreateObject(name, holder).AddComponent(task);
    }
}
