using PawHouse.Engine;
using PawHouse.Game.MiniGames.Boat;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.TestSupport.Autoplay;

/// <summary>
/// Steers the boat: when a rock is coming down its lane, LEFT or RIGHT one lane at a time toward the lane with the
/// most open water ahead, the nearer one on a tie.
/// </summary>
public sealed class BoatAutoplayer : IAutoplayer
{
    private const float Lane = 8f, Danger = 55f, Lookout = 120f;

    private readonly List<SceneObject> _rocks = new();
    private ShipMovement? _ship;

    public string Description => "LEFT/RIGHT toward the lane with the most open water";

    /// <summary>The rocks in play: root objects, spawned as they come.</summary>
    public static void Rocks(World world, List<SceneObject> into)
    {
        into.Clear();
        var roots = world.Roots;
        for (int i = 0; i < roots.Count; i++)
            if (roots[i].Name == BoatScene.RockName && !roots[i].IsRemoved) into.Add(roots[i]);
    }

    public void BeforeFrame(World world, Hands hands)
    {
        _ship ??= world.FindComponent<ShipMovement>();
        if (_ship is null) return;
        Rocks(world, _rocks);
        float lane = _ship._lookPoint.Position.X;
        float z = _ship._ship.Position.Z;
        if (Clearance(lane, z) > Danger) return;
        float best = lane, bestClearance = -1f;
        for (int i = -1; i <= 1; i++)
        {
            float x = i * Lane, clearance = Clearance(x, z);
            // Two lanes over means crossing the middle one: only if no rock gets there while the boat is in it.
            if (MathF.Abs(x - lane) > Lane + 1f && RockWithin(0f, z, LevelSpeed.Speed * 0.1f - 4f, LevelSpeed.Speed * 0.7f + 4f))
                clearance = 0f;
            if (clearance > bestClearance || (clearance == bestClearance && MathF.Abs(x - lane) < MathF.Abs(best - lane)))
                (best, bestClearance) = (x, clearance);
        }
        if (best < lane - 1f) hands.Tap(Key.Left);
        else if (best > lane + 1f) hands.Tap(Key.Right);
    }

    private bool RockWithin(float x, float boatZ, float near, float far)
    {
        foreach (var rock in _rocks)
        {
            var p = rock.Transform.Position;
            float ahead = boatZ - p.Z;
            if (MathF.Abs(p.X - x) < Lane / 2 && ahead >= near && ahead <= far) return true;
        }
        return false;
    }

    /// <summary>Distance to the nearest rock ahead in the lane at <paramref name="x"/>; the lookout's reach if none.</summary>
    private float Clearance(float x, float boatZ)
    {
        float nearest = Lookout;
        foreach (var rock in _rocks)
        {
            var p = rock.Transform.Position;
            float ahead = boatZ - p.Z;
            if (MathF.Abs(p.X - x) < Lane / 2 && ahead > -3f && ahead < nearest) nearest = MathF.Max(ahead, 0f);
        }
        return nearest;
    }
}
