using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit.Sound;

namespace PawHouse.Game.Kit;

/// <summary>
/// A small celebration on a UI object the player just unlocked: a rising chime, the object bouncing, and a ring of
/// confetti that flies out and fades. Made at the moment of the unlock; the confetti removes itself.
/// </summary>
internal static class Celebration
{
    public const string ConfettiName = "Confetti";
    public const float Seconds = 0.7f;
    private const int Pieces = 14;
    private const float Reach = 150;
    private static readonly Lazy<AudioClip> LazyChime = new(MakeChime);

    public static void Play(SceneObject target)
    {
        var world = target.World;
        var player = target.GetComponent<AudioPlayer>() ?? target.AddComponent<AudioPlayer>();
        player.Clip = LazyChime.Value;
        player.Play();

        world.Tweens.KillAll(target);
        target.Transform.LocalScale = new Vector3(1.25f);
        target.Transform.ScaleTo(1f, Seconds * 0.6f).SetEase(Ease.OutBack);

        // A fixed scatter rather than the game's dice, which the secrets and the mini games draw from.
        for (int i = 0; i < Pieces; i++)
        {
            float scatter = i * 0.618f % 1f;
            float angle = MathF.Tau * (i + scatter * 0.6f) / Pieces;
            var color = Palette.Brights[i % Palette.Brights.Length];
            var piece = UiBuilder.Image(world, ConfettiName, target.Transform, Vector2.Zero, new Vector2(14, 9), color, 0.4f);
            piece.RaycastTarget = false;
            var t = piece.Transform;
            t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * 3);
            var to = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * Reach * (0.7f + 0.3f * scatter);
            t.MoveLocalTo(to, Seconds).SetEase(Ease.OutCubic);
            Tweens.ColorTo(piece.Owner, () => piece.Color, c => piece.Color = c, color.WithAlpha(0), Seconds)
                .SetEase(Ease.InQuad).OnComplete(piece.Owner.Remove);
        }
    }

    /// <summary>Four quick rising notes, the last one held: something opened up.</summary>
    private static AudioClip MakeChime()
    {
        var sound = new SoundBuffer(SoundKit.Rate, 0.9f);
        var s = sound.Samples;
        ReadOnlySpan<(float At, float Hz)> notes = [(0f, 784f), (0.08f, 988f), (0.16f, 1175f), (0.24f, 1568f)];
        for (int n = 0; n < notes.Length; n++)
        {
            var (at, hz) = notes[n];
            float decay = n == notes.Length - 1 ? 4f : 12f;
            int start = sound.At(at);
            for (int i = 0; start + i < s.Length; i++)
            {
                float t = sound.Time(i);
                float bell = Wave.Sine(hz, t) + 0.3f * Wave.Sine(hz * 2f, t) * Envelope.Decay(t, 10f);
                s[start + i] += bell * Envelope.Pluck(t, 0.003f, decay);
            }
        }
        return sound.Normalize(0.55f).ToClip("Unlocked");
    }
}
