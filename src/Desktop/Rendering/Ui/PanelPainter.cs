using System.Numerics;
using Raylib_cs;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// Rounded and outlined plain panels, drawn as one quad of the UI shader (<see cref="UiShaderSource"/>) in the UI's
/// batch: the quad's texture coordinates are its corners in pixels from the centre, its depth its slot in the panel
/// uniforms, which hold the corner radius, the outline's width and its colour. A uniform is set at once and does not
/// end the batch, so every panel waiting in the batch finds its own slot whenever Raylib draws it; when the slots run
/// out the batch is drawn and they start over.
/// </summary>
internal sealed class PanelPainter
{
    private readonly Shader _shader;
    private readonly int[] _shape = new int[UiShaderSource.PanelSlots], _outlineColor = new int[UiShaderSource.PanelSlots];
    private int _next;

    public PanelPainter(Shader shader)
    {
        _shader = shader;
        for (int i = 0; i < UiShaderSource.PanelSlots; i++)
        {
            _shape[i] = Raylib.GetShaderLocation(shader, $"u_shape[{i}]");
            _outlineColor[i] = Raylib.GetShaderLocation(shader, $"u_outlineColor[{i}]");
        }
    }

    /// <summary>The UI pass has begun a new batch.</summary>
    public void Begin() => _next = 0;

    /// <param name="roundness">0–1 of half the shorter side, as Raylib's rounded rectangles.</param>
    public void Draw(Rectangle r, float roundness, Raylib_cs.Color fill, float outlineWidth, Vector4 outlineColor)
    {
        if (r.Width <= 0 || r.Height <= 0) return;
        if (_next == UiShaderSource.PanelSlots)
        {
            Rlgl.DrawRenderBatchActive();
            _next = 0;
        }
        int slot = _next++;
        float radius = Math.Clamp(roundness, 0f, 1f) * MathF.Min(r.Width, r.Height) / 2f;
        Raylib.SetShaderValue(_shader, _shape[slot], new Vector2(radius, outlineWidth), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(_shader, _outlineColor[slot], outlineColor, ShaderUniformDataType.Vec4);
        float hx = r.Width / 2f, hy = r.Height / 2f, z = slot + 1;
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(fill.R, fill.G, fill.B, fill.A);
        Rlgl.TexCoord2f(-hx, -hy); Rlgl.Vertex3f(r.X, r.Y, z);
        Rlgl.TexCoord2f(-hx, hy); Rlgl.Vertex3f(r.X, r.Y + r.Height, z);
        Rlgl.TexCoord2f(hx, hy); Rlgl.Vertex3f(r.X + r.Width, r.Y + r.Height, z);
        Rlgl.TexCoord2f(hx, -hy); Rlgl.Vertex3f(r.X + r.Width, r.Y, z);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
