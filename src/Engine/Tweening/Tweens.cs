using System.Numerics;

namespace PawHouse.Engine;

public enum Axis { X, Y, Z }

/// <summary>The kinds of tween the game uses, started from the thing they change.</summary>
public static class Tweens
{
    public static Tween MoveTo(this Transform t, Vector3 to, float duration) =>
        t.Owner.World.Tweens.Add(Lerp(t.Owner, duration, () => t.Position, v => t.Position = v, to));

    public static Tween MoveLocalTo(this Transform t, Vector3 to, float duration) =>
        t.Owner.World.Tweens.Add(Lerp(t.Owner, duration, () => t.LocalPosition, v => t.LocalPosition = v, to));

    public static Tween MoveAxisTo(this Transform t, Axis axis, float to, float duration) =>
        t.Owner.World.Tweens.Add(Lerp(t.Owner, duration,
            () => Pick(t.Position, axis), v => t.Position = Set(t.Position, axis, v), to));

    /// <summary>Rotates the shortest way to a world rotation.</summary>
    public static Tween RotateTo(this Transform t, Quaternion to, float duration) =>
        t.Owner.World.Tweens.Add(Lerp(t.Owner, duration, () => t.Rotation, q => t.Rotation = q, to));

    public static Tween ScaleTo(this Transform t, Vector3 to, float duration) => t.Owner.World.Tweens.Add(t.ScaleTween(to, duration));

    public static Tween ScaleTo(this Transform t, float uniform, float duration) => t.ScaleTo(new Vector3(uniform), duration);

    /// <summary>A scaling made now and run later by <see cref="TweenRunner.Add"/>, as often as wanted.</summary>
    public static Tween ScaleTween(this Transform t, Vector3 to, float duration) =>
        Lerp(t.Owner, duration, () => t.LocalScale, v => t.LocalScale = v, to);

    /// <summary>Shakes the local rotation around its start by up to <paramref name="degrees"/>, settling back.</summary>
    public static Tween ShakeRotation(this Transform t, float duration, Vector3 degrees, int vibrato = 10) =>
        t.Owner.World.Tweens.Add(new ShakeTween(t.Owner, duration, t, degrees, vibrato));

    public static Tween ColorTo(SceneObject target, Func<Color> get, Action<Color> set, Color to, float duration) =>
        target.World.Tweens.Add(Lerp(target, duration, get, set, to));

    public static Tween FloatTo(SceneObject target, Func<float> get, Action<float> set, float to, float duration) =>
        target.World.Tweens.Add(Lerp(target, duration, get, set, to));

    private static LerpTween<Vector3> Lerp(SceneObject o, float d, Func<Vector3> get, Action<Vector3> set, Vector3 to) =>
        new(o, d, get, set, to, Vector3.Lerp);

    private static LerpTween<float> Lerp(SceneObject o, float d, Func<float> get, Action<float> set, float to) =>
        new(o, d, get, set, to, static (a, b, e) => a + (b - a) * e);

    private static LerpTween<Color> Lerp(SceneObject o, float d, Func<Color> get, Action<Color> set, Color to) =>
        new(o, d, get, set, to, Color.Lerp);

    // Slerp takes the short way: it flips the sign of the target when the dot product is negative.
    private static LerpTween<Quaternion> Lerp(SceneObject o, float d, Func<Quaternion> get, Action<Quaternion> set, Quaternion to) =>
        new(o, d, get, set, to, Quaternion.Slerp);

    private static float Pick(Vector3 v, Axis a) => a switch { Axis.X => v.X, Axis.Y => v.Y, _ => v.Z };
    private static Vector3 Set(Vector3 v, Axis a, float f) => a switch
    {
        Axis.X => v with { X = f },
        Axis.Y => v with { Y = f },
        _ => v with { Z = f },
    };
}

/// <summary>Any value that moves from where it is to <paramref name="to"/> by a blend of the two.</summary>
internal sealed class LerpTween<T>(SceneObject target, float duration, Func<T> get, Action<T> set, T to, Func<T, T, float, T> blend)
    : Tween(target, duration)
{
    private T _from = default!;
    protected override void Begin() => _from = get();
    protected override void Apply(float e) => set(blend(_from, to, e));
}

internal sealed class ShakeTween(SceneObject target, float duration, Transform t, Vector3 degrees, int vibrato)
    : Tween(target, duration)
{
    private Quaternion _rest;
    protected override void Begin() => _rest = t.LocalRotation;

    protected override void Apply(float e)
    {
        if (e >= 1f) { t.LocalRotation = _rest; return; }
        float fade = 1f - e;
        float phase = e * vibrato * MathF.Tau;
        var offset = degrees * fade * new Vector3(MathF.Sin(phase), MathF.Sin(phase * 1.3f + 1f), MathF.Sin(phase * 0.7f + 2f));
        t.LocalRotation = Quaternion.Concatenate(Rotations.FromEulerDegrees(offset), _rest);
    }
}
