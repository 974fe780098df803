using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Secrets;

/// <summary>
/// The dance light while it is shown: the mirror ball turns, two coloured lights circle the dog in opposite hues that
/// slide round the colour wheel, and glints fly off the ball in the lights' colour.
/// </summary>
public sealed class DanceLight : Component
{
    private const float BallTurnsPerSecond = 0.35f, OrbitPerSecond = 1.4f, HuesPerSecond = 0.3f;

    internal Transform _ball = null!;
    internal Light[] _spots = [];
    internal ParticleEffect _glints = null!;
    internal Vector3 _center;
    internal float _radius;

    protected override void OnUpdate()
    {
        float t = (float)Time.Time;
        _ball.LocalEulerDegrees = new Vector3(0, t * BallTurnsPerSecond * 360f % 360f, 0);
        for (int i = 0; i < _spots.Length; i++)
        {
            float share = i / (float)_spots.Length;
            float angle = t * OrbitPerSecond + share * MathF.Tau;
            _spots[i].Transform.Position = _center + new Vector3(MathF.Cos(angle) * _radius, 0, MathF.Sin(angle) * _radius * 0.6f);
            _spots[i].Color = Hue(t * HuesPerSecond + share);
        }
        _glints.StartColor = Hue(t * HuesPerSecond + 0.25f);
        _glints.EndColor = _glints.StartColor.WithAlpha(0f);
    }

    /// <summary>A fully saturated colour at <paramref name="turn"/> of the way round the colour wheel.</summary>
    public static Color Hue(float turn)
    {
        float h = (turn % 1f + 1f) % 1f * 6f;
        float x = 1f - MathF.Abs(h % 2f - 1f);
        return (int)h switch
        {
            0 => new Color(1f, x, 0f),
            1 => new Color(x, 1f, 0f),
            2 => new Color(0f, 1f, x),
            3 => new Color(0f, x, 1f),
            4 => new Color(x, 0f, 1f),
            _ => new Color(1f, 0f, x),
        };
    }
}
