using System.Numerics;
using Raylib_cs;
using PawHouse.Engine;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// Copies the 3D scene through FXAA, the post volume's colour filter and its vignette, pixel for pixel; and scales a
/// picture drawn below the window's resolution up to it.
/// </summary>
internal sealed class PostPass : IDisposable
{
    private readonly Shader _shader, _scaleUp;
    private readonly int _texel, _filter, _vignetteColor, _vignette, _aspect;

    public PostPass(GameLog log)
    {
        _shader = Raylib.LoadShaderFromMemory(null, PostShaderSource.Fragment);
        if (_shader.Id == Rlgl.GetShaderIdDefault()) log.Error("The post-processing shader did not compile; the scene is drawn without it.");
        // Raylib's own shader also multiplies by two colours, white here, and llvmpipe pays for that on every pixel.
        _scaleUp = Raylib.LoadShaderFromMemory(null, PostShaderSource.ScaleUpFragment);
        _texel = Raylib.GetShaderLocation(_shader, "u_texel");
        _filter = Raylib.GetShaderLocation(_shader, "u_filter");
        _vignetteColor = Raylib.GetShaderLocation(_shader, "u_vignetteColor");
        _vignette = Raylib.GetShaderLocation(_shader, "u_vignette");
        _aspect = Raylib.GetShaderLocation(_shader, "u_aspect");
    }

    public void Draw(RenderTexture2D scene, PostProcessVolume? volume)
    {
        int w = scene.Texture.Width, h = scene.Texture.Height;
        var filter = volume?.ColorFilter ?? Engine.Color.White;
        var vignetteColor = volume?.VignetteColor ?? Engine.Color.Black;
        Raylib.SetShaderValue(_shader, _texel, new Vector2(1f / w, 1f / h), ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(_shader, _filter, RayConvert.Rgba(filter), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(_shader, _vignetteColor, RayConvert.Rgba(vignetteColor), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(_shader, _vignette, Math.Clamp(volume?.VignetteIntensity ?? 0f, 0f, 1f), ShaderUniformDataType.Float);
        Raylib.SetShaderValue(_shader, _aspect, (float)w / h, ShaderUniformDataType.Float);
        Raylib.BeginShaderMode(_shader);
        Opaque(true);
        // Render textures are stored bottom-up: a negative source height flips the scene upright.
        Raylib.DrawTextureRec(scene.Texture, new Rectangle(0, 0, w, -h), Vector2.Zero, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
        Opaque(false);
    }

    /// <summary>Draws <paramref name="picture"/> over the whole of the current target, filtered.</summary>
    public void ScaleUp(Texture2D picture, int width, int height)
    {
        Raylib.BeginShaderMode(_scaleUp);
        Opaque(true);
        Raylib.DrawTexturePro(picture, new Rectangle(0, 0, picture.Width, -picture.Height), new Rectangle(0, 0, width, height),
            Vector2.Zero, 0f, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
        Opaque(false);
    }

    /// <summary>
    /// The passes write every pixel opaque, so blending would only make llvmpipe read each pixel of the target back
    /// first. Raylib does not flush its batch on a blend switch: the quad must be drawn on the side it belongs to.
    /// </summary>
    private static void Opaque(bool on)
    {
        Rlgl.DrawRenderBatchActive();
        if (on) Rlgl.DisableColorBlend();
        else Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        Raylib.UnloadShader(_shader);
        Raylib.UnloadShader(_scaleUp);
    }
}
