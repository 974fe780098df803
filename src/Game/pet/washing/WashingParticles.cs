using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Pet.Washing;

/// <summary>The water from the shower head and the bubbles that float off fresh foam.</summary>
internal static class WashingParticles
{
    /// <summary>A stream of drops under the finger, hidden until the shower runs.</summary>
    public static SceneObject Water(World world)
    {
        var water = world.CreateObject("ShowerWater");
        // The spray goes first, so the drops of each frame leave from where the finger is now.
        water.AddComponent(new PointerSpray { _distance = 2.3f });
        var fx = water.AddComponent<ParticleEffect>();
        fx.MaxParticles = 110;
        fx.EmissionRate = 130f;
        fx.Looping = true;
        fx.PlayOnEnable = true;
        fx.Lifetime = new FloatRange(0.45f, 0.7f);
        fx.StartSpeed = new FloatRange(1.6f, 2.6f);
        fx.Direction = new Vector3(0, -1f, -0.15f);
        fx.ConeAngle = 13f;
        fx.SpawnRadius = 0.06f;
        fx.GravityFactor = 0.5f;
        fx.StartColor = WashingPalette.WaterStart;
        fx.EndColor = WashingPalette.WaterEnd;
        fx.StartSize = 0.085f;
        fx.EndSize = 0.05f;
        water.SetActive(false);
        return water;
    }

    /// <summary>Three soap bubbles that rise and fade when a foam blob appears.</summary>
    public static void Bubbles(World world, Transform blob)
    {
        var fx = world.CreateObject("Bubbles", blob).AddComponent<ParticleEffect>();
        fx.MaxParticles = 3;
        fx.BurstCount = 3;
        fx.EmissionDuration = 0f;
        fx.PlayOnEnable = true;
        fx.Lifetime = new FloatRange(0.7f, 1.3f);
        fx.StartSpeed = new FloatRange(0.12f, 0.3f);
        fx.ConeAngle = 55f;
        fx.GravityFactor = -0.02f;
        fx.StartColor = WashingPalette.BubbleStart;
        fx.EndColor = WashingPalette.BubbleEnd;
        fx.StartSize = 0.04f;
        fx.EndSize = 0.075f;
    }
}
