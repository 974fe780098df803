using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Boat;

/// <summary>A thud when anything runs into the boat.</summary>
public sealed class HitSound : Component
{
    internal AudioClip _clip = null!;

    protected override void OnTriggerEnter(Collider other) => GetComponent<AudioPlayer>()?.PlayOneShot(_clip);
}
