using System.Numerics;

namespace PawHouse.Engine;

/// <summary>
/// One live particle. The renderer reads <see cref="Position"/> (world), <see cref="Size"/> (world diameter)
/// and <see cref="Color"/>; the rest is the effect's simulation state.
/// </summary>
public struct Particle
{
    /// <summary>Position in the effect's simulation space: world, or the emitter's local space.</summary>
    internal Vector3 SimPosition;
    internal Vector3 Velocity;
    internal float Age;
    internal float Lifetime;

    public Vector3 Position { readonly get; internal set; }
    public float Size { readonly get; internal set; }
    public Color Color { readonly get; internal set; }

    /// <summary>0 when born, 1 when it dies.</summary>
    public readonly float LifeFraction => Lifetime > 0 ? Math.Clamp(Age / Lifetime, 0f, 1f) : 1f;
}

/// <summary>Which directions new particles leave in.</summary>
public enum EmitShape
{
    /// <summary>Within <see cref="ParticleEffect.ConeAngle"/> degrees of <see cref="ParticleEffect.Direction"/>.</summary>
    Cone,
    /// <summary>Any direction, evenly.</summary>
    Sphere,
}

/// <summary>A value picked evenly between two bounds each time it is sampled.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static FloatRange Fixed(float value) => new(value, value);

    public float Sample(GameRandom random) => Min == Max ? Min : random.Range(Min, Max);

    public static implicit operator FloatRange(float value) => Fixed(value);
}
