/*
 * Builds the driving controls and read-outs on the canvas of the shared score screen, which the
 * caller passes in as a MiniGameHud. DrivingScene calls BuildPedals first, because the car is
 * built with the pedals it returns, and BuildDistance only once the car exists, because the meter
 * needs its transform. Nothing is kept here between calls: each method places its widgets, anchors
 * them to a corner or edge, and hands them to the components that run them. Positions are centres
 * in canvas units, with y growing downwards.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Kit.Art;
using PawHouse.Game.MiniGames.Driving.Art;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>
/// The driving screen over the shared score: the fuel bar at the top left, steering arrows at the bottom left, and
/// the reverse, brake and gas pedals at the bottom right. The pedals work while held.
/// </summary>
internal static class DrivingSceneHud
{
    public const string GasButtonName = "GasButton";
    public const string ReverseButtonName = "ReverseButton";
    public const string BrakeButtonName = "BrakeButton";
    public const string LeftButtonName = "LeftButton";
    public const string RightButtonName = "RightButton";
    /// <summary>
    /// The object of this name carries the UISlider, the FuelGauge and the Fuel component together.
    /// </summary>
    public const string FuelSliderName = "FuelSlider";
    public const string FuelWarningName = "FuelWarning";
    public const string HintName = "DriveHint";
    public const string DistanceName = "DistanceText";

    /// <summary>
    /// Shared by the fill and the slider; the track adds 10 each way, a rim of 5 all round, and the
    /// shine is 8 shorter at each end.
    /// </summary>
    private static readonly Vector2 BarSize = new(300, 30);

    /// <summary>The distance driven, under the fuel bar.</summary>
    public static void BuildDistance(World world, MiniGameHud hud, Transform car)
    {
        // Lines up with the fuel bar: both have their left edge at 30 (130 - 100 and 230 - 200),
        // and this panel's top, 105, falls just under the bar's bottom, 104.
        var back = UiKit.Panel(world, "DistanceBack", hud.Canvas, new Vector2(130, 128), new Vector2(200, 46), DrivingPalette.HudBack, 1f);
        back.RaycastTarget = false;
        UiBuilder.Anchor(back, Anchors.TopLeft);
        var label = UiKit.Label(world, DistanceName, hud.Canvas, new Vector2(130, 129), new Vector2(190, 44), "0 米", 30);
        UiBuilder.Anchor(label, Anchors.TopLeft);
        label.Owner.AddComponent(new DistanceMeter { _car = car, _label = label });
    }

    public static Fuel BuildFuelBar(World world, MiniGameHud hud, float interval, float decrease)
    {
        var root = UiBuilder.Rect(world, "FuelBar", hud.Canvas, new Vector2(230, 64), new Vector2(400, 80)).Transform;
        // Only the root is anchored; the bar's pieces are its children, placed relative to its
        // centre. The warning hangs on the canvas instead and so needs an anchor of its own.
        UiBuilder.Anchor(root, Anchors.TopLeft);
        UiKit.Panel(world, "FuelBack", root, Vector2.Zero, new Vector2(400, 74), DrivingPalette.HudBack, 1f).RaycastTarget = false;
        UiKit.Picture(world, "FuelIcon", root, new Vector2(-160, -2), 62, DrivingIcons.FuelCan);
        UiKit.Panel(world, "FuelTrack", root, new Vector2(30, 0), BarSize + new Vector2(10, 10), DrivingPalette.FuelTrack, 1f).RaycastTarget = false;
        var fill = UiKit.Panel(world, "FuelFill", root, new Vector2(30, 0), BarSize, DrivingPalette.FuelFull, 1f);
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        UiKit.Panel(world, "FuelShine", root, new Vector2(30, -7), new Vector2(BarSize.X - 16, 7), DrivingPalette.FuelShine, 1f).RaycastTarget = false;

        var sliderObject = UiBuilder.Rect(world, FuelSliderName, root, new Vector2(30, 0), BarSize).Owner;
        var slider = sliderObject.AddComponent<UISlider>();
        slider.Interactable = false;
        // Starts full. With the scene's decrease of 1/72 per 0.25 seconds, that is 72 steps, or 18
        // seconds.
        slider.Value = 1f;
        var warning = UiKit.Label(world, FuelWarningName, hud.Canvas, new Vector2(640, 170), new Vector2(600, 70), "燃料快用完了！", 44);
        warning.Color = DrivingPalette.FuelWarning;
        warning.Outline = Color.White;
        UiBuilder.Anchor(warning, Anchors.Top);
        sliderObject.AddComponent(new FuelGauge { _slider = slider, _fill = fill, _lowWarning = warning.Owner });
        // Shares its slider with the gauge above, which also holds the coloured fill and the
        // warning object.
        return sliderObject.AddComponent(new Fuel { _fuelSlider = slider, _interval = interval, _decrease = decrease });
    }

    public static DrivingPedals BuildPedals(World world, MiniGameHud hud)
    {
        var root = world.CreateObject("Pedals", hud.Canvas).Transform;
        var square = new Vector2(128, 128);
        var left = Pedal(world, root, LeftButtonName, new Vector2(110, 620), square, Palette.ButtonBlue, "", SteerIcons.Left);
        var right = Pedal(world, root, RightButtonName, new Vector2(256, 620), square, Palette.ButtonBlue, "", SteerIcons.Right);
        // Centres differ so that the bottoms line up: 636 + 56 and 626 + 66 give 692, and the gas
        // pedal's 596 + 95 gives 691.
        var reverse = Pedal(world, root, ReverseButtonName, new Vector2(884, 636), new Vector2(108, 112), Palette.ButtonPurple, "倒车", DrivingIcons.Reverse);
        var brake = Pedal(world, root, BrakeButtonName, new Vector2(1012, 626), new Vector2(128, 132), Palette.ButtonPink, "刹车", DrivingIcons.Brake);
        var gas = Pedal(world, root, GasButtonName, new Vector2(1168, 596), new Vector2(150, 190), Palette.ButtonGreen, "油门", DrivingIcons.Gas);
        foreach (var steer in (ReadOnlySpan<UIButton>)[left, right]) UiBuilder.Anchor(steer, Anchors.BottomLeft);
        foreach (var pedal in (ReadOnlySpan<UIButton>)[reverse, brake, gas]) UiBuilder.Anchor(pedal, Anchors.BottomRight);
        var hint = UiKit.Caption(world, HintName, hud.Canvas, new Vector2(640, 230), new Vector2(900, 110), "↑ 油门   ↓ 倒车   ← → 转向   空格 刹车\n吃到油桶才能继续开哦！", 34, Palette.TextInk);
        UiBuilder.Anchor(hint, Anchors.Top);
        hint.Owner.AddComponent(new TimedHint { _seconds = 5f });
        // All five buttons must be set, since DrivingPedals reads them without a null check.
        return root.Owner.AddComponent(new DrivingPedals { _gas = gas, _reverse = reverse, _brake = brake, _left = left, _right = right });
    }

    /// <summary>A hold-to-drive button: its icon in the middle, a short caption under it when it has one.</summary>
    private static UIButton Pedal(World world, Transform parent, string name, Vector2 center, Vector2 size, Color color, string caption, Picture icon)
    {
        // The click handler is empty because DrivingPedals polls whether the button is held.
        var button = RaisedButton.Build(world, name, parent, center, size, color, caption, 24, static () => { }, icon);
        // A caption leaves less room for the icon: the gas pedal gets 150 × 0.6 = 90, a bare
        // steering arrow 128 × 0.78, about 100.
        float side = MathF.Min(size.X, size.Y) * (caption.Length > 0 ? 0.6f : 0.78f);
        var iconImage = button.Icon!;
        iconImage.Transform.LocalPosition = new Vector3(0, caption.Length > 0 ? -size.Y * 0.12f : 0f, 0);
        iconImage.Rect.Size = new Vector2(side);
        var label = button.Caption;
        // Steering buttons pass an empty caption, so their label is switched off and the icon
        // stays centred.
        label.Owner.SetActive(caption.Length > 0);
        label.Transform.LocalPosition = new Vector3(0, size.Y * 0.3f, 0);
        label.Rect.Size = new Vector2(size.X, 34);
        return button.Button;
    }
}
