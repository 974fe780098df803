/*
 * Builds placement matrices whose factors apply left to right, since System.Numerics transforms
 * row vectors.
 */
using System.Numerics;
using PawHouse.Engine;

namespace PawHouse.Game.Kit;

/// <summary>Transforms for placing shapes: scale, then rotate (Euler degrees), then move.</summary>
public static class Place
{
    public static Matrix4x4 At(Vector3 position) => Matrix4x4.CreateTranslation(position);

    /// <summary>
    /// Moving last keeps the position unscaled: x 0.5 with size 2 and position 1 lands at 2.
    /// </summary>
    public static Matrix4x4 At(Vector3 position, Vector3 size) =>
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(position);

    /// <summary>
    /// Scaling before rotating stretches the shape along its own axes; swapped, an uneven size
    /// would skew it.
    /// </summary>
    public static Matrix4x4 At(Vector3 position, Vector3 size, Vector3 eulerDegrees) =>
        Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(Rotations.FromEulerDegrees(eulerDegrees))
        * Matrix4x4.CreateTranslation(position);
}
