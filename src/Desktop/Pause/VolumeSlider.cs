using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Desktop.Pause;

/// <summary>The "音量" slider: a rounded track, a fill showing the value and a round knob that follows it.</summary>
internal static class VolumeSlider
{
    public const string Name = "PauseVolume";

    private static readonly Vector2 TrackSize = new(220, 22);
    private static readonly Vector2 KnobSize = new(36, 36);

    public static UISlider Build(World world, SceneObject parent, Vector2 center)
    {
        var track = PauseMenuBuilder.Image(world, parent, Name, center, TrackSize, Color.FromHex("#E6DCCF"), 1f);
        var fill = PauseMenuBuilder.Image(world, track, Name + "Fill", center, TrackSize, Color.FromHex("#F2B45C"), 1f);
        var fillImage = fill.GetComponent<UIImage>()!;
        fillImage.FillMethod = FillMethod.Horizontal;
        fillImage.RaycastTarget = false;
        var knob = PauseMenuBuilder.Image(world, track, Name + "Knob", center, KnobSize, Color.White, 1f);
        var knobImage = knob.GetComponent<UIImage>()!;
        knobImage.Outline = Color.FromHex("#E09A3E");
        knobImage.RaycastTarget = false;

        var slider = track.AddComponent(new UISlider { MinValue = 0f, MaxValue = 1f });
        var knobRect = knob.GetComponent<UIRect>()!;
        float left = center.X - TrackSize.X / 2;
        void Show(float _)
        {
            fillImage.FillAmount = slider.Normalized;
            knobRect.CanvasPosition = new Vector2(left + slider.Normalized * TrackSize.X, center.Y);
        }
        slider.ValueChanged += Show;
        slider.Value = 1f;
        Show(1f);
        return slider;
    }
}
