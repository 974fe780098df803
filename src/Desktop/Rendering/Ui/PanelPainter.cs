/*
 * Draws a panel by setting its size, corner radius and outline as shader uniforms and sending a
 * single quad through rlgl. The constructor compiles the shader and looks up the uniform locations
 * once, so it needs an open window, and Dispose must run before that window closes. Each Draw
 * opens and closes shader mode itself.
 */
using System.Numerics;
using Raylib_cs;
using PawHouse.Engine;

namespace PawHouse.Desktop.Rendering;

/// <summary>Rounded and outlined plain panels, drawn as one quad through the signed-distance panel shader.</summary>
internal sealed class PanelPainter : IDisposable
{
    private readonly Shader _shader;
    private readonly int _size, _radius, _outline, _outlineColor;

    public PanelPainter(GameLog log)
    {
        // A null vertex shader makes Raylib use its default one.
        _shader = Raylib.LoadShaderFromMemory(null, UiShaderSource.PanelFragment);
        if (_shader.Id == Rlgl.GetShaderIdDefault()) log.Error("The UI panel shader did not compile; rounded panels draw square.");
        _size = Raylib.GetShaderLocation(_shader, "u_size");
        _radius = Raylib.GetShaderLocation(_shader, "u_radius");
        _outline = Raylib.GetShaderLocation(_shader, "u_outline");
        _outlineColor = Raylib.GetShaderLocation(_shader, "u_outlineColor");
    }

    /// <param name="roundness">0–1 of half the shorter side, as Raylib's rounded rectangles.</param>
    public void Draw(Rectangle r, float roundness, Raylib_cs.Color fill, float outlineWidth, Vector4 outlineColor)
    {
        if (r.Width <= 0 || r.Height <= 0) return;
        // Half the shorter side is the largest radius that fits: a 200×80 panel with roundness 0.5
        // gets 20 pixels.
        float radius = Math.Clamp(roundness, 0f, 1f) * MathF.Min(r.Width, r.Height) / 2f;
        // Uniforms are not stored with batched vertices, so each panel needs its own begin and
        // end: ending shader mode flushes the quad while its values are still set.
        Raylib.BeginShaderMode(_shader);
        Raylib.SetShaderValue(_shader, _size, new Vector2(r.Width, r.Height), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(_shader, _radius, radius, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_shader, _outline, outlineWidth, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_shader, _outlineColor, outlineColor, ShaderUniformDataType.Vec4);
        // The default texture is a single white pixel, so sampling it leaves the fill colour
        // unchanged.
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(fill.R, fill.G, fill.B, fill.A);
        // Texture coordinates run from 0 to 1 across the panel, whatever its size. The corners go
        // counter-clockwise on screen, as rlgl's back-face culling expects.
        Rlgl.TexCoord2f(0, 0); Rlgl.Vertex2f(r.X, r.Y);
        Rlgl.TexCoord2f(0, 1); Rlgl.Vertex2f(r.X, r.Y + r.Height);
        Rlgl.TexCoord2f(1, 1); Rlgl.Vertex2f(r.X + r.Width, r.Y + r.Height);
        Rlgl.TexCoord2f(1, 0); Rlgl.Vertex2f(r.X + r.Width, r.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Raylib.EndShaderMode();
    }

    public void Dispose() => Raylib.UnloadShader(_shader);
}
