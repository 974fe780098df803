/*
 * Makes the bag's mesh, picture and pick-up sound entirely in code. Each sits behind a Lazy, so it
 * is created once and then shared: RewardsSetup gives the same mesh to the bag of each room and
 * the clip to their common player, while BagScreen shows the picture. The mesh and the picture are
 * drawn separately, so a change of shape has to be made in both Build and Paint.
 */
using System.Numerics;
using PawHouse.Engine;
using PawHouse.Game.Kit;
using PawHouse.Game.Kit.Sound;
using static PawHouse.Game.Kit.Vectors;

namespace PawHouse.Game.Rewards;

/// <summary>The money bag's look and sound: a plump sack tied with a red cord, a coin on its front, coins spilt beside it.</summary>
public static class MoneyBagArt
{
    private static readonly Color Sack = Color.FromHex("#D9A45B");
    private static readonly Color SackShade = Color.FromHex("#C58C45");
    private static readonly Color Cord = Color.FromHex("#E5484D");
    private static readonly Color CoinShade = Color.FromHex("#E0A82E");

    private static readonly Lazy<Mesh> LazyMesh = new(Build);
    // Heard only when a bag is picked: synthesized aside while the home scene starts.
    private static readonly Lazy<AudioClip> LazyPick = new(() => AudioClip.MadeAside("BagPick", MakePick));
    private static readonly Lazy<Picture> LazyPicture = IconPainter.Aside("MoneyBag", 128, Paint);

    public static Mesh Mesh => LazyMesh.Value;
    /// <summary>The bag as a picture, for the offer panel.</summary>
    public static Picture Picture => LazyPicture.Value;
    /// <summary>A shower of bright coin chimes, falling a little: the bag is opened.</summary>
    public static AudioClip PickSound => LazyPick.Value;

    private static Mesh Build()
    {
        var b = new MeshBuilder();
        // Centred at 0.2 with a height of 0.4, so the sack stands on y = 0, the floor its object
        // is placed on.
        b.Sphere(Sack, Place.At(V(0, 0.2f, 0), V(0.44f, 0.4f, 0.42f)), 16, 10);
        b.Cylinder(SackShade, Place.At(V(0, 0.42f, 0), V(0.13f, 0.1f, 0.13f)), 12, 1.5f);
        b.Torus(0.07f, 0.022f, Cord, Place.At(V(0, 0.4f, 0)), 16, 6);
        b.Sphere(Sack, Place.At(V(0, 0.5f, 0), V(0.24f, 0.1f, 0.24f)), 12, 6);
        b.Cylinder(Palette.Gold, Place.At(V(0, 0.22f, 0.19f), V(0.16f, 0.025f, 0.16f), V(80, 0, 0)), 16);
        // The mark on the coin: a tilt of -10 degrees lays its thin side along the coin's axis,
        // which is tilted by 80, and z = 0.205 brings it in front of the coin at 0.19.
        b.Box(CoinShade, Place.At(V(0, 0.222f, 0.205f), V(0.03f, 0.08f, 0.01f), V(-10, 0, 0)));
        foreach (var (x, z, turn) in (ReadOnlySpan<(float, float, float)>)[(0.27f, 0.1f, 0f), (-0.24f, 0.15f, 20f), (0.2f, 0.22f, -10f)])
            b.Cylinder(Palette.Gold, Place.At(V(x, 0.012f, z), V(0.11f, 0.024f, 0.11f), V(turn, 0, 0)), 12);
        return b.Build("MoneyBag");
    }

    private static Picture Paint()
    {
        var p = new IconPainter(128);
        var ink = Color.FromHex("#5B3A29");
        // Inside this method the name Sack means this outline and hides the colour field. Y runs
        // down the picture: belly at 0.62, neck at 0.3, mouth at 0.18, blended so that no crease
        // shows at the belly.
        float Sack(Vector2 q) => Sdf.SmoothUnion(Sdf.Ellipse(q, V(0.5f, 0.62f), V(0.34f, 0.28f)),
            Sdf.Union(Sdf.RoundedRect(q, V(0.5f, 0.3f), V(0.09f, 0.08f), 0.03f), Sdf.Ellipse(q, V(0.5f, 0.18f), V(0.18f, 0.07f))), 0.05f);
        p.Outlined(Sack, 0.04f, ink, IconPainter.Vertical(Color.FromHex("#F2C27E"), SackShade, 0.2f, 0.9f));
        // Later shapes paint over earlier ones, so cord, coin and shine must follow the sack.
        p.Fill(q => Sdf.RoundedRect(q, V(0.5f, 0.33f), V(0.14f, 0.03f), 0.03f), Cord);
        p.Outlined(q => Sdf.Circle(q, V(0.5f, 0.64f), 0.15f), 0.03f, CoinShade, IconPainter.Vertical(Color.FromHex("#FFE58A"), Palette.Gold, 0.5f, 0.8f));
        p.Fill(q => Sdf.RoundedRect(q, V(0.5f, 0.64f), V(0.025f, 0.08f), 0.02f), CoinShade);
        p.Fill(q => Sdf.Ellipse(q, V(0.36f, 0.52f), V(0.04f, 0.08f), 20f), new Color(1f, 1f, 1f, 0.45f));
        return p.ToPicture("MoneyBag");
    }

    private static AudioClip MakePick()
    {
        var sound = new SoundBuffer(SoundKit.Rate, 0.7f);
        var s = sound.Samples;
        ReadOnlySpan<(float At, float Hz)> notes = [(0f, 1568f), (0.06f, 2093f), (0.12f, 1760f), (0.19f, 2349f), (0.27f, 2637f)];
        foreach (var (at, hz) in notes)
        {
            int start = sound.At(at);
            // Notes ring on until the buffer ends and overlap, hence the adding below; the last
            // one, from 0.27 s, has 0.43 s left.
            for (int i = 0; start + i < s.Length; i++)
            {
                // Time counts from the note's own start, so each begins with a fresh attack.
                float t = sound.Time(i);
                // The overtone at 2.4 times the pitch (1568 Hz gives about 3763) fades sooner than
                // the note, leaving a bright strike and a purer tail.
                float ring = Wave.Sine(hz, t) + 0.4f * Wave.Sine(hz * 2.4f, t) * Envelope.Decay(t, 25f);
                s[start + i] += ring * Envelope.Pluck(t, 0.002f, 11f);
            }
        }
        // Levelled last, since the overlapping notes add up to an unpredictable peak.
        return sound.Normalize(0.55f).ToClip("BagPick");
    }
}
