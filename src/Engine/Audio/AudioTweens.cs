namespace PawHouse.Engine;

public static class AudioTweens
{
    /// <summary>Fades the player's volume to <paramref name="to"/> over <paramref name="duration"/> scaled seconds.</summary>
    public static Tween FadeVolume(this AudioPlayer player, float to, float duration) =>
        Tweens.FloatTo(player.SceneObject, () => player.Volume, v => player.Volume = v, to, duration);
}
