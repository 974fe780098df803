using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Services;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>What <see cref="MiniGameUi.Build"/> made: the controller (whose player and renderer lists the scene fills in),
/// the score, the canvas of the playing screen and the end panel's title.</summary>
public sealed record MiniGameHud(MiniGame Controller, Score Score, Transform Canvas, UILabel EndTitle);

/// <summary>
/// The part every mini-game scene shares, authored once: the advert, sign-in and crash-reporting services (for a
/// scene started on its own), the score label at the top, the end panel with its offers and buttons, the
/// leaderboards screen and the controller.
/// A scene calls <see cref="Build"/> while it is being built, then sets the controller's player, renderers and
/// continue handler, and adds <see cref="TapButton"/> if it is played by tapping.
/// </summary>
public static class MiniGameUi
{
    public const int HudSortOrder = 100;
    public const int EndSortOrder = 200;
    public const string ScoreTextName = "ScoreText";
    public const string TapButtonName = "TapButton";
    public const string TapHintName = "TapHint";

    public static MiniGameHud Build(World world, float coinsPerPoint, bool offersContinue = true)
    {
        world.CreateObject("Advertising").AddComponent<Advertising>();
        ServicesSetup.Build(world);

        var hud = UiBuilder.Canvas(world, "MiniGameHud", HudSortOrder).Transform;
        var scoreBack = UiKit.Panel(world, "ScoreBack", hud, new Vector2(640, 68), new Vector2(150, 92), MiniGamePalette.ScoreBack);
        scoreBack.RaycastTarget = false;
        UiBuilder.Anchor(scoreBack, Anchors.Top);
        var scoreText = UiKit.Caption(world, ScoreTextName, hud, new Vector2(640, 70), new Vector2(300, 100), "0", 76, Palette.TextInk);
        UiBuilder.Anchor(scoreText, Anchors.Top);
        scoreText.Owner.AddComponent<AudioPlayer>().Clip = MiniGameUiSounds.Point;
        var score = scoreText.Owner.AddComponent(new Score { _scoreText = scoreText });

        var endObject = UiBuilder.Canvas(world, "MiniGameEndCanvas", EndSortOrder).Owner;
        var controller = endObject.AddComponent(new MiniGame { _coinsMultipler = coinsPerPoint });
        var endTitle = MiniGameUiEndPanel.Build(world, endObject.Transform, controller, offersContinue);
        MiniGameUiLeaderboard.Build(world, endObject.Transform);
        return new MiniGameHud(controller, score, hud, endTitle);
    }

    /// <summary>A big card with soft corners and a deep shadow, for the panels over the playing screen.</summary>
    public static UIImage Card(World world, string name, Transform parent, Vector2 center, Vector2 size) =>
        UiKit.Card(world, name, parent, center, size, roundness: 0.14f, shadowDrop: 8f);

    /// <summary>A point given in screen pixels, for a child of a full-screen panel (whose pivot is the screen's centre).</summary>
    public static Vector2 OnScreen(float x, float y) => new Vector2(x, y) - Canvas.ReferenceSize / 2;

    /// <summary>
    /// A clear button over the whole playing screen (under the score) that taps on a press anywhere or on SPACE, with
    /// a hint (at <paramref name="hintAt"/>, low in the middle unless told) that shows until the first tap.
    /// </summary>
    public static TapArea TapButton(World world, MiniGameHud hud, string hint, Action onTap, Vector2? hintAt = null)
    {
        var area = UiBuilder.Backdrop(world, TapButtonName, hud.Canvas, Color.Clear);
        area.Owner.Transform.SiblingIndex = 0;
        var hintLabel = UiKit.Caption(world, TapHintName, hud.Canvas, hintAt ?? new Vector2(640, 560), new Vector2(900, 70), hint, 40, Palette.TextInk);
        UiBuilder.Anchor(hintLabel, Anchors.Bottom);
        var tap = area.Owner.AddComponent(new TapArea { _hint = hintLabel.Owner });
        tap.AddListener(onTap);
        return tap;
    }
}
