using PawHouse.Engine;
using PawHouse.Game.MiniGames.Flight;

namespace PawHouse.TestSupport.Autoplay;

/// <summary>
/// Flies the winged dog: SPACE whenever it is falling below the height it aims for, a little under the middle of
/// the next gap (or of the start height before the first pipe comes), so its hops stay inside the gap. Without taps
/// the dog hangs still until a pipe slides into it, so the first tap takes it off. Given a <see cref="Height"/>, it
/// holds that instead and takes off only if that is above it.
/// </summary>
public sealed class FlightAutoplayer : IAutoplayer
{
    /// <summary>How far past a pair its pipes still reach back over the dog.</summary>
    private const float PipeHalfWidth = 0.25f;

    private Rigidbody? _flyer;
    private PipesSpawning? _pipes;

    /// <summary>A height to hold instead of the gaps'.</summary>
    public float? Height { get; set; }

    public string Description => "SPACE when falling below the next gap's middle";

    /// <summary>Where to hold the dog so its hops stay inside a gap at <paramref name="gapHeight"/>.</summary>
    public static float Aim(float gapHeight) => gapHeight - FlightScenePipes.SceneGap * 0.22f;

    public void BeforeFrame(World world, Hands hands)
    {
        _flyer ??= world.FindComponent<Flying>()?.Owner.GetComponent<Rigidbody>();
        _pipes ??= world.FindComponent<PipesSpawning>();
        if (_flyer is null) return;
        var at = _flyer.Transform.Position;
        bool takeOff = Height is null && _flyer.IsKinematic;
        if (takeOff || (_flyer.Velocity.Y <= 0f && at.Y < (Height ?? Aim(NextGap(at.X))))) hands.Tap(Key.Space);
    }

    /// <summary>The height of the nearest gap not yet passed.</summary>
    private float NextGap(float x)
    {
        float nearest = float.PositiveInfinity, height = FlightScene.FlyerStart.Y;
        if (_pipes is null) return height;
        var pairs = _pipes.Pairs;
        for (int i = 0; i < pairs.Count; i++)
        {
            var p = pairs[i].Position;
            float ahead = p.X + PipeHalfWidth - x;
            if (ahead >= 0f && ahead < nearest) (nearest, height) = (ahead, p.Y);
        }
        return height;
    }
}
