using PawHouse.Engine;
using PawHouse.Game.MiniGames.Flight;

namespace PawHouse.Bench.Play;

/// <summary>
/// Flies the winged dog: a first SPACE to take off, then SPACE whenever it is falling below the middle of the next gap
/// (or the start height before the first pipe comes). Without taps the dog hangs still until a pipe slides into it.
/// </summary>
public sealed class FlightPolicy : IPlayPolicy
{
    private const float Below = 0.12f;
    private const float PipeHalfWidth = 0.25f;

    private Rigidbody? _flyer;
    private PipesSpawning? _pipes;

    public string Description => "SPACE when falling below the next gap's middle";

    public void BeforeFrame(World world, InputDriver input)
    {
        _flyer ??= world.FindComponent<Flying>()?.Owner.GetComponent<Rigidbody>();
        _pipes ??= world.FindComponent<PipesSpawning>();
        if (_flyer is null) return;
        var at = _flyer.Transform.Position;
        float target = TargetHeight(at.X, at.Y);
        // The first tap starts the flight; after that, flap only when falling below the gap.
        if (_flyer.IsKinematic || (_flyer.Velocity.Y <= 0f && at.Y < target - Below)) Taps.Press(world, input, Key.Space);
    }

    private float TargetHeight(float x, float fallback)
    {
        if (_pipes is null) return fallback + Below * 2;
        float best = float.PositiveInfinity, height = FlightScene.FlyerStart.Y;
        var pairs = _pipes.Pairs;
        for (int i = 0; i < pairs.Count; i++)
        {
            var p = pairs[i].Position;
            float ahead = p.X + PipeHalfWidth - x;
            if (ahead >= 0f && ahead < best) { best = ahead; height = p.Y; }
        }
        return height;
    }
}
