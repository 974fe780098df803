/*
 * Narrows engine colours to bytes for Raylib's own calls, or passes their float channels on
 * unrounded as vectors for lighting sums and shader uniforms.
 */
using System.Numerics;
using EngineColor = PawHouse.Engine.Color;
using RlColor = Raylib_cs.Color;

namespace PawHouse.Desktop.Rendering;

/// <summary>Engine colours to Raylib's 8-bit colours and shader vectors.</summary>
internal static class RayConvert
{
    public static RlColor ToRay(EngineColor c) =>
        new(EngineColor.ToByte(c.R), EngineColor.ToByte(c.G), EngineColor.ToByte(c.B), EngineColor.ToByte(c.A));

    public static Vector3 Rgb(EngineColor c) => new(c.R, c.G, c.B);

    public static Vector4 Rgba(EngineColor c) => new(c.R, c.G, c.B, c.A);
}
