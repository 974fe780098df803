using PawHouse.Engine;
using PawHouse.Game.MiniGames.Boat;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Bench.Play;

/// <summary>
/// Steers the boat: when a rock is coming down its lane, LEFT or RIGHT one lane at a time toward the lane with the
/// most open water ahead. Rocks are root objects spawned as they come, so the roots are scanned each frame (no allocation).
/// </summary>
public sealed class BoatPolicy : IPlayPolicy
{
    private const float Lane = 8f, Danger = 55f, Lookout = 120f;

    private ShipMovement? _ship;

    public string Description => "LEFT/RIGHT toward the lane with the most open water";

    public void BeforeFrame(World world, InputDriver input)
    {
        _ship ??= world.FindComponent<ShipMovement>();
        if (_ship is null) return;
        float lane = _ship._lookPoint.Position.X;
        float z = _ship._ship.Position.Z;
        if (Clearance(world, lane, z) > Danger) return;
        // Head for the lane with the most open water, the nearer one on a tie, one lane step at a time.
        float best = lane, bestClearance = -1f;
        for (int i = -1; i <= 1; i++)
        {
            float x = i * Lane, clearance = Clearance(world, x, z);
            // Two lanes over means crossing the middle one: only if no rock gets there while the boat is in it.
            if (MathF.Abs(x - lane) > Lane + 1f && RockWithin(world, 0f, z, LevelSpeed.Speed * 0.1f - 4f, LevelSpeed.Speed * 0.7f + 4f))
                clearance = 0f;
            if (clearance > bestClearance || (clearance == bestClearance && MathF.Abs(x - lane) < MathF.Abs(best - lane)))
                (best, bestClearance) = (x, clearance);
        }
        if (best < lane - 1f) Taps.Press(world, input, Key.Left);
        else if (best > lane + 1f) Taps.Press(world, input, Key.Right);
    }

    private static bool RockWithin(World world, float x, float boatZ, float near, float far)
    {
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            var o = roots[i];
            if (o.IsRemoved || o.Name != BoatSceneProps.RockName) continue;
            var p = o.Transform.Position;
            float ahead = boatZ - p.Z;
            if (MathF.Abs(p.X - x) < Lane / 2 && ahead >= near && ahead <= far) return true;
        }
        return false;
    }

    /// <summary>Distance to the nearest rock ahead in the lane at <paramref name="x"/>; the lookout's reach if none.</summary>
    private static float Clearance(World world, float x, float boatZ)
    {
        float nearest = Lookout;
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            var o = roots[i];
            if (o.IsRemoved || o.Name != BoatSceneProps.RockName) continue;
            var p = o.Transform.Position;
            float ahead = boatZ - p.Z;
            if (MathF.Abs(p.X - x) < Lane / 2 && ahead > -3f && ahead < nearest) nearest = MathF.Max(ahead, 0f);
        }
        return nearest;
    }
}
