namespace PawHouse.Engine;

public sealed partial class World
{
    /// <summary>Enabled particle effects on active objects, in the order they were enabled: what the renderer draws.</summary>
    internal readonly List<ParticleEffect> LiveParticleEffects = new();

    public IReadOnlyList<ParticleEffect> ParticleEffects => LiveParticleEffects;

    /// <summary>Reused by <see cref="Camera.Main"/>, which runs every frame.</summary>
    internal readonly List<Camera> CamerasScratch = new();
}
