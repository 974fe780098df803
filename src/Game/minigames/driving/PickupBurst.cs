using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Driving;

/// <summary>The sparkle (and, for some, a sound) where a pick-up was taken; one for the scene, moved to each pick-up.</summary>
public sealed class PickupBurst : Component
{
    private ParticleEffect _sparkle = null!;
    private AudioPlayer? _sound;

    protected override void OnCreate()
    {
        _sparkle = GetComponent<ParticleEffect>()!;
        _sound = GetComponent<AudioPlayer>();
    }

    public void PlayAt(Transform where, AudioClip? clip)
    {
        Transform.Position = where.Position;
        _sparkle.Play();
        if (clip is not null) _sound?.PlayOneShot(clip);
    }
}
