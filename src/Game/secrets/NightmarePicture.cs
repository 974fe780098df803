using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Kit.Sound;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Secrets;

/// <summary>
/// The nightmare: a horned shadow with burning eyes and a jagged grin looming out of the dark, its hands rising beside
/// it, more eyes watching far off, its edges sinking into black so it fills the screen over a black backdrop; and the
/// sting it comes with.
/// </summary>
public static class NightmarePicture
{
    private const int Size = 384;

    // Painting it takes longer than building the rest of the home scene; it is only seen when the nightmare comes.
    private static readonly Lazy<Picture> LazyPicture = new(() => Picture.PaintedAside("Nightmare", Size, Size, () => Paint().Rgba));
    private static readonly Lazy<AudioClip> LazySting = new(PaintSting);

    public static Picture Picture => LazyPicture.Value;
    public static AudioClip Sting => LazySting.Value;

    private static Picture Paint()
    {
        var p = new IconPainter(Size);
        // The glow dies out before the picture's edges, so the square sinks into the black backdrop without a seam.
        p.Fill(q => -1f, q => Color.Lerp(SecretsPalette.NightmareGlow, SecretsPalette.NightmareBackdrop,
            Math.Clamp(Vector2.Distance(q, V(0.5f, 0.5f)) / 0.46f, 0f, 1f)));
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0.13f, 0.3f), (0.86f, 0.22f), (0.1f, 0.72f)])
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var at = V(x + side * 0.018f, y);
                p.Fill(q => Sdf.Ellipse(q, at, V(0.01f, 0.006f)), SecretsPalette.FarEyes);
            }

        float Head(Vector2 q) => Sdf.SmoothUnion(Sdf.Ellipse(q, V(0.5f, 0.58f), V(0.3f, 0.36f)),
            Sdf.RoundedRect(q, V(0.5f, 0.95f), V(0.42f, 0.2f), 0.1f), 0.08f);
        float Horns(Vector2 q) => Sdf.Union(
            Sdf.Polygon(q, [V(0.28f, 0.36f), V(0.12f, 0.05f), V(0.38f, 0.28f)]),
            Sdf.Polygon(q, [V(0.72f, 0.36f), V(0.62f, 0.28f), V(0.88f, 0.05f)]));
        Rimmed(p, q => Sdf.Union(Head(q), Horns(q)));
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f]) Hand(p, side);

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

    /// <summary>A shape of the shadow with a thin dim rim round it, so its outline reads against the dark.</summary>
    private static void Rimmed(IconPainter p, Func<Vector2, float> shape)
    {
        p.Fill(q => shape(q) - 0.008f, SecretsPalette.NightmareRim);
        p.Fill(shape, SecretsPalette.NightmareShadow);
    }

    /// <summary>A hand rising from the bottom beside the face, its long fingers reaching up, a claw on each.</summary>
    private static void Hand(IconPainter p, float side)
    {
        var palm = V(0.5f + side * 0.37f, 1.0f);
        Span<Vector2> tips = [V(0.5f + side * 0.4f, 0.5f), V(0.5f + side * 0.33f, 0.46f), V(0.5f + side * 0.27f, 0.52f), V(0.5f + side * 0.42f, 0.66f)];
        var fingers = tips.ToArray();
        float Fingers(Vector2 q)
        {
            float d = Sdf.Circle(q, palm, 0.12f);
            for (int i = 0; i < fingers.Length; i++) d = Sdf.SmoothUnion(d, Sdf.Segment(q, palm, fingers[i], 0.02f), 0.03f);
            return d;
        }
        Rimmed(p, Fingers);
        foreach (var tip in fingers)
        {
            // A claw going on from the finger's tip, bent in towards the face.
            var along = Vector2.Normalize(tip - palm);
            var across = new Vector2(-along.Y, along.X);
            var point = tip + along * 0.05f - V(side * 0.025f, 0);
            Vector2[] claw = [tip + across * 0.016f, point, tip - across * 0.016f];
            p.Fill(q => Sdf.Polygon(q, claw), SecretsPalette.Nail);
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
