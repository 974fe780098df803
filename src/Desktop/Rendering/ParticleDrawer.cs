using PawHouse.Engine;
using Color = Raylib_cs.Color;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace PawHouse.Desktop.Rendering;

/// <summary>
/// Draws every live particle of every enabled <see cref="ParticleEffect"/> as a soft round billboard facing the
/// camera. Call inside BeginMode3D, after the solid scene: particles test depth but never write it, so their see-through
/// edges do not cut holes in each other.
/// </summary>
public static class ParticleDrawer
{
    private const int DotSize = 64;
    private static Texture2D _dot;
    private static bool _loaded;

    public static void Draw(World world, Camera3D camera)
    {
        var effects = world.ParticleEffects;
        if (effects.Count == 0) return;
        if (!_loaded) LoadDot();

        Rlgl.DrawRenderBatchActive(); // what is queued so far still writes depth
        Rlgl.DisableDepthMask();
        for (int i = 0; i < effects.Count; i++)
        {
            var fx = effects[i];
            if (fx.LiveCount == 0) continue;
            BeginBlendMode(fx.Additive ? BlendMode.Additive : BlendMode.Alpha);
            foreach (ref readonly var p in fx.Particles)
                if (p.Size > 0f) DrawBillboard(camera, _dot, p.Position, p.Size, RayConvert.ToRay(p.Color));
            EndBlendMode();
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    /// <summary>Frees the dot texture; call before the window closes.</summary>
    public static void Unload()
    {
        if (!_loaded) return;
        UnloadTexture(_dot);
        _loaded = false;
    }

    /// <summary>A white disc whose alpha falls smoothly to nothing at the rim; particles tint it.</summary>
    private static unsafe void LoadDot()
    {
        var image = GenImageColor(DotSize, DotSize, new Color(255, 255, 255, 0));
        float centre = (DotSize - 1) / 2f;
        for (int y = 0; y < DotSize; y++)
        for (int x = 0; x < DotSize; x++)
        {
            float dx = (x - centre) / (DotSize / 2f), dy = (y - centre) / (DotSize / 2f);
            float fall = Math.Clamp(1f - (dx * dx + dy * dy), 0f, 1f);
            ImageDrawPixel(&image, x, y, new Color(255, 255, 255, (int)MathF.Round(fall * fall * 255f)));
        }
        _dot = LoadTextureFromImage(image);
        UnloadImage(image);
        GenTextureMipmaps(ref _dot);
        SetTextureFilter(_dot, TextureFilter.Trilinear);
        _loaded = true;
    }
}
