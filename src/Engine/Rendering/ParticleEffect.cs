using System.Numerics;

namespace PawHouse.Engine;

/// <summary>
/// A burst and/or a short stream of soft round billboards (bubbles, dust, sparkles, hearts). Particles live in a
/// fixed array of <see cref="MaxParticles"/>, so steady play allocates nothing; a full array drops new ones.
/// Simulated with scaled time, so the effect freezes at time scale 0. Dice come from the world's random.
/// </summary>
public sealed partial class ParticleEffect : Component
{
    /// <summary>Free fall, scaled per effect by <see cref="GravityFactor"/>.</summary>
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private Particle[] _particles = [];
    private int _live;
    private bool _emitting;
    private float _emitElapsed;
    private int _emittedThisCycle;
    private int _maxParticles = 64;

    /// <summary>Resizes the array at once after creation, so a first burst in play allocates nothing.</summary>
    public int MaxParticles
    {
        get => _maxParticles;
        set { _maxParticles = value; if (Created) EnsureCapacity(); }
    }
    /// <summary>Particles released at once when the effect plays (and at each loop).</summary>
    public int BurstCount { get; set; }
    /// <summary>Particles per second released while the emission lasts.</summary>
    public float EmissionRate { get; set; }
    /// <summary>Seconds the emission lasts after Play.</summary>
    public float EmissionDuration { get; set; } = 1f;
    /// <summary>Starts the emission over when it ends, until stopped.</summary>
    public bool Looping { get; set; }
    /// <summary>Plays whenever the component becomes enabled (including when it is created).</summary>
    public bool PlayOnEnable { get; set; }

    public FloatRange Lifetime { get; set; } = 1f;
    public FloatRange StartSpeed { get; set; } = 1f;
    public EmitShape Shape { get; set; } = EmitShape.Cone;
    /// <summary>Centre of the cone in the object's local space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;
    /// <summary>Half-angle of the cone, degrees.</summary>
    public float ConeAngle { get; set; } = 25f;
    /// <summary>New particles start anywhere within this distance of the object.</summary>
    public float SpawnRadius { get; set; }
    public float GravityFactor { get; set; }
    /// <summary>World: particles stay where they were born. Local: they move with the object.</summary>
    public bool SimulateInWorldSpace { get; set; } = true;

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);
    public float StartSize { get; set; } = 0.2f;
    public float EndSize { get; set; } = 0.2f;
    /// <summary>Drawn adding light (glows, sparkles) instead of blending over.</summary>
    public bool Additive { get; set; }

    /// <summary>Still emitting, or particles still alive.</summary>
    public bool IsPlaying => _emitting || _live > 0;
    public bool IsEmitting => _emitting;
    public int LiveCount => _live;
    /// <summary>The live particles, ready to draw; valid until the next frame's update.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _live);

    /// <summary>Releases the burst now and (re)starts the emission. Particles already alive go on.
    /// Does nothing while the component is disabled or its object inactive.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled) return;
        _emitting = true;
        _emitElapsed = 0f;
        _emittedThisCycle = 0;
        Emit(BurstCount);
    }

    /// <summary>Ends the emission; the live particles finish their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        _emitting = false;
        if (clear) _live = 0;
    }

    protected internal override void OnEnabled()
    {
        World.LiveParticleEffects.Add(this);
        if (PlayOnEnable) Play();
    }

    protected internal override void OnDisabled()
    {
        World.LiveParticleEffects.Remove(this);
        Stop(clear: true);
    }

    protected internal override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        if (dt <= 0f) return;
        Simulate(dt);
        if (_emitting) Advance(dt);
    }

    /// <summary>After tweens have moved the object, so particles in local space sit where it is drawn.</summary>
    protected internal override void OnLateUpdate()
    {
        var toWorld = Transform.WorldMatrix;
        for (int i = 0; i < _live; i++)
        {
            ref var p = ref _particles[i];
            float t = p.LifeFraction;
            p.Size = StartSize + (EndSize - StartSize) * t;
            p.Color = Color.Lerp(StartColor, EndColor, t);
            p.Position = SimulateInWorldSpace ? p.SimPosition : Vector3.Transform(p.SimPosition, toWorld);
        }
    }

    private void Simulate(float dt)
    {
        var gravity = Gravity * GravityFactor;
        if (!SimulateInWorldSpace) gravity = Vector3.Transform(gravity, Quaternion.Inverse(Transform.Rotation));
        for (int i = _live - 1; i >= 0; i--)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) { _particles[i] = _particles[--_live]; continue; }
            p.Velocity += gravity * dt;
            p.SimPosition += p.Velocity * dt;
        }
    }

    private void Advance(float dt)
    {
        float duration = Math.Max(EmissionDuration, 0f);
        _emitElapsed += dt;
        // Count from the start of the cycle so rounding never gains or loses a particle over a long emission.
        int due = (int)(EmissionRate * Math.Min(_emitElapsed, duration) + 1e-4f);
        Emit(due - _emittedThisCycle);
        _emittedThisCycle = due;
        if (_emitElapsed < duration) return;
        if (!Looping || duration <= 0f) { _emitting = false; return; }
        _emitElapsed -= duration;
        _emittedThisCycle = 0;
        Emit(BurstCount);
    }
}
