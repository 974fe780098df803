using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Shared;

/// <summary>Plays its object's sound each time the object is shown (the end panel's jingle).</summary>
public sealed class PlayOnShow : Component
{
    protected override void OnEnabled() => GetComponent<AudioPlayer>()?.Play();
}
