using PawHouse.Engine;

namespace PawHouse.Game.Pet.Poison;

/// <summary>The one player of the dog's death sounds: one of its clips at random, on its own object's player.</summary>
public sealed class LumoDieSounds : Component
{
    public static LumoDieSounds? instance { get; internal set; }

    internal AudioClip[] _clips = [];
    private AudioPlayer _source = null!;

    public static void Play()
    {
        if (instance is not { } sounds || sounds._clips.Length == 0) return;
        sounds._source.Clip = sounds._clips[sounds.World.Random.Range(0, sounds._clips.Length)];
        sounds._source.Play();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => _source = Owner.GetComponent<AudioPlayer>()!;

    protected override void OnRemoved()
    {
        if (instance == this) instance = null;
    }
}
