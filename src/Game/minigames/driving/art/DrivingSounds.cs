using PawHouse.Engine;

namespace PawHouse.Game.MiniGames.Driving.Art;

/// <summary>The sounds of the road and the sea, synthesized once on first use.</summary>
public static class DrivingSounds
{
    private const int Rate = 22050;

    private static readonly Lazy<AudioClip> LazyEngine = new(() => MakeEngine("Engine", 62f, 0.55f));
    private static readonly Lazy<AudioClip> LazyOutboard = new(() => MakeEngine("Outboard", 96f, 0.35f));
    private static readonly Lazy<AudioClip> LazyRefuel = new(MakeRefuel);
    private static readonly Lazy<AudioClip> LazyBonk = new(MakeBonk);

    /// <summary>A loop of a small car's putter: whole cycles of a buzzy low note with a lazy throb; raise its pitch with speed.</summary>
    public static AudioClip Engine => LazyEngine.Value;
    /// <summary>The boat's outboard: the same putter, higher and smoother.</summary>
    public static AudioClip Outboard => LazyOutboard.Value;
    /// <summary>Three rising glugs and a bright ding: the tank is full.</summary>
    public static AudioClip Refuel => LazyRefuel.Value;
    /// <summary>A hollow thud with a wobble: something hit hard.</summary>
    public static AudioClip Bonk => LazyBonk.Value;

    private static AudioClip MakeEngine(string name, float hz, float buzz)
    {
        // A whole number of cycles of both the note and the throb, so the loop meets itself without a click.
        int cycles = (int)MathF.Round(hz * 0.5f);
        int n = (int)MathF.Round(cycles * Rate / hz);
        var samples = new float[n];
        for (int i = 0; i < n; i++)
        {
            float phase = (float)i / n;
            float note = MathF.Tau * cycles * phase;
            float throb = 0.75f + 0.25f * MathF.Sin(MathF.Tau * 4f * phase);
            float tone = MathF.Sin(note) + buzz * MathF.Sin(2f * note + 0.5f) + buzz * 0.5f * MathF.Sin(3f * note + 1f);
            samples[i] = 0.22f * throb * tone;
        }
        return new AudioClip(name, samples, 1, Rate);
    }

    private static AudioClip MakeRefuel()
    {
        int n = (int)(Rate * 0.55f);
        var samples = new float[n];
        for (int g = 0; g < 3; g++)
        {
            int start = (int)(Rate * 0.09f * g);
            float hz = 300f + g * 90f;
            for (int i = 0; i < Rate / 12 && start + i < n; i++)
            {
                float t = (float)i / Rate;
                samples[start + i] += 0.5f * MathF.Sin(MathF.Tau * (hz + 900f * t) * t) * MathF.Exp(-t * 30f);
            }
        }
        int ding = (int)(Rate * 0.3f);
        for (int i = 0; ding + i < n; i++)
        {
            float t = (float)i / Rate;
            samples[ding + i] += 0.35f * (MathF.Sin(MathF.Tau * 1320f * t) + 0.3f * MathF.Sin(MathF.Tau * 2640f * t)) * MathF.Exp(-t * 10f);
        }
        return new AudioClip("Refuel", samples, 1, Rate);
    }

    private static AudioClip MakeBonk()
    {
        int n = (int)(Rate * 0.5f);
        var samples = new float[n];
        var noise = new Random(5);
        for (int i = 0; i < n; i++)
        {
            float t = (float)i / Rate;
            float hz = 150f - 70f * t;
            float wobble = 1f + 0.08f * MathF.Sin(MathF.Tau * 9f * t);
            float body = MathF.Sin(MathF.Tau * hz * wobble * t) * MathF.Exp(-t * 7f);
            float hit = (float)(noise.NextDouble() * 2 - 1) * MathF.Exp(-t * 60f);
            samples[i] = 0.55f * body + 0.3f * hit;
        }
        return new AudioClip("Bonk", samples, 1, Rate);
    }
}
