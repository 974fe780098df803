using PawHouse.Engine;

namespace PawHouse.Game.Pet;

/// <summary>Plays one of its tunes, picked at random, from the start of the scene, over and over.</summary>
public sealed class RandomMusic : Component
{
    /// <summary>How many tunes there are; <see cref="_tune"/> writes the chosen one.</summary>
    internal int _tuneCount;
    internal Func<int, AudioClip> _tune = null!;

    /// <summary>The tune that was picked.</summary>
    public int Picked { get; private set; } = -1;

    protected override void OnStart()
    {
        var player = Owner.GetComponent<AudioPlayer>()!;
        Picked = World.Random.Range(0, _tuneCount);
        player.Clip = _tune(Picked);
        player.Loop = true;
        player.Play();
    }
}
