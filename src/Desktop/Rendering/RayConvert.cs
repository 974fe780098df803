using System.Numerics;
using EngineColor = PawHouse.Engine.Color;
using RlColor = Raylib_cs.Color;

namespace PawHouse.Desktop.Rendering;

/// <summary>Engine colours to Raylib's 8-bit colours and shader vectors.</summary>
internal static class RayConvert
{
    public static RlColor ToRay(EngineColor c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    public static Vector3 Rgb(EngineColor c) => new(c.R, c.G, c.B);

    public static Vector4 Rgba(EngineColor c) => new(c.R, c.G, c.B, c.A);

    private static byte Byte(float f) => (byte)Math.Clamp((int)MathF.Round(f * 255f), 0, 255);
}
