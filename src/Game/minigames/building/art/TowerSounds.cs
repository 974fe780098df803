using PawHouse.Engine;
using PawHouse.Game.Kit.Sound;

namespace PawHouse.Game.MiniGames.Building.Art;

/// <summary>The tower's sounds, synthesized once on first use.</summary>
public static class TowerSounds
{
    private static readonly Lazy<AudioClip> LazyLand = new(() => SoundKit.Thud("Land", 95f, 0.25f, 0.6f, noise: 0.2f, seed: 68));
    private static readonly Lazy<AudioClip> LazySplash = new(() => SoundKit.Whoosh("Splash", 0.7f, 0.7f, 0.12f, seed: 186));

    /// <summary>A low thunk: a storey landed on the tower.</summary>
    public static AudioClip Land => LazyLand.Value;
    /// <summary>A long bright hiss: a storey fell into the sea.</summary>
    public static AudioClip Splash => LazySplash.Value;
}
