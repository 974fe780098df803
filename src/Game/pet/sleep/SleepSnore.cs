using PawHouse.Engine;

namespace PawHouse.Game.Pet.Sleep;

/// <summary>Snores while the dog sleeps, once it has settled; stops the moment it wakes or the player leaves.</summary>
public sealed class SleepSnore : Component
{
    /// <summary>Lying down takes a moment; the first snore comes once the dog is down.</summary>
    private const float SettleSeconds = 1f;

    internal SleepLight _sleepLight = null!;
    internal AudioPlayer _snore = null!;
    private float _asleepFor;

    protected override void OnUpdate()
    {
        if (!_sleepLight.IsDogAsleep)
        {
            _asleepFor = 0f;
            if (_snore.IsPlaying) _snore.Stop();
            return;
        }
        _asleepFor += Time.DeltaTime;
        if (_asleepFor >= SettleSeconds && !_snore.IsPlaying) _snore.Play();
    }
}
