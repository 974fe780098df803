namespace PawHouse.Game.MiniGames.Driving;

/// <summary>
/// The lie of the land along one stretch of the course, measured from its own start (<c>along</c>, 0 to
/// <see cref="DrivingTrack.StretchLength"/>): rolling hills and, on some, a kicker across the road in the middle. Every
/// stretch meets the road at height 0 and level at both ends, so any stretch may follow any other, and one without a
/// kicker may be laid either way round; the valley's sides are the same all along, and symmetric, for the same reason.
/// </summary>
public sealed class StretchShape
{
    private const float L = DrivingTrack.StretchLength;

    private readonly float[] _hills;

    /// <param name="name">How the stretch is known in the scene.</param>
    /// <param name="hills">Heights of whole waves along the stretch: the first rises once and falls, the second twice, and so on; a negative one dips.</param>
    /// <param name="kicker">Height of the kicker's lip in the middle, 0 for none.</param>
    /// <param name="from">The distance from which the course may lay it.</param>
    /// <param name="weight">How often it comes, against the others that may.</param>
    public StretchShape(string name, float[] hills, float kicker = 0f, float from = 0f, float weight = 1f)
    {
        Name = name;
        _hills = hills;
        KickerHeight = kicker;
        From = from;
        Weight = weight;
    }

    /// <summary>
    /// A kicker is a short hump across the road, higher on one side than the other, the change across the middle: taken
    /// fast, it throws the high side's wheels up and the car rolls over onto its side or its back; taken slowly the
    /// car only leans over it. Short, so a fast car is thrown hard while a slow one leans no more than a hill would.
    /// </summary>
    public const float KickerHalfLength = 1.5f;
    /// <summary>How high the low side rises, against the high one, and half the width of the change between them.</summary>
    public const float KickerLowSide = 0.2f, KickerTwist = 0.6f;

    public string Name { get; }
    public float KickerHeight { get; }
    public bool HasKicker => KickerHeight > 0f;
    public float From { get; }
    public float Weight { get; }

    /// <summary>Height of the road's middle line.</summary>
    public float Height(float along) => Hills(along) + Kicker(along, 0f);

    /// <summary>The rolling hills alone.</summary>
    private float Hills(float along)
    {
        float h = 0f;
        for (int k = 0; k < _hills.Length; k++)
            h += _hills[k] * 0.5f * (1f - MathF.Cos(MathF.Tau * (k + 1) * along / L));
        return h;
    }

    /// <summary>The kicker's share of the height: a short round hump across the road in the middle, high on the +z side.</summary>
    public float Kicker(float along, float side)
    {
        if (!HasKicker) return 0f;
        float x = (along - L / 2f) / KickerHalfLength;
        if (MathF.Abs(x) >= 1f) return 0f;
        float across = Math.Clamp((side + KickerTwist) / (2f * KickerTwist), 0f, 1f);
        float lean = KickerLowSide + (1f - KickerLowSide) * across * across * (3f - 2f * across);
        return KickerHeight * lean * (0.5f + 0.5f * MathF.Cos(x * MathF.PI));
    }

    /// <summary>Height of the ground anywhere across the valley.</summary>
    public float Ground(float along, float side) => Hills(along) + Kicker(along, side) + DrivingTrack.Bank(side) + Hillocks(along, side);

    /// <summary>The road's climb, as rise over run.</summary>
    public float Slope(float along) => (Height(along + 0.25f) - Height(along - 0.25f)) / 0.5f;

    /// <summary>Beyond the valley's sides, where the car never gets, the land rolls on in soft hillocks; they fade at the joins.</summary>
    private static float Hillocks(float along, float side)
    {
        float beyond = MathF.Abs(side) - DrivingTrack.ValleyHalfWidth;
        if (beyond <= 0f) return 0f;
        float wave = MathF.Sin(MathF.PI * 3f * along / L);
        return beyond * 0.2f + 2.2f * wave * wave * MathF.Sin(side / 7f + along / 9f) * MathF.Min(1f, beyond / 8f);
    }
}
