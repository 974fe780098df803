/*
 * Lays out the boat's steering controls on the mini-game canvas. Each button calls the same
 * ShipMovement method as its arrow key, so the lane limits checked there hold for both.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Boat;

/// <summary>The boat's steering buttons at the bottom corners, and a hint at the start that names the keys.</summary>
internal static class BoatSceneHud
{
    public const string LeftButtonName = "LeftButton";
    public const string RightButtonName = "RightButton";
    public const string HintName = "SteerHint";

    public static void Build(World world, MiniGameHud hud, ShipMovement movement)
    {
        var size = new Vector2(128, 128);
        // The centres 92 and 1188 mirror each other about x 640, where the hint is centred.
        Steer(world, hud, LeftButtonName, new Vector2(92, 634), size, SteerIcons.Left, movement.MoveLeft, Anchors.BottomLeft);
        Steer(world, hud, RightButtonName, new Vector2(1188, 634), size, SteerIcons.Right, movement.MoveRight, Anchors.BottomRight);
        var hint = UiKit.Caption(world, HintName, hud.Canvas, new Vector2(640, 170), new Vector2(760, 70), "按 ← → 键或两边的按钮换道，躲开礁石！", 36, Palette.TextInk);
        UiBuilder.Anchor(hint, Anchors.Top);
        hint.Owner.AddComponent<TimedHint>();
    }

    private static void Steer(World world, MiniGameHud hud, string name, Vector2 center, Vector2 size, Picture icon, Action onPress, Vector2 anchor)
    {
        // The button's own action stays empty because SteerButton calls onPress on pointer down;
        // passing onPress here as well could move the boat twice for one tap.
        var button = RaisedButton.Build(world, name, hud.Canvas, center, size, Palette.ButtonBlue, "", 1, static () => { }, icon);
        UiBuilder.Anchor(button.Owner, anchor);
        button.Icon!.Transform.LocalPosition = Vector3.Zero;
        // 128 * 0.74 is about 95, close to the 96 at which SteerIcons paints.
        button.Icon.Rect.Size = size * 0.74f;
        button.Caption.Owner.SetActive(false);
        button.Owner.AddComponent<SteerButton>().AddListener(onPress);
    }
}
