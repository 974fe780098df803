using PawHouse.Engine;
using PawHouse.Game.MiniGames.Flight;

namespace PawHouse.TestSupport.Autoplay;

/// <summary>
/// Flies the winged dog: SPACE whenever it is falling below the height it aims for, the middle of the next gap on
/// screen (or of the start height before the first pipe shows), so its hops stay inside the gap. It goes by what a
/// player sees: a pair still beyond the screen's right edge is not yet known. Without taps the dog hangs still until
/// a pipe slides into it, so the first tap takes it off. Given a <see cref="Height"/>, it holds that instead and takes
/// off only if that is above it.
/// </summary>
public sealed class FlightAutoplayer : IAutoplayer
{
    /// <summary>How far past a pair its pipes still reach back over the dog: a pipe's half width and the dog's radius.</summary>
    private static readonly float PipeReach = (FlightScenePipes.VolumeHalfWidth + FlightSceneFlyer.ColliderRadius) * FlightScene.PropScale + 0.02f;

    private Rigidbody? _flyer;
    private PipesSpawning? _pipes;
    private Camera? _camera;
    private float _aimedGap = FlightScene.FlyerStart.Y;

    /// <summary>A height to hold instead of the gaps'.</summary>
    public float? Height { get; set; }

    public string Description => "SPACE when falling below the middle of the next gap on screen";

    public void BeforeFrame(World world, Hands hands)
    {
        _flyer ??= world.FindComponent<Flying>()?.Owner.GetComponent<Rigidbody>();
        _pipes ??= world.FindComponent<PipesSpawning>();
        _camera ??= Camera.Main(world);
        if (_flyer is null) return;
        var at = _flyer.Transform.Position;
        bool takeOff = Height is null && _flyer.IsKinematic;
        if (takeOff || (_flyer.Velocity.Y <= 0f && at.Y < (Height ?? NextGap(at.X)))) hands.Tap(Key.Space);
    }

    /// <summary>The height of the nearest gap on screen not yet passed; while none shows, the last one's.</summary>
    private float NextGap(float x)
    {
        if (_pipes is null) return _aimedGap;
        float nearest = float.PositiveInfinity;
        var pairs = _pipes.Pairs;
        for (int i = 0; i < pairs.Count; i++)
        {
            var p = pairs[i].Position;
            float ahead = p.X + PipeReach - x;
            if (ahead < 0f || ahead >= nearest || !OnScreen(pairs[i])) continue;
            nearest = ahead;
            _aimedGap = p.Y;
        }
        return _aimedGap;
    }

    private bool OnScreen(Transform pair)
    {
        if (_camera is null) return true;
        var (point, inFront) = _camera.WorldToScreenPoint(pair.Position, Canvas.ReferenceSize);
        return inFront && point.X <= Canvas.ReferenceSize.X;
    }
}
