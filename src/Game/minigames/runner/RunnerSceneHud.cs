/*
 * Builds the race's own widgets on the canvas of the shared score screen and wires them to the
 * components that run them. RunnerScene.Build calls Controls first and hands its two buttons to
 * the player's PlayerRunning; the other methods return nothing, as each attaches its own component
 * with the references it needs. The runners must exist before Bonuses, Progress, Hint and
 * Blindness are called, because these store their transforms or the player's Runner. Places are in
 * reference canvas units with y growing downwards, and an anchor then ties each widget to a screen
 * edge or corner.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.MiniGames.Runner.Art;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Runner;

/// <summary>
/// The race screen over the shared score: the jump and roll buttons, the bonus button a gift box brings, the strip
/// that shows how far each runner has come, the how-to line, and the newspaper a blinded player sees.
/// </summary>
public static class RunnerSceneHud
{
    public const string JumpButtonName = "JumpButton";
    public const string RollButtonName = "RollButton";
    public const string BoostButtonName = "BoostButton";
    public const string BananaButtonName = "BananaButton";
    public const string PaperButtonName = "PaperButton";
    public const string PaperOverlayName = "NewsPaperOverlay";
    public const string HintName = "RaceHint";
    private static readonly Vector2 MoveButtonSize = new(210, 120);
    private static readonly Vector2 BonusButtonSize = new(230, 96);

    /// <summary>The race's buttons are authored bare: the runner's controls and the bonus spawner add their handlers.</summary>
    private static readonly Action Unbound = static () => { };

    /// <summary>
    /// Both results have the same type, so only their order tells jump from roll; a swap would
    /// compile and cross the controls.
    /// </summary>
    public static (UIButton Jump, UIButton Roll) Controls(World world, MiniGameHud hud)
    {
        var jump = RaisedButton.Build(world, JumpButtonName, hud.Canvas, new Vector2(1130, 620), MoveButtonSize,
            Palette.ButtonGreen, "跳", 46, Unbound, RunnerIcons.Up).Button;
        var roll = RaisedButton.Build(world, RollButtonName, hud.Canvas, new Vector2(150, 620), MoveButtonSize,
            Palette.ButtonBlue, "滚", 46, Unbound, RunnerIcons.Down).Button;
        UiBuilder.Anchor(jump, Anchors.BottomRight);
        UiBuilder.Anchor(roll, Anchors.BottomLeft);
        return (jump, roll);
    }

    public static void Bonuses(World world, MiniGameHud hud, Transform player, Transform bot)
    {
        // One place serves all three buttons, right above the jump button: at reference size they
        // span y 422 to 518 and jump starts at 560.
        var at = new Vector2(1130, 470);
        var water = RaisedButton.Build(world, BoostButtonName, hud.Canvas, at, BonusButtonSize, Palette.ButtonOrange, "加速!", 36, Unbound, RunnerIcons.Boost).Button;
        var banana = RaisedButton.Build(world, BananaButtonName, hud.Canvas, at, BonusButtonSize, Palette.ButtonPink, "香蕉!", 36, Unbound, RunnerIcons.Banana).Button;
        var paper = RaisedButton.Build(world, PaperButtonName, hud.Canvas, at, BonusButtonSize, Palette.ButtonPurple, "报纸!", 36, Unbound, RunnerIcons.Paper).Button;
        foreach (var b in (ReadOnlySpan<UIButton>)[water, banana, paper])
        {
            UiBuilder.Anchor(b, Anchors.Right);
            // Hidden from the start, since the three would otherwise lie on top of each other.
            b.Owner.SetActive(false);
        }
        // The spawner sits on an object of its own, so hiding a button does not switch it off. It
        // takes both the prop templates and the buttons: _banana is what gets thrown, _bananabtn
        // is what gets pressed.
        world.CreateObject("BonusSpawner").AddComponent(new SpawnBonusRunning
        {
            _banana = RunnerSceneBonusProps.Banana,
            _paper = RunnerSceneBonusProps.Paper,
            _player = player,
            _enemy = bot,
            _water = water,
            _bananabtn = banana,
            _paperbtn = paper,
        });
    }

    public static void Blindness(World world, MiniGameHud hud, Runner player, PostProcessVolume volume)
    {
        var overlay = UiBuilder.Image(world, PaperOverlayName, hud.Canvas, Canvas.ReferenceSize / 2, Canvas.ReferenceSize);
        // Under the rest of the race screen: the buttons, the score and the progress strip stay in sight on the paper.
        overlay.Owner.Transform.SiblingIndex = 0;
        overlay.Owner.AddComponent(new UIAnchor { Stretch = true });
        overlay.Picture = RunnerIcons.PaperOverlay;
        // The sheet distorts to fill a screen of other proportions instead of leaving bare edges.
        overlay.PreserveAspect = false;
        overlay.RaycastTarget = false;
        // Only the picture is switched off, not its object, which also carries NewsPaperUI and the
        // stretching anchor.
        overlay.Enabled = false;
        overlay.Owner.AddComponent(new NewsPaperUI { _image = overlay, _runner = player, _vignette = volume });
    }

    public static void Hint(World world, MiniGameHud hud, Runner player)
    {
        // The arrows match the icons on the jump and roll buttons, so change them together.
        var hint = UiKit.Caption(world, HintName, hud.Canvas, new Vector2(640, 160), new Vector2(900, 70), "↑ 跳过栏杆    ↓ 从横杆下滚过", 38, Palette.TextInk);
        UiBuilder.Anchor(hint, Anchors.Top);
        hint.Owner.AddComponent(new RaceHint { _runner = player });
    }

    public static void Progress(World world, MiniGameHud hud, Transform player, Transform bot, float startX, float finishX)
    {
        // The bar runs from x 70 to 410. With a race from 0 to 400, one unit of track is 0.85
        // units of bar.
        const float left = 70f, length = 340f, y = 64f;
        // One holder at the origin keeps the strip's places as they were and pins the whole strip to the corner.
        var strip = world.CreateObject("ProgressStrip", hud.Canvas).Transform;
        UiBuilder.Anchor(strip, Anchors.TopLeft);
        // Panels are placed by their centre, hence the half length: 70 + 170 = 240. The back is 70
        // wider than the bar, 35 at each end.
        UiKit.Panel(world, "ProgressBack", strip, new Vector2(left + length / 2f, y), new Vector2(length + 70, 50), RunnerPalette.ProgressBack).RaycastTarget = false;
        UiKit.Panel(world, "ProgressTrack", strip, new Vector2(left + length / 2f, y), new Vector2(length, 12), RunnerPalette.ProgressTrack).RaycastTarget = false;
        UiKit.Picture(world, "ProgressFlag", strip, new Vector2(left + length + 16, y - 6), 40, RunnerIcons.Flag);
        var botMarker = Marker(world, strip, "BotMarker", new Vector2(left, y), RunnerPalette.BotMarker);
        // Made after the bot's marker, so it is drawn on top while both stand at the left end.
        var playerMarker = Marker(world, strip, "PlayerMarker", new Vector2(left, y), RunnerPalette.PlayerMarker);
        world.CreateObject("RaceProgress").AddComponent(new RaceProgress
        {
            _player = player, _bot = bot, _startX = startX, _finishX = finishX,
            _playerMarker = playerMarker, _botMarker = botMarker, _barLeft = left, _barLength = length,
        });
    }

    private static Transform Marker(World world, Transform canvas, string name, Vector2 at, Color color)
    {
        var marker = UiKit.Panel(world, name, canvas, at, new Vector2(30, 30), color, 1f, Color.White);
        marker.RaycastTarget = false;
        return marker.Owner.Transform;
    }
}
