using PawHouse.Engine;
using PawHouse.Game.MiniGames.Shared;

namespace PawHouse.Game.MiniGames.Building;

/// <summary>The water round the tower: a block that falls in ends the run. Held and settled blocks never do.</summary>
public sealed class BuildingEndTrigger : Component
{
    /// <summary>Splashes where the block went in, if set.</summary>
    internal ParticleEffect? _splash;
    internal AudioPlayer? _splashSound;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.AttachedRigidbody is not { IsKinematic: false } body) return;
        if (_splash is not null)
        {
            var at = body.Transform.Position;
            _splash.Transform.Position = at with { Y = _splash.Transform.Position.Y };
            _splash.Play();
        }
        _splashSound?.Play();
        MiniGame.instance!.EndGame();
        body.Owner.Remove();
        Time.TimeScale = 0f;
    }
}
