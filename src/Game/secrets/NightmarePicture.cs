using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Kit.Sound;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Secrets;

/// <summary>
/// The nightmare: a horned shadow with burning eyes and a jagged grin looming out of the dark, claws reaching in from
/// the sides, its edges sinking into black so it fills the screen over a black backdrop; and the sting it comes with.
/// </summary>
public static class NightmarePicture
{
    private const int Size = 384;

    private static readonly Lazy<Picture> LazyPicture = new(Paint);
    private static readonly Lazy<AudioClip> LazySting = new(PaintSting);

    public static Picture Picture => LazyPicture.Value;
    public static AudioClip Sting => LazySting.Value;

    private static Picture Paint()
    {
        var p = new IconPainter(Size);
        p.Fill(q => -1f, q => Color.Lerp(SecretsPalette.NightmareGlow, SecretsPalette.NightmareBackdrop, Math.Clamp(Vector2.Distance(q, V(0.5f, 0.52f)) / 0.5f, 0f, 1f)));

        var shadow = SecretsPalette.NightmareShadow;
        float Head(Vector2 q) => Sdf.SmoothUnion(Sdf.Ellipse(q, V(0.5f, 0.58f), V(0.3f, 0.36f)),
            Sdf.RoundedRect(q, V(0.5f, 0.95f), V(0.42f, 0.2f), 0.1f), 0.08f);
        float Horns(Vector2 q) => Sdf.Union(
            Sdf.Polygon(q, [V(0.28f, 0.36f), V(0.12f, 0.05f), V(0.38f, 0.28f)]),
            Sdf.Polygon(q, [V(0.72f, 0.36f), V(0.62f, 0.28f), V(0.88f, 0.05f)]));
        p.Fill(q => Sdf.Union(Head(q), Horns(q)), shadow);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f]) Claw(p, side, shadow);

        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var eye = V(0.5f + side * 0.12f, 0.5f);
            p.Fill(q => Sdf.Circle(q, eye, 0.09f), SecretsPalette.EyeHalo);
            p.Fill(q => Sdf.Ellipse(q, eye, V(0.075f, 0.045f), side * -14f), SecretsPalette.EyeRed);
            p.Fill(q => Sdf.Ellipse(q, eye, V(0.05f, 0.03f), side * -14f), SecretsPalette.EyeAmber);
            p.Fill(q => Sdf.Ellipse(q, eye, V(0.012f, 0.032f)), SecretsPalette.Pupil);
        }

        float Mouth(Vector2 q) => Sdf.Subtract(Sdf.Ellipse(q, V(0.5f, 0.68f), V(0.2f, 0.09f)), Sdf.Ellipse(q, V(0.5f, 0.6f), V(0.24f, 0.08f)));
        p.Fill(Mouth, SecretsPalette.Maw);
        for (int i = 0; i < 7; i++)
        {
            float x = 0.35f + i * 0.05f;
            float top = 0.665f + 0.03f * MathF.Abs(i - 3f) / 3f;
            p.Fill(q => Sdf.Intersect(Sdf.Polygon(q, [V(x - 0.022f, top - 0.02f), V(x + 0.022f, top - 0.02f), V(x, top + 0.045f)]), Mouth(q)),
                SecretsPalette.Tooth);
        }
        return p.ToPicture("Nightmare");
    }

    /// <summary>Three long fingers with hooked nails reaching in from one side.</summary>
    private static void Claw(IconPainter p, float side, Color shadow)
    {
        float edge = side < 0 ? 0f : 1f;
        for (int i = 0; i < 3; i++)
        {
            var root = V(edge, 0.62f + i * 0.1f);
            var tip = V(0.5f + side * (0.3f - i * 0.02f), 0.56f + i * 0.12f);
            var hook = tip + V(-side * 0.04f, 0.05f);
            p.Fill(q => Sdf.Segment(q, root, tip, 0.022f - i * 0.003f), shadow);
            p.Fill(q => Sdf.Segment(q, tip, hook, 0.01f), SecretsPalette.Nail);
        }
    }

    /// <summary>A deep boom under a shrill, wavering screech, dying away over two seconds.</summary>
    private static AudioClip PaintSting()
    {
        var sound = new SoundBuffer(SoundKit.Rate, 2.4f);
        var noise = new Noise(13);
        var hiss = new BandPass(0.7f, 0.2f);
        for (int i = 0; i < sound.Length; i++)
        {
            float t = sound.Time(i);
            float boom = Wave.Sine(38f + 40f * Envelope.Decay(t, 6f), t) * Envelope.Decay(t, 2.2f);
            float wobble = 1f + 0.02f * Wave.Sine(7f, t);
            float screech = (Wave.Sine(1180f * wobble, t) + Wave.Sine(1251f * wobble, t)) * Envelope.Pluck(t, 0.05f, 1.6f) * 0.25f;
            sound.Samples[i] = boom + screech + hiss.Next(noise.Next()) * Envelope.Decay(t, 3f) * 0.5f;
        }
        return sound.Normalize(0.8f).ToClip("NightmareSting");
    }
}
