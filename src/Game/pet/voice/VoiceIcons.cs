/*
 * Paints four icons from signed distance functions, where a negative value means inside a shape.
 * Coordinates run from 0 to 1 with Y growing downward. Each property reads a Lazy field whose
 * painter method stacks shapes on an IconPainter, later calls covering earlier ones, and turns the
 * result into a Picture. VoiceButton shows the two microphones, VoiceIndicator the ear and the
 * bubble.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Pet.Voice;

/// <summary>The pictures of voice repeat: the microphone on and off, an ear that listens and a speech bubble.</summary>
public static class VoiceIcons
{
    private const int Size = 128;
    private const float Edge = 0.04f;
    private static readonly Color Ink = Color.FromHex("#5B3A29");
    private static readonly Color Shine = new(1f, 1f, 1f, 0.7f);

    /// <summary>
    /// A Lazy returns the same Picture on every read, so VoiceIndicator's ReferenceEquals test can
    /// skip setting an unchanged icon.
    /// </summary>
    private static readonly Lazy<Picture> LazyMicOn = IconPainter.Aside("MicrophoneOn", Size, () => PaintMicrophone(on: true));
    private static readonly Lazy<Picture> LazyMicOff = IconPainter.Aside("MicrophoneOff", Size, () => PaintMicrophone(on: false));
    private static readonly Lazy<Picture> LazyEar = IconPainter.Aside("VoiceEar", Size, PaintEar);
    private static readonly Lazy<Picture> LazySpeech = IconPainter.Aside("VoiceSpeech", Size, PaintSpeech);

    public static Picture MicrophoneOn => LazyMicOn.Value;
    /// <summary>The microphone struck through: voice repeat is off.</summary>
    public static Picture MicrophoneOff => LazyMicOff.Value;
    public static Picture Ear => LazyEar.Value;
    public static Picture Speech => LazySpeech.Value;

    private static Picture PaintMicrophone(bool on)
    {
        var p = new IconPainter(Size);
        // The corner radius equals the half width, 0.14, which makes the head a capsule. It spans
        // Y 0.14 to 0.58, the same range as the metal gradient.
        float Head(Vector2 q) => Sdf.RoundedRect(q, V(0.5f, 0.36f), V(0.14f, 0.22f), 0.14f);
        // Abs minus 0.035 turns the disc into a ring 0.07 thick, and the second term keeps only Y
        // above 0.42, the lower half. At (0.5, 0.66) the result is -0.035, inside, just where the
        // stand begins.
        float Cradle(Vector2 q) => Sdf.Intersect(MathF.Abs(Sdf.Circle(q, V(0.5f, 0.42f), 0.24f)) - 0.035f, 0.42f - q.Y);
        float Stand(Vector2 q) => Sdf.Union(Sdf.Segment(q, V(0.5f, 0.66f), V(0.5f, 0.8f), 0.035f),
            Sdf.Segment(q, V(0.36f, 0.82f), V(0.64f, 0.82f), 0.04f));
        var metal = on
            ? IconPainter.Vertical(Color.FromHex("#FFB4A2"), Color.FromHex("#FF6F61"), 0.14f, 0.58f)
            : IconPainter.Vertical(Color.FromHex("#E4DCD4"), Color.FromHex("#B6AAA0"), 0.14f, 0.58f);
        // Painted before the head, which must cover it; the union gives cradle and stand one
        // shared outline.
        p.Outlined(q => Sdf.Union(Cradle(q), Stand(q)), Edge, Ink, _ => on ? Color.FromHex("#FFE2B8") : Color.FromHex("#EDE6DF"));
        p.Outlined(Head, Edge, Ink, metal);
        for (int i = 0; i < 3; i++)
        {
            float y = 0.28f + i * 0.08f;
            p.Fill(q => Sdf.Segment(q, V(0.43f, y), V(0.57f, y), 0.012f), new Color(1f, 1f, 1f, 0.55f));
        }
        p.Fill(q => Sdf.Ellipse(q, V(0.45f, 0.24f), V(0.03f, 0.06f)), Shine);
        // Last, so that the slash crosses everything beneath it.
        if (!on) p.Outlined(q => Sdf.Segment(q, V(0.2f, 0.18f), V(0.8f, 0.86f), 0.04f), Edge, Color.White, _ => Color.FromHex("#E0523F"));
        return p.ToPicture(on ? "MicrophoneOn" : "MicrophoneOff");
    }

    /// <summary>A big listening ear, seen from the side, with sound waves coming in.</summary>
    private static Picture PaintEar()
    {
        var p = new IconPainter(Size);
        float Outer(Vector2 q) => Sdf.SmoothUnion(Sdf.Ellipse(q, V(0.56f, 0.4f), V(0.22f, 0.26f)),
            Sdf.Ellipse(q, V(0.5f, 0.68f), V(0.1f, 0.16f), -20f), 0.08f);
        p.Outlined(Outer, Edge, Ink, IconPainter.Vertical(Color.FromHex("#FFD2B0"), Color.FromHex("#F2A77E"), 0.14f, 0.86f));
        // The second circle cuts the ring open on the left, leaving the inner fold as an arc.
        p.Fill(q => Sdf.Intersect(MathF.Abs(Sdf.Circle(q, V(0.57f, 0.42f), 0.11f)) - 0.03f, Sdf.Circle(q, V(0.72f, 0.5f), 0.2f)),
            Color.FromHex("#D9825A"));
        // Two arcs of a sound wave arriving from the left.
        var source = V(0.02f, 0.42f);
        foreach (float r in (ReadOnlySpan<float>)[0.18f, 0.27f])
        {
            float radius = r;
            // Keeps the part of the ring facing the ear: for radius 0.18, X beyond 0.128.
            p.Fill(q => Sdf.Intersect(MathF.Abs(Sdf.Circle(q, source, radius)) - 0.025f, source.X + radius * 0.6f - q.X), Color.FromHex("#52A8F0"));
        }
        return p.ToPicture("VoiceEar");
    }

    /// <summary>A round speech bubble with three dots.</summary>
    private static Picture PaintSpeech()
    {
        var p = new IconPainter(Size);
        // The first two corners lie within the ellipse, so the tail joins without a gap; the third
        // is the tip.
        Vector2[] tail = [V(0.3f, 0.66f), V(0.46f, 0.7f), V(0.22f, 0.86f)];
        float Bubble(Vector2 q) => Sdf.Union(Sdf.Ellipse(q, V(0.52f, 0.44f), V(0.36f, 0.28f)), Sdf.Polygon(q, tail));
        p.Outlined(Bubble, Edge, Ink, IconPainter.Vertical(Color.FromHex("#FFFFFF"), Color.FromHex("#FFE2B8"), 0.16f, 0.8f));
        for (int i = 0; i < 3; i++)
        {
            // Gives 0.36, 0.52 and 0.68, centred on the bubble's middle.
            float x = 0.36f + i * 0.16f;
            p.Fill(q => Sdf.Circle(q, V(x, 0.45f), 0.05f), Color.FromHex("#FF8A5B"));
        }
        return p.ToPicture("VoiceSpeech");
    }
}
