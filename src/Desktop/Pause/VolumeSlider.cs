/*
 * Builds the volume control from three images and a UISlider placed on the track. One local
 * handler redraws the fill and the knob from the slider's normalized value whenever it changes.
 */
using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Desktop.Pause;

/// <summary>The "音量" slider: a rounded track, a fill showing the value and a round knob that follows it.</summary>
internal static class VolumeSlider
{
    public const string Name = "PauseVolume";

    private static readonly Vector2 TrackSize = new(220, 22);
    private static readonly Vector2 KnobSize = new(36, 36);

    public static UISlider Build(World world, Transform parent, Vector2 center)
    {
        var track = UiBuilder.Image(world, Name, parent, center, TrackSize, PausePalette.Track, 1f);
        var fill = UiBuilder.Image(world, Name + "Fill", track.Transform, Vector2.Zero, TrackSize, PausePalette.Accent, 1f);
        fill.FillMethod = FillMethod.Horizontal;
        // Fill and knob let touches through to the track, which carries the slider.
        fill.RaycastTarget = false;
        var knob = UiBuilder.Image(world, Name + "Knob", track.Transform, Vector2.Zero, KnobSize, Color.White, 1f, PausePalette.KnobEdge);
        knob.RaycastTarget = false;

        var slider = track.Owner.AddComponent(new UISlider { MinValue = 0f, MaxValue = 1f });
        void Show(float _)
        {
            fill.FillAmount = slider.Normalized;
            // The knob's centre runs from −110 to 110 on the 220-wide track; at 0.25 it sits at
            // −55.
            knob.Transform.LocalPosition = new Vector3((slider.Normalized - 0.5f) * TrackSize.X, 0, 0);
        }
        slider.ValueChanged += Show;
        slider.Value = 1f;
        // Draws the starting state directly, whether or not the assignment raised the event.
        Show(1f);
        return slider;
    }
}
