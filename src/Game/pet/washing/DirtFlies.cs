using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit.Art;

namespace PawHouse.Game.Pet.Washing;

/// <summary>
/// A few flies buzzing round a dirty dog, on loops of their own about its head; when the dirt is rinsed off they
/// scatter and are gone. They follow the dog's skin, so whatever makes it dirty or clean brings or sends them.
/// </summary>
public sealed class DirtFlies : Component
{
    /// <summary>How fast the flies come or scatter, share of the way per second.</summary>
    private const float ComeAndGo = 1.8f;
    private const float WingBeatsPerSecond = 11f;
    /// <summary>Cartoon flies: big enough to see from the camera.</summary>
    private const float Size = 1.5f;

    internal Material _skin = null!;
    internal Transform[] _flies = [];
    internal Transform[] _wings = [];
    /// <summary>The middle of their loops, in the dog's space: about its head.</summary>
    internal Vector3 _center;
    private float _presence;
    private bool _seen, _shown = true;

    /// <summary>How far the flies are there, 0 gone, 1 buzzing round the dog.</summary>
    public float Presence => _presence;

    protected override void OnUpdate()
    {
        float wanted = _skin.GetFloat(DogMaterial.Dirt) > 0f ? 1f : 0f;
        // At the scene's start the dog simply is dirty or clean: no flying in.
        _presence = _seen ? MoveTowards(_presence, wanted, ComeAndGo * Time.DeltaTime) : wanted;
        _seen = true;
        bool show = _presence > 0f;
        if (show != _shown)
        {
            _shown = show;
            for (int i = 0; i < _flies.Length; i++) _flies[i].Owner.SetActive(show);
        }
        if (show) Buzz();
    }

    private void Buzz()
    {
        float t = (float)Time.Time;
        // Scattering, the loops widen as the flies shrink away.
        float reach = 1f + 2.5f * (1f - _presence);
        for (int i = 0; i < _flies.Length; i++)
        {
            float speed = 1.7f + 0.45f * i, phase = 2.1f * i;
            float a = t * speed * (i % 2 == 0 ? 1f : -1f) + phase;
            float radius = (0.5f + 0.08f * i) * reach;
            var offset = new Vector3(
                radius * MathF.Cos(a) + 0.03f * MathF.Sin(t * 23f + i),
                0.14f * MathF.Sin(t * (1.3f + 0.4f * i) + phase) + 0.02f * MathF.Sin(t * 31f + i) + 0.12f * i - 0.1f,
                0.55f * radius * MathF.Sin(a));
            var fly = _flies[i];
            fly.LocalPosition = _center + offset;
            // Nose first along the loop.
            var along = new Vector3(-MathF.Sin(a), 0, 0.55f * MathF.Cos(a)) * (i % 2 == 0 ? 1f : -1f);
            fly.LocalRotation = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(along.X, along.Z), 0f, 0f);
            fly.LocalScale = new Vector3(Size * _presence);
            float beat = MathF.Abs(MathF.Sin(t * MathF.Tau * WingBeatsPerSecond + i));
            _wings[i].LocalScale = new Vector3(1f, 0.25f + 0.75f * beat, 1f);
        }
    }

    private static float MoveTowards(float from, float to, float step) =>
        from < to ? MathF.Min(to, from + step) : MathF.Max(to, from - step);
}
