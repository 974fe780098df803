using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Pet.Sleep;

/// <summary>
/// A few "Z"s that drift up from the sleeping dog's head, grow and fade, one after another, wherever the dog sleeps.
/// Drawn on the screen, so the dark filter does not dim them.
/// </summary>
public sealed class SleepZees : Component
{
    private const float SettleSeconds = 0.8f, LifeSeconds = 2.4f;
    private static readonly Vector3 AboveHead = new(0.12f, 0.55f, 0.1f);
    private static readonly Vector2 Drift = new(70f, -120f);

    internal SleepLight _sleepLight = null!;
    internal SleepOnBed _sleepOnBed = null!;
    internal Transform _headOnRug = null!;
    internal Transform _headOnBed = null!;
    internal UILabel[] _zees = [];
    internal Color _color;
    internal Color _outline;
    private Camera? _camera;
    private float _asleepFor;

    protected override void OnLateUpdate()
    {
        bool asleep = _sleepLight.IsDogAsleep;
        _asleepFor = asleep ? _asleepFor + Time.DeltaTime : 0f;
        if (_camera is not { IsActiveAndEnabled: true }) _camera = Camera.Main(World);
        var head = _sleepOnBed.IsOnBed ? _headOnBed : _headOnRug;
        bool show = asleep && _asleepFor >= SettleSeconds && _camera is not null;
        var start = Vector2.Zero;
        if (show)
        {
            var screen = World.Input.ScreenSize;
            var (point, inFront) = _camera!.WorldToScreenPoint(head.TransformPoint(AboveHead), screen);
            show = inFront;
            start = Canvas.WindowToReference(point, screen);
        }
        for (int i = 0; i < _zees.Length; i++)
        {
            var z = _zees[i];
            // Each Z starts its first life a share of a life after the one before, then they follow each other round.
            float age = _asleepFor - SettleSeconds - i * LifeSeconds / _zees.Length;
            bool shown = show && age >= 0f;
            if (z.Owner.ActiveSelf != shown) z.Owner.SetActive(shown);
            if (!shown) continue;
            float life = age / LifeSeconds % 1f;
            float wiggle = 14f * MathF.Sin(life * MathF.Tau * 1.5f);
            z.Rect.CanvasPosition = start + Drift * life + new Vector2(wiggle, 0);
            z.Transform.LocalScale = new Vector3(0.55f + 0.75f * life);
            float fade = MathF.Min(1f, life / 0.15f) * MathF.Min(1f, (1f - life) / 0.4f);
            z.Color = _color.WithAlpha(_color.A * fade);
            z.Outline = _outline.WithAlpha(_outline.A * fade);
        }
    }
}
