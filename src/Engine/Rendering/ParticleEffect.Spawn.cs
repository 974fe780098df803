/*
 * Sizes the particle array and fills it with newborn particles when Play or Advance asks for a
 * burst or a share of the stream. Emit appends at index _live, which keeps the live particles
 * packed at the front, where Simulate, OnLateUpdate and the Particles span expect them. Directions
 * and offsets are drawn in the object's local space, then turned to world space only if the effect
 * simulates there.
 */
using System.Numerics;

namespace PawHouse.Engine;

public sealed partial class ParticleEffect
{
    protected internal override void OnCreate() => EnsureCapacity();

    /// <summary>
    /// A negative maximum counts as zero. Shrinking to 10 with 30 alive keeps the first 10; _live
    /// is lowered before the copy so that it cannot overrun the new array.
    /// </summary>
    private void EnsureCapacity()
    {
        int size = Math.Max(MaxParticles, 0);
        if (_particles.Length == size) return;
        var grown = new Particle[size];
        _live = Math.Min(_live, size);
        Array.Copy(_particles, grown, _live);
        _particles = grown;
    }

    private void Emit(int count)
    {
        if (count <= 0) return;
        // Only a play before the component is created still sizes the array here.
        EnsureCapacity();
        var random = World.Random;
        var rotation = Transform.Rotation;
        var origin = Transform.Position;
        // With 60 of 64 slots taken, a count of 10 makes 4 particles. Advance still counts all 10
        // as emitted, so the dropped ones are not made up later.
        for (int n = 0; n < count && _live < _particles.Length; n++)
        {
            var direction = Shape == EmitShape.Sphere ? RandomUnitVector(random) : RandomInCone(random);
            // Volume grows with the cube of the radius, so the cube root fills the ball evenly: a
            // draw of 0.125 lands at half the radius.
            var offset = SpawnRadius > 0f ? RandomUnitVector(random) * (SpawnRadius * MathF.Cbrt(random.Value)) : Vector3.Zero;
            var velocity = direction * StartSpeed.Sample(random);
            // The slot may hold a dead particle's values, so all its fields must be set below.
            ref var p = ref _particles[_live++];
            p.Age = 0f;
            p.Lifetime = Lifetime.Sample(random);
            if (SimulateInWorldSpace)
            {
                p.SimPosition = origin + Vector3.Transform(offset, rotation);
                p.Velocity = Vector3.Transform(velocity, rotation);
                p.Position = p.SimPosition;
            }
            else
            {
                p.SimPosition = offset;
                p.Velocity = velocity;
                p.Position = Transform.TransformPoint(offset);
            }
            p.Size = StartSize;
            p.Color = StartColor;
        }
    }

    private static Vector3 RandomUnitVector(GameRandom random)
    {
        // Bands of equal height on a sphere have equal area, so an even z with an even angle
        // favours no direction.
        float z = random.Range(-1f, 1f);
        float angle = random.Range(0f, MathF.Tau);
        float r = MathF.Sqrt(MathF.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), z);
    }

    /// <summary>Evenly over the spherical cap around <see cref="Direction"/>, not bunched at its centre.</summary>
    private Vector3 RandomInCone(GameRandom random)
    {
        var axis = Direction.LengthSquared() > 1e-12f ? Vector3.Normalize(Direction) : Vector3.UnitY;
        float cosMax = MathF.Cos(Math.Clamp(ConeAngle, 0f, 180f) * MathF.PI / 180f);
        // At a half-angle of 60 degrees cosMax is 0.5, so a draw of 0.5 gives a cosine of 0.75,
        // about 41 degrees off the axis.
        float cos = 1f - random.Value * (1f - cosMax);
        float sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
        float angle = random.Range(0f, MathF.Tau);
        // A helper nearly parallel to the axis would give a cross product too short to normalize
        // reliably.
        var helper = MathF.Abs(axis.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX;
        var u = Vector3.Normalize(Vector3.Cross(helper, axis));
        var v = Vector3.Cross(axis, u);
        return axis * cos + (u * MathF.Cos(angle) + v * MathF.Sin(angle)) * sin;
    }
}
